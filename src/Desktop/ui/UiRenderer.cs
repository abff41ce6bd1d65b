using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using SixteenPowers.Desktop.Map;
using SixteenPowers.Desktop.Pictures;
using SixteenPowers.Desktop.Text;
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui;

namespace SixteenPowers.Desktop.Ui;

/// <summary>
/// Draws the widget tree over the map each frame, in its order: the panels, then the overlay.
/// Every size is a design size times the widget's scale, so the screens grow with the window.
/// Each tree is drawn into a layer of its own only when it has changed, and the layer laid over
/// the map in the frames between. What may change every frame, a flashing rim and a slider (the
/// month's slider creeps on all the time), is left out of the layer and drawn every frame
/// between its pieces. Such a widget is drawn after all that follows it in the order up to the
/// first thing that touches it, so that a card's rims and sliders fall between the same two
/// pieces, and a tree whose live widgets nothing covers is one piece with them over it.
/// </summary>
public sealed class UiRenderer(GameFonts fonts, SpriteCache sprites) : IDisposable
{
    /// <summary>Widgets drawn between a layer's pieces past which the tree is drawn afresh instead.</summary>
    private const int MostLive = 8;
    /// <summary>How far a card's shadow reaches beyond the card, in design pixels.</summary>
    private const float Overhang = UiStyle.ShadowDrop + UiStyle.ShadowLayers * 1.5f + 2;
    // The scale of the widget being drawn: a panel too large for the window is laid out smaller than the tree.
    private float scale = 1;
    private UiTree tree = null!;
    private readonly ConditionalWeakTable<TextLabel, LaidOutText> blocks = new();
    private readonly Dictionary<UiTree, WidgetLayer> layers = new();
    private readonly List<ScreenRect> painted = new();
    private int width, height;
    private int layersDrawn;
    // While a layer is drawn: the layer, the widgets left out of it (those waiting to be drawn
    // with what they reach, and those of the pieces ended), whether the tree must be drawn afresh
    // instead, and how deep in clipped lists the drawing is.
    private WidgetLayer? drawingInto;
    private bool afresh;
    private readonly List<(Widget Widget, ScreenRect[] Reach)> waiting = new();
    private readonly List<IReadOnlyList<Widget>> live = new();
    private readonly List<ScreenRect> liveReach = new();
    private int liveCount, clipped;

    private sealed record LaidOutText((string Text, int Pixels, ScreenRect Rect, bool Wrap) Key, TextBlock Block);

    /// <summary>Whether trees are drawn through their layers; off, every widget is drawn afresh each frame.</summary>
    public bool Cached { get; set; } = true;

    /// <summary>Seconds that beat the flashing rims: the window's clock, unless a picture needs them still.</summary>
    public Func<double> Clock { get; set; } = Raylib.GetTime;

    public void Draw(UiTree widgets, int viewWidth, int viewHeight)
    {
        Prepare(widgets, viewWidth, viewHeight);
        DrawPrepared();
    }

    /// <summary>
    /// Lays the tree out, before the frame begins; draw it with <see cref="DrawPrepared"/> before
    /// preparing another tree.
    /// </summary>
    /// <returns>The tree's layer when it is up to date and cut into pieces; null when it must be drawn again first, or the tree is drawn afresh.</returns>
    public WidgetLayer? Prepare(UiTree widgets, int viewWidth, int viewHeight)
    {
        (tree, width, height) = (widgets, viewWidth, viewHeight);
        tree.LayOut(viewWidth, viewHeight);
        tree.RunShowCalls();
        if (!Cached) return null;
        if (!layers.TryGetValue(tree, out var layer)) layers[tree] = layer = new WidgetLayer();
        return layer.IsCurrent(LayerVersion, width, height) && layer.Live is not null ? layer : null;
    }

    // The sliders are drawn over the layer: their moves leave it as it is.
    private int LayerVersion => tree.Version - tree.SliderMoves;

