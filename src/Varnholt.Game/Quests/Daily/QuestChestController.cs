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

        SetNewChain(position, position.CurrentRewardIndex - length ?? 0);
        EnsureChain();
        PlayerDataManager.SaveProgress();
    }

    /// <summary>Puts the account on a chain drawn at random, which may be the one just walked, at the given step.</summary>
    static void SetNewChain(ChestRewardProperty position, int step) => (position.CurrentRewardIndex, position.RewardChainId) = (step, RandomOrder.Id);

    protected override void WhenEnabled() => EnsureChain();
}
