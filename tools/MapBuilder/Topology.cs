using NetTopologySuite.Geometries;

namespace SixteenPowers.MapBuilder;

/// <summary>
/// The decoded TopoJSON: the shared arcs in the map plane and the countries that refer to them.
/// Each arc is continuous in x: where the source jumps across the 180° meridian the arc carries
/// on past ±0.5 instead, so simplifying it never cuts across the whole map.
/// </summary>
internal sealed record Topology(IReadOnlyList<Coordinate[]> Arcs, IReadOnlyList<SourceCountry> Countries);
