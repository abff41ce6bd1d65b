using SixteenPowers.Model;
using SixteenPowers.News;

namespace SixteenPowers.World;

public sealed partial class Fonksiyon
{
    /// <summary>Adds a news item to the log; the caller raises the news event right after.</summary>
    public void Haber_Ekle(Oyuncu oyuncu, Ulke? nereye, string islem, int puan) =>
        Find<Haberler>(EntityNames.News).Haber_Ekle(oyuncu, nereye, islem, puan);

    public void Haber_Sil(int index) => Find<Haberler>(EntityNames.News).Haber_Sil(index);
}
