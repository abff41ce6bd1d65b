namespace SixteenPowers.History;

/// <summary>What a line of the news history is about.</summary>
public enum NewsKind
{
    Prestige,
    BaseAndConquest,
    Needs,
    /// <summary>A purchase of the player's, which the news log itself never carries.</summary>
    Purchase,
}
