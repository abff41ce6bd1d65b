using System.Globalization;
using SixteenPowers.Model;
using SixteenPowers.Platform;

namespace SixteenPowers.Journal;

/// <summary>
/// What a journal's game began with: the rules' version, the random source's seed and the draws
/// it had made before the game was created (one source serves every game of a window's run),
/// and the settings that change how a game plays.
/// </summary>
public sealed record JournalStart(string Rules, int Seed, long Draws, IReadOnlyList<(string Key, int Value)> Settings)
{
    public const string Title = "sixteen-powers journal";
    public const string RulesWord = "rules", RandomWord = "random", SettingWord = "setting";

    /// <summary>The settings a game reads in play: whether the first-play tutorial has been done.</summary>
    public static readonly string[] GameSettings = [Sim.GM.TutFinishedKey];

    /// <summary>How a game made now begins, its source having made <paramref name="drawsBefore"/> draws before the game was created.</summary>
    public static JournalStart Of(string rules, SeededRandom random, long drawsBefore, ISettingsStore settings) =>
        new(rules, random.Seed, drawsBefore, [.. GameSettings.Where(settings.HasKey).Select(key => (key, settings.GetInt(key)))]);

    /// <summary>The random source where it stood when the journal's game was made.</summary>
    public SeededRandom Random() => SeededRandom.After(Seed, Draws);

    /// <summary>What a game needs to begin as the journal's did: its random source where it stood, and its settings alone, so that nothing it does reaches the player's.</summary>
    public GameServices Services(IDiagnosticLog log)
    {
        var settings = new MemorySettingsStore();
        foreach (var (key, value) in Settings) settings.SetInt(key, value);
        return new GameServices(Random(), log, settings);
    }

    public IEnumerable<string> Lines()
    {
        yield return Title;
        yield return $"{RulesWord} {Rules}";
        yield return string.Create(CultureInfo.InvariantCulture, $"{RandomWord} {Seed} {Draws}");
        foreach (var (key, value) in Settings) yield return string.Create(CultureInfo.InvariantCulture, $"{SettingWord} {key} {value}");
    }
}
