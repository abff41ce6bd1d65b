using System.Text.RegularExpressions;
using SixteenPowers.Content;
using SixteenPowers.Journal;
using SixteenPowers.Persistence;
using SixteenPowers.Tests.Journal;
using SixteenPowers.Tests.Content;
using SixteenPowers.Ui.Tour;

namespace SixteenPowers.Tests.Desktop;

/// <summary>The real executable in a virtual display. One class, so that its runs never share a display.</summary>
public sealed class WindowSmokeTests : IDisposable
{
    private readonly string temp = Directory.CreateTempSubdirectory("sixteen-powers-smoke-").FullName;

    public void Dispose() => Directory.Delete(temp, recursive: true);

    /// <summary>The cards' edge colour, drawn opaque; the map has no such blue-grey of its own.</summary>
    private const int CardEdge = 84 << 16 | 98 << 8 | 128;

    [Fact]
    public void Thirty_frames_of_a_first_start_show_the_main_menu_over_the_map_with_the_terms_asked_and_exit_cleanly()
    {
        string shot = Path.Combine(temp, "shot.png");

        var run = DesktopRun.Start(temp, "--frames", "30", "--screenshot", shot, "--seed", "1");

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Error}");
        Assert.StartsWith("Terms of Service has been accepted: False", run.Error);
        var colours = PngPixels.DistinctColours(File.ReadAllBytes(shot));
        // Ocean, land shades, frontiers, clouds, the menu's cards and text: far more than a flat fill.
        Assert.True(colours.Count > 100, $"the screenshot has only {colours.Count} colours");
    }

    [Theory]
    [InlineData("1280x720")]
    [InlineData("800x600")]
    [InlineData("1920x1080")]
    public void The_first_frame_drawn_straight_onto_the_window_shows_the_menu_as_the_frames_kept_in_layers_after_it(string size)
    {
        string first = Path.Combine(temp, "first.png"), kept = Path.Combine(temp, "kept.png");

        // The second frame draws the map at rest into its layer; by the third the widgets are kept
        // in theirs. A window that opens at another size than the default is resized before its first frame.
        var runs = new[] { DesktopRun.Start(temp, "--frames", "1", "--screenshot", first, "--seed", "1", "--window", size),
            DesktopRun.Start(temp, "--frames", "3", "--screenshot", kept, "--seed", "1", "--window", size) };

        Assert.All(runs, r => Assert.True(r.ExitCode == 0, r.Error));
        // A coarser coast, the clouds two frames on and the layers' rounding are all that may differ.
        double differing = PngPixels.ShareDiffering(File.ReadAllBytes(first), File.ReadAllBytes(kept), tolerance: 48);
        Assert.True(differing < 0.01, $"{differing:P2} of the first frame differs from the third");
    }

    [Fact]
    public void Each_map_style_draws_its_own_sea()
    {
        string first = Path.Combine(temp, "map1.png"), night = Path.Combine(temp, "map4.png");

        var runs = new[] { DesktopRun.Start(temp, "--frames", "3", "--screenshot", first, "--map-style", "1"),
            DesktopRun.Start(temp, "--frames", "3", "--screenshot", night, "--map-style", "4", "--scheme", "white") };

        Assert.All(runs, r => Assert.True(r.ExitCode == 0, r.Error));
        const int nightSea = 14 << 16 | 20 << 8 | 34, firstSea = 118 << 16 | 165 << 8 | 204;
        var (a, b) = (PngPixels.DistinctColours(File.ReadAllBytes(first)), PngPixels.DistinctColours(File.ReadAllBytes(night)));
        Assert.True(a.Contains(firstSea) && !a.Contains(nightSea), "Map 1 has not its sea");
        Assert.True(b.Contains(nightSea) && !b.Contains(firstSea), "Map 4 has not its sea");
    }

    [Fact]
    public void With_music_on_a_null_sound_device_plays_the_game_without_a_word_on_stderr()
    {
        // The sound library's own null device: a machine with sound, short of the speakers.
        string home = Directory.CreateDirectory(Path.Combine(temp, "home")).FullName;
        File.WriteAllText(Path.Combine(home, ".asoundrc"), "pcm.!default { type null }\n");
        Directory.CreateDirectory(Path.Combine(temp, "sixteen-powers"));
        File.WriteAllText(Path.Combine(temp, "sixteen-powers", "settings.json"), "{\"Ints\":{\"sound\":1,\"soundButton\":1}}");

        var run = DesktopRun.StartAtHome(temp, home, "--frames", "60", "--seed", "1", "--game", "--settings-dir", Path.Combine(temp, "sixteen-powers"));

        // The menu's start-up reports the terms and consent, and the adverts their loading; nothing else may speak.
        string[] ours = ["Terms of Service", "Ads personalization", "Is user possibly", "Handle"];
        Assert.Equal(0, run.ExitCode);
        Assert.All(run.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries), line => Assert.Contains(ours, o => line.StartsWith(o)));
    }

    [Fact]
    public void A_pointer_held_over_a_country_beside_the_first_panel_brings_up_its_tooltip_card()
    {
        string over = Path.Combine(temp, "over.png"), beside = Path.Combine(temp, "beside.png");

        var hovering = DesktopRun.Start(temp, "--frames", "5", "--screenshot", over, "--seed", "1", "--hover", "Australia");
        // A fresh virtual display rests the mouse at its centre: longitude 0, latitude 0, open sea.
        var resting = DesktopRun.Start(temp, "--frames", "5", "--screenshot", beside, "--seed", "1", "--game");

        Assert.True(hovering.ExitCode == 0 && resting.ExitCode == 0, hovering.Error + resting.Error);
        Assert.Contains(CardEdge, PngPixels.DistinctColours(File.ReadAllBytes(over)));
        // The first panel is a card too, so the resting picture differs from the hovering one only by the tooltip.
        Assert.NotEqual(PngPixels.DistinctColours(File.ReadAllBytes(over)).Count, PngPixels.DistinctColours(File.ReadAllBytes(beside)).Count);
    }

    [Fact]
    public void The_map_drawn_while_the_camera_crosses_the_date_line_lies_where_it_lies_at_rest_and_comes_back_the_same()
    {
        string folder = Path.Combine(temp, "pan");

        var run = DesktopRun.Start(temp, "--pan-shots", folder, "--seed", "1");

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Error}");
        byte[] Shot(string name) => File.ReadAllBytes(Path.Combine(folder, name));
        // Drawn from the layer of an earlier view, shifted and scaled: softer edges and names not
        // yet placed again, but every coast and frontier where the map at rest puts it.
        double moving = PngPixels.ShareDiffering(Shot("moving.png"), Shot("rested.png"), tolerance: 48);
        // The same comparison between two different views, to show what a misplaced map would score.
        double elsewhere = PngPixels.ShareDiffering(Shot("moving.png"), Shot("before.png"), tolerance: 48);
        double back = PngPixels.ShareDiffering(Shot("back.png"), Shot("before.png"), tolerance: 8);
        Assert.True(moving < 0.01 && elsewhere > 0.03, $"moving frame {moving:P2} off its rest, {elsewhere:P2} off another view");
        Assert.True(back < 0.001, $"back where it started, {back:P2} of the map differs");
    }

    [Fact]
    public void A_run_asking_for_two_picture_runs_makes_the_first_one_s_pictures_alone()
    {
        string pan = Path.Combine(temp, "pan"), widgets = Path.Combine(temp, "widgets");

        var run = DesktopRun.Start(temp, "--widget-shots", widgets, "--pan-shots", pan, "--seed", "1");

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Error}");
        Assert.Equal((4, 0), (Directory.GetFiles(pan, "*.png").Length, Directory.GetFiles(widgets).Length));
    }

    [Fact]
    public void A_frames_run_with_the_start_s_profile_prints_one_line_of_every_phase_up_to_the_first_frame()
    {
        var run = DesktopRun.Start(temp, "--frames", "2", "--profile-start");

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Error}");
        string line = Assert.Single(run.Out.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        var phases = System.Text.Json.JsonDocument.Parse(line).RootElement.GetProperty("startupMs").EnumerateObject().Select(p => p.Name);
        Assert.Equal(["runtime", "window", "waiting for the world", "fonts", "main menu", "memory", "first frame"], phases);
    }

    [Fact]
    public void A_frame_drawn_from_the_window_s_caches_looks_as_one_drawn_afresh_the_very_frame_after_each_change()
    {
        string folder = Path.Combine(temp, "widgets");
        Directory.CreateDirectory(folder);

        var run = DesktopRun.Start(temp, "--widget-shots", folder, "--seed", "1");

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Error}");
        byte[] Shot(string name) => File.ReadAllBytes(Path.Combine(folder, name));
        // Translucent cards and shadows blend once with the map either way: only the rounding of
        // the widget layer's premultiplied colours may tell a pair apart.
        void Matches(string picture)
        {
            double differing = PngPixels.ShareDiffering(Shot(picture + ".png"), Shot(picture + "-afresh.png"), tolerance: 3);
            Assert.True(differing < 0.0005, $"{picture}: {differing:P3} of the window differs from the picture drawn afresh");
        }
        // At rest from the still frame, and the frame after a tooltip comes up, a marker blinks
        // off, a country is painted, the camera rests and a panel opens: a stale still frame
        // would show the frame before.
        foreach (string change in new[] { "tooltip", "blink", "paint", "rested", "country" })
        {
            Matches(change + "-held");
            Matches(change + "-next");
            double changed = PngPixels.ShareDiffering(Shot(change + "-next.png"), Shot(change + "-held.png"), tolerance: 3);
            Assert.True(changed > 0.0002, $"{change}: only {changed:P3} of the window changed");
        }
    }

    [Fact]
    public void The_map_view_shows_the_game_screen_s_map_with_no_card_over_it()
    {
        string bare = Path.Combine(temp, "map-view.png"), first = Path.Combine(temp, "first-panel.png");

        var runs = new[] { DesktopRun.Start(temp, "--frames", "5", "--screenshot", bare, "--seed", "1", "--map-view", "--powers"),
            DesktopRun.Start(temp, "--frames", "5", "--screenshot", first, "--seed", "1", "--powers") };

        Assert.All(runs, r => Assert.True(r.ExitCode == 0, r.Error));
        Assert.DoesNotContain(CardEdge, PngPixels.DistinctColours(File.ReadAllBytes(bare)));
        Assert.Contains(CardEdge, PngPixels.DistinctColours(File.ReadAllBytes(first)));
    }

    [Fact]
    public void The_tour_starts_at_the_terms_of_a_first_start_in_a_store_of_its_own_and_leaves_a_picture_of_every_step_none_blank()
    {
        string folder = Path.Combine(temp, "tour");

        var run = DesktopRun.Start(temp, "--tour", folder);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Error}");
        Assert.StartsWith("Terms of Service has been accepted: False", run.Error);
        Assert.Contains("HandleAdOpened event received", run.Error);
        for (int i = 0; i < AppTour.Steps.Count; i++)
        {
            string shot = Path.Combine(folder, AppTour.Steps[i].FileName(i));
            Assert.True(File.Exists(shot), $"{shot} is missing");
            int colours = PngPixels.DistinctColours(File.ReadAllBytes(shot)).Count;
            Assert.True(colours > 100, $"{shot} has only {colours} colours");
        }
        // The tour keeps to a store of its own: the player's settings file is never written.
        Assert.False(File.Exists(Path.Combine(temp, "sixteen-powers", "settings.json")));
    }

    [Fact]
    public void The_tours_first_game_recorded_in_the_window_replays_headless_to_the_same_save_text()
    {
        string journal = Path.Combine(temp, "journal.txt");

        var run = DesktopRun.Start(temp, "--tour", Path.Combine(temp, "tour"), "--journal", journal);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Error}");
        // The tour's second game loads the slot its first game saved: the load carries the file as it was saved.
        var load = File.ReadLines(journal + ".2").Select((l, i) => JournalLine.Parse(i + 1, l)).First(l => l?.Kind == SaveManager.LoadMove)!;
        string saved = LoadedFile.Unpack(load.Rest)!.Value.Text;
        var game = RecordedGames.Replayed(File.ReadAllText(journal));
        var slot = SaveSlot.Of(1);
        string replayed = SlotFile.Parse(game.Services.Saves.Read(slot.FileName)!).Text(slot.GameKey)!;
        Assert.Equal(saved, replayed);
    }

    /// <summary>
    /// The start of a game played as a person plays it, by X pointer events in real time: the
    /// game in the background, a new game, Brazil chosen on the map and confirmed. What follows
    /// is each test's; at its end the game is killed, as a crash would end it.
    /// </summary>
    private static string ByHand(string then) => """
        "$@" &
        game=$!
        window=$(xdotool search --sync --name "Sixteen Powers" | head -1)
        click() { xdotool mousemove --window "$window" "$1" "$2" sleep 0.2 mousedown 1 sleep 0.1 mouseup 1 sleep "$3"; }
        sleep 5
        click 756 577 1
        click 640 485 1
        click 430 420 1
        click 740 415 1

        """ + then + """

        kill $game
        wait $game
        exit 0
        """;

    /// <summary>A few seconds of play, then the settings' save to slot 1.</summary>
    private static readonly string PlayedByHand = ByHand("""
        sleep 2
        click 96 556 1
        click 778 128 1
        click 640 183 2
        """);

    [Fact]
    public void A_game_played_in_real_time_by_pointer_events_replays_headless_to_the_text_it_saved()
    {
        string script = Path.Combine(temp, "play.sh"), settings = Path.Combine(temp, "settings"), journal = Path.Combine(temp, "journal.txt");
        File.WriteAllText(script, PlayedByHand);

        var run = DesktopRun.StartUnder(script, temp, "--game", "--window", "1280x720", "--settings-dir", settings, "--journal", journal);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Error}");
        var slot = SaveSlot.Of(1);
        var file = SlotFile.Parse(File.ReadAllBytes(Path.Combine(settings, "saves", slot.FileName)));
        string kept = file.Text(SlotFile.JournalKey)!;
        Assert.Contains(" at confirm Brazil\n", kept);
        // The journal written live as the game went holds every move up to the save, killed or not.
        Assert.StartsWith(kept, File.ReadAllText(journal));
        var game = RecordedGames.Replayed(kept);
        Assert.Equal(file.Text(slot.GameKey), SlotFile.Parse(game.Services.Saves.Read(slot.FileName)!).Text(slot.GameKey));
    }

    /// <summary>Play until the fault's message is up, then its one button.</summary>
    private static readonly string CrashedByHand = ByHand("""
        sleep 13
        click 816 433 3
        """);

    [Fact]
    public void A_fault_in_a_game_step_keeps_the_journal_to_it_and_Recover_opens_the_game_paused_at_the_step_before()
    {
        const int FaultStep = 900;
        string script = Path.Combine(temp, "crash.sh"), settings = Path.Combine(temp, "settings"), journal = Path.Combine(temp, "journal.txt");
        File.WriteAllText(script, CrashedByHand);

        var run = DesktopRun.StartUnder(script, temp, "--game", "--window", "1280x720", "--settings-dir", settings, "--journal", journal, "--fault-at-step", $"{FaultStep}");

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Error}");
        string log = File.ReadAllText(Path.Combine(settings, "log.txt"));
        Assert.Contains($"the game stopped on a fault at step {FaultStep}: System.InvalidOperationException", log);
        Assert.Contains("at SixteenPowers.Journal.FaultAtStep.Update", log);
        Assert.Contains($"the game was recovered at step {FaultStep - 1}, paused", log);
        string kept = File.ReadAllText(journal);
        Assert.Contains(" at confirm Brazil\n", kept);
        // Played again headless with the same fault, the journal meets it at the very same step.
        var played = GameJournal.Read(journal, kept + $"{FaultStep} at end\n", RecordedGames.Factory.Rules);
        var game = SixteenPowers.Headless.HeadlessReplay.NewGame(RecordedGames.Factory, played.Start, SixteenPowers.Platform.NullLog.Instance);
        FaultAtStep.AddTo(game.Scene, FaultStep);
        var fault = Assert.Throws<InvalidOperationException>(new JournalReplay(game, played, journal).Play);
        Assert.EndsWith($"met at step {FaultStep}", fault.Message);
    }

    [Fact]
    public void A_game_of_the_powers_watched_at_10x_is_played_by_the_autoplayer_and_recorded_like_any_game()
    {
        string journal = Path.Combine(temp, "journal.txt"), shot = Path.Combine(temp, "watch.png");

        var run = DesktopRun.Start(temp, "--watch-powers", "--frames", "900", "--screenshot", shot, "--journal", journal);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Error}");
        var lines = File.ReadAllLines(journal).Skip(3).Select((l, i) => JournalLine.Parse(i + 4, l)!).ToList();
        Assert.Equal("confirm", lines[0].Kind);
        Assert.Contains(lines, l => l.InPass);
        // 900 frames at ten steps a frame, from the first frames of the screen on: a month and more at 1x.
        Assert.InRange(lines[^1].Step, 9000, 9020);
        Assert.Equal(lines[^1].Step, RecordedGames.Replayed(File.ReadAllText(journal)).Scene.Steps);
    }

    [Fact]
    public void A_journal_watched_in_the_window_plays_on_the_game_screen_and_one_of_other_rules_is_refused_in_one_line()
    {
        string journal = Path.Combine(temp, "journal.txt"), other = Path.Combine(temp, "other.txt"), shot = Path.Combine(temp, "watch.png");
        var (code, _, _) = RecordedGames.Run("--headless", "--autoplay", "--months", "3", "--journal", journal);
        Assert.Equal(0, code);
        File.WriteAllText(other, File.ReadAllText(journal).Replace("rules ", "rules 0", StringComparison.Ordinal));

        var watched = DesktopRun.Start(temp, "--replay", journal, "--watch", "--frames", "20", "--screenshot", shot);
        var refused = DesktopRun.Start(temp, "--replay", other, "--watch", "--frames", "20");

        Assert.True(watched.ExitCode == 0, $"exit code {watched.ExitCode}: {watched.Error}");
        Assert.True(PngPixels.DistinctColours(File.ReadAllBytes(shot)).Count > 100);
        Assert.Equal(SixteenPowers.Headless.HeadlessReplay.Refused, refused.ExitCode);
        Assert.Single(refused.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries), line => line.Contains("cannot be replayed", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("map/world.map")]
    [InlineData("fonts/DejaVuSans.ttf")]
    [InlineData("data/population.json")]
    [InlineData("flags/Turkey.png")]
    public void A_missing_asset_stops_the_game_with_one_line_naming_the_file(string missing)
    {
        string assets = CopyOfAssets();
        File.Delete(Path.Combine(assets, missing));

        // Play is clicked, so that the game screen reads every flag it may show.
        var run = DesktopRun.Start(temp, "--frames", "5", "--game", "--assets", assets);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains(Path.Combine(assets, missing), StoppingLine(run.Error, assets));
    }

    [Fact]
    public void A_missing_assets_folder_stops_the_game_with_one_line_naming_the_map_file()
    {
        string nowhere = Path.Combine(temp, "no-assets");

        var run = DesktopRun.Start(temp, "--frames", "5", "--assets", nowhere);

        Assert.Equal(1, run.ExitCode);
        string line = Assert.Single(run.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(Path.Combine(nowhere, "map", "world.map"), line);
    }

    [Fact]
    public void A_start_plays_the_last_start_s_compiled_methods_and_a_damaged_record_of_them_is_passed_over_and_replaced()
    {
        string kept = Path.Combine(temp, "sixteen-powers", "start.jitprofile");
        var first = DesktopRun.Start(temp, "--frames", "1", "--seed", "1");
        byte[] recorded = File.ReadAllBytes(kept);
        var second = DesktopRun.Start(temp, "--frames", "1", "--seed", "1");
        // The record names each module it lists with its culture: garbled, the runtime finds no such culture.
        byte[] damaged = File.ReadAllBytes(kept);
        int garbled = 0;
        for (int at = 0; at + 7 <= damaged.Length; at++)
            if (damaged.AsSpan(at, 7).SequenceEqual("neutral"u8)) (damaged[at + 4], garbled) = ((byte)'x', garbled + 1);
        File.WriteAllBytes(kept, damaged);

        var third = DesktopRun.Start(temp, "--frames", "1", "--seed", "1");

        Assert.All(new[] { first, second, third }, r => Assert.True(r.ExitCode == 0, $"exit code {r.ExitCode}: {r.Error}"));
        Assert.True(recorded.Length > 1000 && garbled > 0, "the first start kept no record of the modules it compiled");
        Assert.NotEqual(damaged, File.ReadAllBytes(kept));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(kept)!, "start-*"));
    }

    [Fact]
    public void A_damaged_flag_stops_the_game_with_one_line_naming_it()
    {
        string assets = CopyOfAssets();
        string flag = Path.Combine(assets, "flags", "Japan.png");
        File.WriteAllBytes(flag, [0x89, 0x50, 0x4E, 0x47, 1, 2, 3]);

        var run = DesktopRun.Start(temp, "--frames", "5", "--game", "--assets", assets);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains(flag, StoppingLine(run.Error, assets));
    }

    /// <summary>
    /// The one line that names the assets folder, which must be the last: the menu's start-up
    /// may have written its own lines before Play reads the flags, but nothing comes after the stop.
    /// </summary>
    private static string StoppingLine(string log, string assets)
    {
        var lines = log.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        string line = Assert.Single(lines, l => l.Contains(assets));
        Assert.Equal(lines[^1], line);
        return line;
    }

    [Theory]
    [InlineData(null, "no display (DISPLAY is not set)")]
    [InlineData("DISPLAY=:4321", "the display \":4321\" cannot be reached")]
    [InlineData("-screen 0 1280x720x24 -extension GLX", "offers no OpenGL (no GLX extension)")]
    public void Without_a_display_or_without_OpenGL_the_game_says_so_in_one_line_and_exits_1(string? server, string missing)
    {
        foreach (var mode in new[] { "--frames", "--bench-bare" })
        {
            var run = DesktopRun.StartOn(server, temp, mode == "--frames" ? ["--frames", "5"] : [mode]);

            Assert.Equal(1, run.ExitCode);
            string line = Assert.Single(run.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.StartsWith("the game window could not be opened: ", line);
            Assert.Contains(missing, line);
        }
    }

    [Fact]
    public void A_garbage_font_stops_the_game_with_one_line_naming_it()
    {
        string assets = CopyOfAssets();
        string font = Path.Combine(assets, "fonts", "DejaVuSans.ttf");
        File.WriteAllBytes(font, Enumerable.Range(0, 50_000).Select(i => (byte)(i * 131 + 7)).ToArray());

        var run = DesktopRun.Start(temp, "--frames", "5", "--assets", assets);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains(font, Assert.Single(run.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void Random_bytes_in_the_glyph_locations_of_a_font_stop_the_game_with_one_line_naming_the_table_not_a_crash()
    {
        string assets = CopyOfAssets();
        string font = Path.Combine(assets, "fonts", "DejaVuSans.ttf");
        var surgery = new FontSurgery(File.ReadAllBytes(font));
        var loca = surgery.Table("loca");
        new Random(5).NextBytes(surgery.Bytes.AsSpan(loca.Offset, loca.Length));
        File.WriteAllBytes(font, surgery.Bytes);

        var run = DesktopRun.Start(temp, "--frames", "5", "--assets", assets);

        Assert.Equal(1, run.ExitCode);
        string line = Assert.Single(run.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith(font + ": is damaged: its \"loca\" table ", line);
    }

    [Fact]
    public void A_file_that_differs_from_the_manifest_stops_the_game_as_a_damaged_install_in_one_line()
    {
        string assets = CopyOfAssets(withManifest: true);
        string flag = Path.Combine(assets, "flags", "Turkey.png");
        byte[] bytes = File.ReadAllBytes(flag);
        bytes[^20] ^= 0x40;
        File.WriteAllBytes(flag, bytes);

        var run = DesktopRun.Start(temp, "--frames", "5", "--assets", assets);

        Assert.Equal(1, run.ExitCode);
        string line = Assert.Single(run.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"{flag}: damaged install: {bytes.Length} bytes with CRC ", line);
        Assert.EndsWith("; reinstall the game", line);
    }

    [Theory]
    [InlineData("unknown option --frobnicate", "--frobnicate")]
    [InlineData("--zoom does not take \"2,5\"", "--zoom", "2,5")]
    [InlineData("--centre does not take \"NaN,NaN\"", "--centre", "NaN,NaN")]
    [InlineData("--window does not take \"800\"", "--window", "800")]
    public void A_bad_command_line_is_refused_in_one_line_that_points_to_the_help_with_exit_2_before_any_window(string problem, params string[] args)
    {
        var run = DesktopRun.StartOn(null, temp, args);

        Assert.Equal(2, run.ExitCode);
        Assert.Equal(problem + "; see --help", run.Error.TrimEnd());
    }

    [Theory]
    [InlineData("--tour", "", "it is a file, not a folder")]
    [InlineData("--pan-shots", "", "it is a file, not a folder")]
    [InlineData("--widget-shots", "", "it is a file, not a folder")]
    [InlineData("--tour", "sub", "a-file is a file, not a folder")]
    [InlineData("--pan-shots", "sub", "a-file is a file, not a folder")]
    public void A_picture_folder_that_cannot_be_made_is_refused_in_one_line_naming_it_with_exit_2_before_any_window(string option, string under, string reason)
    {
        string file = Path.Combine(temp, "a-file");
        File.WriteAllText(file, "");
        string folder = under == "" ? file : Path.Combine(file, under);

        var run = DesktopRun.StartOn(null, temp, option, folder);

        Assert.Equal(2, run.ExitCode);
        string line = Assert.Single(run.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"{option} {folder}: ", line);
        Assert.EndsWith(reason, line);
    }

    [Theory]
    [InlineData("Vatican", "is hidden on the map")]
    [InlineData("Atlantis", "the map has no country")]
    public void A_pointer_held_over_a_country_that_takes_none_is_refused_in_one_line_with_exit_2(string country, string reason)
    {
        var run = DesktopRun.Start(temp, "--frames", "2", "--hover", country);

        // After the menu's own start-up lines, the run's last word is the refusal.
        string last = run.Error.TrimEnd().Split('\n')[^1];
        Assert.Equal(2, run.ExitCode);
        Assert.StartsWith("--hover: ", last);
        Assert.Contains(reason, last);
    }

    [Fact]
    public void Help_explains_every_option_of_the_window_and_of_the_headless_runner_in_a_line_of_its_own_the_players_first()
    {
        var run = DesktopRun.StartOn(null, temp, "--help");
        var lines = run.Out.Split('\n');
        string parsers = string.Concat(new[] { "src/Desktop/startup/DesktopOptions.cs", "src/Game/headless/HeadlessOptions.cs" }
            .Select(f => File.ReadAllText(RepositoryFolder.PathOf(f))));
        var options = Regex.Matches(parsers, "\"(--[a-z-]+)\"").Select(m => m.Groups[1].Value).Distinct().ToList();
        int LineOf(string option) => Array.FindIndex(lines, l => Regex.IsMatch(l, $@"^\s+(-h, )?{Regex.Escape(option)}( |$)"));

        Assert.Equal(0, run.ExitCode);
        Assert.Contains("--window", options);
        Assert.DoesNotContain(options, o => LineOf(o) < 0);
        Assert.Contains(lines, l => l.Contains("SixteenPowers --headless", StringComparison.Ordinal));
        Assert.True(LineOf("--window") < LineOf("--headless"));
        Assert.True(LineOf("--settings-dir") < LineOf("--frames"));
    }

    /// <summary>
    /// The build's assets in a folder of the test's own, as a folder given with --assets: without the
    /// manifest, unless asked, so that each file's own check is what stops the start.
    /// </summary>
    private string CopyOfAssets(bool withManifest = false)
    {
        string source = Path.Combine(Path.GetDirectoryName(DesktopRun.Executable)!, "assets");
        string copy = Path.Combine(temp, "assets");
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            if (!withManifest && Path.GetFileName(file) == AssetManifest.FileName) continue;
            string to = Path.Combine(copy, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        return copy;
    }
}
