namespace Varnholt.Game.Ui.Menu.Header;

/// <summary>A booster element that explains itself at a click, until the next click anywhere.</summary>
public abstract class DescribedBoosterElement : BoosterHeaderElement
{
    const float LeastShowTime = 0.3f;
    const float SuppressionTime = 0.1f;

    public Button button = null!;

    float suppressedUntil;
    float descriptionShowTime;
    Node? _shown;

    /// <summary>The description that fits the booster's state.</summary>
    protected abstract Node? Description { get; }

    public void SwitchDescriptionState()
    {
        if (_shown == null) ShowDescription();
        else Dismiss();
    }

    public void ShowDescription()
    {
        if (Clock.RealTime < suppressedUntil) return;

        HideDescription();
        (_shown, descriptionShowTime) = (Description, 0);
        _shown?.SetActive(true);
    }

    public void HideDescription()
    {
        _shown?.SetActive(false);
        _shown = null;
    }

    /// <summary>Keeps the click that closed the description from opening it again.</summary>
    public void SuppressDescriptionForAWhile() => suppressedUntil = Clock.RealTime + SuppressionTime;

    protected override void EachFrame()
    {
        if (_shown != null)
        {
            descriptionShowTime += Clock.RealDelta;
            if (Mouse.WasReleased() && descriptionShowTime > LeastShowTime) Dismiss();
        }
        base.EachFrame();
    }

    void Dismiss()
    {
        HideDescription();
        SuppressDescriptionForAWhile();
    }
}
