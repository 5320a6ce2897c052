/*
 * Splits a time span into two-digit parts without carrying a missing unit over: 25 hours read 01
 * day and 01 hour, or just 01 hour without a Days label.
 */
namespace Varnholt.Game.Battle.Modes;

/// <summary>A countdown with a label for each unit.</summary>
public sealed class BattleModesButtonTimer : Component
{
    public Label? Days;
    public Label? Hours;
    public Label? Minutes;
    public Label? Seconds;

    public void SetActive(bool active) => Node.SetActive(active);

    public void SetValue(TimeSpan value)
    {
        Days?.Text = $"{value.Days:00}";
        Hours?.Text = $"{value.Hours:00}";
        Minutes?.Text = $"{value.Minutes:00}";
        Seconds?.Text = $"{value.Seconds:00}";
    }
}
