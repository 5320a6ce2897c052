/*
 * Builds the panel shown after a lost battle. Build makes one block of figures and buttons for
 * each kind of battle, keeps them in an ExitBtnsContainer and lays them out under a crest on a
 * dark red gloom. ArenaStats, Loss and BetBack serve the arena's block, where a bet is lost and
 * can be won back.
 */
using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Battle.Results;
using Varnholt.Game.Shell.Ads.AfterBattle;
using static Varnholt.Content.Screens.Battle.EndParts;

namespace Varnholt.Content.Screens.Battle;

/// <summary>The defeat panel.</summary>
static class DefeatScreen
{
    public static GamePanelFail Build() => Make<GamePanelFail>(panel =>
    {
        // Made first because several parts share them: the blocks take the same stats box, and the
        // windows go to the wave buttons, to UnderWindows and to the root.
        var (stats, windows) = (Box(), Windows());
        // Go by the BattleType and not by the field: _btnsForTournament holds the block for Story,
        // and _btnsForSingle the one for Arena.
        var groups = Make<ExitBtnsContainer>(c => Box(
            c._btnsForTournament = Block(panel, stats, BattleType.Story, [Kills(), Experience()], Buttons(ToMenu()), alone: true),
            c._btnsForSingle = Block(panel, stats, BattleType.Arena, ArenaStats(), Buttons(BetBack(), ToMenu(ToArena)), alone: true),
            c.panelForArcher = Block(panel, stats, BattleType.ArcherFight, [Kills(), Experience()], Buttons(ToMenu(ToArchers)), alone: true),
            c.panelWaveEvent = Block(panel, stats, BattleType.WaveEventFight, [Kills(), Experience()], WaveButtons(windows), alone: true),
            // A lost lesson shows no figures: its way back stands just under the banner, which its frame stays rolled up behind.
            c.btnsForTutorial = Box(Row(16, ToMenu()).High(64).AtTop(0, 60)).Hidden(),
            c.buttonsNone = Block(panel, stats, BattleType.None, [Kills(), Experience()], FriendButtons(), alone: true)));
        var crest = Box(Glow(420, Theme.Crimson.WithAlpha(0.55f)).AtCenter(0, 20), Icon("swords", 190).AtTop(0, 4), Icon("skull", 108).AtTop(0, 44),
            Banner(Tone.Quiet, Caption("resultDefeat").Pt(44).OneLine()).AtBottom());
        // The windows come last among the children, so they lie over the gloom and the panel.
        return Box(Gloom(Color.Hex(0x260806), 0.68f), Layout(panel, crest, stats, groups).Plus(new UnderWindows { windows = windows }), windows);
    });

    /// <summary>
    /// The order here is the order of the lines. The last one shows two losses side by side, first
    /// glory and then gold.
    /// </summary>
    static SceneObject[] ArenaStats() =>
    [
        Kills(),
        Experience(),
        Make<ResultChangeGloryShower>(s => Line("glory", "result@glory", Change(s.oldRatingText = Figure(), s.newRatingText = Figure()))),
        Line("arrow_down", "result@bet", Loss(new ResultGloryPinalty()), Icon("glory", 28), Loss(new ResultGoldPinaltyArena()), Icon("gold", 28)),
    ];

    /// <summary>
    /// The label carries the component that supplies its figure, so each call needs a new one.
    /// </summary>
    static Label Loss(ResultFigure figure) => Figure().Tinted(Theme.Bad).Plus(figure);

    static Button BetBack() => AdButton(Caption("result@returnBet").OneLine(), Number().Pt(22).Plus(new ResultPriceGoldShower { append = "+" }), Icon("gold", 32))
        .Plus(new ArenaReturnBetController());

}
