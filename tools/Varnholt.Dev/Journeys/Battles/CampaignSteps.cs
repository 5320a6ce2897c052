using Varnholt.Game.Ui.Inventory.Stats;
using Varnholt.Game.Ui.Store.Chests;
using Varnholt.Game.Ui.Toolkit.Levels;
using Element = Varnholt.Game.Data.Account.UiManageableElementType;

namespace Varnholt.Dev.Journeys.Battles;

/// <summary>
/// What a patient player does between fights: collects and opens chests, trains and upgrades and wears the best that he has. Every choice is
/// read from the account; every act goes through the screens, and none of them costs gems.
/// </summary>
static class CampaignSteps
{
    const string ItemWindow = "ProgressItemInfoWindow";

    /// <summary>The buttons that close what the game puts up unasked: a new level's fanfare, an ad's placard, a request for a rating.</summary>
    const string AdContinue = "AdPlacard/continue";

    static readonly string[] Interruptions = ["LevelUpWindow/continue", AdContinue, "rate@later"];

    static readonly EquipmentSlots[] Slots = [EquipmentSlots.RightHand, EquipmentSlots.LeftHand, EquipmentSlots.Body, EquipmentSlots.Head];

    static AccountModel Account => PlayerDataManager.GetCurrentAccount();

    static int Gold => PlayerDataManager.GetCurrency(Currency.Gold);

    extension(Player player)
    {
        /// <summary>Does all that can be done with what is at hand, and tells whether anything changed.</summary>
        public bool Improve()
        {
            player.SeeOffInterruptions();
            var improved = player.CollectChests();
            improved |= player.Train();
            improved |= player.UpgradeGear();
            improved |= player.WearTheBest();
            return improved;
        }

        /// <summary>Closes whatever the game has put up unasked, once it has had time to come.</summary>
        public void SeeOffInterruptions()
        {
            player.Run(0.5f);
            // A level brought back from a fight is announced a moment after the menu: wait for its window rather than race it.
            // An ad that came on leaving the fight holds that window back until it is seen off.
            if (MainMenuManager.Inst != null)
            {
                static bool Announced() => !LevelUpWindowController.IsAnnouncingLevel || LevelUpWindowController.IsOpen;
                player.WaitUntil(() => Announced() || player.CanClick(AdContinue), 20, "the new level's window or an ad");
                if (!Announced())
                {
                    player.Click(AdContinue);
                    player.WaitUntil(Announced, 20, "the new level's window");
                }
            }
            foreach (var button in Interruptions.Where(player.CanClick))
                player.Click(button);
        }

        /// <summary>Waits, with the game open, for the chest that is opening; false if none is.</summary>
        public bool WaitForChest()
        {
            if (!PlayerDataManager.IsAnyChestOpening()) return false;
            player.JumpClock(TimeSpan.FromSeconds(PlayerDataManager.TimeLeftCurrentOpening() + 2));
            player.Run(1);
            return true;
        }

        /// <summary>Collects every chest that is ready, then starts the next one's timer.</summary>
        bool CollectChests()
        {
            var collected = false;
            if (PlayerDataManager.IsAvailableRewardFightChest())
            {
                player.Click($"{nameof(OpeningVictoryChestElement)}/mainButton");
                player.TakeTheReward();
                collected = true;
            }
            player.SeeOffInterruptions();
            while (Slot(OpeningChestElement.SlotAvailability.ReadyToCollect) is { } ready)
            {
                player.Click(ready);
                player.TakeTheReward();
                collected = true;
            }
            if (!PlayerDataManager.IsAnyChestOpening() && Slot(OpeningChestElement.SlotAvailability.ReadyToStartOpening) is { } next)
            {
                player.Click(next);
                player.Click("OpeningChestDetailsWindow/openChestButton");
                player.Expect(PlayerDataManager.IsAnyChestOpening());
                player.BackToRoot();
            }
            return collected;
        }

        void TakeTheReward()
        {
            player.Click("OpenRewardWindow/openAllRewardsButton");
            player.Click("OpenRewardWindow/continueButton");
            player.WaitUntilGone("OpenRewardWindow/continueButton");
            player.BackToRoot();
        }

