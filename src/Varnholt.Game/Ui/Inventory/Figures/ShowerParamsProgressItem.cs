using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Ui.Inventory.Figures;

/// <summary>A fighter's attack or armour as a figure, with its difference from the player's equipment.</summary>
public sealed class ShowerParamsProgressItem : Component
{
    public Color colorUp = Color.Green, colorDown = Color.Red;
    public Label allStatText = null!, addStatText = null!;
    public CharParamTypes paramTypes;

    /// <summary>Whether it follows the menu's dressing room by itself.</summary>
    public bool isAutoUpdate = true;

    public void Init(HumanCharacter candidate) => ReDraw(new DressingRoom { HumanCharacter = candidate });

    public void AutoUpdate() => ReDraw(StaticCharacterCustomizator.CurrentDressingRoom);

    protected override void WhenStarted()
    {
        if (!isAutoUpdate) return;

        allStatText.Node.SetActive(false);
        addStatText.Node.SetActive(false);
        CallEvery(0.1f, 0.5f, AutoUpdate);
    }

    void ReDraw(DressingRoom room)
    {
        var power = paramTypes == CharParamTypes.Speed ? default : PowerComparison.Of(paramTypes, room).Levelled;
        var shown = ItemDisplay.Tenfold(power.New);
        // The difference of the two figures, so that the gain adds up with the figure that was shown before.
        var change = shown - ItemDisplay.Tenfold(power.Saved);
        allStatText.Node.SetActive(true);
        allStatText.Text = $"{shown}";
        addStatText.Node.SetActive(change != 0);
        (addStatText.Text, addStatText.Color) = change > 0 ? ($"(+{change})", colorUp) : ($"({change})", colorDown);
    }
}
