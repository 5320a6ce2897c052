/*
 * Tests what becomes of a fighter's record once a unit is bound to it: skill, weapons, pose,
 * endurance, death, skin and the player's own targeting and pick-up panel. Each test prepares a
 * record with Recruit, puts it on the stage with Enter or Dummy, lets the simulated clock run
 * through Host, then reads the result from the record, the unit or its nodes. What must count from
 * the start is written to the record before it enters. RecordOf, AdapterOf and SkinOf lead from a
 * unit back to the parts that the checks need.
 */
using Varnholt.Content.Animations;
using Varnholt.Content.Characters;
using Varnholt.Game.Combat.Controller;
using Varnholt.Game.Combat.Controller.Archery;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Controller.Player;
using Varnholt.Game.Combat.Controller.Rigging;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Combat.Fighters.Controls.Targeting;
using Varnholt.Game.Combat.Fighters.Looks;

namespace Varnholt.Content.Tests.Fighting;

public sealed class BindingTests : SpawnedFightTest
{
    /// <summary>
    /// A mask of -1 stands for "not set" and is replaced by one that grows with MaxStrength: 10
    /// gives no bits, 10.5 gives 9 (binary 1001), 12 gives 13 (1101) and 20 gives 15 (1111). The
    /// last row shows that 0 counts as set, since the same strength of 20 leaves it alone.
    /// </summary>
    [Theory]
    [InlineData(-1, 10f, 0)]
    [InlineData(-1, 10.5f, 9)]
    [InlineData(-1, 12f, 13)]
    [InlineData(-1, 20f, 15)]
    [InlineData(0, 20f, 0)]
    public void SkillFollowsStrengthUnlessItWasSet(int given, float strength, int expected)
    {
        var record = Recruit(0);
        (record.AiLevelMask, record.MaxStrength) = (given, strength);

        // Entering is what fills in the mask, so both values have to be in the record by now. The
        // result is read from the same record.
        Enter(record);

        Assert.Equal(expected, record.AiLevelMask);
    }

    /// <summary>
    /// A frame may end before any physics step has run: one shorter than a step, or one in which the game is held still. A fighter who
    /// enters in it is drawn already in its stance with its weapons in hand, not in the rig's pose with empty fists.
    /// </summary>
    [Fact]
    public void AFighterIsArmedAndPosedInTheFrameThatItEntersIn()
    {
        // With the scale at zero no time passes, so the frame below is drawn without a physics
        // step.
        Clock.Scale = 0f;
        var fighter = Enter(Recruit(1, Gladius, WoodenShield));
        var body = fighter.ObjTransform;

        Host.RunFrames();

        // Guards the premise of the test: had a step run, it could have armed the fighter, and the
        // checks below would prove nothing.
        Assert.Equal(0, Clock.Step);
        // One hold is for the sword and one for the shield. A hold counts only if its item hangs
        // somewhere below the body, since the interaction could exist while the item still lay
        // elsewhere.
        Assert.Equal(2, fighter.FindInteractions<HoldInteraction>().Count(hold => hold.Item.ObjTransform.IsSelfOrDescendantOf(body)));
        // The hand is measured in the body's own space, so that it can be compared with the rig's
        // rest position wherever the fighter stands and faces.
        var hand = body.InverseTransformPoint(body.FindDeep(HumanMotion.Avatar.NodeName(HumanBone.RightHand))!.Position);
        Assert.True(Vector3.Distance(hand, HumanRig.RestPosition(HumanJoint.RightHand)) > 0.15f, $"The right hand is at {hand}, as the rig has it.");
    }

    /// <summary>
    /// Reinforcements, the day's archers and the lesson's shield bearers come in the middle of a fight, from its updates, timers and
    /// routines, after the frame's steps. They are drawn at the end of that frame, and must already hold their weapons then.
    /// </summary>
    [Theory]
    [InlineData("update")]
    [InlineData("timer")]
    [InlineData("late update")]
    public void AFighterWhoComesInDuringAFightIsArmedInTheFrameThatItComesIn(string phase)
    {
        // Stays null until the herald calls back, so the null check after the frame also proves
        // that the chosen phase came round within it.
        Unit? fighter = null;
        var herald = Stage.Create("Herald").Add(new Herald { Phase = phase, Enter = () => fighter = Enter(Recruit(1, Gladius, WoodenShield)) });
        // The herald idles through this half second, so the fighter enters a stage that is already
        // running and not its first frame.
        Host.Run(0.5f);
        herald.IsDue = true;

        Host.RunFrames();

        Assert.NotNull(fighter);
        var body = fighter.ObjTransform;
        Assert.Equal(2, fighter.FindInteractions<HoldInteraction>().Count(hold => hold.Item.ObjTransform.IsSelfOrDescendantOf(body)));
        var hand = body.InverseTransformPoint(body.FindDeep(HumanMotion.Avatar.NodeName(HumanBone.RightHand))!.Position);
        Assert.True(Vector3.Distance(hand, HumanRig.RestPosition(HumanJoint.RightHand)) > 0.15f, $"The right hand is at {hand}, as the rig has it.");
    }

