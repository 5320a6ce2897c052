/*
 * Checks how equipping, taking cards, upgrading and wear change items. Items enter the account
 * through AddProgressItem and are put on with EquipProgressItem; results are read from two places,
 * the worn slots and the id list of the selected character, which can differ. Wave items are built
 * on their own and checked for capacity, repair time and readout.
 */
using Varnholt.Game.Battle.Waves;

namespace Varnholt.Game.Tests.Data;

public sealed class EquipmentTests : DataTest
{
    List<int> Listed => Account.GetSelectedCharacterProperty().EquipItemsIds;

    static IEnumerable<int> Worn(AccountModel account) =>
        account.CharacterEquipModel.GetAllEquipItems(true).Select(item => item.BaseProfileId);

    void Equip(params int[] ids) => Array.ForEach(ids, id => Account.EquipProgressItem(Account.AddProgressItem(id, 0)));

    [Fact]
    public void AShieldDisplacesATwoHanderAndTheSwordReturns()
    {
        Equip(Sword, Shield, Longsword);
        Assert.Equal([Longsword], Worn(Account));
        Assert.Equal([Longsword], Listed);

        // Putting the shield on drives out the two-hander, and the sword comes back to its slot.
        // It is worn again but not listed.
        Equip(Shield);
        Assert.Equal([Sword, Shield], Worn(Account));
        Assert.Equal([Shield], Listed);
    }

    [Fact]
    public void EmptySlotsReadBackAsItemsOfIdZero()
    {
        Equip(Sword, Harness);

        Assert.Equal([Sword, 0, Harness, 0], Worn(FieldJson.Read<AccountModel>(FieldJson.Write(Account))));
    }

    [Fact]
    public void AnUnequippedHelmetNoLongerDecidesAboutTheBeard()
    {
        Equip(Sword, Cap);
        Assert.Equal((false, true), (Account.IsNeedHair(), Account.IsNeedBeard()));

        // Items are matched by profile id, as these are new objects. Taking off the sword changes
        // nothing: it stays worn and listed.
        Account.UnEquipProgressItem(new ProgressItemModel(Cap));
        Account.UnEquipProgressItem(new ProgressItemModel(Sword));

        Assert.False(Account.IsNeedBeard());
        Assert.Equal([Sword], Worn(Account));
        Assert.Equal([Sword], Listed);
    }

    /// <summary>
    /// At level 1 without cards the count goes to -1. From level 3 the item drops to 2 and gets
    /// back the 4 cards of that upgrade, less the one taken: 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, -1)]
    [InlineData(1, 3, 1, 2)]
    [InlineData(3, 0, 2, 3)]
    public void TakingACardNeverGivesCardsForNothing(int level, int cards, int levelAfter, int cardsAfter)
    {
        Equip(Sword, Shield);
        // The shield is already owned, so the cards go to the entry that is being worn.
        var shield = Account.AddProgressItem(Shield, cards);
        shield.UpgradeLevel = level;

        Account.RemoveProgressItem(Shield, 1);

        Assert.Equal((levelAfter, cardsAfter), (shield.UpgradeLevel, shield.AmountCard));
        // Taking a card also takes the shield off, whatever level it is left at.
        Assert.Equal([Sword], Worn(Account));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(IronChest)]
    [InlineData(99999)]
    public void AnIdThatNamesNoItemKeepsTheDefaults(int id)
    {
        var item = Account.AddProgressItem(id, 1);

        Assert.Equal((1, 0f, 0f, 11f), (item.UpgradeLevel, item.GetAttack(), item.GetDefence(), item.GetMaxCountHit()));
        Assert.Equal(EquipmentSlots.None, item.GetEquipmentSlot());
    }

    [Fact]
    public void ALoadedItemTakesItsNumbersFromTheCatalogue()
    {
        var shield = FieldJson.Read<ProgressItemModel>("""{"baseProfileId":239,"amountCard":5,"upgradeLevel":2}""");

        Assert.Equal((0.45f * 1.14f, 0f), (shield.GetDefence(), shield.GetAttack()));
        Assert.False(shield.IsAvailableUpgrade(shield.AmountGoldByUpgrade() - 1));
        Assert.True(shield.IsAvailableUpgrade(shield.AmountGoldByUpgrade()));

        // The step from level 2 to 3 costs 4 of the 5 cards.
        shield.Upgrade();
        Assert.Equal((3, 1), (shield.UpgradeLevel, shield.AmountCard));
    }

    /// <summary>
    /// The damage is set to exactly the capacity, which is already enough to need repair.
    /// </summary>
    [Theory]
    [InlineData(Sword, 1, 11, 600)]
    [InlineData(282, 9, 59, 32400)]
    [InlineData(Shield, 1, 0.45f, 600)]
    public void WaveItemsBreakAtTheirCapacity(int id, int level, float capacity, double repairSeconds)
    {
        var item = new WaveItemProperty { ProfileId = id, Level = level, ReceivedDamage = capacity };

        Assert.Equal((capacity, repairSeconds, true), (item.GetMaxDamage(), item.GetRepairTime(), item.NeedRepair()));
    }

    /// <summary>
    /// Damage beyond the capacity shows as 0 and not as a negative number: 30 on 11 gives 0/11.
    /// </summary>
    [Theory]
    [InlineData(Sword, 0, "11/11")]
    [InlineData(Sword, 4, "7/11")]
    [InlineData(Sword, 30, "0/11")]
    [InlineData(Shield, 0, "0.45/0.45")]
    [InlineData(Shield, 0.2f, "0.25/0.45")]
    public void TheWearReadoutGivesThePointsLeftOfAllAnItemCanTake(int id, float damage, string text)
    {
        var item = new WaveItemProperty { ProfileId = id, Level = 1, ReceivedDamage = damage };

        Assert.Equal(text, WaveRun.DurabilityText(item.ReceivedDamage, item.GetMaxDamage()));
    }
}
