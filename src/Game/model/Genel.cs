namespace SixteenPowers.Model;

/// <summary>
/// A building or investment record of the catalogue. Which effects a purchase applies is fixed
/// per building by the purchase rules; <see cref="turnGetiri"/> and <see cref="halkEtki"/> are
/// what the player is shown.
/// </summary>
public sealed record Genel(
    string isim,
    int maliyet,
    int orduPuan,
    int gidaTon,
    int istihdam,
    int istihbaratPuan,
    int kw,
    int turnGetiri,
    int halkEtki,
    int suTon,
    int egitimStok)
{
    /// <summary>Asset name used for the captions of the category browser, e.g. "NukleerSantral".</summary>
    public string assetName { get; init; } = "";
}
