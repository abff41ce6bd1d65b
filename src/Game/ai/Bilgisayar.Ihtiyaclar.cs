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

    // A stock equal to its need is covered at the month's turn, so it is not short.
    public bool Is_Gereklimi() => pcOyuncu.isStok < pcOyuncu.isIhtiyaci;
    public bool Egitim_Gereklimi() => pcOyuncu.egitimStok < pcOyuncu.egitimIhtiyaci;
    public bool Gida_Gereklimi() => pcOyuncu.gidaStok < pcOyuncu.gidaIhtiyaci;
    public bool Enerji_Gereklimi() => pcOyuncu.enerjiStok < pcOyuncu.enerjiIhtiyaci;
    public bool Su_Gereklimi() => pcOyuncu.suStok < pcOyuncu.suIhtiyaci;
}
