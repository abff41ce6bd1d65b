namespace SixteenPowers.Platform;

/// <summary>
/// What reading a settings file gave: the values that could be read, the keys that could not
/// (by table and name), or, when nothing in it could be read, why.
/// </summary>
public sealed record SettingsRead(SettingsValues Values, IReadOnlyList<string> Dropped, string? Unreadable)
{
    public bool IsWhole => Unreadable is null && Dropped.Count == 0;

    public static SettingsRead Nothing(string reason) => new(new SettingsValues(), [], reason);
}
