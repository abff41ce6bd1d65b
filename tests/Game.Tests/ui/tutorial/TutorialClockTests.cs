/*
 * Checks that the game clock stands still while a tutorial card is open, and that closing the card
 * only lets it run on.
 */
namespace SixteenPowers.Tests.Ui.Tutorial;

public class TutorialClockTests
{
    [Fact]
    public void The_clock_waits_while_a_tutorial_card_is_read_and_runs_once_it_is_put_away_without_a_new_start()
    {
        var s = new SixteenPowers.Tests.Ui.ScreenGame(TinyWorld.WithMajorPowersAnd("Greece", "Bulgaria"), tutorialDone: false).StartAs("Greece");
        Assert.True(s.Driver.IsShown("p_tutorial"));
        float month = s.Game.Clock.MonthElapsed;
        s.Game.Seconds(3);
        Assert.Equal(month, s.Game.Clock.MonthElapsed);

        // Set before the card is closed: a start reward granted by closing would clear it.
        s.Game.Gm.isOdul1 = true;
        // Counting begins here, so only what closing the card sets off is counted.
        var starts = s.CountPausesAndResumes();
        s.Click("p_exitTut");
        s.Game.Seconds(3);

        Assert.True(s.Game.Clock.MonthElapsed > month);
        Assert.True(s.Game.Gm.isOdul1, "putting the tutorial away granted the start reward");
        Assert.Equal(0, starts());
        Assert.False(s.Driver.IsShown("p_tutorial"));
    }
}
