using Raylib_cs;
using SixteenPowers.Desktop.Input;
using SixteenPowers.Desktop.Map;
using SixteenPowers.Desktop.Pictures;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Desktop.Text;
using SixteenPowers.Desktop.Ui;
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui;

namespace SixteenPowers.Desktop.Screen;

/// <summary>
/// One frame of the game window: the input offered to the widgets and then the map, the game's
/// frame loop, then the map, what lies on it and the widgets over it.
/// </summary>
public sealed class GameScreen
{
    private readonly GameSession session;
    private readonly PointerSampler input = new();
    private readonly InputRouter router;
    private readonly CountryTooltip tooltip;
    private readonly StaticMapLayer layer;
    private readonly MarkerDrawer markers;
    private readonly UiRenderer renderer;
    private MapCountry? heldOver;

    private GameScreen(GameSession session, GameFonts fonts, SpriteCache sprites)
    {
        this.session = session;
        var map = session.Map;
        Widgets = new UiTree();
        router = new InputRouter(Widgets, map);
        // The language is read once, when the screen is built, as every text of the game screen is.
        tooltip = new CountryTooltip(router, session.Registry, fonts, session.Ui.localisation.LanguageCode);
        markers = new MarkerDrawer(map, sprites);
        var labels = new LabelDrawer(map, markers, fonts.LabelFor(Raylib.GetScreenHeight()), session.Registry.anaOyuncular.Contains, reservedBottom: 0);
        layer = new StaticMapLayer(map, new MapGeometry(map), labels);
        renderer = new UiRenderer(fonts, sprites);
    }

    /// <summary>The screen's widget tree, which the panels hang in.</summary>
    public UiTree Widgets { get; }

    /// <summary>Loads what the screen draws with; a missing or unreadable file stops here.</summary>
    public static GameScreen Create(GameSession session, AssetFolder assets, byte[] fontFile, SixteenPowers.Platform.IDiagnosticLog log)
    {
        var fonts = GameFonts.Load(assets.FontFile, fontFile);
        var sprites = new SpriteCache(assets, log);
        // Every playable country may become a power once a country is confirmed, so every flag it
        // could show is read now: a damaged flag stops the game before play, not in the middle of it.
        sprites.Preload(session.Map.Markers.Select(m => m.Sprite)
            .Concat(session.Registry.tumUlkeler.Select(u => SixteenPowers.World.Fonksiyon.FlagPath + u.Name)));
        return new GameScreen(session, fonts, sprites);
    }

    /// <summary>Holds the pointer on a country's centre instead of the mouse's place, for pictures made without a person.</summary>
    public void HoldPointerOver(MapCountry country) => heldOver = country;

    /// <param name="screenshotPath">When given, the finished frame is saved there as a PNG.</param>
    /// <returns>False when the screenshot could not be written.</returns>
    public bool Frame(float dt, string? screenshotPath = null)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        session.Map.Camera.SetView(width, height);
        router.Route(input.Sample(HeldPointer(width, height)), width, height, dt);
        session.Tick(dt);
        tooltip.Refresh();
        layer.Refresh(width, height);

        Raylib.BeginDrawing();
        layer.Draw();
        markers.Draw(width, height);
        renderer.Draw(Widgets, width, height);
        bool saved = screenshotPath is null || Screenshot.Save(screenshotPath);
        Raylib.EndDrawing();
        return saved;
    }

    private (float, float)? HeldPointer(int width, int height) =>
        heldOver is { } c ? session.Map.Camera.MapToScreen(c.CentreX, c.CentreY, width, height) : null;
}
