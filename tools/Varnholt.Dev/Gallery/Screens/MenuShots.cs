using Varnholt.Content.Screens.Menu;
using Varnholt.Game.Ui.Menu.Rewards;

namespace Varnholt.Dev.Gallery.Screens;

/// <summary>The main menu and its own windows.</summary>
sealed class MenuShots : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        InMenu("menu", _ => { }),
        new("menu-new", studio =>
        {
            studio.StartInMenu();
            studio.Run(1);
        }),
        InMenu("menu-modes", UiManageablePanelType.BattleModesWindow),
        InMenu("menu-story", UiManageablePanelType.StoryPanel),
        InMenu("menu-road-map", studio =>
        {
            studio.Click(UiManageableElementType.LeagueProgressPanel);
            studio.Run(5);
        }),
        InMenu("menu-boosters", studio =>
        {
            PlayerDataManager.AddBoosterCustomDuration(BoosterType.DoubleGold, 5400);
            PlayerDataManager.AddDoubleExpKill();
            studio.Click("DoubleGoldHeaderElement/button");
        }),
        InMenu("menu-season-reward", studio =>
        {
            TournamentRewardWindow.ShowRewardWindow(Gift(RewardSource.EndArenaMode, "7"), null);
            studio.Run(2); // until the last cell has dropped in
        }),
        // An operator writes a message in his own words, with the player's name and the gold put in.
        InMenu("menu-message", _ => TournamentRewardWindow.ShowRewardWindow(Gift(RewardSource.GameMessage,
            "Dear {[nickname]}, the gates of the arena stuck last night and ended your fights early. Please take these {[gold_count]} gold "
                + "and our apologies."), null)),
        InMenu("menu-double-bonus", _ => Over(RewardScreens.DoubleBonusPath, new())),
        InMenu("menu-data-version", studio =>
        {
            Over(DataVersionScreen.Path, new() { DifferenceAccountModel = new() { RemoveMedalBlue = 12, RemoveMedalRed = 140 } });
            studio.Click("continue");
        }),
    ];

    /// <summary>A window in the real menu, on a mid-game account.</summary>
    public static Shot InMenu(string name, UiManageablePanelType window, UiPanelArgs? args = null) =>
        InMenu(name, _ => MainMenuManager.Inst.ShowWindow(window, args));

    /// <summary>The real menu on a mid-game account, once a script has run in it and the camera has come to rest.</summary>
    public static Shot InMenu(string name, Action<Studio> script) => new(name, studio =>
    {
        studio.StartInMenu(Accounts.MidGame);
        script(studio);
        studio.Run(1.5f);
    });

    static void Over(string path, UiPanelArgs args)
    {
        args.openSettings = OpenSettings.OverAllWindowsBelowHeader;
        MainMenuManager.Inst.ShowWindow(Resources.Require<Node>(path), args);
    }

    static RewardProfile Gift(RewardSource source, string description)
    {
        var reward = new RewardProfile().With(Currency.Gold, 12000).With(Currency.Gems, 150).With(Currency.BattlePass, 3);
        (reward.RewardModel.RewardSource, reward.Entity.Info.Description) = (source, description);
        return reward;
    }
}
