/*
 * Plays through a fighter's moves one after another and checks timing, distances, damage and poses
 * against expected figures. A single launch runs the steps in order, and each step calls FaceOff
 * for a new yard and a new pair, so no wounds or dropped items carry over. The fighters act
 * through Sparrer.Do, movement comes from a virtual stick held by PushStick, and shots go through
 * Loose. Between actions the steps let game time run, since most checks depend on how long
 * something took.
 */
using Varnholt.Dev.Hosting;
using Varnholt.Game.Combat.Controller;
using Varnholt.Game.Combat.Controller.Abilities.Ranged;
using Varnholt.Game.Combat.Controller.Archery;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;
using Varnholt.Game.Combat.Controller.Player;
using Varnholt.Game.Combat.Controller.Rigging;
using Varnholt.Game.Combat.Controller.TimeScaling;

namespace Varnholt.Dev.Journeys.Sparring;

/// <summary>Tries every move of a fighter on a partner who stands still: the real templates, graph and physics, without a battle round them.</summary>
sealed class SparringJourney : Journey
{
    const int Gladius = 226, Longsword = 5, RoundShield = 239, WoodenBow = 285;
    const int Harness = 3, BandedArmour = 196, Helmet = 425;
    /// <summary>
    /// The animator layer on which guards are looked for; swings and climbs are looked for on layer
    /// 0.
    /// </summary>
    const int GuardLayer = 2;

    public override string Name => "sparring";

    public override IReadOnlyList<Action<Player>> Launches =>
    [
        player =>
        {
            WalkAndClimb(player);
            Swing(player);
            Block(player);
            Kick(player);
            Shoot(player);
            KillAndLoot(player);
            DieAndRise(player);
            LeaveInSlowMotion(player);
        },
    ];

    /// <summary>A fresh yard, with the hero locked on a partner straight ahead.</summary>
    static (Sparrer Hero, Sparrer Partner) FaceOff(Player player, float distance, int[] herosItems, int[] partnersItems, float from = -7f)
    {
        PracticeYard.Enter(player);
        // With the default start of -7 and a distance of 11, the partner stands at 4 and the hero
        // faces him along Z.
        var partner = Sparrer.Partner(player, new(0f, 0f, from + distance), partnersItems);
        var hero = Sparrer.Hero(player, new(0f, 0f, from), herosItems);
        // The steps rely on the lock, so none begins before the hero has the partner as his
        // target.
        player.WaitUntil(() => hero.Human.Data.LookTarget == partner.Body);
        player.Run(0.3f);
        return (hero, partner);
    }

    static void PushStick(Player player, Action meanwhile)
    {
        // The stick stays pushed for as long as the given action runs, then is removed, and a
        // frame passes without it before the next step.
        var stick = VirtualInput.Register("Vertical");
        stick.Value = 1f;
        meanwhile();
        VirtualInput.Remove(stick);
        player.RunFrames();
    }

    /// <summary>The share of an item's points that lie under the fighter's hips or chest: within 0.4 m below either's box.</summary>
    static float UnderTheTrunk(Sparrer fighter, Node item)
    {
        var bones = ((HumanBone[])[HumanBone.Hips, HumanBone.Spine]).Select(bone => fighter.Human.Data.Animator.Bone(bone)!).ToList();
        // The boxes come from the muscles attached to those two bones, so they follow the body as
        // it lies.
        var trunk = Stage.FindAll<Muscle>().Where(limb => bones.Contains(limb.Bone)).Select(limb => limb.Require<BoxCollider>()).ToList();
        var points = item.GetAllInChildren<MeshRenderer>().SelectMany(part => part.Mesh!.Positions.Select(part.Node.TransformPoint)).ToList();
        // Each point is tried at nine heights, from 0 to 8 × 0.05 = 0.4 m above itself, and counts
        // once even if it meets both boxes. An item without points gives NaN, which ExpectNear
        // turns down.
        return points.Count(point => trunk.Any(box => Enumerable.Range(0, 9).Any(step => Inside(box, point + Vector3.Up * 0.05f * step))))
            / (float)points.Count;

        // The test is made in the box's own space, so it holds for a box turned at any angle.
        static bool Inside(BoxCollider box, Vector3 point) =>
            Vector3.Abs(box.Node.InverseTransformPoint(point) - box.Center) is var offset && offset.X < box.Size.X / 2
            && offset.Y < box.Size.Y / 2 && offset.Z < box.Size.Z / 2;
    }

