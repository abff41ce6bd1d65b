using SixteenPowers.Desktop.App;

namespace SixteenPowers.Desktop.Bench;

/// <summary>
/// Pairs of pictures of a game as Greece, with the top bar shown and then with Bulgaria's panel
/// open: the widgets laid over the map from their layer, then drawn afresh over the same map.
/// Each pair must match.
/// </summary>
public static class WidgetShots
{
    public static readonly (string Cached, string Afresh) TopBar = ("bar-cached.png", "bar-afresh.png"),
        CountryPanel = ("country-cached.png", "country-afresh.png");

    public static int Run(AppWindow window, GameSession session, string folder)
    {
        BenchPlay.StartAsGreece(window, session);
        bool saved = Pair(window, folder, TopBar);
        session.Ui.Ulkeye_Tiklandi(session.Map.Find("Bulgaria")!);
        saved &= Pair(window, folder, CountryPanel);
        return saved ? 0 : 1;
    }

    private static bool Pair(AppWindow window, string folder, (string Cached, string Afresh) names)
    {
        // The first frame draws the layer, the second only lays it over the map; the flashing
        // rims are held at one beat for both pictures.
        window.Frame(GameSession.FrameStep);
        window.Frame(GameSession.FrameStep);
        var clock = window.WidgetClock;
        double now = clock();
        window.WidgetClock = () => now;
        bool saved = window.Draw(Path.Combine(folder, names.Cached));
        window.WidgetsCached = false;
        saved &= window.Draw(Path.Combine(folder, names.Afresh));
        (window.WidgetsCached, window.WidgetClock) = (true, clock);
        return saved;
    }
}
