namespace SixteenPowers.Platform;

/// <summary>
/// The screens' texts of every language, each a table of keys named by what the text is for,
/// and the names countries and resources are shown by in each. A code without a table reads
/// English, as the game has always shown English for any language but Turkish.
/// </summary>
public sealed class LanguageTables(
    IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> byCode,
    IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>>? namesByCode = null)
{
    public const string English = "en";

    private static readonly IReadOnlyDictionary<string, string> NoNames = new Dictionary<string, string>();

    public IReadOnlyDictionary<string, string> Of(string code) =>
        byCode.TryGetValue(code, out var table) ? table : byCode[English];

    /// <summary>Identity name → shown name in the language; a name missing there is shown as it is.</summary>
    public IReadOnlyDictionary<string, string> NamesOf(string code) =>
        namesByCode is null ? NoNames
        : namesByCode.TryGetValue(code, out var names) ? names
        : namesByCode.GetValueOrDefault(English, NoNames);
}
