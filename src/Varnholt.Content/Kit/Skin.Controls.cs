/*
 * Paints the sprites of bars, knobs, keys, buttons, tabs and badges, along with glows, rays and
 * other small effects. Each member hands a size and a painting callback to Sliced or Plain, which
 * keep the sprite in Made under the member's name and variant, so members that paint by tone or
 * colour pass that on as the variant. Solid controls are painted from the back forwards: shadow,
 * dark outline, metal rim, then face, each covering part of the one before. Borders enclose the
 * rounded or cut corners, so that only the plain middle stretches.
 */
using SkiaSharp;
using static Varnholt.Content.Kit.Brush;

namespace Varnholt.Content.Kit;

public static partial class Skin
{
    public static Sprite TabOn => Tab(Theme.Crimson * 0.9f, GoldMetal);
    public static Sprite TabOff => Tab(Color.Hex(0x33261B), [Theme.Bronze * 0.8f, Theme.Bronze * 0.45f]);

    public static Sprite Track => Sliced(32, 24, new Insets(10, 10), bleed: 4, canvas =>
    {
        // The stroke is centred on the edge and the next fill covers its inner half, so 1 of its 2
        // units shows outside; the bleed leaves room for it.
        canvas.Stroke(Rounded(32, 24, 7), 2, Dark(0.8f));
        canvas.Fill(Rounded(32, 24, 7), Theme.Bronze * 0.65f, Theme.Bronze);
        canvas.Fill(Rounded(32, 24, 7, 1.3f), Color.Hex(0x0B0806), Color.Hex(0x201710));
    });

    /// <summary>A length of <see cref="Track"/> without its rounded ends, for bars laid end to end.</summary>
    public static Sprite TrackRun => Sliced(32, 24, new Insets(0, 10), bleed: 4, canvas =>
    {
        // These bands repeat the layers of Track: 1 unit of dark outside, then bronze, then the
        // groove 1.3 units in. They run from -4 to 36, past both ends of the 32 units by the whole
        // bleed, so no outline crosses a joint.
        canvas.Fill(Trace("M-4 -1H36V25H-4Z"), Dark(0.8f));
        canvas.Fill(Trace("M-4 0H36V24H-4Z"), Theme.Bronze * 0.65f, Theme.Bronze);
        canvas.Fill(Trace("M-4 1.3H36V22.7H-4Z"), Color.Hex(0x0B0806), Color.Hex(0x201710));
    });

    /// <summary>The fill of <see cref="TrackRun"/>, square at both ends.</summary>
    public static Sprite BarFillRun => Sliced(24, 18, new Insets(0, 6), bleed: 0, canvas =>
    {
        canvas.Fill(Trace("M0 0H24V18H0Z"), Color.White * 0.9f, Color.White * 0.8f, Color.White * 0.55f);
        canvas.Fill(Trace("M0 1H24V8H0Z"), Color.White, Color.White.WithAlpha(0.45f));
    });

    /// <summary>The glossy white fill of bars.</summary>
    public static Sprite BarFill => BarFillOf(Color.White);

    /// <summary>For a bar whose colour code changes by swapping the sprite.</summary>
    public static Sprite BarFillOf(Color color) => Sliced(24, 18, new Insets(6, 6), bleed: 0, canvas =>
    {
        // The colour is painted in and is also the variant, so each distinct colour gets a sprite
        // of its own in Made.
        canvas.Fill(Rounded(24, 18, 4), color * 0.9f, color * 0.8f, color * 0.55f);
        canvas.Fill(Trace("M4 1H20Q23 1 23 4V8H1V4Q1 1 4 1Z"), color, color.WithAlpha(0.45f));
    }, color);

    public static Sprite Knob => Sliced(32, 32, default, bleed: 6, canvas =>
    {
        canvas.Shadow(Disc(16, 16, 16), 2, 1.5f, Dark(0.7f));
        canvas.Fill(Disc(16, 16, 16), Theme.Ink);
        canvas.Fill(Disc(16, 16, 14.7f), GoldMetal);
        canvas.Fill(Disc(16, 16, 10), Color.Hex(0xA8701F), Theme.Gold);
        canvas.Stud(16, 16, 4);
    });

