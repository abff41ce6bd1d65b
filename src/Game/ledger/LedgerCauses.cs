using System.Text;

namespace SixteenPowers.Ledger;

/// <summary>The names that files and column headers give the causes.</summary>
public static class LedgerCauses
{
    /// <summary>The cause's name in lower case with underscores between its words: "home_country", "need_short".</summary>
    public static string Name(LedgerCause cause)
    {
        string name = cause.ToString();
        var text = new StringBuilder(name.Length + 4);
        for (int i = 0; i < name.Length; i++)
        {
            if (char.IsUpper(name[i]) && i > 0) text.Append('_');
            text.Append(char.ToLowerInvariant(name[i]));
        }
        return text.ToString();
    }
}
