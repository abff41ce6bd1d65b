namespace SixteenPowers.Platform;

/// <summary>
/// Sequences of steps on the frame loop. A sequence runs up to its first wait at once; each
/// yielded number is the wait in seconds after which the next step runs.
/// </summary>
internal sealed class TimedSequences
{
    private sealed class Running(IEnumerator<float> steps, float wait)
    {
        public IEnumerator<float> Steps { get; } = steps;
        public float Wait { get; set; } = wait;
    }

    private readonly List<Running> running = new();
    private readonly List<Running> startedThisFrame = new();

    /// <summary>Set while the frame's start and update calls run: the frame's time has already passed for them.</summary>
    public bool InFrame { get; set; }

    public void Start(IEnumerable<float> sequence)
    {
        var steps = sequence.GetEnumerator();
        if (steps.MoveNext()) (InFrame ? startedThisFrame : running).Add(new Running(steps, steps.Current));
    }

    /// <summary>Counts the frame off every wait, except for sequences started by this frame's calls: their wait starts now.</summary>
    public void Advance(float dt)
    {
        foreach (var r in running.ToArray())
        {
            r.Wait -= dt;
            if (r.Wait > 0) continue;
            if (r.Steps.MoveNext()) r.Wait = r.Steps.Current;
            else running.Remove(r);
        }
        running.AddRange(startedThisFrame);
        startedThisFrame.Clear();
    }

    /// <summary>How many frames of <paramref name="dt"/> (at most <paramref name="limit"/>) pass before a wait runs out.</summary>
    public int IdleFrames(float dt, int limit)
    {
        foreach (var r in running)
        {
            float wait = r.Wait;
            int frames = 0;
            while (frames < limit && (wait -= dt) > 0) frames++;
            limit = frames;
        }
        return limit;
    }

    /// <summary>Counts idle frames off every wait, one frame at a time as <see cref="Advance"/> does.</summary>
    public void Skip(int frames, float dt)
    {
        foreach (var r in running)
            for (int i = 0; i < frames; i++) r.Wait -= dt;
    }
}
