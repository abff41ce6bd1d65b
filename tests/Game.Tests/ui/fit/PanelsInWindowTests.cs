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
    [InlineData(1.5f, 1280, 720)]
    [InlineData(2f, 800, 600)]
    [InlineData(2f, 1280, 720)]
    [InlineData(2f, 1920, 1080)]
    [InlineData(2f, 3840, 2160)]
    public void At_every_size_of_the_interface_the_tour_stays_inside_the_window_and_panels_apart_at_100_percent_stay_apart(float playerScale, int width, int height)
    {
        var sized = TourTrees.Walk(MemoryLocalisation.English, width, height, playerScale).Select(t => (t.Step, Panels: TopPanels(t.Tree), Outside: Outside([t], width, height))).ToList();
        var asMade = TourTrees.Walk(MemoryLocalisation.English, width, height).Select(t => TopPanels(t.Tree)).ToList();

        var problems = sized.SelectMany(t => t.Outside).ToList();
        foreach (var ((step, after, _), before) in sized.Zip(asMade))
            foreach (var (a, b) in Pairs(after))
                if (before.TryGetValue(a.Key, out var a0) && before.TryGetValue(b.Key, out var b0) && !Meet(a0, b0) && Meet(a.Value, b.Value))
                    problems.Add($"{step}: {a.Key} at {a.Value} meets {b.Key} at {b.Value}");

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

    private static IEnumerable<(KeyValuePair<string, ScreenRect>, KeyValuePair<string, ScreenRect>)> Pairs(Dictionary<string, ScreenRect> panels)
    {
        var all = panels.ToList();
        for (int i = 0; i < all.Count; i++)
            for (int j = i + 1; j < all.Count; j++)
                yield return (all[i], all[j]);
    }

    // The boxes the screens place on the window, where they lie as the step leaves them: those under
    // the layers and under what covers the whole window (veils, groupings), shown; a tooltip is
    // placed beside the pointer instead.
    private static Dictionary<string, ScreenRect> TopPanels(UiTree tree) =>
        new[] { tree.Root, tree.Overlay }.SelectMany(layer => layer.Children).SelectMany(TopPanelsAt)
            .Where(w => w.IsShown && w is not Panel { Look: PanelLook.Tooltip })
            .GroupBy(w => TourTrees.Path(w)).ToDictionary(g => g.Key, g => g.First().Rect);

    private static IEnumerable<Widget> TopPanelsAt(Widget w) =>
        w.Layout == Layout.Fill() && w is not ScrollList ? w.Children.SelectMany(TopPanelsAt) : [w];

    private static bool Meet(ScreenRect a, ScreenRect b) =>
        Math.Min(a.Right, b.Right) - Math.Max(a.X, b.X) > Slack && Math.Min(a.Bottom, b.Bottom) - Math.Max(a.Y, b.Y) > Slack;
}
