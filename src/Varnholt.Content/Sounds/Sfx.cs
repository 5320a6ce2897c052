/*
 * Synthesises the game's effects by layering simple sounds such as thumps, cracks and jingles on a
 * Track. Most go through Takes, which makes numbered variants with one recipe, and those go
 * through Clip, which Music uses as well. Clip creates the track, runs the recipe on it and
 * finishes it with loudness and room. Footsteps are looked up by ground and armour in a table
 * built with the class.
 */
using Varnholt.Content.Sounds.Synthesis;

namespace Varnholt.Content.Sounds;

/// <summary>The sound effects. Most come in several takes, so that a fight never repeats itself.</summary>
public static class Sfx
{
    public static AudioClip[] Click { get; } = Takes("Click", 2, 0.15f, 0.04f, t => t.Wood(0, t.About(760, 0.05f), 0.08f));

    public static AudioClip[] Coins { get; } = Takes("Coins", 3, 0.6f, 0.06f, t => t.Jingle(0, 3300, 0.3f, 7));

    public static AudioClip[] EquipArmour { get; } = Takes("EquipArmour", 2, 0.6f, 0.09f, t =>
    {
        t.Rush(0, 900, 500, 0.2f, 0.3f, sharpness: 1);
        t.Thump(0.14f, 110, 0.2f);
        t.Jingle(0.13f, 1500, 0.15f, 5, 0.5f);
    });

    /// <summary>
    /// The blade's rush comes first and the ring of steel follows at 0.26 seconds.
    /// </summary>
    public static AudioClip[] EquipWeapon { get; } = Takes("EquipWeapon", 2, 1, 0.08f, t =>
    {
        t.Rush(0, 2600, 6200, 0.3f, 0.5f, sharpness: 9, peak: 0.8f);
        t.Steel(0.26f, t.About(2100), 0.9f, 0.7f);
    });

    public static AudioClip[] FightStart { get; } = Takes("FightStart", 1, 2.2f, 0.15f, t =>
    {
        // The fourth character falls at 3 x 0.1 = 0.3 seconds, together with the second note of
        // both horn lines.
        t.Drum(0, 0.1f, 1, "B..B");
        t.Play(Instruments.Horn, 0, 0.3f, 0.6f, "D3 A3:3");
        t.Play(Instruments.Horn, 0, 0.3f, 0.5f, "A3 D4:3");
    });

    public static AudioClip[] Achievement { get; } = Takes("Achievement", 1, 1.6f, 0.1f, t =>
    {
        t.Play(Instruments.Lyre, 0, 0.08f, 1, "G4 C5 E5 G5 C6:4");
        // Four notes of 0.08 seconds come before the held C6, so 0.32 puts this ring exactly on
        // it.
        t.Steel(0.32f, 2093, 1.4f, 0.25f);
    });

    public static AudioClip[] ChainBreak { get; } = Takes("ChainBreak", 2, 1, 0.11f, t =>
    {
        t.Steel(0, 950, 0.4f);
        t.Jingle(0.08f, 1900, 0.5f, 12, 0.45f);
    });

    public static AudioClip[] BowShot { get; } = Takes("BowShot", 3, 0.45f, 0.11f, t =>
    {
        // The instrument is called directly because Play takes note names, while this pitch is a
        // number that varies.
        Instruments.Lyre(t, 0, t.About(120), 0, 0.5f);
        t.Wood(0, 330, 0.1f);
        t.Rush(0.01f, 3200, 1400, 0.22f, 0.3f, peak: 0.15f);
    });

    public static AudioClip[] ArrowPass { get; } = Takes("ArrowPass", 3, 0.4f, 0.08f, t => t.Rush(0, t.About(3800), 1100, 0.32f, sharpness: 6));

    public static AudioClip[] ArrowInFlesh { get; } = Takes("ArrowInFlesh", 3, 0.3f, 0.1f, t =>
    {
        t.Crack(0, 1900, 0.06f);
        t.Thump(0, t.About(150), 0.16f);
    });

    /// <summary>
    /// The knocks are 0.032 seconds apart and each has 0.55 of the strength of the one before, so
    /// the ninth, at 0.256 seconds, is below a hundredth of the first.
    /// </summary>
    public static AudioClip[] ArrowInWood { get; } = Takes("ArrowInWood", 3, 0.5f, 0.1f, t =>
    {
        // The shaft quivers.
        for (var beat = 0; beat < 9; beat++) t.Wood(beat * 0.032f, 420, 0.1f, MathF.Pow(0.55f, beat));
    });

    public static AudioClip[] Kick { get; } = Takes("Kick", 3, 0.45f, 0.18f, t =>
    {
        t.Thump(0, t.About(72), 0.35f);
        t.Crack(0, 520, 0.14f, 1.5f);
        t.Jingle(0.02f, 2200, 0.1f, 3, 0.1f);
    });

