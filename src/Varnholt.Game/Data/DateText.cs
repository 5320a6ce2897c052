using System.Globalization;

namespace Varnholt.Game.Data;

/// <summary>The text form of stored dates: invariant, whole seconds, no zone; empty means the minimum date.</summary>
public static class DateText
{
    public static DateTime Read(string? text) =>
        string.IsNullOrEmpty(text) ? DateTime.MinValue : DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);

    public static string Write(DateTime time) => time.ToString(CultureInfo.InvariantCulture);
}
