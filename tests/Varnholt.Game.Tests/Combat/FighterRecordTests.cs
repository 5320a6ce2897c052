/*
 * Checks how a fighter's record is built from an account and how it changes in use. HumanCharacter
 * is tested alone for its endurance, and through SpawnerRpgObjectsByDataBase for the stats and
 * equipment it takes from an account or a tournament's last outfit. The wave tests go through
 * Link, which ties a spawned item to WaveEventLinkerItem; that reads and writes the item's wear in
 * the test account's WaveEventProperty, so the property has to be filled first.
 */
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Tests.Combat;

public sealed class FighterRecordTests : AccountTest
{
    const int Gladius = 226, Longsword = 5, WoodenShield = 239, Harness = 3;

    [Theory]
    [InlineData(-12, -5)]
    [InlineData(50, 10)]
    public void EnduranceIsClampedOnceItIsWritten(float written, float kept)
    {
        var fighter = new HumanCharacter(new(), 80);
        // A new fighter starts at 30, above the ceiling of 10 that applies on writing: 50 is kept
        // as 10, and -12 as -5.
        Assert.Equal(30, fighter.CurrentEndurance);

        fighter.CurrentEndurance = written;

        Assert.Equal((kept, 10f), (fighter.CurrentEndurance, fighter.CurrentHealth));
    }

    [Fact]
    public void EnduranceReturnsInOneJumpAndOnlyToTheLiving()
    {
        var fighter = new HumanCharacter(new(), 80) { CurrentEndurance = 0 };
        Assert.InRange(SecondsToRefill(), 12, 13);
        // The count stops at the first value other than 0, so finding 10 here means that endurance
        // came back whole and not bit by bit.
        Assert.Equal(10, fighter.CurrentEndurance);
        Assert.Equal(11, SecondsToRefill());

        fighter.CurrentHealth = 0;
        // A dead fighter does not recover, so the count runs to its limit of 100, which also keeps
        // the loop from running for ever.
        Assert.Equal(100, SecondsToRefill());

        int SecondsToRefill()
        {
            var seconds = 0;
            for (fighter.CurrentEndurance = 0; fighter.CurrentEndurance == 0 && seconds < 100; seconds++)
                fighter.Update(1);
            return seconds;
        }
    }

    [Fact]
    public void AFighterTakesItsStatsAndEquipmentFromTheAccount()
    {
        var account = new AccountModel();
        account.SetStatSelectedCharacter(StatType.Strength, 7);
        account.SetStatSelectedCharacter(StatType.Health, 25);
        account.SetStatSelectedCharacter(StatType.Endurance, 14);
        account.EquipProgressItem(new(Longsword));
        account.EquipProgressItem(new(Harness));

        var fighter = SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(account, false, false);

        // A strength of 7 gives a MaxStrength of 10, while health and endurance arrive as they
        // were set.
        Assert.Equal((10f, 25f, 14f), (fighter.MaxStrength, fighter.CurrentHealth, fighter.CurrentEndurance));
        Assert.Equal([CarryingType.InBothHandsMainlyRight, CarryingType.Body], fighter.ClothedOnHuman.AllCarriedObjects.Select(entry => entry.UsedClothingType));
    }

    /// <summary>
    /// The rarity tournament gives back the longsword last worn in it, and nothing if the progress
    /// belongs to another tournament. The weekend event ignores the last outfit and uses the
    /// gladius equipped on the account.
    /// </summary>
    [Theory]
    [InlineData(TournamentType.RarityTournament1, TournamentType.RarityTournament1, Longsword)]
    [InlineData(TournamentType.EventWeekendTournament, TournamentType.EventWeekendTournament, Gladius)]
    [InlineData(TournamentType.RarityTournament1, TournamentType.RarityTournament2, null)]
    public void ATournamentFighterWearsWhatItLastWoreThere(TournamentType played, TournamentType asked, int? weaponId)
    {
        var account = new AccountModel();
        account.EquipProgressItem(new(Gladius));
        account.TournamentProgresses.Add(new()
        {
            TournamentId = EntityProfilesDb.GetProfiles<TournamentSettingsProfile>().First(profile => profile.TournamentSettingsModel.TournamentType == played).Id,
            LastItemsWeared = new() { RightHandModel = new(Longsword) },
        });

        var fighter = SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccountForRarityTourney(account, asked, false);

        // SingleOrDefault throws on a second carried object, so this also checks that the fighter
        // carries no more than one.
        Assert.Equal(weaponId, (fighter.ClothedOnHuman.AllCarriedObjects.SingleOrDefault()?.CarriedRpgGameObject as Weapon)?.ProfileId);
    }

    [Fact]
    public void AWornOutWaveWeaponFightsLikeANewOneAndStaysWornAfterARestart()
    {
        Account.WaveEventProperty = new() { WaveItemProperties = [new() { ProfileId = Gladius, Level = 5 }] };
        var linker = Link(Gladius);

        linker.AddDamage(14);
        // At 14 points of damage the attack power is 0. The fifteenth point changes it to that of
        // the same weapon at upgrade level 1, although the record says level 5.
        Assert.Equal(0, linker.NextAttackPower);
        linker.AddDamage(1);
        ReloadAccount();

        Assert.Equal(15, linker.GetDamage());
        Assert.Equal(new ProgressItemModel(Gladius) { UpgradeLevel = 1 }.GetAttack(), linker.NextAttackPower);
    }

    [Fact]
    public void AWaveItemWithoutARecordAnswersZeroAndChangesNothing()
    {
        Account.WaveEventProperty = new() { WaveItemProperties = [new() { ProfileId = Gladius, Level = 5 }] };
        // The account has a record for the gladius alone, so the shield's linker finds none. Its
        // calls must neither throw nor touch the gladius's record.
        var linker = Link(WoodenShield);

        linker.AddDamage(3);
        linker.BreakItem();

        Assert.Equal((0, 0f, 0f, 0f, null), (linker.GetId(), linker.GetMaxValue(), linker.GetDamage(), linker.NextAttackPower, linker.GetIcon()));
        Assert.Equal(0, Account.WaveEventProperty.WaveItemProperties[0].ReceivedDamage);
    }

    static WaveEventLinkerItem Link(int id)
    {
        var container = Stage.Create("Item").Add<RPGGOContainer>();
        // The container is the linker's only source for the item's id, so it is filled before
        // Init.
        container.RpgGameObject = SpawnerRpgObjectsByDataBase.GetWeapon(new(id));
        var linker = container.Node.Add<WaveEventLinkerItem>();
        linker.Init(container);
        return linker;
    }
}
