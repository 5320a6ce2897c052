namespace Varnholt.Game.Quests.Daily;

/// <summary>Keeps the account on a valid chain of quest chests.</summary>
public sealed class QuestChestController : Component
{
    public static ChestOrderProfile RandomOrder => Rng.Pick(EntityProfilesDb.GetProfiles<ChestOrderProfile>());

    /// <summary>Draws a chain where there is none, and a new one, carrying any surplus over, where it has been walked to its end.</summary>
    public static void EnsureChain()
    {
        var position = PlayerDataManager.GetChestRewardProperty();
        var length = PlayerDataManager.GetCurrentChestOrderProfile()?.Model.RewardProperty.Count;
        if (position.CurrentRewardIndex < length) return;

        position.CurrentRewardIndex = position.CurrentRewardIndex - length ?? 0;
        position.RewardChainId = RandomOrder.Id;
        EnsureChain();
        PlayerDataManager.SaveProgress();
    }

    protected override void WhenEnabled() => EnsureChain();
}
