/*
 * Covers three small parts of the game, each in a bare scene and without the app: the info bubble,
 * the drifting cloud layer and the leaderboard reporting. Time passes only where a test ticks the
 * scene, so durations are exact sums of ticks. The bubble's height depends on layout, so that test
 * lays the tree out both before and after the click.
 */
using System.Numerics;
using SixteenPowers.Menu;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Tests.Platform.Ui;

namespace SixteenPowers.Tests.Menu;

public class SmallEffectsTests
{
    [Fact]
    public void A_bubble_clicked_twice_4_seconds_apart_hides_6_seconds_after_the_first_click()
    {
        var scene = new Scene();
        var tree = new UiTree();
        var panel = tree.Root.Add(new Panel("p_needs"));
        var info = BilgiMesaji.Add(scene, panel, "b_bilgiNeeds", TestLanguages.In("en")[BilgiTexts.Needs], Layout.At(Anchor.TopLeft, 10, 10, 24, 24));
        // Turns seconds into ticks of 0.1, so 1.9 becomes 19. Rounding comes before the cast
        // because a float product slightly below a whole number would otherwise lose a tick.
        void Seconds(float s) { for (int i = 0; i < (int)MathF.Round(s * 10); i++) scene.Tick(0.1f); }

        info.thisButton.Click();
        Assert.True(info.goBilgi.IsShown);
        Seconds(4);
        info.thisButton.Click();
        // Now 4 + 1.9 = 5.9 seconds after the first click, and 6.1 after the next wait. A second
        // click that restarted the time would keep the bubble up until 10.
        Seconds(1.9f);
        Assert.True(info.goBilgi.IsShown);
        Seconds(0.2f);

        Assert.False(info.goBilgi.IsShown);
    }

    [Theory]
    [InlineData("Short.")]
    [InlineData("A text long enough to take many lines in a bubble three hundred wide, so that it would run past the bottom of one kept at its old fixed height, in this language or a longer one.")]
    public void A_bubble_given_a_measure_is_made_as_tall_as_its_text_when_shown(string text)
    {
        var scene = new Scene();
        var tree = new UiTree();
        var panel = tree.Root.Add(new Panel("p_needs") { Layout = Layout.At(Anchor.TopLeft, 400, 10, 100, 40) });
        var measure = new FixedWidthText();
        var info = BilgiMesaji.Add(scene, panel, "b_bilgiNeeds", text, Layout.At(Anchor.TopLeft, 10, 10, 24, 24), BubblePlace.BelowLeft, measure: measure);
        tree.LayOut(1280, 720);

        info.thisButton.Click();
        // The bubble gets its height when it is shown, after the earlier layout, so its rectangle
        // is current only after another pass.
        tree.LayOut(1280, 720);

        var label = (TextLabel)info.goBilgi.Children[0];
        // Measured with the same measure and at the same scale as the bubble, so the gap below
        // compares like with like. One narrow range has to hold for both the short and the long
        // text.
        var block = TextBlock.Of(label, label.PixelsAt(tree.Scale), measure);
        float below = info.goBilgi.Rect.Bottom - (block.Top + block.Height);
        Assert.InRange(below, 7, 10);
    }

    [Fact]
    public void Clouds_drift_along_x_by_speed_and_time_and_give_the_earth_the_same_drift()
    {
        var scene = new Scene();
        var clouds = new Material();
        var earth = new Material();
        var layer = scene.Create("clouds").Add(new CloudLayerAnimator(50, new Vector2(0.25f, 0.5f), clouds, earth));
        for (int i = 0; i < 10; i++) scene.Tick(0.2f);

        // Ten ticks of 0.2 make 2 seconds, and speed 50 then gives a drift of 0.1, or 0.001 per
        // unit of speed and second. The clouds add it to their starting 0.25 and reach 0.35.
        Assert.Equal(0.1f, layer.tdisp.X, 4);
        Assert.Equal(0f, layer.tdisp.Y);
        Assert.Equal(0.35f, clouds.MainTextureOffset.X, 4);
        Assert.Equal(new Vector4(clouds.MainTextureOffset, 0, 0), clouds.GetVector(CloudLayerAnimator.TextureOffset));
        // The earth receives the drift alone, without the clouds' starting offset.
        Assert.Equal(new Vector4(layer.tdisp, 0, 0), earth.GetVector(CloudLayerAnimator.CloudMapOffset));
    }

    [Fact]
    public void A_missing_best_score_is_reported_as_0_and_a_failed_sign_in_writes_its_line_and_reports_nothing()
    {
        var settings = new MemorySettingsStore();
        var log = new RecordingLog();
        var board = new LocalLeaderboard(settings, new TextLabel("t_board"), TestLanguages.In("en"));
        var leaders = new Scene().Create("Leaders").Add(new Leaders(settings, log, board, new MainMenuLayout(new UiTree(), TestLanguages.Shipped)));

        leaders.OnShowLeaderBoard();
        Assert.Equal(0L, board.Best(Leaders.Board));

        // Shares the log with the first Leaders, so the exact two lines below also prove that the
        // refused sign-in added no success line.
        var refusing = new Scene().Create("Leaders").Add(new Leaders(settings, log, new RefusingBoard(), new MainMenuLayout(new UiTree(), TestLanguages.Shipped)));
        refusing.LogIn();
        Assert.Equal(["Update Score Success", "Login failed"], log.Lines);
    }

    private sealed class RefusingBoard : ILeaderboardService
    {
        public bool IsSignedIn => false;
        public void SignIn(Action<bool> done) => done(false);
        public void ShowBoard(string leaderboard) { }
        /// <summary>
        /// Throws so that a score reported after the refused sign-in fails the test instead of
        /// passing unseen.
        /// </summary>
        public void ReportScore(long score, string leaderboard, Action<bool> done) => throw new InvalidOperationException("not signed in");
        public void SignOut() { }
    }
}
