using SixteenPowers.Platform;

namespace SixteenPowers.Headless;

/// <summary>The options of a headless run; <see cref="Parse"/> gives null and a message for anything it does not accept.</summary>
public sealed record HeadlessOptions(int Seed, int Months, string Country, string Difficulty, bool Json)
{
    public const int DefaultSeed = 1;
    public const int DefaultMonths = 24;
    public const string DefaultCountry = "Turkey";

    /// <summary>The player's power is played by the autoplayer instead of doing nothing.</summary>
    public bool Autoplay { get; init; }

    /// <summary>When above 0: autoplayed games of seeds 1 to this, summed up as the balance table.</summary>
    public int BalanceSeeds { get; init; }

    /// <summary>After the run, the game is saved to this slot (1 to 6).</summary>
    public int? SaveSlot { get; init; }

    /// <summary>Instead of a new game, this slot (1 to 6) is loaded; --months then counts from its date.</summary>
    public int? LoadSlot { get; init; }

    /// <summary>After the run, the game's monthly history is written to this file as CSV.</summary>
    public string? HistoryFile { get; init; }

    /// <summary>The folder of the settings file; without it a run with --save or --load uses the game's own.</summary>
    public string? SettingsDir { get; init; }

    /// <summary>The run's journal is also written to this file.</summary>
    public string? JournalFile { get; init; }

    /// <summary>Instead of a new game, this journal is played to its end.</summary>
    public string? ReplayFile { get; init; }

    public static HeadlessOptions? Parse(string[] args, out string? error)
    {
        var o = new HeadlessOptions(DefaultSeed, DefaultMonths, DefaultCountry, "normal", false);
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            string arg = args[i];
            string? Value()
            {
                if (i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                return null;
            }
            switch (arg)
            {
                case "--headless": break;
                case "--json": o = o with { Json = true }; break;
                case "--autoplay": o = o with { Autoplay = true }; break;
                case "--balance":
                    if (Value() is not { } seedsText || !CommandLineNumber.TryCount(seedsText, out int seeds) || seeds < 1)
                        return Fail(out error, "--balance needs the number of seeds, 1 or more");
                    o = o with { BalanceSeeds = seeds };
                    break;
                case "--seed":
                    if (Value() is not { } seedText || !CommandLineNumber.TryWhole(seedText, out int seed))
                        return Fail(out error, "--seed needs a whole number (a 32-bit integer)");
                    o = o with { Seed = seed };
                    break;
                case "--months":
                    if (Value() is not { } monthsText || !CommandLineNumber.TryCount(monthsText, out int months))
                        return Fail(out error, "--months needs a whole number of 0 or more");
                    o = o with { Months = months };
                    break;
                case "--country":
                    if (Value() is not { Length: > 0 } country) return Fail(out error, "--country needs a country name, e.g. --country \"South Korea\"");
                    o = o with { Country = country };
                    break;
                case "--difficulty":
                    string? difficulty = Value();
                    if (GameDifficulty(difficulty) is not { } level)
                        return Fail(out error, $"--difficulty must be easy, normal or hard (or kolay, normal, zor), not {(difficulty is null ? "nothing" : $"\"{difficulty}\"")}");
                    o = o with { Difficulty = level };
                    break;
                case "--save" or "--load":
                    if (Value() is not { } slotText || !CommandLineNumber.TryCount(slotText, out int slot) || slot is < 1 or > 6)
                        return Fail(out error, $"{arg} needs a slot number, 1 to 6");
                    o = arg == "--save" ? o with { SaveSlot = slot } : o with { LoadSlot = slot };
                    break;
                case "--history":
                    if (Value() is not { Length: > 0 } historyFile) return Fail(out error, "--history needs the file to write the CSV to");
                    o = o with { HistoryFile = historyFile };
                    break;
                case "--settings-dir":
                    if (Value() is not { Length: > 0 } dir) return Fail(out error, "--settings-dir needs a folder");
                    o = o with { SettingsDir = dir };
                    break;
                case "--journal" or "--replay":
                    if (Value() is not { Length: > 0 } file) return Fail(out error, $"{arg} needs a file");
                    o = arg == "--journal" ? o with { JournalFile = file } : o with { ReplayFile = file };
                    break;
                default:
                    return Fail(out error, $"unknown option {arg}");
            }
        }
        // The balance table is only written as text.
        if (o.Json && o.BalanceSeeds > 0) return Fail(out error, "--balance writes its table as text; leave out --json");
        if (o.HistoryFile is not null && o.BalanceSeeds > 0) return Fail(out error, "--balance plays many games; --history writes one game's, so leave one out");
        if (o.ReplayFile is not null && (o.BalanceSeeds > 0 || o.LoadSlot is not null || o.Autoplay))
            return Fail(out error, "--replay plays the journal's own game; leave out --balance, --load and --autoplay");
        return o;
    }

    /// <summary>The game's own word for a level of difficulty, given in English or in the game's words.</summary>
    public static string? GameDifficulty(string? word) => word switch
    {
        "easy" or "kolay" => "kolay",
        "normal" => "normal",
        "hard" or "zor" => "zor",
        _ => null,
    };

    private static HeadlessOptions? Fail(out string? error, string message)
    {
        error = message;
        return null;
    }
}
