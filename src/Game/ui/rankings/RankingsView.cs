using SixteenPowers.Menu;
using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;
using SixteenPowers.World;

namespace SixteenPowers.Ui;

/// <summary>
/// The rankings of the browser's Score category, built into the browser's ranking area
/// <c>genelDetay2</c>: a title and thirteen fixed rows <c>genelDetay2_content</c>, each the flag of
/// a power and its value, best first. Powers of equal value keep the order of the power list.
/// </summary>
public sealed class RankingsView : IModalPanel
{
    public const int Rows = 13;
    private const float TitleHeight = 34, RowHeight = 34, RowGap = 2;

    private readonly HaritaAyarlar ha;
    private readonly SoundManager sound;
    private readonly Texts texts;

    /// <summary>The working map of one ranking: every power with its value for the measure.</summary>
    public readonly Dictionary<Oyuncu, int> oyuncuSkorlar = new();

    public RankingsView(Panel genelDetay2, HaritaAyarlar ha, SoundManager sound, Texts texts)
    {
        this.ha = ha;
        this.sound = sound;
        this.texts = texts;
        Role = PanelRole.Standing(genelDetay2);
        t_sagKatAdi2 = genelDetay2.Add(new TextLabel("t_sagKatAdi2", "-", 19) { Layout = Layout.Band(0, TitleHeight, 4, 4) });
        t_skorSecin = genelDetay2.Add(new TextLabel("t_skorSecin", texts["ranking.choose"], 16)
        { Muted = true, Wrap = true, Layout = Layout.Band(4, 48, 4, 4) });
        genelDetay2_content = genelDetay2.Add(new Panel("genelDetay2_content", PanelLook.Clear) { Layout = Layout.Fill(0, TitleHeight + 6, 0, 0) });
        for (int i = 0; i < Rows; i++)
        {
            var row = genelDetay2_content.Add(new Panel("p_skorSatir", PanelLook.Inset)
            {
                Visible = false,
                Layout = Layout.Band(i * (RowHeight + RowGap), RowHeight),
            });
            row.Add(new TextLabel("t_skorDeger", "", 16) { Align = TextAlign.Right, Layout = Layout.Fill(90, 0, 14, 0) });
            row.Add(new UiImage("I_skorBayrak") { Layout = Layout.At(Anchor.Left, 44, 0, 36, 24) });
            row.Add(new TextLabel("t_skorSira", (i + 1) + ".", 15) { Muted = true, Layout = Layout.Fill(12, 0, 0, 0) });
        }
    }

    /// <summary>A page of the browser: it shows and hides with its branch.</summary>
    public PanelRole Role { get; }
    public TextLabel t_sagKatAdi2 { get; }

    /// <summary>Says, while no ranking is up, how to bring one up.</summary>
    public TextLabel t_skorSecin { get; }
    public Panel genelDetay2_content { get; }

    /// <summary>Computes and shows one ranking; a key that is not a measure only clicks.</summary>
    public void Kategoriye_Tikla_Score(string tip)
    {
        sound.Click_Cal();
        if (RankingMeasure.ByKey(tip) is not { } measure) return;
        t_sagKatAdi2.Text = texts[measure.TitleKey];
        t_skorSecin.Hide();
        Gore_Skor(measure);
        if (oyuncuSkorlar.Count == 0) return;

        var ranked = ha.anaOyuncularGO.Where(oyuncuSkorlar.ContainsKey).OrderByDescending(p => oyuncuSkorlar[p]).ToList();
        for (int i = 0; i < Rows && i < ranked.Count; i++)
        {
            var row = genelDetay2_content.Children[i];
            row.Show();
            ((UiImage)row.Children[1]).Sprite = Fonksiyon.FlagPath + ranked[i].oyuncuName;
            ((TextLabel)row.Children[0]).Text = oyuncuSkorlar[ranked[i]].formatStringWithDot();
        }
    }

    public void Regionsa_Gore_Skor() => Gore_Skor(RankingMeasure.Regions);
    public void Ekonomiye_Gore_Skor() => Gore_Skor(RankingMeasure.Economy);
    public void Intelligence_Gore_Skor() => Gore_Skor(RankingMeasure.Intelligence);
    public void Orduya_Gore_Skor() => Gore_Skor(RankingMeasure.Army);

    /// <summary>Hides every row, so that rows no ranking fills stay hidden, and asks for a measure in place of a ranking's title.</summary>
    public void Skor_Content_Gizle()
    {
        foreach (var row in genelDetay2_content.Children) row.Hide();
        t_sagKatAdi2.Text = "";
        t_skorSecin.Show();
    }

    // Every power is ranked, one that has lost all its countries too: powers never leave the list.
    private void Gore_Skor(RankingMeasure measure)
    {
        oyuncuSkorlar.Clear();
        foreach (var power in ha.anaOyuncularGO) oyuncuSkorlar[power] = measure.Value(power);
    }
}
