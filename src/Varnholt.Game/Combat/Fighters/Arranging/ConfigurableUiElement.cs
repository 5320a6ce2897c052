namespace Varnholt.Game.Combat.Fighters.Arranging;

/// <summary>The lifeless copy of an element of the battle screen, which the player drags about.</summary>
public sealed class ConfigurableUiElement : Component, IPointerDownHandler, IDragHandler
{
    Vector2 clickOffset;

    public event Action<ConfigurableUiElement>? OnSelected;

    public UiManageableElementType Type => Configuration.Type;

    /// <summary>Its own working record; changes to it show in the same frame.</summary>
    public ConfigurableElementProperty Configuration { get; set; } = new();

    public void OnPointerDown(PointerEvent pointer)
    {
        clickOffset = Node.Position.XY - pointer.Position;
        OnSelected?.Invoke(this);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // A drag may go on outside the window, where the element could never be picked up again.
        Node.Position = (Vector2.Clamp(pointer.Position, Vector2.Zero, App.ScreenSize) + clickOffset).WithZ();
        Configuration.AnchoredPosition = Node.RectNode.AnchoredPosition;
    }

    protected override void EachLateFrame() => ApplyUiElementConfiguration.Apply(Configuration, Node.RectNode);
}
