using SixteenPowers.Ledger;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;
using SixteenPowers.Ui.Panels;

namespace SixteenPowers.Ui.Figures;

/// <summary>
/// The card that tells why a figure of the top bar or the points row moved, while the pointer
/// rests on the figure: hung under the figure's card in the overlay, letting the pointer through,
/// sized to its longest line, kept inside the window and off every panel: in a small window it
/// stands in the nearest gap between them, and where there is none, off the figures at least.
/// </summary>
public sealed class FigureTooltip
{
    public const string PanelName = "p_figureTooltip";
    /// <summary>The captions are named this and the line's number, the values the same with "Value".</summary>
    public const string LineStem = "t_figureTooltip";
    public const int MostLines = 20;

    private const float Padding = 10, LineHeight = 19, TitleHeight = 25, Gap = 18, Below = 6;
    private const float TitleSize = 16, LineSize = 13;

    private readonly InputRouter router;
    private readonly ITextMeasure measure;
    private readonly Texts texts;
    private readonly GM gm;
    private readonly IReadOnlyList<(Panel Card, LedgerFigure Figure)> figures;
    private readonly Panel panel;
    private readonly TextLabel[] captions = new TextLabel[MostLines], values = new TextLabel[MostLines];
    private readonly PanelCoverWatch cover;
    // What the lines were last written for, and the card's size they made.
    private ((Panel Card, int Entries, int Step, float Scale) For, float Width, float Height)? written;
    // The place last found, for the card, the size and the panels it was found among.
    private (Panel Card, float Width, float Height, IReadOnlyList<ScreenRect> Cover, ScreenRect? Place)? placed;

    public FigureTooltip(InputRouter router, ITextMeasure measure, Texts texts, GM gm, TopBar top, PointsRow points)
    {
        this.router = router;
        this.measure = measure;
        this.texts = texts;
        this.gm = gm;
        figures = [.. top.Figures, .. points.Figures];
        panel = router.Tree.Overlay.Add(new Panel(PanelName, PanelLook.Tooltip) { TakesPointer = false, Visible = false });
        cover = new PanelCoverWatch(router.Tree);
        for (int i = 0; i < MostLines; i++)
        {
            captions[i] = panel.Add(new TextLabel(LineStem + i, "", LineSize));
            values[i] = panel.Add(new TextLabel(LineStem + i + "Value", "", LineSize) { Align = TextAlign.Right });
        }
    }

    /// <summary>Follows the pointer: shown over a figure's card while a game is played, hidden elsewhere and whenever the screen says so.</summary>
    public void Refresh(bool shown = true)
    {
        var card = Hovered();
        if (!shown || card is null || gm.gercekOyuncu is not { } human)
        {
            panel.Hide();
            written = null;
            return;
        }
        // The lines change only with the figures, which write the ledger, and with the month.
        var now = (card.Value.Card, human.Ledger.Count, gm.adimSay, card.Value.Card.LayoutScale);
        if (written is { } last && last.For == now)
        {
            panel.Visible = Place(card.Value.Card, last.Width, last.Height);
            return;
        }
        var lines = FigureTooltipLines.Of(human, card.Value.Figure, gm.adimSay, texts);
        int count = Math.Min(lines.Count, MostLines);
        // Drawn at the scale of the figure's card, which a small window may lay out smaller than the tree's.
        float scale = card.Value.Card.LayoutScale, top = Padding, width = 0;
        panel.ScaleSource = card.Value.Card;
        for (int i = 0; i < MostLines; i++)
        {
            bool used = i < count;
            captions[i].Visible = values[i].Visible = used;
            if (!used) continue;
            var line = lines[i];
            float height = line.Kind == TooltipLineKind.Title ? TitleHeight : LineHeight;
            // A month's cause lines are indented under it.
            float indent = line.Kind == TooltipLineKind.Part ? 12 : 0;
            Write(captions[i], line, line.Caption, Layout.Band(top, height, Padding + indent, Padding));
            Write(values[i], line, line.Value, Layout.Band(top, height, Padding, Padding));
            width = Math.Max(width, indent + DesignWidth(captions[i], line.Caption, scale) + Gap + DesignWidth(values[i], line.Value, scale));
            top += height;
        }
        written = (now, MathF.Ceiling(width) + 2 * Padding, top + Padding);
        panel.Visible = Place(card.Value.Card, written.Value.Width, written.Value.Height);
    }

    private (Panel Card, LedgerFigure Figure)? Hovered()
    {
        for (var w = router.Tree.Hovered; w is not null; w = w.Parent)
            foreach (var f in figures)
                if (f.Card == w) return f;
        return null;
    }

    private static void Write(TextLabel label, TooltipLine line, string text, Layout layout)
    {
        label.Text = text;
        label.Layout = layout;
        label.Size = line.Kind == TooltipLineKind.Title ? TitleSize : LineSize;
        label.Muted = line.Kind == TooltipLineKind.Part;
        label.Colour = line.Kind == TooltipLineKind.Warning ? PointsRow.Warning : null;
    }

    // Measured at the whole pixel size the window writes the line in, which a small window rounds up.
    private float DesignWidth(TextLabel label, string text, float scale) => measure.Measure(text, label.PixelsAt(scale)).Width / scale;

    // Under the figure's card, moved left where the window ends, else in the nearest gap between the panels, else off the figures.
    private bool Place(Panel card, float width, float height)
    {
        var tree = router.Tree;
        float scale = card.LayoutScale;
        var panels = cover.Now();
        if (placed is not { } last || last.Card != card || last.Width != width || last.Height != height || last.Cover != panels)
        {
            var r = card.Rect;
            float w = width * scale, h = height * scale;
            var wanted = new ScreenRect(Math.Max(0, Math.Min(r.X, tree.ViewWidth - w)), r.Bottom + Below * scale, w, h);
            float gap = Below * scale;
            var place = NearestFreePlace.Of(wanted, panels, tree.ViewWidth, tree.ViewHeight, gap)
                ?? NearestFreePlace.Of(wanted, FigureCards(), tree.ViewWidth, tree.ViewHeight, gap);
            placed = last = (card, width, height, panels, place);
        }
        if (last.Place is not { } found) return false;
        panel.Layout = Layout.At(Anchor.TopLeft, found.X / scale, found.Y / scale, width, height);
        return true;
    }

    // Where no gap between the panels holds the card (a small window with a page open), it may lie
    // over the page, but never over a figure the player is reading beside it.
    private ScreenRect[] FigureCards() => [.. figures.Where(f => f.Card.IsShown).Select(f => f.Card.Rect)];
}
