using SixteenPowers.Model;

namespace SixteenPowers.World;

/// <summary>The data the game is built from besides the map: resource records, populations and the building catalogue.</summary>
public sealed record WorldContent(IReadOnlyList<Kaynak> Kaynaklar, IReadOnlyDictionary<string, int> Nufus, Sim.BuildingCatalogue Binalar);
