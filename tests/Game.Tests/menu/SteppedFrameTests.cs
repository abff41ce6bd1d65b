/*
 * Checks that AppLayer.Frame runs exactly the number of fixed steps it is given, and that a
 * requested screen change does not depend on any step being run.
 */
using SixteenPowers.Platform.App;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Tests.Menu;

public class SteppedFrameTests
{
    private const float Step = GameSession.FrameStep;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(15)]
    public void A_window_frame_runs_the_whole_steps_it_is_given_whatever_its_real_time(int steps)
    {
        var app = new TestApp().App;
        long before = app.Current!.Scene.Steps;

        // The real time stays at 0.004 s in every case, so the differing counts can only come from
        // steps.
        app.Frame(InputFrame.At(10, 10), TestApp.Width, TestApp.Height, frameSeconds: 0.004f, steps, Step);

        Assert.Equal(before + steps, app.Current!.Scene.Steps);
    }

    [Fact]
    public void A_screen_load_asked_for_between_steps_is_made_in_a_frame_too_short_for_a_step()
    {
        var app = new TestApp().App;

        app.LoadScene(AppLayer.GameScene);
        // LoadScene is followed by a frame with zero steps, so the frame itself must make the
        // change.
        app.Frame(InputFrame.At(10, 10), TestApp.Width, TestApp.Height, frameSeconds: 0.004f, steps: 0, Step);

        Assert.Equal(AppLayer.GameScene, app.Current!.Name);
    }
}
