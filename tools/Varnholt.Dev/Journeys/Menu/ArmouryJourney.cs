/*
 * Plays one account through a chain of launches that upgrade, fight, sell, train, change looks and
 * rename. Each launch but the last ends in Unplug, directly or through BuyColor, which remembers
 * the gold and cuts the power. Each one after the first begins with Return, which loads the save
 * and compares the gold, and then checks the goods the launch before it bought. The scripts
 * therefore depend on their order, and a change to one purchase usually means a change to the
 * checks at the top of the next script.
 */
using Varnholt.Content.Sounds;
using Varnholt.Dev.Journeys.Store;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Online;
using Varnholt.Game.Ui.Inventory;
using Varnholt.Game.Ui.Inventory.Cards;
using Varnholt.Game.Ui.Inventory.Filters;
using Varnholt.Game.Ui.Inventory.Hair;
using Varnholt.Game.Ui.Inventory.Items;
using Varnholt.Game.Ui.Inventory.Stats;
using Varnholt.Game.Ui.Menu.Badges;
using Varnholt.Game.Ui.Menu.Characters;
using Varnholt.Game.Ui.Menu.Profile;
using Varnholt.Game.Ui.Store.Chests;
using Element = Varnholt.Game.Data.Account.UiManageableElementType;

namespace Varnholt.Dev.Journeys.Menu;

/// <summary>Spending what was won. The power is cut after every purchase, and the next launch finds both the goods and the bill.</summary>
sealed class ArmouryJourney : Journey
{
    /// <summary>
    /// Profile ids: Umber and Azure are looked up as ReskinShopProfile, the others are compared
    /// with items.
    /// </summary>
    const int Flamberge = 216, Scutum = 243, Club = 6, Mail = 420, LionSword = 282, Umber = 48, Azure = 76;
    const string ItemWindow = nameof(ProgressItemInfoWindow);

    public override string Name => "armoury";

    public override IReadOnlyList<Action<Player>> Launches =>
    [
        TriesOnAndUpgrades, FightsWithTheUpgradeAndSells, Trains, ResetsTheStats, VisitsTheBarber, BuysASkin, BuysADye, ChangesPortraitAndName,
        LooksAtARival,
    ];

    static int Points => PlayerDataManager.GetCurrency(Currency.UpgradePoints);
    static int Health => PlayerDataManager.GetStatSelectedCharacter(StatType.Health);
    /// <summary>
    /// What the account has stored, as against ShownHair, which is the model on the fighter. Trying
    /// on changes only what is shown, so the barber's script compares that one.
    /// </summary>
    static CustomizeItemProperty SavedHair => PlayerDataManager.GetCurrentAccount().GetSelectedCharacterProperty().CurrentHair;
    static Node? ShownHair => StaticCharacterCustomizator.CurrentMainCharacter.Appearance.HairGameObject;

    /// <summary>The ids of what the fighter in the scene has in his hands.</summary>
    static string Held => string.Join('+', StaticCharacterCustomizator.Fighter!.FindInteractions<HoldInteraction>()
        .Select(hold => RPGGOTransformsManager.GetRPGGO(hold.Item.ObjTransform)).OfType<Weapon>().Select(weapon => weapon.ProfileId).Order());

    static void TriesOnAndUpgrades(Player player)
    {
        player.StartInMenu(Accounts.MidGame);
        ExpectOneFighter(player, "243+266");
        player.Run(2);
        var sword = PlayerDataManager.AddProgressItem(Flamberge, 60);
        // The price and the number of cards are read before the upgrade, as both belong to the
        // level the sword has now.
        var (gold, cards, level, exp) = (Gold - sword.AmountGoldByUpgrade(), sword.AmountCard - sword.MaximumCard(), sword.UpgradeLevel, PlayerDataManager.GetCurrentExp());
        player.Click(Element.ProfileButton);
        NarrowsToTheWeapons(player);
        player.ClickItem(Flamberge);
        // Choosing the card is enough to try the sword on. The whole string is compared, so the
        // shield he held before must be gone as well.
        player.ExpectEqual($"{Flamberge}", Held);
        player.Run(5);
        player.Click("RaisedCard/upgradeButton");
        PreviewsTheHighestLevel(player);
        player.Click($"{ItemWindow}/upgradeButton");
        player.ExpectEqual((gold, cards, level + 1), (Gold, sword.AmountCard, sword.UpgradeLevel));
        player.Expect(PlayerDataManager.GetCurrentExp() > exp);
        var heard = new List<string>();
        // Listening starts before the click on equip, so no clip that the click sets off is
        // missed.
        Mixer.Current.Started.Add(clip => heard.Add(clip.Name));
        player.Click($"{ItemWindow}/equipButton");
        player.Expect(!Sfx.EquipArmour.Any(take => heard.Contains(take.Name)), "no sound of putting armour on for taking the sword up");
        player.Picture("sword-taken");

        var attack = ShownAttack(player);
        player.Click("SelectInventoryTypeController/shieldsSelection");
        player.ExpectEqual("shields", LitTabs(player));
        player.ClickItem(Scutum);
        // A shield cannot stay beside the flamberge, so the expected hands are the shield and the
        // account's base right item, sorted as Held sorts them.
        player.ExpectEqual(string.Join('+', new[] { Scutum, player.Account.GetBaseRightItem().BaseProfileId }.Order()), Held);
        player.Expect(ShownAttack(player) != attack);
        player.BackToRoot();
        // The shield was only tried on, so going back to the menu must bring back the equipped
        // sword.
        ExpectOneFighter(player, $"{Flamberge}");
        // Taken after the upgrade; the next launch compares it with the weapon's damage in battle.
        player.Remember("attack", sword.GetAttack());
        Unplug(player);
    }

