namespace Varnholt.Dev.Journeys.Store;

/// <summary>Chests, the shop, the calendar and offers: everything costs what it shows, and pays what it shows exactly once.</summary>
sealed partial class StoreJourney : Journey
{
    public override string Name => "store";

    public override IReadOnlyList<Action<Player>> Launches =>
    [
        StartsAWonChest,
        OpensChests,
        Shops,
        ReturnsNextDay,
        TakesPacksInBattle,
        KeepsTheLeaguePack,
    ];

    static void CutPowerRemembering(Player player)
    {
        player.Remember("wealth", Wealth.Now);
        player.CutPower();
    }

    static void StartWithNothingLost(Player player, bool popups = false)
    {
        player.StartInMenu(popups: popups);
        player.ExpectEqual(player.Recall<Wealth>("wealth"), Wealth.Now);
    }
}
