namespace Varnholt.Game.Ui.Toolkit.Widgets;

public enum FillMethod { Increasing, Decreasing }

/// <summary>A countdown as a text, a filled image or both.</summary>
public sealed class TimerViewPanel : Component
{
    public enum TimerFormat { Default, TwoHighestValues }

    public Label? textTimer;
    public Image? sliderImage;
    public FillMethod fillMethod;
    public TimerFormat timerFormat;

    /// <summary>With no total to measure against, the image shows only whether any time is left.</summary>
    public void ShowTime(float current) => ShowTime((int)current, 1);

    public void ShowTime(int current, int max)
    {
        ShowTimeText(current);
        ShowTimeSlider((float)current / max);
    }

    public void ShowTimeText(int time) => textTimer?.Text = timerFormat == TimerFormat.TwoHighestValues
        ? PlayerDataManager.ConvertToTwoHighestTimeValuesString(time)
        : PlayerDataManager.FormatSecondsToString(time);

    public void ShowTimeSlider(float value) => sliderImage?.FillAmount = fillMethod == FillMethod.Decreasing ? value : 1 - value;
}
