using SixteenPowers.Content;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Tests.Menu;
using SixteenPowers.Ui.Tour;

namespace SixteenPowers.Tests.Ui.Fit;

public class TextsFitTests
{
    private static readonly FontAdvanceMeasure Font =
        FontAdvanceMeasure.Of(File.ReadAllBytes(RepositoryFolder.PathOf("assets", "fonts", "DejaVuSans.ttf")));

    [Theory]
    [InlineData(MemoryLocalisation.English, 800, 600)]
    [InlineData(MemoryLocalisation.English, 1920, 1080)]
    [InlineData(MemoryLocalisation.Turkish, 800, 600)]
    [InlineData(MemoryLocalisation.Turkish, 1920, 1080)]
    [InlineData(PseudoLanguage.Code, 800, 600)]
    [InlineData(PseudoLanguage.Code, 1920, 1080)]
    public void Every_text_of_the_tour_fits_its_widget_and_its_panel(string language, int width, int height)
    {
        var app = new TestApp(tourGame: true, measure: Font, language: language, width: width, height: height);
        var tour = new AppTourContext(app.App, app.Driver, () => app.Game, app.Driver.Wait, width, height);
        var problems = new List<string>();

        foreach (var step in AppTour.Steps)
        {
            step.Run(tour);
            // The tour turns the app to Turkish half-way; the rest of it is walked in this language too.
            app.Localisation.SetLanguage(language);
            app.Driver.Idle();
            foreach (var tree in new[] { app.App.Widgets, app.App.Current!.Widgets })
            {
                // A screen beneath a modal dialog is not laid out until the dialog goes, yet it shows.
                tree.LayOut(width, height);
                problems.AddRange(TextOverflow.In(tree, Font).Select(p => $"{step.Name}: {p}"));
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }
}
