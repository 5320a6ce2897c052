namespace Varnholt.Game.Shell.Display;

/// <summary>Lets the player pick the quality level from the toggles below it, one for each level.</summary>
public sealed class QualityToggleGroup : Component
{
    public void ChangeValue(int id) => QualitySettingsParam.SavedQualitySetting = id;

    protected override void WhenStarted()
    {
        foreach (var (level, toggle) in GetAllInChildren<Toggle>().Index()) toggle.SetWithoutNotice(level == QualitySettingsParam.SavedQualitySetting);
    }
}
