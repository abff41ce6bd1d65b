/*
 * Follows the paths between panels that a player takes by clicking: category buttons to statistics
 * and rankings, settings and messages over the browser, and a lost game to its final screen.
 * Playing starts a small game as Turkey and returns the screen with its extras. The tests click
 * buttons by widget name, then compare what is shown with the state of the clock and the settings.
 */
using SixteenPowers.Model;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui;

namespace SixteenPowers.Tests.Ui.Extras;

/// <summary>The later panels joined to the real game screen, worked through its own buttons.</summary>
public class ScreenExtrasTests
{
    private static (ScreenGame Screen, ScreenExtras Extras) Playing()
    {
        var screen = ScreenGame.Of("Greece", "Bulgaria").StartAs("Turkey");
        return (screen, screen.Ui.Extras);
    }

    /// <summary>
    /// The score list has one row per category, and row 1 is Economy. The template p_skorSatir must
    /// stay hidden among them.
    /// </summary>
    [Fact]
    public void The_general_category_opens_the_statistics_page_and_score_ranks_the_powers_from_its_rows()
    {
        var (screen, extras) = Playing();
        var d = screen.Driver;

        screen.Click("b_katGenel");
        Assert.True(d.IsShown("genelDetay3") && !d.IsShown("genelDetay2"));
        Assert.Equal(("General", "1"), (d.Text("t_katAdi"), d.Text("t_genelKatUlkeSayisi")));

        screen.Click("b_katScore");
        var list = screen.Game.Screen.Widgets.Get<ScrollList>("solContent");
        Assert.Equal(["Regions", "Economy", "Intelligence Point", "Army Point"],
            Enumerable.Range(0, list.RowCount).Select(i => ((TextLabel)list.Row(i).Children[0]).Text));
        Assert.False(d.IsShown("p_skorSatir"));

        // An idle frame comes before the row's rectangle is read, so that the click lands where
        // the row is drawn.
        d.Idle();
        var row = list.Row(1).Rect;
        d.ClickAt(row.X + row.Width / 2, row.Y + row.Height / 2);
        Assert.Equal("Economy", extras.Rankings.t_sagKatAdi2.Text);
        Assert.Equal(13, extras.Rankings.genelDetay2_content.Children.Count(r => r.IsShown));
    }

    /// <summary>
    /// The counter adds pauses and resumes together. Opening the browser and then the settings
    /// gives 1, and closing gives 2: one pause and one resume. A second pause on the way would make
    /// the first figure 2.
    /// </summary>
    [Fact]
    public void Settings_from_the_browser_pause_no_second_time_and_their_close_resumes_once()
    {
        var (screen, _) = Playing();
        var count = screen.CountPausesAndResumes();

        screen.Click("b_katSettings");
        Assert.Equal(1, count());
        Assert.True(screen.Driver.IsShown("p_settings"));
        Assert.False(screen.Driver.IsShown("p_Genel"));
        screen.Click("b_map");
        Assert.Equal(1, screen.Game.Map.EarthTexture);

        screen.Click("b_settingsKapat");
        Assert.Equal(2, count());
        Assert.True(screen.Game.Gm.isGameStarted);
        Assert.Equal(OyunModu.Start, screen.Ui.oyunModu);
    }

    /// <summary>
    /// The news is logged before the box is opened, and the browser is opened before the list. The
    /// list's close therefore gives up only its own hold, and the clock starts again when the
    /// browser closes too.
    /// </summary>
    [Fact]
    public void The_message_box_opens_the_list_and_over_the_browser_its_close_leaves_the_clock_paused_until_the_browser_closes()
    {
        var (screen, extras) = Playing();
        screen.Game.News.Haber_Ekle(screen.Game.Power("China"), screen.Game.Country("Greece"), News.Haberler.UpPrestige, 25);
        screen.Ui.Mesaj_Box_Ac();
        screen.Driver.Idle();
        screen.Click("b_katIndustry");

        screen.Click("b_mesajBox");
        Assert.Equal(("| 1", 1), (extras.Messages.t_mesajSayisi.Text, extras.Messages.content.RowCount));
        screen.Click("b_mesajlarKapat");
        Assert.False(screen.Game.Gm.isGameStarted);

        screen.Click("b_genelKapat");
        Assert.True(screen.Game.Gm.isGameStarted);
    }

    /// <summary>
    /// Points of -1000 are low enough for one month's run to end the game. The second that follows
    /// lets the panel come up. The reason reads 0 and not a negative number, and the 20 coins are
    /// those of one country, credited once.
    /// </summary>
    [Fact]
    public void A_lost_game_opens_the_game_over_screen_once_over_the_bars()
    {
        var (screen, extras) = Playing();
        screen.Game.Human().halkPuani = -1000;
        screen.Game.RunMonths(1);
        Assert.True(screen.Ui.isGameOver);

        screen.Game.Seconds(1);
        screen.Driver.Idle();

        Assert.True(extras.GameOver.p_GameOver.IsShown);
        Assert.False(screen.Driver.IsShown("p_ustPara") || screen.Driver.IsShown("p_anaMenu"));
        Assert.Equal(20, screen.Game.Services.Settings.GetInt("kasa"));
        Assert.Equal("Public Point | 0", screen.Driver.Text("t_goOyunBitmeNedeni"));
    }
}
