using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// What the map's names need to know of a screen's game: which countries are powers' homes
/// (their names win where names collide, and where none fits they are marked), which is the
/// player's own (always named), and where the screen's panels cover the map (no name goes there).
/// </summary>
public sealed record LabelRoles(Func<MapCountry, bool> IsPower, Func<MapCountry, bool> IsHuman, Func<IReadOnlyList<ScreenRect>> Cover)
{
    /// <summary>A map with no game on it: no powers, no player, nothing covering it.</summary>
    public static readonly LabelRoles None = new(_ => false, _ => false, () => []);
}
