using SixteenPowers.Platform.App;
using SixteenPowers.Platform;
using SixteenPowers.Services;
using SixteenPowers.Sim;

namespace SixteenPowers.Menu;

/// <summary>
/// The main menu's controller: the best score and the treasury, play, quit, the language panel
/// and the leaderboard, and the menu music. Either the main panels or the language panel show.
/// </summary>
public sealed class MainMenu(ISettingsStore settings, IDiagnosticLog log, IAppLayer app, Texts texts, MainMenuLayout layout, ISoundPlayer audioSource, Action quit) : Component
{
    public const string EntityName = "MainMenu";
    public const string KasaKey = "kasa", BestScoreKey = "bestScore";
    public const int StartingKasa = 1000;
    public const float LoadingWait = 0.1f;

    public readonly ISoundPlayer audioSource = audioSource;
    public GecisReklami gReklam { get; private set; } = null!;

    public override void Start()
    {
        // The desktop keeps the system awake only while a game runs, which the app layer sees to: not here on an idle menu.
        gReklam = Scene.FindWithTag(GecisReklami.Tag)?.Get<GecisReklami>()
            ?? throw new InvalidOperationException($"no entity tagged \"{GecisReklami.Tag}\" with a GecisReklami");
        layout.Play.AddClickHandler(Play_Game);
        layout.Watch.AddClickHandler(Watch_Game);
        layout.Replays.AddClickHandler(Replays_Ac);
        Replays.Close.AddClickHandler(Replays_Kapat);
        layout.Quit.AddClickHandler(Quit_Game);
        layout.Language.AddClickHandler(Language_Ac);
        layout.LanguageClose.AddClickHandler(Language_Kapat);
        layout.Leaderboard.AddClickHandler(Leaderboard_Ac);
        // The language's own buttons have switched the language by now: the panel speaks it at once.
        foreach (var button in layout.LanguageButtons) button.AddClickHandler(() => layout.WriteTexts(texts));
        Ana_Paneller_Ac();
        Alt_Paneller_Kapat();
        if (!settings.HasKey(SoundManager.SoundKey)) settings.SetInt(SoundManager.SoundKey, 1);
        if (!settings.HasKey(SoundManager.SoundButtonKey)) settings.SetInt(SoundManager.SoundButtonKey, 1);
        if (!settings.HasKey(GM.TutLanguageKey)) settings.SetInt(GM.TutLanguageKey, 0);
        Ses_Kontrol();
    }

    public void Ana_Paneller_Ac()
    {
        layout.WriteTexts(texts);
        layout.p_Menu.Show();
        layout.p_BestScore.Show();
        layout.p_LeaderBoard.Show();
        layout.p_makerPanel.Show();
        Score_Guncelle();
        Kasa_Guncelle();
    }

    public void Alt_Paneller_Kapat()
    {
        layout.p_Languages.Hide();
        Replays.Panel.Hide();
    }

    public void Ana_Paneller_Kapat()
    {
        layout.p_Menu.Hide();
        layout.p_BestScore.Hide();
        layout.p_LeaderBoard.Hide();
        layout.p_makerPanel.Hide();
    }

    public void Ses_Kontrol()
    {
        if (settings.GetInt(SoundManager.SoundKey) == 1)
        {
            if (!audioSource.IsPlaying) audioSource.Play();
        }
        else audioSource.Stop();
    }

    public void Score_Guncelle() => layout.t_BestScore.Text = BestScoreText(settings);

    /// <summary>The best score as the menus show it: dotted digits, or "-" while none has been recorded.</summary>
    public static string BestScoreText(ISettingsStore settings) =>
        settings.HasKey(BestScoreKey) ? settings.GetInt(BestScoreKey).formatStringWithDot() : "-";

    public void Kasa_Guncelle()
    {
        // The starting coins only if no copy of the game has kept a treasury meanwhile.
        if (!settings.HasKey(KasaKey)) settings.Change(KasaKey, kasa => kasa, defaultValue: StartingKasa);
        layout.t_Kasa.Text = settings.GetInt(KasaKey).formatStringWithDot();
    }

    public void Language_Ac()
    {
        Ana_Paneller_Kapat();
        layout.p_Languages.Show();
    }

    public void Language_Kapat()
    {
        Alt_Paneller_Kapat();
        Ana_Paneller_Ac();
    }

    /// <summary>Asks for an interstitial without waiting for it, then opens the game behind the loading veil.</summary>
    public void Play_Game()
    {
        gReklam.Show_Interstitial();
        Scene.StartSequence(ToTheGame(AppLayer.GameScene));
    }

    /// <summary>Opens a game of the powers alone behind the loading veil, for watching: no advert comes before it.</summary>
    public void Watch_Game() => Scene.StartSequence(ToTheGame(AppLayer.WatchScene));

    /// <summary>The replays page, in place of the main panels.</summary>
    public required ReplaysPanel Replays { get; init; }

    /// <summary>The kept games behind the replays page.</summary>
    public required ReplayShelf Shelf { get; init; }

    public void Replays_Ac()
    {
        Ana_Paneller_Kapat();
        Replays.Fill(texts, Watch_Replay);
        Replays.Panel.Show();
    }

    public void Replays_Kapat()
    {
        Alt_Paneller_Kapat();
        Ana_Paneller_Ac();
    }

    /// <summary>Opens the kept game of the file behind the loading veil, to watch it played again; no advert comes before it.</summary>
    public void Watch_Replay(string file)
    {
        if (Shelf.Watch(file)) Scene.StartSequence(ToTheGame(AppLayer.ReplayScene));
    }

    public void Quit_Game() => quit();

    public void Leaderboard_Ac() => log.Log("leaderboard");

    private IEnumerable<float> ToTheGame(string screen)
    {
        layout.p_loadingPanel.Show();
        yield return LoadingWait;
        app.LoadScene(screen);
    }
}
