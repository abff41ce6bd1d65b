using Raylib_cs;
using SixteenPowers.Desktop.Input;
using SixteenPowers.Desktop.Map;
using SixteenPowers.Desktop.Pictures;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Desktop.Text;

namespace SixteenPowers.Desktop.Screen;

/// <summary>One frame of the game window: input, the game's frame loop, then the map and what lies on it.</summary>
public sealed class GameScreen
{
    private readonly GameSession session;
    private readonly MapInput input;
    private readonly StaticMapLayer layer;
    private readonly MarkerDrawer markers;
    private readonly StatusLine status;

    private GameScreen(GameSession session, GameFonts fonts, SpriteCache sprites)
    {
        this.session = session;
        var map = session.Map;
        input = new MapInput(map);
        markers = new MarkerDrawer(map, sprites);
        status = new StatusLine(fonts.Status);
        var labels = new LabelDrawer(map, markers, fonts.Label, session.Registry.anaOyuncular.Contains, reservedBottom: status.Height);
        layer = new StaticMapLayer(map, new MapGeometry(map), labels);
        session.Registry.CountrySelected += status.Show;
    }

    /// <summary>Loads what the screen draws with; a missing or unreadable file stops here.</summary>
    public static GameScreen Create(GameSession session, AssetFolder assets, byte[] fontFile, SixteenPowers.Platform.IDiagnosticLog log)
    {
        var fonts = GameFonts.Load(assets.FontFile, fontFile, GameFonts.ScaleFor(Raylib.GetScreenHeight()));
        var sprites = new SpriteCache(assets, log);
        sprites.Preload(session.Map.Markers.Select(m => m.Sprite));
        return new GameScreen(session, fonts, sprites);
    }

    /// <param name="screenshotPath">When given, the finished frame is saved there as a PNG.</param>
    /// <returns>False when the screenshot could not be written.</returns>
    public bool Frame(float dt, string? screenshotPath = null)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        session.Map.Camera.SetView(width, height);
        input.Update(width, height, dt);
        session.Tick(dt);
        layer.Refresh(width, height);

        Raylib.BeginDrawing();
        layer.Draw();
        markers.Draw(width, height);
        status.Draw(width, height);
        bool saved = screenshotPath is null || Screenshot.Save(screenshotPath);
        Raylib.EndDrawing();
        return saved;
    }
}
