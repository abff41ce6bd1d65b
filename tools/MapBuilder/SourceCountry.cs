namespace SixteenPowers.MapBuilder;

/// <summary>
/// One feature of the TopoJSON "countries" object: its ISO 3166-1 numeric id (null when the source
/// gives none), its source name, and its polygons as rings of arc references.
/// </summary>
/// <param name="Polygons">[polygon][ring][arc]; an arc reference i &lt; 0 means arc ~i reversed.</param>
internal sealed record SourceCountry(string? NumericId, string Name, int[][][] Polygons);
