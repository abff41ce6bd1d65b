using SixteenPowers.Sim;

namespace SixteenPowers.Platform;

/// <summary>
/// The settings a stored value could make the game unusable with, and the ranges they are kept
/// in: a zoom sensitivity of -2 shrinks the map away at the first wheel notch. The settings'
/// sliders use the same ranges.
/// </summary>
public static class SettingRanges
{
    public static readonly FloatSetting Drag = new(GM.DragKey, 0.01f, 1f, GM.DefaultDrag);
    public static readonly FloatSetting Zoom = new(GM.ZoomKey, 0.01f, 1f, GM.DefaultZoom);

    public static readonly IReadOnlyList<FloatSetting> Checked = [Drag, Zoom];
}
