/*
 * Reads a power's final state into two figures, which GameOverAward.Settle uses for the treasury
 * and the best score.
 */
using SixteenPowers.Model;

namespace SixteenPowers.World;

/// <summary>The score of a finished game and the coins it earns.</summary>
public sealed partial class Fonksiyon
{
    public static int Score_Bul(Oyuncu oy)
    {
        int score = Saturating.Multiply(20, oy.oyuncuUlkeleri.Count);
        if (oy.halkPuani > 0) score = Saturating.Add(score, Saturating.Multiply(20, oy.halkPuani));
        // A running total raised by purchases, kept apart from the spendable balance orduPuan.
        score = Saturating.Add(score, Saturating.Multiply(7, oy.topOrduPuani));
        score = Saturating.Add(score, Saturating.Multiply(4, oy.topIstihbaratPuani));
        return Saturating.Add(score, oy.genelFonks.Catalogue.ScoreOf(oy));
    }

    public static int You_Earned(Oyuncu oy)
    {
        int coins = Saturating.Multiply(20, oy.oyuncuUlkeleri.Count);
        // 3 countries and 40 public points earn 60 + 200 = 260; at zero or below, 60.
        return oy.halkPuani > 0 ? Saturating.Add(coins, Saturating.Multiply(5, oy.halkPuani)) : coins;
    }
}
