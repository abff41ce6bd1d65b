/*
 * Turns the running game into a tree of plain records that hold names and numbers in place of
 * object references. Capture drives it: the registry, game flow, screen and calendar go first,
 * then one record per country, per power and per computer power's brain. Each Import method builds
 * its own record, writes links as names and table entries as paired lists, and leaves the
 * remaining fields to SameNamedFields. Restore later finds the objects again by these names, so a
 * name must be written in the form its lookup expects.
 */
using SixteenPowers.Ai;
using SixteenPowers.Model;
using SixteenPowers.Sim;

namespace SixteenPowers.Persistence;

/// <summary>Capture: the live game comes in to fresh records, every link turned into a name. Changes nothing.</summary>
public sealed partial class SaveManager
{
    /// <summary>The whole tree of a running game.</summary>
    /// <exception cref="InvalidOperationException">No game is running: there is no human power or country to save.</exception>
    public SaveSahne Capture()
    {
        // Import_Gm throws here when the human power or country is missing, before any country or
        // power record is built, so a caller gets a whole tree or none.
        var tree = new SaveSahne
        {
            hayar_data = Import_Hayar(ha),
            gm_data = Import_Gm(gm),
            ui_data = Import_Ui(gm),
            date_data = Import_Date(ds),
        };
        foreach (var ulke in ha.tumUlkeler) tree.ulkeler_data.Add(Import_Ulke(ulke));
        foreach (var oyuncu in ha.anaOyuncularGO) tree.oyuncular_data.Add(Import_Oyuncu(oyuncu, buildings));
        // The human's power has no brain record, even where a switched-off brain sits on it.
        foreach (var oyuncu in ha.anaOyuncularGO)
            if (!oyuncu.isAnaOyuncu)
                tree.bilgisayarlar_data.Add(Import_Bilgisayar(oyuncu.Entity.Get<Bilgisayar>()
                    ?? throw new InvalidOperationException($"the computer power \"{oyuncu.oyuncuName}\" has no brain")));
        return tree;
    }

    public static haritaayardata Import_Hayar(HaritaAyarlar registry)
    {
        var d = new haritaayardata
        {
            // A game started without a click on the map (a headless run) has no selected country: the element is left out.
            secilenUlke = registry.secilenUlke?.Name,
            isLoadGame = registry.isLoadGame,
        };
        d.players.AddRange(registry.players);
        d.anaOyuncular.AddRange(registry.anaOyuncular.Select(c => c.Name));
        d.anaOyuncununItibariOlanUlkeler.AddRange(Names(registry.anaOyuncununItibariOlanUlkeler));
        d.kaynakliveBostaUlkeler.AddRange(Names(registry.kaynakliveBostaUlkeler));
        d.kaynaksizveBostaUlkeler.AddRange(Names(registry.kaynaksizveBostaUlkeler));
        d.tumUlkeler.AddRange(Names(registry.tumUlkeler));
        // These are scene entity names, not the bare power names of the other records, because
        // Restore passes them to Scene.Find unchanged.
        d.anaOyuncularGO.AddRange(registry.anaOyuncularGO.Select(o => o.Entity.Name));
        // Key and value lists pair up by position: a country at map index 12 adds 12 to one and
        // its name to the other in the same pass. SaveHoldingsCheck refuses a pair whose index is
        // not that country's on the map.
        foreach (var (index, ulke) in registry.dicUlkeler)
        {
            d.dicUlkelerKey.Add(index);
            d.dicUlkelerValue.Add(ulke.Name);
        }
        return d;
    }

    /// <summary>
    /// Restore needs both names: it looks the country up first, and creates the human's power when
    /// the registry's players lack that country.
    /// </summary>
    public static gmdata Import_Gm(GM gm)
    {
        var d = new gmdata
        {
            gercekOyuncu = (gm.gercekOyuncu ?? throw new InvalidOperationException("the game flow has no human power")).oyuncuName,
            gercekUlke = (gm.gercekUlke ?? throw new InvalidOperationException("the game flow has no human country")).Name,
        };
        SameNamedFields<GM, gmdata>.Instance.Capture(gm, d);
        return d;
    }

