using Varnholt.Protocol;

namespace Varnholt.Game.Progression.Saves;

/// <summary>The text form of a saved record: its JSON, LZF-compressed, in Base64, wrapped as <c>{"js":"..."}</c>.</summary>
public static class SaveString
{
    public static string Write<T>(T record) where T : class => Compress(FieldJson.Write(record));

    /// <summary>The record of a save string; null for an empty one, an exception for a damaged one.</summary>
    public static T? Read<T>(string? save) where T : class, new() =>
        Decompress(save) is { Length: > 0 } json ? FieldJson.Read<T>(json) : null;

    public static string Compress(string text) => FieldJson.Write(new CompressJson { JsonData = Lzf.Pack(text) });

    public static string Decompress(string? save) =>
        !string.IsNullOrEmpty(save) && FieldJson.Read<CompressJson>(save).JsonData is { Length: > 0 } packed ? Lzf.Unpack(packed) : "";
}
