/*
 * Plays swings, blocks, falls and deaths between fighters and checks what each one leaves behind.
 * Attacks are started through the fighter's Actions, whose members read as null while that action
 * is closed, and Host.Run then advances time until the swing or fall has played out. Two tests
 * build an AttackInteraction directly instead, to ask whom it would strike without playing the
 * swing.
 */
using Varnholt.Content.Fighting;
using Varnholt.Game.Combat.Controller;
using Varnholt.Game.Combat.Controller.Interactions;
using static Varnholt.Game.Combat.Controller.Actions.TPCActionAttack;

namespace Varnholt.Content.Tests.Fighting;

public sealed class MeleeTests : FightTest
{
    [Theory]
    [InlineData(0.8f, 30f, false, true)]
    [InlineData(2.5f, 15f, false, true)]
    [InlineData(2.5f, 30f, false, false)]
    [InlineData(1f, 180f, false, false)]
    [InlineData(3.6f, 0f, false, false)]
    [InlineData(2.5f, 0f, true, false)]
    public void ASwingHitsOnlyInReachInFrontAndInSight(float distance, float bearing, bool wall, bool hits)
    {
        var attacker = Fighter();
        Arm(attacker, Sword(reach: 3f));
        // The bearing is measured from the attacker's forward Z axis, so 2.5 at 30 degrees puts
        // the target at about x 1.25, z 2.17. That misses while 0.8 at the same bearing hits, so
        // the angle allowed narrows with distance.
        var taken = HitsOn(Fighter(distance * Scalar.Sin(bearing), distance * Scalar.Cos(bearing)));
        // The wall fills z 1.1 to 1.3, between the two fighters. A target at 2.5 is hit even at 15
        // degrees, so the wall accounts for the miss straight ahead.
        if (wall)
            Block(new(0f, 1.5f, 1.2f), new(4f, 3f, 0.2f));

        Do(() => attacker.Actions.Attacks.AnyAttack);
        Host.Run(1f);

        Assert.Equal(hits ? 1 : 0, taken.Count);
    }

    [Fact]
    public void TheNearestStandingFighterIsHitAndALyingOneOnlyWhenAlone()
    {
        var (attacker, near, far) = (Fighter(), Fighter(0f, 1f), Fighter(0f, 2f));
        var swing = new AttackInteraction(attacker, Arm(attacker, Sword(reach: 3f)), AttackTypes.ToLeft);
        Assert.Same(near.ObjTransform, swing.GetClosestItemToDamage(1f));

        // Lying down is enough to be passed over, although this fighter is still alive.
        near.Data.CurrentRagdollState = DataTPC.RagdollState.dead;
        Assert.Same(far.ObjTransform, swing.GetClosestItemToDamage(1f));

        // With the farther fighter dead, no standing target is left, so the choice falls back to
        // the one lying down.
        far.Data.AbilityActiveData.IsAlive = false;
        Assert.Same(near.ObjTransform, swing.GetClosestItemToDamage(1f));
    }

    /// <summary>
    /// The hit is worth 5 each time. A shield with 10 takes it all and keeps 5; one with 2 is used
    /// up and lets 3 through, which brings the light reaction; one with 1 lets 4 through, which
    /// brings the medium reaction and a fall.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, 5f, AnimationType.none, false)]
    [InlineData(2f, 3f, 0f, AnimationType.reciveDamage, false)]
    [InlineData(1f, 4f, 0f, AnimationType.reciveMediumDamage, true)]
    public void WhatPassesAShieldDecidesTheReaction(float blockPower, float passed, float blockLeft, AnimationType reaction, bool falls)
    {
        var (attacker, victim) = (Fighter(), Fighter(0f, 1.2f));
        var shield = ArmWithShield(victim, blockPower);
        Arm(victim, Sword());
        Do(() => victim.Actions.Attacks.StartPrepering);
        // Cleared so that the value read after the hit shows the hit's own effect, including none
        // when the shield takes everything.
        victim.Data.CurrentAnimationType = AnimationType.none;
        victim.FindInteraction<AttackPreparingInteraction>()!.Ready = false;

        var hit = Hit(attacker, victim, 5f);

        Assert.Equal((passed, 5f - passed, blockLeft), (hit.Damag.ValueDamag, hit.Damag.ValueBlock, shield.CurrentBlockPower));
        Assert.Equal((reaction, falls), (victim.Data.CurrentAnimationType, hit.InFalling));
        // The hit ends the attack in preparation even when nothing passes the shield, as the first
        // case shows.
        Assert.Null(victim.FindInteraction<AttackPreparingInteraction>());
    }

