/*
 * Plays whole games on the shipped map with an Autoplayer attached and checks the world's rules
 * each time the turn counter is seen to move. RealWorld starts an unshown session with a seeded
 * random source, the test ticks it to its end, and AssertConsistent looks at ownership, free
 * lists, prestige, reserves, public points and news. A broken rule fails through Check, whose
 * message carries the seed and turn, so the same game can be played again.
 */
using SixteenPowers.Ai.Autoplay;
using SixteenPowers.Model;
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Ai;

public class SoakTests
{
    private const int MonthsAtMost = 600;
    /// <summary>
    /// Loaded on first use and then shared by the five cases; each case still gets a scene of its
    /// own from the factory.
    /// </summary>
    private static readonly Lazy<GameSessionFactory> Assets = new(() => GameSessionFactory.Load(RepositoryFolder.PathOf("assets")));

    [Theory]
    [InlineData(1, "Turkey")]
    [InlineData(2, "Turkey")]
    [InlineData(3, "Greece")]
    [InlineData(4, "Chad")]
    [InlineData(5, "Brazil")]
    public void Autoplayed_games_on_the_real_world_stay_consistent_after_every_monthly_turn_to_their_end(int seed, string country)
    {
        var game = RealWorld(seed, country);
        _ = new Autoplayer(game);
        int checkedTurn = 0;

        while (!game.Gm.isGameFinished && game.Clock.adimSayar < MonthsAtMost)
        {
            game.Tick(0.5f);
            // Several half-second ticks can fall within one month, so the checks run only when the
            // counter has moved since the last look.
            if (game.Clock.adimSayar == checkedTurn) continue;
            checkedTurn = game.Clock.adimSayar;
            AssertConsistent(game, $"seed {seed}, turn {checkedTurn}");
        }

        // The loop also ends at the month limit, so a game that never finishes fails here instead
        // of passing quietly.
        Assert.True(game.Gm.isGameFinished, $"seed {seed}: still playing after {MonthsAtMost} months");
    }

    /// <summary>The shipped map and data, the player's country confirmed as the start panel does.</summary>
    private static GameSession RealWorld(int seed, string country)
    {
        var services = new GameServices(new SeededRandom(seed), new RecordingLog(), new MemorySettingsStore());
        return Play.As(Assets.Value.NewUnshownScene(services), country);
    }

    private static void AssertConsistent(GameSession game, string when)
    {
        var ha = game.Registry;
        var powers = ha.anaOyuncularGO;
        Check(!ha.kaynakliveBostaUlkeler.Intersect(ha.kaynaksizveBostaUlkeler).Any(), when, "a country stands in both free lists");
        foreach (var u in ha.kaynakliveBostaUlkeler.Concat(ha.kaynaksizveBostaUlkeler))
            Check(!u.isPlayer && !u.isUsKuruldu, when, $"{u.Name} is free but is a home or carries a base");

        foreach (var u in ha.tumUlkeler)
        {
            int owners = powers.Count(o => o.oyuncuUlkeleri.Contains(u));
            // A home country may be owned without a base; another owned country needs a base and
            // exactly one owner.
            if (owners > 0 && !u.isPlayer)
                Check(u.isUsKuruldu && owners == 1, when, $"{u.Name} is owned {owners} times, base {u.isUsKuruldu}");
            Check(u.oyuncuItibarlari.Values.All(v => v is >= 0 and <= Ulke.MaxItibar), when, $"{u.Name} has prestige out of 0..100");
            Check(u.ulkeRezervi >= 0, when, $"{u.Name} has reserve {u.ulkeRezervi}");
        }
        foreach (var o in powers) Check(o.halkPuani <= 100, when, $"{o.oyuncuName} has public points {o.halkPuani}");
        Check(game.News.haberler.Count <= 20, when, $"the news log holds {game.News.haberler.Count}");
    }

    private static void Check(bool condition, string when, string what) => Assert.True(condition, $"{when}: {what}");
}
