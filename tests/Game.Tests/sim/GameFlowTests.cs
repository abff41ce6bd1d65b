/*
 * Exercises the game's flow object, reached as game.Gm, from the first frames through confirming a
 * country, pausing and starting, to the end and its award. A test builds a small world with
 * TinyWorld, or lets Play.As build one and confirm a country, then calls the flow directly and
 * reads the registry, settings, clock and human power it changed. The two recorders stand where
 * the tutorial overlay and the screen would be and log calls as text, so an expected list checks
 * order and number together. Time moves only when a test calls Tick or Seconds, so anything
 * delayed has to be waited for before it is asserted.
 */
using SixteenPowers.Ai;
using SixteenPowers.Platform;
using SixteenPowers.Sim;

namespace SixteenPowers.Tests.Sim;

public class GameFlowTests
{
    /// <summary>
    /// Logs each command with its argument, so "start 0" followed by "language 1" proves the order
    /// as well as the values. The two events have empty accessors: a handler may subscribe, but
    /// nothing is stored and neither event can fire from here.
    /// </summary>
    private sealed class RecordingOverlay : ITutorialOverlay
    {
        public List<string> Calls { get; } = new();
        public void StartTutorial(int number) => Calls.Add($"start {number}");
        public void SetLanguage(int language) => Calls.Add($"language {language}");
        public void StopTutorial() => Calls.Add("stop");
        public void Hide() => Calls.Add("hide");
        public bool HoldsTheClock => false;
        public bool ShowsCards => true;
        public event Action? MapHandedOver { add { } remove { } }
        public event Action? Finished { add { } remove { } }
    }

    private sealed class RecordingScreen : IGameScreenPort
    {
        public List<string> Calls { get; } = new();
        public void Game_Loaded() => Calls.Add("loaded");
        public void Country_Confirmed() => Calls.Add("confirmed");
        public void Game_Ended() => Calls.Add("ended");
        /// <summary>
        /// Set once at construction; the click test uses it to answer for a screen that does or
        /// does not refuse map clicks.
        /// </summary>
        public bool MapClicksBlocked { get; init; }
    }

    [Fact]
    public void The_game_tells_the_screen_it_is_shown_on_of_a_confirmation_and_of_the_end()
    {
        var game = TinyWorld.WithMajorPowersAnd().Unshown().Build();
        var screen = new RecordingScreen();
        // The screen has to be attached before the country is confirmed, or "confirmed" would be
        // missing from the log. "loaded" is absent from the expected list, so attaching to a built
        // game does not send it.
        game.Gm.ShowOn(screen);
        Play.As(game, "Turkey");
        game.Gm.Game_Finished();
        Assert.Equal(["confirmed", "ended"], screen.Calls);
    }

    [Fact]
    public void A_game_shown_on_no_screen_pays_its_award_once_the_frame_after_it_ends()
    {
        var world = TinyWorld.WithMajorPowersAnd("Greece").Unshown();
        var game = Play.As(world, "Greece");
        // Worked out before the end so that the payment is compared with an independent figure.
        // The check for more than zero keeps a payment of nothing from passing.
        int earned = SixteenPowers.World.Fonksiyon.You_Earned(game.Human());
        Assert.True(earned > 0);
        var credits = new List<int>();
        // Reads the stored balance at the moment the event fires, so a matching entry also proves
        // that the award was written to the settings before Credited was raised.
        game.Award.Credited += () => credits.Add(world.Settings.GetInt("kasa"));

        game.Gm.Game_Finished();
        // Ending the game credits nothing by itself; the payment needs a frame. Two frames are
        // then run because a repeated payment on the second would add another entry to the list.
        Assert.Empty(credits);
        game.Tick(GameSession.FrameStep);
        game.Tick(GameSession.FrameStep);

        Assert.Equal([earned], credits);
        Assert.True(game.Award.Given);
    }

    [Theory]
    [InlineData(false, "Greece")]
    [InlineData(true, null)]
    public void A_map_click_selects_its_country_unless_the_screen_blocks_map_clicks(bool blocked, string? selected)
    {
        var game = TinyWorld.With("Turkey", "Greece").Unshown().Build();
        game.Gm.ShowOn(new RecordingScreen { MapClicksBlocked = blocked });
        game.Registry.OnCountrySelect(game.Map.Find("Greece")!);
        // The null-conditional read turns "nothing selected" into null, which is what the blocked
        // row expects.
        Assert.Equal(selected, game.Registry.secilenUlke?.Name);
    }

