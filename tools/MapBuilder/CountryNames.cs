namespace SixteenPowers.MapBuilder;

/// <summary>
/// Turns the source's country names into the names the game uses: the population table's
/// spellings, and every abbreviation written out in full. Every other name stays as it is.
/// </summary>
internal static class CountryNames
{
    private static readonly Dictionary<string, string> GameNameBySourceName = new()
    {
        ["Dem. Rep. Congo"] = "Democratic Republic of the Congo",
        ["Congo"] = "Republic of Congo",
        ["Serbia"] = "Republic of Serbia",
        ["Côte d'Ivoire"] = "Ivory Coast",
        ["Tanzania"] = "United Republic of Tanzania",
        ["Czechia"] = "Czech Republic",
        ["eSwatini"] = "Swaziland",
        ["Timor-Leste"] = "East Timor",
        ["Guinea-Bissau"] = "Guinea Bissau",
        ["Cabo Verde"] = "Cape Verde",
        ["Bosnia and Herz."] = "Bosnia and Herzegovina",
        ["Central African Rep."] = "Central African Republic",
        ["Dominican Rep."] = "Dominican Republic",
        ["Eq. Guinea"] = "Equatorial Guinea",
        ["S. Sudan"] = "South Sudan",
        ["W. Sahara"] = "Western Sahara",
        ["Solomon Is."] = "Solomon Islands",
        ["Marshall Is."] = "Marshall Islands",
        ["N. Mariana Is."] = "Northern Mariana Islands",
        ["U.S. Virgin Is."] = "United States Virgin Islands",
        ["British Virgin Is."] = "British Virgin Islands",
        ["Cayman Is."] = "Cayman Islands",
        ["Turks and Caicos Is."] = "Turks and Caicos Islands",
        ["Falkland Is."] = "Falkland Islands",
        ["Faeroe Is."] = "Faroe Islands",
        ["Cook Is."] = "Cook Islands",
        ["Curaçao"] = "Curacao",
        ["São Tomé and Principe"] = "Sao Tome and Principe",
        ["St. Vin. and Gren."] = "Saint Vincent and the Grenadines",
        ["St. Kitts and Nevis"] = "Saint Kitts and Nevis",
        ["Antigua and Barb."] = "Antigua and Barbuda",
        ["Macao"] = "Macau",
        ["Wallis and Futuna Is."] = "Wallis and Futuna",
        ["Fr. Polynesia"] = "French Polynesia",
        ["N. Cyprus"] = "Northern Cyprus",
        ["S. Geo. and the Is."] = "South Georgia and the South Sandwich Islands",
        ["Br. Indian Ocean Ter."] = "British Indian Ocean Territory",
        ["Fr. S. Antarctic Lands"] = "French Southern and Antarctic Lands",
        ["St. Pierre and Miquelon"] = "Saint Pierre and Miquelon",
        ["St-Martin"] = "Saint Martin",
        ["St-Barthélemy"] = "Saint Barthélemy",
        ["Heard I. and McDonald Is."] = "Heard Island and McDonald Islands",
        ["Pitcairn Is."] = "Pitcairn Islands",
        ["Indian Ocean Ter."] = "Indian Ocean Territories",
        ["Ashmore and Cartier Is."] = "Ashmore and Cartier Islands",
    };

    // Unsafe on any of the desktops the game runs on, since each name is also a flag's file name.
    private static readonly char[] CharactersUnsafeInFileNames = ['/', '\\', ':', '*', '?', '"', '<', '>', '|', '\0'];

    /// <summary>
    /// The game's names for the source's names, in order. Refuses a name left abbreviated (a dot,
    /// or "St-") and two countries with one name: the game finds its countries by name.
    /// </summary>
    public static IReadOnlyList<string> ToGameNames(IEnumerable<string> sourceNames, string sourcePath)
    {
        var names = new List<string>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (string source in sourceNames)
        {
            string name = GameNameBySourceName.GetValueOrDefault(source, source);
            if (name.Contains('.') || name.StartsWith("St-", StringComparison.Ordinal))
                throw new FormatException($"{sourcePath}: country name \"{source}\" looks abbreviated; give its full name in the map builder's name table");
            if (!seen.Add(name))
                throw new FormatException($"{sourcePath}: two countries are named \"{name}\" (source name \"{source}\"); the game needs one name per country");
            if (name.IndexOfAny(CharactersUnsafeInFileNames) >= 0)
                throw new FormatException($"{sourcePath}: country name \"{name}\" cannot be a flag file name");
            names.Add(name);
        }
        return names;
    }
}
