using SixteenPowers.Ai;
using SixteenPowers.Platform.Map;
using SixteenPowers.Sim;
using SixteenPowers.World;

namespace SixteenPowers.Model;

public sealed partial class HaritaAyarlar
{
    public const float VisibilityThreshold = 0.00006f;
    /// <summary>A map selection in a journal's words.</summary>
    public const string SelectMove = "select";

    /// <summary>The sixteen major powers, in this order.</summary>
    public static readonly IReadOnlyList<string> MajorPowers =
    [
        "Brazil", "China", "Egypt", "France", "Germany", "India", "Iran", "Israel", "Japan", "Pakistan",
        "Russia", "Saudi Arabia", "South Korea", "Turkey", "United Kingdom", "United States of America",
    ];

    /// <summary>Raised after a click on a visible country has been recorded as the selected one.</summary>
    public event Action<MapCountry>? CountrySelected;

    public override void Awake()
    {
        map = Find<WorldMap>(EntityNames.Map);
        gm = Find<GM>(EntityNames.GameFlow);
        dicUlkeler = new();
        tumUlkeler = new();
        kaynakliveBostaUlkeler = new();
        kaynaksizveBostaUlkeler = new();
        anaOyuncununItibariOlanUlkeler = new();
        haritaAyarlari = Entity;
        oyuncularGo = Scene.Find(EntityNames.Powers) ?? throw new InvalidOperationException("no entity \"Oyuncular\"");
        players.AddRange(MajorPowers);
    }

    public override void Start()
    {
        anaOyuncular = new();
        anaOyuncularGO = new();
        map.CountryClicked += OnCountrySelect;
        Kucuk_Ulkeleri_Kapat();
    }

    /// <summary>
    /// Records the clicked country as the selected one and passes the click on to the screen;
    /// while a panel or the confirmation is open the click changes nothing, so the country shown
    /// is always the country acted on.
    /// </summary>
    public void OnCountrySelect(MapCountry country)
    {
        if (gm.Screen.MapClicksBlocked) return;
        secilenUlke = country;
        gm.Moves.Flow($"{SelectMove} {country.Name}");
        CountrySelected?.Invoke(country);
    }

    /// <summary>Whether a map country is shown and played, by the visibility rules in their order.</summary>
    public static bool IsHidden(MapCountry country)
    {
        bool hidden = country.Hidden;
        if (country.MainRegionArea < VisibilityThreshold) hidden = true;
        if (country.Name is "Antarctica" or "Greenland") hidden = true;
        if (country.Name == "Qatar") hidden = false;
        return hidden;
    }

    /// <summary>Hides the small countries and builds a country entity for each visible one, and the major powers.</summary>
    public void Kucuk_Ulkeleri_Kapat()
    {
        foreach (var country in map.Countries)
        {
            country.Hidden = IsHidden(country);
            if (country.Hidden) continue;

            var entity = Scene.Create(country.Name, haritaAyarlari);
            var ulke = entity.Add(new Ulke(country));
            tumUlkeler.Add(ulke);
            dicUlkeler[country.Index] = ulke;

            if (players.Contains(country.Name)) Ana_Oyuncu_Olustur(country, ulke);
            ulke.ulkeNufus = nufusTablosu.TryGetValue(country.Name, out int nufus) ? nufus : 0;
        }
    }

    /// <summary>
    /// Creates the power of a home country, with its colour given now and a computer brain; the
    /// world setup makes the major powers with it, the user's confirmation a seventeenth.
    /// </summary>
    public Oyuncu Ana_Oyuncu_Olustur(MapCountry country, Ulke ulke)
    {
        ulke.isPlayer = true;
        anaOyuncular.Add(country);
        var entity = Scene.Create(EntityNames.Power(country.Name), oyuncularGo);
        var oyuncu = entity.Add(new Oyuncu());
        oyuncu.oyuncuUlkeleri.Add(ulke);
        oyuncu.isPlayer = true;
        oyuncu.oyuncuCountry = country;
        oyuncu.oyuncuName = country.Name;
        Renk_Ver(oyuncu);
        anaOyuncularGO.Add(oyuncu);
        entity.Add(new Bilgisayar());
        return oyuncu;
    }

    /// <summary>A new power's colour: red, green and blue each in [0, 1], then a half-transparent alpha, drawn in this order.</summary>
    public static MapColor Renk_Cek(Platform.IRandomSource rng)
    {
        float r = rng.Range(0f, 1f), g = rng.Range(0f, 1f), b = rng.Range(0f, 1f), a = rng.Range(0.4f, 0.6f);
        return new MapColor(r, g, b, a);
    }

    /// <summary>Marks every power's home with its flag and colour; conquered countries keep theirs.</summary>
    public void Ana_Oyunculara_Bayrak()
    {
        var fonksiyon = Find<Fonksiyon>(EntityNames.Functions);
        foreach (var oyuncu in anaOyuncularGO)
        {
            fonksiyon.Add_Bayrak_Oyuncu(oyuncu.oyuncuCountry, oyuncu.oyuncuUlkeleri[0]);
            fonksiyon.Ulkeyi_Boya(oyuncu.oyuncuCountry, oyuncu.oyuncuRenk);
        }
    }
}
