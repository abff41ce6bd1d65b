using SixteenPowers.Model;
using SixteenPowers.Sim;
using SixteenPowers.Sim.Actions;

namespace SixteenPowers.Ai;

/// <summary>
/// What a computer power buys: one building for each short need, one for intelligence and one
/// for the army, each a uniform pick among those of the kind it can pay for right now.
/// </summary>
public sealed partial class Bilgisayar
{
    public void Rastgele_Istihdam_Al() { if (isIsIhtiyaci) Rastgele_Al(NeedRow.Istihdam.Suppliers(gfonks)); }
    public void Rastgele_Egitim_Al() { if (isEgitimIhtiyaci) Rastgele_Al(NeedRow.Egitim.Suppliers(gfonks)); }
    public void Rastgele_Enerji_Al() { if (isEnerjiIhtiyaci) Rastgele_Al(NeedRow.Enerji.Suppliers(gfonks)); }
    public void Rastgele_Gida_Al() { if (isGidaIhtiyaci) Rastgele_Al(NeedRow.Gida.Suppliers(gfonks)); }
    public void Rastgele_Su_Al() { if (isSuIhtiyaci) Rastgele_Al(NeedRow.Su.Suppliers(gfonks)); }

    public void Ajan_Puani_Saglayanlar() => Rastgele_Al(gfonks.istihbaratPuaniSaglayanGenel);

    public void Ordu_Puani_Saglayanlar() => Rastgele_Al(gfonks.orduPuaniSaglayanGenel);

    public bool Ajan_Puani_Yetermi(int deger) => pcOyuncu.istihbaratPuani >= deger;

    /// <summary>A lowering is tested against one charge of five times the amount.</summary>
    public bool Ajan_Puani_Yetermi_Down(int deger) => pcOyuncu.istihbaratPuani >= Ulke.LoweringCharge(deger);

    // The player's own purchase action, checked and applied for this power.
    private void Rastgele_Al(List<Genel> saglayanlar)
    {
        alabilecegimGenel.Clear();
        foreach (var genel in saglayanlar)
            if (Buy(genel).Check().Allowed) alabilecegimGenel.Add(genel);
        if (alabilecegimGenel.Count == 0) return;
        Buy(alabilecegimGenel[Random.Range(0, alabilecegimGenel.Count)]).Apply();
    }

    private BuyBuilding Buy(Genel genel) => new(gfonks, pcOyuncu, genel.isim);
}
