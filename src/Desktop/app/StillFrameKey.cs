namespace SixteenPowers.Desktop.App;

/// <summary>The change counts of what a still frame holds: the map's layer, the markers and the widgets' lowest piece, and the window's size.</summary>
public readonly record struct StillFrameKey(int MapLayer, int Markers, int Widgets, int Width, int Height);
