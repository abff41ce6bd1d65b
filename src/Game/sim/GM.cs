using SixteenPowers.Ledger;
using SixteenPowers.Model;
using SixteenPowers.News;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Sim.Actions;

namespace SixteenPowers.Sim;

/// <summary>The game flow: whether play runs, who the user plays, the difficulty, the turn count, rewards and the tutorial.</summary>
public sealed class GM : Component
{
    public const string Kolay = "kolay", Normal = "normal", Zor = "zor";
    public const string DragKey = "drag", ZoomKey = "zoom", TutFinishedKey = "tutFinished", TutLanguageKey = "tutLanguage";
    public const float DefaultDrag = WorldMap.DefaultDragSensitivity, DefaultZoom = WorldMap.DefaultZoomSensitivity;
    public const float TutorialDelay = 2f;
    public const string Pause = "pause", Resume = "resume";

    public WorldMap map { get; private set; } = null!;
    public bool isGameStarted;
    public bool isGamePaused;

    /// <summary>Whether the game has ended: the one game-over state, which the save writes into both its finished flags.</summary>
    public bool isGameFinished;
    public int adimSay;

    /// <summary>The one human power, null until a country is confirmed or a game loaded.</summary>
    public Oyuncu? gercekOyuncu;
    public Ulke? gercekUlke;
    public bool isOdul1;
    public bool isOdul2;
    public string oyunZorlugu = Normal;

    /// <summary>Every move of the game as it is made, for its journal.</summary>
    public MoveLog Moves { get; } = new();

    /// <summary>The tutorial overlay the screen was created with.</summary>
    public readonly ITutorialOverlay tm;
    public bool firstTutorial;

    /// <summary>Whether the first-play tutorial is under way: from its start until it is finished, closed or put away.</summary>
    public bool IsTutorialRunning;

    private readonly ISettingsStore settings;

    /// <summary>The indicator flashes the rules ask for when the human power's values change.</summary>
    public readonly IIndicatorFlashes Flashes;

    public GM(ISettingsStore settings, ITutorialOverlay tm, IIndicatorFlashes flashes)
    {
        this.settings = settings;
        this.tm = tm;
        Flashes = flashes;
        // The overlay's own steps hand the map back and end the tutorial.
        tm.MapHandedOver += Haritayi_Ac;
        tm.Finished += Tutorial_Bitti;
    }

    public override void Start()
    {
        // Keeping the screen awake is the window's business on the desktop; nothing to do here.
        map = Find<WorldMap>(EntityNames.Map);
        oyunZorlugu = Normal;
        Verileri_Al();
    }

    /// <summary>Applies the stored drag and zoom sensitivity to the map, writing the defaults when absent.</summary>
    public void Verileri_Al()
    {
        if (!settings.HasKey(DragKey)) settings.SetFloat(DragKey, DefaultDrag);
        map.DragSensitivity = settings.GetFloat(DragKey, DefaultDrag);
        if (!settings.HasKey(ZoomKey)) settings.SetFloat(ZoomKey, DefaultZoom);
        map.ZoomSensitivity = settings.GetFloat(ZoomKey, DefaultZoom);
    }

    /// <summary>A difficulty button: the word chosen; the computer powers play any word but the two others as "normal".</summary>
    public void ZorlukButton(string value) => oyunZorlugu = value;

    public void Gercekleri_Gir(Oyuncu oy)
    {
        gercekOyuncu = oy;
        gercekUlke = Scene.Find(oy.oyuncuCountry.Name)?.Get<Ulke>();
    }

    /// <summary>Starts or resumes play; a pending start reward is granted first.</summary>
    public void Game_Started()
    {
        if (isOdul1 && gercekOyuncu is { } human)
        {
            // The reward is a gift, not a purchase: the running totals of the score stay as they are.
            human.Para_Ekle_Cikar(1500, LedgerCause.AdvertReward);
            human.Ordu_Puani_Ekle_Cikar(30, LedgerCause.AdvertReward);
            human.Istihbarat_Puani_Ekle_Cikar(50, LedgerCause.AdvertReward);
            Events.ParayiGuncelle();
            isOdul1 = false;
        }
        isGameStarted = true;
        isGamePaused = false;
        Moves.Flow(Resume);
        Events.DateGuncelle();
        if (settings.HasKey(TutFinishedKey) && settings.GetInt(TutFinishedKey) != 0) tm.Hide();
        else Tutorial_Baslat();
    }

