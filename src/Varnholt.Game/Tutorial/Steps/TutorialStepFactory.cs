/*
 * Turns one step definition of a tutorial profile into the object that plays it, by a single
 * switch on StepType. TutorialController calls Create through GenerateStep whenever it advances,
 * so a step that is reached twice, as a jump by GoToStep allows, gets a fresh object with nothing
 * left over from its first run. Each class receives the whole definition, and the controller then
 * drives the result through the base type TutorialStep, apart from its checks for tip and
 * push-button steps.
 */
namespace Varnholt.Game.Tutorial.Steps;

/// <summary>Makes the step that a definition describes.</summary>
public static class TutorialStepFactory
{
    /// <summary>
    /// None and WaitTime share the plain TutorialStep, so any difference between them has to come
    /// from the definition. A type without an arm throws only when its step is reached: if the
    /// third step of a profile has one, steps 0 and 1 play normally and the advance to index 2
    /// throws. A new TutorialStepType therefore needs its arm here before a profile uses it.
    /// </summary>
    public static TutorialStep Create(TutorialStepProperty definition) => definition.StepType switch
    {
        TutorialStepType.None or TutorialStepType.WaitTime => new TutorialStep(definition),
        TutorialStepType.PushButton => new PushButtonTutorialStep(definition),
        TutorialStepType.Tip => new ShowTipTutorialStep(definition),
        TutorialStepType.Move => new MoveTutorialStep(definition),
        TutorialStepType.MoveToOpponent => new MoveToOpponentTutorialStep(definition),
        TutorialStepType.CommandOpponent => new CommandOpponentTutorialStep(definition),
        TutorialStepType.MoveOpponentToPlayer => new MoveOpponentToPlayerTutorialStep(definition),
        TutorialStepType.Hit => new HitOpponentTutorialStep(definition),
        TutorialStepType.HitUntilEmptyEnergy => new HitUntilEmptyEnergy(definition),
        TutorialStepType.BlockHits => new BlockHitsTutorialStep(definition),
        TutorialStepType.FinishBattle => new FinishBattleTutorialStep(definition),
        TutorialStepType.HitWithHeavyAttack => new HitWithHeavyAttackTutorialStep(definition),
        TutorialStepType.Dodge => new DodgeTutorialStep(definition),
        TutorialStepType.Kick => new KickOpponentTutorialStep(definition),
        TutorialStepType.Rename => new RenameTutorialStep(definition),
        TutorialStepType.EnsureHorizontalTabSelected => new EnsurePadSelectedTutorialStep(definition),
        TutorialStepType.Die => new DieTutorialStep(definition),
        TutorialStepType.Resurrect => new ResurrectTutorialStep(definition),
        TutorialStepType.WaitForVictoryPanel => new WaitForVictoryPanelTutorialStep(definition),
        TutorialStepType.EndBattle => new EndBattleTutorialStep(definition),
        TutorialStepType.WaitForTutorialRewardCollected => new WaitForTutorialRewardCollected(definition),
        TutorialStepType.WaitForButtonBeActive => new WaitForButtonBeEnabledTutorialStep(definition),
        TutorialStepType.WaitForPlayerToHaveWeapon => new WaitForPlayerToHaveWeapon(definition),
        TutorialStepType.Shoot => new ShootTutorialStep(definition),
        TutorialStepType.WaitForNewLeagueWindow => new WaitForNewLeagueWindow(definition),
        TutorialStepType.GoToWindow => new GoToWindowTutorialStep(definition),
        TutorialStepType.GoToProfileWindowTab => new GoToProfileWindowTabTutorialStep(definition),
        TutorialStepType.WaitForPlayerHaveShield => new WaitForPlayerHaveShieldTutorialStep(definition),
        TutorialStepType.ShowRewardForTutorialCompletion => new AllTutorialsCompletionStep(definition),
        _ => throw new ArgumentOutOfRangeException(nameof(definition), definition.StepType, null),
    };
}