    [Fact]
    public void APredictionReachesFurtherAndWearsNothing()
    {
        var (attacker, victim) = (Fighter(), Fighter(0f, 2.3f));
        var shield = ArmWithShield(victim, 0.5f);
        var swing = new AttackInteraction(attacker, Arm(attacker, Sword()), AttackTypes.ToLeft);

        // At 2.3 the victim is too far for the real swing, yet the prediction below still names
        // it. The shield must keep its 0.5, because asking for a prediction may not spend block
        // power.
        Assert.Null(swing.GetClosestItemToDamage(1f));
        Assert.Equal(1.5f, swing.PredictDamageParams(out var predicted)!.ValueDamag);
        Assert.Same(victim, predicted);
        Assert.Equal(0.5f, shield.CurrentBlockPower);
    }

    [Theory]
    [InlineData("RecruitGladius", true)]
    [InlineData("HuntingSpear", false)]
    public void OnlySwordsOfferAFollowUpDuringTheSwing(string weapon, bool combos)
    {
        var fighter = Fighter();
        Arm(fighter, Sword(name: weapon));
        Do(() => fighter.Actions.Attacks.AttackToLeft);

        // Partway through the swing AttackToRight is open for the gladius alone. After another 0.4
        // seconds that chance has passed for both weapons, and AttackToLeft is open to begin
        // again.
        Host.Run(0.6f);
        Assert.Equal(combos, fighter.Actions.Attacks.AttackToRight is not null);

        Host.Run(0.4f);
        Assert.Null(fighter.Actions.Attacks.AttackToRight);
        Assert.NotNull(fighter.Actions.Attacks.AttackToLeft);
    }

    [Fact]
    public void AnExhaustedFighterCanOnlyBlock()
    {
        var fighter = Fighter();
        Arm(fighter, Sword());
        fighter.Data.AbilityActiveData.CanAttack = false;
        Host.Run(0.1f);

        var open = fighter.Actions.Attacks;
        Assert.All([open.AnyAttack, open.StartPrepering, open.AttackKick], Assert.Null);
        Assert.NotNull(open.BlockStart);
    }

    [Fact]
    public void AGuardReleasedAfterASwingComesDown()
    {
        var fighter = Fighter();
        Arm(fighter, Sword());
        Do(() => fighter.Actions.Attacks.AnyAttack);
        // The swing has to end before the guard goes up, so that the test covers a guard raised
        // after an attack and not during one.
        Host.Run(1f);

        Do(() => fighter.Actions.Attacks.BlockStart);
        Do(() => fighter.Actions.Attacks.BlockStop);

        // The guard is read from CurrentAnimation1Type, a separate field from the
        // CurrentAnimationType that holds hit reactions and death.
        Assert.Equal(AnimationType.blockBySwordExit, fighter.Data.CurrentAnimation1Type);
    }

    [Fact]
    public void AFighterKilledWhileThrownStaysDown()
    {
        var (attacker, victim) = (Fighter(), Fighter(0f, 1.2f));
        // The hit carries push but no damage, so the fighter is thrown alive and dies in the fall.
        // Four seconds later it must still be limp, with no move action open.
        Hit(attacker, victim, 0f, push: 1f);
        victim.Data.AbilityActiveData.IsAlive = false;

        Host.Run(4f);

        Assert.True(victim.Data.IsLimp);
        Assert.Null(victim.Actions.Moving.Move);
    }

    [Theory]
    [InlineData(FighterTemplates.HumanPath)]
    [InlineData(FighterTemplates.BeastPath)]
    public void ACorpseIgnoresHitsAndWalksAgainOnceRevived(string template)
    {
        var (archer, victim) = (Fighter(0f, -5f), Spawn(template, Vector3.Zero));
        victim.Data.AbilityActiveData.IsAlive = false;
        Do(() => victim.Actions.Moving.RagdollToDead);
        // The victim is already dead here, so the death animation has to outlast both the hit and
        // the two seconds that follow.
        Hit(archer, victim, 5f);
        Host.Run(2f);
        Assert.Equal(AnimationType.death, victim.Data.CurrentAnimationType);

        victim.Data.AbilityActiveData.IsAlive = true;
        Do(() => victim.Actions.Moving.RagdollToStand);
        Host.Run(2f);
        // Measured after two seconds of getting up, so that rising doesn't count as walking. One
        // range of distances covers both the human and the beast.
        var start = victim.ObjTransform.Position;
        victim.Actions.Moving.Move!.ForwardAxis = 1f;
        Host.Run(1f);

        Assert.InRange(Vector3.Distance(start, victim.ObjTransform.Position), 2.5f, 6f);
    }
}
