/*
 * Plays the wave event through four launches that rely on the order they are listed in, as each
 * takes up the account where the last one left it. The first leaves a run with wounds and wear and
 * hands its health and item ids to the second through Remember; the second plays that run to its
 * last loss and hands on the gold. The third and fourth each pay gems for a run, then write its
 * tally straight into WaveRun.State so that one fight ends it. Fights that leave the run going
 * come back through Return, and those that end it through Collect.
 */
using Varnholt.Dev.Journeys.Competitions;
using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Dev.Journeys.Store;
using Varnholt.Game.Battle.Waves;
using Varnholt.Game.Battle.Waves.Gear;
using Varnholt.Game.Battle.Waves.Ladder;
using Varnholt.Game.Battle.Waves.Status;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Ui.Store.Grants;

namespace Varnholt.Dev.Journeys.Trials;

/// <summary>
/// Three runs of the wave event and one begun anew: wounds and wear, repairs, spare weapons laid out from the list of all gear, gems that run short, and both
/// places where a run may pay.
/// </summary>
sealed class WavesJourney : Journey
{
    const string Fight = "WaveEventWindow/_startButton";
    const string RightHand = "WaveEventWindow/_rightHand";
    const string Armour = "WaveEventWindow/_armor";
    const int Spare = 230;

    public override string Name => "waves";

    public override IReadOnlyList<Action<Player>> Launches => [TakesWoundsAndWear, RepairsAndLoses, PaysForASecondRun, WinsAWholeRun];

    static WaveItemProperty Item(int id) => PlayerDataManager.GetEventWaveItemPropertyById(id)!;

    /// <summary>
    /// Must end with a win, a wound, and wear on both sword and armour, because RepairsAndLoses
    /// starts from them after the power cut.
    /// </summary>
    static void TakesWoundsAndWear(Player player)
    {
        player.StartInMenu(Accounts.MidGame);
        var gems = Gems;
        player.OpenWaves();
        // Unchanged gems show that this first run was started for free; the later ones are paid
        // for.
        player.ExpectEqual(gems, Gems);
        var (sword, armour) = (WaveRun.Equipment.RightHandModel!.BaseProfileId, WaveRun.Equipment.ArmorModel!.BaseProfileId);

        // Raising a card and leaving it with Escape must not put the item on.
        player.PickGear(RightHand, Spare);
        player.Press(Key.Escape);
        player.Expect(!Item(Spare).IsWorn);
        player.Expect(!player.Sees(nameof(InventoryPanelWaveEvent)), "no spare slots for sale in the hub");
        LaysOut(player, Spare);

        player.Click(Fight);
        player.WaitForFight();
        // Unhurt until the sword has struck, so that however the fight goes the wound below is taken by a fighter still standing.
        var guard = PlayerFighter.Body!.ObjTransform.Require<HumanAdapter>();
        guard.UndeadDelay = 600;
        player.FightUntil(() => Item(sword).ReceivedDamage > 0, 60);
        // The guard has to be lifted before the wait for a wound; while it holds, the run takes no
        // damage and that wait would run out.
        guard.UndeadDelay = -1;
        player.Expect(Stage.FindAll<WaveEventLinkerItem>().Exists(item => item.GetId() == Spare));
        player.Expect(player.Sees("ShowStatusLinkerElement/_breakButton"));
        // He fights on until wounded, as a player does: a fighter left standing idle takes a wave foe's full blow, more than his health.
        player.FightUntil(() => WaveRun.State.ReceivedDamage > 0, 90, "a wound");
        player.Picture("waves-fight");
        player.SlayEnemies();
        // Read once the foes are down, so no later blow can change it. The hub's label is checked
        // against it here, and the first fight of the next launch must begin with it.
        var health = PlayerFighter.Record!.CurrentHealth;
        Return(player, "waves-won");
        player.ExpectEqual("Wins: 1/12", player.TextOf("WaveEventWindow/_wins"));
        // One win puts the scroll at 1/13, about 0.077, and not at 1/12, about 0.083; the
        // tolerance of 0.001 is fine enough to tell them apart.
        player.Expect(Math.Abs(Stage.Find<WaveEventRewardConstructor>()!.scroll.Position - 1f / 13) < 0.001f, "the ladder a thirteenth of its way up");
        // The hub shows ten times the fighter's own figure, without decimals: 7.2 is expected as
        // "72/". The slash ends the number, so "720/" would not pass.
        player.Expect(player.TextOf("WaveEventWindow/_currentHealth").StartsWith($"{health * 10:F0}/"));
        player.Expect(Item(armour).ReceivedDamage > 0);
        player.Picture("waves-after-a-win");
        SortsSpares(player, armour);
        // RepairsAndLoses recalls this tuple as (float, int, int), so its order and types have to
        // change in both places together.
        player.Remember("run", (health, sword, armour));
        player.CutPower();
    }

