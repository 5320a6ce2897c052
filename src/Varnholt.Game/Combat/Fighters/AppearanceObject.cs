namespace Varnholt.Game.Combat.Fighters;

/// <summary>The templates and colours that a fighter or an item is shown with.</summary>
public sealed class AppearanceObject
{
    /// <summary>The body of a fighter, or the cloth of a body armour.</summary>
    public SkinnedMeshRenderer? SkinnedMeshRenderer { get; set; }
    public Node? HelmetGameObject { get; set; }
    public Node? BeardGameObject { get; set; }
    public Node? HairGameObject { get; set; }

    /// <summary>The template of a weapon or shield.</summary>
    public Node? Transform { get; set; }
    public UnitType UnitType { get; set; }
    public bool IsDisableHelmet { get; set; }

    /// <summary>Whether the hair shows under the helmet.</summary>
    public bool IsNeedHair { get; set; }

    /// <summary>Whether the beard shows under the helmet.</summary>
    public bool IsNeedBeard { get; set; }
    public AccountReskinModel? BeardColor { get; set; }
    public AccountReskinModel? HairColor { get; set; }
}
