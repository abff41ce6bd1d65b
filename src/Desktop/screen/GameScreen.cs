using Raylib_cs;
using SixteenPowers.Desktop.Bench;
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
public sealed class GameScreen : IWindowScreen
{
    private readonly GameSession session;
    private readonly PointerSampler input = new();
    private readonly InputRouter router;
    private readonly CountryTooltip tooltip;
    private readonly StaticMapLayer layer;
    private readonly MarkerDrawer markers;
    private readonly UiRenderer renderer;
    private MapCountry? heldOver;

    public GameScreen(GameSession session, GameFonts fonts, SpriteCache sprites)
    {
        this.session = session;
        var map = session.Map;
        Widgets = session.Screen.Widgets;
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

    public GameSession Session => session;

    /// <summary>The routing of the screen's input, which a driver works instead of the mouse.</summary>
    public InputRouter Router => router;

    /// <summary>
    /// Every playable country may become a power once a country is confirmed, so every flag it
    /// could show is read before play: a damaged flag stops the game then, not in the middle of it.
    /// </summary>
    public static void Preload(SpriteCache sprites, GameSession session) =>
        sprites.Preload(session.Map.Markers.Select(m => m.Sprite)
            .Concat(session.Registry.tumUlkeler.Select(u => SixteenPowers.World.Fonksiyon.FlagPath + u.Name)));

    /// <summary>Holds the pointer on a country's centre instead of the mouse's place, for pictures made without a person.</summary>
    public void HoldPointerOver(MapCountry country) => heldOver = country;

    /// <param name="screenshotPath">When given, the finished frame is saved there as a PNG.</param>
    /// <returns>False when the screenshot could not be written.</returns>
    public bool Frame(float dt, string? screenshotPath = null)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        session.Map.Camera.SetView(width, height);
        router.Route(input.Sample(HeldPointer(width, height)), width, height, dt);
        return Step(dt, screenshotPath);
    }

    /// <summary>A frame whose input has come through the router already (from a driver): the game's loop, then the drawing.</summary>
    public bool Step(float dt, string? screenshotPath = null)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        session.Tick(dt);
        // Over an open panel the map is not the user's concern: the card would only cover it.
        tooltip.Refresh(shown: !session.Ui.MapClicksBlocked && !session.Ui.isGameOver);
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
