using System.Globalization;
using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;
using SixteenPowers.Ui.Panels;

namespace SixteenPowers.Ui;

/// <summary>
/// The statistics page of the browser's "Genel" category, built into the browser's page
/// <c>genelDetay3</c>: the human power's five stock/need pairs, its income per turn, how many
/// countries it holds and has prestige in, its home country's reserve, and the three countries
/// where it has the most prestige. It fills itself each time it is shown.
/// </summary>
public sealed class StatisticsView : IModalPanel
{
    public const int TopRows = 3;

    private readonly GM gm;
    private readonly HaritaAyarlar ha;
    private readonly Texts texts;
    private readonly Dictionary<NeedRow, TextLabel> pairs = new();
    private readonly TextLabel[] topNames = new TextLabel[TopRows], topValues = new TextLabel[TopRows];

    /// <summary>The working map of the most influenced countries: each with the human power's prestige there.</summary>
    public readonly Dictionary<Ulke, int> dicSiralama = new();

    public StatisticsView(Panel genelDetay3, GM gm, HaritaAyarlar ha, Texts texts)
    {
        this.gm = gm;
        Role = PanelRole.Standing(genelDetay3);
        this.ha = ha;
        this.texts = texts;
        t_sagKatAdi3 = genelDetay3.Add(new TextLabel("t_sagKatAdi3", texts["category.general"], 19) { Layout = Layout.Band(0, 32, 4, 4) });

        var needs = genelDetay3.Add(new Panel("p_genelIhtiyaclar", PanelLook.Inset) { Layout = new Layout(0, 0, 0.5f, 0, 0, 44, -8, 44 + 6 * 34 + 16) });
        needs.Add(new TextLabel("t_genelIhtiyacBaslik", texts["statistics.stockNeed"], 14) { Muted = true, Layout = Layout.Band(8, 24, 16, 16) });
        string[] names = ["t_genelisStok", "t_genelSuStok", "t_genelEnerjiStok", "t_genelGidaStok", "t_genelEgitimStok"];
        NeedRow[] order = [NeedRow.Istihdam, NeedRow.Su, NeedRow.Enerji, NeedRow.Gida, NeedRow.Egitim];
        for (int i = 0; i < order.Length; i++)
            pairs[order[i]] = Field(needs, texts[order[i].TitleKey], names[i], 36 + i * 34);

        var counts = genelDetay3.Add(new Panel("p_genelSayilar", PanelLook.Inset) { Layout = new Layout(0.5f, 0, 1, 0, 8, 44, 0, 44 + 6 * 34 + 16) });
        t_genelKatAdimBasiGelir = Field(counts, texts["statistics.incomePerTurn"], "t_genelKatAdimBasiGelir", 12);
        t_genelKatUlkeSayisi = Field(counts, texts["statistics.yourCountries"], "t_genelKatUlkeSayisi", 46);
        t_genelKatitibarUlkeSayisi = Field(counts, texts["statistics.countriesWithPrestige"], "t_genelKatitibarUlkeSayisi", 80);
        t_genelKatAnaUlkeReserve = Field(counts, texts["statistics.homeReserve"], "t_genelKatAnaUlkeReserve", 114);

        // As tall as its title and rows: the page below it stays the browser's plain card.
        var top = genelDetay3.Add(new Panel("p_genelEnCok", PanelLook.Inset) { Layout = Layout.Band(44 + 6 * 34 + 32, 38 + TopRows * 34 + 10) });
        top.Add(new TextLabel("t_genelEnCokBaslik", texts["statistics.topCountries"], 14)
            { Muted = true, Layout = Layout.Band(8, 24, 16, 16) });
        for (int i = 0; i < TopRows; i++)
        {
            string stem = "t_encokEtkilediginUlke" + (i + 1);
            topNames[i] = top.Add(new TextLabel(stem, "-") { Layout = Layout.Band(38 + i * 34, 28, 16, 120) });
            topValues[i] = top.Add(new TextLabel(stem + "Deger", "-") { Align = TextAlign.Right, Layout = Layout.Band(38 + i * 34, 28, 16, 16) });
        }
        genelDetay3.OnShow(Genel_Text_Guncelle);
    }

    /// <summary>A page of the browser: it shows and hides with its branch.</summary>
    public PanelRole Role { get; }
    public TextLabel t_sagKatAdi3 { get; }
    public TextLabel t_genelKatAdimBasiGelir { get; }
    public TextLabel t_genelKatUlkeSayisi { get; }
    public TextLabel t_genelKatitibarUlkeSayisi { get; }
    public TextLabel t_genelKatAnaUlkeReserve { get; }

    /// <summary>Fills the page from the human power as it is now.</summary>
    public void Genel_Text_Guncelle()
    {
        if (gm.gercekOyuncu is not { } p) return;
        foreach (var (need, label) in pairs)
            label.Text = need.StockOverNeed(p);
        t_genelKatAdimBasiGelir.Text = p.turnGetiri.formatStringWithDot();
        t_genelKatUlkeSayisi.Text = Plain(p.oyuncuUlkeleri.Count);
        t_genelKatitibarUlkeSayisi.Text = Plain(ha.anaOyuncununItibariOlanUlkeler.Count);
        t_genelKatAnaUlkeReserve.Text = ha.UlkeOf(p.oyuncuCountry) is { } home ? home.ulkeRezervi.formatStringWithDot() : "-";

        for (int i = 0; i < TopRows; i++) topNames[i].Text = topValues[i].Text = "-";
        dicSiralama.Clear();
        foreach (var ulke in ha.anaOyuncununItibariOlanUlkeler) dicSiralama.TryAdd(ulke, ulke.Oyuncu_Itibari_Bul(p));
        // A stable sort: countries of equal prestige keep the order in which they entered the list.
        var ranked = ha.anaOyuncununItibariOlanUlkeler.Distinct().OrderByDescending(u => dicSiralama[u]).Take(TopRows).ToList();
        for (int i = 0; i < ranked.Count; i++)
        {
            if (ranked[i].Entity is { IsDestroyed: true }) continue;
            topNames[i].Text = texts.ShownName(ranked[i].Name);
            topValues[i].Text = Plain(dicSiralama[ranked[i]]);
        }
    }

    private static string Plain(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static TextLabel Field(Panel parent, string caption, string name, float top) =>
        Kit.Field(parent, caption, name, top, height: 28, size: 15);
}
