namespace SixteenPowers.Platform;

/// <summary>
/// Runs a scene at a fixed frame step as fast as it can: the frames in which every timer only
/// counts down are run as their subtractions, and the next frame in which something is due is
/// run whole, so the game plays exactly as it would frame by frame.
/// </summary>
public sealed class FixedStepLoop(Scene scene, float dt)
{
    // A bound on one skip, so a game that waits for nothing still comes back to its caller.
    public const int MaxIdleFrames = 60 * 60;

    /// <summary>Frames run so far, skipped ones included.</summary>
    public long Frames { get; private set; }

    /// <summary>Frames run whole so far: the ones in which something was due, or whose updates could not tell.</summary>
    public long WholeFrames { get; private set; }

    /// <summary>Runs the frames up to and including the next one in which something is due.</summary>
    public void Advance() => RunOne(MaxIdleFrames);

    /// <summary>Runs the frames until the scene has run <paramref name="step"/> in all, skipping what only counts down; none when it is there already.</summary>
    public void AdvanceTo(long step)
    {
        while (scene.Steps < step) RunOne(step - scene.Steps - 1);
    }

    // One frame that ticks, after at most mostIdle frames that only count down are skipped.
    private void RunOne(long mostIdle)
    {
        int idle = (int)Math.Min(scene.IdleFrames(dt, MaxIdleFrames), mostIdle);
        if (idle > 0) scene.SkipIdleFrames(idle, dt);
        scene.Tick(dt);
        Frames += idle + 1;
        WholeFrames++;
    }
}
