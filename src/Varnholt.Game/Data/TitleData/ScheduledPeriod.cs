namespace Varnholt.Game.Data.TitleData;

/// <summary>A period that the backend's title data announce, in server time.</summary>
public abstract class ScheduledPeriod
{
    string startDateTime = "";
    public int DurationHours { get; set; }

    public DateTime StartDateTime { get => DateText.Read(startDateTime); set => startDateTime = DateText.Write(value); }

    public DateTime EndDateTime() => StartDateTime.AddHours(DurationHours);

    public int DurationSeconds() => DurationHours * 3600;
}
