/*
 * Pairs a tutorial's id with a done flag kept as a number: above 0 reads as done, and setting
 * writes 1 or 0.
 */
namespace Varnholt.Game.Data.Tutorials;

/// <summary>Whether the player has finished one tutorial.</summary>
public sealed class TutorialCompleteProperty
{
    public int ProfileId { get; set; } = -1;
    int isCompleted;

    public bool IsCompleted { get => isCompleted > 0; set => isCompleted = value ? 1 : 0; }

    public TutorialProfile? GetProfile() => EntityProfilesDb.GetProfile<TutorialProfile>(ProfileId);
}
