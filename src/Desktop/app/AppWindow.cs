using Raylib_cs;
using SixteenPowers.Desktop.Input;
using SixteenPowers.Desktop.Map;
using SixteenPowers.Desktop.Pictures;
using SixteenPowers.Desktop.Screen;
using SixteenPowers.Desktop.Text;
using SixteenPowers.Desktop.Ui;
using SixteenPowers.Menu;
using SixteenPowers.Platform.App;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.App;

/// <summary>
/// Draws the app in the window: the current screen's map, the clouds of a screen that has a
/// cloud layer, the screen's widgets, and over everything the app layer's dialogs and advert
/// cards. When the app has swapped its screen, the drawing of the one discarded is freed and
/// the new one's made.
/// </summary>
/// <param name="relief">The earth looks' reliefs, which every screen's map shares and the window frees.</param>
/// <param name="labelRolesOf">What a screen's map names need of its game: the powers' homes, the player's country, the panels over it.</param>
public sealed class AppWindow(AppLayer app, GameFonts fonts, SpriteCache sprites, ReliefTextures relief, Func<AppScreen, LabelRoles> labelRolesOf) : IDisposable
{
    private readonly PointerSampler input = new();
    private readonly UiRenderer renderer = new(fonts, sprites);
    private readonly CloudDrawer clouds = new();
    private AppScreen? drawn;
    private ScreenDrawing? drawing;

    public AppLayer App => app;

    /// <summary>Whether the widgets are laid over the map from their layers, as they are unless a picture needs them drawn afresh.</summary>
    public bool WidgetsCached
    {
        get => renderer.Cached;
        set => renderer.Cached = value;
    }

    /// <summary>Seconds that beat the widgets' flashing rims.</summary>
    public Func<double> WidgetClock
    {
        get => renderer.Clock;
        set => renderer.Clock = value;
    }

    /// <summary>One frame of a person's input, then the picture.</summary>
    /// <param name="pointerAt">Where to hold the pointer instead of the mouse's place, for pictures made without a person.</param>
    /// <returns>False when the screenshot could not be written.</returns>
    public bool Frame(float dt, string? screenshotPath = null, (float X, float Y)? pointerAt = null) =>
        Frame(dt, 1, dt, screenshotPath, pointerAt);

    /// <summary>One frame of real seconds that runs the whole game steps it completed, then the picture.</summary>
    public bool Frame(float frameSeconds, int steps, float step, string? screenshotPath = null, (float X, float Y)? pointerAt = null)
    {
        Play(frameSeconds, steps, step, pointerAt);
        return Draw(screenshotPath);
    }

    /// <summary>The frame's input and its steps, without the picture.</summary>
    public void Play(float frameSeconds, int steps, float step, (float X, float Y)? pointerAt = null) =>
        app.Frame(input.Sample(pointerAt), Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), frameSeconds, steps, step);

    /// <summary>Draws the app as it stands, without a frame of its own.</summary>
    public bool Draw(string? screenshotPath = null)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        var screen = app.Current!;
        if (screen != drawn)
        {
            if (drawn is not null) renderer.Forget(drawn.Widgets);
            drawing?.Dispose();
            drawing = new ScreenDrawing(screen.Map, fonts, sprites, relief, labelRolesOf(screen), app.Texts, height);
            drawn = screen;
        }
        // The widgets are laid out first: the map's names keep off the panels where they are this frame.
        var widgets = renderer.Prepare(screen.Widgets, width, height);
        drawing!.Refresh(width, height);
        var cloudLayer = screen.Scene.Find(MainMenuScreen.CloudsEntity)?.Get<CloudLayerAnimator>()?.cloudMat;

        Raylib.BeginDrawing();
        // The clouds drift between the map and the widgets: the widgets cannot join the map's still frame.
        bool stillDrawn = drawing.Draw(width, height, cloudLayer is null ? widgets : null);
        if (cloudLayer is not null) clouds.Draw(cloudLayer, width, height);
        renderer.DrawPrepared(stillDrawn);
        renderer.Draw(app.Widgets, width, height);
        bool saved = screenshotPath is null || Screenshot.Save(screenshotPath);
        Raylib.EndDrawing();
        return saved;
    }

    public void Dispose()
    {
        drawing?.Dispose();
        relief.Dispose();
        clouds.Dispose();
        renderer.Dispose();
    }
}
