using SixteenPowers.Model;

namespace SixteenPowers.Sim.Actions;

/// <summary>
/// Buying one building or investment by its purchase key, for the human power or a computer
/// one: the one affordability check of the game, which the buy button shows and the brains and
/// the autoplayer ask. The check reads the price from the catalogue's record and writes nothing;
/// an unknown key, the empty one included, is not offered. The purchase raises the human power's
/// money event inside <c>Satin_Alma_Yapildi</c>, before the browser rebuilds its list.
/// </summary>
public sealed class BuyBuilding(GenelFonksiyonlar catalogue, Oyuncu buyer, string islemAdi, MoveLog? moves = null) : IPlayerAction
{
    /// <summary>The journal's word for the move.</summary>
    public const string Kind = "buy";

    public string Key => islemAdi;

    public ActionCheck Check() =>
        catalogue.Kayit(islemAdi) is { } record ? new ActionCheck(true, buyer.oyuncuPara >= record.maliyet) : ActionCheck.NotOffered;

    public string Words => $"{Kind} {islemAdi}";

    public bool Apply() => moves?.Apply(this, Make) ?? Make();

    private bool Make()
    {
        if (!Check().Allowed) return false;
        catalogue.Satin_Alma_Yapildi(buyer, islemAdi);
        return true;
    }
}
