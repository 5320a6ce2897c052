using SkiaSharp;

namespace Varnholt.Engine.Ui.Text;

/// <summary>A list of system font families in order of preference; each character is drawn in the first one that has it.</summary>
public sealed class Font(int weight, params string[] families) : Asset
{
    readonly Dictionary<int, Typeface> _byCharacter = [];
    readonly Lazy<SKTypeface?>[] _candidates = [.. families.Select(family => new Lazy<SKTypeface?>(() => Installed(family, weight)))];

    static readonly string[] SansFamilies =
    [
        "Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans", "Noto Sans Thai", "Leelawadee UI", "Thonburi", "Noto Sans CJK SC",
        "Microsoft YaHei", "PingFang SC",
    ];

    public static Font Sans { get; } = new(400, SansFamilies);
    public static Font SansBold { get; } = new(700, SansFamilies);

    internal Typeface FaceFor(int character)
    {
        if (!_byCharacter.TryGetValue(character, out var face))
            _byCharacter[character] = face = Typeface.Of(Search(character));
        return face;
    }

    SKTypeface Search(int character) =>
        _candidates.Select(candidate => candidate.Value).FirstOrDefault(face => face != null && Typeface.Of(face).Has(character))
        ?? SKFontManager.Default.MatchCharacter(null, Style(weight), null, character)
        ?? SKTypeface.Default;

    static SKTypeface? Installed(string family, int weight) =>
        SKFontManager.Default.MatchFamily(family, Style(weight)) is { } face && face.FamilyName.StartsWith(family, StringComparison.Ordinal)
            ? face
            : null;

    static SKFontStyle Style(int weight) => new(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
}
