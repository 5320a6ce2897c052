namespace Varnholt.Game.Ui.Inventory.Cameras;

/// <summary>Scales and shifts the menu's background image for as long as its window exists.</summary>
public sealed class InventoryBackController : Component
{
    public Vector3 scale = Vector3.One;
    public Vector2 offsetNormalized;

    public void SetParameters() => Apply(scale, offsetNormalized);

    protected override void WhenStarted() => SetParameters();

    protected override void WhenDestroyed() => Apply(Vector3.One, Vector2.Zero);

    static void Apply(Vector3 scale, Vector2 offset)
    {
        InventoryBackImage.instance?.SetScale(scale);
        InventoryBackImage.instance?.SetOffset(offset);
    }
}
