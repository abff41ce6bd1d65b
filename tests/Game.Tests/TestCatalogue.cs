using SixteenPowers.Model;
using SixteenPowers.Sim;

namespace SixteenPowers.Tests;

/// <summary>
/// A valid catalogue with numbers of its own, so that the tests do not move when the balance of
/// assets/data/buildings.json is tuned: row i costs 100 + 10 i and each field it applies holds a
/// different amount.
/// </summary>
public static class TestCatalogue
{
    public static IReadOnlyList<Genel> Records { get; } = BuildingRow.All.Select((row, i) =>
    {
        int Amount(BuildingEffects e, int field) => row.Applies(e) ? (i + 1) * 10 + field : 0;
        return new Genel(row.Key, 100 + 10 * i,
            orduPuan: Amount(BuildingEffects.Ordu, 1), gidaTon: Amount(BuildingEffects.Gida, 2),
            istihdam: Amount(BuildingEffects.Istihdam, 3), istihbaratPuan: Amount(BuildingEffects.Istihbarat, 4),
            kw: Amount(BuildingEffects.Enerji, 5), turnGetiri: row.FixedIncome,
            halkEtki: row.Applies(BuildingEffects.Halk) ? -5 : 0,
            suTon: Amount(BuildingEffects.Su, 6), egitimStok: Amount(BuildingEffects.Egitim, 7)) { assetName = row.Asset };
    }).ToList();
}
