using SixteenPowers.Desktop.App;

namespace SixteenPowers.Desktop.Bench;

/// <summary>
/// Pictures of a game as Greece with the top bar shown and Bulgaria's panel open: the widgets
/// laid over the map from their layer, then drawn afresh over the same map. The two must match.
/// </summary>
public static class WidgetShots
{
    public const string Cached = "cached.png", Afresh = "afresh.png";

    public static int Run(AppWindow window, GameSession session, string folder)
    {
        BenchPlay.StartAsGreece(window, session);
        session.Ui.Ulkeye_Tiklandi(session.Map.Find("Bulgaria")!);
        // The first frame draws the layer, the second only lays it over the map.
        window.Frame(GameSession.FrameStep);
        window.Frame(GameSession.FrameStep);
        bool saved = window.Draw(Path.Combine(folder, Cached));
        window.WidgetsCached = false;
        saved &= window.Draw(Path.Combine(folder, Afresh));
        window.WidgetsCached = true;
        return saved ? 0 : 1;
    }
}
