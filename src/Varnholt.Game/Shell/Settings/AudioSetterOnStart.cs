/*
 * Turns the two saved levels into decibels for the mixer, at the start and whenever other code
 * calls Apply after a change.
 */
namespace Varnholt.Game.Shell.Settings;

/// <summary>Applies the saved music and effect switches to the mixer.</summary>
public sealed class AudioSetterOnStart : Component
{
    public const string _musicSaveString = "_musicSaveString";
    public const string _effectSaveString = "_effectSaveString";

    public static void Apply()
    {
        Mixer.SetDecibels(AudioGroup.Music, Decibels(_musicSaveString));
        Mixer.SetDecibels(AudioGroup.Effects, Decibels(_effectSaveString));
    }

    protected override void WhenStarted() => Apply();

    /// <summary>
    /// Level 1 gives 0 decibels, 0.5 gives 0.0625 of SilentDecibels, and 0 gives all of it.
    /// </summary>
    static float Decibels(string key) => MathF.Pow(Preferences.GetFloat(key, 1) - 1, 4) * Mixer.SilentDecibels;
}
