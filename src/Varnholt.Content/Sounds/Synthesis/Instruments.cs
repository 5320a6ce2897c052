using System.Globalization;
using static Varnholt.Content.Sounds.Synthesis.Foley;

namespace Varnholt.Content.Sounds.Synthesis;

delegate void Instrument(Track track, float at, float pitch, float length, float gain);

/// <summary>The band, and a way to write for it.</summary>
static class Instruments
{
    /// <summary>A gut string: a pluck that circles in a delay of one period, losing its edge each time.</summary>
    public static void Lyre(Track track, float at, float pitch, float length, float gain)
    {
        var period = AudioClip.SampleRate / pitch;
        var history = new List<float>();
        var finger = new Resonator();
        track.Add(at, length + 2, gain, _ =>
        {
            var back = history.Count - period;
            history.Add(back < 1 ? Pluck(history.Count / period) : 0.996f * (Earlier(back - 0.5f) + Earlier(back + 0.5f)) / 2);
            return history[^1] * Scalar.SmoothStep(length + 2, length, history.Count / (float)AudioClip.SampleRate);
        });

        // The string is pulled aside a fifth of the way along; the noise is the fingernail.
        float Pluck(float along) => (along < 0.2f ? along * 5 : (1 - along) * 1.25f) - 0.5f + finger.Pass(track.Noise(), pitch * 6, 0.7f).Band;

        float Earlier(float index) => Scalar.Lerp(history[(int)index], history[(int)index + 1], index % 1);
    }

    public static void Flute(Track track, float at, float pitch, float length, float gain)
    {
        var (breath, phase) = (new Resonator(), 0f);
        track.Add(at, length + 0.1f, gain, time =>
        {
            phase = (phase + pitch * Vibrato(time, 0.006f) / AudioClip.SampleRate) % 1;
            var tone = Sine(phase) + 0.25f * Sine(phase * 2) + 0.08f * Sine(phase * 3) + breath.Pass(track.Noise(), pitch * 2, 4).Band * 0.9f;
            return tone * Held(time, length, 0.09f);
        });
    }

    /// <summary>Brass gets brighter as it gets louder, and scoops up into its note.</summary>
    public static void Horn(Track track, float at, float pitch, float length, float gain) =>
        Reeds(track, at, pitch, length, gain, attack: 0.06f, brightness: 5, scoop: 0.03f);

    public static void Strings(Track track, float at, float pitch, float length, float gain) =>
        Reeds(track, at, pitch, length * 0.7f, gain, attack: 0.015f, brightness: 8, scoop: 0);

    public static void Drone(Track track, float at, float pitch, float length, float gain) =>
        Reeds(track, at, pitch, length, gain, attack: 0.8f, brightness: 2.5f, scoop: 0);

    extension(Track track)
    {
        /// <summary>Plays notes such as "D4:2 Bb3 -:0.5": a name or a rest, with its length in beats unless that is 1.</summary>
        public void Play(Instrument instrument, float firstBeat, float beatLength, float gain, string notes)
        {
            var beat = firstBeat;
            foreach (var note in notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries).Select(text => text.Split(':')))
            {
                var beats = note.Length > 1 ? float.Parse(note[1], CultureInfo.InvariantCulture) : 1;
                if (note[0] != "-") instrument(track, beat * beatLength + track.Between(0, 0.008f), Pitch(note[0]), beats * beatLength, track.About(gain, 0.15f));
                beat += beats;
            }
        }

        /// <summary>Beats a pattern of equal steps: B the great drum, t a small one, x a rim, and anything else a rest.</summary>
        public void Drum(float at, float stepLength, float gain, string pattern)
        {
            foreach (var (step, stroke) in pattern.Index())
            {
                var (time, force) = (at + step * stepLength + track.Between(0, 0.006f), track.About(gain, 0.15f));
                if (stroke == 'B') track.Skin(time, 56, 0.9f, force);
                if (stroke == 't') track.Skin(time, 124, 0.35f, force * 0.5f);
                if (stroke == 'x') track.Wood(time, 900, 0.07f, force * 0.25f);
            }
        }

        void Skin(float at, float pitch, float length, float gain)
        {
            track.Thump(at, pitch, length, gain);
            track.Thump(at, pitch * 2.3f, length / 3, gain * 0.35f);
            track.Crack(at, pitch * 9, 0.12f, gain * 0.8f);
        }
    }

    static float Pitch(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0) + (note[^1] - '0') * 12;
        return 440 * MathF.Pow(2, (semitone - 57) / 12f);
    }

    static float Vibrato(float time, float depth) => 1 + depth * Sine(time * 5.2f) * Scalar.SmoothStep(0.15f, 0.6f, time);

    static float Held(float time, float length, float attack) =>
        Scalar.SmoothStep(0, attack, time) * Scalar.SmoothStep(length + MathF.Max(0.1f, attack), length - 0.03f, time);

    /// <summary>Three players not quite in tune, each a sawtooth behind a filter that opens with the note.</summary>
    static void Reeds(Track track, float at, float pitch, float length, float gain, float attack, float brightness, float scoop)
    {
        for (var player = -1; player <= 1; player++)
        {
            var (filter, phase, tuning) = (new Resonator(), track.Between(0, 1), pitch * (1 + player * 0.003f));
            track.Add(at, length + MathF.Max(0.1f, attack), gain / 2, time =>
            {
                var effort = Held(time, length, attack);
                phase = (phase + tuning * (Vibrato(time, 0.003f) - scoop * Decay(time, 0.2f)) / AudioClip.SampleRate) % 1;
                return filter.Pass(phase * 2 - 1, pitch * (1 + brightness * effort * (0.7f + 0.3f * Decay(time, 1.5f))), 0.8f).Low * effort;
            });
        }
    }
}
