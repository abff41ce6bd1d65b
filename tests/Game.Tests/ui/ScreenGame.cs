using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Tests.Ui;

/// <summary>A tiny world's game screen at 1280 × 720 with a driver that works it as a person would.</summary>
internal sealed class ScreenGame
{
    public const int Width = 1280, Height = 720;

    /// <param name="settingsFolder">When given, the slots and the autosave live in its saves folder.</param>
    /// <param name="lasting">The app's lasting layer to make the screen under, where it finds the interstitial controller.</param>
    public ScreenGame(TinyWorld world, bool tutorialDone = true, string language = "en", string? settingsFolder = null, Scene? lasting = null)
    {
        World = world.WithTutorialScreen(language);
        if (settingsFolder is not null) world.SavesIn(new SixteenPowers.Persistence.SaveFolder(Path.Combine(settingsFolder, SixteenPowers.Persistence.SaveFiles.FolderName)));
        if (tutorialDone) world.Settings.SetInt("tutFinished", 1);
        Game = SixteenPowers.Ui.GameScreenBuilder.Ready(world.Create(lasting), autosave: settingsFolder is not null);
        Driver = new ScreenDriver(new InputRouter(Game.Screen.Widgets, Game.Map), Game.Map, Width, Height);
        Driver.Idle();
    }

    /// <summary>The sixteen major powers and the named free countries.</summary>
    public static ScreenGame Of(params string[] free) => new(TinyWorld.WithMajorPowersAnd(free));

    public TinyWorld World { get; }
    public GameSession Game { get; }
    public ScreenDriver Driver { get; }
    public SixteenPowers.Ui.UiManager Ui => Game.Ui;

    public void ClickCountry(string name)
    {
        var c = Game.Map.Find(name)!;
        var (x, y) = Game.Map.Camera.MapToScreen(c.CentreX, c.CentreY, Width, Height);
        Driver.ClickAt(x, y);
    }

    public void Click(string name) => Assert.True(Driver.Click(name), $"\"{name}\" did not take the click");

    /// <summary>The start flow through its buttons: new game, on to the map, the country, confirm; the camera's flight ends.</summary>
    public ScreenGame StartAs(string country)
    {
        Click("b_newGame");
        Click("b_oyunBaslangicOk");
        ClickCountry(country);
        Click("b_ulkeSecimiOnay");
        Assert.Equal(OyunModu.Start, Ui.oyunModu);
        Game.Seconds(2.5f);
        Driver.Idle();
        return this;
    }

    /// <summary>
    /// Brings the human's prestige in a free country to 100, with the power that reached 100 last
    /// as its candidate conqueror (the human by default), and gives the human the army points.
    /// </summary>
    public void PrestigeAtTheTop(string country, int armyPoints, SixteenPowers.Model.Oyuncu? lastAtTheTop = null)
    {
        var ulke = Game.Country(country);
        ulke.isItibarMax = true;
        ulke.oyuncuItibarlari[Ui.gercekOyuncu!.oyuncuCountry] = 100;
        ulke.ulkeyiEleGecirenOyuncu = lastAtTheTop ?? Ui.gercekOyuncu;
        Ui.gercekOyuncu.orduPuan = armyPoints;
    }

    /// <summary>Counts the game flow's pauses and resumes: each raises the date event once.</summary>
    public Func<int> CountPausesAndResumes()
    {
        int n = 0;
        Game.Events.Subscribe(News.MyEvents.Kind.Date, () => n++);
        return () => n;
    }
}
