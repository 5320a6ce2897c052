using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Game.Combat.Fighters.Cutscenes;

/// <summary>Stands a cutscene's crane on the player's fighter, its camera on the side towards the middle of the arena, so that the
/// winner is seen whole in front of the stands rather than cut by the frame's edge or lost far off.</summary>
public sealed class WinnerCrane : Component
{
    /// <summary>Closer to the middle than this, the crane keeps its own heading.</summary>
    const float Central = 1f;

    protected override void WhenEnabled()
    {
        if (TPCStaticActionListner.TpcTransform is not { IsDestroyed: false } winner)
            return;
        var standing = winner.Position.Flat;
        if (standing.Length() > Central)
            Node.SetPose(standing, Quaternion.Look(standing));
        else
            Node.Position = standing;
    }
}
