using SixteenPowers.Model;
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.World;

/// <summary>The world built from the committed map asset and data files, once for these tests.</summary>
public sealed class RealWorld
{
    public GameSession Game { get; }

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
        Assert.Equal(HaritaAyarlar.MajorPowers.Order(), Registry.anaOyuncularGO.Select(o => o.oyuncuName).Order());
        Assert.NotNull(Registry.UlkeOf("Qatar"));
        Assert.Null(Registry.UlkeOf("Greenland"));
        Assert.Null(Registry.UlkeOf("Antarctica"));
        Assert.Null(Registry.UlkeOf("Fiji"));
    }

    [Fact]
    public void Every_playable_country_but_Somaliland_is_in_the_population_table()
    {
        var unknown = Registry.tumUlkeler.Where(u => u.ulkeNufus == 0).Select(u => u.Name);

        Assert.Equal(["Somaliland"], unknown);
        Assert.Equal(81916871, Registry.UlkeOf("Turkey")!.ulkeNufus);
    }

    [Fact]
    public void Every_free_country_is_in_exactly_one_free_list()
    {
        var free = Registry.kaynakliveBostaUlkeler.Concat(Registry.kaynaksizveBostaUlkeler).ToList();

        Assert.Equal(147 - 16, free.Count);
        Assert.Equal(free.Count, free.Distinct().Count());
        Assert.All(free, u => Assert.True(u.IsFree));
    }
}
