namespace SixteenPowers.Model;

public sealed partial class Oyuncu
{
    /// <summary>Income of the buildings a month, by the fixed amount each building type yields.</summary>
    public int Bina_Getirisi() =>
        nukleerSantralSayisi * 20 + otomobilFabrikaSayisi * 12 + yazilimSirketiSayisi * 10
        + fabrikaSayisi * 5 + gunesSatralSayisi * 3 + ruzgarSantralSayisi * 3
        + hidrolikSantralSayisi * 2 + termikSantralSayisi * 2 + telefonFabrikaSayisi * 2;

    /// <summary>The starting income estimate: every country's yield in full plus the buildings'; pays nothing.</summary>
    public void Turn_Getiri_Baslangic()
    {
        topla = 0;
        foreach (var u in oyuncuUlkeleri) topla += u.ulkeGetirisi;
        topla += Bina_Getirisi();
        turnGetiri = topla;
    }
}
