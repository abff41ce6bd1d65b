using Raylib_cs;
using SixteenPowers.Desktop.App;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Bench;

/// <summary>
/// Pictures of the map around a camera move that crosses the date line: at rest before it, the
/// last frame of the move, the next frame with the camera at rest there, and at rest again back
/// where it started. The map drawn while moving must lie where the map at rest lies.
/// </summary>
public static class PanShots
{
    public const string Before = "before.png", Moving = "moving.png", Rested = "rested.png", Back = "back.png";
    private const int MoveFrames = 6;
    private const float PanPixels = 30, Notches = 0.3f;

    public static int Run(AppWindow window, GameSession session, string folder, IDiagnosticLog log)
    {
        var camera = session.Map.Camera;
        // Just west of the date line, over the Pacific, so that the move crosses it.
        const float startX = 0.48f, startY = 0.15f, startZoom = 3f;
        bool Saved(bool saved, string name)
        {
            if (!saved) log.Log(PictureFolder.CouldNotWrite(Path.Combine(folder, name)));
            return saved;
        }
        camera.LookAt(startX, startY, startZoom);
        if (!Saved(Rest(window, Path.Combine(folder, Before)), Before)) return 1;
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        for (int i = 0; i < MoveFrames; i++)
        {
            camera.Pan(-PanPixels, PanPixels / 2, width, WorldMap.DefaultDragSensitivity);
            camera.ZoomAt(Notches, width / 2f, height / 2f, width, height, WorldMap.DefaultZoomSensitivity);
            bool last = i == MoveFrames - 1;
            if (!Saved(window.Frame(GameSession.FrameStep, last ? Path.Combine(folder, Moving) : null), Moving)) return 1;
        }
        if (!Saved(window.Frame(GameSession.FrameStep, Path.Combine(folder, Rested)), Rested)) return 1;
        camera.LookAt(startX, startY, startZoom);
        return Saved(Rest(window, Path.Combine(folder, Back)), Back) ? 0 : 1;
    }

    private static bool Rest(AppWindow window, string path)
    {
        window.Frame(GameSession.FrameStep);
        return window.Frame(GameSession.FrameStep, path);
    }
}
