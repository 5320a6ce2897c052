namespace Varnholt.Game.Ui.Inventory.Hair;

/// <summary>A sample of one colour; it chooses nothing.</summary>
public abstract class ColorSwatch : Component
{
    public Color currentColor = Color.White;

    protected override void WhenStarted() => Require<Image>().Color = currentColor;
}

/// <inheritdoc/>
public sealed class SelectColorHair : ColorSwatch;

/// <inheritdoc/>
public sealed class SelectColorBeard : ColorSwatch;

/// <summary>Holds a sample of a range of beard colours.</summary>
public sealed class SelectColorBeardGradient : Component
{
    public Gradient? currentColor;
}