    /// <summary>The weapon's slot shows what it holds, and leaves the grid listing the weapons alone.</summary>
    static void NarrowsToTheWeapons(Player player)
    {
        player.Click("ShowEquipItem/rightArm");
        player.WaitFor(ItemWindow);
        player.Press(Key.Escape);
        player.WaitUntilGone(ItemWindow);
        player.Run(0.5f);
        // Cards count only when their parent carries ShowInventory and their canvas group is
        // active, which leaves out cards shown elsewhere or hidden.
        var listed = Stage.FindAll<ShowProgressItemModel>()
            .Where(card => card.Node.Parent!.Get<ShowInventory>() != null && card.canvasGroup!.Node.IsActive)
            .Select(card => card.CurrentProgressItemModel?.BaseProfileId).ToList();
        // The check for the flamberge also guards against an empty list, for which All would be
        // true.
        player.Expect(listed.Contains(Flamberge) && listed.All(id => PlayerDataManager.GetWeaponsInventory().Any(item => item.BaseProfileId == id)),
            $"only weapons listed, not {string.Join(", ", listed)}");
        // Only a pressed tab lights: the slot narrows the grid and leaves every tab dark.
        player.ExpectEqual("", LitTabs(player));
        player.Picture("weapon-slot");
    }

    static string LitTabs(Player player)
    {
        var tabs = player.WaitFor<SelectInventoryTypeController>();
        string[] kinds = ["weapons", "armour", "shields", "helmets"];
        // The images and the names are paired by index, so both arrays must keep the same order.
        // With no tab lit the result is an empty string.
        return string.Join(", ", new[] { tabs.weaponsSelectionImage, tabs.armorsSelectionImage, tabs.shieldsSelectionImage, tabs.helmetsSelectionImage }
            .Select((tab, index) => tab.Color == tabs.activeColor ? kinds[index] : null).OfType<string>());
    }

    static void FightsWithTheUpgradeAndSells(Player player)
    {
        Return(player);
        // The loop wins as many fights as the victory chest asks for, because the chest is opened
        // right after it.
        for (var wins = 0; wins < PlayerDataManager.GetMaxWinForFightChest(); wins++)
        {
            player.Click(Element.ToBattleButton);
            player.WaitForBattle();
            player.ExpectEqual(player.Recall<float>("attack"), ((Weapon)PlayerFighter.Record!.ClothedOnHuman.In(CarryingType.InBothHandsMainlyRight)[0]).Damage);
            player.SlayEnemies();
            player.ContinueToMenu();
            player.Run(3);
            player.BackToRoot();
            ExpectOneFighter(player, $"{Flamberge}");
        }
        CollectsTheVictoryChest(player);

        var club = PlayerDataManager.GetInventoryItemById(Club)!;
        // Taken before the sale, since selling removes the extra cards from which both amounts are
        // worked out.
        var (price, expected) = (club.GetSellGoldAllExtraCard(), (Gold + club.GetSellGoldAllExtraCard(), Gems + club.GetSellGemsAllExtraCard()));
        player.Click(Element.ProfileButton);
        player.ClickItem(Club);
        player.Click("RaisedCard/upgradeButton");
        player.Click($"{ItemWindow}/sellButton");
        // The price is looked for between the brackets of the text's markup, so a price of 40
        // matches ">40<" but not ">140<".
        player.Expect(price > 0 && player.TextOf($"{ItemWindow}/sellText").Contains($">{price}<"));
        // The second click must not sell again, as the expected sums contain the price once.
        player.DoubleClick($"{ItemWindow}/confirmSellButton");
        player.ExpectEqual(expected, (Gold, Gems));
        Unplug(player);
    }

