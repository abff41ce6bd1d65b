using SixteenPowers.Platform.Map;

namespace SixteenPowers.Ui;

/// <summary>
/// The three colours of the two label schemes (<c>fontColors</c>): index 0 writes the frontiers and
/// names of the "Black" scheme, 1 and 2 the frontiers and the names of the "White" scheme.
/// </summary>
public static class SchemeColours
{
    public static readonly IReadOnlyList<MapColor> fontColors =
    [
        new(0.13f, 0.13f, 0.15f, 1),
        new(0.96f, 0.96f, 0.94f, 0.85f),
        new(1, 1, 1, 1),
    ];
}
