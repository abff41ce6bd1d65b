using SixteenPowers.Platform;

namespace SixteenPowers.Desktop.Startup;

/// <summary>The command line of the window: how long to run, what to save and where the assets are.</summary>
public sealed record DesktopOptions
{
    /// <summary>The smallest and largest window a command line may ask for.</summary>
    public const int MinWindowSide = 320, MaxWindowSide = 16384;

    public int? Frames { get; init; }
    public string? ScreenshotPath { get; init; }
    public bool Bench { get; init; }
    public bool BenchBare { get; init; }

    /// <summary>Prints how long each start-up phase took, once the first frame is shown.</summary>
    public bool ProfileStart { get; init; }
    public int? Seed { get; init; }
    public float? Zoom { get; init; }
    public (float Longitude, float Latitude)? Centre { get; init; }
    public (int Width, int Height)? Window { get; init; }

    /// <summary>A country to hold the pointer over, so a picture shows its tooltip.</summary>
    public string? Hover { get; init; }
    /// <summary>The earth look to show, 1 to 7, and whether names and frontiers are white: for pictures of the looks.</summary>
    public int? MapStyle { get; init; }
    public bool WhiteScheme { get; init; }

    /// <summary>Marks the powers' homes with their flags and colours, as a started game does, for pictures.</summary>
    public bool Powers { get; init; }

    /// <summary>Saves pictures of the map before, during and after a camera move in this folder.</summary>
    public string? PanShotsFolder { get; init; }
    /// <summary>Saves pairs of pictures of a game, drawn from the window's caches and afresh, in this folder.</summary>
    public string? WidgetShotsFolder { get; init; }

    /// <summary>Closes the game screen's first panel, so that a picture shows the map alone, with no panel over it.</summary>
    public bool MapView { get; init; }

    /// <summary>Plays the scripted tour of the app from a first start and saves a picture of each step in this folder.</summary>
    public string? TourFolder { get; init; }
    public string AssetsFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Passes the dialogs as a returning player would and clicks Play, so that the run starts on the game screen.</summary>
    public bool Game { get; init; }

    /// <summary>The folder of the settings file, the saves and the log; the user's config folder when not given.</summary>
    public string? SettingsDir { get; init; }

    public string SettingsFile => Platform.JsonFileSettingsStore.PathIn(SettingsDir);

    /// <summary>Starts on a game of the powers alone, for watching, as the menu's button opens it.</summary>
    public bool WatchPowers { get; init; }

    /// <summary>Every game of the run meets a fault at this step, for trying the way a crash is recovered.</summary>
    public long? FaultAtStep { get; init; }

    /// <summary>The journal a --watch run plays on the game screen.</summary>
    public string? ReplayFile { get; init; }

    /// <summary>Plays the --replay journal in the window, with its pace and a pause, instead of headless.</summary>
    public bool Watch { get; init; }

    /// <summary>Also writes each game's journal to this file (the later games of the run beside it, FILE.2, FILE.3, ...).</summary>
    public string? JournalFile { get; init; }

    /// <summary>Shows every text in the testing pseudo-language, whatever the player chose; never offered in the language panel.</summary>
    public bool PseudoLanguage { get; init; }

    /// <summary>Runs without a person: a fixed frame step, no frame cap, a settings folder of their own unless one is named.</summary>
    public bool Automated => Frames is not null || Bench || TourFolder is not null || PanShotsFolder is not null || WidgetShotsFolder is not null;

    /// <summary>The runs that show the game screen from their first frame: the benchmark, the pointer held over a country and the map's looks and views.</summary>
    public bool StartsOnGame => Game || Watch || WatchPowers || Bench || PanShotsFolder is not null || WidgetShotsFolder is not null || Hover is not null || MapStyle is not null || WhiteScheme || Powers || MapView;

    private static readonly string[] ValueOptions = ["--frames", "--screenshot", "--seed", "--zoom", "--centre", "--hover", "--window", "--assets", "--settings-dir", "--tour", "--map-style", "--scheme", "--pan-shots", "--widget-shots", "--journal", "--replay", "--fault-at-step"];

