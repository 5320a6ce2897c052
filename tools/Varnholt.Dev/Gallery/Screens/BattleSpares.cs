using Varnholt.Content.Screens;
using Varnholt.Game.Battle.Results;
using Varnholt.Game.Ui.Menu.Widgets;
using static Varnholt.Dev.Gallery.Screens.ToolkitSpares;

namespace Varnholt.Dev.Gallery.Screens;

/// <summary>The result screen's parts that no end panel places, each in a named cell over a won story fight.</summary>
sealed class BattleSpares : IGallery
{
    /// <summary>No battle pays gold for kills, so the sheet sets a price to show how the figures read.</summary>
    const int GoldForAKill = 20;

    public IEnumerable<Shot> Shots => [new("battle-spares", Show)];

    static void Show(Studio studio)
    {
        studio.StartInMenu(Accounts.MidGame);
        PlayerDataManager.AddBooster(BoosterType.GoldStoryReward);
        studio.EnterBattle(BattleType.Story);
        studio.SlayEnemies();
        StaticBattleGenerator.LastResult!.StartParams.ResultHandler.FragsGoldMultiplier = GoldForAKill;
        Stage.Place(Screen(Layer.Popup, Solid(Theme.Ink).Fill(), Grid(296, 216,
            Outcome(),
            Gold(new ResultAllGoldShower { append = "+" }),
            Gold(new ResultMaxGoldShower()),
            Booster()).InColumns(4).Fill(24)));
        Stage.Find<BatleResultWindow>()!.ShowResult(StaticBattleGenerator.LastResult!);

        // Waits out the toast of the achievement that the fight has reached.
        studio.Run(6);
    }

    static RectNode Gold(ResultFigure figure) => Cell(figure, Row(6, Icon("gold", 40), Number().Pt(26).Tinted(Theme.Gold).Plus(figure)));

    /// <summary>The share that the gold booster, taken before the fight, adds.</summary>
    static RectNode Booster()
    {
        var shower = new ResultGoldBoosterShower();
        return Cell(shower, Row(6, Icon("boost_gold", 40), Number().Pt(26).Tinted(Theme.Gold).Plus(shower)));
    }

    static RectNode Outcome()
    {
        var window = new BatleResultWindow
        {
            _panelWin = Row(8, Icon("trophy", 48), Heading("result@survived").Wide()).Skinned(Skin.Well).Padded(14, 8).Hidden(),
            _panelLose = Row(8, Icon("skull", 48), Heading("result@losses").Wide()).Skinned(Skin.Well).Padded(14, 8).Hidden(),
        };
        return Cell(window, Box(window._panelWin, window._panelLose).Sized(250, 90).Plus(window));
    }
}
