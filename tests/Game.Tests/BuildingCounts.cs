using SixteenPowers.Model;

namespace SixteenPowers.Tests;

/// <summary>A power's counts of the test catalogue's buildings, by key: <c>oy.SetCount("School", 5)</c>.</summary>
public static class BuildingCounts
{
    public static int Count(this Oyuncu oyuncu, string key) => oyuncu.BuildingCount(TestCatalogue.Row(key));

    public static void SetCount(this Oyuncu oyuncu, string key, int count) => oyuncu.SetBuildingCount(TestCatalogue.Row(key), count);

    /// <summary>Sets each key's count to its number.</summary>
    public static void SetCounts(this Oyuncu oyuncu, params (string Key, int Count)[] counts)
    {
        foreach (var (key, count) in counts) oyuncu.SetCount(key, count);
    }
}
