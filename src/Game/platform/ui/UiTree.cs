using SixteenPowers.Platform.Map;

namespace SixteenPowers.Platform.Ui;

/// <summary>
/// The screen's widgets: a root that covers the window for the panels and an overlay above it
/// for what floats over everything (tooltips). It lays them out, finds the widget under a point,
/// keeps the pointer's hover and press, runs show calls once an operation has finished, and
/// routes bound keys.
/// </summary>
public sealed class UiTree
{
    /// <summary>More passes than this in one go means show calls that keep showing one another.</summary>
    private const int MaxShowPasses = 32;

    private readonly List<KeyBinding> keys = new();
    private readonly List<Widget> turnedOn = new();
    private bool visibilityDirty;
    private Widget? hovered;
    private Control? pressed;

    public UiTree()
    {
        Root = new Panel("Canvas", PanelLook.Clear);
        Overlay = new Panel("Overlay", PanelLook.Clear);
        Root.AttachAsRoot(this);
        Overlay.AttachAsRoot(this);
        Layers = [Root, Overlay];
    }

    /// <summary>The panels of the screen, drawn in the order they were added.</summary>
    public Panel Root { get; }

    /// <summary>Drawn after the root and hit first: tooltips and whatever must float over every panel.</summary>
    public Panel Overlay { get; }

    /// <summary>
    /// Window pixels per design pixel at the last layout: the window's height over the design's,
    /// times <see cref="PlayerScale"/>. A panel too large for the window at it is laid out smaller
    /// (see <see cref="Widget.LayoutScale"/>).
    /// </summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The player's own size of the interface, a multiplier on the size that follows the window's height.</summary>
    public float PlayerScale
    {
        get => playerScale;
        set
        {
            if (playerScale == value) return;
            playerScale = value;
            Changed();
        }
    }

    private float playerScale = 1;

    public int ViewWidth { get; private set; }
    public int ViewHeight { get; private set; }

    /// <summary>The control under the pointer, or the widget that stops it there.</summary>
    public Widget? Hovered
    {
        get => hovered;
        internal set => Change(ref hovered, value);
    }

    /// <summary>The control a press began on, while the pointer is held.</summary>
    public Control? Pressed
    {
        get => pressed;
        internal set => Change(ref pressed, value);
    }

    /// <summary>
    /// Counts the changes to what the widgets look like: anything drawn, their places, the
    /// pointer's hover and press. A drawing made at one version stays true until it moves on.
    /// </summary>
    public int Version { get; private set; }

    /// <summary>The part of <see cref="Version"/> counted by sliders' values, which may move every frame.</summary>
    public int SliderMoves { get; private set; }

    /// <summary>The last control a click or key reached, and accepted.</summary>
    public Control? LastClicked { get; internal set; }

    /// <summary>How many key presses a binding has taken, whether it clicked a control or ran a handler.</summary>
    internal int KeysTaken { get; private set; }

    public Widget? Find(string name) => Root.Find(name) ?? Overlay.Find(name);

    public T Get<T>(string name) where T : Widget =>
        Find(name) as T ?? throw new InvalidOperationException($"the screen has no {typeof(T).Name} named \"{name}\"");

    /// <summary>
    /// Places every widget for a window of this size. The input and the drawing each ask once a
    /// frame; a tree unchanged since its last layout for the same window is left as it stands
    /// (a slider's move changes no place).
    /// </summary>
    public void LayOut(int viewWidth, int viewHeight)
    {
        if (laidOut == (viewWidth, viewHeight, Version - SliderMoves)) return;
        (ViewWidth, ViewHeight) = (viewWidth, viewHeight);
        float least = viewHeight / Layout.DesignHeight;
        Scale = least * PlayerScale;
        var window = new ScreenRect(0, 0, viewWidth, viewHeight);
        PanelFit.LayOut(Layers, window, Scale, least);
        laidOut = (viewWidth, viewHeight, Version - SliderMoves);
    }

    // The window and the tree's version the widgets were last placed for.
    private (int Width, int Height, int Version)? laidOut;

