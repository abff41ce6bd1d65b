using System.Text.Json;
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Platform;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("sp-settings-").FullName;
    private readonly RecordingLog log = new();
    private string FilePath => Path.Combine(folder, "settings.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_survive_a_restart_of_the_game()
    {
        var store = new JsonFileSettingsStore(FilePath, log);
        store.SetInt("kasa", 1520);
        store.SetFloat("drag", 0.3f);
        store.SetString("tsaveOyuncu", "Türkiye ğüşıöç");
        store.SetInt("renk", 1);
        store.DeleteKey("renk");

        var again = new JsonFileSettingsStore(FilePath, log);
        Assert.Equal(1520, again.GetInt("kasa"));
        Assert.Equal(0.3f, again.GetFloat("drag"));
        Assert.Equal("Türkiye ğüşıöç", again.GetString("tsaveOyuncu"));
        Assert.False(again.HasKey("renk"));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Missing_keys_read_as_their_defaults()
    {
        var store = new MemorySettingsStore();

        Assert.False(store.HasKey("bestScore"));
        Assert.Equal(0, store.GetInt("bestScore"));
        Assert.Equal(1000, store.GetInt("kasa", 1000));
        Assert.Equal("", store.GetString("save"));
        Assert.Equal(0.12f, store.GetFloat("drag", 0.12f));
    }

    [Fact]
    public void A_key_written_with_another_type_keeps_only_the_new_value()
    {
        var store = new MemorySettingsStore();
        store.SetInt("map", 3);
        store.SetString("map", "three");

        Assert.Equal(0, store.GetInt("map"));
        Assert.Equal("three", store.GetString("map"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2, 3]")]
    public void A_damaged_file_is_kept_aside_and_the_game_starts_on_defaults(string damaged)
    {
        File.WriteAllText(FilePath, damaged);

        var store = new JsonFileSettingsStore(FilePath, log);

        Assert.False(store.HasKey("kasa"));
        var aside = Assert.Single(Directory.GetFiles(folder, "settings.json.damaged-*"));
        Assert.Equal(damaged, File.ReadAllText(aside));
        Assert.Contains(FilePath, Assert.Single(log.Lines));
        store.SetInt("kasa", 7);
        Assert.Equal(7, new JsonFileSettingsStore(FilePath, log).GetInt("kasa"));
    }

    [Fact]
    public void Every_write_leaves_one_complete_file_and_no_temporary_one()
    {
        var store = new JsonFileSettingsStore(FilePath, log);
        for (int i = 0; i < 20; i++)
        {
            store.SetString($"save{i}", new string('x', 5000 + i));
            using var doc = JsonDocument.Parse(File.ReadAllText(FilePath));
            Assert.Equal(i + 1, doc.RootElement.GetProperty("Strings").EnumerateObject().Count());
        }

        Assert.Equal(["settings.json"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_temporary_file_left_by_a_crash_does_not_replace_the_settings()
    {
        new JsonFileSettingsStore(FilePath, log).SetInt("kasa", 1000);
        File.WriteAllText(FilePath + ".tmp", "{ half wri");

        var store = new JsonFileSettingsStore(FilePath, log);

        Assert.Equal(1000, store.GetInt("kasa"));
        Assert.Empty(log.Lines);
    }
}
