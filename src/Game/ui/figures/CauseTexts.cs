using SixteenPowers.Ledger;
using SixteenPowers.Sim;

namespace SixteenPowers.Ui.Figures;

/// <summary>The key of each cause's name in the language tables, and the signed number format of a change.</summary>
public static class CauseTexts
{
    public static string Key(LedgerCause cause) => cause switch
    {
        LedgerCause.HomeCountry => "cause.homeCountry",
        LedgerCause.ConqueredCountry => "cause.conqueredCountries",
        LedgerCause.Buildings => "cause.buildings",
        LedgerCause.Difficulty => "cause.difficulty",
        LedgerCause.Limit => "cause.limit",
        LedgerCause.Purchase => "cause.purchases",
        LedgerCause.PrestigeRaised => "cause.prestigeRaised",
        LedgerCause.PrestigeLowered => "cause.prestigeLowered",
        LedgerCause.Base => "cause.bases",
        LedgerCause.Gift => "cause.gifts",
        LedgerCause.Drill => "cause.drills",
        LedgerCause.AdvertReward => "cause.advertRewards",
        LedgerCause.Treasury => "cause.treasury",
        LedgerCause.NeedCovered => "cause.needCovered",
        LedgerCause.NeedShort => "cause.needShort",
        LedgerCause.NewNeeds => "cause.newNeeds",
        LedgerCause.Ceiling => "cause.ceiling",
        LedgerCause.Revival => "cause.revival",
        _ => throw new ArgumentOutOfRangeException(nameof(cause)),
    };

    /// <summary>A change with its sign, dotted as every large number on screen: +1.250, -300, 0.</summary>
    public static string Signed(long amount)
    {
        int shown = (int)Math.Clamp(amount, int.MinValue, int.MaxValue);
        return (shown > 0 ? "+" : "") + shown.formatStringWithDot();
    }
}
