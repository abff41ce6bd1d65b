using SixteenPowers.IconPainter;
using SixteenPowers.MapBuilder;

// Paints the game's icon, a globe under a sixteen-pointed star, into the repository's assets.
const string Icon = "assets/icon/sixteen-powers.png";
if (args.Length > 0 || !Directory.Exists("assets"))
{
    Console.Error.WriteLine($"usage: IconPainter, without arguments, from the repository's root folder; it writes {Icon}");
    return 2;
}
Directory.CreateDirectory(Path.GetDirectoryName(Icon)!);
File.WriteAllBytes(Icon, PngEncoder.Encode(GlobeIcon.Size, GlobeIcon.Size, GlobeIcon.Paint(), alpha: true));
Console.WriteLine($"{Icon}: {GlobeIcon.Size}×{GlobeIcon.Size}; now run tools/ManifestWriter");
return 0;
