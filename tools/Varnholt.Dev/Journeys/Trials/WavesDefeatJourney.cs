using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Game.Battle.Ending;

namespace Varnholt.Dev.Journeys.Trials;

/// <summary>
/// A fall in the wave event with the pause asked for as the blow lands, and the question of a lower quality over the defeat; then a fall
/// on frames slow enough to bring the question up by themselves, with the attack clicked in a burst as the blow lands.
/// </summary>
sealed class WavesDefeatJourney : Journey
{
    /// <summary>In real seconds, four times what a frame may take in game time, which then runs at four frames a second.</summary>
    const float SlowFrame = 1;

    const int ClicksInABurst = 30;

    public override string Name => "waves-defeat";

    public override IReadOnlyList<Action<Player>> Launches => [AnswersOverTheDefeat, AnswersAfterASlowFall];

    static void AnswersOverTheDefeat(Player player)
    {
        EntersAFight(player);

        // The pause opens after the fall, before the battle has seen it end, and stops the clock until it is closed.
        player.Hold(Key.Escape);
        player.SlayHero();
        player.Release(Key.Escape);
        player.Run(0.5f);
        player.Expect(player.Sees("GamePauseBackBtn") && !GameEndController.Instance.IsGameEnded && Clock.Scale == 0);
        player.Press(Key.Escape);
        player.Expect(player.WatchEndPanel("waves-lost") is GamePanelFail);
        player.Expect(!player.Sees("GamePauseBackBtn") && Clock.Scale > 0);

        // The slow frames that bring the question up are played in the next launch; here it is asked as the battle's end asks it.
        MessagesManager.ShowBigDialog("qualityLowerTitle", "qualityLowerText", "confirm", "cancel", null);
        player.Run(1);
        player.Picture("waves-defeat-question");
        player.Click("BigDialogPanel/buttonCancel");
        player.Expect(!player.Sees("BigDialogPanel"));
        player.Click("GameEndController/Continue");
    }

    static void AnswersAfterASlowFall(Player player)
    {
        EntersAFight(player);
        player.Host.FrameLength = SlowFrame;
        player.Run(12 * SlowFrame);

        // A window hands over every click of a slow frame at once, each pressed and let go again.
        player.MovePointer(App.ScreenSize * new Vector2(0.5f, 0.6f));
        for (var click = 0; click < ClicksInABurst; click++)
        {
            InputQueue.Current.Send(MouseButton.Left, down: true);
            InputQueue.Current.Send(MouseButton.Left, down: false);
        }
        player.SlayHero();
        // The question comes with the panel, while its figures and buttons are still to come.
        var panel = player.WaitFor<GamePanelFail>(60);
        player.WaitFor("BigDialogPanel", 2);
        player.Expect(!panel.HasComeIn, "the question of a lower quality as the defeat comes");
        player.Click("BigDialogPanel/buttonCancel");
        player.Run(2 * SlowFrame);
        player.Expect(!player.Sees("BigDialogPanel"), "the question to close when it is answered");
        player.Expect(player.Sees("GameEndController/Continue"));
    }

    static void EntersAFight(Player player)
    {
        player.StartInMenu(Accounts.MidGame);
        player.OpenWaves();
        player.Click("WaveEventWindow/_startButton");
        player.WaitForBattle();
        player.WaitForFight();
        player.Run(2);
    }
}
