/*
 * Checks the world loaded from the real assets: its playable countries, populations, shown names,
 * resources and free lists. RealWorld loads it once as an xUnit class fixture, and the tests read
 * it through Registry and the map. As they share that one session, a test that changed it could
 * upset the others.
 */
using SixteenPowers.Model;
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.World;

/// <summary>The world built from the committed map asset and data files, once for these tests.</summary>
public sealed class RealWorld
{
    public GameSession Game { get; }

    /// <summary>
    /// The fixed seed makes the random draws the same on each run, and the settings are kept in
    /// memory.
    /// </summary>
    public RealWorld()
    {
        var services = new GameServices(new SeededRandom(1), new RecordingLog(), new MemorySettingsStore());
        Game = GameSessionFactory.Load(RepositoryFolder.PathOf("assets")).NewUnshownScene(services);
    }
}

public class RealWorldTests(RealWorld world) : IClassFixture<RealWorld>
{
    private HaritaAyarlar Registry => world.Game.Registry;

    [Fact]
    public void The_real_map_gives_147_playable_countries_with_every_major_power_and_Qatar()
    {
        Assert.Equal(147, Registry.tumUlkeler.Count);
        // Both sides are sorted, so order does not matter, but a missing or doubled power fails.
        Assert.Equal(HaritaAyarlar.MajorPowers.Order(), Registry.anaOyuncularGO.Select(o => o.oyuncuName).Order());
        Assert.NotNull(Registry.UlkeOf("Qatar"));
        // These three are looked up by name and must not be playable; Greenland still has a shown
        // name on the map, as the name test below shows.
        Assert.Null(Registry.UlkeOf("Greenland"));
        Assert.Null(Registry.UlkeOf("Antarctica"));
        Assert.Null(Registry.UlkeOf("Fiji"));
    }

    [Fact]
    public void Every_playable_country_has_a_population()
    {
        // A population of 0 is taken as unknown, and a failure lists the names.
        var unknown = Registry.tumUlkeler.Where(u => u.ulkeNufus == 0).Select(u => u.Name);

        Assert.Empty(unknown);
        Assert.Equal(3500000, Registry.UlkeOf("Somaliland")!.ulkeNufus);
        Assert.Equal(81916871, Registry.UlkeOf("Turkey")!.ulkeNufus);
    }

    [Theory]
    [InlineData("en", "Turkey", "Turkey")]
    [InlineData("en", "Ivory Coast", "Ivory Coast")]
    [InlineData("tr", "Turkey", "Türkiye")]
    [InlineData("tr", "Greece", "Yunanistan")]
    [InlineData("tr", "Qatar", "Katar")]
    [InlineData("tr", "Somaliland", "Somaliland")]
    [InlineData("tr", "Greenland", "Grönland")]
    public void Every_country_of_the_map_has_a_shown_name_in_each_language(string language, string country, string shown)
    {
        var names = TestLanguages.Shipped.NamesOf(language);

        // The map holds 241 countries, more than the 147 playable ones, and each needs an entry in
        // the language's names. The entry may equal the English name, as Somaliland does in
        // Turkish.
        Assert.Equal(241, world.Game.Map.Countries.Count);
        Assert.DoesNotContain(world.Game.Map.Countries, c => !names.ContainsKey(c.Name));
        Assert.Equal(shown, names[country]);
    }

    [Fact]
    public void Every_resource_has_a_Turkish_name_of_its_own()
    {
        var turkish = TestLanguages.In("tr");

        // Compares the shown name with the resource's own key, so a resource left untranslated
        // fails.
        Assert.All(Registry.kaynaklar, k => Assert.NotEqual(k.kaynakAdi, turkish.ShownName(k.kaynakAdi)));
    }

    [Fact]
    public void Every_free_country_is_in_exactly_one_free_list()
    {
        var free = Registry.kaynakliveBostaUlkeler.Concat(Registry.kaynaksizveBostaUlkeler).ToList();

        // 147 - 16 leaves 131 free countries over the two lists together.
        Assert.Equal(147 - 16, free.Count);
        // A country found in both lists, or twice in one, would make the distinct count smaller.
        Assert.Equal(free.Count, free.Distinct().Count());
        Assert.All(free, u => Assert.True(u.IsFree));
    }
}
