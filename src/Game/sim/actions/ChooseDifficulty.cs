namespace SixteenPowers.Sim.Actions;

/// <summary>One of the three difficulty buttons of the start panel; the selected one cannot be chosen again.</summary>
public sealed class ChooseDifficulty(GM gm, string value) : IPlayerAction
{
    /// <summary>The journal's word for the move.</summary>
    public const string Kind = "difficulty";

    public string Value => value;

    // Any word but the two others is played as "normal", so its button is the one taken then.
    public ActionCheck Check() => value is GM.Kolay or GM.Normal or GM.Zor
        ? new ActionCheck(true, (gm.oyunZorlugu is GM.Kolay or GM.Zor ? gm.oyunZorlugu : GM.Normal) != value)
        : ActionCheck.NotOffered;

    public string Words => $"{Kind} {value}";

    public bool Apply() => gm.Moves.Apply(this, Make);

    private bool Make()
    {
        if (!Check().Allowed) return false;
        gm.ZorlukButton(value);
        return true;
    }
}
