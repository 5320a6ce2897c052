/*
 * Checks the mixer's output for a constant hum of 0.5 and the timing of a source as frames run.
 * The first test renders a few stereo samples by hand, and the second relies on the host's clock
 * alone.
 */
namespace Varnholt.Engine.Tests.Audio;

public class MixerTests : EngineTest
{
    readonly AudioClip _hum = new("hum", 1, () => [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate)]);

    [Theory]
    [InlineData(0, 0, 1, 0.5f, 0.5f)]
    [InlineData(5, 0, 1, 0.075f, 0.25f)]
    [InlineData(11, 0, 1, 0, 0)]
    [InlineData(0, -20, 1, 0.05f, 0.05f)]
    [InlineData(0, -80, 1, 0, 0)]
    [InlineData(0, 0, 9, 1, 1)]
    public void LoudnessFollowsPlaceAndGroupAndNeverClips(float toTheRight, float decibels, int overlaps, float left, float right)
    {
        _ = _hum.Samples;
        Stage.Create("ear").Add<AudioListener>();
        var source = Stage.Create("source").Add(new AudioSource { IsPositioned = true, MinDistance = 0, MaxDistance = 10 });
        source.Node.Position = Vector3.Right * toTheRight;
        Mixer.SetDecibels(AudioGroup.Effects, decibels);
        for (var i = 0; i < overlaps; i++) source.PlayOverlapping(_hum);

        var output = new Vector2[4];
        Mixer.Current.Render(output);
        Assert.Equal(left, output[^1].X, 0.001f);
        Assert.Equal(right, output[^1].Y, 0.001f);
    }

    [Fact]
    public void WithoutADeviceAClipStillEndsOnTimeUnlessPaused()
    {
        var source = Stage.Create("source").Add(new AudioSource { Clip = _hum, PlaysWhenEnabled = true });
        source.Pause();
        Host.Run(2);
        Assert.False(source.IsPlaying);

        // The two paused seconds do not count: the one-second clip is still playing after 0.9 and
        // over by 1.1.
        source.Resume();
        Host.Run(0.9f);
        Assert.True(source.IsPlaying);
        Host.Run(0.2f);
        Assert.False(source.IsPlaying);
    }
}
