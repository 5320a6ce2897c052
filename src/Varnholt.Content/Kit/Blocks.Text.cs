namespace Varnholt.Content.Kit;

public static partial class Blocks
{
    static readonly Shading GoldLeaf = new(Color.Hex(0xFFF3C4), Color.Hex(0xE8A93C));

    /// <summary>Body text. Without a key it is empty until code fills it.</summary>
    public static Label Text(string? key = null) => Widget(new Label
    {
        Key = string.IsNullOrEmpty(key) ? null : key,
        Color = Theme.Parchment,
        OutlineColor = Color.Hex(0x1A0F08),
        ShadowDrop = 1,
    }, "Text");

    public static Label Small(string? key = null) => Text(key).Pt(15).Tinted(Theme.Muted);

    public static Label Heading(string? key = null) => Gilded(Text(key), 22);

    public static Label Title(string? key = null) => Gilded(Text(key), 40);

    /// <summary>A bold outlined figure or name that reads on any background. Its text is literal, not a key.</summary>
    public static Label Number(string text = "") => Text().Says(text).Pt(20).Bold().Outlined().OneLine();

    /// <summary>An icon and a figure.</summary>
    public static Label Price(string icon = "gold", float size = 20) => Price(Icon(icon, size * 1.4f), size);

    public static Label Price(Image icon, float size = 20) => Inner(Number().Pt(size), label => Row(4, icon, label).Named("Price"));

    /// <summary>An icon and a figure on a dark pill, as for a balance.</summary>
    public static Label Counter(string icon, float width = 132) =>
        Inner(Number().Wide(), label => Pill(label).Padded(new Insets(34, 0, 12, 0)).Sized(width, 34).Plus(Icon(icon, 42).AtLeft(-10)));

    public static Label Countdown() => Inner(Number().Pt(16), label => Pill(Icon("clock", 22), label).Padded(new Insets(5, 0, 12, 0)).High(30));

    /// <summary>A red count on its parent's top right corner.</summary>
    public static Label Badge(string text = "!", Tone tone = Tone.Danger) =>
        Inner(Number(text).Pt(15), label => Tag(label, tone).Named("Badge").AtTopRight(-7, -7));

    /// <summary>A short word on a coloured lozenge: new, best value, -50%.</summary>
    public static RectNode Tag(Words text, Tone tone = Tone.Danger) =>
        Row(text.ToLabel().Pt(15).Bold().Outlined().OneLine()).Padded(8, 0).High(26).AtLeast(26).Skinned(Skin.Badge(tone), takesPointer: false);

    public static RectNode Ribbon(Words text, Tone tone = Tone.Danger) =>
        Row(Lettered(text.ToLabel(), 26).OneLine()).Padded(new Insets(60, 6, 60, 16)).High(60).AtLeast(340).Skinned(Skin.Ribbon(tone))
            .Named("Ribbon");

    /// <summary>A key's name on a key cap.</summary>
    public static RectNode KeyCap(Words name) =>
        Row(name.ToLabel().Pt(14).Bold().OneLine().Inked()).Padded(new Insets(6, 0, 6, 2)).High(24).AtLeast(24)
            .Skinned(Skin.KeyCap, takesPointer: false);

    /// <summary>A line with an icon, a name and a value at the right.</summary>
    public static RectNode Stat(string icon, Words name, params SceneObject?[] values) =>
        Row([Icon(icon, 28), name.ToLabel().AlignLeft(), .. values]).Named("Stat");

    /// <summary>A heading between two rules.</summary>
    public static RectNode Section(Words title) => Row(16, Rule(0, 0.8f), Gilded(title.ToLabel(), 20).OneLine(), Rule(0.8f, 0));

    public static RectNode Divider() => Row(4, Rule(0, 0.8f), Picture(Skin.Flourish, 96, 16), Rule(0.8f, 0));

    static Image Rule(float from, float to) => Solid(Theme.Bronze).High(1.5f).Wide()
        .Set(rule => rule.Shading = new Shading(Color.White.WithAlpha(from), Color.White.WithAlpha(to), UiAxis.Horizontal));

    static Label Gilded(Label label, float size) =>
        Lettered(label, size).Set(gilded => (gilded.Color, gilded.Shading) = (Color.White, GoldLeaf));

    static Label Lettered(Label label, float size)
    {
        (label.Font, label.IsCapitals, label.LineSpacing) = (Theme.HeadingFont, true, 1.12f);
        (label.Color, label.Shading) = (Color.Hex(0xFFF8E8), null);
        return label.Pt(size).Outlined();
    }
}
