using SixteenPowers.Model;

namespace SixteenPowers.Sim.Actions;

/// <summary>
/// Buying one building or investment by its purchase key. The check is the catalogue's own
/// affordability test, so an unknown key logs "Bos" and keeps the catalogue's previous answer;
/// the purchase raises the human power's money event inside <c>Satin_Alma_Yapildi</c>, before
/// the browser rebuilds its list.
/// </summary>
public sealed class BuyBuilding(GenelFonksiyonlar catalogue, Oyuncu buyer, string islemAdi) : IPlayerAction
{
    public string Key => islemAdi;

    public ActionCheck Check()
    {
        catalogue.Para_Yeterlimi(buyer, islemAdi);
        return new ActionCheck(Offered: true, Enabled: catalogue.isButtonAktif);
    }

    public bool Apply()
    {
        if (!Check().Allowed) return false;
        catalogue.Satin_Alma_Yapildi(buyer, islemAdi);
        return true;
    }
}
