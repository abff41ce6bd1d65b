using SixteenPowers.Model;
using SixteenPowers.Platform;

namespace SixteenPowers.World;

/// <summary>The data the game is built from besides the map: resource records, populations, the building catalogue and the screens' texts.</summary>
public sealed record WorldContent(IReadOnlyList<Kaynak> Kaynaklar, IReadOnlyDictionary<string, int> Nufus, Sim.BuildingCatalogue Binalar, LanguageTables Languages);
