/*
 * Checks the dressing room, where items and stat points are tried on a copy of the character, and
 * the figures that show the gain. Tests turn item ids into game objects with Record, dress them on
 * a new DressingRoom and compare its New values with the static Current values of the real
 * account. The last two tests follow those numbers into the labels, where values appear tenfold
 * and cut to whole numbers.
 */
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Ui.Inventory;
using Varnholt.Game.Ui.Inventory.Figures;
using Varnholt.Game.Ui.Inventory.Stats;

namespace Varnholt.Game.Tests.Ui.Inventory;

public sealed class DressingRoomTests : AccountTest
{
    const int Sword = 226, Shield = 239, Greatsword = 5, Bow = 285, Mail = 420;

    /// <summary>
    /// Every case starts from sword and shield. The bow or the greatsword displaces both; a shield
    /// tried on after either displaces it in turn, and the sword returns so that the hand is not
    /// empty. The same mail twice is worn once. Expected ids must ascend, because the carried ones
    /// are sorted.
    /// </summary>
    [Theory]
    [InlineData(new[] { Bow }, new[] { Bow })]
    [InlineData(new[] { Greatsword }, new[] { Greatsword })]
    [InlineData(new[] { Greatsword, Shield }, new[] { Sword, Shield })]
    [InlineData(new[] { Bow, Shield }, new[] { Sword, Shield })]
    [InlineData(new[] { Mail, Mail }, new[] { Sword, Shield, Mail })]
    public void TryingOnDisplacesWhatClashesAndLeavesAWeapon(int[] tried, int[] carried)
    {
        var room = new DressingRoom();
        foreach (var id in (int[])[Sword, Shield, .. tried])
            room.DressNewItemToMainCharacter(Record(id));

        var items = room.HumanCharacter.ClothedOnHuman.AllCarriedObjects.Select(entry => entry.CarriedRpgGameObject);
        // An item that is neither a Weapon nor a WornArmor fails the cast, and the test with it.
        Assert.Equal(carried, items.Select(item => (item as Weapon)?.ProfileId ?? ((WornArmor)item).ProfileId).Order());
    }

    [Fact]
    public void BoostersRaiseArmourButNeverTheShield()
    {
        var room = new DressingRoom();
        room.DressNewItemToMainCharacter(Record(Shield));
        room.DressNewItemToMainCharacter(Record(Mail));
        // Added after dressing, so the room must work out its armour when asked and not when the
        // item is put on.
        PlayerDataManager.AddBooster(BoosterType.StoryArenaArmor);

        var mail = new ProgressItemModel(Mail).GetDefence();
        var boosted = DressingRoom.Boosted(mail, BoosterType.StoryArenaArmor, Account);
        Assert.True(boosted > mail);
        Assert.Equal(new ProgressItemModel(Shield).GetDefence() + boosted, room.NewArmorPower, 0.001f);
    }

    [Fact]
    public void PlannedStrengthRaisesOnlyTheCopy()
    {
        var (room, before) = (new DressingRoom(), DressingRoom.CurrentStrength);
        room.AddStat(StatType.Strength, 10);

        Assert.True(room.NewStrength > before);
        Assert.Equal(before, DressingRoom.CurrentStrength);
        // AttackPower is not a stat that points can be put into, so it is refused with an
        // exception.
        Assert.Throws<ArgumentOutOfRangeException>(() => room.AddStat(StatType.AttackPower, 1));
    }

    [Fact]
    public void AResetRefundsWholePointsOnly()
    {
        // The refund is worked out from the saved character, so the stats are set there first. It
        // is one whole number for all three stats together.
        PlayerDataManager.SetStatSelectedCharacter(StatType.Health, 25);
        PlayerDataManager.SetStatSelectedCharacter(StatType.Strength, 14);
        PlayerDataManager.SetStatSelectedCharacter(StatType.Endurance, 17);

        Assert.Equal(8, CharacterParamsCard.CalculateBreakUpgradePoints());
    }

    [Fact]
    public void TheArmourGainOfATryOnIsMeasuredAgainstTheArmourWorn()
    {
        var figure = new ShowerParamsProgressItem
        {
            allStatText = Stage.Create("Armour").Add(new Label()),
            addStatText = Stage.Create("Gain").Add(new Label()),
            paramTypes = CharParamTypes.Armor,
        };
        Account.EquipProgressItem(new(Shield));
        // The shield alone is the base of comparison. It is read before any try-on, and the gain
        // must be positive at all twelve levels to match the plus sign.
        var worn = DressingRoom.CurrentArmorPower;

        foreach (var level in Enumerable.Range(1, 12))
        {
            var room = new DressingRoom();
            room.DressNewItemToMainCharacter(Record(Mail, level));
            figure.Init(room.HumanCharacter);

            Assert.Equal($"{(int)(room.NewArmorPower * 10)}", figure.allStatText.Text);
            // Rounding to four places before the cut absorbs float noise: a difference that comes
            // out as 3.9999998 shows 4 and not 3.
            Assert.Equal($"(+{(int)MathF.Round((room.NewArmorPower - worn) * 10, 4)})", figure.addStatText.Text);
        }
    }

    /// <summary>
    /// The difference is taken before cutting: 0.69 to 1.01 is 3.2 and shows +3, where cutting each
    /// figure first would give 10 - 6 = 4. From 4.25 to 4.19 is -0.6, which cuts to zero, so the
    /// gain is hidden.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 1f, "10", "(+4)")]
    [InlineData(0.69f, 1.01f, "10", "(+3)")]
    [InlineData(4f, 4.5f, "45", "(+5)")]
    [InlineData(1f, 0.6f, "6", "(-4)")]
    [InlineData(4.25f, 4.19f, "41", null)]
    public void AGainIsTenTimesTheDifferenceTruncated(float before, float after, string figure, string? gain)
    {
        var (shown, change) = (Stage.Create("Figure").Add(new Label()), Stage.Create("Gain").Add(new Label()));
        ItemDisplay.ShowGain(shown, change, before, after, Color.Green, Color.Red);

        Assert.Equal(figure, shown.Text);
        Assert.Equal(gain, change.Node.IsActiveSelf ? change.Text : null);
    }

    static RPGGameObject? Record(int id, int level) => PlayerDataManager.CreateRpgGameObject(new(id) { UpgradeLevel = level });

    static RPGGameObject? Record(int id) => PlayerDataManager.CreateRpgGameObject(new(id));
}