    public static bool TryParse(string[] args, out DesktopOptions options, out string? problem)
    {
        options = new DesktopOptions();
        problem = null;
        for (int i = 0; i < args.Length; i++)
        {
            string arg = args[i];
            switch (arg)
            {
                case "--bench": options = options with { Bench = true }; continue;
                case "--bench-bare": options = options with { BenchBare = true }; continue;
                case "--game": options = options with { Game = true }; continue;
                case "--powers": options = options with { Powers = true }; continue;
                case "--map-view": options = options with { MapView = true }; continue;
                case "--profile-start": options = options with { ProfileStart = true }; continue;
                case "--pseudo-language": options = options with { PseudoLanguage = true }; continue;
                case "--watch": options = options with { Watch = true }; continue;
                case "--watch-powers": options = options with { WatchPowers = true }; continue;
            }
            if (!ValueOptions.Contains(arg))
            {
                problem = arg.StartsWith('-') ? $"unknown option {arg}" : $"unknown argument \"{arg}\"";
                return false;
            }
            if (i + 1 >= args.Length)
            {
                problem = $"{arg} needs a value";
                return false;
            }
            string value = args[++i];
            switch (arg)
            {
                case "--frames" when CommandLineNumber.TryCount(value, out int n) && n > 0:
                    options = options with { Frames = n }; break;
                case "--screenshot": options = options with { ScreenshotPath = value }; break;
                case "--seed" when CommandLineNumber.TryWhole(value, out int seed):
                    options = options with { Seed = seed }; break;
                case "--zoom" when CommandLineNumber.TryReal(value, out float zoom) && zoom > 0:
                    options = options with { Zoom = zoom }; break;
                case "--centre" when TryParsePoint(value, out var point):
                    options = options with { Centre = point }; break;
                case "--window" when TryParseSize(value, out var size):
                    options = options with { Window = size }; break;
                case "--assets": options = options with { AssetsFolder = value }; break;
                case "--settings-dir": options = options with { SettingsDir = value }; break;
                case "--hover": options = options with { Hover = value }; break;
                case "--map-style" when CommandLineNumber.TryWhole(value, out int style) && style is >= 1 and <= 7:
                    options = options with { MapStyle = style }; break;
                case "--scheme" when value is "black" or "white":
                    options = options with { WhiteScheme = value == "white" }; break;
                case "--tour": options = options with { TourFolder = value }; break;
                case "--pan-shots": options = options with { PanShotsFolder = value }; break;
                case "--widget-shots": options = options with { WidgetShotsFolder = value }; break;
                case "--journal": options = options with { JournalFile = value }; break;
                case "--replay": options = options with { ReplayFile = value }; break;
                case "--fault-at-step" when CommandLineNumber.TryCount(value, out int faultStep) && faultStep > 0:
                    options = options with { FaultAtStep = faultStep }; break;
                default:
                    problem = $"{arg} does not take \"{value}\"";
                    return false;
            }
        }
        if (options.Watch != (options.ReplayFile is not null))
        {
            problem = "--watch plays the journal --replay names in the window; give both";
            return false;
        }
        if (options.ScreenshotPath is not null && options.Frames is null)
        {
            problem = "--screenshot saves the last frame of a --frames run; give --frames too";
            return false;
        }
        return true;
    }

    /// <summary>
    /// Why a folder the run saves pictures in cannot hold them, as a bad option's line naming the
    /// option and the folder, or null; the folders are made on the way.
    /// </summary>
    public string? PictureFolderProblem()
    {
        foreach (var (option, folder) in new[] { ("--tour", TourFolder), ("--pan-shots", PanShotsFolder), ("--widget-shots", WidgetShotsFolder) })
            if (folder is not null && PictureFolder.Prepare(folder) is { } reason) return $"{option} {folder}: {reason}";
        return null;
    }

    private static bool TryParsePoint(string text, out (float, float) point)
    {
        point = default;
        var parts = text.Split(',');
        if (parts.Length != 2) return false;
        if (!CommandLineNumber.TryReal(parts[0], out float lon) || lon is < -180 or > 180) return false;
        if (!CommandLineNumber.TryReal(parts[1], out float lat) || lat is < -90 or > 90) return false;
        point = (lon, lat);
        return true;
    }

    private static bool TryParseSize(string text, out (int, int) size)
    {
        size = default;
        var parts = text.Split('x');
        if (parts.Length != 2 || !CommandLineNumber.TryCount(parts[0], out int w) || !CommandLineNumber.TryCount(parts[1], out int h)) return false;
        if (w is < MinWindowSide or > MaxWindowSide || h is < MinWindowSide or > MaxWindowSide) return false;
        size = (w, h);
        return true;
    }
}
