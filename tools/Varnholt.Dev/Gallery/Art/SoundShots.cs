/*
 * Loops and then one-shots go through a single pass, which draws each clip's peaks column by
 * column and writes its samples out as 16-bit PCM.
 */
using System.Runtime.InteropServices;
using Varnholt.Content.Sounds;

namespace Varnholt.Dev.Gallery.Art;

/// <summary>Every sound as a waveform, with a WAV file of each beside the picture.</summary>
sealed class SoundShots : IGallery
{
    const int Width = 160;
    const int Height = 64;

    public IEnumerable<Shot> Shots => [new("sounds", Draw)];

    static void Draw(Studio studio)
    {
        var sheet = studio.Sheet(10, Width, Height + 32);
        foreach (var clip in SoundPack.Loops.Concat(SoundPack.OneShots))
        {
            sheet.Add(clip.Name, new Waveform(clip));
            SafeFile.WriteBytes(Path.Combine(studio.Settings.PictureFolder!, "sounds", clip.Name + ".wav"), Wav(clip), durable: false);
        }
    }

    static byte[] Wav(AudioClip clip)
    {
        // Full scale maps to 32767, so 0.5 becomes 16383; samples have to lie between -1 and 1 to
        // fit a short.
        var data = MemoryMarshal.AsBytes(Array.ConvertAll(clip.Samples, sample => (short)(sample * short.MaxValue)).AsSpan());
        var frameBytes = clip.Channels * sizeof(short);
        // Five ints hold the 20 bytes after the fmt tag, with two 16-bit fields packed into the
        // second and the last, low half first: mono gives 1 | 1 << 16, or 65537.
        int[] format = [16, 1 | clip.Channels << 16, AudioClip.SampleRate, AudioClip.SampleRate * frameBytes, frameBytes | 16 << 16];
        return
        [
            .. "RIFF"u8, .. BitConverter.GetBytes(36 + data.Length), .. "WAVEfmt "u8, .. MemoryMarshal.AsBytes(format.AsSpan()),
            .. "data"u8, .. BitConverter.GetBytes(data.Length), .. data,
        ];
    }

    sealed class Waveform(AudioClip clip) : Sprite
    {
        public override Vector2 Size => new(Width, Height);

        public override Texture Rasterize(int width, int height)
        {
            // Whole division can leave extra chunks at the end: 1650 samples at width 160 make 165
            // chunks of 10, of which the first 160 are drawn. A clip needs at least as many
            // samples as the width, since a chunk size of zero throws.
            var peaks = clip.Samples.Chunk(clip.Samples.Length / width).Select(column => column.Max(MathF.Abs)).ToArray();
            return Texture.Paint(width, height, at => MathF.Abs(at.Y * 2 - 1) <= peaks[(int)(at.X * width)] ? Theme.Gold : Color.Clear);
        }
    }
}
