/*
 * Plays a month, leaves through the settings and compares the scenes asked of the app and the
 * autosave file on disk with what the player answered. ScenesAsked must stay empty until an answer
 * is given.
 */
using SixteenPowers.Persistence;
using SixteenPowers.Tests.Persistence;

namespace SixteenPowers.Tests.Ui;

/// <summary>The settings' way back to the main menu and to a new game, and the question asked before unsaved play is lost.</summary>
public sealed class LeavingTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so each starts with an empty folder and cannot
    /// find the autosave of an earlier one.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("sp-leaving-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string AutosavePath => Path.Combine(folder, SaveFiles.FolderName, Autosave.FileName);

    /// <summary>
    /// The month played is what makes the play unsaved, and it moves the date to Feb, which the
    /// autosave test looks for.
    /// </summary>
    private ScreenGame PlayedAMonthWithTheSettingsOpen()
    {
        var s = new ScreenGame(TinySaves.World(), settingsFolder: folder).StartAs("Greece");
        s.Game.RunMonths(1);
        s.Driver.Idle();
        s.Click("b_katSettings");
        return s;
    }

    [Theory]
    [InlineData("b_settingsMainMenu", "b_leaveSaveFirst", "main", true)]
    [InlineData("b_settingsMainMenu", "b_leaveWithoutSaving", "main", false)]
    [InlineData("b_settingsRestart", "b_leaveSaveFirst", "game", true)]
    [InlineData("b_settingsRestart", "b_leaveWithoutSaving", "game", false)]
    public void Leaving_after_unsaved_play_asks_first_and_saves_to_the_autosave_only_when_told(string leave, string answer, string scene, bool saved)
    {
        var s = PlayedAMonthWithTheSettingsOpen();

        s.Click(leave);
        Assert.True(s.Driver.IsShown("p_leaveConfirm"));
        Assert.Empty(s.World.App.ScenesAsked);
        s.Click(answer);
        // The scene is checked after half a second of game time; the cancel test waits as long to
        // show that no request comes late.
        s.Game.Seconds(0.5f);

        Assert.Equal([scene], s.World.App.ScenesAsked);
        Assert.Equal(saved, File.Exists(AutosavePath));
        // Feb shows that the autosave holds the month just played and not the state at the start.
        if (saved) Assert.Contains("<monthStr>Feb</monthStr>", SlotFile.Parse(File.ReadAllBytes(AutosavePath))!.Text(Autosave.TextKey));
    }

    [Fact]
    public void Cancel_keeps_the_game_and_after_a_save_the_menu_is_reached_without_a_question()
    {
        var s = PlayedAMonthWithTheSettingsOpen();
        s.Click("b_settingsMainMenu");
        s.Click("b_leaveCancel");
        s.Game.Seconds(0.5f);
        Assert.Empty(s.World.App.ScenesAsked);
        Assert.True(s.Driver.IsShown("p_settings"));

        // A save by hand into a slot also counts as saved play, so the same menu button then
        // leaves without the question.
        s.Click("b_settingsSaveAc");
        s.Click("b_settingsSave1");
        s.Click("b_settingsMainAc");
        s.Click("b_settingsMainMenu");
        s.Game.Seconds(0.5f);

        Assert.False(s.Driver.IsShown("p_leaveConfirm"));
        Assert.Equal(["main"], s.World.App.ScenesAsked);
    }
}
