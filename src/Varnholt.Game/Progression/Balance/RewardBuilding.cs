namespace Varnholt.Game.Progression.Balance;

/// <summary>Puts together the reward bundles that the rules make at run time.</summary>
public static class RewardBuilding
{
    public static RewardProfile With(this RewardProfile bundle, Currency currency, int amount)
    {
        bundle.RewardModel.AddAmountCurrency(currency, amount);
        return bundle;
    }

    public static RewardProfile WithCards(this RewardProfile bundle, int itemId, int amount = 1)
    {
        bundle.RewardModel.RewardCardProperties.Add(new RewardCardProperty { BaseProfileId = itemId, Amount = amount });
        return bundle;
    }

    /// <summary>Makes a bundle or a preview look like one of the catalogue's chests.</summary>
    public static T WithPicturesOf<T>(this T profile, int chestId) where T : EntityProfileInGame
    {
        if (EntityProfilesDb.GetProfile(chestId) is RandomRewardProfile chest)
            profile.EntityWithArt.Icons.Append(chest.EntityWithArt.Icons);
        return profile;
    }
}
