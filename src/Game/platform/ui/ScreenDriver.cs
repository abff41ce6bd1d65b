using SixteenPowers.Platform.App;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Platform.Ui;

/// <summary>
/// Works a screen, or the whole app, as a person would, for the tests and the scripted tour: every
/// click, wheel turn, key and hover is a frame of input sent through the same routing as the real
/// pointer, aimed at a widget's centre or at a point. It reads labels and states back by widget name.
/// Over the app, frames go through the app layer, so an open dialog or advert card takes them before
/// the screen below, and names are looked for in the layer's widgets first, then in the current screen's.
/// </summary>
public sealed class ScreenDriver
{
    public const float FrameStep = 1f / 60f;

    /// <summary>The trees names are looked for in, the topmost first; the last is the screen's own.</summary>
    private readonly Func<IReadOnlyList<UiTree>> trees;
    private readonly Func<WorldMap> map;
    private readonly Action<InputFrame, float> frame;
    private float x, y;

    /// <param name="send">Where the frames go instead of straight to the router: the app layer, for a screen under the app.</param>
    public ScreenDriver(InputRouter router, WorldMap map, int viewWidth, int viewHeight, Action<InputFrame>? send = null)
        : this(() => [router.Tree], () => map, send is null ? (input, dt) => router.Route(input, viewWidth, viewHeight, dt) : (input, _) => send(input), viewWidth, viewHeight)
    {
    }

    private ScreenDriver(Func<IReadOnlyList<UiTree>> trees, Func<WorldMap> map, Action<InputFrame, float> frame, int viewWidth, int viewHeight)
    {
        this.trees = trees;
        this.map = map;
        this.frame = frame;
        ViewWidth = viewWidth;
        ViewHeight = viewHeight;
    }

    /// <summary>A driver of the whole app, over whichever screen it shows.</summary>
    public static ScreenDriver OverApp(AppLayer app, int viewWidth, int viewHeight) =>
        new(() => [app.Widgets, app.Current!.Widgets], () => app.Current!.Map, (input, dt) => app.Frame(input, viewWidth, viewHeight, dt), viewWidth, viewHeight);

    public UiTree Tree => trees()[^1];
    public int ViewWidth { get; }
    public int ViewHeight { get; }

    /// <summary>Presses and releases the pointer at the widget's centre, wherever it is laid out, shown or not.</summary>
    /// <returns>Whether that widget took the click; something drawn over it, or its being hidden or greyed, says no.</returns>
    public bool Click(string name)
    {
        var (tree, widget) = Widget(name);
        var (cx, cy) = CentreOf(tree, widget);
        // The release frame may swap the screen; the widget's own tree says whether it took the click.
        ClickAt(cx, cy);
        return tree.LastClicked == widget;
    }

    /// <summary>Presses and releases the pointer at a point in window pixels.</summary>
    public void ClickAt(float px, float py)
    {
        ForgetClicks();
        Send(new InputFrame(px, py, true, true, false, 0));
        Send(new InputFrame(px, py, false, false, true, 0));
    }

    /// <summary>Presses and releases the pointer on the centre of a country of the map.</summary>
    public void ClickCountry(string name)
    {
        var (px, py) = CountryCentre(name);
        Send(new InputFrame(px, py, true, true, false, 0));
        Send(new InputFrame(px, py, false, false, true, 0));
    }

    /// <summary>Presses at one point, drags to another in a few steps and releases there.</summary>
    public void Drag(float fromX, float fromY, float toX, float toY)
    {
        Send(new InputFrame(fromX, fromY, true, true, false, 0));
        for (int i = 1; i <= 4; i++)
            Send(new InputFrame(fromX + (toX - fromX) * i / 4, fromY + (toY - fromY) * i / 4, true, false, false, 0));
        Send(new InputFrame(toX, toY, false, false, true, 0));
    }

    /// <summary>Turns the wheel over the widget's centre; positive notches scroll up or zoom in.</summary>
    public void Wheel(string name, float notches)
    {
        var (cx, cy) = CentreOf(name);
        WheelAt(cx, cy, notches);
    }

    public void WheelAt(float px, float py, float notches) => Send(new InputFrame(px, py, false, false, false, notches));

    /// <returns>Whether a binding took the key.</returns>
    public bool PressKey(UiKey key)
    {
        ForgetClicks();
        int taken = trees().Sum(tree => tree.KeysTaken);
        Send(new InputFrame(x, y, false, false, false, 0, Keys: [key]));
        return trees().Sum(tree => tree.KeysTaken) > taken;
    }

    public void HoverAt(float px, float py) => Send(InputFrame.At(px, py));

    /// <summary>Rests the pointer on the centre of a country of the map.</summary>
    public void HoverCountry(string name)
    {
        var (px, py) = CountryCentre(name);
        HoverAt(px, py);
    }

    /// <summary>A frame with no input: show calls run, the hover is brought up to date.</summary>
    public void Idle() => Send(InputFrame.At(x, y));

    /// <summary>Lets the given time pass in whole frames of a fixed step, with no input.</summary>
    public void Wait(float seconds)
    {
        for (float t = 0; t < seconds - 1e-4f; t += FrameStep) Send(InputFrame.At(x, y), FrameStep);
    }

    /// <summary>One frame of the given input, taking no time: another driver of a screen under the app sends its frames here.</summary>
    public void Send(InputFrame input) => Send(input, 0);

    public string Text(string name) => Get<TextLabel>(name).Text;

    public bool IsShown(string name) => Find(name)?.IsShown ?? false;

    public bool IsInteractable(string name) => Get<Control>(name).Interactable;

    public T Get<T>(string name) where T : Widget => Widget(name).Widget as T
        ?? throw new InvalidOperationException($"\"{name}\" is not a {typeof(T).Name}");

    public (float X, float Y) CentreOf(string name)
    {
        var (tree, widget) = Widget(name);
        return CentreOf(tree, widget);
    }

    private (float X, float Y) CentreOf(UiTree tree, Widget widget)
    {
        tree.LayOut(ViewWidth, ViewHeight);
        return (widget.Rect.X + widget.Rect.Width / 2, widget.Rect.Y + widget.Rect.Height / 2);
    }

    private (float X, float Y) CountryCentre(string name)
    {
        var world = map();
        var country = world.Find(name) ?? throw new InvalidOperationException($"the map has no country \"{name}\"");
        return world.Camera.MapToScreen(country.CentreX, country.CentreY, ViewWidth, ViewHeight);
    }

    private Widget? Find(string name) => trees().Select(tree => tree.Find(name)).FirstOrDefault(widget => widget is not null);

    private (UiTree Tree, Widget Widget) Widget(string name)
    {
        foreach (var tree in trees())
            if (tree.Find(name) is { } widget) return (tree, widget);
        throw new InvalidOperationException($"the screen has no widget named \"{name}\"");
    }

    private void ForgetClicks()
    {
        foreach (var tree in trees()) tree.LastClicked = null;
    }

    private void Send(InputFrame input, float dt)
    {
        (x, y) = (input.X, input.Y);
        frame(input, dt);
    }
}
