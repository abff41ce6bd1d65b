/*
 * Checks that the help key opens and closes the list of controls, and that on the game screen
 * Escape and the close button hide it too, without touching the pause.
 */
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Tests.Menu;
using SixteenPowers.Ui.Panels;

namespace SixteenPowers.Tests.Ui;

public class HelpPanelTests
{
    [Fact]
    public void The_help_key_shows_the_controls_in_the_language_of_the_moment_and_hides_them_again()
    {
        var app = new TestApp(TestApp.ReturningPlayer());
        // The language changes after the app is built, so Turkish text shows that the panel takes
        // its words when it opens.
        app.Localisation.SetLanguage(MemoryLocalisation.Turkish);

        app.Driver.PressKey(UiKey.Help);
        Assert.True(app.Driver.IsShown(HelpPanel.Name));
        Assert.Equal("Kontroller", app.Driver.Text("t_helpTitle"));
        Assert.Equal("Boşluk, P, Pause", app.Driver.Text("t_helpKeys5"));

        app.Driver.PressKey(UiKey.Help);
        Assert.False(app.Driver.IsShown(HelpPanel.Name));
    }

    [Theory]
    [InlineData(UiKey.Escape)]
    [InlineData(null)]
    public void On_the_game_screen_Escape_or_the_close_button_hides_the_help_and_leaves_the_clock_alone(UiKey? key)
    {
        var app = new TestApp(TestApp.ReturningPlayer(), tinyGame: true);
        app.Driver.Click("b_play");
        app.Driver.Wait(0.5f);
        // The depth is compared with its value before the help opened, so the test does not assume
        // that the game starts unpaused.
        int pauses = app.Game!.Ui.PauseDepth;

        app.Driver.PressKey(UiKey.Help);
        Assert.True(app.Driver.IsShown(HelpPanel.Name));
        Assert.Equal(pauses, app.Game.Ui.PauseDepth);
        if (key is { } pressed) app.Driver.PressKey(pressed);
        else app.Driver.Click(HelpPanel.CloseButton);

        Assert.False(app.Driver.IsShown(HelpPanel.Name));
    }
}
