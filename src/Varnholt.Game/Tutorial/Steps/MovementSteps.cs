/*
 * Tutorial steps about moving: they wait for the player to walk, approach or dodge, or they move
 * the opponents. The base class lists the fighters before it calls Begin, and again each frame
 * before Watch. Opponents are driven by AI jobs, and a job outlasts the step that gave it, so the
 * steps that keep giving orders clear them before the base CompleteStep reports the end. Timers
 * and counters are set only at construction, so a step object serves one run.
 */
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Fighters.Ai;

namespace Varnholt.Game.Tutorial.Steps;

/// <summary>Waits for the player to push forward, from the frame after the one in which it found the player.</summary>
public sealed class MoveTutorialStep(TutorialStepProperty property) : TutorialStep(property)
{
    Human? player;

    protected override void Watch(float deltaTime)
    {
        if (player is null) player = Player;
        else if (player.Actions.Moving.Move is { ForwardAxis: > 0 }) CompleteStep();
    }
}

/// <summary>Waits for the player to come close to an opponent.</summary>
public sealed class MoveToOpponentTutorialStep(TutorialStepProperty property) : TutorialStep(property)
{
    public const float minDistance = 3;

    protected override void Watch(float deltaTime)
    {
        if (IsAnyOpponentWithin(minDistance)) CompleteStep();
    }
}

/// <summary>Gives the opponents an order that lasts into the following steps.</summary>
public sealed class CommandOpponentTutorialStep(TutorialStepProperty property) : TutorialStep(property)
{
    protected override void Begin()
    {
        CommandOpponents(Property.AiBehaviourType);
        CompleteStep();
    }
}

/// <summary>Walks the opponents up to the player.</summary>
public sealed class MoveOpponentToPlayerTutorialStep(TutorialStepProperty property) : TutorialStep(property)
{
    const float minDistance = MoveToOpponentTutorialStep.minDistance;
    const float commandUpdateRate = 0.5f;

    float nextUpdate;

    protected override bool NeedsOpponents => true;

    public override void CompleteStep()
    {
        StopOpponents();
        base.CompleteStep();
    }

    /// <summary>
    /// The first order goes out half a second after the start, and later ones at the same interval,
    /// which lets the target follow a moving player.
    /// </summary>
    protected override void Begin() => nextUpdate = Clock.Time + commandUpdateRate;

    protected override void Watch(float deltaTime)
    {
        if (IsAnyOpponentWithin(minDistance)) CompleteStep();
        else if (Clock.Time > nextUpdate && Player is not null) SendTowards(Player.ObjTransform.Position);
    }

    // A walker stops up to a metre short of its point.
    void SendTowards(Vector3 place)
    {
        nextUpdate = Clock.Time + commandUpdateRate;
        // The point lies 2 metres from the player, on the opponent's own side. An opponent 10
        // metres away is thus sent 8 metres forward, and not into the player.
        foreach (var opponent in Opponents)
            opponent.Command(new MoveToPointAIJob { Point = place + (opponent.Transform.Position - place).Normalized * (minDistance - 1) });
    }
}

/// <summary>Has each opponent swing now and then until the player has dodged three times. Everybody is kept healthy.</summary>
public sealed class DodgeTutorialStep(TutorialStepProperty property) : TutorialStep(property)
{
    const float attacksDelay = 2;
    const int requieredDodgeCount = 3;

    readonly Dictionary<CharacterData, float> nextAttackTimes = [];
    Action? _stopListening;
    float finishDelay = 0.7f;
    int playerDodgeCount;
    bool playerDodged;

    protected override bool NeedsOpponents => true;

    public override void CompleteStep()
    {
        StopOpponents();
        base.CompleteStep();
    }

    public override void Detach() => _stopListening?.Invoke();

    protected override void Watch(float deltaTime)
    {
        HealEverybody();
        foreach (var opponent in Opponents)
        {
            // TryAdd succeeds only when the opponent is new, so its listener is added once. Its
            // time is set to now and the comparison below is strict, so its first swing is ordered
            // in a later frame.
            if (nextAttackTimes.TryAdd(opponent, Clock.Time)) RestAfterEachSwing(opponent);
            if (opponent.IsIdle && nextAttackTimes[opponent] < Clock.Time) CommandOpponent(opponent, TutorialAiBehaviourType.Attack);
        }

        var isDodging = Player?.Actions.Moving.Move?.NextDodgeTime > Clock.Time;
        // Only the change from not dodging to dodging counts, or one dodge would score in each
        // frame that it lasts. Frames of yes, yes, no, yes make two dodges.
        if (isDodging && !playerDodged) playerDodgeCount++;
        playerDodged = isDodging;
        if (playerDodgeCount >= requieredDodgeCount && (finishDelay -= deltaTime) < 0) CompleteStep();
    }

    void RestAfterEachSwing(CharacterData opponent)
    {
        var body = opponent.HumanInteractiveObject;
        body.OnRemoveActiveInteraction += Rest;
        _stopListening += () => body.OnRemoveActiveInteraction -= Rest;

        void Rest(Interaction ended)
        {
            // A swing by somebody else can end on this body too; only its own starts the rest of
            // two seconds. Clearing the job makes the opponent idle, which the next order
            // requires.
            if (ended is not AttackInteraction || ended.MasterObject != body) return;
            opponent.Command(null);
            nextAttackTimes[opponent] = Clock.Time + attacksDelay;
        }
    }
}
