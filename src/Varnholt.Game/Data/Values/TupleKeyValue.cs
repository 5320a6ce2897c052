namespace Varnholt.Game.Data.Values;

/// <summary>A placeholder in a profile's text and the text key that replaces it.</summary>
public sealed class TupleKeyValue
{
    public string Key { get; set; } = "";
    public string Value { get; set; } = "";
}
