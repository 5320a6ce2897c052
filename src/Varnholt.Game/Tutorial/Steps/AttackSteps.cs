using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects.Items;

namespace Varnholt.Game.Tutorial.Steps;

/// <summary>Waits for an opponent to be hit.</summary>
public sealed class HitOpponentTutorialStep(TutorialStepProperty property) : TutorialStep(property)
{
    float startDelay = 1;
    float finishDelay = 0.5f;
    bool finished;

    protected override bool NeedsOpponents => true;

    protected override void Watch(float deltaTime)
    {
        if (startDelay > 0) startDelay -= deltaTime;
        else if (!finished) finished = AllOpponentsAreDead || Opponents.Exists(opponent => opponent.Wound is not null);
        else if ((finishDelay -= deltaTime) < 0) CompleteStep();
    }
}

/// <summary>Lets the player strike until out of breath, at opponents who keep half their health.</summary>
/// <remarks>Breath comes back in one go every few seconds, which undid a slow striker's work for good; while the step runs it stays spent.</remarks>
public sealed class HitUntilEmptyEnergy(TutorialStepProperty property) : TutorialStep(property)
{
    float? spentTo;

    public override void CompleteStep()
    {
        HealOpponents(1);
        base.CompleteStep();
    }

    protected override void Watch(float deltaTime)
    {
        HealOpponents(0.5f);
        if (PlayerCharacter is not { } player) return;
        if (player.CurrentEndurance > spentTo) player.CurrentEndurance = spentTo.Value;
        spentTo = player.CurrentEndurance;
        if (player.CurrentEndurance < 0.1f) CompleteStep();
    }
}

/// <summary>Does nothing and never completes, so no profile may use it.</summary>
public sealed class BlockHitsTutorialStep(TutorialStepProperty property) : TutorialStep(property)
{
    public override void StartStep() { }

    public override void Update(float deltaTime) { }
}

/// <summary>Waits for a charged blow, and gives it exactly double power.</summary>
public sealed class HitWithHeavyAttackTutorialStep(TutorialStepProperty property) : TutorialStep(property)
{
    float stepCompletionDelay = 1;
    bool stepCompleted;

    public override void CompleteStep()
    {
        foreach (var opponent in Opponents) opponent.HumanInteractiveObject.Actions.Moving.Move?.TurnAxis = 0;
        base.CompleteStep();
    }

    public override void Detach() => Player?.OnAddActiveInteraction -= OnAddInteraction;

    protected override void Begin() => Player?.OnAddActiveInteraction += OnAddInteraction;

    protected override void Watch(float deltaTime)
    {
        if (stepCompleted && (stepCompletionDelay -= deltaTime) < 0) CompleteStep();
    }

    void OnAddInteraction(Interaction interaction)
    {
        if (interaction is AttackInteraction { PowerMultiplier: > 1 } blow) (blow.PowerMultiplier, stepCompleted) = (2, true);
    }
}

/// <summary>Waits for a hit that pushes an opponent. Their shields are spent for good, so that none stops it.</summary>
public sealed class KickOpponentTutorialStep(TutorialStepProperty property) : TutorialStep(property)
{
    protected override bool NeedsOpponents => true;

    protected override void Begin()
    {
        foreach (var opponent in Opponents)
            (opponent.HumanInteractiveObject.FindInteraction<HoldInteraction>(hold => hold.Item is Shield)?.Item as Shield)?.CurrentBlockPower = 0;
    }

    protected override void Watch(float deltaTime)
    {
        HealEverybody();
        if (AllOpponentsAreDead || Opponents.Exists(IsPushed)) CompleteStep();
    }

    static bool IsPushed(CharacterData opponent) => opponent.HumanInteractiveObject
        .FindInteraction<DamageInteraction>(hit => hit.SubmissiveObject == opponent.HumanInteractiveObject && hit.Damag.ValuePush > 0) is not null;
}

/// <summary>Waits for an opponent to be hit, by an arrow or anything else.</summary>
public sealed class ShootTutorialStep(TutorialStepProperty property) : TutorialStep(property)
{
    protected override void Watch(float deltaTime)
    {
        if (AllOpponentsAreDead || Opponents.Exists(opponent => opponent.Wound is not null)) CompleteStep();
    }
}

/// <summary>Waits until the player holds a weapon.</summary>
public sealed class WaitForPlayerToHaveWeapon(TutorialStepProperty property) : TutorialStep(property)
{
    protected override void Watch(float deltaTime)
    {
        if (Player?.FindInteraction<HoldInteraction>(hold => hold.Item is IWeapon) is not null) CompleteStep();
    }
}

/// <summary>Waits until the player holds something that blocks.</summary>
public sealed class WaitForPlayerHaveShieldTutorialStep(TutorialStepProperty property) : TutorialStep(property)
{
    protected override void Watch(float deltaTime)
    {
        if (Player?.FindInteraction<HoldInteraction>(hold => hold.Item is IBlockSource) is not null) CompleteStep();
    }
}
