namespace Varnholt.Game.Data.Values;

/// <summary>The template of a particle effect and its key.</summary>
public sealed class EffectProperty : TupleDuoBlueprint<string, ResourceRef<Node>>
{
    public EffectProperty() { }

    public EffectProperty(string key, ResourceRef<Node> value) : base(key, value) { }
}

/// <summary>Particle effects by key.</summary>
public sealed class EffectsCollection
{
    public List<EffectProperty> Effects { get; } = [];

    public Node? GetEffect(int index) => Effects[index].Second;

    public Node? GetEffect(string name) => Effects.Find(entry => entry.First == name)?.Second.Value;
}
