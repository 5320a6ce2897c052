/*
 * Copies a stored position, scale and opacity onto an element when it starts; an element without a
 * stored record keeps its own layout.
 */
namespace Varnholt.Game.Combat.Fighters.Arranging;

/// <summary>Puts an element of the battle screen where the player has arranged it.</summary>
public sealed class ApplyUiElementConfiguration : Component
{
    public UiManageableElementType type;

    /// <summary>
    /// Also called each late frame for the copies in the layout window, so it must stay repeatable:
    /// GetOrAdd reuses the opacity group.
    /// </summary>
    public static void Apply(ConfigurableElementProperty configuration, RectNode element)
    {
        element.AnchoredPosition = configuration.AnchoredPosition;
        element.LocalScale = new(configuration.Scale);
        element.GetOrAdd<OpacityGroup>().Alpha = configuration.Alpha;
    }

    public void ApplyConfiguration(ConfigurableElementProperty configuration) => Apply(configuration, Node.RectNode);

    protected override void WhenStarted()
    {
        if (PlayerDataManager.GetUiElementConfiguration(type) is { } stored)
            ApplyConfiguration(stored);
    }
}
