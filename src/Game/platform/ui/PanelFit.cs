using SixteenPowers.Platform.Map;

namespace SixteenPowers.Platform.Ui;

/// <summary>
/// Lays the layers' panels out at the tree's scale where they fit the window, and where they would
/// not, at the largest scale at which they do, never below the scale of 100 % (where every screen
/// is made to fit). The panels are the fixed-size boxes under the layers and under the groupings
/// and veils that cover the whole window, the layers' together; each takes its scale down to all
/// it holds.
/// <para>
/// A panel pinned to an edge that would stand taller than the window (a menu, a column of
/// buttons, a country's panel) stands on its own and grows first; a centred panel, a dialog,
/// next. The cards pinned to an edge or a corner, the frame round the map, grow last and share
/// one scale, so that a row of cards keeps its gaps. Each grows as far as the window lets it and
/// no further than it stays clear of every shown panel it is clear of at 100 %: of those grown
/// before it where they stand now, of those yet to grow where they stand at 100 %. A tooltip
/// takes the scale of the widget it tells of (<see cref="Panel.ScaleSource"/>), or the tree's;
/// its owner places it in window pixels beside the widget.
/// </para>
/// </summary>
internal static class PanelFit
{
    /// <param name="least">The scale of 100 % at this window's height.</param>
    public static void LayOut(IReadOnlyList<Panel> layers, ScreenRect window, float scale, float least)
    {
        if (scale <= least)
        {
            foreach (var layer in layers) layer.LayOut(window, scale);
            return;
        }
        var frame = new List<(Widget Panel, ScaledBox Box)>();
        var tall = new List<(Widget Panel, ScaledBox Box)>();
        var centred = new List<(Widget Panel, ScaledBox Box)>();
        var tips = new List<Panel>();
        foreach (var layer in layers) Collect(layer, window, scale, frame, tall, centred, tips);

        // The shown panels yet to grow, where they stand at 100 %.
        var waiting = tall.Concat(centred).Concat(frame).Where(Shown)
            .ToDictionary(p => p.Panel, p => (p.Box, ScaledBox.Still(p.Panel.Layout.Resolve(window, least))));
        var placed = new List<(ScaledBox AtLeast, ScaledBox Now)>();
        foreach (var (panel, box) in tall.Concat(centred))
        {
            waiting.Remove(panel);
            Place(panel, box, Alone(box, window, scale, least, [.. placed, .. waiting.Values]), window, placed);
        }
        float frameScale = Math.Max(least, Math.Min(scale, MostFor(frame.Where(Shown).ToList(), placed, window, least)));
        foreach (var (panel, box) in frame) Place(panel, box, frameScale, window, placed);
        // Last, when the widgets they tell of have their scales.
        foreach (var tip in tips)
        {
            float own = tip.ScaleSource?.LayoutScale ?? scale;
            tip.LayOut(tip.Layout.Resolve(window, own), own);
        }
    }

    // Only what the player sees holds a panel back: a dialog that is not open takes no room from the frame.
    private static bool Shown((Widget Panel, ScaledBox Box) p) => p.Panel.IsShown;

    private static void Place(Widget panel, ScaledBox box, float scale, ScreenRect window, List<(ScaledBox, ScaledBox)> placed)
    {
        panel.LayOut(panel.Layout.Resolve(window, scale), scale);
        if (panel.IsShown) placed.Add((box, ScaledBox.Still(panel.Rect)));
    }

    // The largest scale at which every panel of the frame lies in the window, clear of the others of
    // the frame and of the other panels where it is clear of them at 100 %.
    private static float MostFor(List<(Widget Panel, ScaledBox Box)> frame, List<(ScaledBox AtLeast, ScaledBox Now)> others, ScreenRect window, float least)
    {
        float most = float.PositiveInfinity;
        for (int i = 0; i < frame.Count; i++)
        {
            var box = frame[i].Box;
            most = Math.Min(most, box.MostInside(window));
            for (int j = i + 1; j < frame.Count; j++)
                if (box.MostApart(frame[j].Box, least) is { } apart) most = Math.Min(most, apart);
            foreach (var (atLeast, now) in others)
                if (box.ApartAt(atLeast, least)) most = Math.Min(most, box.MostApart(now, least) ?? least);
        }
        return most;
    }

    // The largest scale up to the tree's at which a panel lies in the window and clear of the other
    // panels it is clear of at 100 %: the scale itself, where it fits, or one at which an edge of the
    // panel comes to touch the window or another panel.
    private static float Alone(ScaledBox box, ScreenRect window, float scale, float least, List<(ScaledBox AtLeast, ScaledBox Now)> others)
    {
        var kept = others.Where(p => box.ApartAt(p.AtLeast, least)).Select(p => p.Now).ToList();
        var tries = kept.SelectMany(box.Meetings).Append(box.MostInside(window)).Append(scale)
            .Where(s => s > least && s <= scale).OrderDescending();
        foreach (float s in tries)
            if (box.MostInside(window) >= s && kept.TrueForAll(k => box.ApartAt(k, s))) return s;
        return least;
    }

    private static void Collect(Widget parent, ScreenRect window, float scale,
        List<(Widget, ScaledBox)> frame, List<(Widget, ScaledBox)> tall, List<(Widget, ScaledBox)> centred, List<Panel> tips)
    {
        parent.Rect = window;
        parent.LayoutScale = scale;
        foreach (var c in parent.Children)
        {
            var box = ScaledBox.Of(c.Layout, window);
            if (c.Layout == Layout.Fill() && c is not ScrollList) Collect(c, window, scale, frame, tall, centred, tips);
            else if (c is Panel { Look: PanelLook.Tooltip } tip) tips.Add(tip);
            else (IsCentred(c.Layout) ? centred : box.MostInsideHeight(window) < scale ? tall : frame).Add((c, box));
        }
    }

    private static bool IsCentred(Layout l) => l is { MinX: 0.5f, MaxX: 0.5f, MinY: 0.5f, MaxY: 0.5f };
}
