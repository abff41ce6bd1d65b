/*
 * Walks the whole tour and gathers what TextOverflow reports, first in three languages at two
 * window sizes, then in English at other interface scales.
 */
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Ui.Fit;

public class TextsFitTests
{
    [Theory]
    [InlineData(MemoryLocalisation.English, 800, 600)]
    [InlineData(MemoryLocalisation.English, 1920, 1080)]
    [InlineData(MemoryLocalisation.Turkish, 800, 600)]
    [InlineData(MemoryLocalisation.Turkish, 1920, 1080)]
    [InlineData(PseudoLanguage.Code, 800, 600)]
    [InlineData(PseudoLanguage.Code, 1920, 1080)]
    public void Every_text_of_the_tour_fits_its_widget_and_its_panel(string language, int width, int height)
    {
        // Walk yields live trees lazily, so each is measured before the next step changes it;
        // collecting the trees first would measure later states.
        var problems = TourTrees.Walk(language, width, height)
            .SelectMany(t => TextOverflow.In(t.Tree, TourTrees.Font).Select(p => $"{t.Step}: {p}")).ToList();

        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }

    [Theory]
    [InlineData(0.75f, 800, 600)]
    [InlineData(0.75f, 1920, 1080)]
    [InlineData(2f, 1280, 720)]
    [InlineData(1.5f, 1280, 720)]
    public void At_every_size_of_the_interface_the_tour_s_texts_fit(float playerScale, int width, int height)
    {
        // The scale is passed to Walk, which sets it again after each step because the tour itself
        // changes it.
        var problems = TourTrees.Walk(MemoryLocalisation.English, width, height, playerScale)
            .SelectMany(t => TextOverflow.In(t.Tree, TourTrees.Font).Select(p => $"{t.Step}: {p}")).ToList();

        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }
}
