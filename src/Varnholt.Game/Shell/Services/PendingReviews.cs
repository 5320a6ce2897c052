namespace Varnholt.Game.Shell.Services;

public interface IReviewService
{
    /// <summary>Shows the store's own review prompt; settles when that is over or cannot be shown.</summary>
    Promise RequestReview();
}

/// <summary>A desktop has no review prompt. The request stays open, so that it is the player who closes the rate dialog.</summary>
public sealed class PendingReviews : IReviewService
{
    public Promise RequestReview() => new();
}
