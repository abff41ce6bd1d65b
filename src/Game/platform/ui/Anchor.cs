namespace SixteenPowers.Platform.Ui;

/// <summary>The point of the parent a fixed-size widget is pinned to.</summary>
public enum Anchor
{
    TopLeft, Top, TopRight,
    Left, Centre, Right,
    BottomLeft, Bottom, BottomRight,
}
