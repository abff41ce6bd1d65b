using Raylib_cs;
using SixteenPowers.Desktop.Input;
using SixteenPowers.Desktop.Pictures;
using SixteenPowers.Desktop.Text;
using SixteenPowers.Desktop.Ui;
using SixteenPowers.Menu;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;
using SixteenPowers.Ui;

namespace SixteenPowers.Desktop.Screen;

/// <summary>
/// The screen "main" until the main menu arrives: the game's name and a play button. Opening it
/// writes the defaults the main menu writes, so that a fresh install plays with sound.
/// </summary>
public sealed class MainScreen : IWindowScreen
{
    private readonly UiTree tree = new();
    private readonly InputRouter router;
    private readonly PointerSampler input = new();
    private readonly UiRenderer renderer;

    public MainScreen(IAppLayer app, ISettingsStore settings, GameFonts fonts, SpriteCache sprites)
    {
        // No map lies under the menu: a click beside its card reaches nothing.
        router = new InputRouter(tree, new WorldMap([]));
        renderer = new UiRenderer(fonts, sprites);
        foreach (var key in new[] { SoundManager.SoundKey, SoundManager.SoundButtonKey })
            if (!settings.HasKey(key)) settings.SetInt(key, 1);
        if (!settings.HasKey(GM.TutLanguageKey)) settings.SetInt(GM.TutLanguageKey, 0);
        var card = tree.Root.Add(new Panel("p_mainMenu") { Layout = Layout.At(Anchor.Centre, 0, 0, 420, 220) });
        card.Add(new TextLabel("t_mainMenuTitle", "Sixteen Powers", 30) { Align = TextAlign.Centre, Layout = Layout.Band(36, 44) });
        var play = card.Add(new Button("b_play") { Layout = Layout.At(Anchor.Bottom, 0, 36, 220, 48) });
        play.Add(new TextLabel("t_play", "Play", 20) { Align = TextAlign.Centre });
        play.AddClickHandler(() => app.LoadScene(UiManager.GameScene));
    }

    public bool Frame(float dt, string? screenshotPath = null)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        router.Route(input.Sample(), width, height, dt);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(UiStyle.Backdrop);
        renderer.Draw(tree, width, height);
        bool saved = screenshotPath is null || Screenshot.Save(screenshotPath);
        Raylib.EndDrawing();
        return saved;
    }
}
