using System.Diagnostics;
using System.Text;

namespace SixteenPowers.Desktop.Bench;

/// <summary>
/// How long each phase of the window's start took, from the process's start to the first frame
/// shown: the runtime's own start, then each phase marked as it ends. Work done meanwhile on
/// another core keeps its own phases, shown apart. <c>--profile-start</c> prints them.
/// </summary>
public sealed class StartupPhases
{
    private readonly List<(string Phase, double Ms)> phases = new();
    private readonly List<(string Name, StartupPhases Phases)> workers = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double marked;

    public StartupPhases() => phases.Add(("runtime", FrameTimes.SinceProcessStartMs()));

    private StartupPhases(bool _) { }

    /// <summary>Ends the phase of that name: it took the time since the last mark.</summary>
    public void Mark(string phase)
    {
        double now = clock.Elapsed.TotalMilliseconds;
        phases.Add((phase, now - marked));
        marked = now;
    }

    /// <summary>The phases of work that starts now on another core; only that worker marks them.</summary>
    public StartupPhases Worker(string name)
    {
        var worker = new StartupPhases(true);
        workers.Add((name, worker));
        return worker;
    }

    /// <summary>One JSON line: each phase in milliseconds, their total, then each worker's phases.</summary>
    public string Line()
    {
        var line = new StringBuilder("{\"startupMs\":");
        Append(line);
        line.Append(",\"totalMs\":").Append(FrameTimes.Ms(phases.Sum(p => p.Ms)));
        foreach (var (name, worker) in workers)
        {
            line.Append(",\"").Append(name).Append("WorkerMs\":");
            worker.Append(line);
        }
        return line.Append('}').ToString();
    }

    private void Append(StringBuilder line)
    {
        line.Append('{');
        foreach (var (phase, ms) in phases)
            line.Append('"').Append(phase).Append("\":").Append(FrameTimes.Ms(ms)).Append(',');
        if (phases.Count > 0) line.Length--;
        line.Append('}');
    }
}
