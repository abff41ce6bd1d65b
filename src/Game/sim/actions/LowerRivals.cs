using SixteenPowers.Model;
using SixteenPowers.News;

namespace SixteenPowers.Sim.Actions;

/// <summary>
/// Lowering every rival's prestige in a country by d. It is offered where a rival holds an entry;
/// it is enabled by one charge of the points, though a charge is taken for every entry of the
/// table (<see cref="Ulke.Rakiplerin_Itibarini_Dusur"/>). The human's lowering writes no news.
/// </summary>
public sealed class LowerRivals(MyEvents events, Ulke country, Oyuncu human, int deger, MoveLog moves)
    : PrestigeAction(events, country, human, deger, moves)
{
    /// <summary>The journal's word for the move.</summary>
    public const string Kind = "lower";

    public override string Words => $"{Kind} {Deger} {Country.Name}";

    public override ActionCheck Check()
    {
        if (!Country.IsFree || !Country.oyuncuItibarlari.Keys.Any(c => c != Human.oyuncuCountry)) return ActionCheck.NotOffered;
        return new ActionCheck(true, Human.istihbaratPuani >= Ulke.LoweringCharge(Deger));
    }

    /// <summary>What the lowering really costs: one charge for every entry of the table.</summary>
    public int TotalCharge => Ulke.LoweringCost(Country, Deger);

    protected override void Move() => Country.Rakiplerin_Itibarini_Dusur(Human, Deger);
}
