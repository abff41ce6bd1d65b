namespace SixteenPowers.Platform;

/// <summary>
/// The screens' texts of every language, each a table of keys named by what the text is for.
/// A code without a table reads English, as the game has always shown English for any language
/// but Turkish.
/// </summary>
public sealed class LanguageTables(IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> byCode)
{
    public const string English = "en";

    public IReadOnlyDictionary<string, string> Of(string code) =>
        byCode.TryGetValue(code, out var table) ? table : byCode[English];
}