    static void ExpectNear(Player player, float expected, float actual, float within, string what) =>
        player.Expect(MathF.Abs(expected - actual) <= within, $"{what} to be about {expected}, but it is {actual}");

    static void WalkAndClimb(Player player)
    {
        var (hero, partner) = FaceOff(player, 11f, [Gladius, RoundShield, Harness], [Gladius, BandedArmour, Helmet]);
        PushStick(player, () =>
        {
            // This wait is meant to time out: it spends the two seconds running and fails if the
            // hero's feet leave the ground meanwhile. The next check relies on those two seconds,
            // in which the gap of 11 shrinks to about 3.5.
            player.Expect(!player.TryWaitUntil(() => !hero.Human.Data.IsFootsOnGround, 2f), "to stay on the ground");
            ExpectNear(player, 3.5f, hero.DistanceTo(partner), 1f, "the gap after two seconds");
            player.Picture("run");
            player.Run(2f);
            ExpectNear(player, 1.2f, hero.DistanceTo(partner), 0.05f, "the closest approach");

            // The stick is still pushed, so moving the partner onto the terrace leads the hero to
            // its edge, where he has to climb.
            partner.Body.Position = new(0f, PracticeYard.TerraceHeight, PracticeYard.HalfWidth - 1f);
            player.WaitUntil(() => hero.Plays(AnimationType.climbingHumanUp), 4f);
            player.Run(0.5f);
            player.Picture("climb");
            player.Run(2f);
            ExpectNear(player, PracticeYard.TerraceHeight, hero.Body.Position.Y, 0.02f, "the height after the climb");

            // The partner now stands beyond the wall, at 21, so the hero keeps pressing against it
            // and should stop about 0.3 short of its face at 16.
            partner.Body.Position = new(0f, 0f, PracticeYard.HalfWidth + 5f);
            player.Run(2f);
            ExpectNear(player, PracticeYard.HalfWidth - 0.3f, hero.Body.Position.Z, 0.15f, "the place where the wall stops him");
        });
    }

    static void Swing(Player player)
    {
        var (hero, partner) = FaceOff(player, 1.3f, [Gladius, RoundShield, Harness], [Gladius]);
        // The third swing is the first again, which shows that the two sides alternate.
        foreach (var swing in (AnimationType[])[AnimationType.attackBySwordToLeft, AnimationType.attackBySwordToRight, AnimationType.attackBySwordToLeft])
        {
            player.Run(0.06f);
            hero.Do(me => me.Attacks.AnyAttack);
            // Taken just after the action starts, so the 0.4 seconds run from the start of the
            // swing to its hit.
            var began = Clock.Time;
            partner.TakeHit();
            ExpectNear(player, 0.4f, Clock.Time - began, 0.08f, "the time to the hit");
            player.Expect(hero.Plays(swing), $"the swing {swing}");
            player.Picture($"swing-{partner.Hits.Count}");
        }

        // Time for any late hit to show: three swings must give three hits, not more.
        player.Run(1.5f);
        player.ExpectEqual(3, partner.Hits.Count);

        hero.Do(me => me.Attacks.StartPrepering);
        player.Run(0.8f);
        player.Picture("charge");
        // The charge is never let go by the script; the blow falls by itself once the charge is
        // full.
        var charged = partner.TakeHit();
        player.Expect(hero.Plays(AnimationType.attackBySwordToForward));
        // Damage before the block is compared, so the ratio of 3 to a plain swing does not depend
        // on what the partner wears.
        ExpectNear(player, 3f, charged.DamageBeforeBlock / partner.Hits[0].DamageBeforeBlock, 0.01f, "a full charge's power");
        player.Picture("charged-blow");

        player.Run(1.5f);
        // The lock is dropped before the hero is turned round, so that he swings facing away. The
        // count must stay at 4, the three swings and the charged blow.
        UserController.ClearOldTarget();
        hero.Body.Forward = -hero.Body.Forward;
        hero.Do(me => me.Attacks.AnyAttack);
        player.Run(1f);
        player.Expect(partner.Hits.Count == 4, "no hit on a partner behind the hero's back");
    }

