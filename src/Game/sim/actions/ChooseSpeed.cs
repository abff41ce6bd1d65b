namespace SixteenPowers.Sim.Actions;

/// <summary>One of the three speed buttons of the date panel; the selected speed cannot be chosen again.</summary>
public sealed class ChooseSpeed(DateSystem clock, int speed, MoveLog moves) : IPlayerAction
{
    /// <summary>The journal's word for the move.</summary>
    public const string Kind = "speed";

    public int Speed => speed;

    public ActionCheck Check() => speed is >= 1 and <= 3 ? new ActionCheck(true, clock.SelectedSpeed != speed) : ActionCheck.NotOffered;

    public string Words => $"{Kind} {speed}";

    public bool Apply() => moves.Apply(this, Make);

    private bool Make()
    {
        if (!Check().Allowed) return false;
        switch (speed)
        {
            case 1: clock.Button1x_Tiklandi(); break;
            case 2: clock.Button2x_Tiklandi(); break;
            default: clock.Button3x_Tiklandi(); break;
        }
        return true;
    }
}
