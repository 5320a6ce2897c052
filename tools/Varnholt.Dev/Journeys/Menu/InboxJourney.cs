/*
 * Checks in two launches that messages from the server are held back during the tutorial and shown
 * singly once it is over. The first launch grants them through the embedded backend, and the
 * second relies on the account and messages which that one left behind. There the tutorial is
 * skipped and the menu entered again, so that its queue of notices can show them.
 */
using Varnholt.Desktop;
using Varnholt.Game.Online;
using Varnholt.Game.Shell.Settings;
using Varnholt.Game.Ui.Menu.Rewards;

namespace Varnholt.Dev.Journeys.Menu;

/// <summary>Messages that the server leaves for a new player wait while the tutorial leads him, and then come one after the other.</summary>
sealed class InboxJourney : Journey
{
    /// <summary>
    /// Keep these in sorted order: the last check sorts only the texts it has seen and compares
    /// them with this array as it stands.
    /// </summary>
    static readonly string[] Messages = ["First message", "Second message"];

    public override string Name => "inbox";

    public override IReadOnlyList<Action<Player>> Launches => [IsSentMessagesInTheTutorial, SeesThemAfterIt];

    static void IsSentMessagesInTheTutorial(Player player)
    {
        GdprDialog.State = GdprState.Accepted;
        player.StartGame();
        player.WaitForMenu();
        player.Expect(!PlayerDataManager.IsTutorialCompleted());
        using var backend = GameStartup.OpenEmbeddedBackend();
        // Waiting on each grant makes sure that it is complete, or has thrown, before the backend
        // is disposed and the launch ends.
        foreach (var message in Messages) backend.Operator.GrantMessage(CloudSaver.PlayFabId, message, gold: 5).Wait();
    }

    static void SeesThemAfterIt(Player player)
    {
        player.StartGame();
        player.WaitForMenu();
        // The messages have already reached the game here, so the missing window below means that
        // they are held back, not that they are late.
        player.ExpectEqual(Messages.Length, PlayerDataManagerExtended.GameMessagesStack.Count);
        player.Run(5);
        player.Expect(!PlayerDataManager.IsTutorialCompleted() && Stage.Find<TournamentRewardWindow>() == null, "no message during the tutorial");

        // Back in the menu after the last lesson; the offers ahead in the queue have journeys of their own.
        Accounts.SkipTutorial();
        SceneSwitcher.SwitchScene(SceneId.None);
        player.WaitForScene((int)SceneId.None);
        player.WaitForMenu();
        player.WaitFor<ManagerOrder>().managersOrder.RemoveAll(manager => manager is not ShowRewardManager);
        var seen = new List<string>();
        while (seen.Count < Messages.Length)
        {
            var window = player.WaitFor<TournamentRewardWindow>();
            seen.Add(window.descriptionText.Text);
            player.Run(2);
            player.ExpectEqual(1, Stage.FindAll<TournamentRewardWindow>().Count);
            player.Click(window.getButton);
            // Without this wait the next pass could find the window that is just closing and
            // record its message twice.
            player.WaitUntil(() => window == null);
        }
        player.ExpectEqual(string.Join(", ", Messages), string.Join(", ", seen.Order()));
    }
}
