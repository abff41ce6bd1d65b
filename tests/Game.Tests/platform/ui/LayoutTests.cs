/*
 * Checks that `UiTree.LayOut` turns `Layout` values, written for a window 720 high, into screen
 * rectangles. One theory pins panels to corners and edges, lays them out at three window sizes and
 * compares each `Rect` with its gaps and sizes times height / 720. Window width has no part in
 * that scale: it moves what hangs on the right or the centre and stretches the band.
 */
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Tests.Platform.Ui;

public class LayoutTests
{
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Boxes_pinned_to_the_edges_keep_their_scaled_gaps_and_do_not_overlap_at_common_window_sizes(int width, int height)
    {
        var tree = new UiTree();
        float s = height / 720f;
        var left = tree.Root.Add(new Panel("p_left") { Layout = Layout.At(Anchor.TopLeft, 10, 10, 420, 300) });
        var right = tree.Root.Add(new Panel("p_right") { Layout = Layout.At(Anchor.TopRight, 10, 10, 420, 300) });
        var centre = tree.Root.Add(new Panel("p_centre") { Layout = Layout.At(Anchor.Bottom, 0, 20, 300, 60) });
        var bar = tree.Root.Add(new Panel("p_bar") { Layout = Layout.BandFromBottom(0, 30, left: 5, right: 5) });
        var inner = right.Add(new Button("b_close") { Layout = Layout.At(Anchor.TopRight, 8, 8, 32, 32) });

        tree.LayOut(width, height);

        Near(new ScreenRect(10 * s, 10 * s, 420 * s, 300 * s), left.Rect);
        Assert.Equal(width - 10 * s, right.Rect.Right, 3);
        // The 80 is the gap of 20 plus the panel's height of 60, and 150 is half its width.
        Near(new ScreenRect(width / 2f - 150 * s, height - 80 * s, 300 * s, 60 * s), centre.Rect);
        Near(new ScreenRect(5 * s, height - 30 * s, width - 10 * s, 30 * s), bar.Rect);
        Near(new ScreenRect(right.Rect.Right - 40 * s, right.Rect.Y + 8 * s, 32 * s, 32 * s), inner.Rect);
        // The narrowest case is 800 × 600, scale 0.833: the left panel ends at 358.3 and the right
        // one starts at 441.7.
        Assert.False(left.Rect.Overlaps(right.Rect));
    }

    private static void Near(ScreenRect expected, ScreenRect actual)
    {
        foreach (var (e, a) in new[] { (expected.X, actual.X), (expected.Y, actual.Y), (expected.Width, actual.Width), (expected.Height, actual.Height) })
            Assert.True(Math.Abs(e - a) < 0.01f, $"expected {expected}, got {actual}");
    }
}
