/*
 * Takes a draw through three states, each advanced by Update. DrawArrow puts an arrow in the right
 * hand, PutArrowToBow hands it to the bow, and StretchBow bends the bow until the shot is ready.
 * The arrow on the string is kept in the bow rather than here, so it outlives a broken draw, and
 * the next one starts at StretchBow. Breaking cleans up by the state reached: an arrow still in
 * the hand is destroyed, while a stretched string is released and keeps its arrow.
 */
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;
using Varnholt.Game.Combat.Controller.Rigging;
using Varnholt.Game.Combat.Controller.TimeScaling;

namespace Varnholt.Game.Combat.Controller.Archery;

/// <summary>The draw: an arrow comes out of the quiver, goes onto the string, and the bow is stretched until the shot is ready.</summary>
public sealed class ShootPrepareInteraction : Interaction
{
    public enum ShootPrepareState
    {
        DrawArrow = 0,
        PutArrowToBow = 1,
        StretchBow = 2,
    }

    const float readyTime = 0.5f;
    const float pullArrowTime = 0.2f;
    const float DrawSeconds = 0.6f;
    const float StretchSpeed = 3f;

    readonly Bow bow;
    readonly Quiver quiver;
    readonly HandInteractions humanInteractionSystem;
    Projectile? projectileInstance;
    /// <summary>
    /// Runs only while the bow is stretched, unlike the countdowns below.
    /// </summary>
    float timer;
    /// <summary>
    /// Each countdown acts once, as RunsOut passes over one that is already spent. The arm is
    /// linked after 0.1 seconds, the arrow appears after 0.3, and the draw ends after 0.6.
    /// </summary>
    float drawTime = DrawSeconds;
    float spawnArrowTime = 0.3f;
    float drawAnimationAddition = 0.1f;
    float putArrowTime = 0.1f;

    public ShootPrepareInteraction(InteractiveObject masterObject, RangeWeapon submissiveObject) : base(masterObject, submissiveObject)
    {
        RangeWeapon = submissiveObject;
        bow = submissiveObject.ObjTransform.Require<Bow>();
        // The quiver has to be on the archer before a draw is created, even one that finds an
        // arrow on the string.
        quiver = bow.quiverInstance ?? throw new InvalidOperationException($"{bow} has no quiver to draw from.");
        humanInteractionSystem = masterObject.ObjTransform.Require<HandInteractions>();
    }

    public RangeWeapon RangeWeapon { get; }
    public ShootPrepareState ShootState { get; private set; }
    public bool ReadyToShoot { get; set; }

    /// <summary>The full length of the charge bar, which <see cref="Timer"/> runs along.</summary>
    public float ReadyTime => readyTime + DrawSeconds + pullArrowTime;

    /// <summary>
    /// Goes from 0 to about 0.6 during the draw, stands still while the arrow is put on the string,
    /// then runs on with the stretch. A resumed draw skips the first part and starts at 0.
    /// </summary>
    public float Timer => timer + DrawSeconds - drawTime;
    public float ReadyToShootProgress => Scalar.Clamp01(timer / readyTime);

    Node Archer => MasterObject.ObjTransform;

    public override void Update(float deltaTime)
    {
        switch (ShootState)
        {
            case ShootPrepareState.DrawArrow:
                DrawArrow(deltaTime);
                break;
            case ShootPrepareState.PutArrowToBow:
                PutArrowToBow(deltaTime);
                break;
            case ShootPrepareState.StretchBow:
                StretchBow(deltaTime);
                break;
            default:
                throw UnknownState();
        }
    }

    protected override void VirtualStart()
    {
        MasterObject.BreakAll<AttackInteraction>();
        // Has to come before the look at the bow's arrow and the choice of animation, since
        // breaking an earlier draw sets the exit animation and may leave an arrow on the string.
        MasterObject.BreakAll<ShootPrepareInteraction>(except: this);
        if (MasterData is not { } data)
            return;

        if (bow.arrowInstance == null)
        {
            data.CurrentAnimationType = Rng.Value < 0.5f ? AnimationType.DrawArrow : AnimationType.DrawArrow2;
            return;
        }

        // An interrupted draw has left its arrow on the string.
        (ShootState, putArrowTime) = (ShootPrepareState.StretchBow, 0f);
        data.CurrentAnimationType = AnimationType.PreparingAttackByBow;
        Tween.Cancel(quiver.Node);
        Link(bow.BowstringEffector);
    }

    /// <summary>Only an archer with a fighter's state has anything to undo.</summary>
    protected override void VirtualBreak()
    {
        if (MasterData is not { } data)
            return;

        data.CurrentAnimationType = AnimationType.PreparingAttackByBowExit;
        switch (ShootState)
        {
            // The arrow is null until 0.3 seconds into the draw, so an early break has nothing to
            // destroy.
            case ShootPrepareState.DrawArrow or ShootPrepareState.PutArrowToBow:
                if (projectileInstance != null)
                    projectileInstance.Node.Destroy();
                break;
            case ShootPrepareState.StretchBow:
                bow.Release();
                Unlink(bow.BowstringEffector);
                break;
            default:
                throw UnknownState();
        }
        // The pull of the arrow runs as a tween on the quiver's node, and would go on moving the
        // hand's target after the break.
        Tween.Cancel(quiver.Node);
    }

    ArgumentOutOfRangeException UnknownState() => new(nameof(ShootState), ShootState, null);