    /// <summary>The screen's record repeats two facts of the game flow, the human power and the end of the game, written from the same state.</summary>
    public static uidata Import_Ui(GM gm) => new()
    {
        gercekOyuncu = (gm.gercekOyuncu ?? throw new InvalidOperationException("the game flow has no human power")).oyuncuName,
        isGameOver = gm.isGameFinished,
    };

    /// <summary>
    /// The calendar has no links to other objects, so the field copy is the whole record.
    /// </summary>
    public static datedata Import_Date(DateSystem ds)
    {
        var d = new datedata();
        SameNamedFields<DateSystem, datedata>.Instance.Capture(ds, d);
        return d;
    }

    public static ulkedata Import_Ulke(Ulke ulke)
    {
        var d = new ulkedata
        {
            ulkeSahibi = ulke.ulkeSahibi.Name,
            ulkeKaynak = new kaynakdata
            {
                kaynakAdi = ulke.ulkeKaynak.kaynakAdi,
                kaynakRezerv = ulke.ulkeKaynak.kaynakRezerv,
                kaynakGetiri = ulke.ulkeKaynak.kaynakGetiri,
            },
            ulkeyiEleGecirenOyuncu = ulke.ulkeyiEleGecirenOyuncu?.oyuncuName,
        };
        // The table's order is kept because it decides ties on load: of two powers at 40 prestige,
        // the one saved first gets its flag on the country.
        foreach (var (country, value) in ulke.oyuncuItibarlari)
        {
            d.dicoyuncuItibarlariKey.Add(country.Name);
            d.dicoyuncuItibarlariValue.Add(value);
        }
        SameNamedFields<Ulke, ulkedata>.Instance.Capture(ulke, d);
        return d;
    }

    public static oyuncudata Import_Oyuncu(Oyuncu oyuncu, BuildingCatalogue buildings)
    {
        var d = new oyuncudata { oyuncuCountry = oyuncu.oyuncuCountry.Name };
        foreach (var (country, value) in oyuncu.oyuncuItibarlari)
        {
            d.dicOyuncuItibarlariKey.Add(country.Name);
            d.dicOyuncuItibarlariValue.Add(value);
        }
        SameNamedFields<Oyuncu, oyuncudata>.Instance.Capture(oyuncu, d);
        // The counter yields a reference into the record, so assigning to it stores the building
        // count in the field for that catalogue row.
        foreach (var (row, counter) in SavedBuildingCounters.Of(buildings)) counter(d) = oyuncu.BuildingCount(row);
        // Order matters: the check expects the power's home first and a base on each later
        // country.
        d.oyuncuUlkeleri.AddRange(Names(oyuncu.oyuncuUlkeleri));
        return d;
    }

    public static bilgisayardata Import_Bilgisayar(Bilgisayar brain)
    {
        var d = new bilgisayardata
        {
            alternatifHedef = brain.alternatifHedef?.Name,
            pcOyuncu = brain.pcOyuncu.oyuncuName,
        };
        // Brain lists are copied as they stand, repeats included; Restore drops targets that have
        // a base.
        d.anaOyuncuylaKapistigimUlkeler.AddRange(Names(brain.anaOyuncuylaKapistigimUlkeler));
        d.hedefOlabilecekler.AddRange(Names(brain.hedefOlabilecekler));
        d.oncelikliHedefler.AddRange(Names(brain.oncelikliHedefler));
        SameNamedFields<Bilgisayar, bilgisayardata>.Instance.Capture(brain, d);
        return d;
    }

    /// <summary>
    /// The query is lazy, but each AddRange runs it at once, so records keep the names of that
    /// moment.
    /// </summary>
    private static IEnumerable<string> Names(IEnumerable<Ulke> countries) => countries.Select(u => u.Name);
}
