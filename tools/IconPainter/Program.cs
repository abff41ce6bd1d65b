using SixteenPowers.IconPainter;
using SixteenPowers.MapBuilder;

// Paints the game's icon, a globe under a sixteen-pointed star, into assets/icon/.
if (args.Length > 1 || args is ["--help" or "-h"])
{
    Console.Error.WriteLine("usage: IconPainter [assets folder, by default ./assets]");
    return 2;
}
string folder = args.Length == 1 ? args[0] : "assets";
if (!Directory.Exists(folder))
{
    Console.Error.WriteLine($"{Path.GetFullPath(folder)}: no such folder; run from the repository's root folder or name the assets folder");
    return 1;
}
string file = Path.Combine(folder, "icon", "sixteen-powers.png");
Directory.CreateDirectory(Path.GetDirectoryName(file)!);
File.WriteAllBytes(file, PngEncoder.Encode(GlobeIcon.Size, GlobeIcon.Size, GlobeIcon.Paint(), alpha: true));
Console.WriteLine($"{file}: {GlobeIcon.Size}×{GlobeIcon.Size}; now run tools/ManifestWriter");
return 0;
