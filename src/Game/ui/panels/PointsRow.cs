using SixteenPowers.Ledger;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui.Panels;

/// <summary>The points row under the top bar: public, intelligence and army points, the advert panel, and the low-support warning.</summary>
public sealed class PointsRow : IModalPanel
{
    private const float Width = 118, Height = 40, Gap = 4, Margin = 12, Top = 60;
    // Two slots wide: its two controls say what they give.
    private const float AdvertWidth = 2 * Width + Gap;

    public PointsRow(Panel parent, Texts texts)
    {
        p_puanHalk = Points(parent, "p_puanHalk", 0, texts["pointsRow.public"], "t_solHalkPuani");
        public_image_Color = p_puanHalk.Get<TextLabel>("t_caption_puanHalk");
        p_puanIstihbarat = Points(parent, "p_puanIstihbarat", 1, texts["pointsRow.intelligence"], "t_solIstihbaratPuani");
        p_puanOrdu = Points(parent, "p_puanOrdu", 2, texts["pointsRow.army"], "t_solOrduPuani");
        p_puanReklam = parent.Add(new Panel("p_puanReklam", PanelLook.Inset) { Visible = false, Layout = Layout.At(Anchor.TopLeft, Margin + 3 * (Width + Gap), Top, AdvertWidth, Height) });
        Kit.Label(p_puanReklam, "t_puanReklam", texts["pointsRow.rewardAdvert"], Layout.Fill(8, 0, 8, 0), 12, TextAlign.Centre, muted: true);
        // The warning hangs under the public points, so it is never up while the row is hidden.
        goHalkPuaniUyari = p_puanHalk.Add(new Panel("goHalkPuaniUyari") { Visible = false, TakesPointer = false, Layout = Layout.At(Anchor.TopLeft, 0, Height + 4, 2 * Width + Gap, 28) });
        Kit.Label(goHalkPuaniUyari, "t_halkPuaniUyari", texts["pointsRow.publicLow"], Layout.Fill(10, 0, 10, 0), 14, TextAlign.Centre).Colour = Warning;
    }

    /// <summary>The warning's red; the normal ink stands for the layout's black, which would not read on the dark cards.</summary>
    public static readonly MapColor Warning = new(0.94f, 0.33f, 0.31f, 1);

    public Panel p_puanHalk { get; }

    public PanelRole Role => PanelRole.Standing(p_puanHalk);
    public Panel p_puanIstihbarat { get; }
    public Panel p_puanOrdu { get; }
    public Panel p_puanReklam { get; }
    public Panel goHalkPuaniUyari { get; }
    /// <summary>The public-points caption, tinted red while support is low.</summary>
    public TextLabel public_image_Color { get; }

    /// <summary>Public, intelligence, army and advert: the row in its order.</summary>
    public IEnumerable<Panel> All => [p_puanHalk, p_puanIstihbarat, p_puanOrdu, p_puanReklam];

    /// <summary>The figure each card stands for, the one its tooltip breaks down.</summary>
    public IEnumerable<(Panel Card, LedgerFigure Figure)> Figures =>
        [(p_puanHalk, LedgerFigure.Public), (p_puanIstihbarat, LedgerFigure.Intelligence), (p_puanOrdu, LedgerFigure.Army)];

    private static Panel Points(Panel parent, string name, int slot, string caption, string valueName)
    {
        var p = parent.Add(new Panel(name, PanelLook.Card) { Visible = false, Layout = Layout.At(Anchor.TopLeft, Margin + slot * (Width + Gap), Top, Width, Height) });
        // The caption may run to the card's right edge: a long word in a short window needs the room.
        Kit.Label(p, "t_caption_" + name.Substring(2), caption, Layout.Band(3, 15, 10, 0), 12, muted: true);
        Kit.Label(p, valueName, "-", Layout.Band(18, 20, 10, 8), 15);
        return p;
    }
}
