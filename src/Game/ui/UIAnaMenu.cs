using System.Globalization;
using SixteenPowers.Model;
using SixteenPowers.News;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;
using SixteenPowers.Ui.Panels;

namespace SixteenPowers.Ui;

/// <summary>
/// The in-game menu: the texts of the top bar and the points row, refreshed at every money event,
/// and the category browser with its list, details and buy button. Its wiring waits for the first
/// showing of the main panel, when the human power exists.
/// </summary>
public sealed class UIAnaMenu
{
    public const int LowSupport = 50;
    /// <summary>The pause the browser holds while open; the settings take it over when opened from it.</summary>
    public const string BrowserPause = "p_Genel";

    public readonly UiManager um;
    public readonly HaritaAyarlar ha;
    public string sonSecilenKategori = "";
    public string tLan = "";

    private readonly GenelFonksiyonlar catalogue;
    private readonly MyEvents events;
    private readonly BrowserPanel browser;
    private readonly TopBar top;
    private readonly PointsRow points;
    private readonly MainPanel main;
    private readonly Dictionary<string, Action> branches = new(StringComparer.Ordinal);

    public UIAnaMenu(UiManager um, HaritaAyarlar ha, GenelFonksiyonlar catalogue, MyEvents events,
        BrowserPanel browser, MainPanel main, TopBar top, PointsRow points)
    {
        this.um = um;
        this.ha = ha;
        this.catalogue = catalogue;
        this.events = events;
        this.browser = browser;
        this.main = main;
        this.top = top;
        this.points = points;
        var buy = browser.b_KategoriBuyButton;
        BuyButton = new BuyButton(buy, catalogue, um, um.Actions, () => Kategoriyi_Reset(sonSecilenKategori));
        buy.OnFirstShow(BuyButton.Buton_Aktiflik_Kontrol_Et);
        buy.AddClickHandler(BuyButton.SatinAlma);
        main.p_anaMenu.OnFirstShow(Wire);
    }

    /// <summary>The logic of <c>b_KategoriBuyButton</c>.</summary>
    public BuyButton BuyButton { get; }

    /// <summary>
    /// Gives a key of the browser its own branch, run after the list is emptied and the standard
    /// view shown: how the statistics page ("Genel"), the rankings ("Score") and the settings join.
    /// A key without a branch opens the browser on an empty list.
    /// </summary>
    public void AddBranch(string key, Action branch) => branches[key] = branch;

    private void Wire()
    {
        events.Subscribe(MyEvents.Kind.Para, SolveUst_Text_Guncelle);
        SolveUst_Text_Guncelle();
        tLan = um.localisation.LanguageCode;
    }

    private Oyuncu Human => um.gercekOyuncu!;

    public void SolveUst_Text_Guncelle()
    {
        var p = Human;
        top.p_ustPara.Get<TextLabel>("t_anaPara").Text = p.oyuncuPara.formatStringWithDot();
        foreach (var need in top.Needs) Pair(need, p);
        points.p_puanHalk.Get<TextLabel>("t_solHalkPuani").Text = p.halkPuani.formatStringWithDot();
        points.p_puanIstihbarat.Get<TextLabel>("t_solIstihbaratPuani").Text = p.istihbaratPuani.formatStringWithDot();
        points.p_puanOrdu.Get<TextLabel>("t_solOrduPuani").Text = p.orduPuan.formatStringWithDot();
        main.t_kaynakliUlkeSayisi.Text = ha.kaynakliveBostaUlkeler.Count.ToString(CultureInfo.InvariantCulture);
        main.t_kaynaksizUlkeSayisi.Text = ha.kaynaksizveBostaUlkeler.Count.ToString(CultureInfo.InvariantCulture);
        bool low = p.halkPuani < LowSupport;
        points.goHalkPuaniUyari.Visible = low;
        points.public_image_Color.Colour = low ? PointsRow.Warning : null;
    }

    // A short need is drawn in the warning's red with the points its settlement will take at the month's end.
    private void Pair(NeedIndicator indicator, Oyuncu p)
    {
        var need = indicator.Need;
        bool isShort = need.IsShort(p);
        indicator.Value.Text = need.StockOverNeed(p);
        indicator.Value.Colour = isShort ? PointsRow.Warning : null;
        indicator.Cost.Text = isShort ? Figures.CauseTexts.Signed(-need.Points) : "";
    }

    /// <summary>Opens the browser on a category; the game pauses unless the browser is open already.</summary>
    public void Kategoriyi_Sec(string katName)
    {
        if (um.oyunModu != OyunModu.AnaMenu) um.HoldPause(BrowserPause);
        sonSecilenKategori = katName;
        um.sm.Click_Cal();
        um.oyunModu = OyunModu.AnaMenu;
        browser.p_Genel.Show();
        Content_Bosalt();
        browser.genelDetay.Show();
        browser.genelDetay2.Hide();
        browser.genelDetay3.Hide();
        browser.genelOriginalView.Show();
        browser.genelKategoriView.Hide();
        Dal(katName);
    }

    /// <summary>The list of the category again, with fresh counts; nothing else changes.</summary>
    public void Kategoriyi_Reset(string katName)
    {
        // After a purchase the right-hand side goes on showing the type just bought, title included.
        string shown = browser.t_sagKatAdi.Text;
        Content_Bosalt();
        Dal(katName);
        browser.t_sagKatAdi.Text = shown;
    }

    private void Dal(string katName)
    {
        if (BuildingCategory.ByKey(katName) is { } category)
        {
            Kategori_Dali(category);
            return;
        }
        if (branches.TryGetValue(katName, out var branch)) branch();
    }

    private void Kategori_Dali(BuildingCategory category)
    {
        string title = category.Title(um.texts);
        browser.t_katAdi.Text = title;
        browser.t_sagKatAdi.Text = title;
        browser.sagContent.Show();
        foreach (var row in catalogue.Catalogue.RowsOf(category.Key))
        {
            var button = (Button)browser.solContent.AddRow();
            ((TextLabel)button.Children[0]).Text = row.ListLabel(tLan, Human);
            var genel = row.Record;
            button.AddClickHandler(() => Kategoriye_Tikla(genel));
        }
    }

    /// <summary>Shows a type's cost and effects and arms the buy button for it.</summary>
    public void Kategoriye_Tikla(Genel genel)
    {
        Sag_Temizle();
        um.sm.Click_Cal();
        BuyButton.islemAdi = genel.isim;
        BuyButton.Buton_Aktiflik_Kontrol_Et();
        browser.t_sagKatAdi.Text = catalogue.Catalogue.ByKey(genel.isim)?.RightTitle(tLan) ?? genel.isim;
        int[] values = [genel.maliyet, genel.orduPuan, genel.gidaTon, genel.istihdam, genel.istihbaratPuan, genel.kw,
            genel.turnGetiri, genel.halkEtki, genel.suTon, genel.egitimStok];
        for (int i = 0; i < values.Length; i++) browser.Details[i].Text = values[i].formatStringWithDot();
    }

    public void Content_Bosalt() => browser.solContent.Clear();

    /// <summary>"-" in the right-hand title and the ten details.</summary>
    public void Sag_Temizle()
    {
        browser.t_sagKatAdi.Text = "-";
        foreach (var detail in browser.Details) detail.Text = "-";
    }

    public void Panel_Genel_Kapat()
    {
        um.oyunModu = OyunModu.Start;
        um.ReleasePause(BrowserPause);
        browser.p_Genel.Hide();
        um.sm.Popup_Cal();
    }
}
