namespace SixteenPowers.Model;

/// <summary>The ranking that decides a conquered world: the power holding the most countries.</summary>
public sealed partial class HaritaAyarlar
{
    /// <summary>The power with the most countries; of powers with as many, the one earlier in the list, a stable order.</summary>
    public Oyuncu FirstByCountries() => anaOyuncularGO.OrderByDescending(p => p.oyuncuUlkeleri.Count).First();
}