    /// <summary>
    /// Draws the tree prepared last over the window: its layer's pieces with the live widgets
    /// between them, the layer drawn again first if the tree has changed; or every widget afresh.
    /// </summary>
    /// <param name="stillDrawn">
    /// Whether the window shows the layer already, but for its live widgets and what lies over
    /// them: the first piece whole and the others apart from where the live widgets reach.
    /// </param>
    public void DrawPrepared(bool stillDrawn = false)
    {
        var layer = Cached ? layers[tree] : null;
        if (layer is not null && !layer.IsCurrent(LayerVersion, width, height))
        {
            // A tree is kept in its layer once it has stood a frame as it is; until then it is
            // drawn afresh. Drawing a first frame or a tooltip that follows the pointer into the
            // layer would cost that frame twice, to keep a picture the next frame throws away.
            if (!layer.Repeats(LayerVersion, width, height))
            {
                DrawTree();
                return;
            }
            DrawLayer(layer);
        }
        if (layer?.Live is null)
        {
            DrawTree();
            return;
        }
        for (int i = 0; i < layer.Pieces; i++)
        {
            if (!stillDrawn) layer.Draw(i);
            else if (i > 0) layer.DrawOverLive(i);
            foreach (var w in layer.Live[i]) DrawLive(w);
        }
    }

    private void DrawLayer(WidgetLayer layer)
    {
        (drawingInto, afresh, liveCount) = (layer, false, 0);
        live.Clear();
        liveReach.Clear();
        layer.Begin(LayerVersion, ++layersDrawn, width, height);
        var last = DrawTree();
        live.Add(Waiting());
        layer.End(last, PaintedParts.Disjoint(liveReach, width, height));
        drawingInto = null;
        layer.Live = afresh ? null : live.ToArray();
    }

    /// <summary>Frees the layer of a tree that will not be drawn again.</summary>
    public void Forget(UiTree widgets)
    {
        if (layers.Remove(widgets, out var layer)) layer.Dispose();
    }

    public void Dispose()
    {
        foreach (var layer in layers.Values) layer.Dispose();
        layers.Clear();
    }

    /// <summary>Draws the whole tree; returns the parts of the window it painted since the last cut.</summary>
    private IReadOnlyList<Rectangle> DrawTree()
    {
        TakePainted();
        Draw(tree.Root);
        Draw(tree.Overlay);
        return TakePainted();
    }

    /// <summary>The parts of the window painted since the last call.</summary>
    private IReadOnlyList<Rectangle> TakePainted()
    {
        var parts = PaintedParts.Disjoint(painted, width, height);
        painted.Clear();
        return parts;
    }

    /// <summary>
    /// Notes a part of the window about to be painted. A live widget waiting to be drawn that it
    /// touches must lie under it: the piece ends there and the waiting widgets are drawn after it.
    /// </summary>
    private void Paint(ScreenRect r, float overhang)
    {
        if (drawingInto is null) return;
        var part = new ScreenRect(r.X - overhang, r.Y - overhang, r.Width + 2 * overhang, r.Height + 2 * overhang);
        if (waiting.Exists(w => Array.Exists(w.Reach, x => Touch(x, part))))
        {
            live.Add(Waiting());
            drawingInto.Cut(TakePainted());
        }
        painted.Add(part);
    }

