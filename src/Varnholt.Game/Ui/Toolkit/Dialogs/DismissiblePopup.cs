namespace Varnholt.Game.Ui.Toolkit.Dialogs;

/// <summary>Shows and hides a description so that the click which dismisses it does not also open it again.</summary>
public sealed class DismissiblePopup(Node panel)
{
    const float Suppression = 0.1f;

    float suppressedUntil;
    float descriptionShowTime;

    public void Show()
    {
        if (Clock.RealTime < suppressedUntil) return;

        panel.SetActive(true);
        descriptionShowTime = 0;
    }

    public void Switch()
    {
        if (panel.IsActiveSelf) Dismiss();
        else Show();
    }

    public void Suppress() => suppressedUntil = Clock.RealTime + Suppression;

    /// <summary>Call every frame. A time of 0 switches its rule off.</summary>
    public void Tick(float clickCountsAfter, float hideAfter = 0)
    {
        if (!panel.IsActiveSelf) return;

        descriptionShowTime += Clock.RealDelta;
        if (HasPassed(hideAfter) || (Mouse.WasReleased() && HasPassed(clickCountsAfter))) Dismiss();
    }

    bool HasPassed(float seconds) => seconds > 0 && descriptionShowTime > seconds;

    void Dismiss()
    {
        panel.SetActive(false);
        Suppress();
    }
}
