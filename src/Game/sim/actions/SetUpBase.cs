using SixteenPowers.Model;

namespace SixteenPowers.Sim.Actions;

/// <summary>
/// Setting up a military base: offered on a free country where the human power was the last to
/// reach prestige 100, enabled with 100 army points. The country becomes the human power's and
/// the news says so; no money event is raised.
/// </summary>
public sealed class SetUpBase(Ulke country, Oyuncu human) : IPlayerAction
{
    public const int ArmyCost = Oyuncu.ConquestCost;

    public Ulke Country => country;

    public ActionCheck Check()
    {
        if (!country.IsFree || !country.Oyuncu_MilitaryBase_Button_Kontrol(human)) return ActionCheck.NotOffered;
        return new ActionCheck(true, human.orduPuan >= ArmyCost);
    }

    public bool Apply()
    {
        if (!Check().Allowed) return false;
        country.Ulke_Us_Kur(human);
        return true;
    }
}
