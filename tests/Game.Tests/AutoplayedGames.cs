using SixteenPowers.Ai.Autoplay;
using SixteenPowers.Model;
using SixteenPowers.Platform;

namespace SixteenPowers.Tests;

/// <summary>Games of the shipped map and data, played for the user by the autoplayer.</summary>
public static class AutoplayedGames
{
    /// <summary>The longest a test lets such a game run; every seed tried ends well before.</summary>
    public const int MonthsAtMost = 600;

    private static readonly Lazy<GameSessionFactory> Assets = new(() => GameSessionFactory.Load(RepositoryFolder.PathOf("assets")));

    /// <summary>A new game at the level, the country confirmed as the start panel does and the autoplayer playing it.</summary>
    public static GameSession Start(int seed, string country, string level)
    {
        var services = new GameServices(new SeededRandom(seed), new RecordingLog(), new MemorySettingsStore());
        var game = Assets.Value.NewUnshownScene(services);
        game.Actions.Difficulty(level).Apply();
        Play.As(game, country);
        _ = new Autoplayer(game);
        return game;
    }

    /// <summary>Half-second frames until the game has ended.</summary>
    public static void PlayToTheEnd(this GameSession game)
    {
        while (!game.Gm.isGameFinished && game.Clock.adimSayar < MonthsAtMost) game.Tick(0.5f);
    }
}
