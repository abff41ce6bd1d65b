using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui;

/// <summary>
/// The card that tells what the control under the pointer does, and its key: the text of the
/// nearest widget with a <see cref="Widget.Tip"/>. It stands beside the control's own panel where
/// it covers no panel (below, then left, right, above, then further down the window), else below
/// the control; it lets the pointer through.
/// </summary>
public sealed class WidgetTooltip
{
    public const string PanelName = "p_widgetTooltip", TextName = "t_widgetTooltip";
    private const float Padding = 9, TextSize = 14, MaxTextWidth = 300, Gap = 6;

    private readonly InputRouter router;
    private readonly ITextMeasure measure;
    private readonly Panel panel;
    private readonly TextLabel text;
    // The control, its tip and what was drawn when the card was last placed for it.
    private (Widget Widget, string Tip, int Drawn)? placedFor;
    // Where the pointer was pressed, while it has not moved since.
    private (float X, float Y)? quietAt;

    public WidgetTooltip(InputRouter router, ITextMeasure measure)
    {
        this.router = router;
        this.measure = measure;
        panel = router.Tree.Overlay.Add(new Panel(PanelName, PanelLook.Tooltip) { TakesPointer = false, Visible = false });
        text = panel.Add(new TextLabel(TextName, size: TextSize) { Wrap = true, Layout = Layout.Fill(Padding, Padding, Padding, Padding) });
    }

    public void Refresh()
    {
        var tree = router.Tree;
        // A press puts the tip away until the pointer moves: a control the press moved under a
        // resting pointer (a panel grown by the interface size) is not one the player pointed at.
        if (tree.Pressed is not null) quietAt = router.Pointer;
        else if (quietAt != router.Pointer) quietAt = null;
        if (quietAt is not null || Tipped(tree.Hovered) is not { } widget || widget.Tip is not { } tip)
        {
            panel.Hide();
            placedFor = null;
            return;
        }
        // Nothing drawn has changed since the card was placed for this control: it stands as it is.
        if (placedFor == (widget, tip, Drawn(tree))) return;
        // Drawn at the control's own scale, which is the tree's unless its panel was laid out smaller to fit the window.
        float scale = widget.LayoutScale;
        panel.ScaleSource = widget;
        text.Text = tip;
        int pixels = text.PixelsAt(scale);
        var lines = TextWrap.Lines(tip, pixels, MaxTextWidth * scale, measure);
        float widest = lines.Max(line => measure.Measure(line, pixels).Width);
        float width = MathF.Ceiling(widest / scale) + 2 * Padding + 2;
        float height = MathF.Ceiling(lines.Count * pixels * TextWrap.LineSpacing / scale) + 2 * Padding;
        var place = Place(widget, width * scale, height * scale, Gap * scale, tree);
        panel.Layout = Layout.At(Anchor.TopLeft, place.X / scale, place.Y / scale, width, height);
        panel.Show();
        placedFor = (widget, tip, Drawn(tree));
    }

    // The month's slider moves every frame and changes no card's place.
    private static int Drawn(UiTree tree) => tree.Version - tree.SliderMoves;

    private ScreenRect Place(Widget widget, float width, float height, float gap, UiTree tree)
    {
        var own = TopPanel(widget).Rect;
        var w = widget.Rect;
        float x = Math.Clamp(w.X + w.Width / 2 - width / 2, 0, Math.Max(0, tree.ViewWidth - width));
        float y = Math.Clamp(w.Y + w.Height / 2 - height / 2, 0, Math.Max(0, tree.ViewHeight - height));
        var cover = PanelCover.Of(tree);
        return PanelCover.FirstFree(Places(own, x, y, width, height, gap, tree.ViewHeight), cover, tree.ViewWidth, tree.ViewHeight)
            ?? new ScreenRect(x, Math.Min(w.Bottom + gap, tree.ViewHeight - height), width, height);
    }

    // Beside the control's own panel first, then lower and lower down the window under it, in
    // line with the control or with the panel's right or left edge: the nearest that is free.
    private static IEnumerable<ScreenRect> Places(ScreenRect own, float x, float y, float width, float height, float gap, float viewHeight)
    {
        yield return new(x, own.Bottom + gap, width, height);
        yield return new(own.X - gap - width, y, width, height);
        yield return new(own.Right + gap, y, width, height);
        yield return new(x, own.Y - gap - height, width, height);
        for (float top = own.Bottom + gap; top + height <= viewHeight; top += 2 * gap)
        {
            yield return new(x, top, width, height);
            yield return new(own.Right - width, top, width, height);
            yield return new(own.X - gap - width, top, width, height);
        }
    }

    private static Widget? Tipped(Widget? hovered)
    {
        for (var w = hovered; w is not null; w = w.Parent)
            if (w.Tip is not null) return w;
        return null;
    }

    private static Widget TopPanel(Widget w)
    {
        while (w.Parent is { Parent: not null } parent) w = parent;
        return w;
    }
}
