/*
 * Runs the panel that opens over the map for a clicked country, and the prestige and military base
 * purchases made from it. A click recorded by the registry is routed by game mode, then the panel
 * takes the mode and a pause, is shown, and is filled from the country's data. It switches between
 * three views, the list of powers' prestige, the prestige purchase parts and the base purchase,
 * and the current view is read from widget visibility, not from a field. Purchases act on the
 * registry's selected country. Closing empties the list, restores the mode and releases the pause.
 */
using SixteenPowers.Model;
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;
using SixteenPowers.Ui.Panels;
using SixteenPowers.World;

namespace SixteenPowers.Ui;

public sealed partial class UiManager
{
    private readonly List<(Button Button, BuyButtonPrestige Logic)> prestigeButtons = new();

    /// <summary>
    /// Meant to run once, since a second call would subscribe the map click again and open the
    /// panel twice per click.
    /// </summary>
    private void WireCountryPanel()
    {
        haritaAyarlar.CountrySelected += Ulkeye_Tiklandi_Yonlendir;
        Country.b_ulkeBilgiKapat.AddClickHandler(Ulke_Bilgi_Kapat);
        Widgets.BindKey(UiKey.Escape, Country.b_ulkeBilgiKapat);
        Country.b_ubPrestige.AddClickHandler(Ulke_Bilgi_Prestige);
        Country.b_ubMilitaryBase.AddClickHandler(Ulke_Bilgi_Military_Base_Basildi);
        Country.b_ubMilitaryBaseBuy.AddClickHandler(Ulke_Bilgi_Military_Base_Satin_Al);
        // Buttons and amounts are paired by position, so each button list needs at least as many
        // entries as its list of amounts.
        for (int i = 0; i < CountryPanel.Raises.Count; i++) PrestigeButton(Country.RaiseButtons[i], isUp: true, CountryPanel.Raises[i]);
        for (int i = 0; i < CountryPanel.Lowerings.Count; i++) PrestigeButton(Country.LowerButtons[i], isUp: false, CountryPanel.Lowerings[i]);
    }

    /// <summary>
    /// The logic object never touches the widget: its Interactable is copied to the button after
    /// Start and after each Shown, so a change in between stays unseen until the next showing.
    /// </summary>
    private void PrestigeButton(Button button, bool isUp, int deger)
    {
        var logic = new BuyButtonPrestige(isUp, deger, this, haritaAyarlar, Actions, Ulke_Bilgi_Prestige_Satin_Alindi);
        prestigeButtons.Add((button, logic));
        button.OnFirstShow(() => { logic.Start(); button.Interactable = logic.Interactable; });
        button.OnShow(() => { logic.Shown(); button.Interactable = logic.Interactable; });
        button.AddClickHandler(logic.SatinAlma);
    }

    /// <summary>
    /// Where a map click goes once the registry has recorded it: the confirmation while a country
    /// is being chosen, the country panel in play (never for the human's own home), nowhere in
    /// any other mode or while the first tutorial runs.
    /// </summary>
    private void Ulkeye_Tiklandi_Yonlendir(MapCountry country)
    {
        if (gm.firstTutorial) return;
        if (oyunModu == OyunModu.UlkeSecimi)
        {
            Ulke_Secim_Onay_Panel_Ac();
            return;
        }
        // Only Start mode passes, so a click while this panel is open does not switch country.
        if (oyunModu != OyunModu.Start || gercekOyuncu is null || country == gercekOyuncu.oyuncuCountry) return;
        Ulkeye_Tiklandi(country);
        sm.Popup_Cal();
    }

    /// <summary>
    /// Callers that come here directly skip the routing checks on tutorial, mode and the human's
    /// home.
    /// </summary>
    public void Ulkeye_Tiklandi(MapCountry ulkee)
    {
        if (oyunModu != OyunModu.UlkeBilgi)
        {
            oyunModu = OyunModu.UlkeBilgi;
            HoldPause(CountryPanel.Pause);
        }
        Panelleri_Kapat(opening: Country.p_ulkeBilgi);
        Country.p_ulkeBilgi.Show();
        foreach (var part in Country.PrestigeParts) part.Hide();
        Country.ubMilitaryBase.Hide();
        if (!haritaAyarlar.anaOyuncular.Contains(ulkee)) Country.ubCountries.Show();
        Ulkeye_Tiklandi_SatinAlmadanSonra(ulkee);
    }

