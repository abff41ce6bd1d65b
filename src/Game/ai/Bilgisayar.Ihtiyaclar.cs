using SixteenPowers.Sim;

namespace SixteenPowers.Ai;

/// <summary>Which of its five needs a computer power finds short at the start of its month.</summary>
public sealed partial class Bilgisayar
{
    /// <summary>Evaluated once, before any purchase: buying for one need never clears another's flag.</summary>
    public void Ihtiyac_Kontrol()
    {
        isIsIhtiyaci = Is_Gereklimi();
        isEgitimIhtiyaci = Egitim_Gereklimi();
        isGidaIhtiyaci = Gida_Gereklimi();
        isEnerjiIhtiyaci = Enerji_Gereklimi();
        isSuIhtiyaci = Su_Gereklimi();
    }

    public bool Is_Gereklimi() => NeedRow.Istihdam.IsShort(pcOyuncu);
    public bool Egitim_Gereklimi() => NeedRow.Egitim.IsShort(pcOyuncu);
    public bool Gida_Gereklimi() => NeedRow.Gida.IsShort(pcOyuncu);
    public bool Enerji_Gereklimi() => NeedRow.Enerji.IsShort(pcOyuncu);
    public bool Su_Gereklimi() => NeedRow.Su.IsShort(pcOyuncu);
}
