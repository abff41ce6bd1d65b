namespace SixteenPowers.Journal;

/// <summary>
/// How fast a watched replay runs: a number of game steps for each step of real time, from the
/// game's own pace up to thirty times it, or paused. Faster is more steps a frame, never shorter
/// months: a month's length is a saved value of the rules.
/// </summary>
/// <param name="pace">The pace it starts at, one of <see cref="Paces"/>.</param>
public sealed class ReplayPace(int pace = 1)
{
    public static readonly int[] Paces = [1, 2, 3, 10, 30];

    private int index = Math.Max(Array.IndexOf(Paces, pace), 0);

    public int Pace => Paces[index];

    public bool Paused { get; private set; }

    public void Faster() => index = Math.Min(index + 1, Paces.Length - 1);

    public void Slower() => index = Math.Max(index - 1, 0);

    public void TogglePause() => Paused = !Paused;

    /// <summary>The game steps to run for the steps of real time a frame made.</summary>
    public int StepsFor(int realSteps) => Paused ? 0 : realSteps * Pace;
}
