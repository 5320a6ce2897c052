using Varnholt.Game.Ui.Inventory.Stats;
using Varnholt.Game.Ui.Store.Grants;

namespace Varnholt.Game.Quests.Achievements.Trackers;

/// <summary>Follows the lowest of the fighter's three stats.</summary>
public sealed class CharacterParameterTracker : ProgressTracker
{
    protected override void SubscribeToProgressIncrease()
    {
        CharacterParamsCard.OnParameterUpgraded += Measure;
        InAppsManager.OnEndPurchase += OnPurchase;
        Measure();
    }

    protected override void UnsubscribeToProgressIncrease()
    {
        CharacterParamsCard.OnParameterUpgraded -= Measure;
        InAppsManager.OnEndPurchase -= OnPurchase;
    }

    void OnPurchase(int amount) => Measure();

    void Measure() => quest.SetProgress(new[] { StatType.Health, StatType.Strength, StatType.Endurance }.Min(PlayerDataManager.GetStatSelectedCharacter));
}

/// <summary>Counts gold spent.</summary>
public sealed class SpendMoneyProgressTracker : ProgressTracker
{
    int lastGold;

    protected override void SubscribeToProgressIncrease()
    {
        lastGold = PlayerDataManager.GetCurrency(Currency.Gold);
        PlayerDataManager.ChangeGold += OnGoldChanged;
    }

    protected override void UnsubscribeToProgressIncrease() => PlayerDataManager.ChangeGold -= OnGoldChanged;

    void OnGoldChanged(int newGold)
    {
        IncreaseProgress(lastGold - newGold);
        lastGold = newGold;
    }
}

/// <summary>Done from the start: the achievement that teaches claiming.</summary>
public sealed class TutorialShieldProgressTracker : ProgressTracker
{
    protected override void SubscribeToProgressIncrease() => quest.MaxProgress(1);
}

/// <summary>Counts the amount that granted offers report.</summary>
public sealed class BuyInappProgressTracker : ProgressTracker
{
    protected override void SubscribeToProgressIncrease() => InAppsManager.OnEndPurchase += OnPurchase;

    protected override void UnsubscribeToProgressIncrease() => InAppsManager.OnEndPurchase -= OnPurchase;

    void OnPurchase(int amount) => IncreaseProgress(amount);
}

/// <summary>Would follow the highest glory reached; no event is bound to it.</summary>
public sealed class GloryProgressTracker : ProgressTracker
{
    public void OnArenaGloryChanged(int oldValue, int newValue) => quest.MaxProgress(newValue);
}

/// <summary>Listens to nothing and never advances.</summary>
public sealed class BuyAllItemsProgressTracker : ProgressTracker;
