using SixteenPowers.Model;
using SixteenPowers.News;

namespace SixteenPowers.Sim.Actions;

/// <summary>
/// Setting up a military base: offered on a free country where the human power was the last to
/// reach prestige 100, enabled with 100 army points. The country becomes the human power's and
/// the news says so; the money event follows, as after a purchase, because the base spent army
/// points and took a country off the free lists that the top bar counts.
/// </summary>
public sealed class SetUpBase(MyEvents events, Ulke country, Oyuncu human, MoveLog moves) : IPlayerAction
{
    /// <summary>The journal's word for the move.</summary>
    public const string Kind = "base";

    public const int ArmyCost = Oyuncu.ConquestCost;

    public Ulke Country => country;

    public ActionCheck Check()
    {
        if (!country.IsFree || !country.Oyuncu_MilitaryBase_Button_Kontrol(human)) return ActionCheck.NotOffered;
        return new ActionCheck(true, human.orduPuan >= ArmyCost);
    }

    public string Words => $"{Kind} {country.Name}";

    public bool Apply() => moves.Apply(this, Make);

    private bool Make()
    {
        if (!Check().Allowed) return false;
        country.Ulke_Us_Kur(human);
        events.ParayiGuncelle();
        return true;
    }
}
