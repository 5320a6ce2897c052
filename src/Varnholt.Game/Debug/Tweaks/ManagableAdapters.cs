using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Combat.Controller.Cameras;

namespace Varnholt.Game.Debug.Tweaks;

/// <summary>Gives the tweak panel the gold balance, which it writes without events or saving.</summary>
public sealed class ManagableGoldAdapter : Component
{
    public static int CurrentGold
    {
        get => PlayerDataManager.GetCurrency(Currency.Gold);
        set => PlayerDataManager.GetCurrentAccount().SetAmountCurrency(Currency.Gold, value);
    }
}

/// <summary>Lets the tweak panel decide whether the kill camera slows time.</summary>
public sealed class ManagableTimeControllerAdapter : Component
{
    public static bool EnableSlowMotion
    {
        get => CameraShowingInterestingEvents.SlowMotionEnabled;
        set => CameraShowingInterestingEvents.SlowMotionEnabled = value;
    }
}

/// <summary>Lets the tweak panel advance the story, and reloads the scene to show it.</summary>
public sealed class ManagableTournamentAdapter : Component
{
    public int IncreaseProgressAmount { get; set; }

    public void IncreaseProgress()
    {
        TournamentAdapterStatic.IncreaseGameProgress(IncreaseProgressAmount);
        SceneLoader.Load(SceneLoader.Active!);
    }
}

/// <summary>Lets the tweak panel show and hide the frame rate.</summary>
public sealed class ManagableFPSCanvasAdapter : Component
{
    public static void ShowFPS() => FPSCanvas.Open();

    public static void HideFPS() => FPSCanvas.Close();
}

/// <summary>Lets the tweak panel wipe the preferences and go back to the loading scene.</summary>
public sealed class ManagablePlayerPrefsAdapter : Component
{
    public static void ClearProgressAndRestartGame()
    {
        Preferences.DeleteAll();
        Preferences.Save();
        SceneLoader.Load(0);
    }
}

/// <summary>Has nothing to tweak.</summary>
public sealed class ManagableGloryAdapter : Component;

/// <summary>Has nothing to tweak.</summary>
public sealed class ManagableMainCharacterAdapter : Component;
