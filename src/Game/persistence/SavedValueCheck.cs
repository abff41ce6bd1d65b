using System.Globalization;

namespace SixteenPowers.Persistence;

/// <summary>
/// Reads the own fields of one saved record, and of the single records inside it: every list
/// holds no nil item and every number lies in its row of <see cref="SavedNumberBounds"/>. The
/// records of a list are left to the caller, who names each by what it stands for.
/// </summary>
internal sealed class SavedValueCheck : ISavedFields
{
    private readonly string record;
    private readonly string where;

    private SavedValueCheck(string record, string where) => (this.record, this.where) = (record, where);

    /// <param name="where">How the record is named in a refusal; empty for the whole save.</param>
    /// <exception cref="SaveRefusedException">The first nil item or number out of its range, named by its place.</exception>
    public static void Check<T>(T record, string where) where T : class, ISavedRecord =>
        record.Fields(new SavedValueCheck(T.ElementName, where));

    public void Field(string name, ref bool value) { }

    public void Field(string name, ref int value) => InRange(name, value, value.ToString(CultureInfo.InvariantCulture));

    public void Field(string name, ref float value) => InRange(name, value, value.ToString("R", CultureInfo.InvariantCulture));

    public void Field(string name, ref string? value) { }

    public void Field(string name, ref List<string> value) => NoNil(name, value);

    public void Field(string name, ref List<int> value)
    {
        foreach (int item in value) InRange(name, item, item.ToString(CultureInfo.InvariantCulture));
    }

    public void Field<T>(string name, ref T? value) where T : class, ISavedRecord, new()
    {
        if (value is not null) Check(value, Place(name));
    }

    public void Field<T>(string name, ref List<T> value) where T : class, ISavedRecord, new() => NoNil(name, value);

    private void NoNil<TItem>(string name, List<TItem> items) where TItem : class
    {
        int nil = items.IndexOf(null!);
        if (nil >= 0) throw new SaveRefusedException($"{Place(name)} item {nil + 1} of {items.Count} is nil: no list of the game has an empty place");
    }

    private void InRange(string name, double value, string shown)
    {
        if (SavedNumberBounds.Of(record, name) is not { } range)
            throw SaveRefusedException.Of(Place(name), shown, "is a number this game keeps no range for");
        if (!range.Contains(value))
            throw SaveRefusedException.Of(Place(name), shown, range.Min == range.Max ? $"is not {range}, the one value a game has" : $"is outside {range}, what a game can hold");
    }

    private string Place(string name) => where.Length == 0 ? name : $"{where}/{name}";
}