    /// <summary>
    /// The holds on the clock besides the panels' pause: the player's own pause and the
    /// tutorial's cards. They stop the calendar without stopping play, so the map still answers
    /// and a release goes through none of <see cref="Game_Started"/>: no start reward, no tutorial
    /// started again. The panels' pause and these nest freely; the clock runs when none holds.
    /// </summary>
    public bool IsClockHeld => clockHolds.Count > 0;

    /// <summary>Whether the player has paused the game (Space, P or Pause).</summary>
    public bool IsPausedByPlayer => clockHolds.Contains(PlayerHold);

    public const string PlayerHold = "player", TutorialHold = "tutorial";

    /// <summary>The journal's words of a hold taken or let go, followed by its holder.</summary>
    public const string HoldMove = "hold", ReleaseMove = "release";

    private bool tutorialHolds;

    /// <summary>Whether a tutorial card came up or went since the clock last followed it.</summary>
    public bool TutorialHoldChanging => tm.HoldsTheClock != tutorialHolds;

    /// <summary>
    /// The clock follows the tutorial's cards at the end of its step: a card that came up or went
    /// during the step takes or lets go of its hold from the next one, as a move of the game, so
    /// that a journal plays the same steps again without the cards.
    /// </summary>
    public void FollowTutorial()
    {
        if (!TutorialHoldChanging) return;
        tutorialHolds = !tutorialHolds;
        if (tutorialHolds) HoldClock(TutorialHold);
        else ReleaseClock(TutorialHold);
        Moves.Flow($"{(tutorialHolds ? HoldMove : ReleaseMove)} {TutorialHold}");
    }

    private readonly HashSet<string> clockHolds = new(StringComparer.Ordinal);

    /// <summary>Holds the clock under a name; holding twice is holding once.</summary>
    public void HoldClock(string holder) => clockHolds.Add(holder);

    /// <summary>Lets go of one hold; the others, and the panels' pause, stay.</summary>
    public void ReleaseClock(string holder) => clockHolds.Remove(holder);

    public void Game_Paused()
    {
        isGameStarted = false;
        isGamePaused = true;
        Moves.Flow(Pause);
        Events.DateGuncelle();
    }

    public void Game_Finished()
    {
        isGameStarted = false;
        isGamePaused = true;
        Game_Over();
        Events.DateGuncelle();
    }

    /// <summary>The game has ended; the screen's mode follows.</summary>
    public void Game_Over()
    {
        isGameFinished = true;
        Screen.Game_Ended();
    }

    /// <summary>The screen the game is shown on, told when its mode must follow the game; none until a screen shows itself.</summary>
    public IGameScreenPort Screen { get; private set; } = NoGameScreen.Instance;

    /// <summary>The screen that shows this game from now on.</summary>
    public void ShowOn(IGameScreenPort screen) => Screen = screen;

    /// <summary>Grants a pending money reward of a rewarded advert.</summary>
    public void OdulKontrol()
    {
        if (!isOdul2 || gercekOyuncu is not { } human) return;
        human.Para_Ekle_Cikar(2000, LedgerCause.AdvertReward);
        Events.ParayiGuncelle();
        isOdul2 = false;
    }

    public void Tutorial_Baslat() => Scene.StartSequence(Tutorial());

    private IEnumerable<float> Tutorial()
    {
        yield return TutorialDelay;
        IsTutorialRunning = true;
        tm.StartTutorial(0);
        tm.SetLanguage(settings.GetInt(TutLanguageKey));
        firstTutorial = true;
    }

    public void Haritayi_Ac() => firstTutorial = false;

    public void Tutorial_Bitti()
    {
        IsTutorialRunning = false;
        tm.Hide();
        firstTutorial = false;
        settings.SetInt(TutFinishedKey, 1);
    }

    /// <summary>Puts the tutorial away when the game ends, without counting it as done: the next game shows it again.</summary>
    public void Tutorial_Gizle()
    {
        IsTutorialRunning = false;
        tm.StopTutorial();
        tm.Hide();
        firstTutorial = false;
    }

    public void Tutorial_Kapat()
    {
        IsTutorialRunning = false;
        tm.StopTutorial();
        tm.Hide();
        firstTutorial = false;
        settings.SetInt(TutFinishedKey, 1);
    }

    private MyEvents Events => Find<MyEvents>(EntityNames.Events);
}
