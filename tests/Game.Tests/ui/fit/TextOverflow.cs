using SixteenPowers.Content;
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Tests.Ui.Fit;

/// <summary>
/// The texts of a laid-out tree that a player would see cut off: a line wider than its label, as
/// the window measures it or draws it, or a text whose lines run outside its parent's box.
/// </summary>
internal static class TextOverflow
{
    /// <summary>What a text may lose to rounding: the window places boxes and texts on whole pixels.</summary>
    private const float Slack = 1;

    public static IEnumerable<string> In(UiTree tree, FontAdvanceMeasure measure) =>
        TourTrees.ShownTexts(tree).Where(l => !ScrolledAway(l)).Select(l => Problem(l, l.LayoutScale, measure)).OfType<string>();

    // A list draws only what lies inside it: a row scrolled out of it, wholly or in part, is not seen whole.
    private static bool ScrolledAway(TextLabel label)
    {
        for (Widget? row = label; row?.Parent is { } parent; row = parent)
            if (parent is ScrollList list) return !Inside(row.Rect, list.Rect);
        return false;
    }

    private static string? Problem(TextLabel label, float scale, FontAdvanceMeasure measure)
    {
        var box = TextBlock.Of(label, label.PixelsAt(scale), measure);
        int pixels = box.Pixels;
        var r = label.Rect;
        float left = float.MaxValue, right = float.MinValue;
        foreach (var line in box.Lines)
        {
            float width = Math.Max(measure.Measure(line, pixels).Width, measure.DrawnWidth(line, pixels));
            if (width > r.Width + Slack) return $"{TourTrees.Path(label)}: \"{line}\" is {width:0} px wide in a label {r.Width:0} px wide";
            float x = TextBlock.LineX(label, width);
            (left, right) = (Math.Min(left, x), Math.Max(right, x + width));
        }
        var area = new ScreenRect(left, box.Top, right - left, box.Height);
        if (DrawnBoxAround(label) is { } panel && !Inside(area, panel.Rect))
            return $"{TourTrees.Path(label)}: \"{label.Text}\" lies at {area}, outside {panel.Name} at {panel.Rect}";
        return null;
    }

    // The box the player sees a text in: the nearest card, inset or control round it. A label may
    // hang under an image or a clear grouping and still stand beside it.
    private static Widget? DrawnBoxAround(TextLabel label)
    {
        for (var w = label.Parent; w is not null; w = w.Parent)
            if (w is Control || (w is Panel p && p.Look != PanelLook.Clear)) return w;
        return null;
    }

    private static bool Inside(ScreenRect inner, ScreenRect outer) =>
        inner.X >= outer.X - Slack && inner.Y >= outer.Y - Slack
        && inner.X + inner.Width <= outer.X + outer.Width + Slack && inner.Y + inner.Height <= outer.Y + outer.Height + Slack;
}
