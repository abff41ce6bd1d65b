namespace SixteenPowers.Platform;

/// <summary>
/// The first-play tutorial overlay: tutorial number 0, its language by an integer, stop and hide.
/// Its steps say when they hand the map to the player and when the tutorial has ended; the game
/// flow listens (<c>Haritayi_Ac</c>, <c>Tutorial_Bitti</c>).
/// </summary>
public interface ITutorialOverlay
{
    void StartTutorial(int number);
    void SetLanguage(int language);
    void StopTutorial();
    void Hide();

    /// <summary>Whether a card is up for the player to read: the game's clock waits meanwhile.</summary>
    bool HoldsTheClock { get; }

    /// <summary>Whether the overlay shows its cards at all, so that a way to skip them is worth offering.</summary>
    bool ShowsCards { get; }

    /// <summary>Raised at the step that lets the player click the map again.</summary>
    event Action? MapHandedOver;

    /// <summary>Raised when the last step has been read.</summary>
    event Action? Finished;
}

/// <summary>An overlay that shows nothing: headless runs, watched replays and tests.</summary>
public sealed class NoTutorialOverlay : ITutorialOverlay
{
    public void StartTutorial(int number) { }
    public void SetLanguage(int language) { }
    public void StopTutorial() { }
    public void Hide() { }
    public bool HoldsTheClock => false;
    public bool ShowsCards => false;
    public event Action? MapHandedOver { add { } remove { } }
    public event Action? Finished { add { } remove { } }
}
