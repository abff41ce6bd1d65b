using SixteenPowers.Ledger;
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

    /// <summary>
    /// The month's income: each country depleted once, conquered ones paying half, then the
    /// buildings. Each part is booked as the step it added to the sum, so the parts add up to it.
    /// </summary>
    public void Turn_Oyuncu_Getiri_Hesapla()
    {
        topla = 0;
        foreach (var u in oyuncuUlkeleri)
        {
            u.Kaynak_Eksilt();
            // The month that empties the reserve takes from it but pays nothing.
            if (u.ulkeRezervi <= 0) continue;
            bool home = u.ulkeSahibi == oyuncuCountry;
            AddToIncome(home ? u.neKadar : u.neKadar / 2, home ? LedgerCause.HomeCountry : LedgerCause.ConqueredCountry, u.ulkeSahibi.Index);
        }
        AddToIncome(Bina_Getirisi(), LedgerCause.Buildings, LedgerEntry.NoSubject);
        if (!isAnaOyuncu)
        {
            int before = topla;
            // Only the computer powers feel the difficulty; any unknown word counts as "normal".
            if (gm.oyunZorlugu == "kolay") topla /= 2;
            else if (gm.oyunZorlugu == "zor") topla = Saturating.Multiply(topla, 2);
            Book(LedgerFigure.Money, LedgerCause.Difficulty, LedgerEntry.NoSubject, topla - before);
        }
        turnGetiri = topla;
        int paid = Saturating.Add(oyuncuPara, topla);
        Book(LedgerFigure.Money, LedgerCause.Limit, LedgerEntry.NoSubject, paid - oyuncuPara - topla);
        oyuncuPara = paid;
        if (isAnaOyuncu)
        {
            Events.ParayiGuncelle();
            gm.Flashes.Anim_Ust_Para();
        }
    }

    private void AddToIncome(int amount, LedgerCause cause, int subject)
    {
        int before = topla;
        topla = Saturating.Add(topla, amount);
        Book(LedgerFigure.Money, cause, subject, topla - before);
    }

    /// <summary>Settles the five needs against their stocks in a fixed order; each moves the public points.</summary>
    public void Turn_Halk_Puani_Kontrol()
    {
        var needs = Sim.NeedRow.All;
        for (int i = 0; i < needs.Count; i++) Settle(i, ref needs[i].Need(this), ref needs[i].Stock(this), needs[i].Points);
        if (halkPuani > maxHalkPuani) Write(ref halkPuani, maxHalkPuani, LedgerFigure.Public, LedgerCause.Ceiling);
        if (isAnaOyuncu) Events.ParayiGuncelle();
    }

    // The cap is applied once after all five, so the order of the needs cannot change the result.
    private void Settle(int index, ref int need, ref int stock, int points)
    {
        var (stockFigure, needFigure) = (LedgerFigures.StockOf(index), LedgerFigures.NeedOf(index));
        if (stock >= need)
        {
            Write(ref halkPuani, Saturating.Add(halkPuani, points), LedgerFigure.Public, LedgerCause.NeedCovered, index);
            Write(ref stock, stock - need, stockFigure, LedgerCause.NeedCovered, index);
            Write(ref need, 0, needFigure, LedgerCause.NeedCovered, index);
        }
        else
        {
            Write(ref halkPuani, Saturating.Add(halkPuani, -points), LedgerFigure.Public, LedgerCause.NeedShort, index);
            Write(ref need, need - stock, needFigure, LedgerCause.NeedShort, index);
            Write(ref stock, 0, stockFigure, LedgerCause.NeedShort, index);
        }
    }

    /// <summary>The growth factor of new needs: a tenth of the turns completed, at least 1.</summary>
    public static int Ihtiyac_Carpani(int adimSay) => adimSay / 10 is var k and > 0 ? k : 1;

    /// <summary>New needs, replacing what was left of the old ones; stocks stay.</summary>
    public void Turn_Ihtiyac_Olustur()
    {
        int k = Ihtiyac_Carpani(gm.adimSay);
        var rng = Random;
        var needs = Sim.NeedRow.All;
        for (int i = 0; i < needs.Count; i++)
            Write(ref needs[i].Need(this), Saturating.Multiply(rng.Range(needs[i].NewNeedMin, needs[i].NewNeedMax), k), LedgerFigures.NeedOf(i), LedgerCause.NewNeeds);
        if (isAnaOyuncu)
        {
            Find<Haberler>(EntityNames.News).Haber_Ekle(this, null, Haberler.NewNeeds, 0);
            Events.HaberGuncelle();
            Events.ParayiGuncelle();
        }
    }

    private Platform.IRandomSource Random => Find<HaritaAyarlar>(EntityNames.Registry).Services.Random;

    /// <summary>Public points move by the amount, never above 100 (the cut booked as the ceiling's); there is no floor.</summary>
    public void Halk_Puani_Ekle_Cikar(int miktar, LedgerCause cause, int subject = LedgerEntry.NoSubject)
    {
        Write(ref halkPuani, Saturating.Add(halkPuani, miktar), LedgerFigure.Public, cause, subject);
        if (halkPuani > maxHalkPuani) Write(ref halkPuani, maxHalkPuani, LedgerFigure.Public, LedgerCause.Ceiling);
    }

    /// <summary>A revival's reset of the public points to a fixed level.</summary>
    public void Halk_Puani_Ver(int puan) => Write(ref halkPuani, puan, LedgerFigure.Public, LedgerCause.Revival);

    public void Ordu_Puani_Ekle_Cikar(int miktar, LedgerCause cause, int subject = LedgerEntry.NoSubject) =>
        Write(ref orduPuan, Saturating.Add(orduPuan, miktar), LedgerFigure.Army, cause, subject);

    public void Istihbarat_Puani_Ekle_Cikar(int miktar, LedgerCause cause, int subject = LedgerEntry.NoSubject) =>
        Write(ref istihbaratPuani, Saturating.Add(istihbaratPuani, miktar), LedgerFigure.Intelligence, cause, subject);

    /// <summary>Money changes by the amount (purchases, rewards, revival, the treasury).</summary>
    public void Para_Ekle_Cikar(int miktar, LedgerCause cause, int subject = LedgerEntry.NoSubject) =>
        Write(ref oyuncuPara, Saturating.Add(oyuncuPara, miktar), LedgerFigure.Money, cause, subject);

    /// <summary>Hands a conquered country to the power: it pays the conquest's army points and paints it.</summary>
    public void Oyuncuya_Yeni_Ulke_Ekle(Ulke ul)
    {
        if (oyuncuUlkeleri.Contains(ul)) return;
        oyuncuUlkeleri.Add(ul);
        Ordu_Puani_Ekle_Cikar(-ConquestCost, LedgerCause.Base, ul.ulkeSahibi.Index);
        Find<World.Fonksiyon>(EntityNames.Functions).Ulkeyi_Boya(ul.ulkeSahibi, oyuncuRenk);
    }

    public void Oyuncu_ItibariOlanlar_Ekle(Ulke eklenecekUlke)
    {
        if (!oyuncuItibariOlduguUlkeler.Contains(eklenecekUlke)) oyuncuItibariOlduguUlkeler.Add(eklenecekUlke);
    }

    public void Oyuncu_ItibariOlanlar_Cikar(Ulke cikacakUlke) => oyuncuItibariOlduguUlkeler.Remove(cikacakUlke);
}
