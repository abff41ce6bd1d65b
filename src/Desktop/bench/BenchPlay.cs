using SixteenPowers.Desktop.App;

namespace SixteenPowers.Desktop.Bench;

/// <summary>Starts a game as Greece under the top bar, as a person would start it, the tutorial closed at once.</summary>
public static class BenchPlay
{
    /// <summary>Frames for the camera's flight to the chosen country to end.</summary>
    private const int FlightFrames = 150;

    public static void StartAsGreece(AppWindow window, GameSession session)
    {
        var ui = session.Ui;
        ui.New_Game();
        ui.OyunBaslangic_Ok_Button();
        session.Registry.OnCountrySelect(session.Map.Find("Greece")!);
        ui.Secilen_Ulke_Onay_Ver();
        session.Gm.Tutorial_Kapat();
        for (int i = 0; i < FlightFrames; i++) window.Frame(GameSession.FrameStep);
    }
}
