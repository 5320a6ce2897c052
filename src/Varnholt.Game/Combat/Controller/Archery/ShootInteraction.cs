/*
 * Runs the brief time from letting go of the string to the end of the shot. VirtualStart ends the
 * draw and takes the delay from the bow, Update counts two timers down, and Launch runs once,
 * replacing the arrow on the string with a new one that flies.
 */
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;
using static Varnholt.Game.Combat.Controller.Actions.TPCActionAttack;

namespace Varnholt.Game.Combat.Controller.Archery;

/// <summary>The shot: once the string has snapped forward, an arrow leaves along the bow.</summary>
public sealed class ShootInteraction(
    InteractiveObject masterObject, RangeWeapon submissiveObject, AttackTypes attackType, Action? preShootAction)
    : Interaction(masterObject, submissiveObject)
{
    const float ArrowSpeed = 50f;

    readonly Bow bow = submissiveObject.ObjTransform.Require<Bow>();
    float timeShotDelay;
    float timeAttackDuration = 0.3f;

    public RangeWeapon RangeWeapon { get; } = submissiveObject;
    public AttackTypes AttackType { get; } = attackType;
    public float PowerMultiplier { get; set; } = 1f;
    public float SpeedMultiplier { get; set; } = 1f;
    public bool ShotFired { get; set; }

    public override void Update(float deltaTime)
    {
        timeAttackDuration -= deltaTime;
        timeShotDelay -= deltaTime;
        // The end is tested first, so a single step longer than 0.3 seconds ends the shot without
        // a launch.
        if (timeAttackDuration < 0f)
            Break();
        else if (timeShotDelay <= 0f && !ShotFired)
            Launch();
    }

    protected override void VirtualStart()
    {
        timeShotDelay = bow.ReleaseTime;
        // Breaking the draw sets its exit animation, so the shooting animation has to follow it.
        MasterObject.BreakAll<ShootPrepareInteraction>();
        MasterData?.ReplayAnimation(AnimationType.ShootWithBow);
    }

    void Launch()
    {
        preShootAction?.Invoke();
        ShotFired = true;
        var rest = bow.BowArrowLayDownPoint;
        var arrow = Stage.Instantiate(bow.ArrowPrefab, rest.Position, Quaternion.Look(rest.Forward));
        arrow.Fired = true;
        bow.Shoot();
        arrow.Init(MasterObject, RangeWeapon, SpendArrowPower(), pushPower: 0f, powerMultiplier: 1f);
        arrow.MoveDirection = arrow.rigidbody.Velocity = rest.Forward * ArrowSpeed;

        if (bow.arrowInstance != null)
            bow.arrowInstance.Node.Destroy();
        bow.arrowInstance = null;
    }

    /// <summary>
    /// The linker's power is read after the wear is added. If positive, it is used as it is,
    /// without PowerMultiplier.
    /// </summary>
    float SpendArrowPower()
    {
        var linker = RangeWeapon.WaveEventLinker;
        linker?.AddDamage(1f);
        return linker is { NextAttackPower: > 0f and var worn } ? worn : RangeWeapon.AttackPower * PowerMultiplier;
    }
}
