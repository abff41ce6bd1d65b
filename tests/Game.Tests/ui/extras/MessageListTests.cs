/*
 * Exercises the message list from logged news to rows on screen, including deletion, pausing and
 * the flight to a country. List builds the screen and the list, News logs an entry in the game,
 * Open shows the list and lets it settle, and Rows reads back what the player would see. News is
 * logged before Open in these tests, and a list already shown is closed and opened again before
 * new entries are checked. The pause tests rely on the screen's counters, which add up over the
 * whole test.
 */
using SixteenPowers.Model;
using SixteenPowers.News;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui;

namespace SixteenPowers.Tests.Ui.Extras;

public class MessageListTests
{
    /// <summary>
    /// The list gets its own Texts over a localisation that is also returned, so a test can switch
    /// the language after the list has been built.
    /// </summary>
    private static (ExtrasScreen Screen, Mesaj List, MemoryLocalisation Language) List(string language = "en")
    {
        var screen = new ExtrasScreen();
        var localisation = new MemoryLocalisation(language);
        var list = new Mesaj(screen.Tree.Root, screen.Context(new Texts(TestLanguages.Shipped, localisation)));
        return (screen, list, localisation);
    }

    /// <summary>
    /// A null place is passed on as a null country, which stands for news that concerns a power
    /// alone.
    /// </summary>
    private static void News(ExtrasScreen screen, string power, string? place, string islem, int puan) =>
        screen.Game.News.Haber_Ekle(screen.Game.Power(power), place is null ? null : screen.Game.Country(place), islem, puan);

    /// <summary>
    /// Idle comes last so that the rows are laid out before a test reads a Rect to aim a click.
    /// </summary>
    private static void Open(ExtrasScreen screen, Mesaj list)
    {
        list.Mesajlari_Ac();
        screen.Tree.RunShowCalls();
        screen.Driver.Idle();
    }

    /// <summary>
    /// Depends on the order of a row's children: 1 holds the powers' and countries' names, 2 the
    /// message, and 3 is the part that deletes the row. Reordering them breaks the casts or the
    /// clicks.
    /// </summary>
    private static List<(string Who, string What)> Rows(Mesaj list) =>
        list.content.Children.Select(r => (((TextLabel)r.Children[1]).Text, ((TextLabel)r.Children[2]).Text)).ToList();

    /// <summary>
    /// The logged key stays English whatever the language, and is translated only for display. An
    /// amount of 0 adds no number, and 1500 stays "1500" with no group separator, unlike the
    /// figures on other panels.
    /// </summary>
    [Theory]
    [InlineData("tr", "Up intelligence point", 25, "Prestij Puanını Yükseltti 25", "Almanya -> Yunanistan")]
    [InlineData("en", "Up intelligence point", 25, "Up intelligence point 25", "Germany -> Greece")]
    [InlineData("tr", "Down intelligence point", 1500, "Ülkelerin Prestijini Düşürdü 1500", "Almanya -> Yunanistan")]
    [InlineData("en", "Down intelligence point", 7, "Down intelligence point 7", "Germany -> Greece")]
    [InlineData("tr", "Military Base Established", 0, "Askeri Üs Kuruldu", "Almanya -> Yunanistan")]
    [InlineData("en", "Military Base Established", 0, "Military Base Established", "Germany -> Greece")]
    [InlineData("tr", "New needs added", 0, "Yeni İhtiyaçlar Eklendi", "Almanya -> Yunanistan")]
    [InlineData("en", "New needs added", 0, "New needs added", "Germany -> Greece")]
    public void A_message_reads_in_the_lists_language_with_its_amount_in_plain_digits(string language, string islem, int puan, string text, string who)
    {
        var (screen, list, _) = List(language);
        News(screen, "Germany", "Greece", islem, puan);

        Open(screen, list);

        Assert.Equal([(who, text)], Rows(list));
    }

    [Fact]
    public void An_empty_log_shows_a_count_of_0_and_news_of_no_place_names_the_power_alone()
    {
        var (screen, list, _) = List();
        Open(screen, list);
        Assert.Equal(("| 0", 0), (screen.Driver.Text("t_mesajSayisi"), list.content.RowCount));
        list.Mesajlari_Kapat();

        // The entry without a place is logged first and read at row 0, so rows run from oldest to
        // newest. Together with China's twelve entries it makes 13, and its name stands without an
        // arrow.
        News(screen, "Turkey", null, Haberler.NewNeeds, 0);
        for (int i = 0; i < 12; i++) News(screen, "China", "Qatar", Haberler.DownPrestige, i + 1);
        Open(screen, list);

        Assert.Equal(("| 13", 13), (screen.Driver.Text("t_mesajSayisi"), list.content.RowCount));
        Assert.Equal("Turkey", Rows(list)[0].Who);
    }

