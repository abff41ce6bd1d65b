namespace SixteenPowers.MapBuilder;

/// <summary>
/// The game's rule for which map countries are played, repeated here only to know which countries
/// need a flag; the game applies the rule itself when it builds the world.
/// </summary>
internal static class Visibility
{
    public const float MinimumMainRegionArea = 0.00006f;

    public static bool CanBeVisible(string name, float mainRegionArea) => name switch
    {
        "Antarctica" or "Greenland" => false,
        "Qatar" => true,
        _ => mainRegionArea >= MinimumMainRegionArea,
    };
}
