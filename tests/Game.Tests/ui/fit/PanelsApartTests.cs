using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Tests.Ui.Fit;

public class PanelsApartTests
{
    /// <summary>What two boxes may share to rounding: the window places boxes on whole pixels.</summary>
    private const float Slack = 1;

    [Theory]
    [InlineData(0.75f, 800, 600)]
    [InlineData(0.75f, 1920, 1080)]
    [InlineData(1.5f, 1280, 720)]
    [InlineData(2f, 800, 600)]
    [InlineData(2f, 1280, 720)]
    [InlineData(2f, 1920, 1080)]
    public void Panels_that_stand_apart_at_100_percent_stay_apart_at_every_size_of_the_interface(float playerScale, int width, int height)
    {
        var asMade = Snapshots(TourTrees.Walk(MemoryLocalisation.English, width, height));
        var sized = Snapshots(TourTrees.Walk(MemoryLocalisation.English, width, height, playerScale));

        var problems = new List<string>();
        foreach (var ((step, before), (_, after)) in asMade.Zip(sized))
            foreach (var (a, b) in Pairs(after))
                if (before.TryGetValue(a.Key, out var a0) && before.TryGetValue(b.Key, out var b0) && !Meet(a0, b0) && Meet(a.Value, b.Value))
                    problems.Add($"{step}: {a.Key} at {a.Value} meets {b.Key} at {b.Value}");

        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }

    // The shown panels of each step's trees where they lay, taken as the step left them.
    private static List<(string Step, Dictionary<string, ScreenRect> Panels)> Snapshots(IEnumerable<(string Step, UiTree Tree)> walk) =>
        walk.Select(t => (t.Step, TopPanels(t.Tree).ToDictionary(w => TourTrees.Path(w), w => w.Rect))).ToList();

    private static IEnumerable<(KeyValuePair<string, ScreenRect>, KeyValuePair<string, ScreenRect>)> Pairs(Dictionary<string, ScreenRect> panels)
    {
        var all = panels.ToList();
        for (int i = 0; i < all.Count; i++)
            for (int j = i + 1; j < all.Count; j++)
                yield return (all[i], all[j]);
    }

    // The boxes the screens place on the window: those under the layers and under what covers the
    // whole window (veils, groupings), shown; a tooltip is placed beside the pointer instead.
    private static IEnumerable<Widget> TopPanels(UiTree tree) =>
        new[] { tree.Root, tree.Overlay }.SelectMany(layer => layer.Children).SelectMany(TopPanelsAt)
            .Where(w => w.IsShown && w is not Panel { Look: PanelLook.Tooltip })
            .GroupBy(w => TourTrees.Path(w)).Select(g => g.First());

    private static IEnumerable<Widget> TopPanelsAt(Widget w) =>
        w.Layout == Layout.Fill() && w is not ScrollList ? w.Children.SelectMany(TopPanelsAt) : [w];

    private static bool Meet(ScreenRect a, ScreenRect b) =>
        Math.Min(a.Right, b.Right) - Math.Max(a.X, b.X) > Slack && Math.Min(a.Bottom, b.Bottom) - Math.Max(a.Y, b.Y) > Slack;
}
