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
        allStatText.Node.SetActive(true);
        ItemDisplay.ShowGain(allStatText, addStatText, power.Saved, power.New, colorUp, colorDown);
    }
}
