using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui;

/// <summary>
/// How a panel of the game screen stands to the game: whether it pauses the game while shown
/// (a click on the map beside it then changes no country), and whether
/// <see cref="UiManager.Panelleri_Kapat"/> closes it with the others, giving up its pause by
/// <paramref name="ReleaseWhenClosed"/> when it holds one. The screen's builder registers both
/// from this alone, for every panel it builds.
/// </summary>
public sealed record PanelRole(Widget Panel, bool PausesTheGame, Action? ReleaseWhenClosed = null)
{
    /// <summary>Whether closing the panels hides this one; a panel that gives up a pause when closed always is.</summary>
    public bool ClosedWithTheRest { get; init; } = ReleaseWhenClosed is not null;

    /// <summary>Widgets of the panel that stand apart from it in the tree (the confirmation's hint over the map), closed with it.</summary>
    public IReadOnlyList<Widget> AlsoClosed { get; init; } = [];

    /// <summary>A panel that neither pauses the game nor is closed with the others: the bars, shown and hidden by the mode, and the pages of other panels.</summary>
    public static PanelRole Standing(Widget panel) => new(panel, PausesTheGame: false);

    /// <summary>A panel that does not pause the game but closes with the others: the start flow's panels.</summary>
    public static PanelRole ClosedWithOthers(Widget panel) => new(panel, PausesTheGame: false) { ClosedWithTheRest = true };
}
