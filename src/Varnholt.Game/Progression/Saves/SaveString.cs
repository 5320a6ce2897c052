using System.Text;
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

    /// <summary>The text of a save string; empty when it is empty or has no block at all.</summary>
    /// <exception cref="InvalidDataException">The block is empty, damaged or unpacks to more than <paramref name="maxLength"/> bytes.</exception>
    public static string Decompress(string? save, int maxLength = Lzf.DefaultMaxLength)
    {
        if (string.IsNullOrEmpty(save) || FieldJson.Read<CompressJson>(save).JsonData is not { } packed)
            return "";

        // Compressing leaves at least one byte of any text, so a block without any was never written by a save.
        var block = Convert.FromBase64String(packed);
        return block.Length > 0
            ? Encoding.UTF8.GetString(Lzf.Decompress(block, maxLength))
            : throw new InvalidDataException("The save string holds an empty block.");
    }
}