    static void Trains(Player player)
    {
        Return(player);
        // The club itself must still be owned with no cards left: a missing item would give null,
        // which is not equal to 0.
        player.ExpectEqual(0, PlayerDataManager.GetInventoryItemById(Club)?.AmountCard);
        // Remembered before anything is spent; the next two launches measure against it.
        player.Remember("points", Points);
        OpensTheProfileByThePortrait(player);
        player.Click(Element.CharacteristicsButton);
        for (var point = 0; point < 3; point++)
            player.Click("stat@health");
        // The three points are not confirmed yet. Leaving the profile and opening it again must
        // keep them, while the saved Health stays at 10.
        player.BackToRoot();
        Open(player, Element.CharacteristicsButton);
        player.WaitFor("CharacterParamsCard/_totalCard");
        player.Expect(player.SeesText("400/10000") && Health == 10);
        player.DoubleClick("stats@confirm");
        Unplug(player);
    }

    static void ResetsTheStats(Player player)
    {
        Return(player);
        // Three points at 10 each raise Health from 10 to 40. Had the double click on confirm
        // counted twice, more than 3 points would be missing.
        player.ExpectEqual((40, player.Recall<int>("points") - 3), (Health, Points));
        Open(player, Element.CharacteristicsButton);
        // The price comes from the card on screen, so the check follows the game's own figure.
        var gold = Gold - player.WaitFor<CharacterParamsCard>().priceBreakPoints;
        player.DoubleClick("CharacterParamsCard/breakButton");
        player.ExpectEqual(gold, Gold);
        Unplug(player);
    }

    static void VisitsTheBarber(Player player)
    {
        Return(player);
        // The reset must hand back every point spent and take Health down to 10 again.
        player.ExpectEqual((10, player.Recall<int>("points")), (Health, Points));
        var worn = ShownHair;
        Open(player, Element.BeardAndHairWindow);
        player.Click("HairstylePanel/right");
        player.Expect(ShownHair != worn);
        player.BackToRoot();
        // Leaving without paying has to restore the very same hair node, not just one that looks
        // alike.
        player.Expect(ShownHair == worn);

        Open(player, Element.BeardAndHairWindow);
        player.Click("HairstylePanel/right");
        player.Click("HairstylePanel/selectColorHair");
        player.Click(Element.CharacteristicsButton);
        // Changing to another tab hides the unpaid hair as well, but coming back must show it
        // again, as the wait below requires without a new choice.
        player.Expect(ShownHair == worn);
        player.Click(Element.BeardAndHairWindow);
        var barber = player.WaitFor<HairstylePanel>();
        var gold = Gold - barber.priceCustomize;
        // Waits for the gradient's sprite too, so the purchase is not made before the colour
        // picker is drawn.
        player.WaitUntil(() => ShownHair != worn && barber.selectColorHair.gradient.Require<Image>().Sprite != null);
        player.DoubleClick("HairstylePanel/applyButton");
        player.ExpectEqual(gold, Gold);
        Unplug(player);
    }

    static void BuysASkin(Player player)
    {
        Return(player);
        // Id 1 is the style reached by one step to the right. The colour came from a single click
        // on the picker, and anything within 0.1 of 0.5 is accepted.
        player.Expect(SavedHair is { Id: 1, CharacterColor: > 0.4f and < 0.6f } && ShownHair == HairPrefabAsset.GetHairAt(1));
        var worn = ShownColor("body");
        Open(player, Element.SkinColorWindow);
        player.Click<ChangeSkinItemView>(view => view.SkinProfile.Id == Umber);
        player.ExpectEqual(Offer(Umber).CharacterColor, ShownColor("body"));
        player.BackToRoot();
        // The preview must be gone after leaving. Colours are compared in packed form, so a
        // difference too small to survive packing does not matter.
        player.ExpectEqual(worn.Packed, ShownColor("body").Packed);

        Open(player, Element.SkinColorWindow);
        // This must stay the last step, because BuyColor cuts the power itself.
        BuyColor(player, Umber);
    }

    static void BuysADye(Player player)
    {
        Return(player);
        player.ExpectEqual(Offer(Umber).CharacterColor, ShownColor("body"));
        Open(player, Element.SkinColorWindow);
        player.Click("looks@armour");
        BuyColor(player, Azure);
    }

