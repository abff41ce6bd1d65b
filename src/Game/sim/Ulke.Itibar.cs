using SixteenPowers.Ai;
using SixteenPowers.News;
using SixteenPowers.World;

namespace SixteenPowers.Model;

/// <summary>Prestige in a country and the military base that makes it a power's own.</summary>
public sealed partial class Ulke
{
    public const int MaxItibar = 100;

    /// <summary>Adds prestige of the power here, capped at 100; the leader's flag is shown and the user told of rivals.</summary>
    public void Oyuncuya_Itibar_Ekle(Oyuncu oy, int deger)
    {
        var h = oy.oyuncuCountry;
        int value = oyuncuItibarlari.TryGetValue(h, out int old) ? Saturating.Add(old, deger) : deger;
        oyuncuItibarlari[h] = value;
        if (value >= MaxItibar)
        {
            oyuncuItibarlari[h] = MaxItibar;
            ulkeyiEleGecirenOyuncu = oy;
            isItibarMax = true;
        }

        var fonksiyon = Find<Fonksiyon>(EntityNames.Functions);
        var leader = Lider();
        fonksiyon.Add_Bayrak_Oyuncu_Fethedilen(ulkeSahibi, leader, this);
        SetPrestigeLeader(IsFree ? PowerOf(leader, oy) : null);

        var human = gm.gercekOyuncu;
        if (oy == human && !haritaAyarlar.anaOyuncununItibariOlanUlkeler.Contains(this))
            haritaAyarlar.anaOyuncununItibariOlanUlkeler.Add(this);

        if (human is not null && oy != human && oyuncuItibarlari.ContainsKey(human.oyuncuCountry))
        {
            fonksiyon.Haber_Ekle(oy, this, deger <= 0 ? Haberler.DownPrestige : Haberler.UpPrestige, deger);
            Find<MyEvents>(EntityNames.Events).HaberGuncelle();
        }
    }

    /// <summary>The leading power here: the highest prestige, the earliest entry among equals.</summary>
    public Platform.Map.MapCountry Lider()
    {
        Platform.Map.MapCountry? leader = null;
        int best = int.MinValue;
        // A dictionary that is only ever added to enumerates in insertion order, which is the tie-break.
        foreach (var (country, value) in oyuncuItibarlari)
        {
            if (value <= best) continue;
            best = value;
            leader = country;
        }
        return leader!;
    }

    public int Oyuncu_Itibari_Bul(Oyuncu oy) => oyuncuItibarlari.TryGetValue(oy.oyuncuCountry, out int value) ? value : 0;

    /// <summary>Whether the base button is offered: always asked for the human power.</summary>
    public bool Oyuncu_MilitaryBase_Button_Kontrol(Oyuncu oy) =>
        isItibarMax && ulkeyiEleGecirenOyuncu is not null && ulkeyiEleGecirenOyuncu == gm.gercekOyuncu;

    /// <summary>Sets up the power's base here and hands it the country; the callers test prestige and army points.</summary>
    public void Ulke_Us_Kur(Oyuncu oy)
    {
        isUsKuruldu = true;
        SetPrestigeLeader(null);
        var ha = haritaAyarlar;
        ha.kaynakliveBostaUlkeler.Remove(this);
        ha.kaynaksizveBostaUlkeler.Remove(this);
        var human = gm.gercekOyuncu;
        if (oy == human) ha.anaOyuncununItibariOlanUlkeler.Remove(this);
        foreach (var power in ha.anaOyuncularGO)
        {
            if (power == human || power.Entity.Get<Bilgisayar>() is not { } brain) continue;
            brain.oncelikliHedefler.Remove(this);
            brain.militaryBaseKurulacaklar.Remove(this);
        }
        oy.Oyuncuya_Yeni_Ulke_Ekle(this);
        var fonksiyon = Find<Fonksiyon>(EntityNames.Functions);
        fonksiyon.Add_Bayrak_Oyuncu_Fethedilen(ulkeSahibi, oy.oyuncuCountry, this);
        fonksiyon.Haber_Ekle(oy, this, Haberler.BaseEstablished, 0);
        Find<MyEvents>(EntityNames.Events).HaberGuncelle();
    }
}
