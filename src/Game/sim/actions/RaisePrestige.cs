using SixteenPowers.Ledger;
using SixteenPowers.Model;
using SixteenPowers.News;

namespace SixteenPowers.Sim.Actions;

/// <summary>Raising the human power's prestige in a country by d for d intelligence points, at most to 100.</summary>
public sealed class RaisePrestige(MyEvents events, Ulke country, Oyuncu human, int deger, MoveLog moves)
    : PrestigeAction(events, country, human, deger, moves)
{
    /// <summary>The journal's word for the move.</summary>
    public const string Kind = "raise";

    public override string Words => $"{Kind} {Deger} {Country.Name}";

    public override ActionCheck Check() =>
        Country.IsFree ? new ActionCheck(true, Human.istihbaratPuani >= Deger) : ActionCheck.NotOffered;

    protected override void Move()
    {
        Country.Oyuncuya_Itibar_Ekle(Human, Deger);
        Human.Istihbarat_Puani_Ekle_Cikar(-Deger, LedgerCause.PrestigeRaised, Country.ulkeSahibi.Index);
    }
}
