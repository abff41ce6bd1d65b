/*
 * Builds the sentence a watcher reads for a journal line: Of hands the kind and the rest to
 * Sentence, which picks a text and fills it through the helpers below it. A null from any of them
 * travels back up to Of, which then shows the move's raw words. The kinds are the constants
 * ReplayedMove switches on, so a kind added there needs an arm here too, or watchers see its raw
 * words. The game itself is not touched.
 */
using System.Globalization;
using SixteenPowers.Model;
using SixteenPowers.Persistence;
using SixteenPowers.Platform;
using SixteenPowers.Sim;
using SixteenPowers.Sim.Actions;

namespace SixteenPowers.Journal;

/// <summary>
/// A journal's move as a sentence in the shown language, for the watched replay's card. The
/// journal keeps its own words; these are only what the watcher reads, so a move whose words the
/// game cannot tell (an unknown kind, a number that does not parse) shows the words themselves.
/// </summary>
public sealed class ShownMove(Texts texts, BuildingCatalogue catalogue)
{
    /// <summary>
    /// A move "xyz 5" of no known kind comes out as "xyz 5".
    /// </summary>
    public string Of(JournalLine line) => Sentence(line.Kind, line.Rest) ?? line.Move;

    /// <summary>
    /// Numbers, difficulties and building keys that are not recognised give null, while country
    /// names go straight to ShownName. Ranges are not tested here: a save slot of 9 is still told,
    /// though ReplayedMove refuses it.
    /// </summary>
    private string? Sentence(string kind, string rest) => kind switch
    {
        JournalLine.End => texts["replay.move.end"],
        GM.Pause => texts["replay.move.pause"],
        GM.Resume => texts["replay.move.resume"],
        GM.HoldMove => rest switch
        {
            GM.PlayerHold => texts["replay.move.holdPlayer"],
            GM.TutorialHold => texts["replay.move.holdTutorial"],
            _ => null,
        },
        GM.ReleaseMove => rest switch
        {
            GM.PlayerHold => texts["replay.move.releasePlayer"],
            GM.TutorialHold => texts["replay.move.releaseTutorial"],
            _ => null,
        },
        HaritaAyarlar.SelectMove => texts.Format("replay.move.select", texts.ShownName(rest)),
        SaveManager.SaveMove => Number(rest) is { } slot ? texts.Format("replay.move.save", slot) : null,
        SaveManager.LoadMove => texts["replay.move.load"],
        EarnReward.Kind => rest switch
        {
            EarnReward.StartBonus => texts["replay.move.rewardStart"],
            EarnReward.Money => texts["replay.move.rewardMoney"],
            _ => null,
        },
        TakeCoins.Kind => Number(rest) is { } coins ? texts.Format("replay.move.coins", coins.formatStringWithDot()) : null,
        ChooseDifficulty.Kind => Difficulty(rest) is { } level ? texts.Format("replay.move.difficulty", level) : null,
        ConfirmCountry.Kind => texts.Format("replay.move.confirm", texts.ShownName(rest)),
        ChooseSpeed.Kind => Number(rest) is { } speed ? texts.Format("replay.move.speed", speed) : null,
        BuyBuilding.Kind => catalogue.ByKey(rest) is { } row ? texts.Format("replay.move.buy", row.Name.In(texts.LanguageCode)) : null,
        SetUpBase.Kind => texts.Format("replay.move.base", texts.ShownName(rest)),
        RaisePrestige.Kind => Prestige("replay.move.raise", rest),
        LowerRivals.Kind => Prestige("replay.move.lower", rest),
        _ => null,
    };

    // The difficulty as its start-panel button reads.
    private string? Difficulty(string word) => word switch
    {
        GM.Kolay => texts["startPanel.easy"],
        GM.Normal => texts["startPanel.normal"],
        GM.Zor => texts["startPanel.hard"],
        _ => null,
    };

    /// <summary>
    /// With "1500 New Zealand" the first space parts the amount from a name that keeps its own
    /// space; a rest without a space gives null.
    /// </summary>
    private string? Prestige(string key, string rest) =>
        rest.Split(' ', 2) is [var amount, var country] && Number(amount) is { } points
            ? texts.Format(key, points.formatStringWithDot(), texts.ShownName(country))
            : null;

    /// <summary>
    /// Takes plain digits only: "-5", "" and "3000000000", which overflows an int, give null, while
    /// "0" is a value and is told.
    /// </summary>
    private static int? Number(string words) =>
        int.TryParse(words, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : null;
}
