namespace Varnholt.Game.Combat.Fighters.Arranging;

/// <summary>Names the text that a changing label shows in the layout window.</summary>
public sealed class ConfigurableUiTextLocKey : Component
{
    public string locKey = "";
}