    private static bool Touch(ScreenRect a, ScreenRect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    /// <summary>The live widgets waiting to be drawn, no longer waiting.</summary>
    private Widget[] Waiting()
    {
        var widgets = waiting.Select(w => w.Widget).ToArray();
        waiting.Clear();
        return widgets;
    }

    /// <summary>
    /// Where a live widget may paint: a slider's track and knob; a rim's line along the widget's
    /// edges, and the widget's corners, where the line bends in.
    /// </summary>
    private ScreenRect[] Reach(Widget w)
    {
        var reach = new List<ScreenRect>();
        var r = w.Rect;
        if (w is Slider)
        {
            float k = Knob(r) + 1, cy = r.Y + r.Height / 2;
            reach.Add(new ScreenRect(r.X - k, cy - k, r.Width + 2 * k, 2 * k));
        }
        if (Flashes(w))
        {
            float line = 2 * scale + 1, corner = line + UiStyle.ButtonRadius * scale;
            reach.Add(new ScreenRect(r.X - line, r.Y - line, r.Width + 2 * line, 2 * line));
            reach.Add(new ScreenRect(r.X - line, r.Bottom - line, r.Width + 2 * line, 2 * line));
            reach.Add(new ScreenRect(r.X - line, r.Y - line, 2 * line, r.Height + 2 * line));
            reach.Add(new ScreenRect(r.Right - line, r.Y - line, 2 * line, r.Height + 2 * line));
            foreach (var (x, y) in new[] { (r.X - line, r.Y - line), (r.Right - corner, r.Y - line), (r.X - line, r.Bottom - corner), (r.Right - corner, r.Bottom - corner) })
                reach.Add(new ScreenRect(x, y, corner + line, corner + line));
        }
        return reach.ToArray();
    }

    private static bool Flashes(Widget w) => w.HasAnimator && w.Animator.GetBool(IndicatorFlashes.Parameter);

    private void DrawLive(Widget w)
    {
        scale = w.LayoutScale;
        if (w is Slider s) Slider(s);
        if (Flashes(w)) Rim(w);
    }

    private void Rim(Widget w) =>
        Raylib.DrawRectangleRoundedLinesEx(Rect(w.Rect), Roundness(w.Rect, UiStyle.ButtonRadius), 8, 2 * scale, Pulse());

    private void Draw(Widget w)
    {
        if (!w.Visible) return;
        scale = w.LayoutScale;
        bool isLive = drawingInto is not null && (w is Slider _ || Flashes(w));
        switch (w)
        {
            case Panel p: Panel(p); break;
            case Button b: Button(b); break;
            case Toggle t: Toggle(t); break;
            case Slider s when drawingInto is null: Slider(s); break;
            case TextLabel l: Label(l); break;
            case UiImage i: Image(i); break;
            case LineChart c: Chart(c); break;
        }
        if (Flashes(w) && drawingInto is null) Rim(w);
        // What a list clips is not drawn between the pieces the same.
        if (isLive && (clipped > 0 || liveCount == MostLive)) afresh = true;
        else if (isLive && !afresh)
        {
            liveCount++;
            var reach = Reach(w);
            waiting.Add((w, reach));
            liveReach.AddRange(reach);
        }

        if (w is ScrollList)
        {
            var r = w.Rect;
            Raylib.BeginScissorMode((int)r.X, (int)r.Y, (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
            clipped++;
            foreach (var c in w.Children)
                if (c.Rect.Bottom > r.Y && c.Rect.Y < r.Bottom) Draw(c);
            clipped--;
            Raylib.EndScissorMode();
            return;
        }
        foreach (var c in w.Children) Draw(c);
    }

    private void Panel(Panel p)
    {
        var r = Rect(p.Rect);
        if (p.Look != PanelLook.Clear) Paint(p.Rect, p.Look is PanelLook.Card or PanelLook.Tooltip ? Overhang * scale + 1 : 1);
        switch (p.Look)
        {
            case PanelLook.Card or PanelLook.Tooltip:
                Shadow(p.Rect, r);
                Raylib.DrawRectangleRounded(r, Roundness(p.Rect, UiStyle.CardRadius), 8, p.Look == PanelLook.Tooltip ? UiStyle.TooltipCard : UiStyle.Card);
                Raylib.DrawRectangleRoundedLinesEx(r, Roundness(p.Rect, UiStyle.CardRadius), 8, 1, UiStyle.CardEdge);
                break;
            case PanelLook.Inset:
                Raylib.DrawRectangleRounded(r, Roundness(p.Rect, UiStyle.InsetRadius), 6, UiStyle.Inset);
                break;
            case PanelLook.Shade:
                Raylib.DrawRectangleRec(r, UiStyle.Veil);
                break;
        }
    }

    /// <summary>
    /// A soft shadow a little below the card, in layers that widen as they fade: each layer a band
    /// round the dropped card, and the dropped card itself filled once in all the layers' shade.
    /// Filling every layer whole under a large panel cost more than the rest of a still frame.
    /// </summary>
    private void Shadow(ScreenRect card, Rectangle r)
    {
        var dropped = r with { Y = r.Y + UiStyle.ShadowDrop * scale };
        float roundness = Roundness(card, UiStyle.CardRadius);
        for (int i = UiStyle.ShadowLayers; i >= 1; i--)
            Raylib.DrawRectangleRoundedLinesEx(dropped, roundness, 8, i * 1.5f * scale, UiStyle.Shadow);
        Raylib.DrawRectangleRounded(dropped, roundness, 8, AllShadowLayers);
    }

    /// <summary>The shade of every shadow layer laid over each other.</summary>
    private static readonly Color AllShadowLayers = UiStyle.Shadow with
    {
        A = (byte)MathF.Round(255 * (1 - MathF.Pow(1 - UiStyle.Shadow.A / 255f, UiStyle.ShadowLayers))),
    };

    private void Button(Button b)
    {
        var fill = b.Selected ? UiStyle.ButtonSelected
            : !b.Interactable ? UiStyle.ButtonDisabled
            : tree.Pressed == b && tree.Hovered == b ? UiStyle.ButtonPressed
            : tree.Hovered == b ? UiStyle.ButtonHover
            : UiStyle.Button;
        var r = Rect(b.Rect);
        Paint(b.Rect, 2);
        float roundness = Roundness(b.Rect, UiStyle.ButtonRadius);
        Raylib.DrawRectangleRounded(r, roundness, 6, fill);
        if (b.Selected) Raylib.DrawRectangleRoundedLinesEx(r, roundness, 6, 2 * scale, UiStyle.Accent);
        else if (b.Interactable && tree.Hovered == b) Raylib.DrawRectangleRoundedLinesEx(r, roundness, 6, 1, UiStyle.ButtonEdge);
    }

    private void Toggle(Toggle t)
    {
        float side = Math.Min(t.Rect.Width, t.Rect.Height);
        var box = new Rectangle(t.Rect.X, t.Rect.Y + (t.Rect.Height - side) / 2, side, side);
        Paint(new ScreenRect(box.X, box.Y, side, side), 2);
        Raylib.DrawRectangleRounded(box, 0.3f, 6, t.Interactable && tree.Hovered == t ? UiStyle.ButtonHover : UiStyle.Inset);
        Raylib.DrawRectangleRoundedLinesEx(box, 0.3f, 6, 1, UiStyle.CardEdge);
        if (!t.IsOn) return;
        float inset = side * 0.25f;
        var check = new Rectangle(box.X + inset, box.Y + inset, side - 2 * inset, side - 2 * inset);
        Raylib.DrawRectangleRounded(check, 0.3f, 6, t.Interactable ? UiStyle.Accent : UiStyle.InkDisabled);
    }

    private void Slider(Slider s)
    {
        var r = s.Rect;
        float trackHeight = 6 * scale, cy = r.Y + r.Height / 2;
        var track = new Rectangle(r.X, cy - trackHeight / 2, r.Width, trackHeight);
        Raylib.DrawRectangleRounded(track, 1, 6, UiStyle.Track);
        var done = track with { Width = r.Width * s.Fraction };
        Raylib.DrawRectangleRounded(done, 1, 6, s.Interactable ? UiStyle.Button : UiStyle.ButtonDisabled);
        float knob = Knob(r);
        Paint(r, knob + 1);
        Raylib.DrawCircleV(new Vector2(r.X + r.Width * s.Fraction, cy), knob, s.Interactable ? UiStyle.Ink : UiStyle.InkDisabled);
    }

    private float Knob(ScreenRect slider) => Math.Min(slider.Height / 2, 9 * scale);

    private void Label(TextLabel l)
    {
        if (l.Text.Length == 0) return;
        var block = Block(l, l.PixelsAt(scale));
        var font = fonts.At(block.Pixels);
        var ink = Ink(l);
        float y = block.Top;
        foreach (var line in block.Lines)
        {
            Line(font, line, block.Pixels, l, y, Raylib.MeasureTextEx(font, line, block.Pixels, 0).X, ink);
            y += block.Pixels * TextWrap.LineSpacing;
        }
    }

    private void Line(Font font, string text, int pixels, TextLabel l, float y, float width, Color ink)
    {
        float x = TextBlock.LineX(l, width);
        // A word too long for its label even at the smallest size runs over its edge.
        Paint(new ScreenRect(x, y, width, pixels * TextWrap.LineSpacing), 0);
        Raylib.DrawTextEx(font, text, new Vector2(MathF.Round(x), MathF.Round(y)), pixels, 0, ink);
    }

    // A text is laid out again only when its text, size, box or wrapping changes.
    private TextBlock Block(TextLabel l, int pixels)
    {
        var key = (l.Text, pixels, l.Rect, l.Wrap);
        if (blocks.TryGetValue(l, out var done) && done.Key == key) return done.Block;
        var block = TextBlock.Of(l, pixels, fonts);
        blocks.AddOrUpdate(l, new LaidOutText(key, block));
        return block;
    }

    private static Color Ink(TextLabel l)
    {
        if (UiTree.Nearest<Control>(l) is { Interactable: false } control && control is not Platform.Ui.Button { Selected: true }) return UiStyle.InkDisabled;
        if (l.Colour is { } colour) return MapPalette.ToColor(colour);
        return l.Muted ? UiStyle.InkMuted : UiStyle.Ink;
    }

    private void Image(UiImage i)
    {
        if (i.Sprite is null || sprites.Find(i.Sprite) is not { } sprite) return;
        var r = i.Rect;
        float fit = Math.Min(r.Width / sprite.Source.Width, r.Height / sprite.Source.Height);
        float w = MathF.Round(sprite.Source.Width * fit), h = MathF.Round(sprite.Source.Height * fit);
        var at = new Rectangle(MathF.Round(r.X + (r.Width - w) / 2), MathF.Round(r.Y + (r.Height - h) / 2), w, h);
        Paint(new ScreenRect(at.X, at.Y, w, h), 2);
        Raylib.DrawTexturePro(sprites.Atlas.Texture(), sprite.Source, at, Vector2.Zero, 0, MapPalette.ToColor(i.Tint));
        if (sprite.IsFlag) Raylib.DrawRectangleLinesEx(at, 1, UiStyle.FlagEdge);
    }

    /// <summary>
    /// A chart: a faint rule at each tick, then the lines shown, the strong one last and thickest,
    /// and where the pointer rests a rule down the chart with a dot on the line it is nearest.
    /// </summary>
    private void Chart(LineChart c)
    {
        var r = c.Rect;
        Paint(r, 4 * scale);
        foreach (long tick in c.Scale.Ticks)
        {
            float y = MathF.Round(c.YOf(tick)) + 0.5f;
            Raylib.DrawLineEx(new Vector2(r.X, y), new Vector2(r.Right, y), 1, UiStyle.Track);
        }
        for (int pass = 0; pass < 2; pass++)
            for (int i = 0; i < c.Lines.Count; i++)
            {
                var line = c.Lines[i];
                if (!c.IsLineShown(i) || line.Strong != (pass == 1)) continue;
                ChartLine(c, line, (line.Strong ? 3f : 1.5f) * scale);
            }
        if (c.HoverPoint < 0) return;
        float x = c.XOf(c.HoverPoint);
        Raylib.DrawLineEx(new Vector2(x, r.Y), new Vector2(x, r.Bottom), 1, UiStyle.InkMuted);
        if (c.HoverLine < 0) return;
        var hovered = c.Lines[c.HoverLine];
        Raylib.DrawCircleV(new Vector2(x, c.YOf(hovered.Values[c.HoverPoint])), 4 * scale, MapPalette.ToColor(hovered.Colour));
    }

    private static void ChartLine(LineChart c, Platform.Ui.ChartLine line, float thickness)
    {
        var colour = MapPalette.ToColor(line.Colour with { A = 1 });
        var values = line.Values;
        if (values.Length == 1)
        {
            Raylib.DrawCircleV(new Vector2(c.XOf(0), c.YOf(values[0])), thickness, colour);
            return;
        }
        for (int p = 1; p < values.Length; p++)
            Raylib.DrawLineEx(new Vector2(c.XOf(p - 1), c.YOf(values[p - 1])), new Vector2(c.XOf(p), c.YOf(values[p])), thickness, colour);
    }

    /// <summary>A flashing indicator's rim beats three times a second, so the eye catches it in the corner of the screen.</summary>
    private Color Pulse()
    {
        float beat = 0.5f + 0.5f * MathF.Sin((float)Clock() * 3 * 2 * MathF.PI);
        return UiStyle.Accent with { A = (byte)(96 + 159 * beat) };
    }

    private static Rectangle Rect(ScreenRect r) => new(r.X, r.Y, r.Width, r.Height);

    /// <summary>raylib's roundness is the corner's share of the shorter side; the radius is in design pixels.</summary>
    private float Roundness(ScreenRect r, float radius)
    {
        float shorter = Math.Min(r.Width, r.Height);
        return shorter <= 0 ? 0 : Math.Min(1, 2 * radius * scale / shorter);
    }
}