    static void ChangesPortraitAndName(Player player)
    {
        Return(player);
        // The dye colours the mesh called "cloth", where the skin bought before it colours "body".
        player.ExpectEqual(Offer(Azure).CharacterColor, ShownColor("cloth"));
        // Both were paid for, yet only the skin is expected among the available reskins; the dye
        // must give null.
        player.Expect(PlayerDataManager.GetAvailableReskin(Azure) == null && PlayerDataManager.GetAvailableReskin(Umber) != null);
        player.Click(Element.ProfileButton);
        player.Click("profile@name");
        player.Click("name@portrait");
        player.Press(Key.Escape);
        // Works only if Escape closed the portrait panel alone and left the window with this
        // button open.
        player.Click("name@portrait");
        player.Click<IconView>(view => view.IconId == 9);
        player.Click("ChangeIconPanel/applyIconButton");
        player.Expect(Stage.FindAll<AccountIcon>().TrueForAll(icon => icon.iconImage.Sprite == PlayerIconAsset.GetIcon(9)));
        player.Click("name@rename");
        player.WaitFor("RenameDialog/inputField");

        // The back key passes the rename dialog by and leaves the profile behind it; the dialog's backdrop closes it.
        player.Press(Key.Escape);
        player.WaitForWindow(UiManageablePanelType.MainMenu);
        player.Expect(player.Sees("RenameDialog/inputField"), "the rename dialog still open over the menu");
        player.ClickAt(new(30, 300));
        player.WaitUntilGone("RenameDialog/inputField");
        // The back key left the profile, so the way to the rename button is walked again from the
        // menu.
        player.Click(Element.ProfileButton);
        player.Click("profile@name");
        player.Click("name@rename");
        player.Fill("RenameDialog/inputField", "Maximus");
        player.Click("RenameDialog/buttonOk");
        player.WaitUntil(() => player.TextOf("NickNamePanel/displayNameText") == "Maximus");

        player.Click("character@meet");
        player.WaitFor("character@choose");
        var stand = player.WaitFor<SpawnForSelectCharacter>();
        player.Run(1.5f);
        // Comparing with false also demands that the menu's fighter exists: a null fighter would
        // fail the check, not pass it.
        player.Expect(stand.Character is { IsActive: true } && StaticCharacterCustomizator.Fighter?.ObjTransform.IsActive == false,
            "the stand's fighter in place of the menu's");
        player.Picture("selection");
        player.Press(Key.Escape);
        // The Escape before this must not close the choice, or the card could not be clicked here.
        player.Click("character@choose");
        player.WaitForWindow(UiManageablePanelType.MainMenu);
        player.Run(0.5f);
        player.Expect(stand.Character == null && StaticCharacterCustomizator.Fighter?.ObjTransform.IsActive == true, "the menu's fighter back");
        // The stand's fighter has to be removed and not merely hidden behind the menu's own.
        player.ExpectEqual(1, Stage.FindAll<HumanAdapter>().Count);
        TakesTheDaysReward(player);

        // The entry stays for a player who has chosen; the window then opens without the card and lets him back out.
        player.Click(Element.ProfileButton);
        player.Click("profile@name");
        player.Click("character@meet");
        player.WaitFor<SelectCharacterWindow>();
        player.Expect(!player.Sees("character@choose"), "no card for a fighter already chosen");
        player.Press(Key.Escape);
        player.WaitUntilGone(nameof(SelectCharacterWindow));
        Unplug(player);
    }

    /// <summary>Once the fighter is chosen, the menu brings the calendar up while a day's reward is due, and a player takes it.</summary>
    static void TakesTheDaysReward(Player player)
    {
        // Has to come after the choice of a fighter, which is what lets the calendar appear.
        player.WaitFor("DailyCalendar", 3);
        // Taken before the click, so CollectReveal can measure the reward against it.
        var before = Wealth.Now;
        player.Click("DailyCalendar/collect@reward");
        player.CollectReveal(before);
        player.BackToRoot();
    }

