/*
 * Drives a StepClock with made-up frame times and counts the fixed steps it hands back, so no real
 * time passes. Each test builds its own clock, since a clock carries unspent time from one
 * StepsFor call to the next. The cases cover steady and uneven frame rates, a long stall and
 * frames too short for a step.
 */
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Platform;

public class StepClockTests
{
    private const float Step = GameSession.FrameStep;

    [Theory]
    [InlineData("60 Hz frames", 1 / 60.0, 600, 600)]
    [InlineData("144 Hz frames", 1 / 144.0, 1440, 600)]
    [InlineData("30 Hz frames", 1 / 30.0, 300, 600)]
    [InlineData("uneven frames of 7 ms", 0.007, 1000, 420)]
    public void Frames_of_any_rate_run_the_steps_their_real_time_makes(string rate, double seconds, int frames, int expected)
    {
        var clock = new StepClock(Step);
        int steps = 0;
        // The clock carries each frame's remainder, so only the total matters: 1000 frames of
        // 0.007 s make 7 s, which is 420 steps at 60 a second.
        for (int i = 0; i < frames; i++) steps += clock.StepsFor(seconds);
        // One step of slack: the last frame's time may fall a hair short of completing a step.
        Assert.True(Math.Abs(steps - expected) <= 1, $"{rate}: {steps} steps, {expected} expected");
    }

    [Fact]
    public void A_month_at_1x_lasts_45_seconds_of_60_Hz_frames()
    {
        var clock = new StepClock(Step);
        int steps = 0;
        for (int i = 0; i < 45 * 60; i++) steps += clock.StepsFor(1 / 60.0);
        Assert.InRange(steps * Step, 45f - Step, 45f + Step);
    }

    [Fact]
    public void A_stall_catches_up_a_quarter_second_and_drops_the_rest()
    {
        var clock = new StepClock(Step);
        Assert.Equal(15, clock.MostSteps);
        Assert.Equal(15, clock.StepsFor(3.0));
        // Nothing of the stall is left queued for the frames after it.
        Assert.Equal(1, clock.StepsFor(1 / 60.0 + 1e-6));
    }

    [Fact]
    public void A_frame_shorter_than_a_step_runs_none_and_keeps_its_time()
    {
        var clock = new StepClock(Step);
        // Two frames of 0.6 step add up to 1.2, so the second call runs one step; a clock that
        // dropped the first remainder would return 0 again.
        Assert.Equal(0, clock.StepsFor(Step * 0.6));
        Assert.Equal(1, clock.StepsFor(Step * 0.6));
    }
}
