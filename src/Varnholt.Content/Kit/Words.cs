namespace Varnholt.Content.Kit;

/// <summary>A widget's text: a text key, or a label that the caller has wired and the widget restyles. An empty key means no text.</summary>
public readonly struct Words
{
    readonly string? _key;
    readonly Label? _label;

    Words(string? key, Label? label) => (_key, _label) = (key, label);

    public bool IsEmpty => _label == null && string.IsNullOrEmpty(_key);

    public static implicit operator Words(string key) => new(key, null);

    public static implicit operator Words(Label label) => new(null, label);

    internal Label ToLabel() => _label ?? Text(_key);
}