    /// <summary>
    /// Mends the gear first, so that the losses are fought with it, then loses until the run ends.
    /// The one win from the launch before decides both the prize and the number of foes.
    /// </summary>
    static void RepairsAndLoses(Player player)
    {
        var (health, sword, armour) = player.Recall<(float, int, int)>("run");
        player.StartInMenu();
        player.OpenWaves();
        RepairsForGems(player, sword);
        RepairsByWaiting(player, armour);

        // Read in the hub while the ladder is on show. The repairs are paid in gems or by waiting,
        // so the gold to be held at the end is this sum plus the rung for one win.
        var (gold, promised) = (Gold, Promised(wins: 1));
        for (var loss = 1; loss <= WaveEventDataManager.MaxLose(); loss++)
        {
            player.Click(Fight);
            player.WaitForBattle();
            var hero = PlayerFighter.Record!;
            // The wound carries over a win but not over a loss: the first fight starts with the
            // remembered health, and the fights after a fall start with full health.
            player.Expect(Math.Abs(hero.CurrentHealth - (loss == 1 ? health : hero.MaxHealth)) < 0.01f);
            // Gold must stay as it was until the run is over, so a payment after any single loss
            // fails here.
            player.ExpectEqual((gold, 2), (Gold, StaticBattleGenerator.CurrentEnemiesCount));
            player.LoseBattle();
            // The last loss ends the run, so the hub does not come back and Collect has to take
            // over from Return.
            if (loss == WaveEventDataManager.MaxLose()) break;
            Return(player);
            player.ExpectEqual(loss, Stage.Find<LoseCountWaveElement>()!._crossObject.Count(cross => cross.IsActive));
        }

        Collect(player, gold + promised);
        // The next launch compares its gold with this, which catches a prize that was lost or paid
        // again between launches.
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
        BeginsAnew(player);

        (WaveRun.State.Wins, WaveRun.State.Lose) = (5, 2);
        // The tally has just been set to five wins and two falls, so the next fall is the last
        // one. The promise is read here because the ladder belongs to the hub and not to the
        // battle.
        var promised = Promised(wins: 5);
        player.Click(Fight);
        player.WaitForBattle();
        player.SlayHero();
        // Leaves by the pause menu straight after the fall. Letting frames run in between could
        // let the battle book the loss itself, and the hub's own way of paying would go untested.
        player.Press(Key.Escape);
        player.Click("GamePauseMenuBtn");
        Collect(player, gold + promised);
    }

    static void WinsAWholeRun(Player player)
    {
        player.StartInMenu();
        FetchesGemsToStart(player);
        // Kept before FightsWithoutAWeapon empties the hand, after which the equipment no longer
        // tells which sword it was.
        var sword = WaveRun.Equipment.RightHandModel!.BaseProfileId;
        FightsWithoutAWeapon(player);
        // Needs the wear that the step before caused, and also puts the sword back in the hand,
        // without which no fight starts.
        RepairsForGems(player, sword);

        // One win short of the whole: with twelve to win, the tally becomes 11 and the single
        // fight below completes the run.
        WaveRun.State.Wins = WaveEventDataManager.MaxWins() - 1;
        var (gold, promised) = (Gold, Promised(wins: WaveEventDataManager.MaxWins()));
        player.Click(Fight);
        player.WaitForBattle();
        player.ExpectEqual(3, StaticBattleGenerator.CurrentEnemiesCount);
        BreaksInTheFight(player);
        player.SlayEnemies();
        // The result is awaited without Return, since a finished run leads to the rewards and not
        // back to the hub.
        player.WaitForResult();
        player.Expect(player.Sees("GamePanelVictory") && player.SeesText(XLocalization.Get("result@kills")), "the run's last victory to read as every other");
        player.Picture("waves-whole-run");
        Collect(player, gold + promised);
    }

    /// <summary>Lays an item out on the sand for the next fight, from the list of all gear.</summary>
    static void LaysOut(Player player, int id)
    {
        player.Click("WaveEventWindow/waves@gear");
        player.WaitFor("ShowStatusAllWaveEventItems/ShowStatusWaveEventItem");
        player.Click(Stage.FindAll<ShowStatusWaveEventItem>().Single(row => row.Item.ProfileId == id)._addInventory);
        // The whole inventory is compared with this one id, so the method only passes when no
        // spare was laid out before.
        player.ExpectEqual($"{id}", string.Join(' ', WaveRun.State.Inventory));
        player.Click("ShowStatusAllWaveEventItems/Close");
        player.WaitUntilGone("ShowStatusAllWaveEventItems");
    }

