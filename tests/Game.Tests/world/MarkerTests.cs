/*
 * Checks the markers that stand on countries: resource pictures, small conquest flags and home
 * flags. The add calls on the game's functions place a marker on the map and store it in the
 * country's ulkeSpriteGO, destroying the one it replaces. The map's marker list and version must
 * follow these changes. Later tests advance the clock frame by frame to watch blinking, and click
 * the map to see which country is selected.
 */
using SixteenPowers.World;

namespace SixteenPowers.Tests.World;

public class MarkerTests
{
    /// <summary>
    /// Names match by exact case: "Coal" finds its own picture, while "coal" falls through to gas
    /// just as the unknown "Silver" does.
    /// </summary>
    [Theory]
    [InlineData("Coal", "Flags/sprites/coal")]
    [InlineData("Diamond", "Flags/sprites/diamond")]
    [InlineData("Gold", "Flags/sprites/gold")]
    [InlineData("Oil", "Flags/sprites/oil")]
    [InlineData("Uranium", "Flags/sprites/uranium")]
    [InlineData("Gas", "Flags/sprites/gas")]
    [InlineData("coal", "Flags/sprites/gas")]
    [InlineData("Silver", "Flags/sprites/gas")]
    public void A_resource_shows_its_picture_and_an_unknown_name_the_gas_picture(string resource, string sprite)
    {
        var game = TinyWorld.With("Chad").Build();
        var chad = game.Registry.UlkeOf("Chad")!;

        game.Functions.Add_Kaynak_Oyuncu(chad.ulkeSahibi, resource, chad);

        Assert.Equal(sprite, chad.ulkeSpriteGO!.Sprite);
        Assert.Equal(Fonksiyon.ResourceScale, chad.ulkeSpriteGO.Scale);
        Assert.Null(chad.ulkeSpriteGO.Blink);
    }

    [Fact]
    public void A_new_marker_destroys_the_old_so_a_country_never_shows_two()
    {
        var game = TinyWorld.With("Turkey", "Chad").Build();
        var chad = game.Registry.UlkeOf("Chad")!;
        var turkey = game.Map.Find("Turkey")!;

        game.Functions.Add_Kaynak_Oyuncu(chad.ulkeSahibi, "Oil", chad);
        // Each marker is kept before the next call, because ulkeSpriteGO will then point to the
        // replacement and the old one could no longer be checked.
        var picture = chad.ulkeSpriteGO!;
        game.Functions.Add_Bayrak_Oyuncu_Fethedilen(chad.ulkeSahibi, turkey, chad);
        var smallFlag = chad.ulkeSpriteGO!;
        game.Functions.Add_Bayrak_Oyuncu(chad.ulkeSahibi, chad);

        Assert.True(picture.IsDestroyed);
        Assert.True(smallFlag.IsDestroyed);
        Assert.Equal("Flags/sprites/Turkey", smallFlag.Sprite);
        Assert.Equal(Fonksiyon.SmallFlagScale, smallFlag.Scale);
        // Markers are found by position rather than through the country, so a leftover that Chad
        // no longer refers to would still be caught.
        var onChad = game.Map.Markers.Where(m => m.X == chad.ulkeSahibi.CentreX && m.Y == chad.ulkeSahibi.CentreY);
        // Assert.Single returns the one element it finds, so this line proves both that one marker
        // stands on Chad and that it is the one Chad holds.
        Assert.Same(chad.ulkeSpriteGO, Assert.Single(onChad));
        Assert.Equal(Fonksiyon.HomeFlagScale, chad.ulkeSpriteGO!.Scale);
    }

    [Fact]
    public void Replacing_a_marker_keeps_the_others_in_the_order_they_were_placed()
    {
        var game = TinyWorld.With("Turkey", "Chad", "Brazil").Build();
        var (turkey, chad, brazil) = (game.Registry.UlkeOf("Turkey")!, game.Registry.UlkeOf("Chad")!, game.Registry.UlkeOf("Brazil")!);
        game.Functions.Add_Kaynak_Oyuncu(turkey.ulkeSahibi, "Oil", turkey);
        game.Functions.Add_Kaynak_Oyuncu(chad.ulkeSahibi, "Gold", chad);
        game.Functions.Add_Kaynak_Oyuncu(brazil.ulkeSahibi, "Coal", brazil);
        var chadPicture = chad.ulkeSpriteGO!;

        game.Functions.Add_Kaynak_Oyuncu(chad.ulkeSahibi, "Gas", chad);
        // A replacement joins the end of the list instead of taking the old slot: Turkey, Chad,
        // Brazil becomes Turkey, Brazil, Chad.
        Assert.Equal([turkey.ulkeSpriteGO!, brazil.ulkeSpriteGO!, chad.ulkeSpriteGO!], game.Map.Markers);
        // Read after Chad's replacement, so that only the two calls below can move it. Turkey's
        // new picture accounts for both steps, one for the marker added and one for the marker
        // removed.
        int version = game.Map.MarkerVersion;
        game.Map.DestroyMarker(chadPicture);
        game.Functions.Add_Kaynak_Oyuncu(turkey.ulkeSahibi, "Diamond", turkey);

        // The marker destroyed a second time changes nothing; the new picture comes and the old goes.
        Assert.Equal(version + 2, game.Map.MarkerVersion);
        Assert.Equal([brazil.ulkeSpriteGO!, chad.ulkeSpriteGO!, turkey.ulkeSpriteGO!], game.Map.Markers);
        Assert.Equal(["Flags/sprites/coal", "Flags/sprites/gas", "Flags/sprites/diamond"], game.Map.Markers.Select(m => m.Sprite));
    }

