using Raylib_cs;
using SixteenPowers.Desktop.App;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Ui;

namespace SixteenPowers.Desktop.Bench;

/// <summary>
/// Pairs of pictures of a game as Greece, each drawn from the window's caches and then afresh
/// over the same state; each pair must match. For every change to what a still frame holds,
/// the frame at rest before it (shown from the still frame) and the very frame after it: a
/// country's tooltip under the pointer, a marker blinking off, a country painted another colour,
/// the camera come to rest after a move, Bulgaria's panel opened.
/// </summary>
public static class WidgetShots
{
    public const string Held = "-held", Next = "-next", Afresh = "-afresh.png";

    public static readonly IReadOnlyList<string> Changes = ["tooltip", "blink", "paint", "rested", "country"];

    /// <summary>Frames at rest before the still frame shows: one to draw the widgets afresh, one to draw their layer, one to name the still frame, one to take it, one to show it.</summary>
    private const int Settle = 5;

    private static readonly (float, float) Away = (-1, -1);

    public static int Run(AppWindow window, GameSession session, string folder, IDiagnosticLog log)
    {
        BenchPlay.StartAsGreece(window, session);
        // The flashing rims are held at one beat for every picture.
        double now = window.WidgetClock();
        window.WidgetClock = () => now;
        var map = session.Map;
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        var pointer = Away;
        bool Pair(string name)
        {
            string held = Path.Combine(folder, name + ".png"), afresh = Path.Combine(folder, name + Afresh);
            bool done = window.Frame(GameSession.FrameStep, held, pointer);
            if (!done) log.Log(PictureFolder.CouldNotWrite(held));
            window.WidgetsCached = false;
            if (done && !window.Draw(afresh))
            {
                log.Log(PictureFolder.CouldNotWrite(afresh));
                done = false;
            }
            window.WidgetsCached = true;
            return done;
        }
        MapMarker? blinking = null;
        foreach (string change in Changes)
        {
            for (int i = 1; i < Settle; i++) window.Frame(GameSession.FrameStep, pointerAt: pointer);
            if (!Pair(change + Held)) return 1;
            switch (change)
            {
                case "tooltip":
                    // A neighbour: the flight's close view of Greece leaves Turkey's centre out of sight.
                    var bulgaria = map.Find("Bulgaria")!;
                    pointer = map.Camera.MapToScreen(bulgaria.CentreX, bulgaria.CentreY, width, height);
                    break;
                case "blink":
                    // Off for the next frame: its blinking ticks a little quicker than the frames.
                    blinking = map.Markers.First(m => m.Visible && m.Blink is null && InView(map.Camera.MapToScreen(m.X, m.Y, width, height), width, height));
                    blinking.StartBlinking(new MarkerBlink(Duration: 60, Speed: 0.75f * GameSession.FrameStep, StopAfter: 0, DestroyWhenFinished: false));
                    break;
                case "paint":
                    map.Paint(map.Find("Bulgaria")!, new MapColor(0.9f, 0.2f, 0.6f, 1));
                    break;
                case "rested":
                    for (int i = 0; i < 5; i++)
                    {
                        map.Camera.Pan(-20, 10, width, WorldMap.DefaultDragSensitivity);
                        window.Frame(GameSession.FrameStep, pointerAt: pointer);
                    }
                    break;
                case "country":
                    new ScreenMoves(session).OpenCountry("Bulgaria");
                    break;
            }
            if (!Pair(change + Next)) return 1;
            // The next change starts from a picture at rest.
            pointer = Away;
            blinking?.StartBlinking(new MarkerBlink(Duration: 0, Speed: 0, StopAfter: 0, DestroyWhenFinished: false));
        }
        return 0;
    }

    private static bool InView((float X, float Y) at, int width, int height) => at.X >= 0 && at.Y >= 0 && at.X < width && at.Y < height;
}
