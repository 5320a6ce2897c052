using Varnholt.Game.Ui.Inventory.Cards;

namespace Varnholt.Dev.Hosting;

/// <summary>What scripts do in the armoury.</summary>
static class ArmourySteps
{
    /// <summary>Taps an item's cell in the inventory's grid.</summary>
    public static void ClickItem(this Player player, int id) => player.Click<ShowProgressItemModel>(card =>
        card.CurrentProgressItemModel?.BaseProfileId == id && card.Node.Parent!.Get<ShowInventory>() != null && card.canvasGroup!.Node.IsActive);

    /// <summary>Another player's account: a champion in the lion's armour.</summary>
    public static AccountModel Rival()
    {
        var rival = PlayerDataManager.GetDefaultAccountModel();
        (rival.DisplayName, rival.CurrentLevel, rival.StoryProgress, rival.IconId, rival.IsActiveHelmet) = ("Tiberius", 21, 120, 6, true);
        rival.SetStatSelectedCharacter(StatType.Health, 140);
        rival.SetStatSelectedCharacter(StatType.Strength, 24);
        rival.SetStatSelectedCharacter(StatType.Endurance, 36);
        foreach (var id in (int[])[281, 436, 282, 284])
            rival.EquipProgressItem(rival.AddProgressItem(id, 1));
        return rival;
    }
}