    public static Sprite KeyCap => Sliced(24, 24, 8, bleed: 2, canvas =>
    {
        canvas.Stroke(Rounded(24, 24, 5), 2, Theme.Ink);
        canvas.Fill(Rounded(24, 24, 5), Color.Hex(0x9A8666));
        // This face is 2.5 units shorter than the cap below it, which leaves a darker lip at the
        // foot as the side of the key.
        canvas.Fill(Rounded(24, 21.5f, 5), Color.Hex(0xFFF8E6), Color.Hex(0xDCCBA6));
    });

    public static Sprite Circle => Plain(64, 64, canvas => canvas.Fill(Disc(32, 32, 31.5f), Color.White));
    /// <summary>
    /// A stroke of 5 about radius 29 reaches from 26.5 to 31.5, so the ring's outer edge matches
    /// that of Circle.
    /// </summary>
    public static Sprite Ring => Plain(64, 64, canvas => canvas.Stroke(Disc(32, 32, 29), 5, Color.White));

    public static Sprite Glow => Plain(128, 128, canvas =>
        canvas.FillRadial(Disc(64, 64, 64), 64, 64, 64, Light(1), Light(0.62f), Light(0.27f), Light(0.07f), Light(0)));

    /// <summary>
    /// Even rays are 28 units wide at the rim and reach 128; odd ones are 12 wide and fade out at
    /// 104. The count has to stay even, or two rays of the same kind would meet where the circle
    /// closes.
    /// </summary>
    public static Sprite Rays => Plain(256, 256, canvas => canvas.Around(128, 128, 20, index => canvas.FillRadial(
        Trace(index % 2 == 0 ? "M128 128 114 0H142Z" : "M128 128 122 0H134Z"), 128, 128, index % 2 == 0 ? 128 : 104, Light(0.9f),
            Light(0.45f), Light(0))));

    public static Sprite Spark => Plain(64, 64, canvas =>
    {
        canvas.FillRadial(Disc(32, 32, 22), 32, 32, 22, Light(0.7f), Light(0));
        canvas.Fill(Trace("M32 0Q34 30 64 32 34 34 32 64 30 34 0 32 30 30 32 0Z"), Color.White);
    });

    /// <summary>
    /// Opacity climbs with the index, from 1/12 on the first petal to 12/12 on the last, which
    /// gives the turning wheel its tail.
    /// </summary>
    public static Sprite Spinner => Plain(64, 64, canvas => canvas.Around(32, 32, 12, index =>
        canvas.Fill(Trace("M27 15Q26 3 39 2 39 14 27 15Z"), Theme.Gold.WithAlpha((index + 1) / 12f))));

    /// <summary>The ornament in the middle of a divider.</summary>
    public static Sprite Flourish => Plain(96, 16, canvas =>
    {
        canvas.BothSides(96, () =>
        {
            // Leaves have their tips at 14, 22, 30 and 38, so the last stops 2 units short of the
            // diamond, which starts at 40. Keep x a whole number: a fraction would be written with
            // a comma in some cultures, and the path would read it as two numbers.
            for (var x = 12; x <= 36; x += 8)
                canvas.Fill(Trace($"M{x + 2} 8q-2-6-9-6 2 6 9 6q-2 6-9 6 2-6 9-6", closed: true), BronzeMetal);
        });
        canvas.Fill(Trace("M48 0 56 8 48 16 40 8Z"), GoldMetal);
    });

