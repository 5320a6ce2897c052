/*
 * Paints the surfaces that widgets lie on, such as frames, panels, wells, rows, cards and the
 * wall, with the fades and halos laid over them, and keeps every sprite of the class. A member
 * describes its picture as a callback on a canvas of fixed units and passes it to Sliced, or to
 * Plain when nothing is to be sliced and nothing bleeds. Sliced looks in Made under the member's
 * name and variant and creates a VectorSprite only when there is none. Later requests with an
 * equal key get that same sprite, so a change made to one shows wherever it is used.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;
using static Varnholt.Content.Kit.Brush;

namespace Varnholt.Content.Kit;

/// <summary>The kit's sprites. White ones are made to be tinted.</summary>
public static partial class Skin
{
    /// <summary>
    /// The key is the name of the member that called Sliced or Plain, and a variant, null where the
    /// member has just one picture. Variants are compared by Equals, so a boxed tone or a tuple
    /// finds the earlier entry. When threads race for a new key the factory may run more than once,
    /// but they all receive the one sprite that was stored.
    /// </summary>
    static readonly ConcurrentDictionary<(string, object?), Sprite> Made = [];

    /// <summary>About the ground of a frame near its top and near its foot, which light from above leaves darker.</summary>
    public static readonly Color FrameTop = Color.Hex(0x2A1F17), FrameFoot = Color.Hex(0x1F1813);

    /// <summary>The ornamented frame of dialogs and windows.</summary>
    public static Sprite Frame => Sliced(256, 256, 56, bleed: 28, canvas =>
    {
        // The inner shape lies 5 units in, and that difference is what shows of the bronze as a
        // rim.
        var (outer, inner) = (Chamfered(256, 256, 12), Chamfered(256, 256, 12, 5));
        canvas.Shadow(outer, 9, 6, Dark(0.75f));
        canvas.Stroke(outer, 2, Theme.Ink);
        canvas.Fill(outer, BronzeMetal);
        canvas.Stroke(Chamfered(256, 256, 12, 1), 1, Light(0.45f), Light(0.08f));
        // The light is centred at 70, well above the middle at 128, and its radius of 210 falls
        // short of the lower corners, about 219 away, so these get the darkest colour.
        canvas.FillRadial(inner, 128, 70, 210, Color.Hex(0x3B2B1F), FrameTop, Color.Hex(0x1B1410));
        canvas.InnerShadow(inner, 7, 1, Dark(0.6f));
        canvas.Stroke(inner, 1.2f, Theme.Ink);
        canvas.FourCorners(256, 256, () =>
        {
            // The line runs to 128, half the frame, so that it meets its mirror image from the
            // next corner. The hook at its end and the bracket, which reaches 50, stay within the
            // border of 56; only the straight run stretches.
            canvas.Stroke(Trace("M128 11.5H38V25.5H29V18.5H33.5M11.5 128V38H25.5V29H18.5V33.5"), 1.2f, Theme.Bronze.WithAlpha(0.6f));
            var bracket = Trace("M-2 11 11-2H44L50 2.5 44 7H24L19 12V19H12L7 24V44L2.5 50-2 44Z");
            canvas.Shadow(bracket, 1.5f, 0, Dark(0.9f));
            canvas.FillRadial(bracket, 6, 6, 58, GoldMetal);
            canvas.Stroke(bracket, 1, Color.Hex(0x3A230E));
            canvas.Stroke(Trace("M20 2.5H42M2.5 20V42"), 1, Color.Hex(0x8F5C1A));
            canvas.Stud(11.5f, 11.5f, 3.4f);
        });
    });

    public static Sprite Panel => Sliced(96, 96, 20, bleed: 14, canvas =>
    {
        var shape = Chamfered(96, 96, 7);
        canvas.Shadow(shape, 4, 3, Dark(0.55f));
        canvas.Stroke(shape, 2, Theme.Ink);
        canvas.Fill(shape, Color.Hex(0xB58448), Color.Hex(0x7A5430), Color.Hex(0x5A3D22));
        canvas.Fill(Chamfered(96, 96, 7, 1.5f), Color.Hex(0x453324), Color.Hex(0x33261B), Color.Hex(0x291E16));
        canvas.InnerShadow(Chamfered(96, 96, 7, 1.5f), 2, 0, Dark(0.4f));
        canvas.FourCorners(96, 96, () => canvas.Stroke(Trace("M5 17V9.5L9.5 5H17"), 1.2f, Theme.Bronze.WithAlpha(0.7f)));
    });

    /// <summary>The ground of a well at its top and at its foot, for what fades into it.</summary>
    public static readonly Color WellTop = Color.Hex(0x120D0A), WellFoot = Color.Hex(0x1A130E);

    /// <summary>A recess for lists, fields and slots.</summary>
    public static Sprite Well => Sliced(48, 48, 12, bleed: 2, canvas =>
    {
        var shape = Rounded(48, 48, 7);
        // The fill covers the inner half of this stroke. What remains is a lip 1 unit wide,
        // brighter at the foot, where light from above would catch the edge of a recess.
        canvas.Stroke(shape, 2, Theme.Bronze.WithAlpha(0.15f), Theme.Bronze.WithAlpha(0.45f));
        canvas.Fill(shape, WellTop, WellFoot);
        canvas.InnerShadow(shape, 2, 1.5f, Dark(0.7f));
    });

    public static Sprite Row => Strip(Theme.Raised, Theme.Bronze.WithAlpha(0.45f));

    /// <summary>A list row that stands out, such as the player's own.</summary>
    public static Sprite RowLit => Strip(Color.Hex(0x6B4A1E), Theme.Gold);

    public static Sprite RowOf(uint color, Color rim) => Strip(Color.Hex(color), rim);

    /// <summary>A coin of one metal, to carry a number.</summary>
    public static Sprite Medal(uint metal) => Plain(48, 48, canvas =>
    {
        var color = Color.Hex(metal);
        canvas.Fill(Disc(24, 24, 24), Theme.Ink);
        // The two gradients run opposite ways, the rim from light to dark and the centre from dark
        // to light, so that the centre looks sunk.
        canvas.Fill(Disc(24, 24, 22), color * 1.45f, color * 0.6f);
        canvas.Fill(Disc(24, 24, 17.5f), color * 0.7f, color * 1.1f);
    }, metal);

    public static Sprite Pill => Sliced(48, 36, new Insets(18, 17), bleed: 3, canvas =>
    {
        canvas.Stroke(Rounded(48, 36, 18), 2, Dark(0.6f));
        canvas.Fill(Rounded(48, 36, 18), Color.Hex(0x0E0A08).WithAlpha(0.9f), Theme.Panel.WithAlpha(0.9f));
        // Set in by 0.75 and 1.5 wide, the stroke lies wholly within the edge, from 0 to 1.5.
        canvas.Stroke(Rounded(48, 36, 18, 0.75f), 1.5f, Theme.Bronze, Theme.Bronze * 0.6f);
    });

    /// <summary>Parchment, for hints and speech.</summary>
    public static Sprite Paper => Sliced(96, 96, 20, bleed: 14, canvas =>
    {
        var shape = Rounded(96, 96, 10);
        canvas.Shadow(shape, 4, 3, Dark(0.6f));
        canvas.Fill(shape, Color.Hex(0xF8EED6), Color.Hex(0xE6D2A8));
        canvas.InnerShadow(shape, 4, 0, Theme.Bronze.WithAlpha(0.45f));
        canvas.Stroke(shape, 2, Color.Hex(0x4A2F16));
        canvas.Stroke(Rounded(96, 96, 10, 5), 1, Theme.Bronze.WithAlpha(0.6f));
    });

    /// <summary>The beam behind the menu's header.</summary>
    public static Sprite HeaderBar => Sliced(64, 64, new Insets(8, 16), bleed: 14, canvas =>
    {
        // The shapes run far past the bleed of 14 at the left and right, so neither their ends nor
        // the blur at the shadow's ends come into view, and the beam seems to go on beyond the
        // screen. The bronze strip at 60 to 64 lies in the lower border and keeps its thickness.
        canvas.Shadow(Trace("M-40 0H104V64H-40Z"), 4, 3, Dark(0.6f));
        canvas.Fill(Trace("M-20-20H84V64H-20Z"), Theme.Ink, Theme.Panel, Color.Hex(0x33261B));
        canvas.Fill(Trace("M-20 60H84V64H-20Z"), BronzeMetal);
        canvas.Stroke(Trace("M-20 59.5H84M-20 64.5H84"), 1, Theme.Ink);
    });

    /// <summary>The torch-lit wall behind full-screen windows.</summary>
    public static Sprite Wall => Plain(1280, 720, canvas =>
    {
        var all = Rounded(1280, 720, 0);
        canvas.Fill(all, Color.Hex(0x1A120D));
        // Ten rows of nine blocks, each 160 by 72. Odd rows move left by half a block, so block
        // 10, in column 1 of row 1, lands at 80, 72. Eight blocks would fill an even row of 1280;
        // the ninth closes the gap that the shift leaves at the right.
        for (var block = 0; block < 10 * 9; block++)
        {
            // Saves the canvas and restores it at the end of each pass; without it the
            // translations would add up from block to block.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(block % 9 * 160 - block / 9 % 2 * 80, block / 9 * 72);
            // A fixed scatter of shades, so the wall looks the same each time it is painted. The
            // remainder runs from 0 to 10 and the factor from 0.85 to about 1.08; block 10 gives
            // 370 % 11 = 7 and so about 1.01. Neighbours in a row always differ.
            var stone = Color.Hex(0x4A3524) * (0.85f + 0.25f * (block * 37 % 11) / 11);
            canvas.Fill(Rounded(160, 72, 6, 1.5f), stone * 1.15f, stone, stone, stone * 0.85f);
        }
        // Grain and shade come after the loop and cover the whole wall, so they do not repeat with
        // the blocks.
        canvas.Grain(all, 0.035f, 0.4f);
        canvas.FillRadial(all, 640, 280, 820, Dark(0.1f), Dark(0.4f), Dark(0.8f));
    });

    /// <summary>
    /// The corners lie about 90.5 from the centre, almost the full radius of 92, and are nearly
    /// solid; the middles of the sides, at 64, stay much fainter.
    /// </summary>
    public static Sprite Vignette =>
        Plain(128, 128, canvas => canvas.FillRadial(Rounded(128, 128, 0), 64, 64, 92, Light(0), Light(0), Light(0.35f), Light(1)));

    /// <summary>A white band that fades out to both sides.</summary>
    public static Sprite Band =>
        Plain(128, 16, canvas => canvas.FillAcross(Rounded(128, 16, 0), Light(0), Light(0.9f), Light(1), Light(0.9f), Light(0)));

    /// <summary>
    /// White that is whole at one end of a view that content scrolls under and fades out away from it: the left or right end of a sideways
    /// view, the top or bottom of one that scrolls down.
    /// </summary>
    public static Sprite EdgeFade(UiAxis direction, bool atEnd)
    {
        // Both branches fall under the name EdgeFade, so the variant carries the direction and the
        // end to keep the four sprites apart.
        Color[] ramp = atEnd ? [Light(0), Light(0.85f), Light(1)] : [Light(1), Light(0.85f), Light(0)];
        return direction == UiAxis.Horizontal
            ? Plain(64, 16, canvas => canvas.FillAcross(Rounded(64, 16, 0), ramp), (direction, atEnd))
            : Plain(16, 64, canvas => canvas.Fill(Rounded(16, 64, 0), ramp), (direction, atEnd));
    }

    /// <summary>
    /// A glint: a bright thin streak in a soft glow, with a fainter streak beside it, for a shine that sweeps a button. It fades out towards
    /// its ends, so that where the button's rim cuts it off nothing sharp shows.
    /// </summary>
    public static Sprite Glint => Plain(128, 64, canvas =>
    {
        canvas.FillAcross(Rounded(128, 64, 0), Light(0), Light(0.06f), Light(0.22f), Light(0.55f), Light(1), Light(0.55f), Light(0.22f),
            Light(0.06f), Light(0));
        canvas.FillAcross(Trace("M98 0H110V64H98Z"), Light(0), Light(0.7f), Light(0));
        // DstIn keeps what is already on the canvas in proportion to this paint's alpha, so it has
        // to be drawn last, and the white adds no colour. Both streaks stay whole between about 14
        // and 50 of the 64 units and fade to nothing above and below.
        using var ends = new SKPaint
        {
            BlendMode = SKBlendMode.DstIn,
            Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, 64), [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent],
                [0, 0.22f, 0.78f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, 128, 64, ends);
    });

    public static Sprite Plate => Sliced(32, 32, 10, bleed: 0, canvas => canvas.Fill(Rounded(32, 32, 8), Color.White));

    /// <summary>A white outline with a halo, for selection and attention.</summary>
    public static Sprite Halo => Sliced(64, 64, 24, bleed: 20, canvas =>
    {
        // Clipping out the shape comes first because it binds only what is drawn after it. The
        // middle stays empty and does not hide the widget, while the negative insets grow the
        // shapes outwards: a solid band of 2.5 units with a blur around it.
        canvas.ClipPath(Rounded(64, 64, 10), SKClipOperation.Difference, antialias: true);
        canvas.Shadow(Rounded(64, 64, 10, -3), 5, 0, Color.White);
        canvas.Fill(Rounded(64, 64, 10, -2.5f), Color.White);
    });

    /// <summary>A grey card whose image is tinted at run time.</summary>
    public static Sprite PlainCard => Card(Color.White, ornaments: 1);

    /// <summary>
    /// The rarity's number sets the ornaments: below 1 the corners stay bare, 1 and 2 give small
    /// ones, and from 3 on they are longer and the card glows in its colour.
    /// </summary>
    public static Sprite Card(Rarities rarity) => Card(Theme.Of(rarity), rarity == Rarities.None ? 0 : (int)rarity);

    public static Sprite Ribbon(Tone tone) => Sliced(200, 60, new Insets(64, 0.01f), bleed: 12, canvas =>
    {
        var cloth = Theme.Of(tone);
        canvas.BothSides(200, () =>
        {
            // The notch reaches in to 15 at height 37, halfway between 14 and 60. The tail goes on
            // under the band, which starts at 28 and is painted later, and hangs 10 units below
            // it; the dark triangle there is the fold.
            var tail = Trace("M0 14H46V60H0L15 37Z");
            canvas.Shadow(tail, 3, 2, Dark(0.6f));
            canvas.FillAcross(tail, cloth * 0.8f, cloth * 0.45f);
            canvas.Stroke(Trace("M5 18.5H46M5 55.5H46"), 1.2f, Theme.Gold * 0.8f);
            canvas.Fill(Trace("M28 50H46V60Z"), cloth * 0.25f);
            canvas.Stroke(tail, 1.5f, Theme.Ink);
        });
        var band = Trace("M28 0H172V50H28Z");
        canvas.Shadow(band, 3, 3, Dark(0.6f));
        canvas.Fill(band, Lighter(cloth, 0.14f), cloth, cloth * 0.62f);
        canvas.FillAcross(band, Dark(0.35f), Dark(0), Dark(0), Dark(0), Dark(0.35f));
        canvas.Stroke(Trace("M28 4H172M28 46H172"), 1.6f, Theme.Gold, Theme.Gold * 0.8f);
        canvas.Stroke(band, 1.5f, Theme.Ink);
    }, tone);

    /// <summary>
    /// PlainCard and the cards by rarity both end here and share the name Card, so colour and
    /// ornament count together form the variant.
    /// </summary>
    static Sprite Card(Color color, int ornaments) => Sliced(128, 160, 26, bleed: 14, canvas =>
    {
        var (outer, inner) = (Rounded(128, 160, 10), Rounded(128, 160, 10, 3.5f));
        canvas.Shadow(outer, 4, 3, Dark(0.6f));
        if (ornaments >= 3)
            canvas.Shadow(outer, 4, 0, color.WithAlpha(0.6f));
        canvas.Stroke(outer, 2, Theme.Ink);
        canvas.Fill(outer, Lighter(color, 0.5f), color, color * 0.55f);
        canvas.FillRadial(inner, 64, 66, 104, color * 0.72f, color * 0.36f, color * 0.16f);
        canvas.InnerShadow(inner, 3, 1, Dark(0.55f));
        canvas.Stroke(inner, 1, Theme.Ink);
        canvas.Stroke(Rounded(128, 160, 10, 7), 1, color.WithAlpha(0.35f));
        canvas.FourCorners(128, 160, () =>
        {
            var corner = Trace(ornaments >= 3 ? "M3 25V9Q3 3 9 3H25L20 8H14L15 15 8 14V20Z" : "M3 16V9Q3 3 9 3H16Z");
            if (ornaments < 1)
                return;
            canvas.Stroke(corner, 1.6f, Dark(0.7f));
            canvas.FillRadial(corner, 4, 4, 26, Lighter(color, 0.6f), color, color * 0.7f);
        });
    }, (color, ornaments));

    static Sprite Strip(Color color, Color rim) => Sliced(48, 48, 10, bleed: 6, canvas =>
    {
        canvas.Shadow(Rounded(48, 48, 6), 1.5f, 1.5f, Dark(0.5f));
        canvas.Fill(Rounded(48, 48, 6), color * 1.2f, color * 0.88f);
        // Half a unit in and 1 wide, the rim stays inside the strip's edge and clear of the
        // shadow.
        canvas.Stroke(Rounded(48, 48, 6, 0.5f), 1, rim, rim * 0.6f);
    }, color);

    /// <summary>
    /// Passes the name on explicitly; left to its default, it would be "Plain" for every caller,
    /// and sprites without a variant would all share one entry.
    /// </summary>
    static Sprite Plain(float width, float height, Action<SKCanvas> paint, object? variant = null, [CallerMemberName] string name = "") =>
        Sliced(width, height, default, 0, paint, variant, name);

    /// <summary>
    /// The compiler fills in the name of the calling member. Size, border, bleed and painting are
    /// not part of the key, and on a hit the ones passed are ignored, so whatever makes two
    /// pictures of one member differ has to show in the variant.
    /// </summary>
    static Sprite Sliced(
        float width, float height, Insets border, float bleed, Action<SKCanvas> paint, object? variant =
            null, [CallerMemberName] string name = "") =>
        Made.GetOrAdd((name, variant),
            _ => new VectorSprite(new Vector2(width, height), paint) { Name = name, Border = border, Bleed = bleed });
}
