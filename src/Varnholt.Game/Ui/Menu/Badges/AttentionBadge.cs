namespace Varnholt.Game.Ui.Menu.Badges;

/// <summary>Runs the <see cref="ButtonFlasher"/> on its node and shows some highlights while a condition holds, which it tests as it starts.</summary>
public abstract class AttentionBadge : Component
{
    public List<Node> backHighlights = [];

    bool isEnable;
    ButtonFlasher? _buttonFlasher;

    /// <summary>Whether its highlights show.</summary>
    public bool IsShown => isEnable;

    /// <summary>Whether a sweep that runs is left to run when the condition is found true again, rather than started anew.</summary>
    protected virtual bool KeepsRunningSweep => false;

    /// <summary>Whether a false condition only hides the highlights, and leaves the sweep as it is.</summary>
    protected virtual bool HidesOnlyHighlights => false;

    public void Check()
    {
        if (CheckInner()) EnableNotify();
        else if (HidesOnlyHighlights) ShowHighlights(false);
        else DisableNotify();
    }

    public void EnableNotify()
    {
        if (KeepsRunningSweep && isEnable) return;

        if (Flasher() is { } flasher)
        {
            flasher.FlashEnable();
            ShowHighlights(true);
        }
    }

    public void DisableNotify()
    {
        if (Flasher() is { } flasher)
        {
            flasher.FlashDisable();
            ShowHighlights(false);
        }
    }

    protected abstract bool CheckInner();

    protected override void WhenStarted() => Check();

    ButtonFlasher? Flasher()
    {
        if ((_buttonFlasher ??= Get<ButtonFlasher>()) is { } flasher) return flasher;

        Log.Info("Button Flasher component not found!");
        return null;
    }

    void ShowHighlights(bool isOn)
    {
        isEnable = isOn;
        backHighlights.ForEach(highlight => highlight.SetActive(isOn));
    }
}

/// <summary>The badge of one of the menu's buttons.</summary>
public abstract class UINotification : AttentionBadge;
