namespace Varnholt.Game.Progression.Modes;

/// <summary>The colours of generated fighters.</summary>
static class OpponentLooks
{
    public static readonly Color Red = new(1, 0.14f, 0.22f);

    static readonly int[] characterSkinIds = [45, 46, 47, 48];

    /// <summary>A position at the dark end of the hair and beard gradients.</summary>
    public static float RandomHairShade() => Rng.Range(0f, 0.08f);

    public static AccountReskinModel RandomSkin() =>
        new(EntityProfilesDb.Require<ReskinShopProfile>(Rng.Pick(characterSkinIds)).ReskinShopModel, -1);

    /// <summary>Marks an armour, helmet or shield as an enemy's.</summary>
    public static void DyeRed(AccountModel account, ProgressItemModel item) => account.AddReskinModel(new AccountReskinModel
    {
        TargetId = item.BaseProfileId,
        CharacterColor = Red,
        ReskinType = item.WieldingType == WieldingTypes.Shield ? ReskinType.ShieldPattern : ReskinType.ClothColor,
    });
}
