using Raylib_cs;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Platform.App;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Modes;

/// <summary>Where a run holds the pointer instead of the mouse's place, so that a picture shows a country's tooltip or none.</summary>
public static class HoverPointer
{
    /// <summary>Why the asked country cannot be hovered, as the run's line, or null: a hidden country takes no pointer, so the picture would show no tooltip.</summary>
    public static string? Refusal(WorldMap map, string? hover)
    {
        if (hover is null || map.Find(hover) is { Hidden: false }) return null;
        return map.Find(hover) is null
            ? $"--hover: the map has no country \"{hover}\""
            : $"--hover: \"{hover}\" is hidden on the map and shows no tooltip";
    }

    /// <summary>
    /// The pointer on the asked country; for a map view with none asked, outside the window, so
    /// that no country's tooltip covers the map wherever the display rests its mouse.
    /// </summary>
    public static (float, float)? Held(AppLayer app, DesktopOptions options)
    {
        if (options.Hover is { } hover && app.Current?.Map is { } map && map.Find(hover) is { } country)
            return map.Camera.MapToScreen(country.CentreX, country.CentreY, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return options.MapView && options.Hover is null ? (-1, -1) : null;
    }
}