    public static AudioClip[] Hit { get; } = Takes("Hit", 5, 0.45f, 0.16f, t =>
    {
        t.Thump(0, t.About(105), 0.24f);
        t.Crack(0, t.About(1300, 0.3f), 0.14f, 1.4f);
        t.Rush(0, t.About(4200), 1500, 0.16f, 0.3f, peak: 0.1f);
        t.Crunch(0.01f, 800, 0.12f, 0.9f);
    });

    public static AudioClip[] BlockOnSteel { get; } = Takes("BlockOnSteel", 4, 1, 0.13f, t =>
    {
        t.Steel(0, t.About(1050, 0.2f), 1);
        t.Steel(0.004f, t.About(1700, 0.2f), 0.5f, 0.6f);
        t.Thump(0, 170, 0.1f, 0.5f);
    });

    /// <summary>
    /// These call Clip directly because Takes fixes the room at 0.25, and a crowd needs 0.9. Voices
    /// start within the first 0.7 seconds and claps by 2.9, so the cheer thins out before its end
    /// at 3.6.
    /// </summary>
    public static AudioClip[] Cheers { get; } = [.. Enumerable.Range(1, 4).Select(take => Clip($"Cheer{take}", 3.6f, loudness: 0.1f, room: 0.9f, layer: t =>
    {
        for (var throat = 0; throat < 56; throat++) t.Shout(t.Between(0, 0.7f), t.Between(170, 440), t.Between(1.2f, 2.5f), t.Between(0.3f, 1));
        for (var clap = 0; clap < 160; clap++) t.Crack(t.Between(0.4f, 2.9f), t.About(1500, 0.4f), 0.03f, t.Between(0.1f, 0.5f));
    }))];

    /// <summary>A loop of a full stand talking.</summary>
    public static AudioClip Murmur { get; } = Clip("Murmur", 9, loudness: 0.045f, room: 1, loops: true, channels: 2, layer: t =>
    {
        // Starts are spread over the track's whole length, so the talk does not thin out towards
        // the point where the loop repeats.
        for (var syllable = 0; syllable < 900; syllable++) t.Shout(t.Between(0, t.Length), t.Between(95, 260), t.Between(0.15f, 0.5f), t.Between(0.2f, 1));
    });

    /// <summary>
    /// Holds four takes for each pair of ground and weight, under names such as StepSandHeavy1. It
    /// covers each value that GroundType defines, so a new ground gets steps without a change here.
    /// </summary>
    static readonly Dictionary<(GroundType, bool), AudioClip[]> Steps = Enum.GetValues<GroundType>()
        .SelectMany(ground => new[] { (ground, false), (ground, true) })
        .ToDictionary(kind => kind, kind => Takes($"Step{kind.ground}{(kind.Item2 ? "Heavy" : "Light")}", 4, 0.35f, kind.Item2 ? 0.04f : 0.028f,
            t => Step(t, kind.ground, kind.Item2)));

    /// <summary>
    /// A value that GroundType does not define has no entry and throws KeyNotFoundException.
    /// </summary>
    public static AudioClip[] Footsteps(GroundType ground, bool inHeavyArmour) => Steps[(ground, inHeavyArmour)];

    internal static AudioClip Clip(string name, float seconds, Action<Track> layer, float loudness, float room, bool loops = false, int channels = 1) =>
        new(name, seconds, () =>
        {
            // The seed is computed from the name's letters because string.GetHashCode differs
            // between runs in .NET. Hit1 and Hit2 get seeds one apart, so one recipe can give
            // different takes; renaming a sound changes its seed too.
            var track = new Track(seconds, seed: name.Aggregate(0, (hash, letter) => hash * 31 + letter), loops);
            layer(track);
            return track.Finish(loudness, room, channels);
        }, channels);

    /// <summary>
    /// Numbers run from 1, and the number becomes part of the name and so of the seed. The layer
    /// runs once for each take, so it should keep no state between calls.
    /// </summary>
    static AudioClip[] Takes(string name, int count, float seconds, float loudness, Action<Track> layer) =>
        [.. Enumerable.Range(1, count).Select(take => Clip(name + take, seconds, layer, loudness, room: 0.25f))];

    /// <summary>
    /// Weight lowers the thump and adds more and louder jingling. Wood and rock each add a layer of
    /// their own, sand gets a longer and stronger crunch instead, and other grounds have only the
    /// shared layers.
    /// </summary>
    static void Step(Track track, GroundType ground, bool isHeavy)
    {
        track.Thump(0, track.About(isHeavy ? 70 : 90), 0.12f, 0.5f);
        if (ground == GroundType.Wood) track.Wood(0, track.About(170), 0.18f);
        if (ground == GroundType.Rock) track.Crack(0, track.About(1500), 0.06f);
        track.Crunch(0.01f, 2400, ground == GroundType.Sand ? 0.18f : 0.06f, ground == GroundType.Sand ? 0.9f : 0.25f);
        track.Jingle(0.03f, 2800, 0.12f, isHeavy ? 5 : 1, isHeavy ? 0.16f : 0.05f);
    }
}
