using System.Globalization;

namespace SixteenPowers.Content;

/// <summary>
/// A value of a data file as it was read: an object, a list, a text, a number, true, false or
/// null, with the text it was written as, so that a message can quote it.
/// </summary>
public sealed class DataValue
{
    private readonly string source;
    private readonly int start, end;

    internal DataValue(DataKind kind, string source, int start, int end, string? text = null,
        IReadOnlyList<DataValue>? items = null, IReadOnlyList<DataProperty>? properties = null)
    {
        Kind = kind;
        this.source = source;
        this.start = start;
        this.end = end;
        Text = text;
        Items = items ?? [];
        Properties = properties ?? [];
    }

    public DataKind Kind { get; }

    /// <summary>The text of a text value, its escapes undone; null for every other kind.</summary>
    public string? Text { get; }

    /// <summary>The values of a list; empty for every other kind.</summary>
    public IReadOnlyList<DataValue> Items { get; }

    /// <summary>The fields of an object in the file's order, a name given twice included; empty for every other kind.</summary>
    public IReadOnlyList<DataProperty> Properties { get; }

    /// <summary>The value as the file writes it, e.g. <c>"Coal"</c> with its quotes or <c>1.5</c>.</summary>
    public string RawText => source[start..end];

    /// <summary>The field of that name; where a name is given twice, the last one counts.</summary>
    public bool TryGetProperty(string name, out DataValue value)
    {
        for (int i = Properties.Count - 1; i >= 0; i--)
        {
            if (Properties[i].Name != name) continue;
            value = Properties[i].Value;
            return true;
        }
        value = null!;
        return false;
    }

    /// <summary>A number written as a whole number that fits 32 bits: no fraction, no exponent.</summary>
    public bool TryGetInt32(out int n)
    {
        n = 0;
        return Kind == DataKind.Number
            && int.TryParse(source.AsSpan(start, end - start), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out n);
    }
}
