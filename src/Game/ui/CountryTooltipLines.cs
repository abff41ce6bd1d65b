using SixteenPowers.Model;
using SixteenPowers.Platform;

namespace SixteenPowers.Ui;

/// <summary>
/// What the hover tooltip says of a country: its name, its owner or "free", its resource, and
/// the power with the most prestige there, in the language of the texts given.
/// </summary>
public sealed record CountryTooltipLines(string Name, string Owner, string Resource, string Prestige)
{
    public static CountryTooltipLines Of(HaritaAyarlar ha, Ulke ulke, Texts texts)
    {
        var owner = ulke.IsFree ? null : ha.anaOyuncularGO.FirstOrDefault(p => p.oyuncuUlkeleri.Contains(ulke));
        string ownerName = owner is null ? texts["tooltip.free"] : texts.ShownName(owner.oyuncuName);
        string resource = ulke.isKaynakAktif ? texts.ShownName(ulke.ulkeKaynagi) : texts["tooltip.none"];
        return new CountryTooltipLines(
            texts.ShownName(ulke.Name),
            texts.Format("tooltip.owner", ownerName),
            texts.Format("tooltip.resource", resource),
            texts.Format("tooltip.mostPrestige", Leader(ulke, texts)));
    }

    private static string Leader(Ulke ulke, Texts texts)
    {
        if (ulke.oyuncuItibarlari.Count == 0) return texts["tooltip.nobody"];
        var leader = ulke.Lider();
        int value = ulke.oyuncuItibarlari[leader];
        return value > 0 ? $"{texts.ShownName(leader.Name)} ({value})" : texts["tooltip.nobody"];
    }
}
