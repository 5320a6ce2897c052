using Varnholt.Game.Battle.Tournaments;

namespace Varnholt.Game.Battle.Results;

/// <summary>Returns to the window from which the battle was started.</summary>
public sealed class ResultBtnNext : ButtonAction
{
    public override void OnClick() => SceneSwitcher.SwitchScene(SceneId.MainMenu);
}

/// <summary>Returns to the menu with no ad in between.</summary>
public sealed class ResultTutorialButton : ButtonAction
{
    public UiManageablePanelType[] _preloadedPanels = [];

    public override void OnClick() => WayToMenu.Take(_preloadedPanels);
}

/// <summary>Returns to some windows of the menu, or to its root during the tutorial.</summary>
public sealed class ResultBtnToMainMenu : ButtonAction
{
    public UiManageablePanelType[] _preloadedPanels = [];

    public override void OnClick()
    {
        WayToMenu.Take(PlayerDataManager.IsTutorialCompleted() ? _preloadedPanels : []);
        AdsEventAdapter.ShowInterstitialVideo();
    }
}

/// <summary>Returns to the window of the tournament that was fought.</summary>
public sealed class ResultBtnToMainMenuNewTourneys : ButtonAction
{
    public UiManageablePanelType[] _preloadedPanelsRoyaleTourneys = [];
    public UiManageablePanelType[] _preloadedPanelsDailyTourneys = [];

    public override void OnClick()
    {
        WayToMenu.Take(Tournament.IsEvent(Tournament.Type) ? _preloadedPanelsDailyTourneys : _preloadedPanelsRoyaleTourneys);
        AdsEventAdapter.ShowInterstitialVideo();
    }
}
