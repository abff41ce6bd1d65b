using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui;

/// <summary>
/// How a panel of the game screen stands to the game: whether it pauses the game while shown
/// (a click on the map beside it then changes no country), and whether
/// <see cref="UiManager.Panelleri_Kapat"/> closes it with the others, giving up its pause by
/// <paramref name="ReleaseWhenClosed"/>. The screen's builder registers both from this alone.
/// </summary>
public sealed record PanelRole(Widget Panel, bool PausesTheGame, Action? ReleaseWhenClosed = null);
