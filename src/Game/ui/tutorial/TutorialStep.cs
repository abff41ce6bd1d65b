namespace SixteenPowers.Ui.Tutorial;

/// <summary>
/// One step of the first-play tutorial: its text in English and Turkish, the widget it talks
/// about (flashed while the step is up; null for the map), and whether the map is handed to the
/// player from this step on.
/// </summary>
public sealed record TutorialStep(string English, string Turkish, string? Target, bool HandsOverMap = false)
{
    public string Text(bool turkish) => turkish ? Turkish : English;
}
