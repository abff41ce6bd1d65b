using System.Globalization;

namespace SixteenPowers.Platform;

/// <summary>The texts service: a key's text in the language the localisation holds at the moment of asking.</summary>
public sealed class Texts(LanguageTables tables, ILocalisation localisation)
{
    public string LanguageCode => localisation.LanguageCode;

    /// <exception cref="KeyNotFoundException">The key is in no table; the start-up check makes every used key exist.</exception>
    public string this[string key] =>
        tables.Of(localisation.LanguageCode).TryGetValue(key, out var text)
            ? text
            : throw new KeyNotFoundException($"the language tables have no text \"{key}\"");

    /// <summary>
    /// The name a country or resource is shown by in the language ("Türkiye" for "Turkey"); the
    /// name itself stays its identity in the rules, the saves and the news.
    /// </summary>
    public string ShownName(string identity) =>
        tables.NamesOf(localisation.LanguageCode).TryGetValue(identity, out var shown) ? shown : identity;

    /// <summary>The texts of one language, whatever the localisation turns to later.</summary>
    public Texts In(string code) => new(tables, new MemoryLocalisation(code));

    /// <summary>The key's text with its numbered placeholders ({0}, {1}…) filled in.</summary>
    public string Format(string key, params object[] values) => string.Format(CultureInfo.InvariantCulture, this[key], values);
}
