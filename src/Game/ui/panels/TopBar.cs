using SixteenPowers.Ledger;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;

namespace SixteenPowers.Ui.Panels;

/// <summary>
/// The top bar: the six indicators (money and the five stock/need pairs), the date panel
/// <c>p_Tarih</c> with its month slider and speed buttons, and the message box <c>p_MesajBox</c>.
/// </summary>
public sealed class TopBar : IModalPanel
{
    private const float Width = 118, Height = 46, Gap = 4, Margin = 12;

    public TopBar(Panel parent, Texts texts)
    {
        p_ustPara = Indicator(parent, "p_ustPara", 0, texts["topBar.money"], "t_anaPara");
        p_ustGida = NeedIndicator(parent, "p_ustGida", 1, texts["topBar.food"], "t_ustGidaStok", NeedRow.Gida);
        p_ustis = NeedIndicator(parent, "p_ustis", 2, texts["topBar.employment"], "t_ustIstihdamStok", NeedRow.Istihdam);
        p_ustSu = NeedIndicator(parent, "p_ustSu", 3, texts["topBar.water"], "t_ustSuStok", NeedRow.Su);
        p_ustEnerji = NeedIndicator(parent, "p_ustEnerji", 4, texts["topBar.energy"], "t_ustEnerjiStok", NeedRow.Enerji);
        p_ustEgitim = NeedIndicator(parent, "p_ustEgitim", 5, texts["topBar.education"], "t_ustEgitimStok", NeedRow.Egitim);

        p_Tarih = parent.Add(new Panel("p_Tarih") { Visible = false, Layout = Layout.At(Anchor.TopRight, 10, 10, 204, 64) });
        // The date has the top row to itself but for the pause button, so the longest month of every
        // language keeps clear of the buttons; the speeds sit beside the month's slider below it.
        t_tarih = Kit.Label(p_Tarih, "t_tarih", "", Layout.At(Anchor.TopLeft, 12, 6, 148, 30), 16);
        b_pause = Kit.Button(p_Tarih, "b_pause", "II", Layout.At(Anchor.TopRight, 10, 6, 30, 28), 13);
        b_1x = Kit.Button(p_Tarih, "b_1x", "1x", Layout.At(Anchor.BottomRight, 78, 5, 30, 24), 14);
        b_2x = Kit.Button(p_Tarih, "b_2x", "2x", Layout.At(Anchor.BottomRight, 44, 5, 30, 24), 14);
        b_3x = Kit.Button(p_Tarih, "b_3x", "3x", Layout.At(Anchor.BottomRight, 10, 5, 30, 24), 14);
        // The slider shows how much of the month has gone; the clock moves it, not the pointer.
        slider = p_Tarih.Add(new Slider("s_tarih") { Interactable = false, Layout = Layout.BandFromBottom(6, 20, 12, 116) });
        // While the player's pause holds, the word takes the slider's place: the month is not moving.
        t_paused = Kit.Label(p_Tarih, "t_tarihPaused", texts["pause.mark"], Layout.BandFromBottom(5, 22, 12, 116), 14);
        t_paused.Colour = PausedMark.Ink;
        t_paused.Visible = false;

        b_1x.Tip = texts["tip.speedNormal"];
        b_2x.Tip = texts["tip.speedFaster"];
        b_3x.Tip = texts["tip.speedFastest"];
        b_pause.Tip = texts["tip.pause"];

        p_MesajBox = parent.Add(new Panel("p_MesajBox") { Visible = false, Layout = Layout.At(Anchor.TopRight, 10, 80, 204, 38) });
        b_mesajBox = p_MesajBox.Add(new Button("b_mesajBox") { Layout = Layout.Fill(3, 3, 3, 3), Tip = texts["tip.news"] });
        Kit.Label(b_mesajBox, "t_mesajBoxBaslik", texts["topBar.news"], Layout.Fill(12, 0, 60, 0), 15);
        t_mesajSayisi = Kit.Label(b_mesajBox, "t_mesajSayisi", "0", Layout.Fill(12, 0, 12, 0), 15, TextAlign.Right);
    }

    public Panel p_ustPara { get; }
    public Panel p_ustGida { get; }
    public Panel p_ustis { get; }
    public Panel p_ustSu { get; }
    public Panel p_ustEnerji { get; }
    public Panel p_ustEgitim { get; }
    public Panel p_Tarih { get; }

    // The bars come and go with the mode, not with the other panels.
    public PanelRole Role => PanelRole.Standing(p_Tarih);
    public TextLabel t_tarih { get; }
    public Slider slider { get; }
    public Button b_1x { get; }
    public Button b_2x { get; }
    public Button b_3x { get; }
    /// <summary>The player's pause; drawn selected while it holds.</summary>
    public Button b_pause { get; }
    public TextLabel t_paused { get; }
    public Panel p_MesajBox { get; }
    /// <summary>The box's control; the message list is opened from it.</summary>
    public Button b_mesajBox { get; }
    public TextLabel t_mesajSayisi { get; }

    /// <summary>Water, money, employment, food, energy, education: the order the bar is opened in.</summary>
    public IEnumerable<Panel> Indicators => [p_ustSu, p_ustPara, p_ustis, p_ustGida, p_ustEnerji, p_ustEgitim];

    /// <summary>The five need indicators in the bar's order, each with its stock/need text and the cost it shows while short.</summary>
    public List<NeedIndicator> Needs { get; } = new();

    /// <summary>The figure each indicator stands for, the one its tooltip breaks down: a need's card stands for its stock.</summary>
    public IEnumerable<(Panel Card, LedgerFigure Figure)> Figures =>
        [(p_ustPara, LedgerFigure.Money), .. Needs.Select(n => (n.Card, LedgerFigures.StockOf(n.Place)))];

    public IEnumerable<(Button Button, int Speed)> Speeds => [(b_1x, 1), (b_2x, 2), (b_3x, 3)];

    private Panel NeedIndicator(Panel parent, string name, int slot, string caption, string valueName, NeedRow need)
    {
        var card = Indicator(parent, name, slot, caption, valueName);
        // The cost of a short need sits at the caption's right, in the warning's red, empty while the need is covered.
        var cost = Kit.Label(card, "t_cost_" + name.Substring(2), "", Layout.Band(4, 16, 10, 8), 12, TextAlign.Right);
        cost.Colour = PointsRow.Warning;
        Needs.Add(new NeedIndicator(need, card, card.Get<TextLabel>(valueName), cost));
        return card;
    }

    private static Panel Indicator(Panel parent, string name, int slot, string caption, string valueName)
    {
        var p = parent.Add(new Panel(name) { Visible = false, Layout = Layout.At(Anchor.TopLeft, Margin + slot * (Width + Gap), 10, Width, Height) });
        // The caption may run to the card's right edge: a long word in a short window needs the room.
        Kit.Label(p, "t_caption_" + name.Substring(2), caption, Layout.Band(4, 16, 10, 0), 12, muted: true);
        Kit.Label(p, valueName, "-", Layout.Band(20, 22, 10, 8), 15);
        return p;
    }
}
