namespace Varnholt.Game.Data.Values;

/// <summary>The text keys of a name and a description.</summary>
public sealed class DescriptionProperty : TupleDuoBlueprint<string, string>
{
    public DescriptionProperty() { }

    public DescriptionProperty(string name, string description) : base(name, description) { }

    public string Name { get => First; set => First = value; }
    public string Description { get => Second; set => Second = value; }
}
