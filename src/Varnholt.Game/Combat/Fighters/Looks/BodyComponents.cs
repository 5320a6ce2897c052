namespace Varnholt.Game.Combat.Fighters.Looks;

/// <summary>Names the skin of a character template.</summary>
public sealed class BodyComponents : Component
{
    public SkinnedMeshRenderer body = null!;

    public SkinnedMeshRenderer Body => body;
}
