namespace Varnholt.Game.Combat.Fighters;

// Placeholder: cutting a beard under a helmet.
public sealed class AreaHelmetForRemoveMeshPart : Component
{
    public void TryAttachToOtherSkeleton(Node otherSkeleton) { }
}
