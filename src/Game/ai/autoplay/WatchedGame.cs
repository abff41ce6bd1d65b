namespace SixteenPowers.Ai.Autoplay;

/// <summary>
/// A game of the powers alone, for a new player to watch: one of the sixteen is confirmed as the
/// player's, as a click would, and played by the autoplayer, so that every power plays itself.
/// The power is drawn by the caller's source, not the game's: the game's own draws stay as a new
/// game's, and the confirmation is a move of its journal like any other.
/// </summary>
public static class WatchedGame
{
    public static Autoplayer Start(GameSession game, Random chooser)
    {
        var powers = Model.HaritaAyarlar.MajorPowers.Select(game.Map.Find).OfType<Platform.Map.MapCountry>().Where(c => !c.Hidden).ToList();
        var country = powers[chooser.Next(powers.Count)];
        if (!game.Actions.Confirm(country).Apply()) throw new InvalidOperationException($"\"{country.Name}\" could not be confirmed for watching");
        return new Autoplayer(game);
    }
}
