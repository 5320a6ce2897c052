using Varnholt.Game.Combat.Controller.Gravity;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Units;

namespace Varnholt.Game.Combat.Controller;

/// <summary>The state of one fighter that its abilities, actions and interactions share.</summary>
public sealed class DataTPC
{
    public enum RagdollState
    {
        standable = 0,
        grouped = 1,
        dead = 2,
    }

    public DataTPC(Node transform, UnitType type)
    {
        TransformTPC = transform;
        TpcInteractiveObject = type switch
        {
            UnitType.Human => new Human(this, transform),
            UnitType.Beast => new Beast(this, transform),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "A fighter is a human or a beast."),
        };
        transform.Require<HitBox>().SetInteractiveObject(TpcInteractiveObject);
        Animator = transform.Require<Animator>();
        MoveAxis = new MoveInterface(Animator);

        // The abilities apply gravity themselves, and hold the hovering capsule above the floor with rays.
        RigidbodyTPC = transform.Add(new RigidBody { Mass = 70f, UseGravity = false, FreezeRotation = true });
        Collider = transform.Get<CapsuleCollider>()
            ?? transform.Add(new CapsuleCollider { Center = Vector3.Up, Radius = 0.3f, Height = 1f, Friction = 0f });
    }

    /// <summary>The fighter's animated body.</summary>
    public Node TransformTPC { get; }

    public InteractiveObject TpcInteractiveObject { get; }
    public Animator Animator { get; }
    public RigidBody RigidbodyTPC { get; }
    public CapsuleCollider Collider { get; set; }
    public MoveInterface MoveAxis { get; }
    public AimInterface AimInterface { get; } = new();
    public AbilitysActivatorsData AbilityActiveData { get; } = new();

    /// <summary>What the player's fighter aims at; computer fighters have none.</summary>
    public Node? LookTarget { get; set; }

    public Vector3 TargetVelocity { get; set; }
    public AutoMoveTarget? AutoMoveTarget { get; set; }

    /// <summary>The ledge that the fighter is climbing; the three vectors are its hold on it, in the ledge's space.</summary>
    public Node? ConnectedToOtherBody { get; set; }

    public Vector3 LocalConnectedPosition { get; set; }
    public Vector3 LocalConnectedForward { get; set; } = Vector3.Forward;
    public Vector3 LocalConnectedUp { get; set; } = Vector3.Up;

    public RagdollState CurrentRagdollState { get; set; }

    /// <summary>Whether the fighter lies on the ground, dead or knocked down.</summary>
    public bool IsLimp => CurrentRagdollState == RagdollState.dead;

    /// <summary>Where a hit on this fighter is shown.</summary>
    public Vector3 HitPoint => (Animator.IsHuman ? Animator.Bone(HumanBone.Spine) ?? TransformTPC : TransformTPC).Position;

    public Vector3 Gravity => GlobalGravity.GetGravity(TransformTPC.Position);

    /// <summary>The last request on the main animation channel. Asking for the same number again does nothing.</summary>
    public AnimationType CurrentAnimationType
    {
        get;
        set => field = Request(field, value, AnimatorParameters.AnimationNum, AnimatorParameters.AnimationNumStable);
    }

    /// <summary>The last request on the guard channel.</summary>
    public AnimationType CurrentAnimation1Type
    {
        get;
        set => field = Request(field, value, AnimatorParameters.AnimationNum1, AnimatorParameters.AnimationNum1Stable);
    }

    public int HoldAnimationType
    {
        get;
        set => Animator.SetInt(AnimatorParameters.HoldAnimation, field = value);
    }

    /// <summary>A change asks for the landing or the fall, unless a climb or a jump is already showing it.</summary>
    public bool IsFootsOnGround
    {
        get;
        set
        {
            if (value && !field && CurrentAnimationType is not (AnimationType.climbingHumanUp or AnimationType.climbingHumanUpFromStay))
                CurrentAnimationType = AnimationType.landingIdleHard;
            else if (!value && field && !CurrentAnimationType.IsJump)
                CurrentAnimationType = AnimationType.falling;
            field = value;
        }
    } = true;

    /// <summary>Asks for an animation on the main channel even if it was the last one asked for.</summary>
    public void ReplayAnimation(AnimationType type)
    {
        CurrentAnimationType = AnimationType.none;
        CurrentAnimationType = type;
    }

    /// <summary>Asks for an animation on the guard channel even if it was the last one asked for.</summary>
    public void ReplayAnimation1(AnimationType type)
    {
        CurrentAnimation1Type = AnimationType.none;
        CurrentAnimation1Type = type;
    }

    AnimationType Request(AnimationType last, AnimationType wanted, string parameter, string stableTwin)
    {
        if (wanted != last)
        {
            Animator.SetInt(parameter, (int)wanted);
            Animator.SetInt(stableTwin, (int)wanted);
        }

        return wanted;
    }
}
