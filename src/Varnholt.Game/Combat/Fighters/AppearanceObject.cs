namespace Varnholt.Game.Combat.Fighters;

// Placeholder: all of an appearance but what armour needs.
public sealed class AppearanceObject
{
    public SkinnedMeshRenderer? SkinnedMeshRenderer { get; set; }
    public Node? HelmetGameObject { get; set; }
    public bool IsDisableHelmet { get; set; }
}