    static void Block(Player player)
    {
        var (hero, partner) = FaceOff(player, 1.3f, [Gladius, RoundShield], [Gladius, BandedArmour, Helmet]);
        var shield = hero.Held<Shield>()!;
        hero.Do(me => me.Attacks.AnyAttack);
        player.Run(1.5f);
        hero.Do(me => me.Attacks.BlockStart);
        player.WaitUntil(() => hero.Plays(AnimationType.blockByShield, GuardLayer), 0.1f);
        player.Run(0.4f);
        hero.Do(me => me.Attacks.BlockStop);
        player.WaitUntil(() => !hero.Plays(AnimationType.blockByShield, GuardLayer), 0.1f);

        hero.Do(me => me.Attacks.BlockStart);
        // Enough for one blow and half of another. If a blow takes 10, the shield starts at 15,
        // stops the first and keeps 5, and the second empties it and reaches the health.
        shield.CurrentBlockPower = partner.Held<MeleeWeapon>()!.AttackPower * 1.5f;
        partner.Do(me => me.Attacks.AnyAttack);
        hero.TakeHit();
        player.Run(0.06f);
        player.Picture("block");
        // Checked before the second blow, while the shield has still taken the whole damage.
        player.ExpectEqual(hero.Record.MaxHealth, hero.Record.CurrentHealth);

        partner.Do(me => me.Attacks.AnyAttack);
        hero.TakeHit();
        player.Expect(shield.CurrentBlockPower == 0f && hero.Record.CurrentHealth < hero.Record.MaxHealth, "a spent shield to let damage through");
    }

    static void Kick(Player player)
    {
        var (hero, partner) = FaceOff(player, 1.3f, [Gladius, RoundShield, Harness], [Gladius, BandedArmour]);
        hero.Do(me => me.Attacks.AttackKick);
        // Two clocks run from here: the cool-down from the start of the kick, and the time on the
        // ground from the hit below.
        var kicked = Clock.Time;
        partner.TakeHit();
        var fell = Clock.Time;
        player.Picture("kick");
        player.Run(0.3f);
        player.Picture("ragdoll");

        // The kick opens again 3 seconds after it began, while the partner lies for 3.5 seconds
        // from the later hit, so he must still be limp at this point.
        player.WaitUntil(() => hero.Attacks.AttackKick is not null, 4f);
        ExpectNear(player, 3f, Clock.Time - kicked, 0.1f, "the kick's cool-down");
        player.Expect(partner.Human.Data.IsLimp && hero.DistanceTo(partner) > 2.5f, "the partner to lie where he was thrown");
        player.WaitUntil(() => !partner.Human.Data.IsLimp, 2f);
        ExpectNear(player, 3.5f, Clock.Time - fell, 0.1f, "the time on the ground");

        // The kick threw the partner out of reach, so the hero walks back to him; the partner's
        // own hit then shows that he can fight again after rising.
        PushStick(player, () => player.WaitUntil(() => hero.DistanceTo(partner) < 1.3f, 5f));
        partner.Body.LookAt(hero.Body.Position);
        partner.Do(me => me.Attacks.AnyAttack);
        hero.TakeHit();
    }

