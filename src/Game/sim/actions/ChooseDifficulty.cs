namespace SixteenPowers.Sim.Actions;

/// <summary>One of the three difficulty buttons of the start panel; the selected one cannot be chosen again.</summary>
public sealed class ChooseDifficulty(GM gm, string value) : IPlayerAction
{
    public string Value => value;

    public ActionCheck Check() => value switch
    {
        GM.Kolay => new ActionCheck(true, gm.kolayButtonInteractable),
        GM.Normal => new ActionCheck(true, gm.normalButtonInteractable),
        GM.Zor => new ActionCheck(true, gm.zorButtonInteractable),
        _ => ActionCheck.NotOffered,
    };

    public bool Apply()
    {
        if (!Check().Allowed) return false;
        gm.ZorlukButton(value);
        return true;
    }
}
