using SixteenPowers.Model;
using SixteenPowers.News;
using SixteenPowers.World;

namespace SixteenPowers.Ai;

/// <summary>A computer power's answer to the human power in a priority target they both work on.</summary>
public sealed partial class Bilgisayar
{
    /// <summary>
    /// Lowers every other power's prestige in one contested target. The human power counts as a
    /// contestant from its first entry there, even one lowered to 0.
    /// </summary>
    public void Kapisma_Kontrol()
    {
        anaOyuncuylaKapistigimUlkeler.Clear();
        if (gm.gercekOyuncu is not { } human) return;
        foreach (var hedef in oncelikliHedefler)
            if (hedef.oyuncuItibarlari.ContainsKey(human.oyuncuCountry) && !anaOyuncuylaKapistigimUlkeler.Contains(hedef))
                anaOyuncuylaKapistigimUlkeler.Add(hedef);
        if (anaOyuncuylaKapistigimUlkeler.Count == 0) return;

        var t = anaOyuncuylaKapistigimUlkeler[Random.Range(0, anaOyuncuylaKapistigimUlkeler.Count)];
        int d = presigeDown[Random.Range(0, presigeDown.Count)];
        if (!Ajan_Puani_Yetermi_Down(d)) return;

        t.Rakiplerin_Itibarini_Dusur(pcOyuncu, d);
        Find<Fonksiyon>(EntityNames.Functions).Haber_Ekle(pcOyuncu, t, Haberler.DownPrestige, d);
        Find<MyEvents>(EntityNames.Events).HaberGuncelle();
    }
}
