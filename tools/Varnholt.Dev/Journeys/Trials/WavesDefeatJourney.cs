using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Game.Battle.Ending;

namespace Varnholt.Dev.Journeys.Trials;

/// <summary>A fall in the wave event with the pause asked for as the blow lands, and the question of a lower quality over the defeat.</summary>
sealed class WavesDefeatJourney : Journey
{
    public override string Name => "waves-defeat";

    public override IReadOnlyList<Action<Player>> Launches => [AnswersOverTheDefeat];

    static void AnswersOverTheDefeat(Player player)
    {
        player.StartInMenu(Accounts.MidGame);
        player.OpenWaves();
        player.Click("WaveEventWindow/_startButton");
        player.WaitForBattle();
        player.WaitForFight();
        player.Run(2);

        // The pause opens after the fall, before the battle has seen it end, and stops the clock until it is closed.
        player.Hold(Key.Escape);
        player.SlayHero();
        player.Release(Key.Escape);
        player.Run(0.5f);
        player.Expect(player.Sees("GamePauseBackBtn") && !GameEndController.Instance.IsGameEnded && Clock.Scale == 0);
        player.Press(Key.Escape);
        player.WaitFor<GamePanelFail>(60);
        player.Expect(!player.Sees("GamePauseBackBtn") && Clock.Scale > 0);

        // The slow frames that bring the question up cannot be had here, so it is asked as the battle's end asks it.
        MessagesManager.ShowBigDialog("qualityLowerTitle", "qualityLowerText", "confirm", "cancel", null);
        player.Run(1);
        player.Picture("waves-defeat-question");
        player.Click("BigDialogPanel/buttonCancel");
        player.Expect(!player.Sees("BigDialogPanel"));
        player.Click("GameEndController/Continue");
    }
}
