namespace Varnholt.Game.Shell.Display;

/// <summary>The saved graphics quality level.</summary>
public static class QualitySettingsParam
{
    const string savedParamName = "QualitySettings";

    static int _savedQualitySetting = -1;

    public static event Action<int>? OnQualityChanged;

    /// <summary>-1 until a level has been chosen; read from the preferences until then, and kept once known.</summary>
    public static int SavedQualitySetting
    {
        get
        {
            if (_savedQualitySetting < 0) _savedQualitySetting = Preferences.GetInt(savedParamName, -1);
            return _savedQualitySetting;
        }
        set
        {
            Preferences.SetInt(savedParamName, value);
            Preferences.Save();
            _savedQualitySetting = value;
            OnQualityChanged?.Invoke(value);
        }
    }
}
