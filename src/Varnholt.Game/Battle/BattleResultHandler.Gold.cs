namespace Varnholt.Game.Battle;

// No result rule pays these figures: wins pay chests. Only the two bonuses below put gold on the account.
public sealed partial class BattleResultHandler
{
    float _rewardMultiplier = 1;
    bool _rewardForAllEnemies;

    /// <summary>Includes the gold for a win whatever the outcome.</summary>
    public int AllGoldForResult(BattleResult result)
    {
        var kills = _rewardForAllEnemies ? result.StartParams.EnemiesCount : result.KillingCount;
        return (int)(_rewardMultiplier * kills * FragsGoldMultiplier) + (int)(_rewardMultiplier * GoldForWin);
    }

    public int BoosterGoldForResult(BattleResult result) => Math.Max(BoostOf(AllGoldForResult(result), result), 0);

    public void DoubleReward(BattleResult result)
    {
        PlayerDataManager.AddCurrency(Currency.Gold, AllGoldForResult(result));
        PlayerDataManager.AddCurrency(Currency.Gold, BoosterGoldForResult(result));
        _rewardMultiplier = 2;
        PlayerDataManager.SaveProgress();
    }

    /// <summary>Pays for the enemies whom others killed.</summary>
    public void AddRewardForAllEnemies(BattleResult result)
    {
        var amount = (int)(_rewardMultiplier * FragsGoldMultiplier * Math.Max(result.StartParams.EnemiesCount - result.KillingCount, 0));
        PlayerDataManager.AddCurrency(Currency.Gold, amount);
        PlayerDataManager.AddCurrency(Currency.Gold, BoostOf(amount, result));
        _rewardForAllEnemies = true;
        PlayerDataManager.SaveProgress();
    }

    static int BoostOf(int gold, BattleResult result) =>
        result.StartParams.BoostersOf(BoosterType.GoldStoryReward).Sum(booster => (int)booster.GetBoostValue(gold) - gold);
}
