using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Platform.App;

/// <summary>
/// Works the whole app as a person would, for the tests and the tour: input frames go through
/// the app layer, so an open dialog or advert card takes them before the screen below. Names are
/// looked for in the layer's widgets first, then in the current screen's.
/// </summary>
public sealed class AppDriver(AppLayer app, int viewWidth, int viewHeight)
{
    public const float FrameStep = 1f / 60f;

    private float x, y;

    /// <returns>Whether the named widget took the click: something over it, or its being hidden or greyed, says no.</returns>
    public bool Click(string name)
    {
        var (tree, widget) = Widget(name);
        tree.LayOut(viewWidth, viewHeight);
        var r = widget.Rect;
        app.Widgets.LastClicked = null;
        Screen.LastClicked = null;
        Send(new InputFrame(r.X + r.Width / 2, r.Y + r.Height / 2, true, true, false, 0), 0);
        // The release frame may swap the screen; the widget's own tree says whether it took the click.
        Send(new InputFrame(x, y, false, false, true, 0), 0);
        return tree.LastClicked == widget;
    }

    /// <summary>Presses and releases the pointer on the centre of a country of the current screen's map.</summary>
    public void ClickCountry(string name)
    {
        var map = app.Current!.Map;
        var country = map.Find(name) ?? throw new InvalidOperationException($"the map has no country \"{name}\"");
        var (cx, cy) = map.Camera.MapToScreen(country.CentreX, country.CentreY, viewWidth, viewHeight);
        Send(new InputFrame(cx, cy, true, true, false, 0), 0);
        Send(new InputFrame(cx, cy, false, false, true, 0), 0);
    }

    /// <summary>One frame of the given input through the app, taking no time: another driver of a screen under the app sends its frames here.</summary>
    public void Send(InputFrame input) => Send(input, 0);

    public void PressKey(UiKey key) => Send(new InputFrame(x, y, false, false, false, 0, Keys: [key]), 0);

    /// <summary>Lets the given time pass in whole frames of a fixed step, with no input.</summary>
    public void Wait(float seconds)
    {
        for (float t = 0; t < seconds - 1e-4f; t += FrameStep) Send(InputFrame.At(x, y), FrameStep);
    }

    public string Text(string name) => (Widget(name).Widget as TextLabel)?.Text
        ?? throw new InvalidOperationException($"\"{name}\" is not a text label");

    public bool IsShown(string name) => Find(name)?.IsShown ?? false;

    public T Get<T>(string name) where T : Widget => Widget(name).Widget as T
        ?? throw new InvalidOperationException($"\"{name}\" is not a {typeof(T).Name}");

    private UiTree Screen => app.Current!.Widgets;

    private Widget? Find(string name) => app.Widgets.Find(name) ?? Screen.Find(name);

    private (UiTree Tree, Widget Widget) Widget(string name) =>
        app.Widgets.Find(name) is { } lasting ? (app.Widgets, lasting)
        : Screen.Find(name) is { } own ? (Screen, own)
        : throw new InvalidOperationException($"neither the app layer nor the screen \"{app.Current!.Name}\" has a widget named \"{name}\"");

    private void Send(InputFrame input, float dt)
    {
        (x, y) = (input.X, input.Y);
        app.Frame(input, viewWidth, viewHeight, dt);
    }
}
