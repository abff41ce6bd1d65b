using SixteenPowers.News;

namespace SixteenPowers.Model;

/// <summary>A power's monthly economy: income, need settlement, new needs and its point operations.</summary>
public sealed partial class Oyuncu
{
    public const int ConquestCost = 100;

    private MyEvents? events;
    private MyEvents Events => events ??= Find<MyEvents>(EntityNames.Events);

    /// <summary>Income of the buildings a month, by the fixed amount each building type yields.</summary>
    public int Bina_Getirisi() => genelFonks.Catalogue.IncomeOf(this);

    /// <summary>The starting income estimate: every country's yield in full plus the buildings'; pays nothing.</summary>
    public void Turn_Getiri_Baslangic()
    {
        topla = 0;
        foreach (var u in oyuncuUlkeleri) topla = Saturating.Add(topla, u.ulkeGetirisi);
        topla = Saturating.Add(topla, Bina_Getirisi());
        turnGetiri = topla;
    }

    /// <summary>The month's income: each country depleted once, conquered ones paying half, then the buildings.</summary>
    public void Turn_Oyuncu_Getiri_Hesapla()
    {
        topla = 0;
        foreach (var u in oyuncuUlkeleri)
        {
            u.Kaynak_Eksilt();
            // The month that empties the reserve takes from it but pays nothing.
            if (u.ulkeRezervi <= 0) continue;
            topla = Saturating.Add(topla, u.ulkeSahibi == oyuncuCountry ? u.neKadar : u.neKadar / 2);
        }
        topla = Saturating.Add(topla, Bina_Getirisi());
        if (!isAnaOyuncu)
        {
            // Only the computer powers feel the difficulty; any unknown word counts as "normal".
            if (gm.oyunZorlugu == "kolay") topla /= 2;
            else if (gm.oyunZorlugu == "zor") topla = Saturating.Multiply(topla, 2);
        }
        turnGetiri = topla;
        oyuncuPara = Saturating.Add(oyuncuPara, topla);
        if (isAnaOyuncu)
        {
            Events.ParayiGuncelle();
            gm.Flashes.Anim_Ust_Para();
        }
    }

    /// <summary>Settles the five needs against their stocks in a fixed order; each moves the public points.</summary>
    public void Turn_Halk_Puani_Kontrol()
    {
        foreach (var need in Sim.NeedRow.All) Settle(ref need.Need(this), ref need.Stock(this), need.Points);
        if (halkPuani > maxHalkPuani) halkPuani = maxHalkPuani;
        if (isAnaOyuncu) Events.ParayiGuncelle();
    }

    // The cap is applied once after all five, so the order of the needs cannot change the result.
    private void Settle(ref int need, ref int stock, int points)
    {
        if (stock >= need)
        {
            halkPuani = Saturating.Add(halkPuani, points);
            stock -= need;
            need = 0;
        }
        else
        {
            halkPuani = Saturating.Add(halkPuani, -points);
            need -= stock;
            stock = 0;
        }
    }

    /// <summary>The growth factor of new needs: a tenth of the turns completed, at least 1.</summary>
    public static int Ihtiyac_Carpani(int adimSay) => adimSay / 10 is var k and > 0 ? k : 1;

    /// <summary>New needs, replacing what was left of the old ones; stocks stay.</summary>
    public void Turn_Ihtiyac_Olustur()
    {
        int k = Ihtiyac_Carpani(gm.adimSay);
        var rng = Random;
        foreach (var need in Sim.NeedRow.All) need.Need(this) = Saturating.Multiply(rng.Range(need.NewNeedMin, need.NewNeedMax), k);
        if (isAnaOyuncu)
        {
            Find<Haberler>(EntityNames.News).Haber_Ekle(this, null, Haberler.NewNeeds, 0);
            Events.HaberGuncelle();
            Events.ParayiGuncelle();
        }
    }

    private Platform.IRandomSource Random => Find<HaritaAyarlar>(EntityNames.Registry).Services.Random;

    /// <summary>Public points move by the amount, never above 100; there is no floor.</summary>
    public void Halk_Puani_Ekle_Cikar(int miktar) => halkPuani = Math.Min(Saturating.Add(halkPuani, miktar), maxHalkPuani);

    public void Ordu_Puani_Ekle_Cikar(int miktar) => orduPuan = Saturating.Add(orduPuan, miktar);

    public void Istihbarat_Puani_Ekle_Cikar(int miktar) => istihbaratPuani = Saturating.Add(istihbaratPuani, miktar);

    /// <summary>Money changes by the amount (income, purchases, rewards, revival).</summary>
    public void Para_Ekle_Cikar(int miktar) => oyuncuPara = Saturating.Add(oyuncuPara, miktar);

    /// <summary>Hands a conquered country to the power: it pays the conquest's army points and paints it.</summary>
    public void Oyuncuya_Yeni_Ulke_Ekle(Ulke ul)
    {
        if (oyuncuUlkeleri.Contains(ul)) return;
        oyuncuUlkeleri.Add(ul);
        orduPuan = Saturating.Add(orduPuan, -ConquestCost);
        Find<World.Fonksiyon>(EntityNames.Functions).Ulkeyi_Boya(ul.ulkeSahibi, oyuncuRenk);
    }

    public void Oyuncu_ItibariOlanlar_Ekle(Ulke eklenecekUlke)
    {
        if (!oyuncuItibariOlduguUlkeler.Contains(eklenecekUlke)) oyuncuItibariOlduguUlkeler.Add(eklenecekUlke);
    }

    public void Oyuncu_ItibariOlanlar_Cikar(Ulke cikacakUlke) => oyuncuItibariOlduguUlkeler.Remove(cikacakUlke);
}
