namespace SixteenPowers.Model;

/// <summary>
/// The power the prestige table makes the leader of a free country, by the rule that puts a
/// leader's flag on it (<see cref="Lider"/>), kept as the table changes so that each power's count
/// of such countries is always at hand instead of being searched for over the whole world.
/// </summary>
public sealed partial class Ulke
{
    /// <summary>The leading power while the country is free and anyone holds prestige here; otherwise null.</summary>
    public Oyuncu? PrestigeLeader { get; private set; }

    /// <summary>Works the leader out afresh from the table, as a lowering or a load leaves it.</summary>
    public void Lideri_Yenile() => SetPrestigeLeader(IsFree && oyuncuItibarlari.Count > 0 ? PowerOf(Lider(), null) : null);

    /// <summary>The power of a leading country; the acting power and the last leader are the likely ones, so they are tried first.</summary>
    private Oyuncu? PowerOf(Platform.Map.MapCountry leader, Oyuncu? acting)
    {
        if (acting?.oyuncuCountry == leader) return acting;
        if (PrestigeLeader?.oyuncuCountry == leader) return PrestigeLeader;
        return haritaAyarlar.anaOyuncularGO.Find(p => p.oyuncuCountry == leader);
    }

    private void SetPrestigeLeader(Oyuncu? leader)
    {
        if (leader == PrestigeLeader) return;
        if (PrestigeLeader is { } old) old.LiderOlduguUlkeSayisi--;
        if (leader is not null) leader.LiderOlduguUlkeSayisi++;
        PrestigeLeader = leader;
    }
}
