using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace SixteenPowers.Persistence;

/// <summary>
/// The flags, numbers and texts that a live component and its saved record share: the public
/// fields of the same name and type, copied one to one. Links (a country, a power, a list of
/// them) differ in type between the two and are turned into names by the capture and restore.
/// </summary>
// The public fields of both types are kept in a trimmed or natively compiled game.
internal sealed class SameNamedFields<
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] TLive,
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] TRecord>
{
    public static readonly SameNamedFields<TLive, TRecord> Instance = new();

    private readonly (FieldInfo Live, FieldInfo Record)[] pairs;

    private SameNamedFields()
    {
        var live = typeof(TLive).GetFields(BindingFlags.Public | BindingFlags.Instance).ToDictionary(f => f.Name);
        pairs = typeof(TRecord).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(r => live.TryGetValue(r.Name, out var l) && l.FieldType == r.FieldType)
            .Select(r => (live[r.Name], r))
            .ToArray();
    }

    /// <summary>The names of the shared fields, in the record's order.</summary>
    public IEnumerable<string> Names => pairs.Select(p => p.Record.Name);

    public void Capture(TLive from, TRecord to)
    {
        foreach (var (live, record) in pairs) record.SetValue(to, live.GetValue(from));
    }

    public void Restore(TRecord from, TLive to)
    {
        foreach (var (live, record) in pairs) live.SetValue(to, record.GetValue(from));
    }
}
