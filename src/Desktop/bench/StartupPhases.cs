using System.Diagnostics;
using System.Text;

namespace SixteenPowers.Desktop.Bench;

/// <summary>
/// How long each phase of the window's start took, from the process's start to the first frame
/// shown: the runtime's own start, then each phase marked as it ends. <c>--profile-start</c> prints them.
/// </summary>
public sealed class StartupPhases
{
    private readonly List<(string Phase, double Ms)> phases = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double marked;

    public StartupPhases() => phases.Add(("runtime", FrameTimes.SinceProcessStartMs()));

    /// <summary>Ends the phase of that name: it took the time since the last mark.</summary>
    public void Mark(string phase)
    {
        double now = clock.Elapsed.TotalMilliseconds;
        phases.Add((phase, now - marked));
        marked = now;
    }

    public IReadOnlyList<(string Phase, double Ms)> Phases => phases;

    /// <summary>One JSON line: each phase in milliseconds, then their total.</summary>
    public string Line()
    {
        var line = new StringBuilder("{\"startupMs\":{");
        foreach (var (phase, ms) in phases)
            line.Append('"').Append(phase).Append("\":").Append(FrameTimes.Ms(ms)).Append(',');
        line.Length--;
        line.Append("},\"totalMs\":").Append(FrameTimes.Ms(phases.Sum(p => p.Ms))).Append('}');
        return line.ToString();
    }
}
