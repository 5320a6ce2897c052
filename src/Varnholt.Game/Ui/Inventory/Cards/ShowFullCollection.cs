/*
 * Writes both counts into the label at the start and after each ChangeInventory, until it is
 * destroyed; 12 items of 80 end the text with "12 / 80".
 */
namespace Varnholt.Game.Ui.Inventory.Cards;

/// <summary>Counts the items found against all there are.</summary>
public sealed class ShowFullCollection : Component
{
    public void Init() =>
        Require<Label>().Text = $"{XLocalization.Get("card@found")} {PlayerDataManager.GetCountItemInventory()} / {BaseLevelUp.GetCountAllItems()}";

    protected override void WhenStarted()
    {
        Init();
        PlayerDataManager.ChangeInventory += Init;
    }

    protected override void WhenDestroyed() => PlayerDataManager.ChangeInventory -= Init;
}
