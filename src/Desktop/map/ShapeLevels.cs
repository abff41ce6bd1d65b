using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>A country's geometry at a level of detail; a country with fewer levels keeps its coarsest.</summary>
public static class ShapeLevels
{
    public static MapDetailLevel At(MapShape shape, int level) => shape.LevelAt(level);
}
