/*
 * Answers whether a booster type has a usage left, and announces each grant so that buttons can
 * redraw; saving is left to the caller.
 */
namespace Varnholt.Game.Battle.Boosters;

/// <summary>The boosters that last for one fight.</summary>
public static class BoughtBoosters
{
    public static event Action? OnSomeChanges;

    public static bool IsAvailable(BoosterType type) => PlayerDataManager.GetBoosterProperties(type).Exists(booster => booster.UsagesLeft > 0);

    public static void SetBought(BoosterType type)
    {
        PlayerDataManager.AddBooster(type);
        OnSomeChanges?.Invoke();
    }
}
