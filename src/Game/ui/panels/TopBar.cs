using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui.Panels;

/// <summary>
/// The top bar: the six indicators (money and the five stock/need pairs), the date panel
/// <c>p_Tarih</c> with its month slider and speed buttons, and the message box <c>p_MesajBox</c>.
/// </summary>
public sealed class TopBar
{
    private const float Width = 118, Height = 46, Gap = 4, Margin = 12;

    public TopBar(Panel parent, Texts texts)
    {
        p_ustPara = Indicator(parent, "p_ustPara", 0, texts["topBar.money"], "t_anaPara");
        p_ustGida = Indicator(parent, "p_ustGida", 1, texts["topBar.food"], "t_ustGidaStok");
        p_ustis = Indicator(parent, "p_ustis", 2, texts["topBar.employment"], "t_ustIstihdamStok");
        p_ustSu = Indicator(parent, "p_ustSu", 3, texts["topBar.water"], "t_ustSuStok");
        p_ustEnerji = Indicator(parent, "p_ustEnerji", 4, texts["topBar.energy"], "t_ustEnerjiStok");
        p_ustEgitim = Indicator(parent, "p_ustEgitim", 5, texts["topBar.education"], "t_ustEgitimStok");

        p_Tarih = parent.Add(new Panel("p_Tarih") { Visible = false, Layout = Layout.At(Anchor.TopRight, 10, 10, 204, 64) });
        t_tarih = Kit.Label(p_Tarih, "t_tarih", "", Layout.At(Anchor.TopLeft, 12, 6, 84, 30), 17);
        b_1x = Kit.Button(p_Tarih, "b_1x", "1x", Layout.At(Anchor.TopRight, 88, 6, 34, 28), 14);
        b_2x = Kit.Button(p_Tarih, "b_2x", "2x", Layout.At(Anchor.TopRight, 50, 6, 34, 28), 14);
        b_3x = Kit.Button(p_Tarih, "b_3x", "3x", Layout.At(Anchor.TopRight, 12, 6, 34, 28), 14);
        // The slider shows how much of the month has gone; the clock moves it, not the pointer.
        slider = p_Tarih.Add(new Slider("s_tarih") { Interactable = false, Layout = Layout.BandFromBottom(6, 20, 12, 12) });

        p_MesajBox = parent.Add(new Panel("p_MesajBox") { Visible = false, Layout = Layout.At(Anchor.TopRight, 10, 80, 204, 38) });
        b_mesajBox = p_MesajBox.Add(new Button("b_mesajBox") { Layout = Layout.Fill(3, 3, 3, 3) });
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
    public TextLabel t_tarih { get; }
    public Slider slider { get; }
    public Button b_1x { get; }
    public Button b_2x { get; }
    public Button b_3x { get; }
    public Panel p_MesajBox { get; }
    /// <summary>The box's control; the message list is opened from it.</summary>
    public Button b_mesajBox { get; }
    public TextLabel t_mesajSayisi { get; }

    /// <summary>Water, money, employment, food, energy, education: the order the bar is opened in.</summary>
    public IEnumerable<Panel> Indicators => [p_ustSu, p_ustPara, p_ustis, p_ustGida, p_ustEnerji, p_ustEgitim];

    public IEnumerable<(Button Button, int Speed)> Speeds => [(b_1x, 1), (b_2x, 2), (b_3x, 3)];

    private static Panel Indicator(Panel parent, string name, int slot, string caption, string valueName)
    {
        var p = parent.Add(new Panel(name) { Visible = false, Layout = Layout.At(Anchor.TopLeft, Margin + slot * (Width + Gap), 10, Width, Height) });
        // The caption may run to the card's right edge: a long word in a short window needs the room.
        Kit.Label(p, "t_caption_" + name.Substring(2), caption, Layout.Band(4, 16, 10, 0), 12, muted: true);
        Kit.Label(p, valueName, "-", Layout.Band(20, 22, 10, 8), 15);
        return p;
    }
}