    /// <summary>
    /// The flag starts shown and flips at each fifth of a second: 0.1 falls in the first fifth
    /// (shown), 0.3 in the second (hidden), 0.5 in the third (shown) and 2.7 in the fourteenth
    /// (hidden). At 3.1 the pattern would be in its sixteenth fifth and hidden, so being shown
    /// there proves that the blinking has ended.
    /// </summary>
    [Theory]
    [InlineData(0.1, true)]
    [InlineData(0.3, false)]
    [InlineData(0.5, true)]
    [InlineData(2.7, false)]
    [InlineData(3.1, true)]
    [InlineData(10, true)]
    public void A_new_flag_blinks_every_fifth_of_a_second_for_three_seconds_then_rests(double seconds, bool shown)
    {
        var game = TinyWorld.With("Turkey", "Chad").Build();
        game.Registry.Ana_Oyunculara_Bayrak();
        var flag = game.Registry.UlkeOf("Turkey")!.ulkeSpriteGO!;

        // Time passes in whole frames of a sixtieth, so 0.3 seconds is 18 ticks. Rounding before
        // the cast keeps a product that lands just under a whole number from losing a frame.
        for (int frame = 0; frame < (int)Math.Round(seconds * 60); frame++) game.Tick(1f / 60);

        Assert.Equal(shown, flag.Visible);
        Assert.False(flag.IsDestroyed);
        Assert.Contains(flag, game.Map.Markers);
    }

    [Fact]
    public void A_flag_that_has_finished_blinking_stays_shown_and_resource_pictures_never_blink()
    {
        var game = TinyWorld.With("Turkey", "Chad").Build();
        game.Registry.Ana_Oyunculara_Bayrak();
        var flag = game.Registry.UlkeOf("Turkey")!.ulkeSpriteGO!;
        var chad = game.Registry.UlkeOf("Chad")!;
        game.Functions.Add_Kaynak_Oyuncu(chad.ulkeSahibi, "Oil", chad);
        var picture = chad.ulkeSpriteGO!;
        // 240 frames make four seconds, which is past the three seconds of blinking; the 20
        // seconds that follow must then show no flicker in any frame.
        for (int frame = 0; frame < 60 * 4; frame++) game.Tick(1f / 60);

        for (int frame = 0; frame < 60 * 20; frame++)
        {
            game.Tick(1f / 60);
            Assert.True(flag.Visible);
            Assert.True(picture.Visible);
        }
    }

    [Fact]
    public void The_start_of_play_paints_every_home_in_its_power_colour()
    {
        var game = TinyWorld.With("Turkey", "Chad", "Brazil").Build();

        game.Registry.Ana_Oyunculara_Bayrak();

        foreach (var power in game.Registry.anaOyuncularGO)
        {
            Assert.Equal(power.oyuncuRenk, game.Map.SurfaceColour(power.oyuncuCountry));
            Assert.Equal("Flags/sprites/" + power.oyuncuName, power.oyuncuUlkeleri[0].ulkeSpriteGO!.Sprite);
        }
        // Chad is no major power, so it keeps no colour at all rather than a default one.
        Assert.Null(game.Map.SurfaceColour(game.Map.Find("Chad")!));
    }

    [Fact]
    public void A_click_on_a_marker_reaches_its_country_and_the_ocean_or_a_hidden_country_raise_nothing()
    {
        var game = TinyWorld.With("Turkey", "Chad").Small("Monaco").Build();
        game.Registry.Ana_Oyunculara_Bayrak();
        var clicked = new List<string>();
        game.Registry.CountrySelected += c => clicked.Add(c.Name);
        var flag = game.Registry.UlkeOf("Turkey")!.ulkeSpriteGO!;
        var monaco = game.Map.Find("Monaco")!;

        // Only the first click hits a visible country. The other two land on open ocean and on
        // Monaco, which is too small to be shown; they must neither raise the event nor clear the
        // selection made by the first.
        game.Map.Click(flag.X, flag.Y);
        game.Map.Click(0.3f, -0.4f);
        game.Map.Click(monaco.CentreX, monaco.CentreY);

        Assert.Equal(["Turkey"], clicked);
        Assert.Same(game.Map.Find("Turkey"), game.Registry.secilenUlke);
    }
}
