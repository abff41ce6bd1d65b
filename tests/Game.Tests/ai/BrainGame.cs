using SixteenPowers.Ai;
using SixteenPowers.Model;

namespace SixteenPowers.Tests.Ai;

/// <summary>
/// A small game for the brain's tests: Turkey and Japan are computer powers, Brazil is the
/// human power, and the named free countries sit in the free lists the test gives them.
/// </summary>
public sealed class BrainGame
{
    public const string Computer = "Turkey", Rival = "Japan", Human = "Brazil";

    private BrainGame(GameSession game) => Game = game;

    public GameSession Game { get; }
    public Bilgisayar Brain => Game.Brain(Computer);
    public Oyuncu Turkey => Game.Power(Computer);
    public Oyuncu Japan => Game.Power(Rival);
    public Oyuncu Brazil => Game.Power(Human);

    /// <summary>Free countries: "R1"... with a resource and "N1"... without, as many as asked.</summary>
    public static BrainGame Build(int withResource = 6, int withoutResource = 3, int seed = 1)
    {
        var free = Names("R", withResource).Concat(Names("N", withoutResource));
        var game = TinyWorld.With([Computer, Rival, Human, .. free]).Seed(seed).Build();
        var ha = game.Registry;
        ha.kaynakliveBostaUlkeler.Clear();
        ha.kaynakliveBostaUlkeler.AddRange(Names("R", withResource).Select(game.Country));
        ha.kaynaksizveBostaUlkeler.Clear();
        ha.kaynaksizveBostaUlkeler.AddRange(Names("N", withoutResource).Select(game.Country));

        var brazil = game.Power(Human);
        brazil.isAnaOyuncu = true;
        game.Gm.gercekOyuncu = brazil;
        return new BrainGame(game);
    }

    public Ulke this[string country] => Game.Country(country);

    /// <summary>Lets the scheduled drawing of the first priority targets run.</summary>
    public BrainGame AfterTargetDraw()
    {
        Game.Advance(Bilgisayar.TargetDrawDelay + 0.1f);
        return this;
    }

    public BrainGame Targets(params string[] countries)
    {
        Brain.oncelikliHedefler = countries.Select(Game.Country).ToList();
        return this;
    }

    public void NextDraws(params int[] values) => Game.NextDraws(values);

    private static IEnumerable<string> Names(string prefix, int count) =>
        Enumerable.Range(1, count).Select(i => prefix + i);
}
