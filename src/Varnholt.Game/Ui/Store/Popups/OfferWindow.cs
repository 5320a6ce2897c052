namespace Varnholt.Game.Ui.Store.Popups;

/// <summary>A menu window that makes an offer and has buttons to turn it down.</summary>
public abstract class OfferWindow : UiManageablePanel
{
    public List<Button> closeButtons = [];

    public virtual void Close() => this.CloseIfOpen();

    protected override void WhenCreated() => closeButtons.ForEach(button => button.Clicked.Add(Close));
}