        /// <summary>Spends every upgrade point, each on the stat that has had the fewest so far.</summary>
        bool Train()
        {
            var points = PlayerDataManager.GetCurrency(Currency.UpgradePoints);
            if (points <= 0) return false;
            player.Open(Element.CharacteristicsButton);
            var planned = new Dictionary<StatType, int>();
            for (var point = 0; point < points; point++)
            {
                var stat = Trainable.MinBy(stat => PointsSpentOn(stat) + planned.GetValueOrDefault(stat));
                planned[stat] = planned.GetValueOrDefault(stat) + 1;
                player.Click($"stat@{stat.ToString().ToLowerInvariant()}");
            }
            player.Click("stats@confirm");
            player.WaitUntil(() => PlayerDataManager.GetCurrency(Currency.UpgradePoints) == 0);
            player.BackToRoot();
            return true;
        }

        /// <summary>Upgrades the worn items, the cheapest first, while the cards and the gold last.</summary>
        bool UpgradeGear()
        {
            var upgraded = false;
            while (Worn().Where(item => item.IsAvailableUpgrade(Gold)).MinBy(item => item.AmountGoldByUpgrade()) is { } item)
            {
                var (level, gold) = (item.UpgradeLevel, Gold);
                player.SeeOffInterruptions();
                player.Click(Element.ProfileButton);
                player.ClickItem(item.BaseProfileId);
                player.Click("RaisedCard/upgradeButton");
                player.Click($"{ItemWindow}/upgradeButton");
                player.WaitUntil(() => item.UpgradeLevel > level);
                player.Expect(Gold < gold);
                player.SeeOffInterruptions();
                player.BackToRoot();
                upgraded = true;
            }
            return upgraded;
        }

        /// <summary>Puts on, in each slot, the owned item that gives the most of its stat.</summary>
        bool WearTheBest()
        {
            var changed = false;
            foreach (var slot in Slots)
            {
                var worn = Worn().FirstOrDefault(item => item.GetEquipmentSlot() == slot);
                if (Account.Inventory.Where(item => item.GetEquipmentSlot() == slot && !PlayerDataManager.IsEquipItem(item))
                        .MaxBy(Power) is not { } best || Power(best) <= (worn is null ? 0 : Power(worn)))
                    continue;
                player.SeeOffInterruptions();
                player.Click(Element.ProfileButton);
                player.ClickItem(best.BaseProfileId);
                player.Click("RaisedCard/equipButton");
                player.WaitUntil(() => PlayerDataManager.IsEquipItem(best));
                player.BackToRoot();
                changed = true;
            }
            return changed;
        }

        void Open(Element tab)
        {
            player.SeeOffInterruptions();
            player.Click(Element.ProfileButton);
            player.Click(tab);
        }
    }

    /// <summary>The attack and the defence of all that the fighter wears.</summary>
    public static (float Attack, float Defence) GearPower() =>
        (Worn().Sum(item => item.GetAttack()), Worn().Sum(item => item.GetDefence()));

    static IEnumerable<StatType> Trainable => [StatType.Health, StatType.Strength, StatType.Endurance];

    /// <summary>A fighter keeps one hand for a shield, so two-handers and bows stay in the chest.</summary>
    static IEnumerable<ProgressItemModel> Worn() => Account.Inventory.Where(item => PlayerDataManager.IsEquipItem(item) && Slots.Contains(item.GetEquipmentSlot()));

    static float Power(ProgressItemModel item) => item.BaseStat == StatType.AttackPower ? item.GetAttack() : item.GetDefence();

    static int PointsSpentOn(StatType stat) => (PlayerDataManager.GetStatSelectedCharacter(stat) - PlayerDataManager.StartingStat) / stat switch
    {
        StatType.Health => CharacterParamsCard.CountHealthForPoint,
        StatType.Endurance => CharacterParamsCard.CountEnduranceForPoint,
        _ => CharacterParamsCard.CountStrengthForPoint,
    };

    static OpeningChestElement? Slot(OpeningChestElement.SlotAvailability state) =>
        Stage.FindAll<OpeningChestElement>().Where(slot => slot.Node.IsActive && slot.currentState == state).MinBy(slot => slot.currentIndex);
}
