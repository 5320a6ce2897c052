namespace Varnholt.Content.Sounds.Synthesis;

/// <summary>The noises that effects are layered from. Times are in seconds and pitches in hertz.</summary>
static class Foley
{
    static readonly float[] SteelModes = [1, 1.51f, 2.32f, 2.76f, 3.89f, 5.4f];
    static readonly float[] WoodModes = [1, 1.83f, 2.61f, 4.2f];
    static readonly (float First, float Second)[] Vowels = [(730, 1090), (570, 840), (660, 1720), (530, 1840), (440, 1020)];

    /// <summary>Falls to a thousandth over its length.</summary>
    public static float Decay(float time, float length) => MathF.Exp(-6.9f * time / length);

    /// <summary>Rises to 1 at a share of its length and falls back to 0.</summary>
    public static float Swell(float time, float length, float peak) =>
        time < length * peak ? Scalar.SmoothStep(0, length * peak, time) : Scalar.SmoothStep(length, length * peak, time);

    public static float Sine(float cycles) => MathF.Sin(MathF.Tau * (cycles % 1));

    extension(Track track)
    {
        /// <summary>A heavy, dull blow: a low tone that drops.</summary>
        public void Thump(float at, float pitch, float length, float gain = 1)
        {
            var phase = 0f;
            track.Add(at, length, gain, time => Sine(phase += pitch * (1 + 1.2f * Decay(time, 0.12f)) / AudioClip.SampleRate) * Decay(time, length));
        }

        public void Steel(float at, float pitch, float length, float gain = 1) => track.Struck(at, pitch, SteelModes, length, gain);

        public void Wood(float at, float pitch, float length, float gain = 1) => track.Struck(at, pitch, WoodModes, length, gain);

        /// <summary>A burst of noise round a pitch.</summary>
        public void Crack(float at, float pitch, float length, float gain = 1)
        {
            var filter = new Resonator();
            track.Add(at, length, gain, time => filter.Pass(track.Noise(), pitch, 0.8f).Band * 2 * Decay(time, length));
        }

        /// <summary>Air or cloth rushing by: noise whose pitch slides.</summary>
        public void Rush(float at, float from, float to, float length, float gain = 1, float sharpness = 2, float peak = 0.45f)
        {
            var filter = new Resonator();
            track.Add(at, length, gain, time => filter.Pass(track.Noise(), Scalar.Lerp(from, to, time / length), sharpness).Band * 4 * Swell(time, length, peak));
        }

        /// <summary>Many tiny cracks that thin out, as of sand under a foot.</summary>
        public void Crunch(float at, float pitch, float length, float gain = 1)
        {
            for (var grain = 0; grain < 40; grain++)
            {
                var when = MathF.Pow(track.Between(0, 1), 1.6f);
                track.Crack(at + when * length, track.About(pitch, 0.6f), 0.02f, gain * (1 - when) * track.Between(0.1f, 0.5f));
            }
        }

        /// <summary>Small pieces of metal knocking together.</summary>
        public void Jingle(float at, float pitch, float length, int pieces, float gain = 1)
        {
            for (var piece = 0; piece < pieces; piece++)
                track.Steel(at + track.Between(0, length), track.About(pitch, 0.3f), track.Between(0.06f, 0.25f), gain * track.Between(0.3f, 1));
        }

        /// <summary>One far-off throat holding a vowel; enough of them make a crowd.</summary>
        public void Shout(float at, float pitch, float length, float gain = 1)
        {
            var (vowel, build, wobble) = (Vowels[(int)track.Between(0, Vowels.Length - 0.01f)], track.About(1, 0.15f), track.Between(3, 7));
            var (first, second, phase) = (new Resonator(), new Resonator(), 0f);
            track.Add(at, length, gain, time =>
            {
                var effort = Swell(time, length, 0.25f);
                phase = (phase + pitch * (0.8f + 0.3f * effort + 0.03f * Sine(time * wobble)) / AudioClip.SampleRate) % 1;
                var throat = phase * 2 - 1 + track.Noise() * 1.5f;
                return (first.Pass(throat, vowel.First * build, 5).Band + second.Pass(throat, vowel.Second * build, 6).Band * 0.6f) * effort;
            });
        }

        /// <summary>A struck body: the knock, and partials that ring the shorter the higher they are.</summary>
        void Struck(float at, float pitch, float[] modes, float length, float gain)
        {
            track.Crack(at, pitch * 3, 0.025f, gain * 0.6f);
            foreach (var mode in modes.Where(mode => pitch * mode < 16000))
            {
                var (hertz, ring) = (track.About(pitch * mode, 0.015f), length / MathF.Sqrt(mode));
                track.Add(at, ring, gain * track.Between(0.25f, 0.5f) / MathF.Sqrt(mode), time => Sine(hertz * time) * Decay(time, ring));
            }
        }
    }
}
