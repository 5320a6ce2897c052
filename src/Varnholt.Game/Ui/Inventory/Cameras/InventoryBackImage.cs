namespace Varnholt.Game.Ui.Inventory.Cameras;

/// <summary>The menu's background image, which windows scale and shift to suit where the fighter stands.</summary>
public sealed class InventoryBackImage : Component
{
    public Image image = null!;

    public static InventoryBackImage? instance { get; private set; }

    public void SetScale(Vector3 scale) => image.Node.LocalScale = scale;

    /// <param name="normalizedOffset">In halves of the canvas.</param>
    public void SetOffset(Vector2 normalizedOffset) =>
        image.Node.LocalPosition = (normalizedOffset * image.Node.Root.RectNode.Size / 2).WithZ(image.Node.LocalPosition.Z);

    protected override void WhenCreated() => instance = this;

    protected override void WhenDestroyed() => instance = null;
}
