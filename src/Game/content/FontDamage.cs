namespace SixteenPowers.Content;

/// <summary>How a font's damage is said: the table it lies in, then what is wrong there.</summary>
internal static class FontDamage
{
    public static string In(string table, string what) => $"is damaged: its \"{table}\" table {what}";
}
