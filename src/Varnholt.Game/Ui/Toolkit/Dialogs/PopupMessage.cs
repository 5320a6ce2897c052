namespace Varnholt.Game.Ui.Toolkit.Dialogs;

/// <summary>A small description that goes away after a while or at the next click.</summary>
public sealed class PopupMessage : Component
{
    public Label descriptionText = null!;

    /// <summary>An earlier click leaves it open; 0 means that no click closes it.</summary>
    public float minShowTime;

    /// <summary>0 means that it stays.</summary>
    public float showTime;

    DismissiblePopup Popup => field ??= new(Node);

    public void Show() => Popup.Show();

    public void Hide() => Node.SetActive(false);

    public void SwitchState() => Popup.Switch();

    public void SuppressForAWhile() => Popup.Suppress();

    public void SetText(string text) => descriptionText.Text = text;

    protected override void EachFrame() => Popup.Tick(minShowTime, showTime);
}