    [Fact]
    public void A_first_start_writes_the_default_drag_and_zoom_and_applies_stored_ones()
    {
        var world = TinyWorld.With("Turkey");
        var game = world.Build();
        // Build has already run the start by now, so the defaults can be read back from the
        // settings. The later Verileri_Al call must pick up 0.3 and 0.4 rather than write 0.12 and
        // 0.15 over them.
        Assert.Equal((0.12f, 0.15f), (world.Settings.GetFloat("drag"), world.Settings.GetFloat("zoom")));
        world.Settings.SetFloat("drag", 0.3f);
        world.Settings.SetFloat("zoom", 0.4f);
        game.Gm.Verileri_Al();
        Assert.Equal((0.3f, 0.4f), (game.Map.DragSensitivity, game.Map.ZoomSensitivity));
    }

    /// <summary>
    /// The three flags say whether kolay, normal and zor may still be chosen. The last row shows
    /// that an unfamiliar word is stored as given, yet blocks the same button as "normal": with
    /// "hard" stored, kolay and zor are allowed and normal is not.
    /// </summary>
    [Theory]
    [InlineData("kolay", false, true, true)]
    [InlineData("zor", true, true, false)]
    [InlineData("normal", true, false, true)]
    [InlineData("hard", true, false, true)]
    public void The_chosen_difficulty_is_the_button_that_cannot_be_clicked(string value, bool kolay, bool normal, bool zor)
    {
        var game = TinyWorld.With("Turkey").Build();
        Assert.Equal("normal", game.Gm.oyunZorlugu);
        game.Gm.ZorlukButton(value);
        // Pressing a second time must leave the value alone, which rules out a toggle.
        game.Gm.ZorlukButton(value);
        Assert.Equal(value, game.Gm.oyunZorlugu);
        bool Allowed(string word) => game.Actions.Difficulty(word).Check().Allowed;
        Assert.Equal((kolay, normal, zor), (Allowed("kolay"), Allowed("normal"), Allowed("zor")));
    }

    [Fact]
    public void The_game_flows_start_resets_the_difficulty_to_normal()
    {
        // Create stops before the first frames, unlike the Build used in the other tests, leaving
        // room to plant "zor" for the start to overwrite.
        var game = TinyWorld.With("Turkey").Create();
        game.Gm.oyunZorlugu = "zor";
        game.RunFirstFrames();
        Assert.Equal("normal", game.Gm.oyunZorlugu);
    }

    [Fact]
    public void Confirming_a_major_power_takes_it_over_and_switches_its_brain_off()
    {
        // The first name is the country to play; the names after it join the map beside the homes
        // of the major powers. Japan already has a power, so the count stays at 16 instead of
        // growing.
        var game = Play.As("Japan", "Greece");
        var japan = game.Human();
        Assert.Equal(16, game.Registry.anaOyuncularGO.Count);
        Assert.Equal("Japan", japan.oyuncuName);
        Assert.True(japan.isAnaOyuncu && game.Country("Japan").isAnaOyuncu);
        Assert.False(japan.Entity.Get<Bilgisayar>()!.Enabled);
        // Only the human's brain may be off. The human is filtered out first because the assertion
        // covers the whole remaining list.
        Assert.All(game.Registry.anaOyuncularGO.Where(o => o != japan), o => Assert.True(o.Entity.Get<Bilgisayar>()!.Enabled));
        Assert.Same(japan, game.Gm.gercekOyuncu);
        Assert.Same(game.Country("Japan"), game.Gm.gercekUlke);
        Assert.Equal(Model.OyunModu.Start, game.Ui.oyunModu);
        Assert.True(game.Gm.isGameStarted);
    }

    [Fact]
    public void Confirming_any_other_country_makes_a_seventeenth_power_whose_home_leaves_the_free_lists()
    {
        var game = Play.As("Greece", "Greece", "Qatar");
        var greece = game.Human();
        game.Tick(0.5f);
        Assert.Equal(17, game.Registry.anaOyuncularGO.Count);
        // The new power goes to the end of anaOyuncularGO and its country to the end of
        // anaOyuncular, so the last entries of the two lists belong together.
        Assert.Same(greece, game.Registry.anaOyuncularGO[^1]);
        Assert.Equal(game.Map.Find("Greece"), game.Registry.anaOyuncular[^1]);
        Assert.Same(game.Scene.Find("Oyuncular"), game.Scene.Find("oyuncuGreece")!.Parent);
        var home = game.Country("Greece");
        Assert.True(home.isPlayer && home.isKaynakAktif);
        // The country's active yield and resource name must equal those held in its ulkeKaynak,
        // which goes with isKaynakAktif being set.
        Assert.Equal((home.ulkeKaynak.kaynakGetiri, home.ulkeKaynak.kaynakAdi), (home.ulkeGetirisi, home.ulkeKaynagi));
        Assert.DoesNotContain(home, game.Registry.kaynakliveBostaUlkeler);
        Assert.DoesNotContain(home, game.Registry.kaynaksizveBostaUlkeler);
        Assert.Equal([home], greece.oyuncuUlkeleri);
        // The income equals the home's yield because the home is the only country owned at this
        // point.
        Assert.Equal((500, 100, home.ulkeGetirisi), (greece.oyuncuPara, greece.halkPuani, greece.turnGetiri));
        Assert.False(greece.Entity.Get<Bilgisayar>()!.Enabled);
    }

