/*
 * Drives the whole app through its screens, as a player would, to check the parts added to the
 * game screen. The tests start a TestApp, click or press keys through its driver and wait a frame
 * or more before looking, because the screen changes as frames run. They cover the info bubbles,
 * the treasury button under other panels and the complete tour.
 */
using SixteenPowers.Menu;
using SixteenPowers.Platform.App;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui.Panels;
using SixteenPowers.Ui.Tour;

namespace SixteenPowers.Tests.Menu;

public class GameScreenAdditionsTests
{
    [Theory]
    [InlineData(GameScreenAdditions.PrestigeInfo, "ubPrestiges", BilgiTexts.Prestige)]
    [InlineData(GameScreenAdditions.BasesInfo, "ubMilitaryBase", BilgiTexts.Bases)]
    public void The_country_panel_s_info_bubbles_explain_prestige_and_bases_and_open_inside_the_window(string button, string view, string topic)
    {
        var app = new TestApp(TestApp.ReturningPlayer(), tinyGame: true);
        Assert.True(app.Driver.Click("b_play"));
        app.Driver.Wait(0.2f);
        var game = app.Game!;
        // The country is picked first, so the panel has one to show when the view inside it is
        // opened directly.
        game.Ui.Ulkeye_Tiklandi(game.Map.Find("Greece")!);
        game.Ui.Widgets.Get<Panel>(view).Show();
        app.Driver.Wait(ScreenDriver.FrameStep);

        Assert.True(app.Driver.Click(button));

        // The bubble and its text are found by the button's own name, with b_ changed to p_ and
        // t_. Renaming one means renaming all three.
        var bubble = app.Driver.Get<Panel>(button.Replace("b_", "p_"));
        Assert.True(bubble.IsShown);
        Assert.Equal(TestLanguages.In("en")[topic], app.Driver.Text(button.Replace("b_", "t_")));
        // The panel stands at the window's right edge; a bubble opening rightwards would be cut off.
        var r = bubble.Rect;
        Assert.True(r.X >= 0 && r.X + r.Width <= TestApp.Width && r.Y + r.Height <= TestApp.Height, $"the bubble lies at {r}");
    }

    /// <summary>
    /// Whether the button hides depends on the room: the browser covers it at 800 by 600 but leaves
    /// it clear at 1280 by 720.
    /// </summary>
    [Theory]
    [InlineData(800, 600, "the browser", false)]
    [InlineData(800, 600, "the help", false)]
    [InlineData(1280, 720, "the browser", true)]
    public void The_treasury_button_hides_while_a_panel_reaches_over_it_and_comes_back_when_it_closes(int width, int height, string panel, bool shownUnderIt)
    {
        var app = new TestApp(TestApp.ReturningPlayer(), tinyGame: true, width: width, height: height);
        Assert.True(app.Driver.Click("b_play"));
        app.Driver.Wait(0.2f);
        // The opening panel goes first, so that the button is known to show before another panel
        // is opened.
        app.Game!.Ui.First.Root.Hide();
        app.Driver.Wait(ScreenDriver.FrameStep);
        Assert.True(app.Driver.IsShown(GameScreenAdditions.TreasuryButton));

        bool browser = panel == "the browser";
        if (browser) Assert.True(app.Driver.Click("b_katIntelligence"));
        else app.Driver.PressKey(UiKey.Help);
        app.Driver.Wait(ScreenDriver.FrameStep);
        Assert.Equal(shownUnderIt, app.Driver.IsShown(GameScreenAdditions.TreasuryButton));

        Assert.True(app.Driver.Click(browser ? "b_genelKapat" : HelpPanel.CloseButton));
        app.Driver.Wait(ScreenDriver.FrameStep);
        Assert.True(app.Driver.IsShown(GameScreenAdditions.TreasuryButton));
    }

    [Fact]
    public void The_tour_of_the_app_plays_through_on_a_tiny_world_from_a_first_start_to_a_rewarded_advert_in_Turkish()
    {
        var app = new TestApp(tourGame: true);
        // The game is passed as a function, since the tour begins before one is running and each
        // step must see the current one.
        var tour = new AppTourContext(app.App, app.Driver, () => app.Game, app.Driver.Wait, TestApp.Width, TestApp.Height);

        // The steps run in order on one context, each starting from the screen the previous one
        // left. The checks below look only at the end state.
        foreach (var step in AppTour.Steps) step.Run(tour);

        Assert.Equal(AppLayer.GameScene, app.App.Current!.Name);
        Assert.Equal("tr", app.Game!.Ui.localisation.LanguageCode);
        Assert.True(app.Game.Gm.isGameStarted);
    }
}
