/*
 * Checks the samples of the sound pack's one-shots and loops for level, centring, quiet ends and
 * clean joins; a failure gives the clip's name.
 */
using Varnholt.Content.Sounds;

namespace Varnholt.Content.Tests.Sounds;

public class SoundTests
{
    [Fact]
    public void EverySoundIsAudibleAndNoneClips() => Assert.All(SoundPack.OneShots.Concat(SoundPack.Loops), clip =>
    {
        Assert.True(clip.Samples.Max(MathF.Abs) is > 0.05f and < 0.95f, clip.Name);
        Assert.True(MathF.Abs(clip.Samples.Average()) < 0.01f, $"{clip.Name} is off centre");
    });

    [Fact]
    public void OneShotsStartAndEndAtRest() =>
        Assert.All(SoundPack.OneShots, clip => Assert.True(MathF.Abs(clip.Samples[0]) + MathF.Abs(clip.Samples[^1]) < 0.002f, clip.Name));

    [Fact]
    public void LoopsJoinWithoutAClickAndNeverFallSilent() => Assert.All(SoundPack.Loops, clip =>
    {
        var left = clip.Samples.Where((_, index) => index % clip.Channels == 0).ToArray();
        // Pairs each of the last 200 left samples with the one before it, so the jump from end to
        // start is judged against the clip's own recent steps.
        var usualStep = left[^200..].Zip(left[^201..], (a, b) => MathF.Abs(a - b)).Max();
        Assert.True(MathF.Abs(left[0] - left[^1]) <= usualStep * 1.5f, $"{clip.Name} clicks");
        Assert.True(left.Chunk(AudioClip.SampleRate).SkipLast(1).All(second => second.Max() > 0.03f), $"{clip.Name} falls silent");
    });
}
