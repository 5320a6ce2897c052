/*
 * Redraws itself when enabled and on each frame. A subscription lights it, hides the timer and
 * fills the slider; failing that, a running booster shows its remaining time; failing both, it
 * goes dark. Subclasses supply the booster, the header element and the subscription test, and an
 * override of EachFrame must call the base to keep this going.
 */
namespace Varnholt.Game.Ui.Menu.Header;

/// <summary>A header element that shows how long a booster still runs, or that a subscription keeps it running.</summary>
public abstract class BoosterHeaderElement : Component
{
    public TimerViewPanel timer = null!;
    public Image sliderImage = null!;
    public Label subscriptionText = null!;
    public Node? activeGameObject;
    public Node? inactiveGameObject;

    protected abstract BoosterType Booster { get; }
    protected abstract HeaderElementType Element { get; }
    protected abstract bool IsSubscribed { get; }

    public void Activate() => SetLit(true);

    public void Deactivate() => SetLit(false);

    protected override void WhenEnabled() => UpdateTimer();

    protected override void EachFrame() => UpdateTimer();

    void UpdateTimer()
    {
        subscriptionText.Node.SetActive(IsSubscribed);
        if (IsSubscribed)
        {
            Activate();
            timer.Node.SetActive(false);
            sliderImage.FillAmount = 1;
        }
        else if (RunningBooster() is { } booster)
        {
            if (MainMenuManager.Inst?.IsActiveHeaderElement(Element) == true) Activate();
            timer.Node.SetActive(true);
            var end = booster.EndDateTime();
            // A one-hour booster with 15 minutes left passes 900 and 3600.
            timer.ShowTime((int)(end - PlayerDataManager.ServerTime).TotalSeconds, (int)(end - booster.StartDateTime).TotalSeconds);
        }
        else
        {
            Deactivate();
        }
    }

    /// <summary>
    /// Looks only at the first booster listed, which still counts at the exact moment of its end.
    /// Null also covers a missing server clock.
    /// </summary>
    BoosterProperty? RunningBooster() =>
        PlayerDataManager.GetServerTime is { } now && PlayerDataManager.GetBoosterProperties(Booster) is [var first, ..] && first.EndDateTime() >= now()
            ? first
            : null;

    void SetLit(bool isLit)
    {
        activeGameObject?.SetActive(isLit);
        inactiveGameObject?.SetActive(!isLit);
    }
}
