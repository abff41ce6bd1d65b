using SixteenPowers.Model;

namespace SixteenPowers.Persistence;

/// <summary>
/// The longest text a save of a given world can be. A save grows with its lists of names, and
/// every list is bounded by the world: at most every country, every power, or every pair of
/// them. The limit is that bound with room to spare; a text far beyond it is no save of ours,
/// and reading it would only cost memory.
/// </summary>
public static class SaveLimits
{
    // An element of a record, its indentation and closing tag included, with room for long numbers and texts.
    private const int FieldCharacters = 80;
    private const int RecordFields = 60;

    public static long MaxCharacters(HaritaAyarlar ha)
    {
        long countries = ha.tumUlkeler.Count;
        // The sixteen and the one the user may add.
        long powers = ha.anaOyuncularGO.Count + 1;
        long longestName = ha.map.Countries.Select(c => System.Security.SecurityElement.Escape(c.Name).Length).DefaultIfEmpty(0).Max();
        long item = longestName + EntityNames.PowerPrefix.Length + 40;

        long record = RecordFields * FieldCharacters;
        long perCountry = record + 2 * powers * item;           // prestige keys and values
        long perPower = record + 3 * countries * item;          // countries held, prestige keys and values
        long perBrain = record + 3 * countries * item;          // targets, contested, possible targets
        long registry = record + (6 * countries + 3 * powers) * item;  // four lists of countries, the country table's two, three of powers
        long bound = countries * perCountry + powers * (perPower + perBrain) + registry;
        return 2 * bound;
    }
}
