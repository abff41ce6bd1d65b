using SixteenPowers.Model;
using SixteenPowers.Platform;

namespace SixteenPowers.Ai;

/// <summary>The computer brain of a power that the user does not play.</summary>
public sealed class Bilgisayar : Component
{
    /// <summary>Free countries the brain means to win; a base set up anywhere removes it.</summary>
    public List<Ulke> oncelikliHedefler = new();

    /// <summary>Countries where the brain is candidate and waits to set up a base.</summary>
    public List<Ulke> militaryBaseKurulacaklar = new();
}
