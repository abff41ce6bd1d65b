using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Platform.App;

/// <summary>
/// One screen of the app, "main" or "game", as the app layer holds it: its scene with every
/// entity, subscription and timed sequence of the screen, its widgets and the router over its
/// map, whether a game is running on it, and what closing it must stop (its own sound player).
/// </summary>
public sealed class AppScreen(string name, Scene scene, UiTree widgets, WorldMap map, Func<bool> isPlaying, Action close)
{
    public string Name { get; } = name;
    public Scene Scene { get; } = scene;
    public UiTree Widgets { get; } = widgets;
    public WorldMap Map { get; } = map;
    public InputRouter Router { get; } = new(widgets, map);

    /// <summary>Whether a game is running on the screen now: the app keeps the system awake only then.</summary>
    public bool IsPlaying => isPlaying();

    internal void Close() => close();
}
