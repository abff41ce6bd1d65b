using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SixteenPowers.Platform;

namespace SixteenPowers.Desktop.Startup;

/// <summary>
/// The native window: resizable, 1280 × 720 unless asked otherwise or the monitor is smaller,
/// capped at 60 frames a second unless measuring.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    public const int Width = 1280, Height = 720;
    public const string CouldNotOpen = "the game window could not be opened: ";

    // The window library's log calls back into a static function with no state of its own, so
    // the game's log has to be reachable from there.
    private static IDiagnosticLog? startLog;

    private DesktopWindow() { }

    /// <summary>
    /// Opens the window hidden, at the default size, so that the game can read where to show it
    /// while it starts; <see cref="Show"/> places it and shows it.
    /// </summary>
    /// <returns>The window, or null with what is missing when there is no display to open it on.</returns>
    public static unsafe DesktopWindow? Open(bool uncapped, IDiagnosticLog log, out string? problem)
    {
        using var check = DisplayCheck.Run(out problem);
        if (problem is not null) return null;

        startLog = log;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnTrace);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Width, Height, "Sixteen Powers");
        if (!Raylib.IsWindowReady())
        {
            problem = "no display or no OpenGL 3.3";
            return null;
        }
        Raylib.SetTargetFPS(uncapped ? 0 : 60);
        return new DesktopWindow();
    }

    /// <summary>Gives the window its size and place, never larger than its monitor, and shows it.</summary>
    public void Show(WindowPlacement placement)
    {
        Place(placement);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>
    /// Gives the window the game's icon, for the task bar and the window switcher. An icon that
    /// cannot be read leaves the system's own: the game plays the same without it.
    /// </summary>
    public static void SetIcon(string file)
    {
        var icon = Raylib.LoadImage(file);
        if (!Raylib.IsImageValid(icon)) return;
        // The window system takes its icons as 8-bit RGBA only.
        Raylib.ImageFormat(ref icon, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    /// <summary>Where the window is now, to open there next time.</summary>
    public static WindowPlacement Current()
    {
        var at = Raylib.GetWindowPosition() - Raylib.GetMonitorPosition(Raylib.GetCurrentMonitor());
        return new WindowPlacement(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), (int)at.X, (int)at.Y);
    }

    public void Dispose() => Raylib.CloseWindow();

    // Never larger than the monitor, and back on it when it was left on a monitor no longer there.
    private static void Place(WindowPlacement wanted)
    {
        int monitor = Raylib.GetCurrentMonitor();
        var fitted = wanted.FitTo(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (fitted.Width != Raylib.GetScreenWidth() || fitted.Height != Raylib.GetScreenHeight())
        {
            Raylib.SetWindowSize(fitted.Width, fitted.Height);
            AwaitSize();
        }
        var origin = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)origin.X + fitted.X!.Value, (int)origin.Y + fitted.Y!.Value);
    }

    /// <summary>Most a new size is waited for before the first frame: the display has long answered by then.</summary>
    private static readonly TimeSpan LongestResize = TimeSpan.FromMilliseconds(200);

    // raylib takes a new size at once, but sizes its drawing to it only when the display's answer
    // comes in with the window's events, and the renderer sizes the window's buffer to it only at
    // a swap: until both, a frame would be drawn for the old size and cut off in the new one. The
    // hidden window waits for the answer and swaps one cleared frame, so that the first frame a
    // person sees is drawn whole at the size it is shown at.
    private static void AwaitSize()
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        Raylib.PollInputEvents();
        while (!Raylib.IsWindowResized() && waited.Elapsed < LongestResize)
        {
            Thread.Sleep(1);
            Raylib.PollInputEvents();
        }
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
    }

    // The library carries on after its platform layer has failed and crashes inside its start,
    // so a failure it reports while the window opens ends the game here, with the one line.
    // Once the window is open, only the library's errors are worth a line of the log.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnTrace(int level, sbyte* text, sbyte* args)
    {
        bool started = Raylib.IsWindowReady();
        if (level < (int)(started ? TraceLogLevel.Error : TraceLogLevel.Warning)) return;
        string message = Logging.GetLogMessage((nint)text, (nint)args).Trim();
        if (started)
        {
            startLog?.Log(message);
            return;
        }
        if (!message.Contains("Failed to", StringComparison.OrdinalIgnoreCase) && !message.Contains("Error", StringComparison.Ordinal)) return;
        startLog?.Log(CouldNotOpen + message);
        Environment.Exit(1);
    }
}