    /// <summary>
    /// Calls Enter once from the chosen phase of a frame when IsDue is raised. EachFrame takes the
    /// request and either calls at once, hands it to a timer with no delay, or leaves it to
    /// EachLateFrame through _isLate.
    /// </summary>
    sealed class Herald : Component
    {
        public string Phase = "";
        /// <summary>
        /// Has no usable default: the creator must set it before raising IsDue.
        /// </summary>
        public Action Enter = null!;
        public bool IsDue;

        protected override void EachFrame()
        {
            if (!IsDue) return;
            // Cleared before the call, so one request brings in one fighter however many frames
            // follow.
            IsDue = false;
            // A phase other than "update" and "timer" falls through to the late update, so a
            // misspelt name would test that one.
            if (Phase == "update") Enter();
            else if (Phase == "timer") CallAfter(0, Enter);
            else _isLate = true;
        }

        /// <summary>
        /// Carries the request from EachFrame to EachLateFrame, which clears it again before it
        /// calls Enter.
        /// </summary>
        bool _isLate;

        protected override void EachLateFrame()
        {
            if (!_isLate) return;
            _isLate = false;
            Enter();
        }
    }

    /// <summary>
    /// The corpse is hit twice, yet just two entries are expected: the killer's record from the
    /// kill event, then the victim from the damage event. Their order shows that the kill is
    /// announced first, their number that the second blow raises neither event.
    /// </summary>
    [Fact]
    public void AKillIsAnnouncedOnceBeforeItsHitAndTheCorpseDropsOnlyWhatItsHandsHold()
    {
        var (killer, victim) = (Dummy(Recruit(0)), Dummy(Recruit(1, Gladius, WoodenShield, BandedArmour), z: 2f));
        List<object?> heard = [];
        Action<HumanCharacter?, HumanCharacter> onKill = (by, _) => heard.Add(by);
        Action<DamageParameters, InteractiveObject> onHit = (_, hurt) => heard.Add(hurt);
        // Both events are static and would keep these handlers after the test, so they are taken
        // off again before the first check can throw.
        HumanAdapter.OnKillingHum += onKill;
        TPCGlobalEventSystem.OnDamage += onHit;

        Hit(killer, victim, 1000f);
        Hit(killer, victim, 1000f);
        HumanAdapter.OnKillingHum -= onKill;
        TPCGlobalEventSystem.OnDamage -= onHit;

        Assert.Equal([RecordOf(killer), victim], heard);
        Host.Run(0.9f);
        Assert.True(victim.Data.IsLimp);
        // At 0.9 seconds the body is limp but still carries sword, shield and armour. By 1.1
        // seconds the two held items are gone and the armour alone is left, so the drop falls
        // between the two checks.
        Assert.Equal(3, RecordOf(victim).ClothedOnHuman.AllCarriedObjects.Count);
        Host.Run(0.2f);
        Assert.Equal(CarryingType.Body, Assert.Single(RecordOf(victim).ClothedOnHuman.AllCarriedObjects).UsedClothingType);
    }

    [Fact]
    public void AFullChargeReleasesItselfAtTriplePower()
    {
        var record = Recruit(0, Gladius);
        (record.MaxStrength, record.CurrentEndurance) = (15f, 10f);
        var fighter = Dummy(record);

        // Only the charge is started here. The attack awaited below has to come from the charge
        // itself, within 1.2 seconds.
        Do(() => fighter.Actions.Attacks.StartPrepering);
        Assert.True(Host.RunUntil(() => fighter.FindInteraction<AttackInteraction>() is not null, 1.2f));

        // The expected 4.5 is three times 1.5, for a fighter whose strength was set to 15.
        Assert.Equal(4.5f, fighter.FindInteraction<AttackInteraction>()!.PowerMultiplier, 0.001f);
        // The charge costs 2 × 35 / 30, about 2.33, which leaves some 7.67 of the 10. The
        // tolerance of 0.1 leaves room for the moment at which the wait above ends.
        Assert.Equal(10f - 2f * 35f / 30f, record.CurrentEndurance, 0.1f);
    }

