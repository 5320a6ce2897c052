using System.Buffers;
using System.Text;

namespace Varnholt.Protocol;

/// <summary>Raw LZF blocks (no header, no length prefix), the compression of saved accounts and chat payloads.</summary>
/// <remarks>
/// A block is a run of items. A control byte below 32 announces that many literal bytes plus one. Any other holds a match length
/// in its top three bits (7: one more length byte follows) and the high bits of the distance, whose low byte comes last.
/// </remarks>
public static class Lzf
{
    public const int DefaultMaxLength = 8 << 20;

    const int MaxLiterals = 32;
    const int MinMatch = 3;
    const int LongMatch = 7;
    const int MaxMatch = 2 + LongMatch + byte.MaxValue;
    const int MaxDistance = 1 << 13;
    const int HashBits = 13;

    public static byte[] Compress(ReadOnlySpan<byte> input)
    {
        var output = new ArrayBufferWriter<byte>(input.Length + input.Length / MaxLiterals + 1);
        Span<int> lastSeen = stackalloc int[1 << HashBits];
        lastSeen.Fill(-MaxDistance - 1);

        var literalStart = 0;
        var at = 0;
        while (at + MinMatch <= input.Length)
        {
            ref var seen = ref lastSeen[Hash(input, at)];
            var distance = at - seen;
            var length = distance <= MaxDistance ? Math.Min(input[at..].CommonPrefixLength(input[seen..]), MaxMatch) : 0;
            seen = at;
            if (length < MinMatch)
            {
                at++;
                continue;
            }

            WriteLiterals(output, input[literalStart..at]);
            WriteMatch(output, length - 2, distance - 1);
            literalStart = at += length;
        }

        WriteLiterals(output, input[literalStart..]);
        return output.WrittenSpan.ToArray();
    }

    /// <exception cref="InvalidDataException">The block is damaged or unpacks to more than <paramref name="maxLength"/> bytes.</exception>
    public static byte[] Decompress(ReadOnlySpan<byte> input, int maxLength = DefaultMaxLength)
    {
        var output = new List<byte>(Math.Min(input.Length * 4, maxLength));
        while (!input.IsEmpty)
        {
            var control = Take(ref input, 1)[0];
            if (control < MaxLiterals)
                output.AddRange(Take(ref input, control + 1));
            else
                CopyMatch(ref input, control, output);

            if (output.Count > maxLength)
                throw new InvalidDataException($"The LZF block unpacks to more than {maxLength} bytes.");
        }

        return [.. output];
    }

    /// <summary>Text as UTF-8, compressed, in Base64.</summary>
    public static string Pack(string text) => Convert.ToBase64String(Compress(Encoding.UTF8.GetBytes(text)));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="InvalidDataException">The block is damaged or too large.</exception>
    public static string Unpack(string packed, int maxLength = DefaultMaxLength) =>
        Encoding.UTF8.GetString(Decompress(Convert.FromBase64String(packed), maxLength));

    static int Hash(ReadOnlySpan<byte> input, int at) =>
        (int)((uint)(input[at] << 16 | input[at + 1] << 8 | input[at + 2]) * 2654435761u >> (32 - HashBits));

    static void WriteLiterals(ArrayBufferWriter<byte> output, ReadOnlySpan<byte> literals)
    {
        while (!literals.IsEmpty)
        {
            var count = Math.Min(literals.Length, MaxLiterals);
            output.Write([(byte)(count - 1)]);
            output.Write(Take(ref literals, count));
        }
    }

    static void WriteMatch(ArrayBufferWriter<byte> output, int length, int distance)
    {
        output.Write([(byte)(Math.Min(length, LongMatch) << 5 | distance >> 8)]);
        if (length >= LongMatch)
            output.Write([(byte)(length - LongMatch)]);
        output.Write([(byte)distance]);
    }

    static void CopyMatch(ref ReadOnlySpan<byte> input, byte control, List<byte> output)
    {
        var length = control >> 5;
        if (length == LongMatch)
            length += Take(ref input, 1)[0];
        var from = output.Count - ((control & 31) << 8 | Take(ref input, 1)[0]) - 1;
        if (from < 0)
            throw new InvalidDataException("The LZF block refers to bytes before its start.");

        // Byte by byte, since a match may overlap what it writes.
        for (var i = 0; i < length + 2; i++)
            output.Add(output[from + i]);
    }

    static ReadOnlySpan<byte> Take(ref ReadOnlySpan<byte> input, int count)
    {
        if (count > input.Length)
            throw new InvalidDataException("The LZF block is cut short.");
        var taken = input[..count];
        input = input[count..];
        return taken;
    }
}
