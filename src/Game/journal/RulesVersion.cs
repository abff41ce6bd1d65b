using System.Globalization;
using SixteenPowers.Content;
using SixteenPowers.Platform;

namespace SixteenPowers.Journal;

/// <summary>
/// The version of the rules a game is played under: the data files' contents and the build of
/// the game's code. A journal replays only under the rules it was played under: the same moves
/// under other prices or another build give another game.
/// </summary>
public static class RulesVersion
{
    public const string DataFolder = "data";

    public static string Of(string assetsFolder)
    {
        uint crc = 0;
        foreach (string file in Directory.GetFiles(Path.Combine(assetsFolder, DataFolder), "*.json").Order(StringComparer.Ordinal))
        {
            crc = Crc32.Append(crc, System.Text.Encoding.UTF8.GetBytes(Path.GetFileName(file)));
            crc = Crc32.Append(crc, BitConverter.GetBytes(FileChecksum.Of(file).Crc));
        }
        var build = typeof(RulesVersion).Assembly.ManifestModule.ModuleVersionId;
        return string.Create(CultureInfo.InvariantCulture, $"{crc:x8}-{build.ToString("N")[..12]}");
    }
}