    static void Shoot(Player player)
    {
        var (hero, partner) = FaceOff(player, 15f, [WoodenBow, Harness], [Gladius, BandedArmour, Helmet]);
        var helmets = partner.Body.Require<HelmetController>();
        Loose(player, hero, Vector2.Zero, picture: "bow");
        // The pattern asks for exactly one hit, with damage, and the helmet must still be worn.
        player.Expect(partner.Hits is [{ DamageBeforeBlock: > 0f }] && helmets.CurrentHelmet != null, "one arrow in the body");

        // Kept from before the shot, so that the same helmet can be checked once it has come off.
        var wornHelmet = helmets.CurrentHelmet!;
        // AimAt turns a point into stick units. At a distance of 15 one unit is 0.3 × 15 = 4.5 m,
        // so a point 0.9 m above the aim height needs 0.2 upwards.
        Loose(player, hero, AimAt(partner.Human.Data.Animator.Bone(HumanBone.Head)!.Position + Vector3.Up * 0.08f));
        player.Expect(partner.Hits.Count == 2 && wornHelmet.Parent is null, "an arrow in the head to take the helmet off");

        (hero, partner) = FaceOff(player, 15f, [WoodenBow], [Gladius, RoundShield]);
        var shield = partner.Held<Shield>()!;
        var arrow = Loose(player, hero, AimAt(shield.ObjTransform.Position));
        // The partner does not raise his guard here: the shield stops the arrow by being in its
        // way, and so loses no block power.
        player.Expect(arrow.Node.Parent == shield.ObjTransform && partner.Hits is [], "the shield to catch the arrow");
        player.ExpectEqual(shield.MaxBlockPower, shield.CurrentBlockPower);

        // Let go of, as a disarmed archer lets go of it, a bow falls over rather than stand on a tip.
        var bow = hero.Held<RangeWeapon>()!;
        hero.Human.FindInteractions<HoldInteraction>(hold => hold.Item == bow).ForEach(hold => hold.Break());
        player.Run(3f);
        player.Picture("dropped-bow");
        // The height of the bow's long axis gives its angle to the ground: 0 is flat, 0.5 is 30
        // degrees and 1 is upright. The absolute value makes either tip count alike.
        var lean = MathF.Asin(MathF.Abs((bow.ObjTransform.Rotation * Vector3.UnitY).Y)) * Scalar.ToDegrees;
        player.Expect(lean < 30, $"the dropped bow to lie along the ground, but it stands at {lean:F0} degrees");

        // The aim stick shifts the point by 0.3 of the distance for each unit.
        Vector2 AimAt(Vector3 point) =>
            (point - partner.Body.Position - Vector3.Up * AimAbility.AimHeight).XY / (0.3f * hero.DistanceTo(partner));
    }

    static Projectile Loose(Player player, Sparrer archer, Vector2 aim, string? picture = null)
    {
        var (across, up) = (VirtualInput.Register("HorizontalAim"), VirtualInput.Register("VerticalAim"));
        (across.Value, up.Value) = (aim.X, aim.Y);
        archer.Do(me => me.Attacks.StartPrepering);
        // The shot opens only after the bow has been drawn for a while, so this waits for the
        // draw.
        player.WaitUntil(() => archer.Attacks.AnyAttack is not null, 1.35f);
        if (picture is not null)
            player.Picture(picture);

        archer.Do(me => me.Attacks.AnyAttack);
        player.WaitUntil(() => InFlight() is not null, 0.2f);
        var arrow = InFlight()!;
        player.WaitUntil(() => arrow.Landed, 1f);
        // Both sticks go before the method returns, so the next shot registers its own with a new
        // aim.
        VirtualInput.Remove(across);
        VirtualInput.Remove(up);
        player.Run(2f);
        return arrow;

        // Leaves out an arrow that has not been shot yet and those of earlier shots that have
        // already landed.
        static Projectile? InFlight() => Stage.FindAll<Projectile>().Find(each => each is { Fired: true, Landed: false });
    }

