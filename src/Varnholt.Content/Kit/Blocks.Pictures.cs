using Varnholt.Game.Ui.Menu.Widgets;

namespace Varnholt.Content.Kit;

public static partial class Blocks
{
    /// <summary>The sprite of an icon name, or of any resource path with a slash in it.</summary>
    public static Sprite SpriteOf(string name) => Resources.Require<Sprite>(name.Contains('/') ? name : $"Icons/{name}");

    /// <summary>A square picture by icon name or resource path; without one it is empty until code gives it a sprite.</summary>
    public static Image Icon(string? name = null, float size = 32) => Picture(name == null ? null : SpriteOf(name), size, size).Named("Icon");

    /// <summary>An undistorted picture that takes all the room it is given.</summary>
    public static Image Picture(string? name = null) =>
        Widget(new Image { Sprite = name == null ? null : SpriteOf(name), KeepsAspect = true }, "Picture").Grow();

    public static Image Picture(Sprite? sprite, float width, float height) =>
        Widget(new Image { Sprite = sprite, KeepsAspect = true }, "Picture").Sized(width, height);

    /// <summary>A sprite stretched over its parent, which lets the pointer through.</summary>
    public static Image Overlay(Sprite? sprite, Color? color = null) =>
        Widget(new Image { Sprite = sprite, Color = color ?? Color.White, TakesPointer = false }, "Overlay").Fill();

    public static Image Solid(Color color) => Widget(new Image { Color = color }, "Solid");

    /// <summary>A glowing outline around its parent.</summary>
    public static Image Halo(Color? color = null) => Overlay(Skin.Halo, color ?? Theme.Gold).Named("Halo");

    public static Image Glow(float size, Color? color = null) =>
        Overlay(Skin.Glow, color ?? Theme.Gold.WithAlpha(0.6f)).Sized(size, size).AtCenter().Named("Glow").Set(glow => glow.IsAdditive = true);

    /// <summary>Rays of light that stand still behind a reward.</summary>
    public static Image StillRays(float size, Color? color = null) => Glow(size, color).Skinned(Skin.Rays, takesPointer: false).Named("Rays");

    /// <summary>The loading indicator, which turns clockwise a twelfth at a time.</summary>
    public static Image Spinner(float size = 56) => Picture(Skin.Spinner, size, size).Named("Spinner").Plus(new SpinnerLoader());

    /// <summary>A picture on a round bronze boss.</summary>
    public static Image Portrait(float size = 64, string? name = null, Tone tone = Tone.Quiet) =>
        Inner(Icon(name, size * 0.68f), icon => Box(icon).Sized(size, size).Skinned(Skin.Medallion(tone)).Named("Portrait"));

    /// <summary>A face that fills a round bronze frame.</summary>
    public static Image Avatar(float size = 64, string? name = null, Tone tone = Tone.Info) => Inner(
        Icon(name, size * 0.86f).Set(face => face.IsRound = true),
        face => Box(face, Overlay(Skin.Rim(tone))).Sized(size, size).Skinned(Skin.Medallion(tone)).Named("Avatar"));

    /// <summary>Sparks that twinkle over its parent; with a rate of 0 it waits for <c>Emit</c>.</summary>
    public static UiParticles Sparkles(float rate = 8, Color? color = null) => Widget(new UiParticles
    {
        Frames = [Skin.Spark],
        Color = color ?? Theme.Gold,
        Rate = rate,
        IsAdditive = true,
        Speed = new(6, 30),
        Size = new(12, 30),
        Spin = new(-60, 60),
        FadeShare = 0.7f,
    }, "Sparkles").Fill();

    /// <summary>A bar in its track, with parts such as a figure on top. The result is the fill, whose <c>FillAmount</c> code sets.</summary>
    public static Image Bar(Color color, float height = 22, params SceneObject?[] parts)
    {
        foreach (var label in parts.OfType<Label>())
            label.Pt(Math.Clamp(height - 7, 14, 20)).Bold().Outlined().OneLine();
        var fill = Overlay(Skin.BarFill, color * 1.3f).Fill(Math.Min(3, height / 6)).Named("Fill");
        return Inner(fill, _ => Box([fill, .. parts]).High(height).AtLeast(64).Wide().Skinned(Skin.Track).Named("Bar"));
    }

    /// <summary>A bar for code that sets a slider's value.</summary>
    public static Slider Meter(Color color, float height = 22, params SceneObject?[] parts)
    {
        var fill = Bar(color, height, parts);
        return fill.Outer.Add(new Slider { Fill = fill, IsInteractable = false, ShowsState = false });
    }

    /// <summary>A ring over its parent that fills clockwise.</summary>
    public static Image Dial(Color color) => Overlay(Skin.Ring, color).Named("Dial").Set(dial => dial.FillDirection = FillDirection.Clockwise);
}
