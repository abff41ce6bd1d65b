using SixteenPowers.Model;

namespace SixteenPowers.Sim;

/// <summary>
/// One building or investment as a row of assets/data/buildings.json says it: its record (key,
/// price and amounts), its place in the catalogue and in its browser category, the counter it
/// raises, the score weight of that counter, its names and, for a counted building, its line on
/// the game-over breakdown. What a purchase applies follows from the amounts: a positive amount
/// is added, a public-point effect other than 0 is applied.
/// </summary>
public sealed record BuildingRow(
    int Index, Genel Record, string Field, string Category, int Place,
    string? Counter, int ScoreWeight, BuildingNames Name, BuildingNames Title, BuildingScoreLine? Score)
{
    public string Key => Record.isim;
    public string Asset => Record.assetName;
    public int FixedIncome => Record.turnGetiri;
    public bool Counted => Counter is not null;

    public BuildingEffects Effects { get; } = EffectsOf(Record);

    public bool Applies(BuildingEffects effect) => (Effects & effect) != 0;

    /// <summary>The power's count of this type, or null for a purchase that raises no counter.</summary>
    public int? CountOf(Oyuncu oyuncu) => Counted ? oyuncu.BuildingCount(this) : null;

    /// <summary>The browser's row label in the language, and " | " with the dotted count of a counted type.</summary>
    public string ListLabel(string languageCode, Oyuncu human)
    {
        string name = Name.In(languageCode);
        return CountOf(human) is { } count ? name + " | " + count.formatStringWithDot() : name;
    }

    /// <summary>The browser's right-hand title of the chosen type.</summary>
    public string RightTitle(string languageCode) => Title.In(languageCode);

    private static BuildingEffects EffectsOf(Genel g)
    {
        var effects = BuildingEffects.None;
        if (g.egitimStok > 0) effects |= BuildingEffects.Egitim;
        if (g.istihdam > 0) effects |= BuildingEffects.Istihdam;
        if (g.kw > 0) effects |= BuildingEffects.Enerji;
        if (g.istihbaratPuan > 0) effects |= BuildingEffects.Istihbarat;
        if (g.orduPuan > 0) effects |= BuildingEffects.Ordu;
        if (g.suTon > 0) effects |= BuildingEffects.Su;
        if (g.gidaTon > 0) effects |= BuildingEffects.Gida;
        if (g.halkEtki != 0) effects |= BuildingEffects.Halk;
        return effects;
    }
}
