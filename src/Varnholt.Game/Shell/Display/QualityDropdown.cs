namespace Varnholt.Game.Shell.Display;

/// <summary>Lets the player pick the quality level from the dropdown on its node.</summary>
public sealed class QualityDropdown : Component
{
    public void ChangeValue(int id) => QualitySettingsParam.SavedQualitySetting = id;

    protected override void WhenStarted()
    {
        var dropdown = Require<Dropdown>();
        dropdown.Options = [.. Quality.Levels.Select(level => XLocalization.Get(level.Name + "Quality"))];
        dropdown.SetWithoutNotice(QualitySettingsParam.SavedQualitySetting);
    }
}
