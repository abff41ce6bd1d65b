using SixteenPowers.Model;
using SixteenPowers.News;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Sim.Actions;

/// <summary>
/// Makes the player's actions for a game screen. Every move a click, the autoplayer or the tour
/// makes is one of these, built at the moment it is checked or applied, so it always acts for
/// the human power and the country as they are then.
/// </summary>
public sealed class PlayerActions(HaritaAyarlar ha, GM gm, GenelFonksiyonlar catalogue, MyEvents events, DateSystem clock)
{
    private Oyuncu Human => gm.gercekOyuncu ?? throw new InvalidOperationException("no country has been confirmed yet");

    public BuyBuilding Buy(string islemAdi) => new(catalogue, Human, islemAdi, gm.Moves);

    public RaisePrestige Raise(Ulke country, int deger) => new(events, country, Human, deger, gm.Moves);

    public LowerRivals Lower(Ulke country, int deger) => new(events, country, Human, deger, gm.Moves);

    public SetUpBase Base(Ulke country) => new(events, country, Human, gm.Moves);

    public ConfirmCountry Confirm(MapCountry country) => new(ha, gm, country);

    public ChooseSpeed Speed(int speed) => new(clock, speed, gm.Moves);

    public TogglePause Pause() => new(gm);

    public ChooseDifficulty Difficulty(string value) => new(gm, value);
}