    /// <summary>Fills the panel for a country: a major power's home shows the power's income and no actions; any other country its prestige rows.</summary>
    public void Ulkeye_Tiklandi_SatinAlmadanSonra(MapCountry ulkee)
    {
        var c = Country;
        if (haritaAyarlar.anaOyuncular.Contains(ulkee))
        {
            // Each country in anaOyuncular needs both a power entity and a country entity in the
            // scene; a missing one throws here.
            var power = Scene.Find(EntityNames.Power(ulkee.Name))!.Get<Oyuncu>()!;
            var home = Scene.Find(ulkee.Name)!.Get<Ulke>()!;
            c.t_ubulkeAdivePop.Text = texts.Format("countryPanel.population", texts.ShownName(ulkee.Name), home.ulkeNufus.formatStringWithDot());
            c.t_ubtotalRezerv.Text = home.ulkeRezervi.formatStringWithDot();
            c.t_ubTurnGetiri.Text = power.turnGetiri.formatStringWithDot();
            c.I_ubKaynakImage.Sprite = Fonksiyon.ResourceSprite(home.ulkeKaynagi);
            c.t_ubResourceName.Text = texts.ShownName(home.ulkeKaynagi);
            c.b_ubPrestige.Hide();
            c.b_ubMilitaryBase.Hide();
            return;
        }
        var u = haritaAyarlar.dicUlkeler[ulkee.Index];
        c.b_ubMilitaryBase.Interactable = gercekOyuncu is { } human && u.Oyuncu_MilitaryBase_Button_Kontrol(human);
        // Both action buttons disappear together once isUsKuruldu is set for the country.
        c.b_ubPrestige.Visible = c.b_ubMilitaryBase.Visible = !u.isUsKuruldu;
        c.t_ubulkeAdivePop.Text = texts.Format("countryPanel.population", texts.ShownName(ulkee.Name), u.ulkeNufus.formatStringWithDot());
        c.t_ubtotalRezerv.Text = u.ulkeRezervi.formatStringWithDot();
        c.t_ubTurnGetiri.Text = u.ulkeGetirisi.formatStringWithDot();
        if (u.isKaynakAktif) c.I_ubKaynakImage.Sprite = Fonksiyon.ResourceSprite(u.ulkeKaynagi);
        else c.I_ubKaynakImage.Clear();
        c.t_ubResourceName.Text = texts.ShownName(u.ulkeKaynagi);
        // Highest first; a stable sort keeps equal values in the order the powers first gained prestige there.
        foreach (var (home, value) in u.oyuncuItibarlari.OrderByDescending(e => e.Value))
        {
            // Rows are appended, so the list must be empty beforehand; closing and the prestige
            // purchase both clear it. The casts rely on the row template: child 0 the flag holding
            // the value label, child 1 the name.
            var row = c.ubCountries.AddRow();
            var flag = (UiImage)row.Children[0];
            flag.Sprite = Fonksiyon.FlagPath + home.Name;
            ((TextLabel)flag.Children[0]).Text = value.formatStringWithDot();
            ((TextLabel)row.Children[1]).Text = texts.ShownName(home.Name);
        }
    }

    public void Ulke_Bilgi_Kapat()
    {
        sm.Popup_Cal();
        Country.ubCountries.Clear();
        oyunModu = OyunModu.Start;
        ReleasePause(CountryPanel.Pause);
        Panelleri_Kapat();
    }

    /// <summary>The prestige button: from the list to the prestige view and back.</summary>
    public void Ulke_Bilgi_Prestige()
    {
        var c = Country;
        // The target depends only on whether the list is visible. From the base view the list is
        // hidden, so toPrestige is false and this button returns to the list, not to the prestige
        // view.
        bool toPrestige = c.ubCountries.Visible;
        c.ubCountries.Visible = !toPrestige;
        foreach (var part in c.PrestigeParts) part.Visible = toPrestige;
        c.ubMilitaryBase.Hide();
        if (toPrestige && gercekOyuncu is { } human) c.t_ubIstihbarat.Text = human.istihbaratPuani.formatStringWithDot();
    }

    /// <summary>The base button: from the list to the base view and back.</summary>
    public void Ulke_Bilgi_Military_Base_Basildi()
    {
        sm.Click_Cal();
        var c = Country;
        // Unlike the prestige button, this one opens its view straight from either other view, and
        // returns to the list only from its own.
        if (c.ubMilitaryBase.Visible)
        {
            c.ubCountries.Show();
            c.ubMilitaryBase.Hide();
            foreach (var part in c.PrestigeParts) part.Hide();
            return;
        }
        c.ubCountries.Hide();
        foreach (var part in c.PrestigeParts) part.Hide();
        c.ubMilitaryBase.Show();
        // Check only asks whether the base is allowed; Apply, on the buy click, makes the
        // purchase. With no country selected the button is disabled.
        c.b_ubMilitaryBaseBuy.Interactable = SecilenUlke() is { } u && Actions.Base(u).Check().Allowed;
        if (gercekOyuncu is { } human) c.t_ubOrdu.Text = human.orduPuan.formatStringWithDot();
    }

    public void Ulke_Bilgi_Military_Base_Satin_Al()
    {
        if (SecilenUlke() is not { } u || !Actions.Base(u).Apply()) return;
        // The base view is visible at this point, so the toggle leads back to the list. The panel
        // is not refilled, hence the two buttons are hidden by hand.
        Ulke_Bilgi_Military_Base_Basildi();
        Country.b_ubPrestige.Hide();
        Country.b_ubMilitaryBase.Hide();
    }

    /// <summary>After a prestige purchase: back to the list, rebuilt for the selected country.</summary>
    public void Ulke_Bilgi_Prestige_Satin_Alindi()
    {
        var c = Country;
        foreach (var part in c.PrestigeParts) part.Hide();
        c.ubMilitaryBase.Hide();
        c.ubCountries.Show();
        // Clearing must precede the refill, or each power would be listed twice. The refill also
        // sets the base button's availability again from current figures.
        c.ubCountries.Clear();
        if (haritaAyarlar.secilenUlke is { } secilen) Ulkeye_Tiklandi_SatinAlmadanSonra(secilen);
    }

    private Ulke? SecilenUlke() => haritaAyarlar.secilenUlke is { } s ? haritaAyarlar.UlkeOf(s) : null;
}
