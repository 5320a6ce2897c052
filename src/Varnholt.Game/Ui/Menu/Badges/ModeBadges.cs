namespace Varnholt.Game.Ui.Menu.Badges;

/// <summary>The archers' daily fight waits.</summary>
public sealed class UINotification_ArcherButton : UINotification
{
    protected override bool CheckInner() => UINotificationHelper.NeedArcherNotification();
}

/// <summary>The arena's season has not been entered, or a chest is ready.</summary>
public sealed class UINotification_ArenaButton : UINotification
{
    protected override bool CheckInner() => UINotificationHelper.NeedArenaNotification();
}

/// <summary>A chest is ready.</summary>
public sealed class UINotification_StoryButton : UINotification
{
    protected override bool CheckInner() => UINotificationHelper.NeedStoryNotification();
}

/// <summary>The tournament has something new.</summary>
public sealed class UINotification_TournamentButton : UINotification
{
    protected override bool CheckInner() => UINotificationHelper.NeedTournamentNotification();
}

/// <summary>A lesson has not been completed.</summary>
public sealed class UINotification_TutorialButton : UINotification
{
    protected override bool CheckInner() => UINotificationHelper.NeedTutorialNotification();
}

/// <summary>The events have never been looked at.</summary>
public sealed class UINotification_WaveEventButton : UINotification
{
    protected override bool CheckInner() => UINotificationHelper.NeedWaveEventNotification();
}

/// <summary>Some mode has a badge.</summary>
public sealed class UINotification_BattleModesButton : UINotification
{
    protected override bool CheckInner() =>
        UINotificationHelper.NeedStoryNotification() || UINotificationHelper.NeedArcherNotification() || UINotificationHelper.NeedArenaNotification()
        || UINotificationHelper.NeedTournamentNotification() || UINotificationHelper.NeedWaveEventNotification();
}

/// <summary>The events have never been looked at; opening them puts it out for good.</summary>
public sealed class UINotification_EventTournamentsButton : UINotification
{
    protected override bool CheckInner() => UINotificationHelper.NeedWaveEventNotification();

    protected override void WhenCreated() => PlayerDataManager.OnOpenedRarityTourneys += OnOpened;

    protected override void WhenDestroyed() => PlayerDataManager.OnOpenedRarityTourneys -= OnOpened;

    void OnOpened()
    {
        Preferences.SetInt(UINotificationHelper.RarityTourneysSeenKey, 1);
        Preferences.Save();
        Check();
    }
}

/// <summary>A tournament of one of some types runs, and the player has no points in it.</summary>
public sealed class TournamentFlashActivator : AttentionBadge
{
    public List<TournamentType> tournamentTypes = [];

    protected override bool HidesOnlyHighlights => true;

    protected override bool CheckInner() => tournamentTypes.Select(PlayerDataManager.GetAvailableTournamentModels)
        .Any(tournament => tournament != null && PlayerDataManager.GetCurrentTournamentUser(tournament) is { CountPoint: 0 });
}

/// <summary>The player owns a booster of one of some types.</summary>
public sealed class BoosterFlashActivator : AttentionBadge
{
    public List<BoosterType> boosterType = [];

    protected override bool HidesOnlyHighlights => true;

    protected override bool CheckInner() => boosterType.Exists(type => PlayerDataManager.GetBoosterProperties(type).Count > 0);
}
