namespace SixteenPowers.Ui.Tutorial;

/// <summary>
/// One step of the first-play tutorial: the key of its text in the language tables, the widget it
/// talks about (flashed while the step is up; null for the map), and whether the map is handed to
/// the player from this step on.
/// </summary>
public sealed record TutorialStep(string TextKey, string? Target, bool HandsOverMap = false);
