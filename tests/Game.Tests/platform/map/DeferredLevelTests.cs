/*
 * Checks map levels that are left in the file at loading and fetched later. The constructor writes
 * a small map, the reader skips the levels with a tolerance above zero, and the tests then ask the
 * shapes for them, with the file intact or altered in between. The file must therefore outlive the
 * first read, and is deleted only in Dispose.
 */
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Tests.Platform.Map;

public class DeferredLevelTests : IDisposable
{
    private readonly string path = Path.Combine(Path.GetTempPath(), $"deferred-{Guid.NewGuid():N}.map");
    private readonly MapShape[] written = [TinyMapAsset.SquareWithHole(), TinyMapAsset.Islet("Nowhere")];
    private readonly RecordingLog log = new();

    public DeferredLevelTests() => File.WriteAllBytes(path, TinyMapAsset.Bytes(written));

    public void Dispose() => File.Delete(path);

    // Both countries' coarse levels are left in the file.
    private IReadOnlyList<MapShape> ReadDeferred() => MapAssetReader.Read(path, tolerance => tolerance > 0, log);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_left_in_the_file_is_read_when_first_asked_for_as_it_was_written(bool readAhead)
    {
        var shapes = ReadDeferred();
        // The tolerances are known before any deferred level is fetched, so a level can be chosen
        // without touching the file.
        Assert.Equal([0.5f, 0.01f], shapes.Select(s => s.ToleranceAt(1)));
        // Read ahead on another core, the level asked for meanwhile is waited for.
        if (readAhead) shapes[1].ReadLevelsAhead();

        foreach (var (expected, actual) in written.Zip(shapes))
            foreach (int level in new[] { 1, 0 })
            {
                Assert.Equal(expected.LevelAt(level).Tolerance, actual.LevelAt(level).Tolerance);
                Assert.Equal(expected.LevelAt(level).Triangles, actual.LevelAt(level).Triangles);
                Assert.Equal(expected.LevelAt(level).Rings, actual.LevelAt(level).Rings);
            }
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("gone")]
    [InlineData("another map")]
    [InlineData("damaged")]
    public void A_file_that_changed_since_the_start_leaves_each_country_its_nearest_level_with_one_line(string change)
    {
        var shapes = ReadDeferred();
        switch (change)
        {
            // The three changes differ in kind: no file, a readable map with the same countries in
            // the other order, and a file short of its last 10 bytes.
            case "gone": File.Delete(path); break;
            case "another map": File.WriteAllBytes(path, TinyMapAsset.Bytes(TinyMapAsset.Islet("Nowhere"), TinyMapAsset.SquareWithHole())); break;
            default: File.WriteAllBytes(path, File.ReadAllBytes(path)[..^10]); break;
        }

        // The same object, not an equal copy: the level already in memory answers for the one that
        // could not be read.
        Assert.All(shapes, s => Assert.Same(s.LevelAt(0), s.LevelAt(1)));
        Assert.True(shapes[0].Contains(2, 0.5f, 1));
        // Both countries fail to get their level, yet the log holds one line for the file, not one
        // for each.
        var line = Assert.Single(log.Lines);
        Assert.Contains(path, line);
    }
}
