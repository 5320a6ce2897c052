/*
 * Keeps the animation graph's parameter names in one place, so that its users share one spelling.
 * Each string must match the graph's own name letter for letter, and since constants are compiled
 * into the assemblies that use them, those have to be rebuilt after a change.
 */
namespace Varnholt.Game.Combat.Controller;

/// <summary>The names of the parameters that every fighter's animation graph declares.</summary>
public static class AnimatorParameters
{
    public const string AnimationNum = "AnimationNum";
    public const string AnimationNumStable = "AnimationNumStable";
    public const string AnimationNum1 = "AnimationNum1";
    public const string AnimationNum1Stable = "AnimationNum1Stable";
    public const string HoldAnimation = "HoldAnimation";
    public const string AttackSpeedMultiplier = "AttackSpeedMultiplier";
    public const string TransAnimations = "TransAnimations";

    public const string Forward = "Forward";
    public const string Turn = "Turn";
    public const string Strafe = "Strafe";
    public const string Vertical = "Vertical";
    public const string WalkingStyle = "WalkingStyle";

    public const string InternalForward = "InternalForward";
    public const string InternalTurn = "InternalTurn";
    public const string InternalStrafe = "InternalStrafe";
    public const string InternalVertical = "InternalVertical";
    public const string InternalWalkingStyle = "InternalWalkingStyle";
}