    [Fact]
    public void Deleting_a_row_removes_that_message_and_no_other_and_the_last_one_leaves_0()
    {
        var (screen, list, _) = List();
        News(screen, "China", "Qatar", Haberler.UpPrestige, 5);
        News(screen, "Japan", "Greece", Haberler.UpPrestige, 6);
        News(screen, "Iran", "Bulgaria", Haberler.UpPrestige, 7);
        // The messages are kept by reference before the deletion, because positions in the log
        // shift once the middle one is gone.
        var (first, third) = (screen.Game.News.haberler[0], screen.Game.News.haberler[2]);
        Open(screen, list);

        var (x, y) = Centre(list.content.Row(1).Children[3]);
        screen.Driver.ClickAt(x, y);

        Assert.Equal([first, third], screen.Game.News.haberler);
        Assert.Equal(["China -> Qatar", "Iran -> Bulgaria"], Rows(list).Select(r => r.Who));
        Assert.Equal("| 2", screen.Driver.Text("t_mesajSayisi"));

        list.Remove_Message(first);
        // Removing the same message twice must neither throw nor take another one, so the third is
        // still there for the next call.
        list.Remove_Message(first);
        list.Remove_Message(third);
        Assert.Equal(("| 0", 0), (screen.Driver.Text("t_mesajSayisi"), list.content.RowCount));
    }

    [Fact]
    public void Opened_over_the_running_game_it_pauses_and_its_close_resumes_in_mode_start()
    {
        var (screen, list, _) = List();
        Open(screen, list);
        Assert.Equal((1, false, OyunModu.Mesaj), (screen.Pauses, screen.ClockRuns, screen.Game.Ui.oyunModu));
        // Opening closes the other panels through the screen's callback, and makes no other
        // recorded call.
        Assert.Equal(["Panelleri_Kapat"], screen.Calls);

        Assert.True(screen.Driver.Click("b_mesajlarKapat"));

        Assert.Equal((1, true, OyunModu.Start), (screen.Resumes, screen.ClockRuns, screen.Game.Ui.oyunModu));
        Assert.False(screen.Driver.IsShown("p_Mesajlar"));
    }

    [Fact]
    public void Opened_over_the_browser_and_closed_it_leaves_the_clock_paused_until_the_browser_closes()
    {
        var (screen, list, _) = List();
        screen.OpenBrowser();

        Open(screen, list);
        // The browser had already paused the clock, so the list adds no pause of its own, and
        // closing the list must not resume what it did not stop. The single resume comes from
        // CloseBrowser.
        list.Mesajlari_Kapat();
        Assert.Equal((1, false), (screen.Pauses, screen.ClockRuns));

        screen.CloseBrowser();
        Assert.Equal((1, true), (screen.Resumes, screen.ClockRuns));
    }

    [Fact]
    public void A_click_on_a_messages_text_flies_the_map_to_its_country_and_closes_the_list()
    {
        var (screen, list, _) = List();
        News(screen, "China", "Qatar", Haberler.BaseEstablished, 0);
        Open(screen, list);

        var (x, y) = Centre(list.content.Row(0).Children[1]);
        screen.Driver.ClickAt(x, y);
        // 120 ticks of a sixtieth make two seconds, enough for the flight to end. The comparison
        // is exact, so the camera has to land on the country's centre and not merely near it.
        for (int i = 0; i < 120; i++) screen.Game.Tick(1f / 60);

        var qatar = screen.Game.Map.Find("Qatar")!;
        Assert.Equal((qatar.CentreX, qatar.CentreY), (screen.Game.Map.Camera.CentreX, screen.Game.Map.Camera.CentreY));
        Assert.False(screen.Driver.IsShown("p_Mesajlar"));
        Assert.Equal(OyunModu.Start, screen.Game.Ui.oyunModu);
    }

    [Fact]
    public void The_language_is_read_when_the_list_is_first_shown_and_kept_after()
    {
        var (screen, list, language) = List("en");
        News(screen, "China", "Qatar", Haberler.BaseEstablished, 0);
        // Switching after construction but before the first opening tells the two moments apart:
        // Turkish text proves the language is read on showing. The later switch to English must
        // then have no effect.
        language.SetLanguage("tr");
        Open(screen, list);
        list.Mesajlari_Kapat();

        language.SetLanguage("en");
        Open(screen, list);

        Assert.Equal("Askeri Üs Kuruldu", Rows(list)[0].What);
    }

    private static (float, float) Centre(Widget w) => (w.Rect.X + w.Rect.Width / 2, w.Rect.Y + w.Rect.Height / 2);
}
