namespace Varnholt.Engine.Ui.Widgets;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IPointerClickHandler
{
    public Signal Clicked { get; } = new();

    /// <summary>Raises <see cref="Clicked"/> from code, even when the button is hidden or not interactable.</summary>
    public void Click() => Clicked.Raise();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptClick())
            Click();
    }
}
