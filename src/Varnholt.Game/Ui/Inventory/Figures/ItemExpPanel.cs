namespace Varnholt.Game.Ui.Inventory.Figures;

/// <summary>An item's count of cards, on a bar that changes colour when they suffice for an upgrade.</summary>
public sealed class ItemExpPanel : Component
{
    public Image noLevelExpLine = null!, levelExpLine = null!;
    public Label amountText = null!;

    public void Show(int amount, int needToLevel, bool isNew, bool isMaxLevel)
    {
        var isFull = !isMaxLevel && amount >= needToLevel;
        noLevelExpLine.Node.SetActive(!isFull);
        levelExpLine.Node.SetActive(isFull);
        (isFull ? levelExpLine : noLevelExpLine).FillAmount = amount >= needToLevel ? 1 : (float)amount / needToLevel;
        amountText.Text = isNew ? XLocalization.Get("item@new") : isMaxLevel ? $"{amount}" : $"{amount}/{needToLevel}";
    }
}
