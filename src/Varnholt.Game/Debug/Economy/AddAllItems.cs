namespace Varnholt.Game.Debug.Economy;

/// <summary>Adds a card of every item in the leagues' pools, once for each pool that holds it.</summary>
public sealed class AddAllItems : ButtonAction
{
    const int Leagues = 15;

    public override void OnClick() => AddAll();

    public static void AddAll()
    {
        foreach (var id in Enumerable.Range(0, Leagues).SelectMany(BaseLevelUp.GetPoolByConcreteLeague)) PlayerDataManager.AddProgressItem(id, 1);
        PlayerDataManager.SaveProgress();
    }
}
