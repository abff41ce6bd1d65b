/*
 * Checks which language the tutorial overlay speaks, given a language index and the code of the
 * app's localisation.
 */
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui.Tutorial;

namespace SixteenPowers.Tests.Ui.Tutorial;

public class TutorialLanguageTests
{
    /// <summary>
    /// Index 1 gives Turkish although the app is in English, and the unknown index 7 gives English
    /// although the app is in Turkish; only the pseudo language overrides the index.
    /// </summary>
    [Theory]
    [InlineData(0, "en", "Welcome! The top bar", "Next")]
    [InlineData(1, "en", "Hoş geldiniz! Üst çubuk", "İleri")]
    [InlineData(7, "tr", "Welcome! The top bar", "Next")]
    [InlineData(0, PseudoLanguage.Code, "[Wélçömé!", "[Ñéxt··]")]
    public void The_tutorial_speaks_the_language_of_its_index_unless_the_pseudo_language_stands_in(
        int index, string code, string opening, string next)
    {
        var tree = new UiTree();
        var overlay = new TutorialOverlay(tree, TestLanguages.Shipped, new MemoryLocalisation(code));

        overlay.SetLanguage(index);
        overlay.StartTutorial(0);

        Assert.StartsWith(opening, tree.Get<TextLabel>(TutorialOverlay.TextName).Text);
        Assert.Equal(next, tree.Get<TextLabel>("t_tutorialNext").Text);
    }
}
