namespace SixteenPowers.Platform.Map;

/// <summary>How a <see cref="MapHatch"/> marks a country: lines one way, lines both ways, or a grid of dots.</summary>
public enum HatchKind
{
    Stripes,
    CrossHatch,
    Dots,
}
