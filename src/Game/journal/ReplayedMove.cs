/*
 * Turns a journal line back into a change of the game: the line's kind picks the case and its rest
 * supplies the arguments. JournalReplay calls this when the game stands at the line's step,
 * between steps or inside the step pass, and turns a false into a refusal that names the line.
 * Nothing is kept here between moves.
 */
using System.Globalization;
using SixteenPowers.Platform.Map;
using SixteenPowers.Sim;
using SixteenPowers.Sim.Actions;
using SixteenPowers.Model;
using SixteenPowers.Persistence;

namespace SixteenPowers.Journal;

/// <summary>A journal's move made again in a game, through the same action a click or the autoplayer sends.</summary>
public static class ReplayedMove
{
    /// <returns>Whether the game took the move: false for a move it refuses at this step, or one it does not know.</returns>
    public static bool Apply(GameSession game, JournalLine line)
    {
        var actions = game.Actions;
        string rest = line.Rest;
        // Moves that act for the player's country test this first, so they are refused until a
        // country is confirmed.
        bool humanPlays = game.Gm.gercekOyuncu is not null;
        switch (line.Kind)
        {
            // Changes nothing, but must count as made: a false here would refuse the journal at
            // its end line.
            case JournalLine.End: return true;
            case GM.Pause: game.Gm.Game_Paused(); return true;
            case GM.Resume: game.Gm.Game_Started(); return true;
            // Any other hold word fails the guard and falls to the default, which refuses it.
            case GM.HoldMove when rest is GM.PlayerHold or GM.TutorialHold: game.Gm.HoldClock(rest); return true;
            case GM.ReleaseMove when rest is GM.PlayerHold or GM.TutorialHold: game.Gm.ReleaseClock(rest); return true;
            case HaritaAyarlar.SelectMove:
                // Only the selection: a screen watching the replay opens no panel of its own for it.
                if (Country(game, rest) is not { } selected) return false;
                game.Registry.secilenUlke = selected;
                return true;
            // Digits only, so "+1" does not parse; "7" parses but is out of range, and Save is not
            // called.
            case SaveManager.SaveMove: return int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out int slot) && slot is >= 1 and <= 6 && game.SaveController.Save(slot);
            // LoadText answers null when the load is taken, so anything else it returns refuses
            // the move.
            case SaveManager.LoadMove: return LoadedFile.Unpack(rest) is var (text, file) && game.SaveController.LoadText(text, file) is null;
            case EarnReward.Kind: return rest is EarnReward.StartBonus or EarnReward.Money && new EarnReward(game.Gm, rest == EarnReward.StartBonus).Apply();
            case TakeCoins.Kind:
                return humanPlays && int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out int coins)
                    && new TakeCoins(game.Gm.gercekOyuncu!, game.Events, coins, game.Gm.Moves).Apply();
            case ChooseDifficulty.Kind: return actions.Difficulty(rest).Apply();
            case ConfirmCountry.Kind: return Country(game, rest) is { } country && actions.Confirm(country).Apply();
            case ChooseSpeed.Kind: return int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out int speed) && actions.Speed(speed).Apply();
            case BuyBuilding.Kind: return humanPlays && actions.Buy(rest).Apply();
            case SetUpBase.Kind: return humanPlays && game.Registry.UlkeOf(rest) is { } home && actions.Base(home).Apply();
            case RaisePrestige.Kind or LowerRivals.Kind:
                // Split at the first space only: "5 New Zealand" gives 5 and "New Zealand".
                if (!humanPlays || rest.Split(' ', 2) is not [var amountText, var name]
                    || !int.TryParse(amountText, NumberStyles.None, CultureInfo.InvariantCulture, out int amount)
                    || game.Registry.UlkeOf(name) is not { } target) return false;
                return line.Kind == RaisePrestige.Kind ? actions.Raise(target, amount).Apply() : actions.Lower(target, amount).Apply();
            default: return false;
        }
    }

    private static MapCountry? Country(GameSession game, string name) => game.Map.Find(name);
}
