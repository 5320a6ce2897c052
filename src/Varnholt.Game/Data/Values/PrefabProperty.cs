namespace Varnholt.Game.Data.Values;

/// <summary>An object template with a number beside it.</summary>
public sealed class PrefabProperty(int id, ResourceRef<Node> template) : TupleDuoBlueprint<int, ResourceRef<Node>>(id, template)
{
    public PrefabProperty() : this(0, default) { }
}
