/*
 * Checks the CRC-32 against known values, and checks that Append can continue a checksum over data
 * arriving in pieces.
 */
using System.Text;
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Platform;

public class Crc32Tests
{
    [Theory]
    [InlineData("", 0x00000000u)]
    [InlineData("a", 0xE8B7BE43u)]
    [InlineData("123456789", 0xCBF43926u)]
    [InlineData("The quick brown fox jumps over the lazy dog", 0x414FA339u)]
    public void The_checksum_is_the_one_zlib_and_png_use(string text, uint crc)
    {
        Assert.Equal(crc, Crc32.Compute(Encoding.ASCII.GetBytes(text)));
    }

    [Fact]
    public void A_checksum_continued_at_any_split_equals_the_checksum_of_the_whole()
    {
        // The cast wraps modulo 256: i = 7 gives 270, stored as 14.
        var data = Enumerable.Range(0, 41).Select(i => (byte)(i * 37 + 11)).ToArray();
        for (int length = 0; length <= data.Length; length++)
        {
            uint whole = Crc32.Compute(data.AsSpan(0, length));
            // Splits at 0 and at the full length make one part empty, which must leave the
            // checksum unchanged.
            for (int split = 0; split <= length; split++)
                Assert.Equal(whole, Crc32.Append(Crc32.Compute(data.AsSpan(0, split)), data.AsSpan(split, length - split)));
        }
    }
}
