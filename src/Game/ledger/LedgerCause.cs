namespace SixteenPowers.Ledger;

/// <summary>Why a figure changed. The entry's subject says which country, building or need where the cause has one.</summary>
public enum LedgerCause : byte
{
    /// <summary>The home country's monthly yield (subject: the country's map index).</summary>
    HomeCountry,
    /// <summary>Half the yield of a country won by a base (subject: the country's map index).</summary>
    ConqueredCountry,
    /// <summary>The buildings' fixed monthly income.</summary>
    Buildings,
    /// <summary>The computer powers' income halved on the easy level or doubled on the hard one, rounding included.</summary>
    Difficulty,
    /// <summary>What a sum lost at the int limits.</summary>
    Limit,
    /// <summary>A building or investment bought (subject: the catalogue row's index).</summary>
    Purchase,
    /// <summary>Intelligence points spent raising prestige (subject: the country's map index).</summary>
    PrestigeRaised,
    /// <summary>Intelligence points spent lowering rivals' prestige (subject: the country's map index).</summary>
    PrestigeLowered,
    /// <summary>Army points spent on a military base (subject: the country's map index).</summary>
    Base,
    /// <summary>A computer power's random gift of money, intelligence or army points.</summary>
    Gift,
    /// <summary>Army points a computer power drills while it waits to pay for a base.</summary>
    Drill,
    /// <summary>The reward of a rewarded advert.</summary>
    AdvertReward,
    /// <summary>Coins taken from the treasury.</summary>
    Treasury,
    /// <summary>A need covered at the month's end: its points gained, its stock spent (subject: the need's place).</summary>
    NeedCovered,
    /// <summary>A need short at the month's end: its points lost, the stock taken off the need (subject: the need's place).</summary>
    NeedShort,
    /// <summary>A new need drawn in place of what was left of the old one.</summary>
    NewNeeds,
    /// <summary>Public points cut back to the ceiling of 100.</summary>
    Ceiling,
    /// <summary>A computer power revived: its public points reset and its money topped up.</summary>
    Revival,
}
