namespace SixteenPowers.Sim.Actions;

/// <summary>
/// Tells of every move made in a game, in the words a journal keeps: the player's actions once
/// applied, and the moves of the game flow and the map (pauses, resumes, selections) that the
/// screen makes outside the action layer. A move made inside an action (the confirmation starts
/// play) is part of that action, not a move of its own.
/// </summary>
public sealed class MoveLog
{
    private int applying;

    /// <summary>The game's journal so far, where one is kept: a save carries it in its file.</summary>
    public Func<string>? Journal { get; set; }

    /// <summary>Raised with the words of each move made.</summary>
    public event Action<string>? Made;

    /// <summary>Makes an action's move by <paramref name="make"/>, which checks and applies it, and tells of it if it was made.</summary>
    public bool Apply(IPlayerAction action, Func<bool> make) => Apply(() => action.Words, make);

    /// <summary>Makes a move of the words given, which are asked for only once it is made and only if someone listens: a load's words pack the whole save.</summary>
    public bool Apply(Func<string> words, Func<bool> make)
    {
        applying++;
        bool made;
        try
        {
            made = make();
        }
        finally
        {
            applying--;
        }
        if (made && applying == 0 && Made is { } listeners) listeners(words());
        return made;
    }

    /// <summary>Tells of a move made outside the action layer, unless an action is making it.</summary>
    public void Flow(string move)
    {
        if (applying == 0) Made?.Invoke(move);
    }
}
