namespace SixteenPowers.Sim.Actions;

/// <summary>
/// The player's pause (Space, P, Pause, the date panel's pause button): it stops the calendar
/// or lets it run again, whatever the panels hold, once there is a game of the player's to stop.
/// </summary>
public sealed class TogglePause(GM gm) : IPlayerAction
{
    public ActionCheck Check() => gm.gercekOyuncu is not null && !gm.isGameFinished ? new ActionCheck(true, true) : ActionCheck.NotOffered;

    public string Words => $"{(gm.IsPausedByPlayer ? GM.HoldMove : GM.ReleaseMove)} {GM.PlayerHold}";

    public bool Apply() => gm.Moves.Apply(this, () =>
    {
        if (!Check().Allowed) return false;
        if (gm.IsPausedByPlayer) gm.ReleaseClock(GM.PlayerHold);
        else gm.HoldClock(GM.PlayerHold);
        return true;
    });
}
