/*
 * Keeps one entry for each tutorial profile id in tutorialCompleteProperties, found by ProfileId.
 */
namespace Varnholt.Game.Data.Account;

public sealed partial class AccountModel
{
    /// <summary>
    /// An id with no entry reads as not completed.
    /// </summary>
    public bool IsCompletedTutorial(int profileId) =>
        tutorialCompleteProperties.Find(entry => entry.ProfileId == profileId)?.IsCompleted ?? false;

    /// <summary>
    /// Adds a missing entry even when isCompleted is false, which raises the count below.
    /// </summary>
    public void SetCompeletedTutorial(int profileId, bool isCompleted) =>
        tutorialCompleteProperties.FindOrAdd(entry => entry.ProfileId == profileId, () => new() { ProfileId = profileId })
            .IsCompleted = isCompleted;

    /// <summary>Counts the tutorials recorded, completed or not.</summary>
    public int GetCountTutorialProgress() => tutorialCompleteProperties.Count;
}
