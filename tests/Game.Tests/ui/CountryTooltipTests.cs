/*
 * Checks the card that describes the country under the pointer: its four lines, when it hides and
 * which side of the pointer it takes. The driver moves the pointer and tooltip.Refresh then
 * updates the card, so a test has to call both, in that order. Tests of the card's place also lay
 * out the tree after Refresh, before they read its Rect.
 */
using SixteenPowers.Model;
using SixteenPowers.Tests.Platform.Ui;
using SixteenPowers.Ui;

namespace SixteenPowers.Tests.Ui;

public class CountryTooltipTests
{
    private readonly TestScreen screen = new("Turkey", "France", "Greece");
    private readonly CountryTooltip tooltip;

    /// <summary>
    /// Sharing screen.Router lets the tooltip see the pointer that the driver moves. The expected
    /// lines in the Hover tests rely on the language being English.
    /// </summary>
    public CountryTooltipTests() => tooltip = new CountryTooltip(screen.Router, screen.Game.Registry, new FixedWidthText(), TestLanguages.In("en"));

    private Oyuncu Power(string home) => screen.Game.Scene.Find(EntityNames.Power(home))!.Get<Oyuncu>()!;

    /// <summary>
    /// Gives the country a known, active resource, so the resource line does not depend on what the
    /// game dealt out.
    /// </summary>
    private Ulke Country(string name, string resource)
    {
        var ulke = screen.Game.Registry.UlkeOf(name)!;
        ulke.ulkeKaynak = new Kaynak(resource, 1000, 50);
        ulke.ActivateResource();
        return ulke;
    }

    /// <summary>
    /// Returns the name, owner, resource and prestige lines in that order, after checking that the
    /// card is shown.
    /// </summary>
    private string[] Hover(string country)
    {
        screen.Driver.HoverCountry(country);
        tooltip.Refresh();
        // A second frame on the same spot: the card under the pointer must not hide the country.
        screen.Driver.Idle();
        tooltip.Refresh();
        Assert.True(screen.Driver.IsShown(CountryTooltip.PanelName));
        return [.. new[] { CountryTooltip.NameLabel, CountryTooltip.OwnerLabel, CountryTooltip.ResourceLabel, CountryTooltip.PrestigeLabel }.Select(screen.Driver.Text)];
    }

    [Fact]
    public void A_free_country_reads_free_with_its_resource_and_the_power_with_the_most_prestige()
    {
        var greece = Country("Greece", "Gold");
        greece.Oyuncuya_Itibar_Ekle(Power("Turkey"), 25);
        greece.Oyuncuya_Itibar_Ekle(Power("France"), 40);

        Assert.Equal(["Greece", "Owner: free", "Resource: Gold", "Most prestige: France (40)"], Hover("Greece"));
    }

    [Fact]
    public void A_powers_home_names_the_power_and_a_country_where_nobody_has_prestige_says_so()
    {
        Country("Turkey", "Oil");

        Assert.Equal(["Turkey", "Owner: Turkey", "Resource: Oil", "Most prestige: nobody"], Hover("Turkey"));
    }

    [Fact]
    public void A_country_held_through_a_base_names_its_holder_and_a_Turkish_tooltip_is_Turkish_names_included()
    {
        var greece = Country("Greece", "Gold");
        // The base makes France the holder but gives it no prestige, so the last line still says
        // nobody.
        greece.Ulke_Us_Kur(Power("France"));
        // With the flag off the line reads "yok", although the Gold set above is still in
        // ulkeKaynak.
        greece.isKaynakAktif = false;

        // The lines are built directly here because the tooltip field is tied to English.
        var lines = CountryTooltipLines.Of(screen.Game.Registry, greece, TestLanguages.In("tr"));

        Assert.Equal(new CountryTooltipLines("Yunanistan", "Sahibi: Fransa", "Kaynak: yok", "En çok itibar: kimse"), lines);
    }

    [Fact]
    public void The_tooltip_hides_over_a_widget_and_over_the_ocean()
    {
        screen.ButtonOver("Greece", "b_over");
        // The card is shown over Turkey first, so that its disappearance over the button, which
        // covers Greece, can be seen.
        Hover("Turkey");

        screen.Driver.HoverAt(screen.Driver.CentreOf("b_over").X, screen.Driver.CentreOf("b_over").Y);
        tooltip.Refresh();
        Assert.False(screen.Driver.IsShown(CountryTooltip.PanelName));

        Hover("Turkey");
        screen.Driver.HoverAt(20, 20);
        tooltip.Refresh();
        Assert.False(screen.Driver.IsShown(CountryTooltip.PanelName));
    }

    [Fact]
    public void Near_the_windows_corner_the_card_flips_to_stay_inside_the_window()
    {
        var greece = screen.Game.Map.Find("Greece")!;
        // Looking to the left of Greece moves the country towards the right edge of the window,
        // where the card has to go to the other side of the pointer.
        screen.Game.Map.Camera.LookAt(greece.CentreX - 630f / TestScreen.Width, 0.5f, 1);

        Hover("Greece");
        screen.Tree.LayOut(TestScreen.Width, TestScreen.Height);

        var card = screen.Tree.Find(CountryTooltip.PanelName)!.Rect;
        Assert.True(card.Inside(TestScreen.Width, TestScreen.Height), $"{card}");
        var (x, y) = screen.Router.Pointer;
        Assert.True(card.Right < x && card.Bottom < y, $"{card} should lie above and left of the pointer at {x}, {y}");
    }

    /// <summary>
    /// One panel blocks only the place below right and leaves three corners to choose from; four
    /// panels leave none, so the card must not be shown.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(4, false)]
    public void The_card_takes_a_side_of_the_pointer_that_covers_no_panel_and_stays_away_when_every_side_would(int blockedSides, bool shown)
    {
        Hover("Greece");
        var (x, y) = screen.Router.Pointer;
        // The pointer is in window pixels and a layout in tree units, hence the division by the
        // scale. An offset of -408 puts a panel 400 wide 8 units left of the pointer, and -308
        // does the same above it for a height of 300.
        float scale = screen.Tree.Scale;
        // Panels filling the corners round the pointer, below right first, the pointer itself left free.
        (float Dx, float Dy)[] corners = [(8, 8), (-408, 8), (8, -308), (-408, -308)];
        var panels = corners.Take(blockedSides)
            .Select((c, i) => screen.Tree.Root.Add(new SixteenPowers.Platform.Ui.Panel("p_block" + i)
            {
                Layout = SixteenPowers.Platform.Ui.Layout.At(SixteenPowers.Platform.Ui.Anchor.TopLeft, x / scale + c.Dx, y / scale + c.Dy, 400, 300),
            }))
            .ToList();
        // The new panels need their rectangles before Refresh looks for a free side, and the card
        // needs a second layout before its own is compared with theirs.
        screen.Tree.LayOut(TestScreen.Width, TestScreen.Height);

        tooltip.Refresh();
        screen.Tree.LayOut(TestScreen.Width, TestScreen.Height);

        Assert.Equal(shown, screen.Driver.IsShown(CountryTooltip.PanelName));
        var card = screen.Tree.Find(CountryTooltip.PanelName)!.Rect;
        if (shown) Assert.DoesNotContain(panels, p => p.Rect.Overlaps(card));
    }
}
