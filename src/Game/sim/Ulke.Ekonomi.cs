namespace SixteenPowers.Model;

public sealed partial class Ulke
{
    /// <summary>The month's depletion: the reserve gives up to a month's yield and never goes below 0.</summary>
    public void Kaynak_Eksilt()
    {
        neKadar = Math.Min(ulkeRezervi, ulkeGetirisi);
        ulkeRezervi = ulkeRezervi < ulkeGetirisi ? 0 : ulkeRezervi - ulkeGetirisi;
    }
}
