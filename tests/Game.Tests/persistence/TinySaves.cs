using SixteenPowers.Persistence;

namespace SixteenPowers.Tests.Persistence;

/// <summary>A small world of the sixteen major powers and a few free countries, and a game saved in it.</summary>
internal static class TinySaves
{
    public static readonly string[] FreeCountries = ["Greece", "Qatar", "Land 1", "Land 2", "Land 3", "Land 4", "Land 5", "Land 6", "Land 7", "Land 8"];

    public static TinyWorld World() => TinyWorld.WithMajorPowersAnd(FreeCountries).Small("Vatican");

    /// <summary>A fresh world as the first panel finds it, with its save controller.</summary>
    public static GameSession Fresh()
    {
        var game = World().Build().ReadyToLoad();
        game.Saves();
        return game;
    }

    /// <summary>A game played with a country that is not a major power, saved after some months.</summary>
    public static GameSession Played(string country = "Greece", int months = 3)
    {
        var game = Play.As(World(), country);
        game.RunMonths(months);
        return game;
    }

    private static readonly Lazy<string> GreeceText = new(() => Played().SaveText());

    public static string Greece => GreeceText.Value;

    /// <summary>The Greece game with the tree changed before it is turned into text again.</summary>
    public static string GreeceWith(Action<SaveSahne> change)
    {
        var tree = Saving.Tree(Greece);
        change(tree);
        return DeSerialize.Serialize(tree);
    }

    public static ulkedata Country(this SaveSahne tree, string name) => tree.ulkeler_data.Single(u => u.ulkeSahibi == name);

    public static oyuncudata Power(this SaveSahne tree, string name) => tree.oyuncular_data.Single(o => o.oyuncuName == name);

    /// <summary>The power's base on the country, as the game sets one up: prestige 100 there, the candidate, the holder, no longer free.</summary>
    public static void Base(this SaveSahne tree, string country, string power)
    {
        var u = tree.Country(country);
        (u.isUsKuruldu, u.isItibarMax, u.ulkeyiEleGecirenOyuncu) = (true, true, power);
        u.dicoyuncuItibarlariKey.Add(power);
        u.dicoyuncuItibarlariValue.Add(100);
        tree.Power(power).oyuncuUlkeleri.Add(country);
        tree.hayar_data!.kaynakliveBostaUlkeler.Remove(country);
        tree.hayar_data.kaynaksizveBostaUlkeler.Remove(country);
    }

    public static bilgisayardata Brain(this SaveSahne tree, string power) => tree.bilgisayarlar_data.Single(b => b.pcOyuncu == power);
}
