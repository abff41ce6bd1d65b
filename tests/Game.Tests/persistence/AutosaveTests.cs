/*
 * Tests the autosave against real files in a temporary folder: when it is written, when it is
 * removed, and when it is offered for continuing. Worlds made by World share that folder, so a
 * second game in a test acts as a later run or as another copy of the program. AutosaveOf adds the
 * autosave to a game already being played, FreshAutosave to one that is only ready to load. The
 * tests then run months or frames and inspect the file's bytes or its parsed text.
 */
using SixteenPowers.Persistence;
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Persistence;

public sealed class AutosaveTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance for each test case, so each has its own folder, deleted with its
    /// contents by Dispose.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("sp-autosave-").FullName;
    private readonly SaveFolder files;
    private string AutosavePath => Path.Combine(folder, Autosave.FileName);

    public AutosaveTests() => files = new SaveFolder(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private TinyWorld World() => TinySaves.World().SavesIn(files);

    private static Autosave AutosaveOf(GameSession game)
    {
        // The result is dropped: the call is made for what it does to the game, before the
        // autosave joins the scene.
        game.Saves();
        return Autosave.AddTo(game.Scene);
    }

    private Autosave FreshAutosave(out GameSession game)
    {
        // No power has been chosen in this game yet, so there is nothing to save, and a human
        // player can appear only through a load.
        game = World().Build().ReadyToLoad();
        return AutosaveOf(game);
    }

    private static string TextOf(string path) => SlotFile.Parse(File.ReadAllBytes(path)).Text(Autosave.TextKey)!;

    [Fact]
    public void The_game_saves_itself_in_the_saves_folder_at_every_twelfth_month_once_its_turn_is_done()
    {
        var game = Play.As(World(), "Greece");
        // An idle player would lose its people in the twelfth month; the autoplayer keeps the game going.
        _ = new SixteenPowers.Ai.Autoplay.Autoplayer(game);
        AutosaveOf(game);

        game.RunMonths(11);
        Assert.False(File.Exists(AutosavePath));
        game.RunMonths(1);
        Assert.True(File.Exists(AutosavePath));
        var tree = Saving.Tree(TextOf(AutosavePath));
        // Step 12 with isIslemde false shows that the save waited for the twelfth month's
        // processing to end; a save in the middle would hold true.
        Assert.Equal((12, false), (tree.date_data!.adimSayar, tree.date_data.isIslemde));
        // The autosave must be the sole file, so a temporary file left behind by writing would
        // fail here.
        Assert.Equal([Autosave.FileName], Directory.GetFiles(folder).Select(Path.GetFileName));

        // This second game has played nothing, so its date, power and started state can come only
        // from the file.
        var continued = FreshAutosave(out var next);
        Assert.True(continued.Devam_Var());
        Assert.True(continued.Devam());
        Assert.Equal(("Jan 2022", "Greece"), (next.Clock.Tarihi_Ver(), next.Human().oyuncuName));
        Assert.True(next.Gm.isGameStarted);
    }

    [Fact]
    public void Closing_the_window_during_a_game_saves_it_and_before_a_game_saves_nothing()
    {
        FreshAutosave(out _).Save_On_Close();
        Assert.False(File.Exists(AutosavePath));

        var game = Play.As(World(), "Turkey");
        game.RunMonths(2);
        AutosaveOf(game).Save_On_Close();

        // Two months are short of the twelve-month save, so this file can only come from closing
        // the window.
        Assert.Equal(2, Saving.Tree(TextOf(AutosavePath)).date_data!.adimSayar);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_finished_game_removes_its_autosave_only_while_the_file_is_the_one_it_wrote(bool anotherCopySavedSince, bool kept)
    {
        var game = Play.As(World(), "Turkey");
        var autosave = AutosaveOf(game);
        autosave.Save_On_Close();
        game.Tick(GameSession.FrameStep);
        if (anotherCopySavedSince)
        {
            // Overwrites the same path from another game, so the file is no longer the one the
            // first autosave wrote and that one must leave it alone.
            var other = Play.As(World(), "Greece");
            other.RunMonths(1);
            AutosaveOf(other).Save_On_Close();
        }
        byte[] before = File.ReadAllBytes(AutosavePath);

        game.Gm.Game_Finished();
        game.Tick(GameSession.FrameStep);

        Assert.Equal(kept, File.Exists(AutosavePath));
        if (kept) Assert.Equal(before, File.ReadAllBytes(AutosavePath));
        // Closing after the end must not write again: a removed file stays removed.
        autosave.Save_On_Close();
        Assert.Equal(kept, File.Exists(AutosavePath));
    }

    [Fact]
    public void Loading_a_finished_game_from_a_slot_keeps_the_autosave_and_a_loaded_game_is_not_saved_again_at_once()
    {
        var played = Play.As(World(), "Turkey");
        played.RunMonths(2);
        AutosaveOf(played).Save_On_Close();
        byte[] autosaved = File.ReadAllBytes(AutosavePath);
        // Month 24 is a multiple of twelve and the game is over, so a load could set off both the
        // periodic save and the removal. Month 36 below tries the periodic save alone, in a game
        // still running.
        string finished = TinySaves.GreeceWith(t => (t.ui_data!.isGameOver, t.gm_data!.isGameFinished, t.date_data!.adimSayar) = (true, true, 24));
        string later = TinySaves.GreeceWith(t => t.date_data!.adimSayar = 36);

        FreshAutosave(out var first);
        first.Seconds(1);
        first.Load(finished).Seconds(1);
        FreshAutosave(out var second);
        second.Seconds(1);
        second.Load(later).Seconds(1);

        // Equal bytes rule out a rewrite, and a removed file would make the read throw.
        Assert.Equal(autosaved, File.ReadAllBytes(AutosavePath));
    }

    [Fact]
    public void An_autosave_that_is_no_JSON_is_kept_aside_and_not_offered()
    {
        // Raw text in place of a slot file: the container itself cannot be parsed, which is the
        // case where the file is renamed with a ".damaged-" ending.
        File.WriteAllText(AutosavePath, "<SaveSahne><gm_data>");
        var autosave = FreshAutosave(out var game);
        var log = (RecordingLog)game.Services.Log;

        Assert.False(autosave.Devam_Var());

        Assert.False(File.Exists(AutosavePath));
        Assert.Equal("<SaveSahne><gm_data>", File.ReadAllText(Assert.Single(Directory.GetFiles(folder, Autosave.FileName + ".damaged-*"))));
        Assert.Contains("kept as", Assert.Single(log.Lines));
        Assert.False(autosave.Devam());
        Assert.Null(game.Ui.gercekOyuncu);
    }

    [Theory]
    [InlineData("<SaveSahne><gm_data>")]
    [InlineData("<?xml version=\"1.0\" encoding=\"utf-16\"?><SaveSahne />")]
    public void An_autosave_the_check_refuses_stays_where_it_is_is_not_offered_and_says_why_once(string refused)
    {
        // Here the container is valid and only the game text inside is refused, so unlike an
        // unreadable file it keeps its name and its bytes.
        var file = SlotFile.New();
        file.Set(Autosave.TextKey, refused);
        File.WriteAllBytes(AutosavePath, file.ToBytes());
        byte[] before = File.ReadAllBytes(AutosavePath);
        var autosave = FreshAutosave(out var game);
        var log = (RecordingLog)game.Services.Log;

        Assert.False(autosave.Devam_Var());
        Assert.False(autosave.Devam());

        Assert.Equal(before, File.ReadAllBytes(AutosavePath));
        Assert.Equal([Autosave.FileName], Directory.GetFiles(folder).Select(Path.GetFileName));
        // Both Devam_Var and Devam met the refused file, yet a single line is allowed in the log.
        Assert.Contains("it stays where it is", Assert.Single(log.Lines));
        Assert.Null(game.Ui.gercekOyuncu);
    }
}
