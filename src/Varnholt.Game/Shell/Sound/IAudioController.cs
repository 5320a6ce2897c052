namespace Varnholt.Game.Shell.Sound;

/// <summary>The saved switches and volumes of sounds and music.</summary>
public interface IAudioController
{
    bool SoundEnabled { get; set; }
    bool MusicEnabled { get; set; }
    float SoundVolume { get; set; }
    float MusicVolume { get; set; }
}
