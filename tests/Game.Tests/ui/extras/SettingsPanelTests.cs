/*
 * Covers the settings panel: map style, colour scheme, sounds, sensitivities, and how opening and
 * closing affect the clock. Open builds the screen with both sounds on, lets a test change stored
 * values, and then shows the panel, which reads the settings and applies them to the map and the
 * labels. A press on a button is expected to change the stored value, the label and the map
 * together, so tests compare all three. Pauses and resumes are counted from the screen's creation.
 */
using SixteenPowers.Model;
using SixteenPowers.Platform.Map;
using SixteenPowers.Ui;

namespace SixteenPowers.Tests.Ui.Extras;

public class SettingsPanelTests
{
    /// <summary>
    /// The callback runs after the panel is constructed but before it opens, so values stored there
    /// are picked up by the opening itself.
    /// </summary>
    private static (ExtrasScreen Screen, SettingsPanel Panel) Open(Action<ExtrasScreen>? before = null)
    {
        var screen = new ExtrasScreen();
        var game = screen.Game;
        var settings = game.Services.Settings;
        settings.SetInt("sound", 1);
        settings.SetInt("soundButton", 1);
        var panel = new SettingsPanel(screen.Tree.Root, screen.Context(TestLanguages.In("en")));
        before?.Invoke(screen);
        panel.Settings_Ac();
        screen.Tree.RunShowCalls();
        return (screen, panel);
    }

    [Fact]
    public void A_fresh_install_shows_map_1_black_sounds_on_and_the_default_sensitivities()
    {
        var (screen, panel) = Open();
        var d = screen.Driver;

        Assert.Equal(("Map 1", "Black"), (d.Text("t_mapText"), d.Text("t_renkText")));
        Assert.True(d.IsShown("sound_Button_Open") && d.IsShown("sound2_Button_Open"));
        Assert.False(d.IsShown("sound_Button_Close") || d.IsShown("sound2_Button_Close"));
        // No sensitivity was stored, so these are the defaults, and the sliders and the map must
        // agree on them.
        Assert.Equal((0.12f, 0.15f), (panel.dragSlider.Value, panel.zoomSlider.Value));
        Assert.Equal((0.12f, 0.15f), (screen.Game.Map.DragSensitivity, screen.Game.Map.ZoomSensitivity));
        Assert.Equal(["Panelleri_Kapat", "Genel_Usttekileri_Kapat"], screen.Calls);
    }

    [Fact]
    public void Opening_and_the_main_page_hide_the_save_page_the_save_slots_hang_in_the_panel()
    {
        var (screen, panel) = Open();
        // The page is added after the panel was constructed, so the panel has to look it up when
        // it switches pages and cannot rely on a reference taken at the start.
        var save = panel.p_settings.Add(new SixteenPowers.Platform.Ui.Panel("p_settingsSave"));
        panel.Settings_Main_Ac();
        Assert.False(save.Visible);

        // Made visible by hand, so that its being hidden after the reopening can only come from
        // the closing and opening.
        save.Show();
        panel.Settings_Kapat();
        panel.Settings_Ac();
        Assert.False(save.Visible);
        Assert.True(screen.Driver.IsShown("p_settingsMain"));
    }

    [Fact]
    public void Seven_presses_of_the_map_button_pass_every_style_and_return_to_map_1()
    {
        var (screen, _) = Open();
        var seen = new List<(string, int)>();
        for (int i = 0; i < 7; i++)
        {
            int version = screen.Game.Map.SurfaceVersion;
            Assert.True(screen.Driver.Click("b_map"));
            // Each press must raise the surface version, including the one that wraps from Map 7
            // back to Map 1.
            Assert.True(screen.Game.Map.SurfaceVersion > version);
            seen.Add((screen.Driver.Text("t_mapText"), screen.Game.Map.EarthTexture));
        }

        // The texture index is one below the number in the label: Map 2 is texture 1, and Map 1 is
        // texture 0.
        Assert.Equal([("Map 2", 1), ("Map 3", 2), ("Map 4", 3), ("Map 5", 4), ("Map 6", 5), ("Map 7", 6), ("Map 1", 0)], seen);
    }

    [Fact]
    public void A_stored_map_of_9_changes_nothing_and_the_next_press_stores_0()
    {
        var (screen, panel) = Open();
        var settings = screen.Game.Services.Settings;
        // One press moves away from the default first. If the check of the stored 9 fell back to
        // Map 1, that would show, whereas from Map 1 it would go unnoticed.
        screen.Driver.Click("b_map");
        settings.SetInt("map", 9);

        panel.Settings_Map_Kontrol();
        Assert.Equal(("Map 2", 1), (screen.Driver.Text("t_mapText"), screen.Game.Map.EarthTexture));

        screen.Driver.Click("b_map");
        // The valid indexes are 0 to 6, so a press from 9 wraps to 0 and does not store 10.
        Assert.Equal((0, "Map 1", 0), (settings.GetInt("map"), screen.Driver.Text("t_mapText"), screen.Game.Map.EarthTexture));
    }

