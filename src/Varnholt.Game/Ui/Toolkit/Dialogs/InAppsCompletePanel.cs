
namespace Varnholt.Game.Ui.Toolkit.Dialogs;

/// <summary>A stand-alone card for a granted offer. The header's gold counter waits while it is up.</summary>
public sealed class InAppsCompletePanel : Component
{
    public Button? _checkButton;
    public Image _inAppImage = null!;
    public Label _inAppText = null!;
    public Node _adRewardText = null!;

    public Button CheckButton => _checkButton ??= GetInChildren<Button>(includeInactive: true)!;

    public void ShowInAppCard(Sprite? sprite, string text, bool ad)
    {
        _inAppImage.Sprite = sprite;
        _inAppText.Text = text;
        _adRewardText.SetActive(ad);
    }

    public void CloseCard() => Node.SetActive(false);

    protected override void WhenEnabled() => CurrentGoldShower.Frozen = true;

    protected override void WhenDisabled() => CurrentGoldShower.Frozen = false;
}
