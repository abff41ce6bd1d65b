namespace SixteenPowers.Sim;

/// <summary>What a purchase of a catalogue row adds to its buyer, by the record field it takes the amount from.</summary>
[Flags]
public enum BuildingEffects
{
    None = 0,
    Egitim = 1 << 0,      // egitimStok += record egitimStok
    Istihdam = 1 << 1,    // isStok += record istihdam
    Enerji = 1 << 2,      // enerjiStok += record kw
    Istihbarat = 1 << 3,  // istihbaratPuani and topIstihbaratPuani += record istihbaratPuan
    Ordu = 1 << 4,        // orduPuan and topOrduPuani += record orduPuan
    Su = 1 << 5,          // suStok += record suTon
    Gida = 1 << 6,        // gidaStok += record gidaTon
    Halk = 1 << 7,        // public points += record halkEtki (the nuclear plant's -5)
}
