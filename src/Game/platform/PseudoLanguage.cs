using System.Text;
using System.Text.RegularExpressions;

namespace SixteenPowers.Platform;

/// <summary>
/// A language for testing the screens, never offered to players: every English text accented,
/// bracketed and padded to 40 % longer (in words of dots where the text has words), so that a text that does not fit, one still written in
/// code or one joined from pieces stands out at a glance. Placeholders are kept as they are.
/// </summary>
public static partial class PseudoLanguage
{
    public const string Code = "qps";
    private const string Plain = "aceginorsuyzACEGINORSUYZ", Accented = "åçéĝîñöŕšûýžÅÇÉĜÎÑÖŔŠÛÝŽ";

    public static IReadOnlyDictionary<string, string> From(IReadOnlyDictionary<string, string> english) =>
        english.ToDictionary(e => e.Key, e => Of(e.Value), StringComparer.Ordinal);

    public static string Of(string text)
    {
        var result = new StringBuilder("[");
        int at = 0;
        foreach (Match m in Placeholder().Matches(text))
        {
            Accent(result, text[at..m.Index]);
            result.Append(m.Value);
            at = m.Index + m.Length;
        }
        Accent(result, text[at..]);
        int padding = (int)Math.Ceiling(text.Length * 0.4);
        // A sentence's padding comes in words of its own, as a longer language's sentence would:
        // one long run could be held by no line, as no real text ever is.
        for (bool first = true; padding > 0; first = false)
        {
            if (!first) result.Append(' ');
            int run = text.Contains(' ') ? Math.Min(padding, PaddingWord) : padding;
            result.Append('·', run);
            padding -= run;
        }
        return result.Append(']').ToString();
    }

    private const int PaddingWord = 12;

    private static void Accent(StringBuilder into, string piece)
    {
        foreach (char c in piece)
        {
            int i = Plain.IndexOf(c);
            into.Append(i < 0 ? c : Accented[i]);
        }
    }

    [GeneratedRegex(@"\{[^{}]*\}")]
    public static partial Regex Placeholder();
}
