using SixteenPowers.Platform.Map;

namespace SixteenPowers.World.Colours;

/// <summary>
/// The pattern each power's countries carry with "Colour-blind-safe colours", by the power's
/// place in the list as the palette's colours are: seventeen colours stay only about 9 apart for a
/// dichromat, so each place also has a pattern no other place has. Two places whose colours lie
/// close together for some viewer (within about 12) take patterns of another kind (stripes, a
/// cross-hatch, dots) or running another way; a pattern that differs only by a wider gap goes to
/// a colour that stands further apart.
/// </summary>
public static class PowerHatching
{
    public static readonly IReadOnlyList<MapHatch> Patterns =
    [
        new(HatchKind.Stripes, 1, 0, 6),
        new(HatchKind.Stripes, 1, -2, 16),
        new(HatchKind.Stripes, 2, 1, 16),
        new(HatchKind.Stripes, 1, -1, 8),
        new(HatchKind.Stripes, 1, -1, 16),
        new(HatchKind.Dots, 1, 0, 12),
        new(HatchKind.Stripes, 2, -1, 16),
        new(HatchKind.Stripes, 0, 1, 6),
        new(HatchKind.Stripes, 0, 1, 12),
        new(HatchKind.Stripes, 1, 1, 8),
        new(HatchKind.Stripes, 1, 0, 12),
        new(HatchKind.Stripes, 1, 1, 16),
        new(HatchKind.Dots, 1, 1, 12),
        new(HatchKind.CrossHatch, 1, 1, 16),
        new(HatchKind.CrossHatch, 1, 0, 12),
        new(HatchKind.Dots, 1, 0, 8),
        new(HatchKind.Stripes, 1, 2, 16),
    ];

    /// <summary>Each palette colour's pattern, for the map to find by the colour a country is painted in.</summary>
    public static readonly IReadOnlyDictionary<MapColor, MapHatch> ByColour =
        SafePalette.Colours.Select((colour, place) => (colour, place)).ToDictionary(p => p.colour, p => Patterns[p.place]);
}
