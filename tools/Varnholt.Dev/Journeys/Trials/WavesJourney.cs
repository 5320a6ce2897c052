using Varnholt.Dev.Journeys.Competitions;
using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Game.Battle.Waves;
using Varnholt.Game.Battle.Waves.Ladder;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Dev.Journeys.Trials;

/// <summary>Two runs of the wave event: wounds and wear, repairs, spare weapons, and both places where a run may pay.</summary>
sealed class WavesJourney : Journey
{
    const string Fight = "WaveEventWindow/_startButton";
    const string RightHand = "WaveEventWindow/_rightHand";
    const string Armour = "WaveEventWindow/_armor";
    const int Spare = 230;

    public override string Name => "waves";

    public override IReadOnlyList<Action<Player>> Launches => [TakesWoundsAndWear, RepairsAndLoses, PaysForASecondRun];

    static int Gold => PlayerDataManager.GetCurrency(Currency.Gold);

    static int Gems => PlayerDataManager.GetCurrency(Currency.Gems);

    static WaveItemProperty Item(int id) => PlayerDataManager.GetEventWaveItemPropertyById(id)!;

    static void TakesWoundsAndWear(Player player)
    {
        player.StartInMenu(Accounts.MidGame);
        var gems = Gems;
        player.OpenWaves();
        player.ExpectEqual(gems, Gems);
        player.Expect(!player.Sees("WaveEventWindow/_restartEvent") && !player.Sees("WaveEventWindow/Status"));
        var (sword, armour) = (WaveRun.Equipment.RightHandModel!.BaseProfileId, WaveRun.Equipment.ArmorModel!.BaseProfileId);

        player.PickGear(RightHand, Spare);
        player.Press(Key.Escape);
        player.Expect(!Item(Spare).IsWorn);
        player.Click("waves@spares@buy");
        player.ExpectEqual((gems - 20, 2), (Gems, WaveRun.State.SizeInventory));
        player.PickGear("InventorySlotWaveEvent/_click", Spare);
        player.Expect(!player.Sees("RaisedCard/breakButton"));
        player.Click("RaisedCard/item@equip");

        player.Click(Fight);
        player.WaitForFight();
        player.FightUntil(() => Item(sword).ReceivedDamage > 0, 60);
        player.Expect(Stage.FindAll<WaveEventLinkerItem>().Exists(item => item.GetId() == Spare));
        player.Expect(player.Sees("ShowStatusLinkerElement") && !player.Sees("ShowStatusLinkerElement/_breakButton"));
        player.WaitUntil(() => WaveRun.State.ReceivedDamage > 0, 90, "a wound");
        player.Picture("waves-fight");
        player.SlayEnemies();
        var health = PlayerFighter.Record!.CurrentHealth;
        Return(player);
        player.ExpectEqual("Wins: 1/12", player.TextOf("WaveEventWindow/_wins"));
        player.Expect(player.TextOf("WaveEventWindow/_currentHealth").StartsWith($"{health * 10:F0}/"));
        player.Expect(Item(armour).ReceivedDamage > 0);
        player.Picture("waves-after-a-win");
        player.Remember("run", (health, sword, armour));
        player.CutPower();
    }

    static void RepairsAndLoses(Player player)
    {
        var (health, sword, armour) = player.Recall<(float, int, int)>("run");
        player.StartInMenu();
        player.OpenWaves();
        RepairsForGems(player, sword);
        RepairsByWaiting(player, armour);

        var (gold, promised) = (Gold, Promised(wins: 1));
        for (var loss = 1; loss <= WaveEventDataManager.MaxLose(); loss++)
        {
            player.Click(Fight);
            player.WaitForBattle();
            var hero = PlayerFighter.Record!;
            player.Expect(Math.Abs(hero.CurrentHealth - (loss == 1 ? health : hero.MaxHealth)) < 0.01f);
            player.ExpectEqual((gold, 2), (Gold, StaticBattleGenerator.CurrentEnemiesCount));
            player.LoseBattle();
            if (loss == WaveEventDataManager.MaxLose()) break;
            Return(player);
            player.ExpectEqual(loss, Stage.Find<LoseCountWaveElement>()!._crossObject.Count(cross => cross.IsActive));
        }

        Collect(player, gold + promised);
        player.Remember("gold", Gold);
    }

    // The third fall is never booked by its battle, so it is the hub that ends the run and pays.
    static void PaysForASecondRun(Player player)
    {
        player.StartInMenu();
        var (gold, gems) = (Gold, Gems);
        player.ExpectEqual(player.Recall<int>("gold"), gold);
        player.Click(UiManageableElementType.EventsButton);
        var price = int.Parse(player.TextOf("WaveEventCard/_cost"));
        player.Click("WaveEventCard/waves@enter");
        player.Click("SellCardsPanel/yesButton");
        player.WaitFor(Fight);
        player.ExpectEqual((gems - price, 0), (Gems, WaveRun.State.Wins));

        (WaveRun.State.Wins, WaveRun.State.Lose) = (5, 2);
        var promised = Promised(wins: 5);
        player.Click(Fight);
        player.WaitForBattle();
        player.SlayHero();
        player.Press(Key.Escape);
        player.Click("GamePauseMenuBtn");
        Collect(player, gold + promised);
    }

    static void RepairsForGems(Player player, int sword)
    {
        player.Expect(Item(sword).ReceivedDamage > 0);
        StartRepair(player, RightHand, sword);
        player.PickGear(RightHand, sword);
        player.Click("RaisedCard/item@equip");
        player.Expect(!Item(sword).IsWorn);
        var (gems, cost) = (Gems, int.Parse(player.TextOf("RaisedCard/waveProperties/costText")));
        player.Click("waves@repair@now");
        player.ExpectEqual((gems - cost, 0f), (Gems, Item(sword).ReceivedDamage));
        Equip(player, RightHand, sword);
    }

    static void RepairsByWaiting(Player player, int armour)
    {
        StartRepair(player, Armour, armour);
        player.JumpClock(TimeSpan.FromSeconds(Item(armour).GetRepairTime()));
        player.WaitFor("waves@repairs@none");
        player.ExpectEqual(0, Item(armour).ReceivedDamage);
        Equip(player, Armour, armour);
    }

    static void StartRepair(Player player, string slot, int id)
    {
        player.PickGear(slot, id);
        player.Click("RaisedCard/waves@repair");
        player.WaitFor("RepairPanelWaveEvent/ShowProgressItemModel");
        player.Expect(!Item(id).IsWorn);
    }

    static void Equip(Player player, string slot, int id)
    {
        player.PickGear(slot, id);
        player.Click("RaisedCard/item@equip");
        player.Expect(Item(id).IsWorn);
    }

    static int Promised(int wins) => int.Parse(Stage.FindAll<WaveEventRewardView>().Single(rung => rung.WaveNumber == wins).goldRewardText.Text);

    static void Return(Player player)
    {
        player.WaitForResult();
        player.ReturnFromFight(UiManageablePanelType.WaveEventWindow);
    }

    static void Collect(Player player, int expectedGold)
    {
        player.Click("OpenRewardWindow/openAllRewardsButton", 60);
        player.Click("OpenRewardWindow/continueButton");
        player.WaitFor("WaveEventCard/waves@enter", 60);
        player.ExpectEqual((expectedGold, false), (Gold, WaveRun.State.HasStart));
    }
}
