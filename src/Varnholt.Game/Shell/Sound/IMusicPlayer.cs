/*
 * Starts music clips and hands back a code, by which the caller later stops, pauses, resumes or
 * queries them.
 */
namespace Varnholt.Game.Shell.Sound;

/// <summary>Plays looping music by code.</summary>
public interface IMusicPlayer
{
    int PlayMusicClip(AudioClip? clip, float volumeProportion = 1);

    void StopPlayingMusicClip(int audioCode);

    void PausePlayingClip(int audioCode);

    void ResumeClipIfInPause(int audioCode);

    bool IsMusicClipCodePlaying(int audioCode);
}
