/*
 * Composes the music from note strings and drum patterns, played onto a Track by the synthesised
 * instruments. Loop and Call wrap Sfx.Clip: Loop turns a tempo into a length and a beat in
 * seconds, and Fight adds a shared arrangement on top of it.
 */
using Varnholt.Content.Sounds.Synthesis;
using static Varnholt.Content.Sounds.Synthesis.Instruments;

namespace Varnholt.Content.Sounds;

/// <summary>The game's music: loops of sixteen bars, and two short calls.</summary>
public static class Music
{
    /// <summary>
    /// Loop's length and the scores' bar counts both rest on this. The chord and root lists hold
    /// eight entries and repeat through the modulo, so they fit twice.
    /// </summary>
    const int Bars = 16;
    const int BeatsPerBar = 4;

    /// <summary>Lyre and flute in the Dorian mode.</summary>
    public static AudioClip Menu { get; } = Loop("Menu", tempo: 76, loudness: 0.1f, (track, beat) =>
    {
        string[] chords = ["D3 A3 D4 F4", "C3 G3 C4 E4", "G2 D3 G3 B3", "D3 A3 D4 F4", "F3 A3 C4 F4", "C3 G3 C4 E4", "G2 D3 G3 B3", "A2 E3 A3 C4"];
        for (var bar = 0; bar < Bars; bar++)
        {
            var notes = chords[bar % chords.Length].Split(' ');
            // Play counts its start in steps of the given length, so with half beats a bar is 8
            // steps. The first bar becomes D3 A3 D4 F4 D4 A3 D4 A3.
            track.Play(Lyre, bar * 8, beat / 2, 0.5f, string.Join(' ', new[] { 0, 1, 2, 3, 2, 1, 2, 1 }.Select(index => notes[index])));
            track.Play(Drone, bar * BeatsPerBar, beat, 0.1f, notes[0] + ":4");
            // Drum takes its start in seconds, unlike Play, hence the extra factor of beat.
            if (bar >= Bars / 2) track.Drum(bar * BeatsPerBar * beat, beat / 2, 0.22f, "B..t..t.");
        }
        track.Play(Lyre, 0, beat, 0.9f, "A4:1.5 G4:0.5 F4 E4 | G4:2 E4 C4 | D4 G4 B4:1.5 A4:0.5 | A4:4 | C5:1.5 A4:0.5 F4 A4 | G4:2 E4:2 | D4 E4:0.5 F4:0.5 G4 B4 | A4:4");
        // Beat 32 is the start of bar 8, where the drums also come in.
        track.Play(Flute, 32, beat, 0.17f, "D5:2 E5 F5 | E5:1.5 D5:0.5 C5:2 | B4 D5 G5:1.5 F5:0.25 E5:0.25 | D5:3 - | F5:2 E5 C5 | E5:2 G4 C5 | B4:1.5 A4:0.5 G4 B4 | A4:3");
    });

    public static AudioClip[] Fights { get; } =
    [
        Fight("March", 118, "B..tB.x.B.t.B.tt", "D2 D2 Eb2 D2 G2 F2 Eb2 D2",
            "D4:3 A3 | D4 Eb4 F4:2 | G4:1.5 F4:0.5 Eb4:2 | D4:3 - | G4:2 Bb4:2 | A4:1.5 G4:0.5 F4:2 | G4 F4 Eb4:2 | D4:3"),
        Fight("Charge", 136, "B.tB.tB.x.tBB.t.", "A2 A2 F2 G2 A2 C3 F2 E2",
            "A3:1.5 E4:1.5 A4 | G4 E4:3 | F4:1.5 A4:1.5 F4 | D4 G4:3 | A4:1.5 B4:1.5 C5 | G4:3 E4 | F4:1.5 E4:1.5 D4 | E4:3"),
    ];

    public static AudioClip Victory { get; } = Call("Victory", "G3:0.33 C4:0.33 E4:0.34 G4:0.67 E4:0.33 G4:0.5 C5:3", "C3:2.5 E3:3", "B..tt.B.ttB");

    static AudioClip Fight(string name, int tempo, string drums, string roots, string melody) => Loop(name, tempo, loudness: 0.13f, (track, beat) =>
    {
        var bass = roots.Split(' ');
        for (var bar = 0; bar < Bars; bar++)
        {
            var (root, start) = (bass[bar % bass.Length], bar * BeatsPerBar);
            // Raises the root by an octave through its last character, so Eb2 gives Eb3. This
            // needs a single-digit octave at the end of the name.
            var octave = root[..^1] + (root[^1] - '0' + 1);
            // Sixteen characters of a quarter beat fill one bar. Every fourth bar keeps the first
            // eight and swaps the rest for a fill.
            track.Drum(start * beat, beat / 4, 0.8f, bar % 4 == 3 ? drums[..8] + "ttttBtBt" : drums);
            // The lengths add up to 0.75 + 0.25 + 6 x 0.5 = 4 beats, exactly one bar.
            track.Play(Strings, start, beat, 0.32f, $"{root}:0.75 {root}:0.25 {octave}:0.5 {root}:0.5 {root}:0.5 {octave}:0.5 {root}:0.5 {root}:0.5");
            // The horn holds the root in every other bar of the first half, then in every bar
            // under the melody.
            if (bar % 2 == 0 || bar >= Bars / 2) track.Play(Horn, start, beat, 0.16f, $"{octave}:3");
        }
        track.Play(Horn, Bars / 2 * BeatsPerBar, beat, 0.34f, melody);
    });

    /// <summary>
    /// Victory's two lines each last 5.5 steps of 0.45, about 2.5 seconds, which leaves the rest of
    /// the 4 seconds for the sound to die away.
    /// </summary>
    static AudioClip Call(string name, string upper, string lower, string drums) => Sfx.Clip(name, 4, loudness: 0.15f, room: 0.8f, channels: 2, layer: track =>
    {
        track.Play(Horn, 0, 0.45f, 0.5f, upper);
        track.Play(Horn, 0, 0.45f, 0.3f, lower);
        track.Drum(0, 0.1125f, 0.7f, drums);
    });

    /// <summary>
    /// At tempo 76, 64 beats of 60 / 76 seconds last about 50.5 seconds.
    /// </summary>
    static AudioClip Loop(string name, int tempo, float loudness, Action<Track, float> score) =>
        Sfx.Clip(name, Bars * BeatsPerBar * 60f / tempo, track => score(track, 60f / tempo), loudness, room: 0.9f, loops: true, channels: 2);
}
