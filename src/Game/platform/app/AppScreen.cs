using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Platform.App;

/// <summary>
/// One screen of the app, "main" or "game", as the app layer holds it: its scene with every
/// entity, subscription and timed sequence of the screen, the router over its widgets and map,
/// whether a game is running on it, what each frame must bring up to date after the scene's
/// (a tooltip), and what closing it must stop (its own sound player).
/// </summary>
public sealed class AppScreen(string name, Scene scene, InputRouter router, WorldMap map, Func<bool> isPlaying, Action close, Action? afterFrame = null)
{
    public string Name { get; } = name;
    public Scene Scene { get; } = scene;
    public InputRouter Router { get; } = router;
    public UiTree Widgets => Router.Tree;
    public WorldMap Map { get; } = map;

    /// <summary>Whether a game is running on the screen now: the app keeps the system awake only then.</summary>
    public bool IsPlaying => isPlaying();

    internal void AfterFrame() => afterFrame?.Invoke();

    /// <summary>What runs the screen's game for a step of the app instead of its scene's one tick: a watched replay runs its journal's steps, as many as its pace asks.</summary>
    public Action? OwnStep { get; set; }

    internal void Close() => close();
}
