/*
 * Writes two tiny in-memory countries with MapAssetWriter, reads the bytes back through both entry
 * points of MapAssetReader and compares the results with what went in. The other tests need no
 * asset bytes: they check the bounds and the point test of a MapShape on the same square with a
 * hole.
 */
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Tests.Platform.Map;

public class MapAssetRoundTripTests
{
    [Fact]
    public void Every_field_of_every_country_comes_back_as_written()
    {
        // The pair covers awkward input: a name with a non-ASCII letter, an empty flag code, and a
        // coarse level with no triangles or rings.
        var written = new[] { TinyMapAsset.SquareWithHole("Saint Barthélemy"), TinyMapAsset.Islet("Nowhere") };

        var read = MapAssetReader.Read(new MemoryStream(TinyMapAsset.Bytes(written)), "tiny.map");

        // Zip stops at the shorter sequence, so without this check a lost country would go
        // unnoticed.
        Assert.Equal(written.Length, read.Count);
        foreach (var (expected, actual) in written.Zip(read))
        {
            Assert.Equal(expected.Name, actual.Name);
            Assert.Equal(expected.FlagCode, actual.FlagCode);
            Assert.Equal(expected.MainRegionArea, actual.MainRegionArea);
            Assert.Equal(expected.MainRegionBounds, actual.MainRegionBounds);
            Assert.Equal((expected.CentreX, expected.CentreY), (actual.CentreX, actual.CentreY));
            Assert.Equal(expected.Levels.Count, actual.Levels.Count);
            foreach (var (e, a) in expected.Levels.Zip(actual.Levels))
            {
                Assert.Equal(e.Tolerance, a.Tolerance);
                Assert.Equal(e.Triangles, a.Triangles);
                Assert.Equal(e.Rings, a.Rings);
            }
        }
        var records = MapAssetReader.ReadCountries(new MemoryStream(TinyMapAsset.Bytes(written)), "tiny.map");
        // Index is expected to be the country's position in the written order, 0 and then 1.
        Assert.Equal(written.Select((s, i) => (s.Name, i, s.MainRegionArea, s.CentreX, s.CentreY)),
            records.Select(c => (c.Name, c.Index, c.MainRegionArea, c.CentreX, c.CentreY)));
    }

    [Fact]
    public void Bounds_cover_every_full_detail_triangle()
    {
        var shape = TinyMapAsset.SquareWithHole();

        Assert.Equal((0f, 0f, 4f, 4f), (shape.MinX, shape.MinY, shape.MaxX, shape.MaxY));
    }

    [Theory]
    [InlineData(0.5f, 2f, true)]    // in the frame's left side
    [InlineData(2f, 2f, false)]     // in the hole, which the coarse level fills
    [InlineData(4f, 2f, true)]      // on the outer edge
    [InlineData(1f, 2f, true)]      // on the hole's edge
    [InlineData(4.01f, 2f, false)]  // just outside the bounds
    [InlineData(-1f, -1f, false)]
    public void A_point_is_inside_only_where_the_full_detail_has_land(float x, float y, bool inside)
    {
        // The coarse level would call (2, 2) land, so that case fails if Contains reads any level
        // but the first.
        Assert.Equal(inside, TinyMapAsset.SquareWithHole().Contains(x, y));
    }
}
