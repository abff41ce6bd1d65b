using SixteenPowers.Platform.Map;
using SixteenPowers.World;
using SixteenPowers.World.Colours;

namespace SixteenPowers.Model;

/// <summary>
/// The powers' colours: each power draws its own as the rules say, moved clear of the others
/// where the map would confuse them; with "Colour-blind-safe colours" the map shows the safe
/// palette's colour of its place instead, and the pattern of its place over it, and the power
/// keeps its own colour for when the option goes off.
/// </summary>
public sealed partial class HaritaAyarlar
{
    /// <summary>The settings key of "Colour-blind-safe colours": 1 on, anything else off.</summary>
    public const string ColourBlindKey = "colourBlind";

    public bool ColourBlindSafe => services.Settings.GetInt(ColourBlindKey) == 1;

    /// <summary>Gives a new power its colour; the draw is the rules' own, the only random step in it.</summary>
    public void Renk_Ver(Oyuncu oyuncu)
    {
        var drawn = Renk_Cek(services.Random);
        oyuncu.ownColour = ColourSeparation.Apart(drawn, anaOyuncularGO.Where(o => o != oyuncu).Select(o => o.ownColour));
        oyuncu.oyuncuRenk = Shown(oyuncu);
        ShowHatching();
    }

    /// <summary>Shows every power in the colour the option gives it, on every country it holds.</summary>
    public void Renkleri_Uygula()
    {
        var fonksiyon = Find<Fonksiyon>(EntityNames.Functions);
        ShowHatching();
        foreach (var oyuncu in anaOyuncularGO)
        {
            oyuncu.oyuncuRenk = Shown(oyuncu);
            foreach (var ulke in oyuncu.oyuncuUlkeleri) fonksiyon.Ulkeyi_Boya(ulke.ulkeSahibi, oyuncu.oyuncuRenk);
        }
    }

    // The patterns belong to the palette's colours, so a country conquered later is hatched as soon as it is painted.
    private void ShowHatching() => map.Hatches = ColourBlindSafe ? PowerHatching.ByColour : null;

    private MapColor Shown(Oyuncu oyuncu)
    {
        if (!ColourBlindSafe) return oyuncu.ownColour;
        int place = anaOyuncularGO.IndexOf(oyuncu);
        return SafePalette.Colours[(place < 0 ? anaOyuncularGO.Count : place) % SafePalette.Colours.Count];
    }
}
