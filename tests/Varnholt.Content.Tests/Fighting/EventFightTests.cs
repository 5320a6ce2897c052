/*
 * Tests two rules that hold only while an event runs: the deadly arrow in the head, and the wear
 * of wave items. The event's state sits in the static PlayerDataManager, from which the fight
 * reads it. Each test therefore sets that state before its fighters are made, and the constructor
 * and Dispose clear it on either side.
 */
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects.Items;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Content.Tests.Fighting;

/// <summary>The rules that events add to a fight.</summary>
public sealed class EventFightTests : SpawnedFightTest
{
    const int WeekendTournament = 605;

    public EventFightTests()
    {
        PlayerDataManager.AllowToGetAccount();
        PlayerDataManager.CurrentAccountModel = null;
    }

    /// <summary>
    /// The static state would outlive this test and change the fights of later ones.
    /// </summary>
    public override void Dispose()
    {
        PlayerDataManager.CurrentTournament = null;
        PlayerDataManager.CurrentAccountModel = null;
        base.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnArrowInTheHeadKillsOnlyInTheWeekendEvent(bool isWeekend)
    {
        PlayerDataManager.CurrentTournament = isWeekend ? new() { TournamentId = WeekendTournament } : null;
        var (archer, victim) = (Dummy(Recruit(0, WoodenBow)), Dummy(Recruit(1, BandedArmour, IronHelmet), z: 10f, yaw: 180f));
        var hits = HitsOn(victim);
        // Far more health than a plain arrow takes, so a death can only come from the event's
        // rule.
        RecordOf(victim).CurrentHealth = 500f;
        archer.Data.LookTarget = victim.ObjTransform;
        var head = victim.Data.Animator.Bone(HumanBone.Head)!.Position + Vector3.Up * 0.08f;
        // Turns the point in the head into aim axes, counted from a height of 1.2 and divided by
        // 3. A head at x 0 and height 1.65 gives (0, 0.15).
        archer.Data.AimInterface.AimAxes = new Vector2(head.X, head.Y - 1.2f) / 3f;

        Do(() => archer.Actions.Attacks.StartPrepering);
        Do(() => archer.Actions.Attacks.AnyAttack);
        Host.Run(1f);

        // In the event the arrow's hit is followed by a second one that kills. Otherwise there is
        // one hit, and the victim lives.
        Assert.Equal((isWeekend ? 2 : 1, !isWeekend), (hits.Count, RecordOf(victim).IsAlive));
    }

    [Fact]
    public void AHitWearsTheWaveSwordThatDealsItAndTheWaveShieldThatTakesIt()
    {
        WaveItemProperty sword = new() { ProfileId = Gladius, Level = 5 }, shield = new() { ProfileId = WoodenShield, Level = 1 };
        PlayerDataManager.GetCurrentAccount().WaveEventProperty = new() { WaveItemProperties = [sword, shield] };
        // Leaves the sword one hit short of its limit, so this blow is still dealt at full power
        // and wears it out.
        var lastSoundHit = sword.ReceivedDamage = sword.ProgressItemModel.GetMaxCountHit() - 1;
        var (attacker, victim) = (Dummy(Linked(sword)), Dummy(Linked(shield), z: 1.3f, yaw: 180f));
        var hits = HitsOn(victim);

        Do(() => attacker.Actions.Attacks.AnyAttack);
        Host.Run(1f);

        var blade = (MeleeWeapon)attacker.FindInteraction<HoldInteraction>()!.Item;
        // What the victim suffered and what was blocked add up to the full attack, so the wear
        // touches the sword only after the blow.
        Assert.Equal(sword.ProgressItemModel.GetAttack(), hits[0].ValueDamag + hits[0].ValueBlock, 0.001f);
        Assert.Equal((lastSoundHit + 1, WaveEventLinkerItem.WornOutAttack(Gladius)), (sword.ReceivedDamage, blade.AttackPower));
        Assert.True(hits[0].ValueBlock > 0f);
        // The sword wears by one for the hit, the shield by the amount that it blocked.
        Assert.Equal(hits[0].ValueBlock, shield.ReceivedDamage, 0.001f);

        // The link to the wave event ties the equipped item to its property, where the wear is
        // counted.
        static HumanCharacter Linked(WaveItemProperty item)
        {
            var record = Recruit(0);
            SpawnerRpgObjectsByDataBase.EquipProgressItemModel(record, new(), hasLinkWaveEvent: true, item.ProgressItemModel);
            return record;
        }
    }
}
