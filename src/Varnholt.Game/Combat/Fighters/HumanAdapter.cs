using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Controller.Player;
using Varnholt.Game.Combat.Fighters.Ai;
using Varnholt.Game.Combat.Fighters.Extras;

namespace Varnholt.Game.Combat.Fighters;

/// <summary>Joins a fighter's record to its body: dresses it from the record, and writes what happens in the fight back.</summary>
public sealed partial class HumanAdapter : Component
{
    HumanCharacter? humanRpgObject;
    InteractiveObject? humanIntrObjCached;

    /// <summary>Must be set in the step in which the adapter is added. Setting another record strips and dresses the body anew.</summary>
    public HumanCharacter HumanRpgObject { get => humanRpgObject!; set => Bind(value); }

    /// <summary>The first read that finds it dresses and arms the fighter.</summary>
    public InteractiveObject? HumanIntrObj
    {
        get
        {
            if (humanIntrObjCached is null && humanRpgObject is not null && (humanIntrObjCached = InteractiveObject.Get(Node)) is not null)
            {
                InitHumanRpgObject();
                Listen();
            }
            return humanIntrObjCached;
        }
    }

    InteractiveObject Fighter => HumanIntrObj!;

    /// <summary>Dresses and arms the fighter now, rather than at the first read of <see cref="HumanIntrObj"/>.</summary>
    public void Dress() => _ = HumanIntrObj;

    public void InitAi()
    {
        ClearAi();
        if (HumanRpgObject.ControlledByPlayer)
            Node.With(new UserController(), new UserCharacterAdapter());
        else
            Node.With(new AIController(), new AICharacterAdapter());
    }

    public void ClearAi()
    {
        // Ending the job stops the legs and lets go of a charge.
        Get<AIController>()?.ActiveJob = null;
        Stage.DestroyNow(Get<AICharacterAdapter>());
        Stage.DestroyNow(Get<UserCharacterAdapter>());
        Stage.DestroyNow(Get<UserController>());
        Stage.DestroyNow(Get<AIController>());
    }

    /// <summary>Tells the abilities whether the fighter lives and has the breath to attack.</summary>
    public void RecalculateAbilities()
    {
        if (HumanIntrObj is not ITpcDataContainer { Data.AbilityActiveData: var gates })
            return;
        gates.IsAlive = HumanRpgObject.IsAlive;
        gates.CanAttack = HumanRpgObject.CurrentEndurance > 0f;
    }

    protected override void WhenStarted()
    {
        CallEvery(0f, 1f, UpdateRpg);
        Node.Add<UndeadVisualEffect>();
    }

    protected override void EachStep()
    {
        if (HumanIntrObj is IMover mover)
            Charge(mover.Actions.Attacks, Clock.StepLength);
    }

    protected override void WhenDestroyed()
    {
        RPGGOTransformsManager.Remove(Node);
        StopListening();
    }

    void Bind(HumanCharacter? record)
    {
        if (record is null)
            return;
        var isDressed = humanIntrObjCached is not null;
        if (isDressed)
        {
            StopListening();
            RemoveAllClosed();
        }
        humanRpgObject = record;
        RPGGOTransformsManager.Add(Node, record);
        InitAi();
        if (!isDressed)
            return;
        InitHumanRpgObject();
        Listen();
    }

    void UpdateRpg()
    {
        UndeadDelay--;
        if (humanRpgObject is not { } record)
            return;
        record.Update(1f);
        (record.Position, record.Orientation) = (Node.Position, Node.Rotation);
        RecalculateAbilities();
    }

    void Listen()
    {
        Fighter.OnAddActiveInteraction += OnAddInteraction;
        Fighter.OnRemoveActiveInteraction += OnRemoveInteraction;
    }

    void StopListening()
    {
        humanIntrObjCached?.OnAddActiveInteraction -= OnAddInteraction;
        humanIntrObjCached?.OnRemoveActiveInteraction -= OnRemoveInteraction;
    }

    void OnAddInteraction(Interaction interaction)
    {
        switch (interaction)
        {
            case HoldInteraction hold when RecordOf(hold.Item) is { } item:
                HumanRpgObject.ClothedOnHuman.TryCarryObject((CarryingType)hold.TakingType, item);
                break;
            case DamageInteraction hit when hit.SubmissiveObject == Fighter:
                TakeHit(hit);
                break;
            default:
                FollowAttack(interaction);
                break;
        }
    }

    void OnRemoveInteraction(Interaction interaction)
    {
        if (interaction is HoldInteraction hold && RecordOf(hold.Item) is { } item)
            HumanRpgObject.ClothedOnHuman.Break(item);
        if (interaction == attackPreparingInter)
            attackPreparingInter = null;
        if (interaction == shootPrepareInteraction)
            shootPrepareInteraction = null;
    }

    static RPGGameObject? RecordOf(InteractiveObject item) => RPGGOTransformsManager.GetRPGGO(item.ObjTransform);
}