    [Fact]
    public void AWindedFighterCannotAttackUntilItsBreathReturns()
    {
        var fighter = Dummy(Recruit(0, Gladius));
        RecordOf(fighter).CurrentEndurance = 0.5f;

        // Half a point of endurance still allows this one blow. After it no attack may be on offer
        // at 9 seconds, and one must be back within 4 more.
        Do(() => fighter.Actions.Attacks.AnyAttack);
        Host.Run(9f);
        Assert.Null(fighter.Actions.Attacks.AnyAttack);

        Assert.True(Host.RunUntil(() => fighter.Actions.Attacks.AnyAttack is not null, 4f));
    }

    [Fact]
    public void AChargeEndsWhenTheBreathGoesBeforeItsBlowIsOnOffer()
    {
        var fighter = Dummy(Recruit(0, Gladius));
        Do(() => fighter.Actions.Attacks.StartPrepering);

        // The endurance is written straight to the record, so the adapter is told to recalculate
        // before any time runs. No blow is asked for: the charge must end by itself within 0.2
        // seconds.
        RecordOf(fighter).CurrentEndurance = 0f;
        AdapterOf(fighter).RecalculateAbilities();
        Host.Run(0.2f);

        Assert.Null(fighter.FindInteraction<AttackPreparingInteraction>());
    }

    /// <summary>
    /// One point of damage out of 10 leaves the draw running. A push breaks it even without damage,
    /// and the same single point breaks it when it is the archer's last.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f, 0f, true)]
    [InlineData(10f, 0f, 1f, false)]
    [InlineData(1f, 1f, 0f, false)]
    public void ADrawOutlastsAScratchButNeitherAKickNorDeath(float health, float damage, float push, bool goesOn)
    {
        var (attacker, archer) = (Dummy(Recruit(0)), Dummy(Recruit(1, WoodenBow), z: 2f));
        RecordOf(archer).CurrentHealth = health;
        Do(() => archer.Actions.Attacks.StartPrepering);
        // Long enough for the draw to be well under way when the hit comes.
        Host.Run(1.3f);

        Hit(attacker, archer, damage, push);

        Assert.Equal(goesOn, archer.FindInteraction<ShootPrepareInteraction>() is not null);
    }

    /// <summary>
    /// The two times strike the archer early and late in its draw.
    /// </summary>
    [Theory]
    [InlineData(0.4f)]
    [InlineData(1.3f)]
    public void AnArcherKilledMidDrawLiesInItsDeathPose(float seconds)
    {
        var (attacker, archer) = (Dummy(Recruit(0)), Dummy(Recruit(1, WoodenBow), z: 2f));
        Do(() => archer.Actions.Attacks.StartPrepering);
        Host.Run(seconds);

        Hit(attacker, archer, 1000f);
        Host.Run(0.5f);

        // Both are checked because they can part: the draw may be over as an interaction while the
        // body still plays its animation.
        Assert.Null(archer.FindInteraction<ShootPrepareInteraction>());
        Assert.Equal(AnimationType.death, archer.Data.CurrentAnimationType);
    }

    [Fact]
    public void ARevivedFighterBlinksAndTakesNoHarmForAWhile()
    {
        var (attacker, victim) = (Dummy(Recruit(0)), Dummy(Recruit(1), z: 2f));

        AdapterOf(victim).UndeadDelay = 5f;
        // RunUntil returns at the first moment when the skin is hidden, which proves the blinking.
        // At most 1 second has gone by then, so the hit after 4 more still falls within the delay
        // of 5.
        Assert.True(Host.RunUntil(() => !SkinOf(victim).IsEnabled, 1f));
        Host.Run(4f);
        Hit(attacker, victim, 2f);
        Assert.Equal(10f, RecordOf(victim).CurrentHealth);

        // Now at least 6 seconds have passed since the delay was set. The same hit takes 2 from
        // 10, and the skin has to be showing for good.
        Host.Run(2f);
        Hit(attacker, victim, 2f);
        Assert.Equal((8f, true), (RecordOf(victim).CurrentHealth, SkinOf(victim).IsEnabled));
    }

