using SixteenPowers.Platform.Map;

namespace SixteenPowers.Persistence;

/// <summary>
/// The registry's own rules, read on a saved tree whose names all find their country or power:
/// every list names each item once, every country is held by at most one power, a power's first
/// country is its home and every other one carries its base, a candidate conqueror has prestige there,
/// and a country held by a power is in neither free list (a base and a new power's home both
/// take a country out of them, and nothing puts it back). A brain's lists are left as they are:
/// a brain that draws its targets after a load adds its pool to the restored one, so they may
/// name a country twice.
/// </summary>
internal sealed class SaveHoldingsCheck(SaveSahne tree, WorldMap map)
{
    private readonly Dictionary<string, string> holders = new(StringComparer.Ordinal);

    /// <exception cref="SaveRefusedException">The first item that breaks a rule, named by its list and value.</exception>
    public void Check()
    {
        var hayar = tree.hayar_data!;
        Once(hayar.players, "hayar_data/players");
        Once(hayar.anaOyuncular, "hayar_data/anaOyuncular");
        Once(hayar.anaOyuncularGO, "hayar_data/anaOyuncularGO");
        Once(hayar.tumUlkeler, "hayar_data/tumUlkeler");
        Once(hayar.dicUlkelerValue, "hayar_data/dicUlkelerValue");
        Once(hayar.anaOyuncununItibariOlanUlkeler, "hayar_data/anaOyuncununItibariOlanUlkeler");
        Once(tree.ulkeler_data.Select(u => u.ulkeSahibi!), "ulkeler_data/ulkedata/ulkeSahibi");
        Once(tree.oyuncular_data.Select(o => o.oyuncuName!), "oyuncular_data/oyuncudata/oyuncuName");
        Once(tree.bilgisayarlar_data.Select(b => b.pcOyuncu!), "bilgisayarlar_data/bilgisayardata/pcOyuncu");
        IndexKeys(hayar);

        foreach (var o in tree.oyuncular_data) Holdings(o);
        var records = tree.ulkeler_data.ToDictionary(u => u.ulkeSahibi!, StringComparer.Ordinal);
        foreach (var o in tree.oyuncular_data) Conquests(o, records);
        var homes = hayar.anaOyuncular.ToHashSet(StringComparer.Ordinal);
        foreach (var u in tree.ulkeler_data)
        {
            string where = $"ulkedata of {u.ulkeSahibi}";
            // A power's home is marked as one exactly when the registry lists it among the homes.
            if (u.isPlayer != homes.Contains(u.ulkeSahibi!))
                throw SaveRefusedException.Of(where + "/isPlayer", u.isPlayer ? "true" : "false",
                    u.isPlayer ? "marks a power's home that hayar_data/anaOyuncular does not list" : "but hayar_data/anaOyuncular lists the country as a power's home");
            if (u.isUsKuruldu && (u.isPlayer || !holders.ContainsKey(u.ulkeSahibi!)))
                throw SaveRefusedException.Of(where + "/isUsKuruldu", "true", u.isPlayer ? "marks a base on a power's home" : "marks a base, but no power holds the country");
            Candidate(u);
        }

        var free = new HashSet<string>(StringComparer.Ordinal);
        Free(hayar.kaynakliveBostaUlkeler, "hayar_data/kaynakliveBostaUlkeler", free);
        Free(hayar.kaynaksizveBostaUlkeler, "hayar_data/kaynaksizveBostaUlkeler", free);
    }

    // Each key of the country table is the map index of its country: the game finds countries by it.
    private void IndexKeys(haritaayardata hayar)
    {
        for (int i = 0; i < hayar.dicUlkelerKey.Count; i++)
        {
            string name = hayar.dicUlkelerValue[i];
            if (map.Find(name)!.Index != hayar.dicUlkelerKey[i])
                throw SaveRefusedException.Of("hayar_data/dicUlkelerKey", hayar.dicUlkelerKey[i].ToString(System.Globalization.CultureInfo.InvariantCulture),
                    $"is not the map index of \"{name}\", which is {map.Find(name)!.Index}");
        }
    }

    private void Holdings(oyuncudata o)
    {
        string where = $"oyuncudata of {o.oyuncuName}";
        // A power is named after its home, which is its first country.
        if (o.oyuncuCountry != o.oyuncuName)
            throw SaveRefusedException.Of(where + "/oyuncuCountry", o.oyuncuCountry, $"is not the power's home \"{o.oyuncuName}\"");
        if (o.oyuncuUlkeleri[0] != o.oyuncuName)
            throw SaveRefusedException.Of(where + "/oyuncuUlkeleri", o.oyuncuUlkeleri[0], $"comes first, where the power's home \"{o.oyuncuName}\" belongs");
        foreach (var country in o.oyuncuUlkeleri)
        {
            if (holders.TryGetValue(country, out var holder))
                throw SaveRefusedException.Of(where + "/oyuncuUlkeleri", country,
                    holder == o.oyuncuName ? "comes twice" : $"is held by \"{holder}\" already");
            holders.Add(country, o.oyuncuName!);
        }
    }

    private static void Conquests(oyuncudata o, Dictionary<string, ulkedata> records)
    {
        foreach (var country in o.oyuncuUlkeleri.Skip(1))
            if (records.TryGetValue(country, out var u) && !u.isUsKuruldu)
                throw SaveRefusedException.Of($"ulkedata of {country}/isUsKuruldu", "false", $"but \"{o.oyuncuName}\" holds it, which only a base does");
    }

    // The candidate conqueror is the last power to reach 100 here, not always the holder: a computer
    // power queues a country at 100 and may set up its base after a rival has reached 100 too. What
    // holds is that the candidate gained prestige here, which leaves its entry in the table for good.
    private static void Candidate(ulkedata u)
    {
        if (u.ulkeyiEleGecirenOyuncu is not { } candidate) return;
        string where = $"ulkedata of {u.ulkeSahibi}/ulkeyiEleGecirenOyuncu";
        if (!u.isItibarMax) throw SaveRefusedException.Of(where, candidate, "is a candidate conqueror, but isItibarMax says no power reached 100 here");
        if (!u.dicoyuncuItibarlariKey.Contains(candidate))
            throw SaveRefusedException.Of(where, candidate, "is a candidate conqueror without prestige here");
    }

    private void Free(List<string> countries, string where, HashSet<string> free)
    {
        foreach (var country in countries)
        {
            if (holders.TryGetValue(country, out var holder))
                throw SaveRefusedException.Of(where, country, $"is held by \"{holder}\", so it is not free");
            if (!free.Add(country)) throw SaveRefusedException.Of(where, country, "is listed as free twice");
        }
    }

    private static void Once(IEnumerable<string> names, string where)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var name in names)
            if (!seen.Add(name)) throw SaveRefusedException.Of(where, name, "comes twice");
    }
}
