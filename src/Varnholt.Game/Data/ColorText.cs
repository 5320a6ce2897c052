namespace Varnholt.Game.Data;

/// <summary>The text form of stored colours, "#RRGGBBAA".</summary>
public static class ColorText
{
    public static string Write(Color color) => $"#{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}{Channel(color.A):X2}";

    /// <summary>Unreadable text is opaque black.</summary>
    public static Color Read(string? text) => Color.TryParse(text, out var color) ? color : Color.Black;

    // Saves round halves to even, unlike Color.ToString.
    static int Channel(float value) => (int)Math.Clamp(MathF.Round(value * 255), 0, 255);
}
