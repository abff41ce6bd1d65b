using SixteenPowers.Ledger;
using SixteenPowers.Model;
using SixteenPowers.News;
using SixteenPowers.Platform;

namespace SixteenPowers.Sim;

/// <summary>
/// The building catalogue: its records, the lists of what they provide, the affordability
/// test and the purchase, for the human power and the computer powers alike.
/// </summary>
public sealed class GenelFonksiyonlar : Component
{
    public GM gm { get; private set; } = null!;
    public bool isButtonAktif;
    public List<Genel> tumGenel = new();
    public List<Genel> isSaglayanGenel = new();
    public List<Genel> egitimSaglayanGenel = new();
    public List<Genel> suSaglayanGenel = new();
    public List<Genel> enerjiSaglayanGenel = new();
    public List<Genel> gidaSaglayanGenel = new();
    public List<Genel> istihbaratPuaniSaglayanGenel = new();
    public List<Genel> orduPuaniSaglayanGenel = new();

    private MyEvents? events;

    /// <summary>Raised after every purchase, with the buyer and the row bought.</summary>
    public event Action<Oyuncu, BuildingRow>? Bought;

    public GenelFonksiyonlar(BuildingCatalogue catalogue) => Catalogue = catalogue;

    /// <summary>The rows the records come from.</summary>
    public BuildingCatalogue Catalogue { get; }

    // The lists are built at creation rather than on the first frame, so that a power's first
    // frame (which runs in the same frame as the catalogue's) already finds them filled.
    public override void Awake() => Listeleri_Olustur();

    public override void Start()
    {
        gm = Find<GM>(EntityNames.GameFlow);
    }

    public void Listeleri_Olustur()
    {
        tumGenel = new();
        isSaglayanGenel = new();
        egitimSaglayanGenel = new();
        suSaglayanGenel = new();
        enerjiSaglayanGenel = new();
        gidaSaglayanGenel = new();
        istihbaratPuaniSaglayanGenel = new();
        orduPuaniSaglayanGenel = new();
        tumGenel.AddRange(Catalogue.Rows.Select(r => r.Record));
        foreach (var g in tumGenel)
        {
            foreach (var need in NeedRow.All)
                if (need.Amount(g) > 0) need.Suppliers(this).Add(g);
            if (g.istihbaratPuan > 0) istihbaratPuaniSaglayanGenel.Add(g);
            if (g.orduPuan > 0) orduPuaniSaglayanGenel.Add(g);
        }
    }

    /// <summary>The record of a purchase key, or null for a key the catalogue does not know.</summary>
    public Genel? Kayit(string islemAdi) => Catalogue.ByKey(islemAdi)?.Record;

    /// <summary>Carries out the purchase for the buyer; it does not test whether the buyer can afford it.</summary>
    public void Satin_Alma_Yapildi(Oyuncu oyuncu, string islemAdi)
    {
        gm ??= Find<GM>(EntityNames.GameFlow);
        bool human = oyuncu == gm.gercekOyuncu;
        if (Catalogue.ByKey(islemAdi) is { } row)
        {
            var g = row.Record;
            oyuncu.Para_Ekle_Cikar(-g.maliyet, LedgerCause.Purchase, row.Index);
            var needs = NeedRow.All;
            for (int i = 0; i < needs.Count; i++)
                if (row.Applies(needs[i].Effect)) oyuncu.Stok_Ekle(i, needs[i].Amount(g), LedgerCause.Purchase, row.Index);
            if (row.Applies(BuildingEffects.Istihbarat))
            {
                oyuncu.Istihbarat_Puani_Ekle_Cikar(g.istihbaratPuan, LedgerCause.Purchase, row.Index);
                oyuncu.topIstihbaratPuani = Saturating.Add(oyuncu.topIstihbaratPuani, g.istihbaratPuan);
            }
            if (row.Applies(BuildingEffects.Ordu))
            {
                oyuncu.Ordu_Puani_Ekle_Cikar(g.orduPuan, LedgerCause.Purchase, row.Index);
                oyuncu.topOrduPuani = Saturating.Add(oyuncu.topOrduPuani, g.orduPuan);
            }
            if (row.Applies(BuildingEffects.Halk)) oyuncu.Halk_Puani_Ekle_Cikar(g.halkEtki, LedgerCause.Purchase, row.Index);
            if (row.Counted) oyuncu.SetBuildingCount(row, oyuncu.BuildingCount(row) + 1);
            if (human) Flash(row, gm.Flashes);
            Bought?.Invoke(oyuncu, row);
        }
        if (human) Events.ParayiGuncelle();
    }

    // Money first, then the row's needs in the table's order, then its points: the order of the catalogue's indicator column.
    private static void Flash(BuildingRow row, IIndicatorFlashes flashes)
    {
        flashes.Anim_Ust_Para();
        foreach (var need in NeedRow.All)
            if (row.Applies(need.Effect)) need.Flash(flashes);
        if (row.Applies(BuildingEffects.Istihbarat)) flashes.Anim_Istihbarat();
        if (row.Applies(BuildingEffects.Ordu)) flashes.Anim_Ordu();
        if (row.Applies(BuildingEffects.Halk)) flashes.Anim_Halk();
    }

    /// <summary>Sets <see cref="isButtonAktif"/> to the purchase action's check for the buyer; an unknown key logs "Bos" and keeps it.</summary>
    public void Para_Yeterlimi(Oyuncu oyuncu, string islemAdi)
    {
        if (Catalogue.ByKey(islemAdi) is not { } row)
        {
            Find<HaritaAyarlar>(EntityNames.Registry).Services.Log.Log("Bos");
            return;
        }
        isButtonAktif = new Actions.BuyBuilding(this, oyuncu, islemAdi).Check().Allowed;
    }

    private MyEvents Events => events ??= Find<MyEvents>(EntityNames.Events);
}
