namespace SixteenPowers.Platform.Ui;

/// <summary>How the renderer draws a panel.</summary>
public enum PanelLook
{
    /// <summary>A floating card: rounded corners, a soft shadow, the style's panel colour.</summary>
    Card,
    /// <summary>A flat area inside a card, a shade apart from it (a list's background, a row).</summary>
    Inset,
    /// <summary>A dark veil over everything beneath, for a modal panel or the loading screen; it stops the pointer.</summary>
    Shade,
    /// <summary>A card drawn wholly opaque, for a tooltip: nothing beneath shows through its text.</summary>
    Tooltip,
    /// <summary>Nothing drawn: a grouping of widgets, which lets the pointer through.</summary>
    Clear,
}
