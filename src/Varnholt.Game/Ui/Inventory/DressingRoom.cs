using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Ui.Inventory;

// Placeholder: all of the dressing room but the copy of the player's fighter.
public static class DressingRoom
{
    public static HumanCharacter GetCopyMainCharacter() =>
        SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(PlayerDataManager.GetCurrentAccount(), true, false)!;
}
