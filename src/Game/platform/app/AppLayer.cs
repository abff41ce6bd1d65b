using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Services;
using SixteenPowers.Services.Ads;
using SixteenPowers.Services.Consent;

namespace SixteenPowers.Platform.App;

/// <summary>
/// The part of the app that lasts the whole run, above every screen: the interstitial controller,
/// the modal dialogs and the advert cards, in a scene and a widget tree of their own. It holds
/// the current screen and swaps it: loading one discards the other whole, all but the settings
/// store and this layer. While one of its dialogs or cards is open the screen below gets no
/// input; while a rewarded advert covers it, the screen's frames stand still too, without the
/// game's own pause being touched.
/// </summary>
public sealed class AppLayer : IAppLayer
{
    public const string MainScene = "main", GameScene = "game";

    /// <summary>A game screen whose every power plays itself, for watching.</summary>
    public const string WatchScene = "watch";

    /// <summary>A game screen on which a kept journal's game is played again, for watching.</summary>
    public const string ReplayScene = "replay";

    private readonly Func<string, AppLayer, AppScreen> build;
    private readonly IKeepAwake keepAwake;
    private readonly InputRouter router;
    private string? pending;

    /// <param name="build">Builds a screen by its name, started: its start-up has run.</param>
    public AppLayer(AppServices services, Func<string, AppLayer, AppScreen> build, Texts texts)
    {
        this.build = build;
        Texts = texts;
        Settings = services.Settings;
        Log = services.Log;
        AdUnits = services.AdUnits;
        keepAwake = services.KeepAwake;
        router = new InputRouter(Widgets, new WorldMap([]));
        Adverts = Lasting.Create(HouseAdNetwork.EntityName).Add(new HouseAdNetwork(Widgets, texts));
        Interstitials = Lasting.Create(GecisReklami.Tag, tag: GecisReklami.Tag)
            .Add(new GecisReklami(services.Settings, services.Log, Adverts, services.AdUnits));
        var links = new LinkGate(services.Links.All, services.LinkOpener, services.Log);
        Consent = Lasting.Create(ConsentDialogs.EntityName)
            .Add(new ConsentDialogs(Widgets, services.Settings, links, services.Links, services.Analytics, texts));
        Lasting.Tick(0);
    }

    public ISettingsStore Settings { get; }
    /// <summary>The texts in the player's language, and the names countries are shown by in it.</summary>
    public Texts Texts { get; }
    public IDiagnosticLog Log { get; }
    public AdUnits AdUnits { get; }

    /// <summary>The entities that outlive every screen; a screen's scene made with it finds them by name and tag.</summary>
    public Scene Lasting { get; } = new();

    /// <summary>The dialogs and advert cards, drawn over the screen.</summary>
    public UiTree Widgets { get; } = new();

    public HouseAdNetwork Adverts { get; }
    public GecisReklami Interstitials { get; }
    public ConsentDialogs Consent { get; }
    public AppScreen? Current { get; private set; }

    /// <summary>Whether a dialog or an advert card is open: the screen below takes no input then.</summary>
    public bool IsBlocking => Widgets.Root.Children.Any(c => c.IsShown);

    /// <summary>Opens the first screen at once.</summary>
    public AppScreen Start(string name)
    {
        Swap(name);
        return Current!;
    }

    public void LoadScene(string name) => pending = name;

    /// <summary>
    /// One frame: the input goes to the open dialog or card if there is one, else to the screen;
    /// then this layer's frame, the screen's frame, and a screen load asked for during it.
    /// </summary>
    public void Frame(in InputFrame input, int viewWidth, int viewHeight, float dt) => Frame(input, viewWidth, viewHeight, dt, 1, dt);

    /// <summary>
    /// One frame of the window in whole steps: the input of the frame's real seconds goes in
    /// between steps, then the scenes run <paramref name="steps"/> steps of <paramref name="step"/>
    /// seconds each (none in a frame shorter than a step), a screen load taking effect after the
    /// step that asked for it.
    /// </summary>
    public void Frame(in InputFrame input, int viewWidth, int viewHeight, float frameSeconds, int steps, float step)
    {
        var screen = Current ?? throw new InvalidOperationException("the app has no screen yet: Start one first");
        // The camera learns the view's size before any input is placed on the map, and with it its lowest zoom.
        screen.Map.Camera.SetView(viewWidth, viewHeight);
        // The player's size of the interface takes effect on the frame after it is chosen.
        ApplyPlayerScale(screen);
        if (IsBlocking)
        {
            router.Route(input, viewWidth, viewHeight, frameSeconds);
            screen.Widgets.Hovered = null;
            screen.Widgets.RunShowCalls();
        }
        else
        {
            router.Route(InputFrame.At(input.X, input.Y), viewWidth, viewHeight, frameSeconds);
            screen.Router.Route(input, viewWidth, viewHeight, frameSeconds);
        }
        if (steps == 0)
        {
            screen.AfterFrame();
            SwapIfAsked();
        }
        for (int i = 0; i < steps; i++) Step(step);
    }

    private void Step(float dt)
    {
        var screen = Current!;
        Lasting.Tick(dt);
        if (!Adverts.HoldsTheScreen)
        {
            if (screen.OwnStep is { } own) own();
            else screen.Scene.Tick(dt);
        }
        screen.AfterFrame();
        KeepAwakeWhilePlaying(screen);
        SwapIfAsked();
    }

    private void SwapIfAsked()
    {
        if (pending is not { } name) return;
        pending = null;
        Swap(name);
    }

    private void Swap(string name)
    {
        Current?.Close();
        Adverts.ReleaseRewarded();
        Current = null;
        Current = build(name, this);
        // A screen is laid out at the player's size from the first: a click aimed before its first frame lands where it will be.
        ApplyPlayerScale(Current);
        KeepAwakeWhilePlaying(Current);
    }

    private void ApplyPlayerScale(AppScreen screen) =>
        Widgets.PlayerScale = screen.Widgets.PlayerScale = SettingRanges.UiScale.Read(Settings);

    // The system is kept awake only while a game runs on the screen.
    private void KeepAwakeWhilePlaying(AppScreen screen)
    {
        if (keepAwake.IsHeld != screen.IsPlaying) keepAwake.Hold(screen.IsPlaying);
    }
}
