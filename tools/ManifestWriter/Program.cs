using SixteenPowers.Content;

// Writes assets/manifest.json afresh after a hand-kept asset (a data file, the font) changes;
// the map builder writes it itself after the map and flags.
if (args.Length > 1 || args is ["--help" or "-h"])
{
    Console.Error.WriteLine("usage: ManifestWriter [assets folder, by default ./assets]");
    return 2;
}
string folder = args.Length == 1 ? args[0] : "assets";
if (!Directory.Exists(folder))
{
    Console.Error.WriteLine($"{Path.GetFullPath(folder)}: no such folder; run from the repository's root folder or name the assets folder");
    return 1;
}
var manifest = AssetManifest.Of(folder);
manifest.WriteTo(folder);
Console.WriteLine($"{Path.Combine(folder, AssetManifest.FileName)}: {manifest.Files.Count} files");
return 0;
