/*
 * Compares each entered state's name with a public field and logs it on an exact match, case
 * included.
 */
namespace Varnholt.Game.Combat.Controller.StateBehaviours;

/// <summary>Logs the entering of one state.</summary>
public sealed class AnimatorStateDebugger : StateBehaviour
{
    public string clipNameToDebug = "";

    public override void WhenEntered(Animator animator, in StateInfo state, int layer)
    {
        if (state.Name == clipNameToDebug) Log.Info($"Set animator state {state.Name}");
    }
}
