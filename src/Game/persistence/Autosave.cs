using System.Text;
using SixteenPowers.Platform;

namespace SixteenPowers.Persistence;

/// <summary>
/// The game saved by itself, besides the six slots: in its own file beside the settings file, at
/// every twelfth monthly turn once the turn has finished, and when the window closes during a
/// game; the first panel offers it as "Continue". A finished game has nothing to continue, so
/// its autosave is removed. One that cannot be loaded is kept aside and not offered. Headless and
/// balance runs have none.
/// </summary>
public sealed class Autosave : Component, ICountingUpdate
{
    public const string EntityName = "Autosave";
    public const string FileName = "autosave.xml";
    public const int EveryMonths = 12;

    private readonly string path;
    private SaveManager saves = null!;
    private IDiagnosticLog log = null!;
    private int monthSeen;
    private bool playing;

    public Autosave(string path) => this.path = path;

    /// <summary>
    /// The autosave of the game whose settings live in <paramref name="settingsPath"/>. Added after
    /// the clock, so that in every frame it looks at the calendar once the month's turn is done.
    /// </summary>
    public static Autosave AddTo(Scene scene, string settingsPath) =>
        scene.Create(EntityName).Add(new Autosave(Path.Combine(Path.GetDirectoryName(Path.GetFullPath(settingsPath))!, FileName)));

    public override void Awake()
    {
        saves = Find<SaveManager>(SaveManager.EntityName);
        log = saves.ha.Services.Log;
    }

    public override void Start() => monthSeen = saves.ds.adimSayar;

    public override void Update(float dt)
    {
        // Only a game that ends in play removes the autosave: loading a finished slot is no reason to lose it.
        if (saves.um.isGameOver)
        {
            if (playing) Remove();
            playing = false;
            return;
        }
        playing = saves.um.gercekOyuncu is not null;
        int month = saves.ds.adimSayar;
        // A monthly turn moves the count by one; a load that sets it anew is no turn.
        bool turn = month == monthSeen + 1;
        monthSeen = month;
        if (turn && month % EveryMonths == 0) Write();
    }

    // Nothing is due until the calendar turns a month, the game ends or play begins.
    public int IdleFrames(float dt, int limit)
    {
        var um = saves.um;
        bool due = um.isGameOver ? playing : saves.ds.adimSayar != monthSeen || playing != (um.gercekOyuncu is not null);
        return due ? 0 : limit;
    }

    public void SkipIdleFrames(int frames, float dt) { }

    /// <summary>The window is closing: a game under way is saved as it stands. The window's close calls it.</summary>
    public void Save_On_Close()
    {
        if (!saves.um.isGameOver) Write();
    }

    /// <summary>Whether "Continue" can be offered: the autosave exists and fits this world. One that does not is kept aside.</summary>
    public bool Devam_Var()
    {
        if (Read() is not { } text) return false;
        if (saves.Refusal(text, out _) is not { } reason) return true;
        KeepAside(reason);
        return false;
    }

    /// <summary>"Continue": loads the autosave as a slot's load button would. One that cannot be loaded is kept aside.</summary>
    public bool Devam()
    {
        if (Read() is not { } text) return false;
        if (saves.LoadText(text) is not { } reason) return true;
        KeepAside(reason);
        return false;
    }

    private void Write()
    {
        // Only a running game with its month's turn done: mid-turn the restored clock would never move again.
        if (saves.um.gercekOyuncu is null || saves.ds.isIslemde) return;
        if (saves.SaveText(out string? problem) is not { } text)
        {
            log.Log($"the autosave was not written: {problem}");
            return;
        }
        try
        {
            // Written as UTF-8; the text's declaration names the in-memory form, and reading goes through a text reader that ignores it.
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(text));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Log($"{path}: the autosave could not be written ({e.Message})");
        }
    }

    private string? Read()
    {
        if (!File.Exists(path)) return null;
        try
        {
            return File.ReadAllText(path, Encoding.UTF8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Log($"{path}: the autosave could not be read ({e.Message})");
            return null;
        }
    }

    private void KeepAside(string reason)
    {
        try
        {
            string aside = AtomicFile.KeepAside(path, "damaged");
            log.Log($"{path}: the autosave cannot be loaded ({reason}); kept as {aside}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Log($"{path}: the autosave cannot be loaded ({reason}) nor moved aside ({e.Message})");
        }
    }

    private void Remove()
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Log($"{path}: the autosave of the finished game could not be removed ({e.Message})");
        }
    }
}
