using SixteenPowers.Platform.Map;

namespace SixteenPowers.World.Colours;

/// <summary>
/// The shade a pattern is drawn in over a fill: a see-through black over a light fill and a
/// see-through white over a dark one, so that the pattern stands out from every power's colour
/// in every earth look without hiding it.
/// </summary>
public static class HatchInk
{
    /// <summary>The lightness (CIE L*) from which a fill counts as light.</summary>
    private const double Light = 55;

    private static readonly MapColor Dark = new(0, 0, 0, 0.6f), Pale = new(1, 1, 1, 0.6f);

    public static MapColor Over(MapColor fill) => Lab.Of(fill).L >= Light ? Dark : Pale;
}
