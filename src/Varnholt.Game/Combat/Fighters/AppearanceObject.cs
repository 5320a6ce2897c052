namespace Varnholt.Game.Combat.Fighters;

// Placeholder: all of an appearance but what armour needs.
public sealed class AppearanceObject
{
    public SkinnedMeshRenderer? SkinnedMeshRenderer { get; set; }
    public Node? HelmetGameObject { get; set; }
    public Node? BeardGameObject { get; set; }
    public Node? HairGameObject { get; set; }
    public AccountReskinModel? BeardColor { get; set; }
    public AccountReskinModel? HairColor { get; set; }
    public bool IsDisableHelmet { get; set; }
}
