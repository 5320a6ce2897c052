using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Combat.Fighters.Ai;
using Varnholt.Game.Tutorial.Fights;

namespace Varnholt.Game.Tutorial.Steps;

/// <summary>One running step of a tutorial. By itself it only waits for its timer; subclasses wait for something that the player does.</summary>
public class TutorialStep(TutorialStepProperty property)
{
    float endTime = property.EndTime;

    public event Action<TutorialStep>? StepStarted;
    public event Action<TutorialStep, bool>? StepCompleted;
    public event Action<string>? TipShowRequested;

    public TutorialStepProperty Property => property;

    public string Message => property.MessageKey;

    public bool Completed { get; private set; }

    /// <summary>None in the menu, and in the frame in which the fighters are spawned.</summary>
    protected Human? Player { get; private set; }

    protected HumanCharacter? PlayerCharacter { get; private set; }

    /// <summary>In the order in which they were found. The dead stay listed.</summary>
    protected List<CharacterData> Opponents { get; } = [];

    protected bool AllOpponentsAreDead => !Opponents.Exists(opponent => opponent.HumanCharacter.IsAlive);

    /// <summary>Whether the step completes at its start when there is nobody left to fight.</summary>
    protected virtual bool NeedsOpponents => false;

    public static UiManageableElement? FindElement(UiManageablePanelType panel, UiManageableElementType element, bool includeInactive) =>
        UiManageableElementSearcher.instance != null && element != UiManageableElementType.None
            ? UiManageableElementSearcher.instance.FindElement(panel, element, includeInactive)
            : null;

    public UiManageableElement? FindTarget(bool includeInactive) => FindElement(property.ManageablePanelType, property.ManageableElementType, includeInactive);

    public virtual void StartStep()
    {
        StepStarted?.Invoke(this);
        FindFighters();
        Begin();
        if (!Completed && NeedsOpponents && AllOpponentsAreDead) CompleteStep();
    }

    public virtual void Update(float deltaTime)
    {
        FindFighters();
        if (property.EndInTime && (endTime -= deltaTime) < 0) CompleteStep();
        else Watch(deltaTime);
    }

    /// <summary>Overrides first undo what their step changed.</summary>
    public virtual void CompleteStep()
    {
        Completed = true;
        StepCompleted?.Invoke(this, true);
    }

    /// <summary>Stops listening. It runs however the step ends, also when its scene closes.</summary>
    public virtual void Detach() { }

    protected virtual void Begin() { }

    protected virtual void Watch(float deltaTime) { }

    protected void ShowTip(string key) => TipShowRequested?.Invoke(key);

    protected bool IsAnyOpponentWithin(float distance) => Player is { ObjTransform.Position: var place }
        && Opponents.Exists(opponent => Vector3.Distance(opponent.Transform.Position, place) < distance);

    /// <summary>Raises the living to a share of their health. A healed corpse would count as alive and never fall again.</summary>
    protected void HealOpponents(float upTo)
    {
        foreach (var (_, record, _) in Opponents)
        {
            if (record.IsAlive) record.CurrentHealth = MathF.Max(record.CurrentHealth, upTo * record.MaxHealth);
        }
    }

    protected void HealEverybody()
    {
        PlayerCharacter?.CurrentHealth = PlayerCharacter.MaxHealth;
        HealOpponents(1);
    }

    protected void CommandOpponent(CharacterData opponent, TutorialAiBehaviourType behaviour) => opponent.Command(behaviour switch
    {
        TutorialAiBehaviourType.None => null,
        TutorialAiBehaviourType.MoveToPlayer => new MoveToPointAIJob { Point = (Player?.ObjTransform ?? opponent.Transform).Position },
        TutorialAiBehaviourType.Attack or TutorialAiBehaviourType.HitHitHeavyHit =>
            new AttackAIJob(opponent.HumanCharacter.AiLevelMask) { Target = Player?.ObjTransform },
        _ => throw new ArgumentOutOfRangeException(nameof(behaviour), behaviour, null),
    });

    protected void CommandOpponents(TutorialAiBehaviourType behaviour) => Opponents.ForEach(opponent => CommandOpponent(opponent, behaviour));

    protected void AttackCommandOpponents() => CommandOpponents(TutorialAiBehaviourType.Attack);

    protected void StopOpponents() => CommandOpponents(TutorialAiBehaviourType.None);

    /// <summary>Starts the fallen player getting up, which the body allows only once it lies still.</summary>
    protected bool TryStandUp()
    {
        if (Player?.Actions.Moving.RagdollToStand is not { } standUp) return false;
        standUp.StartAction();
        return true;
    }

    void FindFighters()
    {
        if (Player is null) UpdatePlayer();
        UpdateOpponents();
    }

    void UpdatePlayer() => (Player, PlayerCharacter) = (PlayerFighter.Body, PlayerFighter.Record);

    void UpdateOpponents()
    {
        foreach (var found in InteractiveObject.GetAll())
        {
            if (found is Human human && human.ObjTransform.Get<HumanAdapter>()?.HumanRpgObject is { ControlledByPlayer: false } record && !IsListed(human))
                Opponents.Add(new(human, record, human.ObjTransform.Get<TutorialAi>()));
        }
    }

    bool IsListed(Human human) => Opponents.Exists(opponent => opponent.HumanInteractiveObject == human);

    /// <summary>One opponent.</summary>
    protected sealed record CharacterData(Human HumanInteractiveObject, HumanCharacter HumanCharacter, TutorialAi? Ai)
    {
        public Node Transform => HumanInteractiveObject.ObjTransform;

        /// <summary>Whether it could take an order and has none.</summary>
        public bool IsIdle => Ai?.AiController is { ActiveJob: null };

        /// <summary>The hit that it is taking. One that it deals is listed on it too, and does not count.</summary>
        public DamageInteraction? Wound => HumanInteractiveObject.FindInteraction<DamageInteraction>(hit => hit.SubmissiveObject == HumanInteractiveObject);

        /// <summary>The dead have lost their controller, and take no orders.</summary>
        public void Command(AbstractAIJob? job) => Ai?.AiController?.ActiveJob = job;
    }
}
