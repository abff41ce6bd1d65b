/*
 * Converts a world atlas into the game's map, flags, shown country names, README and asset
 * manifest, all under the folder given as the last argument. The top-level statements check the
 * arguments and turn the outcome into an exit code: 0 for success, 1 for a reported failure, 2 for
 * wrong usage. Build does the work: it makes one list of shapes from the topology, and the later
 * outputs draw on that list. Files go straight into the assets folder one after another, so a run
 * that fails midway leaves the earlier ones replaced.
 */
using SixteenPowers.Content;
using SixteenPowers.Platform;
using SixteenPowers.MapBuilder;
using SixteenPowers.Platform.Map;

if (args.Length != 4)
{
    Console.Error.WriteLine("usage: MapBuilder <world-atlas folder> <svg-country-flags folder> <i18n-iso-countries folder> <repository assets folder>");
    return 2;
}
string atlasFolder = args[0], flagFolder = args[1], namesFolder = args[2], assetsFolder = args[3];
string sourcePath = Path.Combine(atlasFolder, "countries-50m.json");

// One pixel of a world view that is 10240, 5120, 2560 and 1280 pixels wide: the renderer takes the
// coarsest level whose tolerance is below its current pixel.
double[] tolerances = [0, 1.0 / 10240, 1.0 / 5120, 1.0 / 2560, 1.0 / 1280];

try
{
    Build(sourcePath, flagFolder, namesFolder, assetsFolder, tolerances);
    return 0;
}
catch (Exception e) when (e is FormatException or IOException or InvalidOperationException or System.Text.Json.JsonException)
{
    // The message already names the file and the country; a stack trace would only bury it.
    Console.Error.WriteLine($"map builder: {e.Message}");
    return 1;
}

static void Build(string sourcePath, string flagFolder, string namesFolder, string assetsFolder, double[] tolerances)
{
    var topology = TopologyReader.Read(sourcePath);
    var names = CountryNames.ToGameNames(topology.Countries.Select(c => c.Name), sourcePath);
    // Neighbours refer to the same arcs, so simplifying the arcs before building any country keeps
    // common borders identical within a level.
    var levels = tolerances.Select(t => new DetailLevel(t, ArcSimplifier.Simplify(topology.Arcs, t))).ToList();

    // Names are paired with countries by position. ToList builds every shape here, so an unknown
    // country code ends the run before any file is written.
    var shapes = topology.Countries
        .Select((country, i) => CountryBuilder.Build(country, names[i], IsoCountryCodes.Alpha2Of(country, sourcePath), levels))
        .ToList();

    string mapPath = Path.Combine(assetsFolder, "map", "world.map");
    Directory.CreateDirectory(Path.GetDirectoryName(mapPath)!);
    // The block closes the file before the manifest lists it and its length is reported.
    using (var file = File.Create(mapPath))
        MapAssetWriter.Write(file, shapes);

    var flags = new FlagWriter(flagFolder, Path.Combine(assetsFolder, "flags"));
    var visible = shapes.Where(s => Visibility.CanBeVisible(s.Name, s.MainRegionArea)).ToList();
    // Write runs inside the filter, so ToList is what makes each flag be written exactly once.
    var fallbacks = visible.Where(s => flags.Write(s.Name, s.FlagCode)).Select(s => s.Name).ToList();
    // English is left out because ShownCountryNames.Write adds it itself.
    var languages = Directory.GetFiles(Path.Combine(assetsFolder, LanguageTableLoader.Folder), "*.json")
        .Select(Path.GetFileNameWithoutExtension).Where(code => code != LanguageTables.English).Select(code => code!);
    ShownCountryNames.Write(namesFolder, languages, shapes.Select(s => (s.Name, s.FlagCode)).ToList(),
        Path.Combine(assetsFolder, "map", ShownCountryNames.FileName));

    string readmePath = Path.Combine(assetsFolder, "README.md");
    // Must be read before the write below replaces it.
    string readmeBefore = File.Exists(readmePath) ? File.ReadAllText(readmePath) : "";
    File.WriteAllText(readmePath, AssetsReadme.Text(tolerances, shapes.Count, visible.Count, fallbacks, readmeBefore));
    // Last, so that it lists the map and the flags as just written, with the hand-kept files beside them.
    var manifest = AssetManifest.Of(assetsFolder);
    manifest.WriteTo(assetsFolder);

    Console.WriteLine($"{mapPath}: {shapes.Count} countries, {new FileInfo(mapPath).Length} bytes");
    // A triangle is six floats and an outline point two, so 12 floats count as 2 triangles or 6
    // points.
    for (int l = 0; l < tolerances.Length; l++)
        Console.WriteLine($"  level {l} (tolerance {tolerances[l]:G4}): {shapes.Sum(s => s.Levels[l].Triangles.Length) / 6} triangles, " +
            $"{shapes.Sum(s => s.Levels[l].Rings.Sum(r => r.Length)) / 2} outline points");
    Console.WriteLine($"{visible.Count} countries can be visible: {string.Join(", ", visible.Select(s => s.Name))}");
    Console.WriteLine($"fallback flags: {(fallbacks.Count == 0 ? "none" : string.Join(", ", fallbacks))}");
    Console.WriteLine($"{Path.Combine(assetsFolder, AssetManifest.FileName)}: {manifest.Files.Count} files");
}
