/*
 * Carries an arrow from its launch to the place where it sticks. Init sets the owner and the
 * powers, and until an owner is set contacts are ignored. While it flies, each frame turns it
 * along its velocity; the first contact that counts lands it, and then it either reports a blocker
 * or wounds the fighter it struck through a DamageInteraction. A hit on the head also raises a
 * static event and, in one type of tournament, deals a second wound.
 */
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Combat.Controller.Archery;

/// <summary>An arrow: it flies until it strikes something, hurts the fighter it hit, and stays stuck for a while.</summary>
public sealed class Projectile : Component, IContactListener
{
    public const string MIXAMORIG_HEAD = "mixamorig:Head";
    const float SecondsStuck = 5f;

    public float attackPowerMultiplier = 1f;
    public RigidBody rigidbody = null!;
    public Collider collider = null!;
    public TrailRenderer trailRenderer = null!;

    /// <summary>An arrow struck a head, with or without a helmet on it: the shooter and the victim.</summary>
    public static event Action<HumanCharacter?, HumanCharacter?>? OnHelmetKnockedOff;

    public event Action<Vector3>? OnHitIntoBlocker;

    public InteractiveObject? Owner { get; set; }
    public InteractiveObject? LaunchSource { get; set; }
    public float AttackPower { get; set; }
    public float PushPower { get; set; }
    public float PowerMultiplier { get; set; }
    public Vector3 MoveDirection { get; set; }
    public bool Fired { get; set; }
    public bool Landed { get; set; }

    /// <summary>
    /// Without a current tournament or its settings the comparison is with null and gives false, so
    /// head shots do not kill.
    /// </summary>
    static bool HeadShotsKill =>
        PlayerDataManager.CurrentTournament?.TournamentSettingsProfile?.TournamentSettingsModel.TournamentType == TournamentType.EventWeekendTournament;

    public void Init(InteractiveObject owner, InteractiveObject launchSource, float attackPower, float pushPower, float powerMultiplier)
    {
        Owner = owner;
        LaunchSource = launchSource;
        // The arrow's own multiplier goes in here and PowerMultiplier only at the hit: 10 with
        // multipliers of 2 and 1.5 wounds for 30.
        AttackPower = attackPowerMultiplier * attackPower;
        PushPower = pushPower;
        PowerMultiplier = powerMultiplier;
    }

    /// <summary>Takes the arrow out of physics for good, so that it does not wake when the bow or shield carrying it is dropped.</summary>
    public void MakeInert()
    {
        rigidbody.IsKinematic = true;
        collider.IsEnabled = false;
        trailRenderer.IsEmitting = false;
        Stage.Destroy(rigidbody);
        Stage.Destroy(collider);
    }

    public void WhenContactBegan(in Contact contact)
    {
        var struck = contact.Other.Node;
        var victim = InteractiveObject.Get(struck.Root.GetInChildren<TPCController>()?.Node) as Unit;
        if (Landed || Owner is null || struck.Layer == Layers.IgnoreRays || victim == Owner)
            return;

        // Set before the effects, so that a further contact cannot wound twice.
        Landed = true;
        // Needs the collider's size, so it has to come before MakeInert destroys the collider.
        Node.Position = contact.Point - Node.Forward * (collider.Bounds.Size.Z / 2f);
        MakeInert();
        Node.Destroy(SecondsStuck);

        if (struck.Layer == Layers.ProjectileBlocker)
        {
            Node.SetParent(struck);
            OnHitIntoBlocker?.Invoke(contact.Point);
        }
        else if (victim is not null)
        {
            Wound(Owner, victim, AttackPower * PowerMultiplier);
            if (struck.Name.Contains(MIXAMORIG_HEAD))
                StrikeHead(Owner, victim);
            Node.SetParent(struck);
        }
    }

    protected override void EachFrame()
    {
        if (Fired && !Landed)
            Node.Forward = MoveDirection = rigidbody.Velocity;
    }

    void Wound(InteractiveObject archer, Unit victim, float damage)
    {
        // The rigid body is already given up here, so the direction comes from MoveDirection, last
        // set in flight or at launch.
        var hit = new DamageParameters(archer, damage, MoveDirection.Normalized, victim.Data.HitPoint, PushPower * PowerMultiplier);
        new DamageInteraction(hit, archer, victim).Start();
    }

    void StrikeHead(InteractiveObject archer, Unit victim)
    {
        victim.ObjTransform.Get<HumanAdapter>()?.HelmetFly((Node.Up + Node.Forward) * 5f);
        var record = RPGGOTransformsManager.GetRPGGO(victim.ObjTransform) as HumanCharacter;
        OnHelmetKnockedOff?.Invoke(RPGGOTransformsManager.GetRPGGO(archer.ObjTransform) as HumanCharacter, record);
        if (record is null || !HeadShotsKill)
            return;

        // Adds up the power of the victim's blocks and the health left after the first wound, plus
        // one: 20 and 70 give 91.
        var protection = victim.FindInteractions<BlockInteraction>().Sum(block => block.BlockSource.CurrentBlockPower);
        Wound(archer, victim, protection + record.CurrentHealth + 1f);
    }
}