    // The list of all gear lays out up to three spares, however few slots the run has, and leaves the hub as it found it.
    static void SortsSpares(Player player, int armour)
    {
        player.Click("WaveEventWindow/waves@gear");
        player.WaitFor("ShowStatusAllWaveEventItems/ShowStatusWaveEventItem");
        player.Run(0.5f);
        var rows = Stage.FindAll<ShowStatusWaveEventItem>();
        ShowStatusWaveEventItem RowOf(int id) => rows.Single(row => row.Item.ProfileId == id);
        // Armour that is worn cannot be laid out as well, and the spare already lying there can
        // only be taken back.
        player.Expect(!RowOf(armour)._addInventory.IsInteractable && RowOf(Spare)._removeInventory.IsInteractable);
        player.Picture("waves-gear");

        // The ids are gathered into a list before the first click, because each click changes
        // which rows can still be added and a query run later would choose others.
        List<int> others = [.. rows.Where(row => row.Item.ProfileId != Spare && row._addInventory.IsInteractable).Take(2).Select(row => row.Item.ProfileId)];
        foreach (var other in others) player.Click(RowOf(other)._addInventory);
        // The run has one slot, yet all three ids are held, in the order they were added.
        player.ExpectEqual((1, string.Join(' ', [Spare, .. others])), (WaveRun.State.SizeInventory, string.Join(' ', WaveRun.State.Inventory)));
        player.Expect(player.Sees("ShowStatusAllWaveEventItems/_containerInventory/ShowInventoryItemWaveEvent"));
        player.Expect(rows.TrueForAll(row => !row._addInventory.IsInteractable), "no fourth spare");

        foreach (var other in others) player.Click(RowOf(other)._removeInventory);
        player.ExpectEqual($"{Spare}", string.Join(' ', WaveRun.State.Inventory));
        player.Click("ShowStatusAllWaveEventItems/Close");
        player.WaitUntilGone("ShowStatusAllWaveEventItems");
    }

    // A run begun anew is paid for by the one it replaces: the gems stay, and the tally and the wear are gone.
    static void BeginsAnew(Player player)
    {
        (WaveRun.State.Wins, WaveRun.State.Lose, WaveRun.State.ReceivedDamage) = (3, 1, 4);
        // Tally, wounds and wear are all set away from zero first, so that the zeros expected
        // after the restart prove that they were cleared.
        WaveRun.Items[0].ReceivedDamage = 1;
        var gems = Gems;
        player.Click("WaveEventWindow/waves@restart");
        player.WaitForWindow(UiManageablePanelType.EventsWindow);
        player.Expect(!player.SeesText("Twelve waves, three lives"), "no line of help on the card");
        var run = WaveRun.State;
        player.ExpectEqual((gems, true, 0, 0, 0f), (Gems, run.HasStart, run.Wins, run.Lose, run.ReceivedDamage));
        player.Expect(run.WaveItemProperties.TrueForAll(item => item.ReceivedDamage == 0));
        // The card offers to continue and asks for no payment, as the restart has already begun
        // the new run.
        player.Click("WaveEventCard/continue");
        player.WaitFor(Fight);
        player.ExpectEqual("Wins: 0/12", player.TextOf("WaveEventWindow/_wins"));
        player.Expect(Stage.Find<WaveEventRewardConstructor>()!.startElement.GetAllInChildren<Label>().Count == 0, "no line at the foot of the ladder");
        foreach (var line in (string[])["Wounds and wear carry over", "When the run ends"])
            player.Expect(!player.SeesText(line), $"no line of help \"{line}\" in the hub");
    }

    // Short of gems, the card leads to the shop, where gems are to be had, and the run starts only when it is paid for.
    static void FetchesGemsToStart(Player player)
    {
        // With no gems at all, entering brings up the panel for missing currency in place of the
        // question whether to pay.
        player.SetBalance(Currency.Gems, 0);
        player.Click(UiManageableElementType.EventsButton);
        player.Click("WaveEventCard/waves@enter");
        player.Click("BuyDeficitCurrencyPanel/goToShop");
        player.WaitForWindow(UiManageablePanelType.StoreWindow);
        player.Expect(!WaveRun.State.HasStart);
        player.Run(1);
        player.Click<AddPurchasing>(pack => pack.typePurchasing == InAppOfferType.GemsPack2);
        player.Click("PurchaseCompletedPanel/Button");
        player.Press(Key.Escape);
        // Read after the pack has been paid out, so the difference checked below is the price of
        // the run alone.
        var (gems, price) = (Gems, int.Parse(player.TextOf("WaveEventCard/_cost")));
        player.Click("WaveEventCard/waves@enter");
        player.Click("SellCardsPanel/yesButton");
        player.WaitFor(Fight);
        player.ExpectEqual((gems - price, true), (Gems, WaveRun.State.HasStart));
    }

