/*
 * Checks that a headless loop which skips idle frames plays a game just as one that runs the
 * frames singly. Two drivers, one built on FixedStepLoop.Advance and one on GameSession.Tick, feed
 * Timeline.Record, which turns a game into lines of event and frame number that can be compared as
 * lists. The first test holds the skipping loop against a recording on disk, the second holds the
 * two drivers against each other, and the last looks at a paused game.
 */
using System.Globalization;
using SixteenPowers.Ai.Autoplay;
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Headless;

public class FixedStepLoopTests
{
    private const float Step = GameSession.FrameStep;

    /// <summary>
    /// One Advance may run many frames, so the frame number has to come from the loop's own count
    /// and not from the number of calls.
    /// </summary>
    private static List<string> Skipping(GameSession game, int months = int.MaxValue)
    {
        var loop = new FixedStepLoop(game.Scene, Step);
        return Timeline.Record(game, () => { loop.Advance(); return loop.Frames; }, months);
    }

    /// <summary>
    /// One Tick is one frame, so the calls themselves are counted, which gives numbers comparable
    /// with the loop's Frames.
    /// </summary>
    private static List<string> FrameByFrame(GameSession game, int months)
    {
        long frames = 0;
        return Timeline.Record(game, () => { game.Tick(Step); return ++frames; }, months);
    }

    [Fact]
    public void Seed_1_runs_every_step_pass_and_month_end_in_the_frame_it_ran_in_frame_by_frame()
    {
        // Recorded from the headless loop as it was before it skipped frames.
        var before = File.ReadAllLines(RepositoryFolder.PathOf("tests", "Game.Tests", "headless", "seed1-timeline.txt"));

        var game = Timeline.Autoplayed(1);
        var loop = new FixedStepLoop(game.Scene, Step);
        var after = Timeline.Record(game, () => { loop.Advance(); return loop.Frames; });

        Assert.Equal(before, after);
        // Pins the recording too: a file recorded anew with another length would agree with the
        // run above but fail here.
        Assert.Equal("end 207977", after[^1]);
        // Whole frames only where something was due: the step passes, the months' ends, a camera flight.
        Assert.InRange(loop.WholeFrames, before.Length, 2 * before.Length);
    }

    public static TheoryData<string> Games => ["idle human", "autoplayed", "a brain done for the month", "3x from the start"];

    [Theory]
    [MemberData(nameof(Games))]
    public void A_game_plays_the_same_whether_idle_frames_are_skipped_or_run(string setting)
    {
        // Builds a new game on each call, because both runs must start from the same state for
        // their timelines to match.
        List<string> Play(bool skipping)
        {
            var game = Tests.Play.As("Turkey", [.. Enumerable.Range(1, 30).Select(i => $"Land {i}")]);
            if (setting == "autoplayed") _ = new Autoplayer(game);
            if (setting == "a brain done for the month") game.Brain("China").islemBitti = true;
            if (setting == "3x from the start") game.Clock.Button3x_Tiklandi();
            var timeline = skipping ? Skipping(game, months: 14) : FrameByFrame(game, months: 14);
            var c = game.Clock;
            // Every timer exactly as the frames left it, not only the frames of the events.
            timeline.Add(string.Create(CultureInfo.InvariantCulture,
                $"clock {c.gecis_zamani:R} {c.turnIslem:R} {c.MonthElapsed:R}, scene {game.Scene.Time:R}, map {game.Map.Time:R}"));
            timeline.AddRange(game.Registry.anaOyuncularGO.Select(o => $"{o.oyuncuName} {o.oyuncuPara} {o.halkPuani} {o.oyuncuUlkeleri.Count}"));
            return timeline;
        }

        var frameByFrame = Play(skipping: false);
        // Two timelines without a single month's end could be equal and prove nothing, so the
        // reference run must hold one.
        Assert.Contains(frameByFrame, e => e.StartsWith("M ", StringComparison.Ordinal));
        if (setting == "a brain done for the month") Assert.Contains(frameByFrame, e => e.StartsWith("S ", StringComparison.Ordinal));
        Assert.Equal(frameByFrame, Play(skipping: true));
    }

    [Fact]
    public void A_paused_game_lets_the_loop_run_on_without_counting_its_clock()
    {
        var game = Tests.Play.As("Turkey", "Greece");
        var loop = new FixedStepLoop(game.Scene, Step);
        // The confirmation flies the camera to the country, which takes whole frames.
        do loop.Advance();
        while (game.Map.Camera.IsFlying);
        game.Gm.Game_Paused();
        float left = game.Clock.gecis_zamani;
        long before = loop.Frames;

        loop.Advance();

        // At least 2 frames in one call shows that idle ones were skipped; the upper bound is one
        // full idle stretch and a single frame more.
        Assert.InRange(loop.Frames - before, 2, FixedStepLoop.MaxIdleFrames + 1);
        Assert.Equal(left, game.Clock.gecis_zamani);
    }
}
