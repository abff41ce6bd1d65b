using SixteenPowers.Platform.Map;

namespace SixteenPowers.Platform.Ui;

/// <summary>
/// Works the screen as a person would, for the tests and the scripted tour: every click, wheel
/// turn, key and hover is a frame of input sent through the same routing as the real pointer,
/// aimed at a widget's centre or at a point. It reads labels and states back by widget name.
/// </summary>
/// <param name="send">Where the frames go instead of straight to the router: the app layer, for a screen under the app.</param>
public sealed class ScreenDriver(InputRouter router, WorldMap map, int viewWidth, int viewHeight, Action<InputFrame>? send = null)
{
    private float x, y;

    public UiTree Tree => router.Tree;
    public int ViewWidth => viewWidth;
    public int ViewHeight => viewHeight;

    /// <summary>Presses and releases the pointer at the widget's centre, wherever it is laid out, shown or not.</summary>
    /// <returns>Whether that widget took the click; something drawn over it, or its being hidden or greyed, says no.</returns>
    public bool Click(string name)
    {
        var (cx, cy) = CentreOf(name);
        ClickAt(cx, cy);
        return Tree.LastClicked == Tree.Find(name);
    }

    /// <summary>Presses and releases the pointer at a point in window pixels.</summary>
    public void ClickAt(float px, float py)
    {
        Tree.LastClicked = null;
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
        Tree.LastClicked = null;
        Send(new InputFrame(x, y, false, false, false, 0, Keys: [key]));
        return Tree.LastClicked is not null;
    }

    public void HoverAt(float px, float py) => Send(InputFrame.At(px, py));

    /// <summary>Rests the pointer on the centre of a country of the map.</summary>
    public void HoverCountry(string name)
    {
        var country = map.Find(name) ?? throw new InvalidOperationException($"the map has no country \"{name}\"");
        var (px, py) = map.Camera.MapToScreen(country.CentreX, country.CentreY, viewWidth, viewHeight);
        HoverAt(px, py);
    }

    /// <summary>A frame with no input: show calls run, the hover is brought up to date.</summary>
    public void Idle() => Send(InputFrame.At(x, y));

    public string Text(string name) => Tree.Get<TextLabel>(name).Text;

    public bool IsShown(string name) => Tree.Find(name)?.IsShown ?? false;

    public bool IsInteractable(string name) => Tree.Get<Control>(name).Interactable;

    public (float X, float Y) CentreOf(string name)
    {
        var widget = Tree.Find(name) ?? throw new InvalidOperationException($"the screen has no widget named \"{name}\"");
        Tree.LayOut(viewWidth, viewHeight);
        return (widget.Rect.X + widget.Rect.Width / 2, widget.Rect.Y + widget.Rect.Height / 2);
    }

    private void Send(InputFrame input)
    {
        (x, y) = (input.X, input.Y);
        if (send is null) router.Route(input, viewWidth, viewHeight, 0);
        else send(input);
    }
}
