namespace Varnholt.Game.Ui.Store.Calendar;

/// <summary>Passes the clicks of its button on to another.</summary>
public sealed class RedirectClick : ButtonAction
{
    public Button ClickTo = null!;

    public override void OnClick() => ClickTo.Click();
}
