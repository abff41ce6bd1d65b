/*
 * Checks that loading resources and populations refuses tables that parse as JSON but make no
 * sense, with a GameDataException whose message opens with the file's path and the offending
 * record. Each refusal test writes its table into a temp folder through Write, loads it by path
 * and compares the start of the message. The test runner builds a new instance for each case, so
 * no two cases share a folder, and Dispose removes it afterwards.
 */
using SixteenPowers.Content;

namespace SixteenPowers.Tests.Content;

public sealed class ContentSenseTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("sixteen-powers-data-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Zero and -1 fall below the lower bound, the large values above the upper ones; 2000000000
    /// still fits in 32 bits, so only a range check can refuse it. The last record is within bounds
    /// and fails because the test puts another Coal before it.
    /// </summary>
    [Theory]
    [InlineData("""{ "kaynakAdi": "Oil", "kaynakRezerv": 36000, "kaynakGetiri": 100000 }""", "\"Oil\": field \"kaynakGetiri\" is 100000; it must be within 1 to 3000")]
    [InlineData("""{ "kaynakAdi": "Oil", "kaynakRezerv": 36000, "kaynakGetiri": 0 }""", "\"Oil\": field \"kaynakGetiri\" is 0")]
    [InlineData("""{ "kaynakAdi": "Oil", "kaynakRezerv": 2000000000, "kaynakGetiri": 220 }""", "\"Oil\": field \"kaynakRezerv\" is 2000000000; it must be within 1 to 1000000")]
    [InlineData("""{ "kaynakAdi": "Oil", "kaynakRezerv": -1, "kaynakGetiri": 220 }""", "\"Oil\": field \"kaynakRezerv\" is -1")]
    [InlineData("""{ "kaynakAdi": "Coal", "kaynakRezerv": 1, "kaynakGetiri": 1 }""", "\"Coal\" is listed twice")]
    public void A_resource_record_out_of_sense_is_named_with_its_field(string record, string message)
    {
        string path = Write("resources.json", $"[{{ \"kaynakAdi\": \"Coal\", \"kaynakRezerv\": 60000, \"kaynakGetiri\": 120 }}, {record}]");

        var e = Assert.Throws<GameDataException>(() => WorldContentLoader.LoadResources(path));

        Assert.StartsWith($"{path}: {message}", e.Message);
    }

    [Theory]
    [InlineData("""{ "Chad": -5 }""", "\"Chad\" has population -5")]
    [InlineData("""{ "Chad": 15000000, "Chad": 16000000 }""", "\"Chad\" is listed twice")]
    public void A_population_below_zero_or_a_country_listed_twice_is_refused(string table, string message)
    {
        string path = Write("population.json", table);

        var e = Assert.Throws<GameDataException>(() => WorldContentLoader.LoadPopulation(path));

        Assert.StartsWith($"{path}: {message}", e.Message);
    }

    [Fact]
    public void The_shipped_resources_lie_within_the_bounds()
    {
        string shipped = Path.Combine(Path.GetDirectoryName(Sim.CatalogueTests.ShippedFile())!, "resources.json");
        // The count is that of the shipped file, so it must change when a resource is added or
        // removed.
        Assert.Equal(6, WorldContentLoader.LoadResources(shipped).Count);
    }

    private string Write(string name, string text)
    {
        string path = Path.Combine(folder, name);
        File.WriteAllText(path, text);
        return path;
    }
}