    /// <summary>The top-most shown widget under the point that stops the pointer, or null over bare map.</summary>
    public Widget? HitTest(float x, float y)
    {
        for (int i = Layers.Length - 1; i >= 0; i--)
            if (HitTest(Layers[i], x, y) is { } hit) return hit;
        return null;
    }

    /// <summary>The control that takes a click at the point: the hit widget or its nearest control ancestor.</summary>
    public static T? Nearest<T>(Widget? hit) where T : Widget
    {
        for (var w = hit; w is not null; w = w.Parent)
            if (w is T match) return match;
        return null;
    }

    /// <summary>Binds a key to a button: the key clicks it whenever the button is shown and interactable.</summary>
    public void BindKey(UiKey key, Button button) => keys.Add(new KeyBinding(key, button, () => button.Click(), true));

    /// <summary>Binds a key to a handler that runs while its owner widget is shown.</summary>
    public void BindKey(UiKey key, Widget owner, Action handler) => keys.Add(new KeyBinding(key, owner, handler, false));

    /// <summary>
    /// A key press goes to the one ready binding whose owner is drawn last, the top-most, as a
    /// click would; then the show calls run.
    /// </summary>
    /// <returns>Whether a binding took the key.</returns>
    public bool PressKey(UiKey key)
    {
        KeyBinding? best = null;
        int bestOrder = -1;
        foreach (var b in keys)
        {
            if (b.Key != key || !b.Ready) continue;
            int order = DrawOrder(b.Owner);
            if (order > bestOrder) (best, bestOrder) = (b, order);
        }
        if (best is null) return false;
        best.Handler();
        KeysTaken++;
        if (best.Owner is Control control) LastClicked = control;
        RunShowCalls();
        return true;
    }

    /// <summary>
    /// Runs the first-show and every-show calls of each widget that has turned from hidden to
    /// shown since the last run, in drawing order: a panel's before its children's.
    /// </summary>
    public void RunShowCalls()
    {
        for (int pass = 0; visibilityDirty && pass < MaxShowPasses; pass++)
        {
            visibilityDirty = false;
            turnedOn.Clear();
            foreach (var layer in Layers) Collect(layer, true);
            foreach (var w in turnedOn.ToArray())
                if (w.Tree == this && w.IsShown) w.RunShowCalls();
        }
    }

    internal void VisibilityChanged() => visibilityDirty = true;

    internal void Changed() => Version++;

    private void Change<T>(ref T? field, T? value) where T : Widget
    {
        if (field == value) return;
        field = value;
        Changed();
    }

    internal void SliderMoved()
    {
        SliderMoves++;
        Changed();
    }

    // The root, then the overlay: made once, as layout, hit tests and show calls walk them every frame.
    private Panel[] Layers { get; }

    private void Collect(Widget w, bool parentShown)
    {
        bool shown = parentShown && w.Visible;
        if (shown && !w.WasShown) turnedOn.Add(w);
        w.WasShown = shown;
        foreach (var c in w.Children) Collect(c, shown);
    }

    private static Widget? HitTest(Widget w, float x, float y)
    {
        if (!w.Visible) return null;
        bool inside = Contains(w.Rect, x, y);
        // A list shows its rows only inside itself.
        if (w is ScrollList && !inside) return null;
        for (int i = w.Children.Count - 1; i >= 0; i--)
            if (HitTest(w.Children[i], x, y) is { } hit) return hit;
        return inside && w.TakesPointer ? w : null;
    }

    private static bool Contains(ScreenRect r, float x, float y) => x >= r.X && x < r.Right && y >= r.Y && y < r.Bottom;

    /// <summary>The widget's place in the drawing order: later is on top.</summary>
    private int DrawOrder(Widget target)
    {
        int n = 0;
        foreach (var layer in Layers)
            if (Order(layer, target, ref n)) return n;
        return -1;
    }

    private static bool Order(Widget w, Widget target, ref int n)
    {
        n++;
        if (w == target) return true;
        foreach (var c in w.Children)
            if (Order(c, target, ref n)) return true;
        return false;
    }
}
