/*
 * Each axis setter clamps its value, sends it to the animator under that axis's parameter and
 * stores the clamped result, which it does even while the animator is disabled.
 */
namespace Varnholt.Game.Combat.Controller;

/// <summary>A fighter's movement axes, mirrored into its animator.</summary>
public sealed class MoveInterface(Animator animator)
{
    /// <summary>
    /// Applies when ForwardAxis is written: with 0.5, a request of 1 is stored as 0.5, while a
    /// value stored earlier stays.
    /// </summary>
    public float ForwardLimit { get; set; } = 1f;

    public float ForwardAxis { get; set => field = Write(AnimatorParameters.Forward, value, ForwardLimit); }
    public float TurnAxis { get; set => field = Write(AnimatorParameters.Turn, value); }
    public float StrafeAxis { get; set => field = Write(AnimatorParameters.Strafe, value); }
    public float VerticalAxis { get; set => field = Write(AnimatorParameters.Vertical, value); }

    public void StandStill() => ForwardAxis = TurnAxis = StrafeAxis = 0f;

    float Write(string parameter, float value, float limit = 1f)
    {
        var clamped = Math.Clamp(value, -1f, limit);
        if (animator.IsEnabled)
            animator.SetFloat(parameter, clamped);
        return clamped;
    }
}
