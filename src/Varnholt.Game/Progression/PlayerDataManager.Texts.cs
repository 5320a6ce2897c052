using System.Globalization;

namespace Varnholt.Game.Progression;

public static partial class PlayerDataManager
{
    public static string ConvertCurrencyToString(int amount) => amount switch
    {
        > 1_000_000 => Abbreviate(amount / 1_000_000f, "million"),
        > 10_000 => Abbreviate(amount / 1000f, "thousand"),
        _ => amount.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>Hours, minutes and seconds; whole days are left out.</summary>
    public static string FormatSecondsToStringHMS(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return $"{HoursText(time)} {MinutesText(time)} {SecondsText(time)}";
    }

    /// <summary>A countdown such as "2d 3h 5m", "3h 5m" or "04:05".</summary>
    public static string FormatSecondsToString(int seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { TotalDays: >= 1 } time => $"{DaysText(time)} {HoursText(time)} {MinutesText(time)}",
        { TotalHours: >= 1 } time => $"{HoursText(time)} {MinutesText(time)}",
        var time => $"{time.Minutes:00}:{time.Seconds:00}",
    };

    public static string ConvertToHighestTimeValueString(int seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { TotalDays: >= 1 } time => DaysText(time),
        { TotalHours: >= 1 } time => HoursText(time),
        { TotalMinutes: >= 1 } time => MinutesText(time),
        var time => $"{time.Seconds:00}{XLocalization.Get("Tournament@time@sec")}",
    };

    /// <summary>The two largest units that are not zero.</summary>
    public static string ConvertToTwoHighestTimeValuesString(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        (int Amount, Func<TimeSpan, string> Text)[] units =
            [(time.Days, DaysText), (time.Hours, HoursText), (time.Minutes, MinutesText), (time.Seconds, SecondsText)];
        return string.Join(' ', units.Where(unit => unit.Amount > 0).Take(2).Select(unit => unit.Text(time)));
    }

    /// <summary>
    /// The wait for a tournament: the days, hours and minutes that apply, such as "Starts in 2d 7h 33m" or "Starts in 10m"; under a minute
    /// it says less than one.
    /// </summary>
    public static string ConvertNextTournamentTimeToString(int seconds) => XLocalization.Get("Tournament@willstartsoon") + seconds switch
    {
        >= SecondsPerHour => $" {FormatSecondsToString(seconds)}",
        >= 60 => $" {ConvertToHighestTimeValueString(seconds)}",
        > 0 => $" < 1{XLocalization.Get("Tournament@time@min")}",
        _ => "",
    };

    static string Abbreviate(float amount, string unitKey) =>
        amount.ToString("N1", CultureInfo.InvariantCulture) + XLocalization.Get(unitKey);

    static string DaysText(TimeSpan time) => time.Days + XLocalization.Get("Tournament@time@day");

    static string HoursText(TimeSpan time) => time.Hours + XLocalization.Get("Tournament@time@hour");

    static string MinutesText(TimeSpan time) => time.Minutes + XLocalization.Get("Tournament@time@min");

    static string SecondsText(TimeSpan time) => time.Seconds + XLocalization.Get("Tournament@time@sec");
}
