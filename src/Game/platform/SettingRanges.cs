using SixteenPowers.Platform.Map;
using SixteenPowers.Sim;

namespace SixteenPowers.Platform;

/// <summary>
/// The settings a stored value could make the game unusable with, and the ranges they are kept
/// in: a zoom sensitivity of -2 shrinks the map away at the first wheel notch. The settings'
/// sliders use the same ranges.
/// </summary>
public static class SettingRanges
{
    public static readonly FloatSetting Drag = new(GM.DragKey, WorldMap.MinSensitivity, WorldMap.MaxSensitivity, GM.DefaultDrag);
    public static readonly FloatSetting Zoom = new(GM.ZoomKey, WorldMap.MinSensitivity, WorldMap.MaxSensitivity, GM.DefaultZoom);

    /// <summary>The player's size of the interface, a multiplier on the size that follows the window's height.</summary>
    public static readonly FloatSetting UiScale = new("uiScale", 0.75f, 2f, 1f);

    public static readonly IReadOnlyList<FloatSetting> Checked = [Drag, Zoom, UiScale];
}
