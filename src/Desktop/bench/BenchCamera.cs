using Raylib_cs;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Bench;

/// <summary>
/// Keeps the camera moving for the benchmark: it pans east all the way while it zooms in to
/// about twelve times over the first half and back out over the second, so every level of
/// detail is drawn.
/// </summary>
public static class BenchCamera
{
    private const float PanPixels = 6, Notches = 0.12f;

    public static void Move(MapCamera camera, int frame, int frames)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        float notches = frame < frames / 2 ? Notches : -Notches;
        camera.ZoomAt(notches, width / 2f, height / 2f, width, height, WorldMap.DefaultZoomSensitivity);
        camera.Pan(-PanPixels, MathF.Sin(frame * 0.05f) * PanPixels, width, WorldMap.DefaultDragSensitivity);
    }
}
