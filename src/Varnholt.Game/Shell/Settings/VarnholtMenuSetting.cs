/*
 * Loads the saved values into the sliders and toggles, then stores them on each change. One
 * handler serves both sliders and another the three toggles, so changing one control writes its
 * whole group. The handlers also pass the change on to the running camera or the mixer.
 */
using Varnholt.Game.Combat.Controller.Cameras;

namespace Varnholt.Game.Shell.Settings;

/// <summary>The settings for camera, sound and blood. Every change is stored at once.</summary>
public sealed class VarnholtMenuSetting : Component
{
    const string _sensitivitySaveString = "_sensitivity";
    const string _cameraAngleSaveString = "_cameraAngle";

    public Slider SensitivitySlider = null!;
    public Slider CameraAngleSlider = null!;
    public Toggle MusicToggle = null!;
    public Toggle EffectsToggle = null!;
    public Toggle BloodToggle = null!;

    protected override void WhenStarted()
    {
        SensitivitySlider.Value = Preferences.GetFloat(_sensitivitySaveString, 1);
        CameraAngleSlider.Value = Preferences.GetFloat(_cameraAngleSaveString, 1);
        // The switch is saved as a float, and anything above 0.1 counts as on. Without a saved
        // value it is on.
        MusicToggle.IsOn = Preferences.GetFloat(AudioSetterOnStart._musicSaveString, 1) > 0.1f;
        EffectsToggle.IsOn = Preferences.GetFloat(AudioSetterOnStart._effectSaveString, 1) > 0.1f;
        BloodToggle.IsOn = PlayerDataManager.IsNeedBlood();

        // Attached after the values are loaded, so that filling one control cannot store others
        // that still hold their template values.
        foreach (var slider in new[] { SensitivitySlider, CameraAngleSlider }) slider.Changed.Add(_ => StoreSliders());
        foreach (var toggle in new[] { MusicToggle, EffectsToggle, BloodToggle }) toggle.Changed.Add(_ => StoreToggles());
    }

    void StoreSliders()
    {
        Preferences.SetFloat(_sensitivitySaveString, SensitivitySlider.Value);
        Preferences.SetFloat(_cameraAngleSaveString, CameraAngleSlider.Value);
        // A scene may lack either camera part; the values are then only stored.
        Stage.Find<CameraAutoOffseter>()?.RepositionOffsets();
        Stage.Find<CameraTurner>()?.Sensitivity = SensitivitySlider.Value;
    }

    void StoreToggles()
    {
        // Only 1 or 0 is written, so a saved level of 0.5 becomes 1 at the next change of any of
        // the three toggles.
        Preferences.SetFloat(AudioSetterOnStart._musicSaveString, MusicToggle.IsOn ? 1 : 0);
        Preferences.SetFloat(AudioSetterOnStart._effectSaveString, EffectsToggle.IsOn ? 1 : 0);
        PlayerDataManager.SetNeedBlood(BloodToggle.IsOn);
        // Apply reads the preferences, so it has to follow the writes.
        AudioSetterOnStart.Apply();
    }
}
