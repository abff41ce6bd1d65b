using SixteenPowers.Platform.Map;

namespace SixteenPowers.Platform.Ui;

/// <summary>
/// Offers each frame's input to the widgets first and passes what is left to the map. A press
/// on a shown widget belongs to the widgets until its release: it never pans the map, and its
/// click never reaches a country. The wheel scrolls the list under the pointer (or the one list
/// of the panel under it), and zooms the
/// map only where no widget is. Show calls run once each routed operation has finished.
/// </summary>
public sealed class InputRouter(UiTree tree, WorldMap map)
{
    private const float KeyPanPixelsPerSecond = 600;
    private const float KeyZoomNotchesPerSecond = 6;

    private readonly PointerGesture gesture = new();
    private bool pressOnWidget;
    private LineChart? hoveredChart;
    private (float X, float Y, int Camera) hoverKey = (float.NaN, float.NaN, -1);

    public UiTree Tree => tree;

    /// <summary>The pointer's last position in window pixels.</summary>
    public (float X, float Y) Pointer { get; private set; }

    /// <summary>The visible country under the pointer, or null when a widget or the ocean is there.</summary>
    public MapCountry? HoveredCountry { get; private set; }

    public void Route(in InputFrame input, int viewWidth, int viewHeight, float dt)
    {
        tree.LayOut(viewWidth, viewHeight);
        tree.RunShowCalls();
        Pointer = (input.X, input.Y);
        var hit = tree.HitTest(input.X, input.Y);
        tree.Hovered = UiTree.Nearest<Control>(hit) ?? hit;
        Hover(hit, input.X, input.Y, viewWidth, viewHeight);
        Chart(hit as LineChart, input.X, input.Y);

        Button(input, hit, viewWidth, viewHeight);
        if (input.Wheel != 0) Wheel(hit, input.Wheel, input.X, input.Y, viewWidth, viewHeight);
        foreach (var key in input.Keys ?? []) tree.PressKey(key);
        MapKeys(input, viewWidth, viewHeight, dt);
        tree.RunShowCalls();
    }

    private void Button(in InputFrame input, Widget? hit, int viewWidth, int viewHeight)
    {
        var camera = map.Camera;
        var (step, dx, dy) = gesture.Update(input);
        switch (step)
        {
            case PointerStep.Press:
                pressOnWidget = hit is not null;
                tree.Pressed = UiTree.Nearest<Control>(hit);
                // A slider takes its value on the press; a button or toggle waits for the release.
                if (tree.Pressed is Slider slider) slider.Press(input.X, input.Y);
                break;
            case PointerStep.Drag when pressOnWidget:
                tree.Pressed?.Drag(input.X, input.Y);
                break;
            case PointerStep.Drag:
                camera.Pan(dx, dy, viewWidth, map.DragSensitivity);
                break;
            case PointerStep.Click when pressOnWidget:
                if (tree.Pressed is { } pressed and not Slider && UiTree.Nearest<Control>(hit) == pressed)
                {
                    bool accepted = pressed.Accepts;
                    pressed.Press(input.X, input.Y);
                    if (accepted) tree.LastClicked = pressed;
                }
                tree.Pressed = null;
                break;
            case PointerStep.Click when hit is null:
                var (x, y) = camera.ScreenToMap(input.X, input.Y, viewWidth, viewHeight);
                map.Click(x, y);
                break;
            case PointerStep.Click or PointerStep.DragEnd:
                tree.Pressed = null;
                break;
        }
    }

    private void Wheel(Widget? hit, float notches, float x, float y, int viewWidth, int viewHeight)
    {
        if (hit is null) map.Camera.ZoomAt(notches, x, y, viewWidth, viewHeight, map.ZoomSensitivity);
        else (UiTree.Nearest<ScrollList>(hit) ?? OnlyListOf(hit))?.Scroll(notches);
    }

    // Over a panel's title or margin the wheel scrolls the panel's list, when it shows just one.
    private static ScrollList? OnlyListOf(Widget hit)
    {
        var panel = hit;
        while (panel.Parent is { Parent: not null } parent) panel = parent;
        var lists = ShownLists(panel).Take(2).ToList();
        return lists.Count == 1 ? lists[0] : null;
    }

    private static IEnumerable<ScrollList> ShownLists(Widget w)
    {
        if (!w.IsShown) yield break;
        if (w is ScrollList list)
        {
            yield return list;
            yield break;
        }
        foreach (var c in w.Children)
            foreach (var found in ShownLists(c)) yield return found;
    }

    private void MapKeys(in InputFrame input, int viewWidth, int viewHeight, float dt)
    {
        var camera = map.Camera;
        // The keys move the view, the opposite of dragging the map.
        if (input.PanX != 0 || input.PanY != 0)
            camera.Pan(-input.PanX * KeyPanPixelsPerSecond * dt, -input.PanY * KeyPanPixelsPerSecond * dt, viewWidth, map.DragSensitivity);
        if (input.ZoomKeys != 0)
            camera.ZoomAt(input.ZoomKeys * KeyZoomNotchesPerSecond * dt, viewWidth / 2f, viewHeight / 2f, viewWidth, viewHeight, map.ZoomSensitivity);
    }

    // A chart reads out the point under the pointer; the one it has just left forgets its point.
    private void Chart(LineChart? chart, float x, float y)
    {
        if (hoveredChart != chart) hoveredChart?.PointerAt(null);
        hoveredChart = chart;
        chart?.PointerAt((x, y));
    }

    // Finding the country under the pointer walks the countries' shapes, so it is done only when
    // the pointer or the view has moved.
    private void Hover(Widget? hit, float x, float y, int viewWidth, int viewHeight)
    {
        // A pointer outside the window (a run that holds it there, or a mouse gone off the edge) is over no country.
        bool outside = x < 0 || y < 0 || x >= viewWidth || y >= viewHeight;
        if (hit is not null || outside)
        {
            HoveredCountry = null;
            hoverKey = (float.NaN, float.NaN, -1);
            return;
        }
        var key = (x, y, map.Camera.Version);
        if (key == hoverKey) return;
        hoverKey = key;
        var (mx, my) = map.Camera.ScreenToMap(x, y, viewWidth, viewHeight);
        HoveredCountry = map.CountryAt(mx, my);
    }
}