    /// <summary>Counts a running timer down, and tells whether it ran out in this step.</summary>
    static bool RunsOut(ref float timeLeft, float deltaTime) => timeLeft > 0f && (timeLeft -= deltaTime) <= 0f;

    void DrawArrow(float deltaTime)
    {
        if (RunsOut(ref spawnArrowTime, deltaTime))
        {
            SpawnArrow();
            // The pull takes 0.2 seconds from here, so it is over at about 0.5, before the hand is
            // sent to the string at 0.6.
            PullArrowOut();
        }

        if (RunsOut(ref drawAnimationAddition, deltaTime))
        {
            LinkDraw();
            SetArmRoll(1.5f);
        }

        TurnArrow(deltaTime);
        if (RunsOut(ref drawTime, deltaTime))
        {
            ShootState = ShootPrepareState.PutArrowToBow;
            Link(bow.BowstringEffector);
        }
    }

    void PutArrowToBow(float deltaTime)
    {
        TurnArrow(deltaTime);
        if (!RunsOut(ref putArrowTime, deltaTime))
            return;

        ShootState = ShootPrepareState.StretchBow;
        // Never null here, because the arrow's 0.3 seconds run out before the draw's 0.6 in the
        // same countdown. From now on the bow holds the arrow, and a break no longer destroys it.
        bow.arrowInstance = projectileInstance!;
        bow.arrowInstance.Node.SetParent(bow.BowstringPoint);
        bow.arrowInstance.Node.LocalPosition = Vector3.Zero;
        AlignArrowToBow();
    }

    void StretchBow(float deltaTime)
    {
        // The string's point moves as the bow bends, so the arrow is turned towards its rest again
        // in each step.
        AlignArrowToBow();
        // True only until the timer first advances, so the animation is set once and the test must
        // stay ahead of the addition.
        if (timer <= 0f)
            MasterData?.CurrentAnimationType = AnimationType.PreparingAttackByBow;
        timer += deltaTime;
        // The bow clamps the value at 1, so from 0 it is fully bent after a third of a second,
        // before the 0.5 that readiness takes.
        bow.StretchValue += StretchSpeed * deltaTime;
        // Once true it stays true, whatever the timer says.
        ReadyToShoot |= timer > readyTime;
    }

    void SpawnArrow()
    {
        var spawnPoint = humanInteractionSystem.Ik.RightHand.Bone.FindDeep(quiver.arrowSpawnPoint.Name)
            ?? throw new ArgumentException($"[ShootInteraction] Projectile spawn point not fount in human {Archer.Name}");
        projectileInstance = Stage.Instantiate(bow.ArrowPrefab, spawnPoint);
        // This arrow is only for show. ShootInteraction launches a separate one, which keeps its
        // physics.
        projectileInstance.MakeInert();
        projectileInstance.Node.LookAt(quiver.quiverBottomPoint.Position);
    }

    void PullArrowOut()
    {
        // The hand follows this target from the quiver's lower point to its upper one. At the end
        // it is put back at the lower point, ready for the next draw.
        var hand = quiver.drawArrowInteraction.TargetsRoot;
        Tween.Value(quiver.Node, 0f, 1f, pullArrowTime, PlaceHand).Eased(Ease.InOutQuad).OnComplete(() =>
        {
            PlaceHand(0f);
            SetArmRoll(0f);
        });

        void PlaceHand(float way) => hand.Position = Vector3.Lerp(quiver.drawArrowBotPoint.Position, quiver.drawArrowTopPoint.Position, way);
    }

    /// <summary>Swings the drawn arrow over the shoulder, by 14 degrees in a step of normal length.</summary>
    void TurnArrow(float deltaTime)
    {
        if (projectileInstance != null)
            projectileInstance.Node.Rotate(-Archer.Right, -14f * deltaTime / TimeScaleManager.NormalStep);
    }

    void AlignArrowToBow()
    {
        if (bow.arrowInstance != null)
            bow.arrowInstance.Node.Forward = bow.BowArrowLayDownPoint.Position - bow.BowstringPoint.Position;
    }

    /// <summary>The hand goes to the quiver and takes its turn as well as its place.</summary>
    void LinkDraw()
    {
        Link(quiver.drawArrowInteraction);
        foreach (var target in quiver.drawArrowInteraction.Targets)
        {
            var effector = humanInteractionSystem.Ik.Effector(target.Hand);
            effector.PositionWeight = effector.RotationWeight = 1f;
        }
    }

    /// <summary>
    /// Linking a hand again gives it a new target, which is how the drawing hand passes from quiver
    /// to string.
    /// </summary>
    void Link(HandInteraction interaction)
    {
        foreach (var target in interaction.Targets)
        {
            humanInteractionSystem.Start(target.Hand, interaction);
            humanInteractionSystem.Ik.Effector(target.Hand).Target = interaction.TargetsRoot;
        }
    }

    void Unlink(HandInteraction interaction)
    {
        foreach (var target in interaction.Targets)
        {
            var effector = humanInteractionSystem.Ik.Effector(target.Hand);
            // With no weight and no target left, the arm follows its animation again.
            effector.PositionWeight = effector.RotationWeight = 0f;
            effector.Target = null;
            humanInteractionSystem.Stop(target.Hand);
        }
    }

    /// <summary>
    /// Does nothing for an archer without the component or without a right arm in it.
    /// </summary>
    void SetArmRoll(float weight) => Archer.Get<FixLimbRoll>()?.GetLimb(LimbChain.RightArm)?.fixWeight = weight;
}
