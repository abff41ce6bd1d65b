namespace SixteenPowers.Menu;

/// <summary>Where an info button's bubble stands: right of the button, or under it and leftwards for a button near the window's right edge.</summary>
public enum BubblePlace
{
    Right,
    BelowLeft,
}
