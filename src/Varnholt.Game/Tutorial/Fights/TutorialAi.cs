using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Combat.Fighters.Ai;

namespace Varnholt.Game.Tutorial.Fights;

/// <summary>The mind of a tutorial opponent, who does only what the steps tell him and leaves the dead alone.</summary>
public sealed class TutorialAi : Component
{
    /// <summary>None once the fighter has died.</summary>
    public AIController? AiController => Get<AIController>();

    protected override void EachStep()
    {
        if (AiController?.ActiveJob is AttackAIJob job && RPGGOTransformsManager.GetRPGGO(job.Target) is HumanCharacter { IsAlive: false }) job.Break();
    }
}
