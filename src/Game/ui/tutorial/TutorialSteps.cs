namespace SixteenPowers.Ui.Tutorial;

/// <summary>Tutorial number 0: the top bar, the needs, buying, prestige, bases and the speeds, in that order.</summary>
public static class TutorialSteps
{
    public static readonly IReadOnlyList<TutorialStep> First =
    [
        new("tutorial.topBar", "p_ustPara"),
        new("tutorial.needs", "p_puanHalk"),
        new("tutorial.buying", "p_anaMenu"),
        new("tutorial.date", "p_Tarih"),
        new("tutorial.map", null, HandsOverMap: true),
        new("tutorial.bases", null),
    ];
}
