using SixteenPowers.Model;
using SixteenPowers.Sim;

namespace SixteenPowers.Tests;

/// <summary>
/// A valid catalogue of the rules' buildings with numbers of its own, so that the tests do not
/// move when the balance of assets/data/buildings.json is tuned: row i costs 100 + 10 i and each
/// field it applies holds a different amount.
/// </summary>
public static class TestCatalogue
{
    public static BuildingCatalogue Catalogue { get; } = With();

    /// <summary>The row of a key in <see cref="Catalogue"/>.</summary>
    public static BuildingRow Row(string key) => Catalogue.ByKey(key)!;

    /// <summary>The rules' buildings followed by the extra rows, numbered after them.</summary>
    public static BuildingCatalogue With(params Func<int, BuildingRow>[] extra) =>
        new([.. BuildingRules.All.Select(RowOf), .. extra.Select((make, i) => make(BuildingRules.All.Count + i))]);

    private static BuildingRow RowOf(BuildingRules rules, int i)
    {
        int Amount(BuildingEffects e, int field) => rules.Applies(e) ? (i + 1) * 10 + field : 0;
        var record = new Genel(rules.Key, 100 + 10 * i,
            orduPuan: Amount(BuildingEffects.Ordu, 1), gidaTon: Amount(BuildingEffects.Gida, 2),
            istihdam: Amount(BuildingEffects.Istihdam, 3), istihbaratPuan: Amount(BuildingEffects.Istihbarat, 4),
            kw: Amount(BuildingEffects.Enerji, 5), turnGetiri: rules.FixedIncome,
            halkEtki: rules.Applies(BuildingEffects.Halk) ? BuildingRules.NuclearPublicEffect : 0,
            suTon: Amount(BuildingEffects.Su, 6), egitimStok: Amount(BuildingEffects.Egitim, 7)) { assetName = rules.Asset };
        return new BuildingRow(i, record, rules.Field, rules.Category, rules.Place, rules.Counter, rules.ScoreWeight,
            new BuildingNames(rules.Key, rules.RowLabel), new BuildingNames(rules.Key, rules.Title),
            rules.ScoreStem is null ? null : new BuildingScoreLine(new BuildingNames(rules.ScoreCaption!, rules.ScoreCaption!), rules.ScoreStem));
    }
}
