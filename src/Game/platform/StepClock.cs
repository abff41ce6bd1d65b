namespace SixteenPowers.Platform;

/// <summary>
/// Turns a window's real frame times into whole game steps: real time gathers until it makes a
/// step, and each frame runs the steps it has made, so the game plays the same steps at any
/// frame rate and a month lasts its seconds of real time. A stall (a window dragged, a disk that
/// hangs) is caught up by a quarter of a second at most and the rest dropped, so the game never
/// races through thousands of queued steps once it comes back.
/// </summary>
public sealed class StepClock(float step)
{
    public const float MostCaughtUpSeconds = 0.25f;

    private readonly int mostSteps = (int)MathF.Round(MostCaughtUpSeconds / step);
    private double gathered;

    public float Step => step;

    /// <summary>The most steps one frame runs.</summary>
    public int MostSteps => mostSteps;

    /// <summary>How many whole steps the frame's real seconds complete.</summary>
    public int StepsFor(double frameSeconds)
    {
        if (frameSeconds > 0) gathered += frameSeconds;
        int steps = (int)Math.Floor(gathered / step);
        if (steps > mostSteps)
        {
            gathered = 0;
            return mostSteps;
        }
        gathered -= steps * (double)step;
        return steps;
    }
}
