using SixteenPowers.Platform;

namespace SixteenPowers.Persistence;

/// <summary>
/// The game saved by itself, besides the six slots: in <c>saves/autosave.json</c>, its text under
/// "save", at every twelfth monthly turn once the turn has finished, and when the window closes
/// during a game; the first panel offers it as "Continue". A finished game has nothing to
/// continue, so its autosave is removed, but only while the file is still the one this screen
/// wrote or continued: another copy of the game may have saved its own game there since. A file
/// that is no JSON is kept aside; one the check refuses stays and is not offered. Headless and
/// balance runs have none.
/// </summary>
public sealed class Autosave : Component, ICountingUpdate
{
    public const string EntityName = "Autosave";
    public const string FileName = "autosave.json";
    public const string TextKey = "save";
    public const int EveryMonths = 12;

    private SaveManager saves = null!;
    private SlotStore files = null!;
    private IDiagnosticLog log = null!;
    private int monthSeen;
    private bool playing;

    // The file as this screen last wrote or read it, by its checksum and length.
    private (uint Crc, int Length)? own;

    /// <summary>The autosave of a game screen. Added after the clock, so that in every frame it looks at the calendar once the month's turn is done.</summary>
    public static Autosave AddTo(Scene scene) => scene.Create(EntityName).Add(new Autosave());

    public override void Awake()
    {
        saves = Find<SaveManager>(SaveManager.EntityName);
        log = saves.ha.Services.Log;
        files = new SlotStore(saves.ha.Services.Saves, log);
    }

    public override void Start() => monthSeen = saves.ds.adimSayar;

    public override void Update(float dt)
    {
        // Only a game that ends in play removes the autosave: loading a finished slot is no reason to lose it.
        if (saves.gm.isGameFinished)
        {
            if (playing) Remove();
            playing = false;
            return;
        }
        playing = saves.gm.gercekOyuncu is not null;
        int month = saves.ds.adimSayar;
        // A monthly turn moves the count by one; a load that sets it anew is no turn.
        bool turn = month == monthSeen + 1;
        monthSeen = month;
        if (turn && month % EveryMonths == 0) Write();
    }

    // Nothing is due until the calendar turns a month, the game ends or play begins.
    public int IdleFrames(float dt, int limit)
    {
        var gm = saves.gm;
        bool due = gm.isGameFinished ? playing : saves.ds.adimSayar != monthSeen || playing != (gm.gercekOyuncu is not null);
        return due ? 0 : limit;
    }

    public void SkipIdleFrames(int frames, float dt) { }

    /// <summary>The window is closing: a game under way is saved as it stands. The window's close calls it.</summary>
    public void Save_On_Close()
    {
        if (!saves.gm.isGameFinished) Write();
    }

    /// <summary>Whether "Continue" can be offered: the autosave holds a game that fits this world.</summary>
    public bool Devam_Var()
    {
        if (TextOf(files.Open(FileName)) is not { } text) return false;
        if (saves.Refusal(text, out _) is not { } reason) return true;
        Refused(reason);
        return false;
    }

    /// <summary>"Continue": loads the autosave as a slot's load button would; a refused one stays where it is.</summary>
    public bool Devam()
    {
        // Read once: the text loaded, its file's other keys and the stamp of what was continued come from the same bytes.
        var file = files.Open(FileName, out var bytes);
        if (TextOf(file) is not { } text) return false;
        if (saves.LoadText(text, file) is { } reason)
        {
            Refused(reason);
            return false;
        }
        own = Stamp(bytes);
        return true;
    }

    private void Write()
    {
        // Only a running game with its month's turn done: mid-turn the restored clock would never move again.
        if (saves.gm.gercekOyuncu is null || saves.ds.isIslemde) return;
        if (saves.SaveText(out string? problem) is not { } text)
        {
            log.Log($"the autosave was not written: {problem}");
            return;
        }
        var write = files.Write(FileName, file =>
        {
            file.Set(TextKey, text);
            saves.KeepBesideTheText(file);
        }, "the autosave");
        if (write is not { } written) return;
        own = Stamp(written);
        saves.ds.Saved();
    }

    private static string? TextOf(SlotFile? file) => file?.Text(TextKey) is { Length: > 0 } text ? text : null;

    private void Refused(string reason) =>
        files.Files.SayOnce(log, $"{files.Files.PathOf(FileName)}: the autosave cannot be loaded ({reason}); it stays where it is");

    private void Remove()
    {
        if (own is null || Stamp(files.Bytes(FileName)) != own) return;
        try
        {
            files.Files.Delete(FileName);
            own = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            files.Files.SayOnce(log, $"{files.Files.PathOf(FileName)}: the autosave of the finished game could not be removed ({e.Message})");
        }
    }

    private static (uint, int)? Stamp(byte[]? bytes) => bytes is null ? null : (Crc32.Compute(bytes), bytes.Length);
}
