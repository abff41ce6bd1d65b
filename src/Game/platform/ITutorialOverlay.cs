namespace SixteenPowers.Platform;

/// <summary>The first-play tutorial overlay: tutorial number 0, its language by an integer, stop and hide.</summary>
public interface ITutorialOverlay
{
    void StartTutorial(int number);
    void SetLanguage(int language);
    void StopTutorial();
    void Hide();
}

/// <summary>An overlay that shows nothing: headless runs and tests.</summary>
public sealed class NoTutorialOverlay : ITutorialOverlay
{
    public void StartTutorial(int number) { }
    public void SetLanguage(int language) { }
    public void StopTutorial() { }
    public void Hide() { }
}
