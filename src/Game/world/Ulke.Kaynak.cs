/*
 * Settles a country's resource, reserve and income when it starts, and files it in the registry's
 * lists. The registry must have made those lists and marked the homes through isPlayer before
 * Start runs. A home goes into neither list and gets no marker.
 */
using SixteenPowers.Sim;
using SixteenPowers.World;

namespace SixteenPowers.Model;

public sealed partial class Ulke
{
    public const int InactiveReserveMin = 120000, InactiveReserveMax = 200000;
    public const int InactiveIncomeMin = 10, InactiveIncomeMax = 30;
    public const string NoResource = "-";

    /// <summary>On its first frame a country draws its resource; one in three is active, a home's always is.</summary>
    public override void Start()
    {
        oyuncuItibarlari = new();
        haritaAyarlar = Find<HaritaAyarlar>(EntityNames.Registry);
        gm = Find<GM>(EntityNames.GameFlow);
        map = haritaAyarlar.map;
        var rng = haritaAyarlar.Services.Random;

        // The resource is drawn even for a country that turns out inactive, so ActivateResource
        // has one to use later.
        ulkeKaynak = haritaAyarlar.kaynaklar[rng.Range(0, haritaAyarlar.kaynaklar.Length)];
        // Homes take this draw too, though its result cannot change them; skipping it would shift
        // the later draws of a seeded game.
        int r = rng.Range(0, 3);
        if (r == 0)
        {
            isKaynakAktif = true;
            if (!isPlayer)
            {
                Find<Fonksiyon>(EntityNames.Functions).Add_Kaynak_Oyuncu(ulkeSahibi, ulkeKaynak.kaynakAdi, this);
                haritaAyarlar.kaynakliveBostaUlkeler.Add(this);
            }
        }
        if (isPlayer) isKaynakAktif = true;

        if (isKaynakAktif) ActivateResource();
        else
        {
            ulkeRezervi = rng.Range(InactiveReserveMin, InactiveReserveMax);
            ulkeGetirisi = rng.Range(InactiveIncomeMin, InactiveIncomeMax);
            ulkeKaynagi = NoResource;
            haritaAyarlar.kaynaksizveBostaUlkeler.Add(this);
        }
    }

    /// <summary>Makes the drawn resource the country's: its yield, its reserve and its name.</summary>
    public void ActivateResource()
    {
        // Reads ulkeKaynak, so Start must have drawn it; the inactive reserve, income and "-" are
        // overwritten.
        isKaynakAktif = true;
        ulkeGetirisi = ulkeKaynak.kaynakGetiri;
        ulkeRezervi = ulkeKaynak.kaynakRezerv;
        ulkeKaynagi = ulkeKaynak.kaynakAdi;
    }
}
