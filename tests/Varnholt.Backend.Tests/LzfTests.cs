/*
 * Checks that Lzf packs bytes into standard LZF blocks, restores them, and refuses damaged or
 * oversized ones.
 */
using System.Text;

namespace Varnholt.Backend.Tests;

public class LzfTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 256)]
    [InlineData(1000, 1)]
    [InlineData(40_000, 3)]
    [InlineData(40_000, 256)]
    public void BytesSurviveTheRoundTrip(int length, int alphabet)
    {
        // The fixed seed repeats the same bytes on every run; an alphabet of 1 gives only zeros,
        // one of 256 hardly any repeats.
        var random = new Random(length);
        var bytes = Enumerable.Range(0, length).Select(_ => (byte)random.Next(alphabet)).ToArray();

        Assert.Equal(bytes, Lzf.Decompress(Lzf.Compress(bytes)));
    }

    [Fact]
    public void BlocksHaveTheStandardForm()
    {
        // Control byte 2 announces three literals. 0xE0 with 3 copies 7 + 3 + 2 = 12 bytes from
        // distance 2 + 1 = 3, and 0 announces one literal: 16 bytes in all.
        byte[] block = [2, (byte)'a', (byte)'b', (byte)'c', 0xE0, 3, 2, 0, (byte)'!'];

        Assert.Equal(block, Lzf.Compress("abcabcabcabcabc!"u8));
        Assert.Equal("abcabcabcabcabc!", Encoding.UTF8.GetString(Lzf.Decompress(block)));
    }

    /// <summary>
    /// In order: missing literals, a reference before the start, a missing length byte, and 1 + 264
    /// bytes where 100 are allowed.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 5, 1 })]
    [InlineData(new byte[] { 0, 1, 0x20, 1 })]
    [InlineData(new byte[] { 0, 1, 0xE0 })]
    [InlineData(new byte[] { 0, 1, 0xE0, 255, 0 })]
    public void DamagedAndOversizedBlocksAreRefused(byte[] block) =>
        Assert.Throws<InvalidDataException>(() => Lzf.Decompress(block, maxLength: 100));
}
