using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Sim;
using SixteenPowers.World;

namespace SixteenPowers.Model;

/// <summary>
/// The world registry: every country entity and power of the game and the lists the rules walk.
/// Its set-up turns the map into the game's world.
/// </summary>
public sealed partial class HaritaAyarlar : Component
{
    public WorldMap map { get; private set; } = null!;
    public GM gm { get; private set; } = null!;
    public Entity haritaAyarlari { get; private set; } = null!;
    public Entity oyuncularGo { get; private set; } = null!;
    public Kaynak[] kaynaklar;
    public List<string> players = new();
    public MapCountry? secilenUlke;
    public List<MapCountry> anaOyuncular = new();
    public List<Oyuncu> anaOyuncularGO = new();
    public Dictionary<int, Ulke> dicUlkeler = new();
    public List<Ulke> tumUlkeler = new();
    public List<Ulke> kaynakliveBostaUlkeler = new();
    public List<Ulke> kaynaksizveBostaUlkeler = new();
    public List<Ulke> anaOyuncununItibariOlanUlkeler = new();
    // Read by nothing in the game; kept because saved games store and restore it.
    public bool isLoadGame;

    private readonly GameServices services;
    private readonly IReadOnlyDictionary<string, int> nufusTablosu;

    public HaritaAyarlar(GameServices services, WorldContent content)
    {
        this.services = services;
        kaynaklar = content.Kaynaklar.ToArray();
        nufusTablosu = content.Nufus;
    }

    public GameServices Services => services;

    /// <summary>The country entity's game record for a map country, or null for a hidden one.</summary>
    public Ulke? UlkeOf(MapCountry country) => dicUlkeler.TryGetValue(country.Index, out var ulke) ? ulke : null;

    public Ulke? UlkeOf(string name) => map.Find(name) is { } c ? UlkeOf(c) : null;
}
