/*
 * Holds settings in memory as three ordinal, case-sensitive dictionaries, one per value type, with
 * lookups and removal that span them all.
 */
namespace SixteenPowers.Platform;

/// <summary>The three typed tables of a settings store; a key lives in one table at a time.</summary>
public sealed class SettingsValues
{
    public Dictionary<string, int> Ints { get; set; } = new(StringComparer.Ordinal);
    public Dictionary<string, float> Floats { get; set; } = new(StringComparer.Ordinal);
    public Dictionary<string, string> Strings { get; set; } = new(StringComparer.Ordinal);

    public int Count => Ints.Count + Floats.Count + Strings.Count;

    public bool Has(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    /// <summary>
    /// Clears the key from every table, so a caller can then store it under another type without
    /// leaving a duplicate.
    /// </summary>
    public void Remove(string key)
    {
        Ints.Remove(key);
        Floats.Remove(key);
        Strings.Remove(key);
    }

    /// <summary>
    /// New dictionaries over immutable keys and values: later changes to either side don't reach
    /// the other.
    /// </summary>
    public SettingsValues Copy() => new()
    {
        Ints = new(Ints, StringComparer.Ordinal),
        Floats = new(Floats, StringComparer.Ordinal),
        Strings = new(Strings, StringComparer.Ordinal),
    };
}
