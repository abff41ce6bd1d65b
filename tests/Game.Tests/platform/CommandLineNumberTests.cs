/*
 * Fixes which texts the command line accepts as real numbers, whole numbers and counts,
 * independent of the machine's culture.
 */
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Platform;

public class CommandLineNumberTests
{
    /// <summary>
    /// Commas and surrounding spaces are refused, not skipped. 1e39 is beyond the float range of
    /// about 3.4e38 and would become infinity.
    /// </summary>
    [Theory]
    [InlineData("2.5", true, 2.5f)]
    [InlineData("-0.75", true, -0.75f)]
    [InlineData("1e1", true, 10f)]
    [InlineData("2,5", false, 0f)]
    [InlineData("1,000", false, 0f)]
    [InlineData("NaN", false, 0f)]
    [InlineData("Infinity", false, 0f)]
    [InlineData("-∞", false, 0f)]
    [InlineData("1e39", false, 0f)]
    [InlineData(" 3", false, 0f)]
    [InlineData("", false, 0f)]
    public void A_real_number_is_read_the_invariant_way_and_only_when_finite(string text, bool read, float value)
    {
        Assert.Equal(read, CommandLineNumber.TryReal(text, out float got));
        if (read) Assert.Equal(value, got);
    }

    /// <summary>
    /// -3 and +3 are whole numbers but not counts, as a count allows no sign at all; 99999999999 is
    /// too large for either.
    /// </summary>
    [Theory]
    [InlineData("42", true, true)]
    [InlineData("-3", true, false)]
    [InlineData("+3", true, false)]
    [InlineData("1,000", false, false)]
    [InlineData("2.0", false, false)]
    [InlineData("99999999999", false, false)]
    public void Whole_numbers_take_a_sign_and_counts_take_digits_only(string text, bool whole, bool count)
    {
        Assert.Equal(whole, CommandLineNumber.TryWhole(text, out _));
        Assert.Equal(count, CommandLineNumber.TryCount(text, out _));
    }
}
