using System.Globalization;

namespace SixteenPowers.Sim;

/// <summary>The dotted number format of every large number on screen: 1234567 shows as 1.234.567.</summary>
public static class ExtensionMethod
{
    public static string formatStringWithDot(this int intToFormat)
    {
        // Group by hand rather than by a culture, so that no device setting can change the look.
        string digits = Math.Abs((long)intToFormat).ToString(CultureInfo.InvariantCulture);
        var text = new System.Text.StringBuilder(digits.Length + digits.Length / 3 + 1);
        if (intToFormat < 0) text.Append('-');
        for (int i = 0; i < digits.Length; i++)
        {
            if (i > 0 && (digits.Length - i) % 3 == 0) text.Append('.');
            text.Append(digits[i]);
        }
        return text.ToString();
    }

    /// <summary>The dotted form of a text that parses as a 32-bit integer, else the empty text.</summary>
    public static string formatStringWithDot(this string stringToFormat) =>
        int.TryParse(stringToFormat, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n.formatStringWithDot() : "";
}
