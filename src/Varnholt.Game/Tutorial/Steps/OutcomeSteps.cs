/*
 * Tutorial steps that settle a fight: winning it, falling, getting up again, and closing the
 * battle. Some look at the fighters each frame in Watch, others wait for a static event, which
 * they join in Begin and must leave in Detach, since it would otherwise keep calling a finished
 * step. Getting up takes two stages: Rested is called on the player's record first, then
 * TryStandUp is repeated each frame until the body accepts it.
 */
using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Battle.Spawning;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Tutorial.Steps;

/// <summary>The open fight, until every opponent is dead. It cannot be lost: a fallen player gets up again, and is left alone for a moment.</summary>
public sealed class FinishBattleTutorialStep(TutorialStepProperty property) : TutorialStep(property)
{
    const float GraceSeconds = 5;

    bool tryStanding;

    protected override bool NeedsOpponents => true;

    protected override void Watch(float deltaTime)
    {
        if (Player is null || PlayerCharacter is null) return;
        var adapter = Player.ObjTransform.Require<HumanAdapter>();
        foreach (var opponent in Opponents)
        {
            // An opponent with a job keeps it, so that its attack is not begun anew each frame.
            // During the grace nobody gets an order.
            if (adapter.UndeadDelay <= 0 && opponent.IsIdle) CommandOpponent(opponent, Property.AiBehaviourType);
        }

        if (!PlayerCharacter.IsAlive)
        {
            // This comes after the loop above, so its StopOpponents also clears orders given in
            // this very frame. Returning here means that the step cannot complete while the player
            // is down, even if the last opponent is dead.
            Revive(adapter);
            return;
        }
        // The request is repeated in each frame that the unguarded hit lasts, so whoever shows the
        // tip must bear repeats.
        if (Property.SecondaryMessage != "" && IsHitUnguarded(Player)) ShowTip(Property.SecondaryMessage);
        // The flag stays set after a failed try, so the next frame tries again.
        if (tryStanding && TryStandUp()) tryStanding = false;
        if (AllOpponentsAreDead) CompleteStep();
    }

    static bool IsHitUnguarded(Human player) =>
        player.FindInteraction<DamageInteraction>(hit => hit.SubmissiveObject == player) is not null && player.FindInteraction<BlockInteraction>() is null;

    void Revive(HumanAdapter adapter)
    {
        adapter.HumanRpgObject.Rested();
        adapter.UndeadDelay = GraceSeconds;
        tryStanding = true;
        StopOpponents();
    }
}

/// <summary>Makes the opponents overwhelming until the player has fallen.</summary>
public sealed class DieTutorialStep(TutorialStepProperty property) : TutorialStep(property)
{
    const float OverwhelmingStrength = 500;

    float opponentStrength;

    protected override bool NeedsOpponents => true;

    public override void CompleteStep()
    {
        SetStrength(opponentStrength);
        StopOpponents();
        base.CompleteStep();
    }

    public override void Detach() => HumanAdapter.OnKillingHum -= OnKill;

    protected override void Begin()
    {
        HumanAdapter.OnKillingHum += OnKill;
        // Without opponents this is 0, but then the step completes right after Begin and the value
        // is applied to nobody.
        opponentStrength = Opponents.FirstOrDefault()?.HumanCharacter.MaxStrength ?? 0;
        SetStrength(OverwhelmingStrength);
    }

    protected override void Watch(float deltaTime)
    {
        HealOpponents(1);
        // The first living opponent speaks for the group: once it is idle, all are ordered to
        // attack again, including those still busy.
        if (Opponents.Find(opponent => opponent.HumanCharacter.IsAlive) is not { } leader) CompleteStep();
        else if (leader.IsIdle) AttackCommandOpponents();
    }

    void SetStrength(float strength) => Opponents.ForEach(opponent => opponent.HumanCharacter.MaxStrength = strength);

    void OnKill(HumanCharacter? killer, HumanCharacter victim)
    {
        if (victim == PlayerCharacter) CompleteStep();
    }
}

/// <summary>Raises the fallen player when the target button is pressed.</summary>
public sealed class ResurrectTutorialStep(TutorialStepProperty property) : ButtonTutorialStep(property)
{
    bool tryStanding;
    bool listens;

    /// <summary>
    /// StartStep reads this after Begin. With the button found, the step completes at once if no
    /// opponent lives; without it, the answer is no and the step stays.
    /// </summary>
    protected override bool NeedsOpponents => listens;

    /// <summary>Without its button the step stays, and the tutorial waits on it.</summary>
    protected override void Begin()
    {
        if (UiManageableElementSearcher.instance == null) return;
        if (FindTarget(includeInactive: true) is not { } target)
        {
            Log.Error($"Cant find element {Property.ManageableElementType} in {Property.ManageablePanelType}");
            return;
        }
        ListenTo(target);
        listens = true;
    }

    /// <summary>
    /// Unlike the base class, a click does not complete the step; Watch does, once the player has
    /// begun to stand up.
    /// </summary>
    protected override void OnClick()
    {
        PlayerCharacter?.Rested();
        tryStanding = true;
    }

    protected override void Watch(float deltaTime)
    {
        if (tryStanding && TryStandUp()) CompleteStep();
    }
}

/// <summary>Waits for the victory panel.</summary>
public sealed class WaitForVictoryPanelTutorialStep(TutorialStepProperty property) : TutorialStep(property)
{
    public override void Detach() => GameEndController.OnSpawnVictoryPanel -= CompleteStep;

    protected override void Begin() => GameEndController.OnSpawnVictoryPanel += CompleteStep;
}

/// <summary>Ends the battle as a win.</summary>
public sealed class EndBattleTutorialStep(TutorialStepProperty property) : TutorialStep(property)
{
    protected override void Begin()
    {
        var kills = StaticBattleGenerator.CurrentFragsCount;
        // The kills also serve as the number of enemies: after 3 kills the result reports 3 of 3.
        StaticBattleGenerator.Finish(new BattleResult(new TutorialStartParams(-1, true) { EnemiesCount = kills }, true, kills));
        CompleteStep();
    }
}