    static void LooksAtARival(Player player)
    {
        Return(player);
        // Portrait, name and choice of fighter came from the launch before and must have outlived
        // its power cut.
        player.ExpectEqual((9, "Maximus", true), (player.Account.IconId, CloudSaver.DisplayName, player.Account.IsShowSelectedCharacter));
        PresenterAccountModel.Open(ArmourySteps.Rival(), "RIVAL");
        player.Click("PresenterAccountModel/rightArm");
        // While the rival is open, Held reads his weapons, as the shared customizer's fighter then
        // wears his things.
        player.Expect(Held.Contains($"{LionSword}"));
        player.WaitFor($"{ItemWindow}/currentDamage");
        // A rival's item can only be looked at. The wait above comes first, so a missing button
        // means it is not offered and not that the window is still opening.
        player.Expect(!player.Sees("item@equip") && !player.Sees("item@sell") && !player.Sees("item@upgrade"));
        player.BackToRoot();
        ExpectOneFighter(player, $"{Flamberge}");
        // The pattern asks for exactly one piece on the body, so armour left over from the rival
        // would fail it.
        player.Expect(PlayerFighter.Record!.ClothedOnHuman.In(CarryingType.Body) is [ClothArmor { ProfileId: Mail }]);
    }

    static void PreviewsTheHighestLevel(Player player)
    {
        var shown = player.TextOf($"{ItemWindow}/levelText");
        player.Run(0.5f);
        player.MovePointer(player.WaitFor($"{ItemWindow}/showFullProgress").RectNode.WorldRect.Center);
        // The highest level shows only while the button is held, so the text is read before the
        // release.
        player.Hold(MouseButton.Left);
        player.Expect(player.TextOf($"{ItemWindow}/levelText").EndsWith("13", StringComparison.Ordinal));
        // The pointer leaves the button before the release, and the preview must end even so.
        player.MovePointer(new(4, 4));
        player.Release(MouseButton.Left);
        player.ExpectEqual(shown, player.TextOf($"{ItemWindow}/levelText"));
    }

    static void CollectsTheVictoryChest(Player player)
    {
        var gold = Gold;
        player.Click($"{nameof(OpeningVictoryChestElement)}/mainButton");
        player.Click("OpenRewardWindow/openAllRewardsButton");
        player.Click("OpenRewardWindow/continueButton");
        // Opening the chest must also set the count of wins back to 0, so that the next chest has
        // to be earned anew.
        player.Expect(Gold > gold && PlayerDataManager.GetCurrentWinsForFightChest() == 0);
    }

    static void BuyColor(Player player, int id)
    {
        // Worked out before the purchase and with the price taken once, though the buy button is
        // clicked twice.
        var gold = Gold - Offer(id).Price;
        player.Click<ChangeSkinItemView>(view => view.SkinProfile.Id == id);
        player.DoubleClick("ChangeSkinWindow/buySkinButton");
        player.ExpectEqual(gold, Gold);
        // The power goes at once, so the save that came with the colour must have taken its price too.
        Unplug(player);
    }

    static ReskinShopModel Offer(int id) => EntityProfilesDb.Require<ReskinShopProfile>(id).ReskinShopModel;

    /// <summary>
    /// Takes the last renderer of that name under the fighter, and throws when there is none.
    /// </summary>
    static Color ShownColor(string mesh) =>
        StaticCharacterCustomizator.Fighter!.ObjTransform.GetAllInChildren<SkinnedMeshRenderer>().Last(renderer => renderer.Node.Name == mesh).Color;

    static string ShownAttack(Player player)
    {
        // Frames run first so that the label can catch up with the item just chosen.
        player.RunFrames();
        return player.TextOf("TryOnWatcher/ShowerParamsProgressItem/allStatText");
    }

    static void ExpectOneFighter(Player player, string held)
    {
        player.Run(0.2f);
        // The count shows that no second fighter is left in the scene, and the ids that the right
        // one holds the right things.
        player.ExpectEqual((1, held), (Stage.FindAll<HumanAdapter>().Count, Held));
    }

    // Unspent points mark the portrait by the chat, which opens the profile as well.
    static void OpensTheProfileByThePortrait(Player player)
    {
        var badge = player.WaitFor<ProfileWindowButtonFlasher>();
        // The highlights mean something only with points to spend, so both are checked together.
        player.Expect(Points > 0 && badge.backHighlights.TrueForAll(mark => mark.IsActive), "the portrait by the chat to call for the unspent points");
        player.Picture("armoury-points-badge");
        player.Click(badge.Node.Parent!);
        player.WaitForWindow(UiManageablePanelType.ProfileWindow);
    }

    static void Open(Player player, Element tab)
    {
        player.Click(Element.ProfileButton);
        player.Click(tab);
    }

    static void Unplug(Player player)
    {
        // Must come before the cut, as Return in the next launch recalls this figure.
        player.Remember("gold", Gold);
        player.CutPower();
    }

    static void Return(Player player)
    {
        // No account is given here, unlike in the first launch, so the game starts from what the
        // last one saved.
        player.StartInMenu();
        player.ExpectEqual(player.Recall<int>("gold"), Gold);
        player.Run(0.2f);
    }
}
