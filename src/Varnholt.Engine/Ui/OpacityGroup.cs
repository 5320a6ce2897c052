namespace Varnholt.Engine.Ui;

/// <summary>Fades, greys or disables everything beneath a node at once.</summary>
public sealed class OpacityGroup : UiComponent
{
    public float Alpha { get; set; } = 1;
    public bool IsGrey { get; set; }
    public bool IsInteractable { get; set; } = true;
    public bool TakesPointer { get; set; } = true;
}
