using Varnholt.Content.Screens.Armoury;
using Varnholt.Content.Screens.Store;
using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Ui.Inventory.Cards;
using Varnholt.Game.Ui.Inventory.Items;
using Varnholt.Game.Ui.Store.Calendar;
using Varnholt.Game.Ui.Toolkit.Animations;

namespace Varnholt.Content.Tests.Screens;

public sealed class MarkTests : AccountScreenTest
{
    public static TheoryData<string> Marks => ["calendar", "cell", "raised", "item window", "item showcase", "upgrade button", "new league", "league chest"];

    static ProgressItemInfoWindow ItemWindow() =>
        Resources.Require<Node>(UiManageablePanelStorage.PathOf(UiManageablePanelType.ProgressItemInfoWindow)).GetInChildren<ProgressItemInfoWindow>(true)!;

    static IEnumerable<Node> MarksOf(string where) => where switch
    {
        "calendar" => Resources.Require<Node>(CalendarScreen.Path).GetAllInChildren<DailyRewardElement>(true).Select(day => day.getReward),
        "cell" => [ItemCards.Cell().upgradeArrow!],
        "raised" => [ItemCards.Raised().upgradeArrow!],
        "item window" => [ItemWindow().upgradeArrow!],
        "item showcase" => [ItemWindow().icon!.Node.Parent!],
        "upgrade button" => [ItemWindow().upgradeButton!.Node],
        "new league" => [Resources.Require<Node>("Battle/NewLeague")],
        _ => LeagueChestAsideFromItsStarsTrail(),
    };

    static IEnumerable<Node> LeagueChestAsideFromItsStarsTrail()
    {
        var panel = Resources.Require<Node>("Battle/LeagueReward").GetInChildren<UiControllerPanelLeagueReward>(true)!;
        return panel.Node.Children.Where(part => part != panel.starTrailParticle.Node);
    }

    [Theory]
    [MemberData(nameof(Marks))]
    public void AMarkThatADayCanBeCollectedOrAnItemUpgradedStandsStillAsTheItemsPictureItsUpgradeAndTheLeaguesPanelsDo(string where)
    {
        var marks = MarksOf(where).ToList();

        Assert.NotEmpty(marks);
        Assert.All(marks, mark => Assert.Equal((0, 0, 0),
            (mark.GetAllInChildren<LtAnimation>(true).Count, mark.GetAllInChildren<UiParticles>(true).Count, mark.GetAllInChildren<Spin>(true).Count)));
    }
}
