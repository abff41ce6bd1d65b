using NetTopologySuite.Geometries;

namespace SixteenPowers.MapBuilder;

/// <summary>The shared arcs simplified to one tolerance (0: the source's full detail).</summary>
internal sealed record DetailLevel(double Tolerance, IReadOnlyList<Coordinate[]> Arcs);