    [Fact]
    public void AKnockedOffHelmetFallsToTheGroundAndGoesOnProtecting()
    {
        var (attacker, victim) = (Dummy(Recruit(0)), Dummy(Recruit(1, BandedArmour, IronHelmet), z: 2f));
        var head = victim.ObjTransform.Require<HelmetController>();
        // Kept from before the push, because CurrentHelmet is read again afterwards and its state
        // on the head is then a separate question from where this node fell.
        var helmet = head.CurrentHelmet!;
        // The protection is noted after a light hit, so the figures compared are those of armour
        // in use, and only the loss of the helmet lies between the two readings.
        Hit(attacker, victim, 0.5f);
        var protection = Protection();
        Assert.False(head.CurrentHair!.IsActive);

        AdapterOf(victim).PushHelmetFly();
        Host.Run(3f);

        Assert.InRange(helmet.Position.Y, -0.3f, 0.4f);
        // On the head the helmet no longer shows and the hair does, the reverse of the state
        // before the push.
        Assert.Equal((false, true), (head.CurrentHelmet!.IsActive, head.CurrentHair.IsActive));
        Assert.Equal(protection, Protection());
        // Armour and helmet both stay in the record's equipment, which is why the helmet goes on
        // protecting from the ground.
        Assert.Equal(2, RecordOf(victim).ClothedOnHuman.AllCarriedObjects.Count);

        // Yields one figure for each block in force. The arrays are compared in order, so a lost
        // block fails the test as surely as a changed figure.
        float[] Protection() => [.. victim.FindInteractions<BlockInteraction>().Select(block => block.BlockSource.CurrentBlockPower)];
    }

    [Fact]
    public void EachBodyKeepsItsOwnSkinUnderTheSameArmourAndGetsItBackWhole()
    {
        // The uncut meshes, in the order of the first two fighters, so that one index serves both
        // arrays below.
        Mesh[] whole = [BodyNamed("BodyBrute").Mesh!, BodyNamed("BodyRecruit").Mesh!];
        Unit[] fighters = [Wearer("BodyBrute", 0f), Wearer("BodyRecruit", 2f), Wearer("BodyBrute", 4f)];
        var cut = Array.ConvertAll(fighters, fighter => SkinOf(fighter).Mesh!);

        // Two wearers with the same body and the same armour share one cut mesh, not two equal
        // ones.
        Assert.Same(cut[0], cut[2]);
        // The third fighter needs no turn, as its mesh has just been shown to be the first one's.
        foreach (var i in (int[])[0, 1])
        {
            // The cut must reach the coarse mesh as well, or skin would come through the armour
            // wherever that one is drawn.
            Assert.True(cut[i].TriangleCount < whole[i].TriangleCount && cut[i].Coarse!.TriangleCount < whole[i].Coarse!.TriangleCount);
            // All of its own body's skin, but for the new points along the edge of the cut.
            var own = whole[i].Positions.ToHashSet();
            Assert.InRange(cut[i].Positions.Count(own.Contains), 0.9f * cut[i].Positions.Length, cut[i].Positions.Length);
            // Undressing has to bring back the very mesh that the body began with, not a rebuilt
            // one that looks like it.
            AdapterOf(fighters[i]).RemoveAllClosed();
            Assert.Same(whole[i], SkinOf(fighters[i]).Mesh);
        }

        // Puts the body into the record before the fighter is made, so the armour is fitted to
        // that body.
        Unit Wearer(string body, float x)
        {
            var record = Recruit(0, BandedArmour);
            record.Appearance.SkinnedMeshRenderer = BodyNamed(body);
            return Dummy(record, x);
        }
    }

    [Fact]
    public void BindingAnotherRecordSwapsTheEquipment()
    {
        var fighter = Dummy(Recruit(0, Gladius, WoodenShield));
        // Taken before the swap, since the old item can no longer be reached through the fighter's
        // interactions afterwards.
        var old = fighter.FindInteraction<HoldInteraction>()!.Item.ObjTransform;

        // Assigning the record is the whole trigger: the unit stays, and its equipment is
        // replaced.
        AdapterOf(fighter).HumanRpgObject = Recruit(0, WoodenBow);
        Host.Run(0.2f);

        Assert.True(old.IsDestroyed);
        // Single also covers the shield: any hold left over from the first record would make two.
        Assert.IsType<RangeWeapon>(Assert.Single(fighter.FindInteractions<HoldInteraction>()).Item);
    }

