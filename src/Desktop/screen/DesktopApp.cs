using SixteenPowers.Desktop.Pictures;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Desktop.Text;
using SixteenPowers.Menu;
using SixteenPowers.Persistence;
using SixteenPowers.Platform;
using SixteenPowers.Ui;

namespace SixteenPowers.Desktop.Screen;

/// <summary>
/// The app's lasting layer in the window: it keeps the fonts, pictures and world files between
/// screens and swaps the screen once a frame has finished when a screen asks for "game" or "main".
/// </summary>
/// <param name="sound">The audio device's players, or silent ones where the machine has none.</param>
public sealed class DesktopApp(WorldStart world, GameFonts fonts, SpriteCache sprites, ISoundBackend sound) : IAppLayer
{
    private string? pending;

    public IWindowScreen Current { get; private set; } = null!;

    /// <summary>The game screen the window opens on, with its first panel up.</summary>
    public GameScreen OpenGame()
    {
        var screen = ScreenServices.WithTutorial(sound, new MemoryLocalisation(), new IndicatorFlashes(), fonts, this);
        var game = new GameScreen(world.NewScene(screen), fonts, sprites);
        Current = game;
        return game;
    }

    public void LoadScene(string name) => pending = name;

    // Adverts come with the main menu's work; until then no interstitial is ever due.
    public void Show_Interstitial() { }

    /// <summary>The window is closing: a game under way on the game screen saves itself.</summary>
    public void Closing()
    {
        if (Current is GameScreen game) game.Session.Scene.Find(Autosave.EntityName)?.Get<Autosave>()?.Save_On_Close();
    }

    /// <summary>A frame of the game screen whose input a driver has routed already, then the screen asked for, if any.</summary>
    public bool Step(float dt, string? screenshotPath = null)
    {
        bool saved = ((GameScreen)Current).Step(dt, screenshotPath);
        SwapIfAsked();
        return saved;
    }

    /// <summary>One frame of the current screen, then the screen asked for, if any.</summary>
    public bool Frame(float dt, string? screenshotPath)
    {
        bool saved = Current.Frame(dt, screenshotPath);
        SwapIfAsked();
        return saved;
    }

    private void SwapIfAsked()
    {
        if (pending is not { } name) return;
        pending = null;
        if (name == UiManager.MainScene) Current = new MainScreen(this, world.Settings, fonts, sprites);
        else OpenGame();
    }
}