    static void KillAndLoot(Player player)
    {
        var (hero, partner) = FaceOff(player, 1.3f, [Gladius, Harness], [Longsword]);
        var loot = partner.Held<MeleeWeapon>()!;
        // So little health is left that the next blow kills.
        partner.Record.CurrentHealth = 0.1f;
        hero.Do(me => me.Attacks.AnyAttack);
        player.WaitUntil(() => Clock.Scale < 0.2f, 0.3f);
        // Time must slow while the blow is still on its way, so the partner has to be alive at
        // this moment.
        player.Expect(partner.Record.IsAlive, "time to slow before the blow lands");
        player.WaitUntil(() => !partner.Record.IsAlive, 3f);
        player.Run(0.3f);
        player.Expect(Clock.Scale < 0.2f, "time to slow for the kill");
        player.Picture("kill");
        player.WaitUntil(() => Clock.Scale == 1f, 2f);

        player.Run(3f);
        // Noted before the pick-up, to show that taking the weapon does not drag the body along.
        var resting = partner.Body.Position;
        player.Expect(loot.ObjTransform.Parent is null, "the weapon to be dropped");
        hero.Human.GetPossibleInteractions(loot)[0].Start();
        player.WaitUntil(() => hero.Held<MeleeWeapon>() == loot, 6f);
        player.Picture("pick-up");
        ExpectNear(player, 0f, Vector3.Distance(resting, partner.Body.Position), 0.05f, "the corpse's drift");

        player.Run(0.5f);
        hero.Do(me => me.Attacks.AnyAttack);
        // The new attack must use the looted weapon, not the sword that the hero came with.
        player.ExpectEqual(loot, hero.Human.FindInteraction<AttackInteraction>()?.MeleeWeapon);
    }

    static void DieAndRise(Player player)
    {
        var (hero, partner) = FaceOff(player, 1.3f, [Gladius], [Longsword, BandedArmour, Helmet]);
        hero.Record.CurrentHealth = 0.1f;
        // Fetched while the hero still lives and holds the sword, so that the check after his fall
        // does not depend on his grip.
        var blade = hero.Held<MeleeWeapon>()!.ObjTransform;
        partner.Do(me => me.Attacks.AnyAttack);
        player.WaitUntil(() => hero.Human.Data.IsLimp, 2f);
        player.Run(3f);
        player.Picture("dead");
        ExpectNear(player, 0f, UnderTheTrunk(hero, blade), 0.1f, "the share of the fallen blade under the body");

        // Health comes back first, then the hero is asked to get up from the ragdoll.
        hero.Record.CurrentHealth = hero.Record.MaxHealth;
        hero.Do(me => me.Human.Actions.Moving.RagdollToStand);
        player.Run(2f);
        ExpectNear(player, 1.6f, hero.Human.Data.Animator.Bone(HumanBone.Head)!.Position.Y, 0.2f, "the height of a standing head");

        // The partner is moved away so that the hero has to walk again, and then guard with his
        // sword, as he carries no shield.
        partner.Body.Position += Vector3.Forward * 4f;
        PushStick(player, () => player.WaitUntil(() => hero.DistanceTo(partner) < 1.3f, 4f));
        hero.Do(me => me.Attacks.BlockStart);
        player.WaitUntil(() => hero.Plays(AnimationType.blockBySword, GuardLayer), 0.1f);
    }

    static void LeaveInSlowMotion(Player player)
    {
        var (hero, partner) = FaceOff(player, 1.3f, [Gladius, Harness], [Gladius]);
        partner.Record.CurrentHealth = 0.1f;
        hero.Do(me => me.Attacks.AnyAttack);
        player.WaitUntil(() => !partner.Record.IsAlive && Clock.Scale < 0.2f, 3f);

        // The yard is left in the middle of the slowed kill. Time scale, step length and the
        // registered objects outlive a stage unless they are reset, so they are checked after two
        // frames in the new one.
        PracticeYard.Enter(player);
        player.RunFrames(2);
        player.ExpectEqual((1f, TimeScaleManager.NormalStep), (Clock.Scale, Clock.StepLength));
        player.Expect(InteractiveObject.GetAll() is [] && TPCStaticActionListner.TpcHuman is null, "nothing of the last fight to be registered");
    }
}
