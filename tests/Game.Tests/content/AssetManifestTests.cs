/*
 * Checks the asset manifest from both sides: that the kept one matches the shipped files, and that
 * an install which differs from its manifest is refused. The damage tests call Install to write a
 * few files and a matching manifest into a temporary folder, spoil one of them, and then expect
 * AssetInstallCheck.Verify or a headless run to stop with one line naming the file. The order
 * matters, since a manifest made after the damage would agree with it.
 */
using SixteenPowers.Content;
using SixteenPowers.Headless;

namespace SixteenPowers.Tests.Content;

public sealed class AssetManifestTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own folder and
    /// Dispose removes it with all it holds.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("sixteen-powers-manifest-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Ends the failure messages of the manifest test, so whoever changed an asset reads which
    /// command to run.
    /// </summary>
    private static readonly string Regenerate = $"run `{AssetManifest.RegenerateCommand}` from the repository's root folder";

    [Fact]
    public void The_manifest_lists_every_shipped_file_as_it_is_now()
    {
        string assets = RepositoryFolder.PathOf("assets");
        string kept = Path.Combine(assets, AssetManifest.FileName);
        Assert.True(File.Exists(kept), $"assets/{AssetManifest.FileName} is missing: {Regenerate}");
        var listed = AssetManifest.Parse(File.ReadAllText(kept), kept, out string? problem);
        Assert.True(listed is not null, $"assets/{AssetManifest.FileName} {problem}: {Regenerate}");
        var now = AssetManifest.Of(assets);

        // Entries are taken out as their files are found, so whatever is left after the loop is
        // listed but no longer in the folder.
        var was = listed.Files.ToDictionary(f => f.Path);
        foreach (var file in now.Files)
        {
            Assert.True(was.Remove(file.Path, out var entry), $"assets/{file.Path} is not in the manifest: {Regenerate}");
            Assert.True(entry == file,
                $"assets/{file.Path} is {file.Size} bytes with CRC {file.Crc:x8}; the manifest says {entry.Size} bytes with CRC {entry.Crc:x8}: {Regenerate}");
        }
        Assert.True(was.Count == 0, $"assets/{was.Keys.FirstOrDefault()} is in the manifest but not in the folder: {Regenerate}");
        // Compares the text itself, so a manifest with the right entries but another layout or
        // order fails too.
        Assert.True(now.ToJson() == File.ReadAllText(kept), $"assets/{AssetManifest.FileName} is not written as the tool writes it: {Regenerate}");
    }

    [Fact]
    public void The_build_folder_carries_the_manifest_with_the_assets()
    {
        // Looks beside the desktop executable, so the test needs that program to be built with its
        // assets copied next to it.
        string built = Path.Combine(Path.GetDirectoryName(Desktop.DesktopRun.Executable)!, "assets", AssetManifest.FileName);

        Assert.Equal(File.ReadAllText(RepositoryFolder.PathOf("assets", AssetManifest.FileName)), File.ReadAllText(built));
    }

    [Fact]
    public void A_changed_file_is_a_damaged_install_named_with_its_size_and_checksum_and_the_manifest_s()
    {
        Install(("data/a.json", "{}"), ("fonts/f.ttf", "font"));
        // "fonT" is as long as "font", four bytes, so the size agrees and only the checksum can
        // give the change away.
        File.WriteAllText(Path.Combine(folder, "fonts", "f.ttf"), "fonT");

        var e = Assert.Throws<GameDataException>(() => AssetInstallCheck.Verify(folder));

        Assert.Equal($"{Path.Combine(folder, "fonts", "f.ttf")}: damaged install: 4 bytes with CRC "
            + $"{SixteenPowers.Platform.Crc32.Compute("fonT"u8):x8}, the manifest says 4 bytes with CRC "
            + $"{SixteenPowers.Platform.Crc32.Compute("font"u8):x8}; reinstall the game", e.Message);
    }

    [Theory]
    [InlineData("a file cut short", "data/a.json", "1 bytes with CRC")]
    [InlineData("a file gone", "data/a.json", "the file is missing, the manifest says 2 bytes")]
    [InlineData("a manifest that is no JSON", "manifest.json", "is not readable JSON")]
    [InlineData("a manifest path out of the folder", "manifest.json", "\"../a.json\", which is not a path inside the assets folder")]
    [InlineData("a manifest size below zero", "manifest.json", "has \"size\" -2")]
    [InlineData("a manifest checksum that is no number", "manifest.json", "has \"crc32\" \"nothex!!\"")]
    public void A_damaged_install_is_refused_in_one_line_naming_the_file(string damage, string named, string problem)
    {
        // The manifest lists data/a.json with its true size of 2 bytes, and each case then spoils
        // either that file or the manifest.
        Install(("data/a.json", "{}"));
        string manifest = Path.Combine(folder, AssetManifest.FileName);
        // Reads the manifest anew at each call, so the cases edit the text that Install has just
        // written.
        string Listed() => File.ReadAllText(manifest);
        switch (damage)
        {
            // One byte is left of the two listed, which gives the expected "1 bytes with CRC".
            case "a file cut short": File.WriteAllText(Path.Combine(folder, "data", "a.json"), "{"); break;
            case "a file gone": File.Delete(Path.Combine(folder, "data", "a.json")); break;
            // The first 20 characters stop in the middle of the JSON, so it cannot be parsed.
            case "a manifest that is no JSON": File.WriteAllText(manifest, Listed()[..20]); break;
            case "a manifest path out of the folder": File.WriteAllText(manifest, Listed().Replace("data/a.json", "../a.json")); break;
            case "a manifest size below zero": File.WriteAllText(manifest, Listed().Replace("\"size\": 2", "\"size\": -2")); break;
            // Takes the checksum case, and would also take a damage name that matches no case
            // above. The eight hexadecimal digits give way to eight characters that are no number,
            // so the length stays the same.
            default: File.WriteAllText(manifest, System.Text.RegularExpressions.Regex.Replace(Listed(), "\"crc32\": \"[0-9a-f]{8}\"", "\"crc32\": \"nothex!!\"")); break;
        }

        var e = Assert.Throws<GameDataException>(() => AssetInstallCheck.Verify(folder));

        // The cases write paths with forward slashes, while the message has the separators of the
        // platform the test runs on.
        Assert.StartsWith(Path.Combine(folder, named.Replace('/', Path.DirectorySeparatorChar)) + ": damaged install: ", e.Message);
        Assert.Contains(problem, e.Message);
        Assert.EndsWith("; reinstall the game", e.Message);
        Assert.DoesNotContain('\n', e.Message);
    }

    [Fact]
    public void Files_the_manifest_does_not_list_are_left_alone_and_a_folder_without_one_is_not_checked_as_a_whole()
    {
        Install(("data/a.json", "{}"));
        File.WriteAllText(Path.Combine(folder, "Thumbs.db"), "a file browser's");
        // Verify reports damage by throwing, so returning is the whole assertion, here and at the
        // end.
        AssetInstallCheck.Verify(folder);

        File.Delete(Path.Combine(folder, AssetManifest.FileName));
        // Changed only after the manifest is gone: with the manifest still there, this edit would
        // be refused as damage.
        File.WriteAllText(Path.Combine(folder, "data", "a.json"), "changed");
        AssetInstallCheck.Verify(folder);
    }

    [Fact]
    public void A_headless_run_over_a_damaged_install_stops_before_reading_the_map_with_the_one_line_and_exit_1()
    {
        // No map at all: the run would otherwise stop on the map's own line.
        Install(("data/population.json", "[]"));
        // Three bytes now stand where the manifest lists two, which is the size the error line
        // must give.
        File.WriteAllText(Path.Combine(folder, "data", "population.json"), "[1]");
        var (stdout, stderr) = (new StringWriter(), new StringWriter());

        int code = HeadlessRunner.Run(["--headless", "--months", "1"], stdout, stderr, folder);

        Assert.Equal(1, code);
        Assert.Equal("", stdout.ToString());
        // Single fails on no line as well as on two, so the run must print its reason and nothing
        // more.
        string line = Assert.Single(stderr.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith(Path.Combine(folder, "data", "population.json") + ": damaged install: 3 bytes", line);
    }

    /// <summary>The files written and their manifest made, as the build leaves an install.</summary>
    private void Install(params (string Path, string Text)[] files)
    {
        foreach (var (path, text) in files)
        {
            string file = Path.Combine(folder, path.Replace('/', Path.DirectorySeparatorChar));
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
        }
        // Made last, because it records the files as they stand in the folder at this moment.
        AssetManifest.Of(folder).WriteTo(folder);
    }
}
