using System.Globalization;

namespace SixteenPowers.Desktop.Startup;

/// <summary>The command line of the window: how long to run, what to save and where the assets are.</summary>
public sealed record DesktopOptions
{
    public const string Usage =
        "usage: SixteenPowers [--frames N] [--screenshot PATH] [--bench | --bench-bare] [--seed N] " +
        "[--game] [--zoom Z] [--centre LON,LAT] [--hover COUNTRY] [--assets FOLDER] [--settings-dir DIR] [--profile-start] [--tour FOLDER]";

    public int? Frames { get; init; }
    public string? ScreenshotPath { get; init; }
    public bool Bench { get; init; }
    public bool BenchBare { get; init; }

    /// <summary>Prints how long each start-up phase took, once the first frame is shown.</summary>
    public bool ProfileStart { get; init; }
    public int? Seed { get; init; }
    public float? Zoom { get; init; }
    public (float Longitude, float Latitude)? Centre { get; init; }

    /// <summary>A country to hold the pointer over, so a picture shows its tooltip.</summary>
    public string? Hover { get; init; }
    /// <summary>Plays the scripted tour of the app from a first start and saves a picture of each step in this folder.</summary>
    public string? TourFolder { get; init; }
    public string AssetsFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Passes the dialogs as a returning player would and clicks Play, so that the run starts on the game screen.</summary>
    public bool Game { get; init; }

    /// <summary>The folder of the settings file, the saves and the log; the user's config folder when not given.</summary>
    public string? SettingsDir { get; init; }

    public string SettingsFile => Platform.JsonFileSettingsStore.PathIn(SettingsDir);

    /// <summary>Runs without a person: a fixed frame step, no frame cap, a settings folder of their own unless one is named.</summary>
    public bool Automated => Frames is not null || Bench || TourFolder is not null;

    /// <summary>The runs that show the game screen from their first frame: the benchmark and the pointer held over a country.</summary>
    public bool StartsOnGame => Game || Bench || Hover is not null;

    public static bool TryParse(string[] args, out DesktopOptions options, out string? problem)
    {
        options = new DesktopOptions();
        problem = null;
        for (int i = 0; i < args.Length; i++)
        {
            string arg = args[i];
            string? value = i + 1 < args.Length ? args[i + 1] : null;
            switch (arg)
            {
                case "--bench": options = options with { Bench = true }; continue;
                case "--bench-bare": options = options with { BenchBare = true }; continue;
                case "--game": options = options with { Game = true }; continue;
                case "--profile-start": options = options with { ProfileStart = true }; continue;
            }
            if (value is null)
            {
                problem = arg.StartsWith("--") ? $"{arg} needs a value" : $"unknown argument \"{arg}\"";
                return false;
            }
            i++;
            switch (arg)
            {
                case "--frames" when int.TryParse(value, CultureInfo.InvariantCulture, out int n) && n > 0:
                    options = options with { Frames = n }; break;
                case "--screenshot": options = options with { ScreenshotPath = value }; break;
                case "--seed" when int.TryParse(value, CultureInfo.InvariantCulture, out int seed):
                    options = options with { Seed = seed }; break;
                case "--zoom" when float.TryParse(value, CultureInfo.InvariantCulture, out float zoom) && zoom > 0:
                    options = options with { Zoom = zoom }; break;
                case "--centre" when TryParsePoint(value, out var point):
                    options = options with { Centre = point }; break;
                case "--assets": options = options with { AssetsFolder = value }; break;
                case "--settings-dir": options = options with { SettingsDir = value }; break;
                case "--hover": options = options with { Hover = value }; break;
                case "--tour": options = options with { TourFolder = value }; break;
                default:
                    problem = $"{arg} does not take \"{value}\"";
                    return false;
            }
        }
        if (options.ScreenshotPath is not null && options.Frames is null)
        {
            problem = "--screenshot saves the last frame of a --frames run; give --frames too";
            return false;
        }
        return true;
    }

    private static bool TryParsePoint(string text, out (float, float) point)
    {
        point = default;
        var parts = text.Split(',');
        if (parts.Length != 2) return false;
        if (!float.TryParse(parts[0], CultureInfo.InvariantCulture, out float lon) || lon is < -180 or > 180) return false;
        if (!float.TryParse(parts[1], CultureInfo.InvariantCulture, out float lat) || lat is < -90 or > 90) return false;
        point = (lon, lat);
        return true;
    }
}
