namespace Varnholt.Game.Shell.Display;

/// <summary>The saved graphics quality level.</summary>
public static class QualitySettingsParam
{
    const string savedParamName = "QualitySettings";

    public static event Action<int>? OnQualityChanged;

    /// <summary>-1 until a level has been chosen.</summary>
    public static int SavedQualitySetting
    {
        get => Preferences.GetInt(savedParamName, -1);
        set
        {
            Preferences.SetInt(savedParamName, value);
            Preferences.Save();
            OnQualityChanged?.Invoke(value);
        }
    }
}
