using SixteenPowers.Content;
using SixteenPowers.Model;
using SixteenPowers.News;
using SixteenPowers.Platform;
using SixteenPowers.Ui;

namespace SixteenPowers.Sim;

/// <summary>
/// The building catalogue: the 24 records, the lists of what they provide, the affordability
/// test and the purchase, for the human power and the computer powers alike.
/// </summary>
public sealed class GenelFonksiyonlar : Component
{
    public UiManager um = null!;
    public bool isButtonAktif;
    public Genel kutuphaneler = null!;
    public Genel okullar = null!;
    public Genel universiteler = null!;
    public Genel gunesSantrali = null!;
    public Genel hidrolikSantral = null!;
    public Genel nukleerSantral = null!;
    public Genel termikSantral = null!;
    public Genel ruzgarSantrali = null!;
    public Genel istihbaratAjan = null!;
    public Genel istihbaratEgitim = null!;
    public Genel istihbaraLojistik = null!;
    public Genel hava = null!;
    public Genel kara = null!;
    public Genel deniz = null!;
    public Genel fabrika = null!;
    public Genel otomobil = null!;
    public Genel telefon = null!;
    public Genel yazilim = null!;
    public Genel altyapi = null!;
    public Genel baraj = null!;
    public Genel susantrali = null!;
    public Genel meyve = null!;
    public Genel sebze = null!;
    public Genel gida = null!;
    public List<Genel> tumGenel = new();
    public List<Genel> isSaglayanGenel = new();
    public List<Genel> egitimSaglayanGenel = new();
    public List<Genel> suSaglayanGenel = new();
    public List<Genel> enerjiSaglayanGenel = new();
    public List<Genel> gidaSaglayanGenel = new();
    public List<Genel> istihbaratPuaniSaglayanGenel = new();
    public List<Genel> orduPuaniSaglayanGenel = new();

    private readonly Dictionary<string, (Genel Record, BuildingRow Row)> byKey = new(StringComparer.Ordinal);
    private MyEvents? events;

    /// <summary>The records in catalogue order, as the data file gave them; checked against the rows here.</summary>
    public GenelFonksiyonlar(IReadOnlyList<Genel> kayitlar)
    {
        BuildingCatalogueLoader.Validate(kayitlar, "building catalogue");
        kutuphaneler = kayitlar[0];
        okullar = kayitlar[1];
        universiteler = kayitlar[2];
        gunesSantrali = kayitlar[3];
        hidrolikSantral = kayitlar[4];
        nukleerSantral = kayitlar[5];
        termikSantral = kayitlar[6];
        ruzgarSantrali = kayitlar[7];
        istihbaratAjan = kayitlar[8];
        istihbaratEgitim = kayitlar[9];
        istihbaraLojistik = kayitlar[10];
        hava = kayitlar[11];
        kara = kayitlar[12];
        deniz = kayitlar[13];
        fabrika = kayitlar[14];
        otomobil = kayitlar[15];
        telefon = kayitlar[16];
        yazilim = kayitlar[17];
        altyapi = kayitlar[18];
        baraj = kayitlar[19];
        susantrali = kayitlar[20];
        meyve = kayitlar[21];
        sebze = kayitlar[22];
        gida = kayitlar[23];
        for (int i = 0; i < kayitlar.Count; i++) byKey[BuildingRow.All[i].Key] = (kayitlar[i], BuildingRow.All[i]);
    }

    // The lists are built at creation rather than on the first frame, so that a power's first
    // frame (which runs in the same frame as the catalogue's) already finds them filled.
    public override void Awake() => Listeleri_Olustur();

    public override void Start() => um = Find<UiManager>(EntityNames.Screen);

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
        tumGenel.AddRange([kutuphaneler, okullar, universiteler, gunesSantrali, hidrolikSantral, nukleerSantral, termikSantral, ruzgarSantrali, istihbaratAjan, istihbaratEgitim, istihbaraLojistik, hava, kara, deniz, fabrika, otomobil, telefon, yazilim, altyapi, baraj, susantrali, meyve, sebze, gida]);
        foreach (var g in tumGenel)
        {
            foreach (var need in NeedRow.All)
                if (need.Amount(g) > 0) need.Suppliers(this).Add(g);
            if (g.istihbaratPuan > 0) istihbaratPuaniSaglayanGenel.Add(g);
            if (g.orduPuan > 0) orduPuaniSaglayanGenel.Add(g);
        }
    }

    /// <summary>The record of a purchase key, or null for a key the catalogue does not know.</summary>
    public Genel? Kayit(string islemAdi) => byKey.TryGetValue(islemAdi, out var e) ? e.Record : null;

    /// <summary>Carries out the purchase for the buyer; it does not test whether the buyer can afford it.</summary>
    public void Satin_Alma_Yapildi(Oyuncu oyuncu, string islemAdi)
    {
        um ??= Find<UiManager>(EntityNames.Screen);
        bool human = oyuncu == um.gercekOyuncu;
        if (byKey.TryGetValue(islemAdi, out var entry))
        {
            var (g, row) = entry;
            oyuncu.Para_Ekle_Cikar(-g.maliyet);
            foreach (var need in NeedRow.All)
            {
                if (!row.Applies(need.Effect)) continue;
                ref int stock = ref need.Stock(oyuncu);
                stock = Saturating.Add(stock, need.Amount(g));
            }
            if (row.Applies(BuildingEffects.Istihbarat))
            {
                oyuncu.Istihbarat_Puani_Ekle_Cikar(g.istihbaratPuan);
                oyuncu.topIstihbaratPuani = Saturating.Add(oyuncu.topIstihbaratPuani, g.istihbaratPuan);
            }
            if (row.Applies(BuildingEffects.Ordu))
            {
                oyuncu.Ordu_Puani_Ekle_Cikar(g.orduPuan);
                oyuncu.topOrduPuani = Saturating.Add(oyuncu.topOrduPuani, g.orduPuan);
            }
            // The shown halkEtki is not used: the nuclear plant's -5 is the rule's own.
            if (row.Applies(BuildingEffects.Halk)) oyuncu.Halk_Puani_Ekle_Cikar(BuildingRow.NuclearPublicEffect);
            if (row.Counter is { } counter) counter(oyuncu)++;
            if (human) Flash(row, um.indicators);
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

    /// <summary>Sets <see cref="isButtonAktif"/> to whether the buyer's money covers the price; an unknown key logs "Bos" and keeps it.</summary>
    public void Para_Yeterlimi(Oyuncu oyuncu, string islemAdi)
    {
        if (!byKey.TryGetValue(islemAdi, out var entry))
        {
            Find<HaritaAyarlar>(EntityNames.Registry).Services.Log.Log("Bos");
            return;
        }
        isButtonAktif = oyuncu.oyuncuPara >= entry.Record.maliyet;
    }

    private MyEvents Events => events ??= Find<MyEvents>(EntityNames.Events);
}