    [Fact]
    public void A_stored_renk_of_5_is_the_white_scheme_and_the_next_toggle_stores_0()
    {
        var (screen, panel) = Open();
        var settings = screen.Game.Services.Settings;
        settings.SetInt("renk", 5);

        panel.Settings_Renk_Kontrol();
        Assert.Equal("White", screen.Driver.Text("t_renkText"));
        // White uses separate colours for frontiers and labels, entries 1 and 2, while black
        // labels use entry 0. The toggle from 5 returns to 0 and does not count on to 6.
        Assert.Equal((SchemeColours.fontColors[1], SchemeColours.fontColors[2]), (screen.Game.Map.FrontierColour, screen.Game.Map.LabelColour));

        screen.Driver.Click("b_renk");
        Assert.Equal((0, "Black"), (settings.GetInt("renk"), screen.Driver.Text("t_renkText")));
        Assert.Equal(SchemeColours.fontColors[0], screen.Game.Map.LabelColour);
    }

    [Fact]
    public void Switching_the_music_off_stops_it_at_once_and_the_toggles_play_no_click()
    {
        var (screen, _) = Open();
        var sound = screen.Game.Sound;
        Assert.True(sound.sm[0].IsPlaying);
        // The click sound is silenced beforehand, so if it is playing at the end, one of the two
        // toggles started it.
        sound.sm[1].Stop();

        Assert.True(screen.Driver.Click("sound_Button_Open"));
        Assert.False(sound.sm[0].IsPlaying);
        Assert.Equal(0, screen.Game.Services.Settings.GetInt("sound"));
        Assert.True(screen.Driver.IsShown("sound_Button_Close"));

        Assert.True(screen.Driver.Click("sound2_Button_Open"));
        Assert.Equal(0, screen.Game.Services.Settings.GetInt("soundButton"));
        Assert.False(sound.sm[1].IsPlaying);
    }

    /// <summary>
    /// The far left stores 0.01 and not 0, the lower end of the range, so a drag cannot bring the
    /// sensitivity down to nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.01f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    public void Dragging_a_slider_stores_its_value_within_the_range_and_applies_it_to_the_map(float fraction, float stored)
    {
        var (screen, panel) = Open();
        screen.Driver.Idle();
        var r = panel.dragSlider.Rect;
        // At the right end the target is pulled in by 0.01 to stay inside the slider's rectangle.
        // The tolerance of 0.01 in the checks absorbs such small offsets.
        float x = r.X + fraction * r.Width - (fraction == 1 ? 0.01f : 0), y = r.Y + r.Height / 2;
        screen.Driver.Drag(r.X + r.Width / 3, y, x, y);

        Assert.Equal(stored, screen.Game.Services.Settings.GetFloat("drag"), 0.01f);
        Assert.Equal(stored, screen.Game.Map.DragSensitivity, 0.01f);
    }

    [Fact]
    public void A_stored_sensitivity_outside_the_range_is_brought_back_into_it()
    {
        var (screen, _) = Open(s => s.Game.Services.Settings.SetFloat("zoom", 40f));

        Assert.Equal(WorldMap.MaxSensitivity, screen.Game.Map.ZoomSensitivity);
        // The corrected value is also written back, so the 40 does not remain in the settings.
        Assert.Equal(WorldMap.MaxSensitivity, screen.Game.Services.Settings.GetFloat("zoom"));
    }

    [Fact]
    public void Opened_over_the_running_game_it_pauses_once_and_its_close_resumes_once_in_mode_start()
    {
        var (screen, _) = Open();
        Assert.Equal((1, OyunModu.Settings), (screen.Pauses, screen.Game.Ui.oyunModu));
        Assert.False(screen.ClockRuns);

        // Escape closes this panel just as its close button does.
        Assert.True(screen.Driver.PressKey(SixteenPowers.Platform.Ui.UiKey.Escape));

        Assert.Equal((1, 1, OyunModu.Start), (screen.Pauses, screen.Resumes, screen.Game.Ui.oyunModu));
        Assert.True(screen.ClockRuns);
        Assert.False(screen.Driver.IsShown("p_settings"));
        Assert.Equal("Genel_Usttekileri_Ac", screen.Calls[^1]);
    }

    [Fact]
    public void Opened_from_the_browser_it_pauses_no_second_time_hides_the_browser_and_its_close_resumes_once()
    {
        var (screen, _) = Open(s => s.OpenBrowser());
        Assert.Equal(1, screen.Pauses);
        Assert.False(screen.Driver.IsShown("p_Genel"));

        screen.Driver.Click("b_settingsKapat");

        // Closing the settings resumes the clock at once, because opening them hid the browser.
        // The message list differs: it leaves the browser open and the clock paused.
        Assert.Equal((1, 1), (screen.Pauses, screen.Resumes));
        Assert.True(screen.ClockRuns);
    }
}
