using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Tests.Ui.Fit;

public class PanelsInWindowTests
{
    /// <summary>What a box may lose to rounding: the window places boxes on whole pixels.</summary>
    private const float Slack = 1;

    [Theory]
    [InlineData(MemoryLocalisation.English, 800, 600)]
    [InlineData(MemoryLocalisation.English, 1920, 1080)]
    [InlineData(MemoryLocalisation.Turkish, 800, 600)]
    public void Every_card_and_button_of_the_tour_lies_inside_the_window(string language, int width, int height)
    {
        var problems = Outside(TourTrees.Walk(language, width, height), width, height);

        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }

    [Theory]
    [InlineData(0.75f, 800, 600)]
    [InlineData(0.75f, 1920, 1080)]
    [InlineData(2f, 800, 600)]
    [InlineData(2f, 1280, 720)]
    [InlineData(2f, 1920, 1080)]
    [InlineData(2f, 3840, 2160)]
    [InlineData(1.5f, 1280, 720)]
    public void At_every_size_of_the_interface_the_tour_stays_inside_the_window(float playerScale, int width, int height)
    {
        var problems = Outside(TourTrees.Walk(MemoryLocalisation.English, width, height, playerScale), width, height);

        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }

    private static List<string> Outside(IEnumerable<(string Step, UiTree Tree)> walk, int width, int height) =>
        walk
            .SelectMany(t => Boxes(t.Tree).Where(w => !Inside(w.Rect, width, height))
                .Select(w => $"{t.Step}: {TourTrees.Path(w)} at {w.Rect}")).ToList();

    // What the player sees as a box: a card, an inset or a control, shown.
    private static IEnumerable<Widget> Boxes(UiTree tree) =>
        new[] { tree.Root, tree.Overlay }.SelectMany(layer => layer.Children).SelectMany(Shown)
            .Where(w => w is Control || w is Panel { Look: not PanelLook.Clear });

    // A list draws only the rows inside it: those scrolled out of it are not seen.
    private static IEnumerable<Widget> Shown(Widget w) =>
        !w.IsShown ? []
        : w is ScrollList list ? w.Children.Where(row => Within(row.Rect, list.Rect)).SelectMany(Shown).Prepend(w)
        : w.Children.SelectMany(Shown).Prepend(w);

    private static bool Within(ScreenRect inner, ScreenRect outer) =>
        inner.Y >= outer.Y - Slack && inner.Bottom <= outer.Bottom + Slack;

    private static bool Inside(ScreenRect r, int width, int height) =>
        r.X >= -Slack && r.Y >= -Slack && r.X + r.Width <= width + Slack && r.Y + r.Height <= height + Slack;
}
