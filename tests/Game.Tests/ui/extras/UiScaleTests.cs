/*
 * Checks the player's interface size from the stored setting through to the widgets, and the two
 * buttons that change it. The first tests run a whole app, one storing the size after the app is
 * built and one before, since both moments must work. The others open the settings panel through
 * OpenAt and look at the buttons, the label and the stored value.
 */
using SixteenPowers.Platform;
using SixteenPowers.Services;
using SixteenPowers.Tests.Menu;
using SixteenPowers.Ui;

namespace SixteenPowers.Tests.Ui.Extras;

public class UiScaleTests
{
    /// <summary>
    /// A size out of range falls back to 1 and is not moved to the nearest limit: 0.5 gives 1, not
    /// 0.75. NaN takes the same fallback.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1.5f)]
    [InlineData(0.75f, 0.75f)]
    [InlineData(2f, 2f)]
    [InlineData(0.5f, 1f)]
    [InlineData(2.5f, 1f)]
    [InlineData(float.NaN, 1f)]
    public void The_app_lays_its_dialogs_and_screen_out_at_the_stored_size_on_the_next_frame_and_at_100_percent_for_one_outside_75_to_200(float stored, float used)
    {
        var settings = new MemorySettingsStore();
        Termsof.AnswerAsReturningPlayer(settings);
        var app = new TestApp(settings);

        // Stored after the app is built, so the running app has to notice the change on its next
        // frame.
        settings.SetFloat(SettingRanges.UiScale.Key, stored);
        app.Driver.Idle();

        // A 720-high window: the size that follows the window's height is 1.
        Assert.Equal((used, used), (app.App.Widgets.Scale, app.App.Current!.Widgets.Scale));
    }

    [Fact]
    public void A_screen_is_built_at_the_stored_size_so_that_a_click_aimed_before_its_first_frame_lands_on_its_target()
    {
        var settings = new MemorySettingsStore();
        settings.SetFloat(SettingRanges.UiScale.Key, 1.5f);

        var app = new TestApp(settings);

        // No Idle comes before this check: the size must already be in place when construction
        // ends.
        Assert.Equal((1.5f, 1.5f), (app.App.Widgets.PlayerScale, app.App.Current!.Widgets.PlayerScale));
    }

    /// <summary>
    /// From 1.1 the steps go to the neighbouring quarters, 1 below and 1.25 above, not to 0.85 or
    /// 1.35. Quarters are exact in binary floating point, so the values can be compared without a
    /// tolerance.
    /// </summary>
    [Theory]
    [InlineData(1f, "b_uiScaleLarger", 1.25f, "125 %")]
    [InlineData(1f, "b_uiScaleSmaller", 0.75f, "75 %")]
    [InlineData(1.75f, "b_uiScaleLarger", 2f, "200 %")]
    [InlineData(1.1f, "b_uiScaleSmaller", 1f, "100 %")]
    [InlineData(1.1f, "b_uiScaleLarger", 1.25f, "125 %")]
    public void A_press_in_the_settings_moves_the_size_by_a_quarter_and_a_size_between_quarters_onto_the_next(float stored, string button, float now, string shown)
    {
        var (screen, settings) = OpenAt(stored);

        Assert.True(screen.Driver.Click(button));

        Assert.Equal((now, shown), (settings.GetFloat(SettingRanges.UiScale.Key), screen.Driver.Text("t_uiScale")));
    }

    /// <summary>
    /// At either limit the button leading outwards is disabled. A stored 9 counts as size 1, so
    /// both buttons work.
    /// </summary>
    [Theory]
    [InlineData(0.75f, false, true)]
    [InlineData(1f, true, true)]
    [InlineData(2f, true, false)]
    [InlineData(9f, true, true)]
    public void The_size_goes_no_smaller_than_75_percent_and_no_larger_than_200(float stored, bool smaller, bool larger)
    {
        var (screen, _) = OpenAt(stored);

        Assert.Equal((smaller, larger), (screen.Driver.IsInteractable("b_uiScaleSmaller"), screen.Driver.IsInteractable("b_uiScaleLarger")));
    }

    private static (ExtrasScreen Screen, ISettingsStore Settings) OpenAt(float stored)
    {
        var screen = new ExtrasScreen();
        var game = screen.Game;
        var settings = game.Services.Settings;
        settings.SetFloat(SettingRanges.UiScale.Key, stored);
        var panel = new SettingsPanel(screen.Tree.Root, screen.Context(TestLanguages.In("en")));
        panel.Settings_Ac();
        screen.Tree.RunShowCalls();
        return (screen, settings);
    }
}
