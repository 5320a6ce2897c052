namespace Varnholt.Game.Shell.Sound;

/// <summary>Plays sounds. Each started clip gets a code; an unknown code is ignored.</summary>
public interface IAudioPlayer
{
    int PlayAudioClip2D(AudioClip? clip, float volumeProportion = 1, bool looped = false);

    int PlayAudioClip3D(AudioClip? clip, Vector3 position, float maxSoundDistance, float volumeProportion = 1, bool looped = false, Node? boundTo = null);

    void StopPlayingClip(int audioCode);

    bool IsAudioClipCodePlaying(int audioCode);
}