    [Fact]
    public void A_pending_start_reward_is_granted_once_at_the_next_start_and_not_counted_in_the_totals()
    {
        var game = Play.As("Turkey", "Greece");
        var human = game.Human();
        game.Gm.Game_Paused();
        // The flag is raised while the game is paused, so the next Game_Started is the one to pay
        // it. A second pause and start follow to show that the flag was used up.
        game.Gm.isOdul1 = true;
        var events = game.RecordEvents();
        game.Gm.Game_Started();
        game.Gm.Game_Paused();
        game.Gm.Game_Started();
        // The other reward test shows 500 as the opening money, so this reward adds 1500. The last
        // two zeros are the running totals, which bought points raise but granted points must not.
        Assert.Equal((2000, 30, 50, 0, 0), (human.oyuncuPara, human.orduPuan, human.istihbaratPuani, human.topOrduPuani, human.topIstihbaratPuani));
        Assert.Equal(["money", "date", "date", "date"], events);
    }

    [Fact]
    public void A_pending_money_reward_is_granted_by_the_reward_check()
    {
        var game = Play.As("Turkey", "Greece");
        // With no reward pending the check leaves the opening 500. After isOdul2 is set the first
        // check adds 2000, and the second adds nothing, giving 2500 rather than 4500.
        game.Gm.OdulKontrol();
        Assert.Equal(500, game.Human().oyuncuPara);
        game.Gm.isOdul2 = true;
        game.Gm.OdulKontrol();
        game.Gm.OdulKontrol();
        Assert.Equal(2500, game.Human().oyuncuPara);
    }

    [Fact]
    public void The_tutorial_restarts_at_every_start_until_it_is_finished()
    {
        var world = TinyWorld.WithMajorPowersAnd("Greece");
        world.Settings.SetInt("tutLanguage", 1);
        world.Settings.SetInt("tutFinished", 0);
        var overlay = new RecordingOverlay();
        var game = world.Tutorial(overlay).Build();
        Play.As(game, "Turkey");
        // The tutorial waits after a start: it has not begun at 1.5 seconds and has by 2. Shorter
        // waits in this test would find the overlay log empty.
        game.Seconds(1.5f);
        Assert.False(game.Gm.firstTutorial);
        game.Seconds(0.5f);
        Assert.Equal(["start 0", "language 1"], overlay.Calls);
        Assert.True(game.Gm.firstTutorial && game.Gm.IsTutorialRunning);
        game.Gm.Game_Paused();
        game.Gm.Game_Started();
        game.Seconds(2);
        // Two more calls mean that the pause and start ran the whole opening again, start and
        // language, because tutFinished is still 0.
        Assert.Equal(4, overlay.Calls.Count);
        game.Gm.Tutorial_Kapat();
        Assert.Equal(1, world.Settings.GetInt("tutFinished"));
        Assert.False(game.Gm.firstTutorial || game.Gm.IsTutorialRunning);
        game.Gm.Game_Paused();
        game.Gm.Game_Started();
        // Three seconds is longer than the delay seen above, so a third "start 0" would have
        // appeared by now if the finished setting were ignored.
        game.Seconds(3);
        Assert.Equal(["start 0", "language 1", "start 0", "language 1", "stop", "hide", "hide"], overlay.Calls);
    }

    [Fact]
    public void Game_over_sets_the_mode_and_stops_the_clock()
    {
        var game = Play.As("Turkey", "Greece");
        game.Tick(0.5f);
        game.Gm.Game_Finished();
        // Repeating the end must leave the same state: finished and paused, with isGameStarted
        // false.
        game.Gm.Game_Finished();
        Assert.True(game.Gm.isGameFinished && game.Gm.isGamePaused && !game.Gm.isGameStarted);
        Assert.True(game.Ui.isGameOver);
        Assert.True(game.Clock.isStoped);
    }
}

