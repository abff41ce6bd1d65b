using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Menu;

/// <summary>
/// The main menu's widgets, built once: the menu of buttons, the best score and the treasury,
/// the leaderboard, the maker's panel, the language panel and the loading veil. The map of the
/// world lies beneath them with its clouds.
/// </summary>
public sealed class MainMenuLayout
{
    public const string Menu = "p_Menu", BestScore = "p_BestScore", LeaderBoard = "p_LeaderBoard", Maker = "p_makerPanel";
    public const string Languages = "p_Languages", Loading = "p_loadingPanel";
    public const string PlayButton = "b_play", WatchButton = "b_watch", ReplaysButton = "b_replays", LanguageButton = "b_language", LeaderboardButton = "b_leaderboard";
    public const string PrivacyButton = "b_privacy", QuitButton = "b_quit";
    public const string LanguageCloseButton = "b_languageClose";
    public const string BestScoreLabel = "t_BestScore", KasaLabel = "t_Kasa", BoardLabel = "t_leaderBoard";

    private const float LanguageTop = 66, LanguageStep = 56;

    /// <param name="languages">The tables the language buttons take their captions from, each language's name in itself.</param>
    public MainMenuLayout(UiTree tree, LanguageTables languages)
    {
        var root = tree.Root;
        // Between the corner cards: narrow enough to pass the leaderboard and the credits in a 4:3
        // window, and high enough that its last button ends above the credits.
        p_Menu = root.Add(new Panel(Menu) { Layout = Layout.At(Anchor.Top, 0, 80, 300, 476) });
        Title = p_Menu.Add(new TextLabel("t_menuTitle", "Sixteen Powers", size: 28) { Align = TextAlign.Centre, Layout = Layout.Band(18, 40, 16, 16) });
        Play = MenuButton(PlayButton, 0);
        Watch = MenuButton(WatchButton, 1);
        Replays = MenuButton(ReplaysButton, 2);
        Language = MenuButton(LanguageButton, 3);
        Leaderboard = MenuButton(LeaderboardButton, 4);
        Privacy = MenuButton(PrivacyButton, 5);
        Quit = MenuButton(QuitButton, 6);

        p_BestScore = root.Add(new Panel(BestScore) { Layout = Layout.At(Anchor.TopLeft, 20, 20, 260, 110) });
        BestTitle = p_BestScore.Add(new TextLabel("t_BestScoreTitle", size: 15) { Muted = true, Layout = Layout.Band(12, 22, 16, 16) });
        t_BestScore = p_BestScore.Add(new TextLabel(BestScoreLabel, size: 20) { Layout = Layout.Band(32, 24, 16, 16) });
        KasaTitle = p_BestScore.Add(new TextLabel("t_KasaTitle", size: 15) { Muted = true, Layout = Layout.Band(58, 22, 16, 16) });
        t_Kasa = p_BestScore.Add(new TextLabel(KasaLabel, size: 20) { Layout = Layout.Band(78, 24, 16, 16) });

        p_LeaderBoard = root.Add(new Panel(LeaderBoard) { Layout = Layout.At(Anchor.TopRight, 20, 20, 300, 110) });
        BoardTitle = p_LeaderBoard.Add(new TextLabel("t_leaderBoardTitle", size: 15) { Muted = true, Layout = Layout.Band(12, 22, 16, 16) });
        Board = p_LeaderBoard.Add(new TextLabel(BoardLabel, size: 17) { Wrap = true, Layout = Layout.Band(40, 60, 16, 16) });

        // Tall enough for the credits' six lines at the smallest text size of a short window.
        p_makerPanel = root.Add(new Panel(Maker) { Layout = Layout.At(Anchor.BottomRight, 20, 20, 420, 138) });
        Credits = p_makerPanel.Add(new TextLabel("t_makerCredits", size: 13) { Wrap = true, Layout = Layout.Fill(14, 12, 14, 12) });

        var choices = LanguageChoice.All;
        float closeTop = LanguageTop + choices.Count * LanguageStep + 12;
        p_Languages = root.Add(new Panel(Languages) { Visible = false, Layout = Layout.At(Anchor.Centre, 0, 0, 320, closeTop + 70) });
        LanguagesTitle = p_Languages.Add(new TextLabel("t_languagesTitle", size: 20) { Align = TextAlign.Centre, Layout = Layout.Band(18, 30, 16, 16) });
        LanguageButtons = [.. choices.Select((c, i) => Button(p_Languages, c.ButtonName, languages.Of(c.Code)["language.name"], LanguageTop + i * LanguageStep))];
        LanguageClose = Button(p_Languages, LanguageCloseButton, "", closeTop);
        tree.BindKey(UiKey.Escape, LanguageClose);

        p_loadingPanel = root.Add(new Panel(Loading, PanelLook.Shade) { Visible = false });
        LoadingText = p_loadingPanel.Add(new TextLabel("t_loading", size: 26) { Align = TextAlign.Centre });
    }

