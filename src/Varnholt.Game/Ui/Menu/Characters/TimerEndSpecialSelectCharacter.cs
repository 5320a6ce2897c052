namespace Varnholt.Game.Ui.Menu.Characters;

/// <summary>Counts down the offer that runs for half an hour after the first login.</summary>
public sealed class TimerEndSpecialSelectCharacter : Component
{
    public Label timerText = null!;
    public Image sliderImage = null!;

    int _shown;

    protected override void WhenStarted() => timerText.Text = PlayerDataManager.FormatSecondsToString(0);

    protected override void EachFrame()
    {
        var seconds = PlayerDataManager.GetSecondEndSpecialSelectCharacter();
        sliderImage.FillAmount = seconds / PlayerDataManager.SpecialSelectCharacterMaxSecond;
        if (seconds > 0 && (int)seconds != _shown) timerText.Text = PlayerDataManager.FormatSecondsToString(_shown = (int)seconds);
    }
}
