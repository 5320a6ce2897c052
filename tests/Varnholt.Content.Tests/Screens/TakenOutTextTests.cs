using Varnholt.Content.Screens.Competitions;
using Varnholt.Game.Battle.Tournaments;
using Varnholt.Game.Ui.Menu.Ratings;

namespace Varnholt.Content.Tests.Screens;

/// <summary>Lines that the screens once showed of their own and no longer carry: their texts stay out of every language.</summary>
public sealed class TakenOutTextTests : AccountScreenTest
{
    public static TheoryData<string> TakenOut =>
    [
        // The end panels' verdicts.
        "result@archer@lost", "result@wave@won", "result@wave@lost", "result@friend@won", "result@friend@lost", "result@lesson@won", "result@lesson@lost",
        // The hint under an item's picture.
        "item@holdToPreview",
        // The lines under the battle modes' names and the events' names.
        "modes@story@text", "modes@arena@text", "modes@tournament@text", "modes@archer@text", "modes@events@text", "modes@training@text",
        "events@common", "events@uncommon", "events@rare", "events@epic", "events@legendary", "events@weekend",
    ];

    [Theory]
    [MemberData(nameof(TakenOut))]
    public void NoLanguageHoldsTheText(string key) =>
        Assert.All(Enum.GetValues<Language>(), language => Assert.DoesNotContain(TextFiles.Read(language), line => line.Key == key));

    /// <summary>The arena's and the tournaments' rating windows head their tabs with an emblem alone, with no name under it.</summary>
    [Theory]
    [InlineData(RatingScreens.ArenaPath)]
    [InlineData(RatingScreens.TournamentPath)]
    public void ARatingWindowHasNoNameUnderItsEmblem(string path)
    {
        var window = Stage.Instantiate(Resources.Require<Node>(path)).GetInChildren<RatingTabsWindow>(true)!;
        Host.RunFrames();

        var column = window.toRatingButton.Node.Parent!.Parent!;
        Assert.All(column.GetAllInChildren<Label>(true), label => Assert.Contains(label.Key, new[] { "rating@title", "rating@prizes" }));
    }

    /// <summary>The weekday names appear only in the lock messages, not at the top of the event tiles.</summary>
    [Fact]
    public void NoEventTileNamesItsWeekday()
    {
        var window = Stage.Instantiate(UiManageablePanelStorage.GetPanel(UiManageablePanelType.EventsWindow)!).GetInChildren<EventsWindow>(true)!;

        var keys = window.Node.GetAllInChildren<EventButton>(true).SelectMany(tile => tile.Node.GetAllInChildren<Label>(true)).Select(label => label.Key).ToList();
        Assert.Contains("competition@common", keys);
        Assert.DoesNotContain(keys, key => key?.EndsWith("@caps", StringComparison.Ordinal) == true);
    }
}
