using SixteenPowers.Model;
using SixteenPowers.News;
using SixteenPowers.Sim;
using SixteenPowers.Ui;

namespace SixteenPowers.Tests;

/// <summary>Starts games the way the start panel does and drives the clock with whole seconds.</summary>
public static class Play
{
    /// <summary>The sixteen major powers and the named free countries, with the user playing <paramref name="country"/>.</summary>
    public static GameSession As(string country, params string[] freeCountries) =>
        As(TinyWorld.WithMajorPowersAnd(freeCountries), country);

    public static GameSession As(TinyWorld world, string country) => As(world.Build(), country);

    /// <summary>Confirms the country on a game whose first frames have run.</summary>
    public static GameSession As(GameSession game, string country)
    {
        Assert.True(game.Actions.Confirm(game.Map.Find(country)!).Apply(), $"{country} cannot be confirmed");
        return game;
    }

    public static Oyuncu Human(this GameSession game) => game.Gm.gercekOyuncu!;

    public static Oyuncu Power(this GameSession game, string name) => game.Registry.anaOyuncularGO.Single(o => o.oyuncuName == name);

    public static Ulke Country(this GameSession game, string name) => game.Registry.UlkeOf(name)!;

    /// <summary>Frames of half a second (exact in floats) until the clock has run the given number of monthly turns more.</summary>
    public static void RunMonths(this GameSession game, int months)
    {
        int target = game.Clock.adimSayar + months;
        for (int i = 0; i < months * 200 && game.Clock.adimSayar < target && !game.Gm.isGameFinished; i++) game.Tick(0.5f);
    }

    public static void Seconds(this GameSession game, float seconds)
    {
        for (float t = 0; t < seconds; t += 0.5f) game.Tick(0.5f);
    }

    /// <summary>Records the order in which the hub's events and the news log's additions happen.</summary>
    public static List<string> RecordEvents(this GameSession game)
    {
        var log = new List<string>();
        game.Events.Subscribe(MyEvents.Kind.Para, () => log.Add("money"));
        game.Events.Subscribe(MyEvents.Kind.Haber, () => log.Add($"news event after {game.News.haberler.Count} items"));
        game.Events.Subscribe(MyEvents.Kind.Date, () => log.Add("date"));
        return log;
    }
}

/// <summary>Indicator flashes that write down their names.</summary>
public sealed class RecordingFlashes : IIndicatorFlashes
{
    public List<string> Calls { get; } = new();
    public void Anim_Ust_Para() => Calls.Add("money");
    public void Anim_Ust_Istihdam() => Calls.Add("employment");
    public void Anim_Ust_Enerji() => Calls.Add("energy");
    public void Anim_Ust_Egitim() => Calls.Add("education");
    public void Anim_Ust_Su() => Calls.Add("water");
    public void Anim_Ust_Gida() => Calls.Add("food");
    public void Anim_Ordu() => Calls.Add("army");
    public void Anim_Istihbarat() => Calls.Add("intelligence");
    public void Anim_Halk() => Calls.Add("public");
}
