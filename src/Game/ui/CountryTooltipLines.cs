using SixteenPowers.Model;

namespace SixteenPowers.Ui;

/// <summary>
/// What the hover tooltip says of a country: its name, its owner or "free", its resource, and
/// the power with the most prestige there. In Turkish when the language code is "tr".
/// </summary>
public sealed record CountryTooltipLines(string Name, string Owner, string Resource, string Prestige)
{
    public static CountryTooltipLines Of(HaritaAyarlar ha, Ulke ulke, string languageCode)
    {
        bool tr = languageCode == "tr";
        var owner = ulke.IsFree ? null : ha.anaOyuncularGO.FirstOrDefault(p => p.oyuncuUlkeleri.Contains(ulke));
        string ownerName = owner?.oyuncuName ?? (tr ? "bağımsız" : "free");
        string resource = ulke.isKaynakAktif ? ulke.ulkeKaynagi : tr ? "yok" : "none";
        return new CountryTooltipLines(
            ulke.Name,
            (tr ? "Sahibi: " : "Owner: ") + ownerName,
            (tr ? "Kaynak: " : "Resource: ") + resource,
            (tr ? "En çok itibar: " : "Most prestige: ") + Leader(ulke, tr));
    }

    private static string Leader(Ulke ulke, bool tr)
    {
        if (ulke.oyuncuItibarlari.Count == 0) return tr ? "kimse" : "nobody";
        var leader = ulke.Lider();
        int value = ulke.oyuncuItibarlari[leader];
        return value > 0 ? $"{leader.Name} ({value})" : tr ? "kimse" : "nobody";
    }
}
