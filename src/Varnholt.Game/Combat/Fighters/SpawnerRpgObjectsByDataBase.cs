namespace Varnholt.Game.Combat.Fighters;

// Placeholder: the records are blank.
public static class SpawnerRpgObjectsByDataBase
{
    public static HumanCharacter? GetHumanCharacterByAccount(AccountModel? accountModel, bool controlledByPlayer, bool hasLinkWaveEvent) =>
        accountModel == null ? null : new HumanCharacter();

    public static RPGGameObject? GetItemByProgressModel(ProgressItemModel item) => null;
}
