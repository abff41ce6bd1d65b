using SixteenPowers.Platform;

namespace SixteenPowers.Sim;

/// <summary>
/// The clock between its events: a frame that ends neither the step timer nor the month only
/// counts both down and moves the slider, so a fixed-step loop can run such frames as subtractions.
/// </summary>
public sealed partial class DateSystem : ICountingUpdate
{
    public int IdleFrames(float dt, int limit)
    {
        // A tutorial card that came or went is followed at once.
        if (gm.TutorialHoldChanging) return 0;
        // The first active frame starts the clock.
        if (!isClockStarted) return gm.isGameStarted ? 0 : limit;
        if (!Counts) return limit;
        bool stepCounts = StepTimerCounts;
        float monthLeft = gecis_zamani, stepLeft = turnIslem;
        for (int frames = 0; frames < limit; frames++)
        {
            monthLeft -= dt;
            if (stepCounts) stepLeft -= dt;
            // The frame's step pass, or its month's end.
            if ((stepLeft <= 0 && !isPcIslemBittimi) || monthLeft <= 0) return frames;
        }
        return limit;
    }

    public void SkipIdleFrames(int frames, float dt)
    {
        if (!isClockStarted || !Counts) return;
        if (frames > 0) PlayedSinceSave = true;
        bool stepCounts = StepTimerCounts;
        // In locals, so that the frames run in registers; each is the frame's own float operation.
        float month = gecis_zamani, step = turnIslem, slider = MonthElapsed;
        for (int i = 0; i < frames; i++)
        {
            month -= dt;
            if (stepCounts) step -= dt;
            slider += dt;
        }
        (gecis_zamani, turnIslem, MonthElapsed) = (month, step, slider);
    }

    /// <summary>Whether a frame counts the clock at all (see <see cref="Frame"/>).</summary>
    private bool Counts => !isStoped && !isIslemde && !gm.isGameFinished && !gm.IsClockHeld;

    private bool StepTimerCounts => !isPcIslemBittimi && !isAdimlarBittimi;
}
