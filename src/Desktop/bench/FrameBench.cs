using SixteenPowers.Desktop.App;
using SixteenPowers.Platform.Map;
using SixteenPowers.Ui;

namespace SixteenPowers.Desktop.Bench;

/// <summary>
/// Measures the game window: the time to the first frame, then frames with the camera still
/// (the map is only copied) and moving every frame, both under the first panel; then a running
/// game as Greece under the top bar, still and moving, and still with Bulgaria's panel open;
/// then, a few news items later, with the browser open on a category, and with the message list open.
/// The app shows the game screen already, with no dialog over it.
/// </summary>
public static class FrameBench
{
    public const int FramesPerPhase = 300;
    /// <summary>News items the message list holds when it is measured: a list's visible rows and more.</summary>
    private const int NewsWanted = 8;
    private const float PlayAtMost = 60 * 60;

    public static int Run(AppWindow window, GameSession session)
    {
        var camera = session.Map.Camera;
        window.Frame(GameSession.FrameStep);
        double first = FrameTimes.SinceProcessStartMs();
        double still = FrameTimes.MedianMs(FramesPerPhase, _ => window.Frame(GameSession.FrameStep));
        double moving = Moving(window, camera);

        var moves = new ScreenMoves(session);
        BenchPlay.StartAsGreece(window, session);
        double playing = FrameTimes.MedianMs(FramesPerPhase, _ => window.Frame(GameSession.FrameStep));
        double playingMoving = Moving(window, camera);
        moves.OpenCountry("Bulgaria");
        double countryPanel = FrameTimes.MedianMs(FramesPerPhase, _ => window.Frame(GameSession.FrameStep));
        moves.CloseCountry();

        // The world plays on, undrawn, at the fastest speed until the news has filled a list.
        session.Actions.Speed(3).Apply();
        for (float t = 0; session.News.haberler.Count < NewsWanted && !session.Gm.isGameFinished && t < PlayAtMost; t += GameSession.FrameStep)
            session.Tick(GameSession.FrameStep);
        moves.OpenCategory("Industry");
        double browser = FrameTimes.MedianMs(FramesPerPhase, _ => window.Frame(GameSession.FrameStep));
        moves.CloseBrowser();
        moves.OpenMessages();
        double messages = FrameTimes.MedianMs(FramesPerPhase, _ => window.Frame(GameSession.FrameStep));

        Console.WriteLine($"{{\"firstFrameMs\":{FrameTimes.Ms(first)},\"stillFrameMs\":{FrameTimes.Ms(still)},\"movingFrameMs\":{FrameTimes.Ms(moving)}," +
            $"\"playingFrameMs\":{FrameTimes.Ms(playing)},\"playingMovingFrameMs\":{FrameTimes.Ms(playingMoving)},\"countryPanelFrameMs\":{FrameTimes.Ms(countryPanel)}," +
            $"\"browserFrameMs\":{FrameTimes.Ms(browser)},\"messageListFrameMs\":{FrameTimes.Ms(messages)},\"messages\":{session.News.haberler.Count}}}");
        return 0;
    }

    private static double Moving(AppWindow window, MapCamera camera) => FrameTimes.MedianMs(FramesPerPhase, i =>
    {
        BenchCamera.Move(camera, i, FramesPerPhase);
        window.Frame(GameSession.FrameStep);
    });
}
