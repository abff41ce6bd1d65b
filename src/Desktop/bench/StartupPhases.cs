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
    // When the main thread's phases began: the runtime's start is worked out from it only when
    // the phases are printed, for asking the system when the process started costs a start.
    private readonly DateTime? begun;
    private double marked;

    public StartupPhases() => begun = DateTime.Now;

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
        var all = begun is { } at ? phases.Prepend((Phase: "runtime", Ms: (at - Process.GetCurrentProcess().StartTime).TotalMilliseconds)).ToList() : phases;
        Append(line, all);
        line.Append(",\"totalMs\":").Append(FrameTimes.Ms(all.Sum(p => p.Ms)));
        foreach (var (name, worker) in workers)
        {
            line.Append(",\"").Append(name).Append("WorkerMs\":");
            Append(line, worker.phases);
        }
        return line.Append('}').ToString();
    }

    private static void Append(StringBuilder line, List<(string Phase, double Ms)> phases)
    {
        line.Append('{');
        foreach (var (phase, ms) in phases)
            line.Append('"').Append(phase).Append("\":").Append(FrameTimes.Ms(ms)).Append(',');
        if (phases.Count > 0) line.Length--;
        line.Append('}');
    }
}
