using SixteenPowers.Content;
using SixteenPowers.Platform;

namespace SixteenPowers.Tests;

/// <summary>The shipped language tables, read once for every test that builds a screen.</summary>
public static class TestLanguages
{
    private static readonly Lazy<LanguageTables> Tables = new(() => LanguageTableLoader.Load(RepositoryFolder.PathOf("assets")));

    public static LanguageTables Shipped => Tables.Value;

    public static Texts In(string code) => new(Shipped, new MemoryLocalisation(code));
}