    public static Sprite Button(Tone tone) => Sliced(96, 52, new Insets(18, 14), bleed: 10, canvas =>
    {
        var (color, outer, face) = (Theme.Of(tone), Chamfered(96, 52, 8), Chamfered(96, 52, 8, 3));
        canvas.Shadow(outer, 2.5f, 3, Dark(0.6f));
        canvas.Stroke(outer, 2, Theme.Ink);
        canvas.Fill(outer, tone == Tone.Primary ? GoldMetal : BronzeMetal);
        canvas.Fill(face, Lighter(color, tone == Tone.Quiet ? 0.1f : 0.26f), color, color * new Color(0.74f, 0.62f, 0.6f));
        // The gloss and the dark foot are plain rectangles as wide as the button, so they are
        // clipped to the face; otherwise they would run over the metal rim and the cut corners.
        canvas.Within(face, () =>
        {
            canvas.Fill(Trace("M0 3H96V25H0Z"), Light(0.1f), Light(0.05f));
            canvas.Fill(Trace("M0 45H96V52H0Z"), Dark(0.25f));
        });
        canvas.Stroke(Chamfered(96, 52, 8, 4.2f), 1, Light(0.4f), Light(0));
        canvas.Stroke(face, 1, Dark(0.65f));
    }, tone);

    /// <summary>A round studded boss, for HUD buttons and portraits.</summary>
    public static Sprite Medallion(Tone tone) => Sliced(96, 96, default, bleed: 10, canvas =>
    {
        var (color, face) = (Theme.Of(tone), Disc(48, 48, 40));
        canvas.Shadow(Disc(48, 48, 48), 3, 2.5f, Dark(0.6f));
        canvas.FillRadial(face, 48, 32, 60, Lighter(color, 0.16f), color * 0.85f, color * 0.45f);
        canvas.InnerShadow(face, 2.5f, 1.5f, Dark(0.55f));
        PaintRim(canvas, tone);
    }, tone);

    /// <summary>A medallion's rim alone.</summary>
    public static Sprite Rim(Tone tone) => Plain(96, 96, canvas => PaintRim(canvas, tone), tone);

    /// <summary>
    /// The radius of 13 is half the height, which makes the ends half circles. The borders leave 6
    /// units to stretch across and only 1 down.
    /// </summary>
    public static Sprite Badge(Tone tone) => Sliced(32, 26, new Insets(13, 12.5f), bleed: 5, canvas =>
    {
        canvas.Shadow(Rounded(32, 26, 13), 1.5f, 1, Dark(0.7f));
        canvas.Stroke(Rounded(32, 26, 13), 2, Theme.Ink);
        canvas.Fill(Rounded(32, 26, 13), GoldMetal);
        canvas.Fill(Rounded(32, 26, 13, 1.5f), Theme.Of(tone) * 1.35f, Theme.Of(tone) * 0.8f);
    }, tone);

    /// <summary>
    /// Shared by Medallion and Rim, so that a rim laid over a medallion of the same size and tone
    /// matches it.
    /// </summary>
    static void PaintRim(SKCanvas canvas, Tone tone)
    {
        // The dark ring covers radii 39.3 to 48 and so overlaps the medallion's face, which ends
        // at 40, without a gap. The metal covers 40.65 to 46.65 and leaves a dark line of 1.35 on
        // either side.
        canvas.Stroke(Disc(48, 48, 43.65f), 8.7f, Theme.Ink);
        canvas.Stroke(Disc(48, 48, 43.65f), 6, tone == Tone.Primary ? GoldMetal : BronzeMetal);
        canvas.Stroke(Disc(48, 48, 46), 0.9f, Light(0.5f), Light(0));
        canvas.Around(48, 48, 12, _ => canvas.Stud(48, 4.5f, 1.4f));
    }

    /// <summary>
    /// The colour serves as the variant and differs between TabOn and TabOff, which keeps their two
    /// sprites apart under the one name Tab.
    /// </summary>
    static Sprite Tab(Color color, Color[] rim) => Sliced(64, 48, 14, bleed: 6, canvas =>
    {
        canvas.Shadow(Chamfered(64, 48, 7), 1.5f, 1.5f, Dark(0.6f));
        canvas.Stroke(Chamfered(64, 48, 7), 2, Theme.Ink);
        canvas.Fill(Chamfered(64, 48, 7), rim);
        canvas.Fill(Chamfered(64, 48, 7, 1.6f), color * 1.15f, color * 0.65f);
        canvas.InnerShadow(Chamfered(64, 48, 7, 1.6f), 1.5f, 0, Dark(0.4f));
    }, color);
}
