using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Tests.Platform.Ui;

/// <summary>A game of a tiny world with an empty widget tree over its map and a driver that works it, 1280 × 720.</summary>
internal sealed class TestScreen
{
    public const int Width = 1280, Height = 720;

    public TestScreen(params string[] countries)
    {
        Game = TinyWorld.With(countries).Build();
        Router = new InputRouter(Tree, Game.Map);
        Driver = new ScreenDriver(Router, Game.Map, Width, Height);
    }

    public GameSession Game { get; }
    public UiTree Tree { get; } = new();
    public InputRouter Router { get; }
    public ScreenDriver Driver { get; }

    /// <summary>The window point at the centre of a country.</summary>
    public (float X, float Y) On(string country)
    {
        var c = Game.Map.Find(country)!;
        return Game.Map.Camera.MapToScreen(c.CentreX, c.CentreY, Width, Height);
    }

    /// <summary>A button of the given size centred on the country, so that a click aimed at either lands on both.</summary>
    public Button ButtonOver(string country, string name, float size = 8)
    {
        var (x, y) = On(country);
        return Tree.Root.Add(new Button(name) { Layout = Layout.At(Anchor.TopLeft, x - size / 2, y - size / 2, size, size) });
    }
}
