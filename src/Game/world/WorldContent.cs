using SixteenPowers.Model;

namespace SixteenPowers.World;

/// <summary>The data the world is built from besides the map: resource records and populations.</summary>
public sealed record WorldContent(IReadOnlyList<Kaynak> Kaynaklar, IReadOnlyDictionary<string, int> Nufus);