    public Panel p_Menu { get; }
    public Panel p_BestScore { get; }
    public Panel p_LeaderBoard { get; }
    public Panel p_makerPanel { get; }
    public Panel p_Languages { get; }
    public Panel p_loadingPanel { get; }
    public TextLabel t_BestScore { get; }
    public TextLabel t_Kasa { get; }
    public TextLabel Board { get; }
    public TextLabel Title { get; }
    public Button Play { get; }

    /// <summary>A game of the powers alone, for watching: the player's power too is played by the autoplayer.</summary>
    public Button Watch { get; }

    /// <summary>The last games played, to watch again.</summary>
    public Button Replays { get; }
    public Button Language { get; }
    public Button Leaderboard { get; }
    public Button Privacy { get; }
    public Button Quit { get; }

    /// <summary>One button per language of <see cref="LanguageChoice.All"/>, in its order.</summary>
    public IReadOnlyList<Button> LanguageButtons { get; }
    public Button LanguageClose { get; }

    private TextLabel BestTitle { get; }
    private TextLabel KasaTitle { get; }
    private TextLabel BoardTitle { get; }
    private TextLabel LanguagesTitle { get; }
    private TextLabel LoadingText { get; }
    private TextLabel Credits { get; }

    /// <summary>Writes every caption in the language; the menu calls it whenever its main panels open.</summary>
    public void WriteTexts(Texts texts)
    {
        Caption(Play).Text = texts["menu.play"];
        Caption(Watch).Text = texts["menu.watch"];
        Caption(Replays).Text = texts["menu.replays"];
        Caption(Language).Text = texts["menu.language"];
        Caption(Leaderboard).Text = texts["menu.leaderboard"];
        Caption(Privacy).Text = texts["menu.privacy"];
        Caption(Quit).Text = texts["menu.quit"];
        Caption(LanguageClose).Text = texts["menu.close"];
        BestTitle.Text = texts["menu.bestScore"];
        KasaTitle.Text = texts["menu.treasury"];
        BoardTitle.Text = texts["menu.leaderboard"];
        LanguagesTitle.Text = texts["menu.chooseLanguage"];
        LoadingText.Text = texts["menu.loading"];
        // The sources' names are names in every language.
        Credits.Text = texts.Format("menu.credits", "Natural Earth 1:50m admin-0 countries", "world-atlas 2.0.2", "svg-country-flags 1.2.10", "DejaVu Sans");
    }

    // Seven buttons a little closer than the other panels' rows keep the menu clear of the corner panels in a small window.
    private Button MenuButton(string name, int row) => Button(p_Menu, name, "", 76 + row * 56);

    private static Button Button(Panel parent, string name, string caption, float top)
    {
        var button = parent.Add(new Button(name) { Layout = Layout.Band(top, 48, 40, 40) });
        // The label must be the first child added, since Caption reads child 0. Its name swaps the
        // prefix, "b_play" becoming "t_play".
        button.Add(new TextLabel(name.Replace("b_", "t_"), caption, size: 18) { Align = TextAlign.Centre });
        return button;
    }

    /// <summary>
    /// The cast throws if anything but a TextLabel is put first in a button.
    /// </summary>
    private static TextLabel Caption(Button button) => (TextLabel)button.Children[0];
}
