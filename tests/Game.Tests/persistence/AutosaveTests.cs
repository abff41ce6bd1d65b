using SixteenPowers.Persistence;
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Persistence;

public sealed class AutosaveTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("sp-autosave-").FullName;
    private string SettingsPath => Path.Combine(folder, "settings.json");
    private string AutosavePath => Path.Combine(folder, Autosave.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private Autosave AutosaveOf(GameSession game)
    {
        game.Saves();
        return Autosave.AddTo(game.Scene, SettingsPath);
    }

    private Autosave FreshAutosave(out GameSession game)
    {
        game = TinySaves.Fresh();
        return AutosaveOf(game);
    }

    [Fact]
    public void The_game_saves_itself_beside_the_settings_at_every_twelfth_month_once_its_turn_is_done()
    {
        var game = Play.As(TinySaves.World(), "Greece");
        // An idle player would lose its people in the twelfth month; the autoplayer keeps the game going.
        _ = new SixteenPowers.Ai.Autoplay.Autoplayer(game);
        AutosaveOf(game);

        game.RunMonths(11);
        Assert.False(File.Exists(AutosavePath));
        game.RunMonths(1);
        Assert.True(File.Exists(AutosavePath));
        var tree = Saving.Tree(File.ReadAllText(AutosavePath));
        Assert.Equal((12, false), (tree.date_data!.adimSayar, tree.date_data.isIslemde));
        Assert.Empty(AtomicFile.TemporaryFiles(AutosavePath));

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

        var game = Play.As(TinySaves.World(), "Turkey");
        game.RunMonths(2);
        AutosaveOf(game).Save_On_Close();

        Assert.Equal(2, Saving.Tree(File.ReadAllText(AutosavePath)).date_data!.adimSayar);
    }

    [Fact]
    public void A_finished_game_removes_its_autosave()
    {
        var game = Play.As(TinySaves.World(), "Turkey");
        var autosave = AutosaveOf(game);
        autosave.Save_On_Close();
        Assert.True(File.Exists(AutosavePath));

        game.Tick(GameSession.FrameStep);
        game.Gm.Game_Finished();
        game.Tick(GameSession.FrameStep);

        Assert.False(File.Exists(AutosavePath));
        autosave.Save_On_Close();
        Assert.False(File.Exists(AutosavePath));
    }

    [Fact]
    public void Loading_a_finished_game_from_a_slot_keeps_the_autosave_and_a_loaded_game_is_not_saved_again_at_once()
    {
        var played = Play.As(TinySaves.World(), "Turkey");
        played.RunMonths(2);
        AutosaveOf(played).Save_On_Close();
        string autosaved = File.ReadAllText(AutosavePath);
        string finished = TinySaves.GreeceWith(t => (t.ui_data!.isGameOver, t.gm_data!.isGameFinished, t.date_data!.adimSayar) = (true, true, 24));
        string later = TinySaves.GreeceWith(t => t.date_data!.adimSayar = 36);

        FreshAutosave(out var first);
        first.Seconds(1);
        first.Load(finished).Seconds(1);
        FreshAutosave(out var second);
        second.Seconds(1);
        second.Load(later).Seconds(1);

        Assert.Equal(autosaved, File.ReadAllText(AutosavePath));
    }

    [Theory]
    [InlineData("<SaveSahne><gm_data>")]
    [InlineData("<?xml version=\"1.0\" encoding=\"utf-16\"?><SaveSahne />")]
    public void An_autosave_that_cannot_be_loaded_is_kept_aside_and_not_offered(string damaged)
    {
        File.WriteAllText(AutosavePath, damaged);
        var autosave = FreshAutosave(out var game);
        var log = (RecordingLog)game.Services.Log;

        Assert.False(autosave.Devam_Var());

        Assert.False(File.Exists(AutosavePath));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, Autosave.FileName + ".damaged-*"))));
        Assert.Contains("kept as", Assert.Single(log.Lines));
        Assert.False(autosave.Devam());
        Assert.Null(game.Ui.gercekOyuncu);
    }
}