    // Once every weapon of the run is worn out, the hand stays empty and there is no fight.
    static void FightsWithoutAWeapon(Player player)
    {
        var sword = WaveRun.Equipment.RightHandModel!.BaseProfileId;
        player.PickGear(RightHand, sword);
        player.Click("RaisedCard/waveProperties/breakButton");
        player.Expect(Item(sword).NeedRepair(), "the sword worn out by its card");
        player.Press(Key.Escape);
        // The other weapons are broken too, or a whole one could still be at hand to fight with.
        // Items of other wielding types are left as they are.
        foreach (var weapon in WaveRun.Items.Where(item => item.ProgressItemModel.WieldingType is WieldingTypes.OneHanded or WieldingTypes.TwoHanded or WieldingTypes.Bow))
            PlayerDataManager.BreakWaveEventItem(weapon);
        player.Run(0.5f);
        // Either no model or a model without a positive id counts as an empty hand.
        player.Expect(WaveRun.Equipment.RightHandModel is not { BaseProfileId: > 0 });
        player.Click(Fight);
        player.Expect(player.SeesText(XLocalization.Get("equip@weapon")));
        player.Run(0.5f);
        player.Picture("waves-no-weapon");
        // Gives a fight that was wrongly started time to leave the hub before the open window is
        // checked.
        player.Run(1.5f);
        player.ExpectEqual(UiManageablePanelType.WaveEventWindow, player.OpenWindowId);
    }

    // A carried item's row wears it out in the middle of a fight.
    static void BreaksInTheFight(Player player)
    {
        var row = player.WaitFor("ShowStatusLinkerElement/_breakButton").GetInParents<ShowStatusLinkerElement>()!;
        player.Run(1);
        player.Click(row._breakButton);
        var item = row.Item!;
        player.Expect(item.GetDamage() >= item.GetMaxValue(), "the carried item worn out by its row");
    }

    /// <summary>
    /// Expects the hub to be open and the sword worn down. The sword is taken off for the repair,
    /// paid for, and put on again, so the caller gets its equipment back as it was.
    /// </summary>
    static void RepairsForGems(Player player, int sword)
    {
        player.Expect(Item(sword).ReceivedDamage > 0);
        StartRepair(player, RightHand, sword);
        player.PickGear(RightHand, sword);
        // The button must do nothing while the item is under repair.
        player.Click("RaisedCard/item@equip");
        player.Expect(!Item(sword).IsWorn);
        var (gems, cost) = (Gems, int.Parse(player.TextOf("RaisedCard/waveProperties/costText")));
        player.Click("waves@repair@now");
        player.ExpectEqual((gems - cost, 0f), (Gems, Item(sword).ReceivedDamage));
        Equip(player, RightHand, sword);
    }

    /// <summary>
    /// Waits for the notice that no repairs are left, so no other item may be under repair when
    /// this is called; RepairsForGems has finished with the sword by then.
    /// </summary>
    static void RepairsByWaiting(Player player, int armour)
    {
        StartRepair(player, Armour, armour);
        player.JumpClock(TimeSpan.FromSeconds(Item(armour).GetRepairTime()));
        player.WaitFor("waves@repairs@none");
        player.ExpectEqual(0, Item(armour).ReceivedDamage);
        Equip(player, Armour, armour);
    }

    /// <summary>
    /// Leaves the item taken off, so each caller ends with Equip.
    /// </summary>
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

    /// <summary>
    /// Reads the gold from the rung of the ladder in the hub, so it has to be called before the
    /// fight is opened. A number of wins without exactly one rung throws.
    /// </summary>
    static int Promised(int wins) => int.Parse(Stage.FindAll<WaveEventRewardView>().Single(rung => rung.WaveNumber == wins).goldRewardText.Text);

    static void Return(Player player, string? picture = null)
    {
        player.WaitForResult(picture);
        player.ReturnFromFight(UiManageablePanelType.WaveEventWindow);
    }

    /// <summary>
    /// Closes a run from the reward window to the event card. The long waits cover the end of the
    /// battle and the way back to the menu; expectedGold is the whole balance and not the gain.
    /// </summary>
    static void Collect(Player player, int expectedGold)
    {
        player.Click("OpenRewardWindow/openAllRewardsButton", 60);
        player.Click("OpenRewardWindow/continueButton");
        player.WaitFor("WaveEventCard/waves@enter", 60);
        player.ExpectEqual((expectedGold, false), (Gold, WaveRun.State.HasStart));
    }
}
