using Varnholt.Game.Combat.Fighters.Looks;

namespace Varnholt.Game.Data.Items;

/// <summary>What armour and helmets have in common.</summary>
public abstract class WornModel
{
    public float Weight { get; set; } = 1;
    public float ArmorPower { get; set; } = 1;
    ResourceRef<Node> clothComponents;

    /// <summary>Whether hair stays visible under it.</summary>
    public bool IsNeedHair { get; set; }

    /// <summary>Whether the beard stays visible under it.</summary>
    public bool IsNeedBeard { get; set; }

    /// <summary>Block power before the level multiplier.</summary>
    public float BaseValue { get; set; }

    public ClothComponents? ClothComponents
    {
        get => clothComponents.Value?.GetInChildren<ClothComponents>(includeInactive: true);
        set => clothComponents = value?.Node;
    }
}

/// <summary>The numbers and the look of a suit of armour.</summary>
public sealed class ClothesModel : WornModel;

/// <summary>The numbers and the look of a helmet.</summary>
public sealed class HelmetModel : WornModel;
