namespace SixteenPowers.Ai;

/// <summary>The six steps of a computer power's month, each ending by setting its flag.</summary>
public sealed partial class Bilgisayar
{
    public void Pc_Birinci_Adim()
    {
        if (Random.Range(0, 3) == 0)
        {
            switch (Random.Range(0, 3))
            {
                case 0: HPara(); break;
                case 1: Hitibar(); break;
                default: HOrdu(); break;
            }
        }
        Ihtiyac_Kontrol();
        // Not the order in which the needs are settled: employment first, then education.
        Rastgele_Istihdam_Al();
        Rastgele_Egitim_Al();
        Rastgele_Enerji_Al();
        Rastgele_Gida_Al();
        Rastgele_Su_Al();
        isAdim1 = true;
    }

    public void Pc_Ikinci_Adim()
    {
        Ajan_Puani_Saglayanlar();
        isAdim2 = true;
    }

    public void Pc_Ucuncu_Adim()
    {
        Ordu_Puani_Saglayanlar();
        isAdim3 = true;
    }

    public void Pc_Dorduncu_Adim()
    {
        Oncelikli_Kontrol();
        Oncelikli_Sayi_Kontrol();
        Itibar_Yukselt();
        isAdim4 = true;
    }

    public void Pc_Besinci_Adim()
    {
        Alternatif_Hedef_Kontrol();
        if (alternatifHedef is { } alternatif) Itibar_Yukselt_Alternatif(alternatif);
        isAdim5 = true;
    }

    public void Pc_Altinci_Adim()
    {
        if (Random.Range(0, 3) == 2) Kapisma_Kontrol();
        // The flag comes before the base check: the check runs every month, whatever it finds.
        isAdim6 = true;
        Military_Base_Kontrolu();
    }
}
