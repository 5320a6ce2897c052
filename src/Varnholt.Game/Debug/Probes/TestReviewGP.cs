namespace Varnholt.Game.Debug.Probes;

/// <summary>Asks for the store's review prompt.</summary>
public sealed class TestReviewGP : ButtonAction
{
    public override void OnClick() => Call();

    public static void Call() => Device.Reviews.RequestReview();
}
