/*
 * Holds a colour as four floats and converts it to and from bytes, packed integers and hexadecimal
 * text. The constructor and the arithmetic do not clamp, so a channel may leave 0 to 1 in between;
 * ToByte brings it back into range when the colour is packed or written out. Packed integers have
 * red in the lowest byte, whereas Hex and the text forms have red in the highest digits.
 */
using System.Globalization;

namespace Varnholt.Engine.Maths;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The four channels as bytes in memory order: red in the lowest.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color FromPacked(uint packed) => FromBytes((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA"; anything else fails and gives black.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = Black;
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8)) return false;
        // This style admits neither a sign nor spaces, so each character counted above is a digit.
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value)) return false;

        // Five digits or more means two to a channel, otherwise one.
        var bits = digits.Length > 4 ? 8 : 4;
        var full = (1u << bits) - 1;
        // Three or six digits carry no alpha, so an opaque one is appended: "#F80" becomes F80F,
        // which reads as 1, 8/15, 0 and 1.
        if (digits.Length % 3 == 0) value = value << bits | full;
        color = new(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;

        // Counts channels from the lowest digits, so alpha is 0 and red is 3. Dividing by the
        // largest value makes both F and FF exactly 1.
        float Channel(int index) => (value >> (index * bits) & full) / (float)full;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        Scalar.Lerp(from.R, to.R, t), Scalar.Lerp(from.G, to.G, t), Scalar.Lerp(from.B, to.B, t), Scalar.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brightens or darkens, leaving alpha as it is.</summary>
    public static Color operator *(Color color, float brightness) => color * new Color(brightness, brightness, brightness);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>"#RRGGBBAA".</summary>
    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// Adding a half before the cast cuts off the fraction rounds to the nearest byte: 0.5 gives
    /// 128.
    /// </summary>
    static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
