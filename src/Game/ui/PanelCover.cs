using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui;

/// <summary>
/// Where the screen's panels cover the map, in window pixels: every shown panel that draws a card
/// or an area, and every shown button, at the top of the tree or hanging out of its panel (the
/// treasury button below the date panel). Tooltips keep off them and map names are written
/// only outside them; tooltips themselves cover nothing.
/// </summary>
public static class PanelCover
{
    public static List<ScreenRect> Of(UiTree tree)
    {
        var rects = new List<ScreenRect>();
        foreach (var layer in new[] { tree.Root, tree.Overlay })
            foreach (var w in layer.Children)
                Add(w, null, rects);
        return rects;
    }

    private static void Add(Widget w, ScreenRect? inside, List<ScreenRect> rects)
    {
        if (!w.IsShown || w is Panel { Look: PanelLook.Tooltip }) return;
        var r = w.Rect;
        bool covers = w is Panel { Look: not PanelLook.Clear } or Button;
        bool within = inside is { } outer && r.X >= outer.X && r.Y >= outer.Y && r.Right <= outer.Right && r.Bottom <= outer.Bottom;
        if (covers && !within && r.Width > 0 && r.Height > 0) rects.Add(r);
        var next = covers ? (within ? inside : r) : inside;
        foreach (var c in w.Children) Add(c, next, rects);
    }

    /// <summary>The first of the places that lies in the view and covers no panel, or null when each does one or the other.</summary>
    public static ScreenRect? FirstFree(IEnumerable<ScreenRect> places, IReadOnlyList<ScreenRect> cover, float viewWidth, float viewHeight)
    {
        foreach (var p in places)
            if (p.Inside(viewWidth, viewHeight) && !cover.Any(p.Overlaps)) return p;
        return null;
    }
}
