using System.Globalization;

namespace SixteenPowers.Platform;

/// <summary>
/// Reads the numbers of a command line one way everywhere: invariant culture whatever the
/// machine's language, no thousands separators (so "2,5" is refused rather than read as 25),
/// and only finite values.
/// </summary>
public static class CommandLineNumber
{
    public static bool TryWhole(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>A whole number written with digits only: no sign, so never below 0.</summary>
    public static bool TryCount(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);

    public static bool TryReal(string text, out float value) =>
        float.TryParse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent,
            CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
