namespace Varnholt.Game.Tests;

/// <summary>Starts each test logged in on a new account, on the shipped catalogue and texts, with the server clock in the test's hands.</summary>
public abstract class AccountTest : EngineTest
{
    protected AccountTest()
    {
        new TextFiles().Register();
        XLocalization.langIndex = (int)Language.English;
        XLocalization.language = nameof(Language.English);
        BaseLevelUp.LoadAll();
        PlayerDataManager.GetServerTime = () => Now;
        PlayerDataManager.CurrentDate = DateTime.MinValue;
        PlayerDataManager.AllowToGetAccount();
        PlayerDataManager.CurrentAccountModel = null;
        PlayerDataManager.IsDataLoaded = true;
    }

    protected static AccountModel Account => PlayerDataManager.GetCurrentAccount();

    /// <summary>The server time; it begins on a Wednesday at ten.</summary>
    protected DateTime Now { get; set; } = HeadlessHost.DefaultStart.DateTime;

    public override void Dispose()
    {
        PlayerDataManager.SetAvailableArena(new() { Arenas = [new()] });
        PlayerDataManager.SetAvailableTournaments(new());
        PlayerDataManager.SetAvailablePromotions(new());
        PlayerDataManager.CurrentTournament = null;
        PlayerDataManager.CurrentAccountModel = null;
        PlayerDataManager.GetServerTime = null;
        PlayerDataManager.IsDataLoaded = false;
        PlayerDataManagerExtended.stackReward.Clear();
        PlayerDataManagerExtended.GameMessagesStack.Clear();
        SubscriptionDataManager.ActiveSubscriptions.Clear();
        base.Dispose();
    }

    /// <summary>Forgets the held account, so that only what reached the file is left.</summary>
    protected static void ReloadAccount()
    {
        PlayerDataManager.CurrentAccountModel = null;
        PlayerDataManager.GetCurrentAccount();
    }

    /// <summary>Puts the account past the tutorial, at the first fight of a league (counted from 1).</summary>
    protected static void ReachLeague(int league)
    {
        Account.TutorialProgress = 1;
        Account.StoryProgress = Enumerable.Range(0, 10_000).First(fights => StoryDataManager.GetLeagueIndexByProgress(fights) == league - 1);
    }

    /// <summary>Lets time pass, then runs one timer step.</summary>
    protected void Pass(TimeSpan time)
    {
        Now += time;
        PlayerDataManager.CheckTimers();
    }
}
