using SixteenPowers.Content;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Tests.Menu;
using SixteenPowers.Ui.Tour;

namespace SixteenPowers.Tests.Ui.Fit;

/// <summary>The tour played headless in one language and window size: after each step, every widget tree on screen, laid out.</summary>
internal static class TourTrees
{
    public static readonly FontAdvanceMeasure Font =
        FontAdvanceMeasure.Of(File.ReadAllBytes(RepositoryFolder.PathOf("assets", "fonts", "DejaVuSans.ttf")));

    public static IEnumerable<(string Step, UiTree Tree)> Walk(string language, int width, int height, float playerScale = 1)
    {
        var settings = new MemorySettingsStore();
        settings.SetFloat(SettingRanges.UiScale.Key, playerScale);
        var app = new TestApp(settings, tourGame: true, measure: Font, language: language, width: width, height: height);
        var tour = new AppTourContext(app.App, app.Driver, () => app.Game, app.Driver.Wait, width, height);
        foreach (var step in AppTour.Steps)
        {
            step.Run(tour);
            // The tour turns the app to Turkish half-way; the rest of it is walked in this language too.
            app.Localisation.SetLanguage(language);
            // The tour tries other sizes of the interface and comes back to 100 %; the walk stays at its own.
            settings.SetFloat(SettingRanges.UiScale.Key, playerScale);
            app.Driver.Idle();
            foreach (var tree in new[] { app.App.Widgets, app.App.Current!.Widgets })
            {
                // A screen beneath a modal dialog is not laid out until the dialog goes, yet it shows.
                tree.LayOut(width, height);
                yield return (step.Name, tree);
            }
        }
    }

    /// <summary>The texts a player sees: shown labels that have a text.</summary>
    public static IEnumerable<TextLabel> ShownTexts(UiTree tree) =>
        new[] { tree.Root, tree.Overlay }.SelectMany(Labels).Where(l => l.IsShown && l.Text.Length > 0);

    private static IEnumerable<TextLabel> Labels(Widget w) =>
        (w is TextLabel l ? [l] : Enumerable.Empty<TextLabel>()).Concat(w.Children.SelectMany(Labels));

    public static string Path(Widget w) => w.Parent is null ? w.Name : $"{Path(w.Parent)}/{w.Name}";
}
