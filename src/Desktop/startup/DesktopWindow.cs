using Raylib_cs;

namespace SixteenPowers.Desktop.Startup;

/// <summary>The native window: resizable, 1280 × 720 to begin with, capped at 60 frames a second unless measuring.</summary>
public sealed class DesktopWindow : IDisposable
{
    public const int Width = 1280, Height = 720;

    private DesktopWindow() { }

    /// <returns>The window, or null when there is no display to open it on.</returns>
    public static DesktopWindow? Open(bool uncapped)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(Width, Height, "Sixteen Powers");
        if (!Raylib.IsWindowReady()) return null;
        Raylib.SetTargetFPS(uncapped ? 0 : 60);
        return new DesktopWindow();
    }

    public void Dispose() => Raylib.CloseWindow();
}
