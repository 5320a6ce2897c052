namespace Varnholt.Game.Ui.Menu.Badges;

/// <summary>Runs the <see cref="ButtonFlasher"/> on its node and shows some highlights while a condition holds, which it tests as it starts.</summary>
public abstract class AttentionBadge : Component
{
    public List<Node> backHighlights = [];

    bool isEnable;

    /// <summary>Whether its highlights show.</summary>
    public bool IsShown => isEnable;

    public void Check() => Show(CheckInner());

    public void EnableNotify() => Show(true);

    public void DisableNotify() => Show(false);

    protected abstract bool CheckInner();

    protected override void WhenStarted() => Check();

    void Show(bool isOn)
    {
        if (Get<ButtonFlasher>() is not { } flasher)
        {
            Log.Info("Button Flasher component not found!");
            return;
        }
        if (!isOn) flasher.FlashDisable();
        else if (!isEnable) flasher.FlashEnable();
        isEnable = isOn;
        backHighlights.ForEach(highlight => highlight.SetActive(isOn));
    }
}

/// <summary>The badge of one of the menu's buttons.</summary>
public abstract class UINotification : AttentionBadge;
