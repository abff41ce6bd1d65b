using System.Numerics;
using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Platform.App;
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Services;

namespace SixteenPowers.Menu;

/// <summary>
/// Builds the main-menu screen "main": the world map under drifting clouds, the menu's panels,
/// and its components (the menu, the terms, the language switch, the leaderboard), then runs
/// its start-up at once, so that a first start finds its defaults written and the terms asked.
/// </summary>
public static class MainMenuScreen
{
    public const string CloudsEntity = "Clouds";
    /// <summary>The drift of the clouds: a thousandth of the texture's width a second per unit.</summary>
    public const float CloudSpeed = 12f;

    public sealed record Parts(MainMenu Menu, MainMenuLayout Layout, Termsof Terms, LanguageDegis Language, Leaders Leaders, CloudLayerAnimator Clouds);

    /// <param name="music">The menu's own music, stopped when the screen closes.</param>
    /// <param name="replays">The kept games for the replays page; none without it.</param>
    public static (AppScreen Screen, Parts Parts) Build(AppLayer app, IEnumerable<MapCountry> countries, ILocalisation localisation, LanguageTables languages, ISoundPlayer music, Action quit,
        ReplayShelf? replays = null)
    {
        var scene = new Scene(app.Lasting);
        var texts = new Texts(languages, localisation);
        var tree = new UiTree();
        var map = scene.Create(EntityNames.Map).Add(new WorldMap(countries));
        var layout = new MainMenuLayout(tree, languages);
        var replaysPanel = new ReplaysPanel(tree, replays ?? ReplayShelf.None);
        _ = new Ui.Panels.HelpPanel(tree, texts);
        var clouds = scene.Create(CloudsEntity).Add(new CloudLayerAnimator(CloudSpeed, Vector2.Zero, new Material()));
        var menu = scene.Create(MainMenu.EntityName).Add(new MainMenu(app.Settings, app.Log, app, texts, layout, music, quit) { Replays = replaysPanel, Shelf = replays ?? ReplayShelf.None });
        var terms = scene.Create("Termsof").Add(new Termsof(app.Settings, app.Log));
        layout.Privacy.AddClickHandler(terms.Privacy_Ac);
        var language = scene.Create("LanguageDegis").Add(new LanguageDegis(app.Settings, localisation, layout));
        var board = new LocalLeaderboard(app.Settings, layout.Board, texts);
        var leaders = scene.Create("Leaders").Add(new Leaders(app.Settings, app.Log, board, layout));
        scene.Tick(0);
        tree.RunShowCalls();
        var screen = new AppScreen(AppLayer.MainScene, scene, new InputRouter(tree, map), map, () => false, music.Stop);
        return (screen, new Parts(menu, layout, terms, language, leaders, clouds));
    }
}
