/*
 * Offers independent test operations that act on the account, the shared reward stack, the
 * end-of-tournament scene or the backend. The fight reports go through Run, which logs the answer
 * or the error. The reward operations push onto PlayerDataManagerExtended.stackReward, either a
 * fixed test reward or the first prize of the account's first record.
 */
using Varnholt.Game.Online;
using Varnholt.Protocol;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Debug.Ratings;

/// <summary>One-off test operations. The component's own click does nothing: a template wires its button to one of them.</summary>
public sealed class DirtyTestButton : ButtonAction
{
    public const int EndTournamentRewardId = 269;
    public const int TestPlace = 13;

    /// <summary>
    /// Serves both as the account's level and as each inventory item's upgrade level.
    /// </summary>
    const int TopLevel = 12;

    static AccountModel Account => PlayerDataManager.GetCurrentAccount();
    static string Leaderboard => DeploymentSettings.Current.TestLeaderboard;

    public override void OnClick() { }

    public static void TestTournamentFightEnd() =>
        Run(ServerFunctions.TournamentFightEnd, new { NameLeaderBoard = Leaderboard, Kills = 3, IsSurvived = true, IsDoublePoint = false });

    public static void TestArenaFightEnd()
    {
        var report = new FightReport(Leaderboard, Kills: 4, ArenaIndex: 0, IsSurvived: true, IsDoublePoint: true);
        Log.Info($"isSurvived: {report.IsSurvived}");
        Log.Info($"arenaIndex: {report.ArenaIndex}");
        Run(ServerFunctions.ArenaFightEnd, report);
    }

    public static void SendPushById(string id) =>
        BackendClient.Send(RunFunction.With(ServerFunctions.SendNotification, new NotificationArgument(id, "Hello", "Test cloud")));

    public static void AddRewardEndTournament() => PlayerDataManagerExtended.stackReward.Push(TestReward());

    /// <summary>
    /// An empty list or a record without a settings profile gives null, which AddFirstPrize turns
    /// into a warning.
    /// </summary>
    public static void AddRewardTournament() =>
        AddFirstPrize(Account.TournamentProgresses.FirstOrDefault()?.TournamentSettingsProfile?.TournamentSettingsModel.GetRewardProfileByPosition(1));

    public static void AddRewardArena() =>
        AddFirstPrize(Account.ArenaProgressProperties.FirstOrDefault()?.ArenaSettingsProfile?.ArenaSettingsModel.GetRewardProfileByPosition(1));

    public static void AddProgressTournament() =>
        Account.ArenaProgressProperties.Add(new() { ArenaId = PlayerDataManager.TestArenaId, IndexArena = 17, LeaderBoardIndex = 17, CountPoint = 10 });

    public static void OpenEndTournamentScene()
    {
        // Places is shared, so accounts from an earlier podium must go before three are added.
        DataForEndTournamentScene.Places.Clear();
        TitleDataHelper.TryAccountModel(PlayerDataManager.MasterModeratorId, "", account =>
        {
            // The same account takes all three places, so a single lookup fills the podium.
            DataForEndTournamentScene.Places.AddRange(account, account, account);

            // The podium's only way out leads through the reward.
            var reward = DataForEndTournamentScene.RewardPlayFab = TestReward();
            // RewardProfile must be non-null here, or the callback throws before the scene
            // switches.
            reward.RewardProfile!.Entity.Info.Description = $"{reward.CustomPlace}";
            SceneSwitcher.SwitchScene(SceneId.EndTournament);
        });
    }

    /// <summary>
    /// Due 30 seconds from now in local time, so a call at 12:00:45 is due at 12:01:15.
    /// </summary>
    public static void TestNotification() =>
        Device.Notifications.Send(new(new("Orvessa", "", ""), "weqe", "Test", Clock.UtcNow.ToLocalTime().AddSeconds(30)));

    public static void TestRandomValue()
    {
        // The arms are tried in order and each spans a quarter of the range, so an even spread
        // logs each label about 25,000 times.
        for (var draw = 0; draw < 100_000; draw++)
            Log.Info(Rng.Range(0f, 1f) switch { < 0.25f => "<0.1", < 0.5f => "<0.5", < 0.75f => "<0.75", _ => "<1" });
    }

    public static void NextArcherDay()
    {
        Account.WinsDailyEventProgress = 0;
        Account.DayDailyEventSuccess++;
    }

    public static void AddMaxLevel()
    {
        (Account.CurrentLevel, Account.StoryProgress) = (TopLevel, 344);
        // This adds to the balance, while the level above is set outright.
        Account.AddAmountCurrency(Currency.AccountExp, 99_999_999);
        foreach (var item in Account.Inventory) (item.AmountCard, item.UpgradeLevel) = (100_000, TopLevel);
        PlayerDataManager.SaveProgress();
    }

    static RewardPlayFab TestReward() => new() { Id = EndTournamentRewardId, CustomPlace = TestPlace };

    static void AddFirstPrize(RewardProfile? prize)
    {
        if (prize is null) Log.Warning("The account has no progress record to reward");
        else PlayerDataManagerExtended.stackReward.Push(new() { Id = prize.Id, CustomPlace = 1 });
    }

    /// <summary>
    /// T is inferred, which lets a caller pass an anonymous object as well as a FightReport.
    /// </summary>
    static void Run<T>(string function, T argument) => BackendClient.Send(RunFunction.With(function, argument), OnCloudHelloWorld, OnErrorShared);

    static void OnCloudHelloWorld(long result) => Log.Info($"{result}");

    static void OnErrorShared(BackendError error) => Log.Info(error.report);
}
