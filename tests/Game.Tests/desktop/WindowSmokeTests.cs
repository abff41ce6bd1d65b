using SixteenPowers.Ui.Tour;

namespace SixteenPowers.Tests.Desktop;

/// <summary>The real executable in a virtual display. One class, so that its runs never share a display.</summary>
public sealed class WindowSmokeTests : IDisposable
{
    private readonly string temp = Directory.CreateTempSubdirectory("sixteen-powers-smoke-").FullName;

    public void Dispose() => Directory.Delete(temp, recursive: true);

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

    [Fact]
    public void A_pointer_held_over_a_country_beside_the_first_panel_brings_up_its_tooltip_card()
    {
        // The cards' edge colour, drawn opaque; the map has no such blue-grey of its own.
        const int cardEdge = 84 << 16 | 98 << 8 | 128;
        string over = Path.Combine(temp, "over.png"), beside = Path.Combine(temp, "beside.png");

        var hovering = DesktopRun.Start(temp, "--frames", "5", "--screenshot", over, "--seed", "1", "--hover", "Australia");
        // A fresh virtual display rests the mouse at its centre: longitude 0, latitude 0, open sea.
        var resting = DesktopRun.Start(temp, "--frames", "5", "--screenshot", beside, "--seed", "1", "--game");

        Assert.True(hovering.ExitCode == 0 && resting.ExitCode == 0, hovering.Error + resting.Error);
        Assert.Contains(cardEdge, PngPixels.DistinctColours(File.ReadAllBytes(over)));
        // The first panel is a card too, so the resting picture differs from the hovering one only by the tooltip.
        Assert.NotEqual(PngPixels.DistinctColours(File.ReadAllBytes(over)).Count, PngPixels.DistinctColours(File.ReadAllBytes(beside)).Count);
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

    private string CopyOfAssets()
    {
        string source = Path.Combine(Path.GetDirectoryName(DesktopRun.Executable)!, "assets");
        string copy = Path.Combine(temp, "assets");
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            string to = Path.Combine(copy, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        return copy;
    }
}
