using SixteenPowers.Model;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui;

namespace SixteenPowers.Tests.Ui.Extras;

/// <summary>
/// A game of the sixteen powers and a few free countries played as Turkey, with a widget tree
/// over its map, a driver that works it at 1280 × 720, and the controller's hooks as the screen
/// gives them: named pause holds over the game flow, and a record of the panels closed.
/// </summary>
internal sealed class ExtrasScreen : IScreenHooks
{
    public const int Width = 1280, Height = 720;
    private readonly HashSet<string> holders = new(StringComparer.Ordinal);

    public ExtrasScreen(TinyWorld? world = null, string human = "Turkey")
    {
        Game = Play.As(world ?? TinyWorld.WithMajorPowersAnd("Greece", "Bulgaria", "Qatar"), human);
        Game.Ui.oyunModu = OyunModu.Start;
        Game.Gm.Game_Started();
        Router = new InputRouter(Tree, Game.Map);
        Driver = new ScreenDriver(Router, Game.Map, Width, Height);
        Tree.Root.Add(new Panel("p_Genel") { Visible = false });
    }

    public GameSession Game { get; }
    public UiTree Tree { get; } = new();
    public InputRouter Router { get; }
    public ScreenDriver Driver { get; }
    public List<string> Calls { get; } = new();

    /// <summary>What a panel built over this screen reaches: these hooks over the game's own parts, in the texts given.</summary>
    public ScreenContext Context(SixteenPowers.Platform.Texts texts) =>
        new(Tree, texts, this, Game.Gm, Game.Registry, Game.Map, Game.Sound, Game.News, Game.Events, Game.Catalogue, Game.Actions, Game.Award);

    /// <summary>The screen's mode, kept where the game's screen keeps it.</summary>
    public OyunModu oyunModu
    {
        get => Game.Ui.oyunModu;
        set => Game.Ui.oyunModu = value;
    }

    /// <summary>How many times the game flow was paused and resumed since the screen was made.</summary>
    public int Pauses { get; private set; }
    public int Resumes { get; private set; }

    public bool ClockRuns => Game.Gm.isGameStarted;

    /// <summary>The browser opens as the category buttons open it: paused, in its mode.</summary>
    public void OpenBrowser()
    {
        HoldPause("p_Genel");
        Game.Ui.oyunModu = OyunModu.AnaMenu;
        Tree.Get<Panel>("p_Genel").Show();
        Tree.RunShowCalls();
    }

    public void CloseBrowser()
    {
        Game.Ui.oyunModu = OyunModu.Start;
        ReleasePause("p_Genel");
        Tree.Get<Panel>("p_Genel").Hide();
    }

    public void Panelleri_Kapat(Widget? opening = null) => Calls.Add(nameof(Panelleri_Kapat));
    public void Genel_Usttekileri_Ac() => Calls.Add(nameof(Genel_Usttekileri_Ac));
    public void Genel_Usttekileri_Kapat() => Calls.Add(nameof(Genel_Usttekileri_Kapat));

    public void HoldPause(string panel)
    {
        if (holders.Count == 0)
        {
            Pauses++;
            Game.Gm.Game_Paused();
        }
        holders.Add(panel);
    }

    public void ReleasePause(string panel)
    {
        if (!holders.Remove(panel)) return;
        if (holders.Count > 0) return;
        Resumes++;
        Game.Gm.Game_Started();
    }
}