    [Fact]
    public void ThePlayerLocksOnTheNearestEnemyCyclesThroughTheOthersAndMovesOnAfterAKill()
    {
        // A friend about 1.4 away is closer than any enemy, so a lock that ignored sides would
        // pick it first. The enemies stand at about 3, 5.1 and 8.1, in the order in which they
        // should be offered.
        Dummy(Recruit(0), x: 1f, z: 1f);
        Unit[] enemies = [Dummy(Recruit(1), z: 3f), Dummy(Recruit(1), x: 1f, z: 5f), Dummy(Recruit(1), x: -1f, z: 8f)];
        var record = Recruit(0, Gladius);
        record.ControlledByPlayer = true;
        var player = Enter(record);
        Host.Run(0.3f);

        foreach (var next in (int[])[0, 1, 2])
        {
            Assert.Same(enemies[next].ObjTransform, UserController.instance!.LookTarget);
            // Also runs after the last check, so the lock has moved on from the third enemy by the
            // time the first is killed.
            UserController.ChangeUseLookTarget();
        }
        // No time runs between this hit and the check, so the lock has to move as part of the
        // kill.
        Hit(player, enemies[0], 1000f);

        Assert.Same(enemies[1].ObjTransform, UserController.instance!.LookTarget);
    }

    /// <summary>A dead player could start a take that never ends: the corpse cannot reach the item.</summary>
    [Fact]
    public void ThePickUpPanelOffersTheLivingPlayerAWeaponAndTheDeadOneNothing()
    {
        // Stands behind the player, away from the sword in front.
        var killer = Dummy(Recruit(1), z: -3f);
        var record = Recruit(0);
        record.ControlledByPlayer = true;
        var player = Enter(record);
        Sword(new(0f, 0.2f, 1.5f));
        var panel = PickUpPanel();
        Host.Run(1.2f);
        // Without this the refusal below would prove little, as the panel might never have offered
        // anything.
        Assert.True(panel.pickUpButton.IsInteractable, "the sword is offered");

        Hit(killer, player, 1000f);
        Host.Run(1.2f);

        Assert.False(panel.pickUpButton.IsInteractable, "nothing is offered to the dead");
        Assert.Null(panel.Node.GetInChildren<UseObjectButton>());
    }

    [Fact]
    public void ThePickUpMarkerMovesOnToTheNextOfferRatherThanBeingMadeAgain()
    {
        var record = Recruit(0);
        record.ControlledByPlayer = true;
        Enter(record);
        // Two swords within reach at different distances: the nearer gets the marker first, and
        // the other takes over once it is gone.
        var (near, far) = (Sword(new(0f, 0.2f, 1.5f)), Sword(new(1f, 0.2f, 2.5f)));
        var panel = PickUpPanel();
        Host.Run(1.2f);
        var marker = Assert.Single(panel.Node.GetAllInChildren<UseObjectButton>());
        Assert.Same(near, marker.InteractionOnClick!.SubmissiveObject);

        near.ObjTransform.Destroy();
        Host.Run(0.5f);

        // The same marker object must now point at the far sword. A new one, or a second beside
        // it, fails the test.
        Assert.Same(marker, Assert.Single(panel.Node.GetAllInChildren<UseObjectButton>()));
        Assert.Same(far, marker.InteractionOnClick!.SubmissiveObject);
        Assert.NotNull(far.ObjTransform.Get<MeshOutline>());
    }

    /// <summary>
    /// Builds the panel from bare nodes, with just the parts set here. The marker's template is not
    /// placed below the panel, so a search of its children finds only the markers that the panel
    /// made.
    /// </summary>
    static PanelUseObjects PickUpPanel() => Stage.Place(new RectNode("Panel")).Add(new PanelUseObjects
    {
        pickUpButtonPrefab = new RectNode("Marker").Add(new UseObjectButton { button = new RectNode().Add(new Button()) }),
        pickUpButton = new RectNode().Add(new Button()),
        face = new RectNode().Add(new Image()),
    });

    [Fact]
    public void AFightersSkinnedMeshesAreItsBodyAndItsCloth()
    {
        var record = Recruit(0);
        record.Appearance.SkinnedMeshRenderer = BodyNamed("BodyBrute");

        // Inactive nodes are included, so a leftover mesh that is merely hidden is caught too.
        var meshes = Dummy(record).ObjTransform.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true);

        // The names are sorted first, so the order of the nodes in the body does not matter.
        Assert.Equal([CharacterBuilderStatic.BodyName, CharacterBuilderStatic.ClothName], meshes.Select(mesh => mesh.Node.Name).Order());
        Assert.Same(BodyNamed("BodyBrute").Mesh, meshes.Single(mesh => mesh.Node.Name == CharacterBuilderStatic.BodyName).Mesh);
    }

    /// <summary>
    /// Takes the renderer from the loaded model and not from a copy on the stage. The identity
    /// checks above rely on repeated calls giving the same mesh.
    /// </summary>
    static SkinnedMeshRenderer BodyNamed(string name) => Resources.Require<Node>("Models/" + name).GetInChildren<SkinnedMeshRenderer>()!;
}
