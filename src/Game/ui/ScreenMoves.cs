using SixteenPowers.Sim;

namespace SixteenPowers.Ui;

/// <summary>
/// The moves the window's benches and picture modes make on a game screen, each as the player's
/// clicks would make it: a new game started as a country, a country's panel opened and closed,
/// a category of the browser, the message list, the settings, and every panel closed. The
/// window's benches, its picture modes and the replays reach the screen's controller through
/// this alone.
/// </summary>
public sealed class ScreenMoves(GameSession session)
{
    private UiManager Ui => session.Ui;

    /// <summary>New Game, the default difficulty, the country clicked and confirmed; the camera's flight then starts.</summary>
    public void StartNewGameAs(string country)
    {
        Ui.New_Game();
        Ui.OyunBaslangic_Ok_Button();
        session.Registry.OnCountrySelect(session.Map.Find(country)!);
        Ui.Secilen_Ulke_Onay_Ver();
    }

    public void OpenCountry(string country) => Ui.Ulkeye_Tiklandi(session.Map.Find(country)!);

    public void CloseCountry() => Ui.Ulke_Bilgi_Kapat();

    public void OpenCategory(string key) => Ui.uiAnaMenu.Kategoriyi_Sec(key);

    public void CloseBrowser() => Ui.uiAnaMenu.Panel_Genel_Kapat();

    public void OpenMessages() => Ui.Extras.Messages.Mesajlari_Ac();

    public void CloseThePanels() => Ui.Panelleri_Kapat();

    /// <summary>The settings panel, as its category opens it.</summary>
    public void OpenSettings() => Ui.Extras.Settings.Settings_Ac();
}
