/*
 * Checks how LabelPlacement.Choose picks a place for each map label, using hand-made rectangles in
 * window pixels. Candidates come in order of importance, and each one brings its possible places
 * in order of preference. A place is refused when it overlaps a marker or a label already shown,
 * or leaves the window. The result holds each shown label's index among the candidates and the
 * place it got.
 */
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Tests.Platform.Map;

public class LabelPlacementTests
{
    private static readonly ScreenRect[] NoMarkers = [];

    /// <summary>
    /// Builds a candidate 12 pixels high whose first place is at x, y; the others follow as its
    /// next choices.
    /// </summary>
    private static LabelCandidate At(float x, float y, float width = 40, float countryWidth = 100, params ScreenRect[] others) =>
        new([new ScreenRect(x, y, width, 12), .. others], countryWidth);

    [Fact]
    public void Of_two_overlapping_labels_the_first_and_more_important_one_is_shown()
    {
        // The first covers x 100 to 140 and y 100 to 112, the second starts at 120, 105, inside
        // it.
        var shown = LabelPlacement.Choose([At(100, 100), At(120, 105)], NoMarkers, 1280, 720);

        Assert.Equal([0], shown.Select(s => s.Candidate));
    }

    [Fact]
    public void A_label_takes_its_next_place_when_the_first_is_covered_by_a_marker()
    {
        var marker = new ScreenRect(90, 95, 30, 20);
        // The marker spans y 95 to 115, so it covers the first place, while the second ends at y
        // 92, just above it.
        var candidate = At(100, 100, others: new ScreenRect(100, 80, 40, 12));

        var shown = LabelPlacement.Choose([candidate], [marker], 1280, 720);

        Assert.Equal(new ScreenRect(100, 80, 40, 12), shown.Single().Place);
    }

    [Theory]
    [InlineData(-5, 100)]     // past the left edge
    [InlineData(1250, 100)]   // past the right edge
    [InlineData(100, 712)]    // under the bottom edge
    public void A_label_that_would_be_cut_off_by_the_window_is_left_out(float x, float y)
    {
        Assert.Empty(LabelPlacement.Choose([At(x, y)], NoMarkers, 1280, 720));
    }

    [Fact]
    public void A_label_far_wider_than_its_country_waits_for_the_zoom()
    {
        // A label may be somewhat wider than its country: 60 pixels over 50 is shown, 60 over 20
        // is not.
        Assert.Empty(LabelPlacement.Choose([At(100, 100, width: 60, countryWidth: 20)], NoMarkers, 1280, 720));
        Assert.Single(LabelPlacement.Choose([At(100, 100, width: 60, countryWidth: 50)], NoMarkers, 1280, 720));
    }

    [Fact]
    public void A_name_that_must_be_shown_takes_its_first_free_fallback_however_wide_or_ill_fitting()
    {
        var marker = new ScreenRect(90, 95, 30, 20);
        // Both the width, 60 over 20, and the refusing Fits rule out the ordinary place, so a
        // label can come only from Fallback, where the first rectangle lies under the marker.
        var candidate = At(100, 100, width: 60, countryWidth: 20) with
        {
            Fits = _ => false,
            Fallback = [new ScreenRect(100, 100, 60, 12), new ScreenRect(100, 80, 60, 12)],
        };

        var shown = LabelPlacement.Choose([candidate], [marker], 1280, 720);

        Assert.Equal(new ScreenRect(100, 80, 60, 12), shown.Single().Place);
    }

    [Fact]
    public void Labels_that_only_touch_at_an_edge_are_both_shown()
    {
        // The first label ends at x 140, exactly where the second begins, so a shared edge must
        // not count as overlap.
        var shown = LabelPlacement.Choose([At(100, 100), At(140, 100)], NoMarkers, 1280, 720);

        Assert.Equal(2, shown.Count);
    }
}
