namespace SixteenPowers.Model;

/// <summary>A news item: who did what where, and how much. Immutable once made by the news log.</summary>
public sealed class Haber
{
    private readonly Oyuncu kim_;
    private readonly Ulke? nereye_;
    private readonly string islem_;
    private readonly int puan_;

    public Haber(Oyuncu kim, Ulke? nereye, string islem, int puan)
    {
        kim_ = kim;
        nereye_ = nereye;
        islem_ = islem;
        puan_ = puan;
    }

    public Oyuncu Kim => kim_;
    public Ulke? Nereye => nereye_;
    public string Islem => islem_;
    public int Puan => puan_;
}
