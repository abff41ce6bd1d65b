using Raylib_cs;
using SixteenPowers.Desktop.Input;
using SixteenPowers.Desktop.Map;
using SixteenPowers.Desktop.Pictures;
using SixteenPowers.Desktop.Screen;
using SixteenPowers.Desktop.Text;
using SixteenPowers.Desktop.Ui;
using SixteenPowers.Menu;
using SixteenPowers.Platform.App;

namespace SixteenPowers.Desktop.App;

/// <summary>
/// Draws the app in the window: the current screen's map, the clouds of a screen that has a
/// cloud layer, the screen's widgets, and over everything the app layer's dialogs and advert
/// cards. The map's picture is rebuilt whenever the app has swapped its screen.
/// </summary>
public sealed class AppWindow(AppLayer app, GameFonts fonts, SpriteCache sprites) : IDisposable
{
    private readonly PointerSampler input = new();
    private readonly UiRenderer renderer = new(fonts, sprites);
    private readonly CloudDrawer clouds = new();
    private AppScreen? drawn;
    private StaticMapLayer layer = null!;
    private MarkerDrawer markers = null!;

    public AppLayer App => app;

    /// <summary>One frame of a person's input, then the picture.</summary>
    /// <returns>False when the screenshot could not be written.</returns>
    public bool Frame(float dt, string? screenshotPath = null)
    {
        app.Frame(input.Sample(), Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), dt);
        return Draw(screenshotPath);
    }

    /// <summary>Draws the app as it stands, without a frame of its own.</summary>
    public bool Draw(string? screenshotPath = null)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        var screen = app.Current!;
        if (screen != drawn) Follow(screen);
        layer.Refresh(width, height);

        Raylib.BeginDrawing();
        layer.Draw();
        markers.Draw(width, height);
        if (screen.Scene.Find(MainMenuScreen.CloudsEntity)?.Get<CloudLayerAnimator>()?.cloudMat is { } cloudLayer)
            clouds.Draw(cloudLayer, width, height);
        renderer.Draw(screen.Widgets, width, height);
        renderer.Draw(app.Widgets, width, height);
        bool saved = screenshotPath is null || Screenshot.Save(screenshotPath);
        Raylib.EndDrawing();
        return saved;
    }

    public void Dispose() => clouds.Dispose();

    private void Follow(AppScreen screen)
    {
        drawn = screen;
        markers = new MarkerDrawer(screen.Map, sprites);
        layer = new StaticMapLayer(screen.Map, new MapGeometry(screen.Map), new LabelDrawer(screen.Map, markers, fonts.Label, _ => false, reservedBottom: 0));
    }
}
