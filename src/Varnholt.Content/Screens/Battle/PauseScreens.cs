/*
 * Builds the dialogs that hold up a battle. The three pause builders share one layout through
 * Pause and differ only in the action placed on the leave button. Revive is a dialog of its own,
 * whose three buttons call straight into its ReviveCharacterDialog.
 */
using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Combat.Controller.TimeScaling;

namespace Varnholt.Content.Screens.Battle;

/// <summary>The dialogs that interrupt a battle: the pause of each type, and the offer of a revive.</summary>
static class PauseScreens
{
    public const string RevivePath = "Battle/Revive";

    public static RectNode Standard() => Pause(new GamePauseMenuBtn());

    public static RectNode Tournament() => Pause(new GamePauseLeaveDmConfirmBtn());

    public static RectNode Archer() => Pause(new GamePauseMenuBtn());

    /// <summary>
    /// Drawn one layer above the battle panels, so that it is not covered by them. The price's
    /// picture starts empty and is handed to the dialog together with its text.
    /// </summary>
    public static RectNode Revive() => Screen(Layer.BattlePanels + 1, Make<ReviveCharacterDialog>(d => Dialog("revive@title", 560,
        ReviveEmblem(),
        Row(16,
            d.adsButton = Button("revive@free", Tone.Info, "ad").Sized(220, 60).OnClick(d.ForAd),
            Button(Tone.Primary, Caption("revive@pay"), d.priceText = Price(d.priceImage = Icon(null, 34), 24)).AtLeast(250).High(60).OnClick(d.ForGold)),
        Button("revive@refuse").Sized(220).OnClick(d.OnRejected)).Plus(new UiManageablePanel { panelType = UiManageablePanelType.ReviveWindow })));

    /// <summary>The heart of a revive in red light.</summary>
    internal static RectNode ReviveEmblem() =>
        Box(StillRays(300, Theme.Gold.WithAlpha(0.5f)), Glow(240, Theme.Crimson), Icon("revive", 132).AtCenter()).Sized(240, 150);

    /// <summary>
    /// Escape and Enter both resume, so no key here leaves the battle.
    /// </summary>
    static RectNode Pause(ButtonAction leave) => Dialog("pause@title", 460,
        Icon("hourglass", 84),
        Button("pause@resume", Tone.Primary, "play").Sized(320, 60).Keys(Key.Escape, Key.Enter).Plus(new GamePauseBackBtn()),
        Button("pause@leave", Tone.Quiet, "exit").Sized(320, 52).Plus(leave)).Named("Pause").Plus(new TimeScaleLimitContainer());
}
