/*
 * Takes the account's story progress as a league index and writes that league's localized name
 * once, at start; later progress does not change the label by itself.
 */
namespace Varnholt.Game.Ui.Inventory.Figures;

/// <summary>Names the story league that the player is in.</summary>
public sealed class CurrentLeagueName : Component
{
    public Label currentLeagueNameText = null!;
    public bool isUpperCase;

    protected override void WhenStarted()
    {
        var name = StoryDataManager.GetStoryLeagueProfileByIndex((int)PlayerDataManager.GetCurrentProgressStoryForRoadMap(), false).GetLocalizedName();
        currentLeagueNameText.Text = isUpperCase ? name.ToUpperInvariant() : name;
    }
}
