using System.Diagnostics;
using System.Globalization;
using SixteenPowers.Ai;
using SixteenPowers.Persistence;
using SixteenPowers.Platform;

namespace SixteenPowers.Headless;

/// <summary>The save slots in a headless run: where its settings live, the load that replaces a new game and the save after the run.</summary>
public static class HeadlessSlots
{
    public const int Unloadable = 3;

    /// <summary>
    /// The settings file of --settings-dir, or the game's own when the run saves or loads without
    /// one; null for a plain run, which keeps its settings in memory and never touches a file.
    /// </summary>
    public static string? SettingsFile(HeadlessOptions options) =>
        options.SettingsDir is not null || options.SaveSlot is not null || options.LoadSlot is not null
            ? JsonFileSettingsStore.PathIn(options.SettingsDir)
            : null;

    public static ISettingsStore Settings(HeadlessOptions options, IDiagnosticLog log) =>
        SettingsFile(options) is { } file ? new JsonFileSettingsStore(file, log) : new MemorySettingsStore();

    /// <summary>The log of a run: beside its settings file when it has one (as the window's is), on the error stream alone otherwise.</summary>
    public static DiagnosticLog Log(HeadlessOptions options, TextWriter stderr) =>
        SettingsFile(options) is { } file ? DiagnosticLog.Beside(file, stderr) : new DiagnosticLog(stderr);

    /// <summary>
    /// Loads the slot as a player's click on the first panel would: after the first frames and the
    /// brains' first target draw. A slot that cannot be loaded has written its one line.
    /// </summary>
    public static bool Load(GameSession game, int slot, TextWriter stderr)
    {
        int frames = (int)MathF.Ceiling(Bilgisayar.TargetDrawDelay / GameSession.FrameStep) + 2;
        for (int i = 0; i < frames; i++) game.Tick(GameSession.FrameStep);
        var watch = Stopwatch.StartNew();
        if (!SaveManager.AddTo(game.Scene).Load(slot)) return false;
        stderr.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"headless: slot {slot} loaded in {watch.Elapsed.TotalMilliseconds:F1} ms ({game.Clock.Tarihi_Ver()}, {game.Ui.gercekOyuncu!.oyuncuName})"));
        return true;
    }

    public static void Save(GameSession game, int slot, TextWriter stderr)
    {
        var saves = game.Scene.Find(SaveManager.EntityName)?.Get<SaveManager>() ?? SaveManager.AddTo(game.Scene);
        var watch = Stopwatch.StartNew();
        if (!saves.Save(slot)) return;
        watch.Stop();
        int characters = game.Services.Settings.GetString(SaveSlot.Of(slot).GameKey).Length;
        stderr.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"headless: slot {slot} saved, {characters} characters in {watch.Elapsed.TotalMilliseconds:F1} ms"));
    }
}
