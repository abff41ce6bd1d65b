using System.Diagnostics;
using System.Globalization;
using SixteenPowers.Ai;
using SixteenPowers.Model;
using SixteenPowers.Persistence;
using SixteenPowers.Platform;

namespace SixteenPowers.Headless;

/// <summary>The save slots in a headless run: where its settings live, the load that replaces a new game and the save after the run.</summary>
public static class HeadlessSlots
{
    public const int Unloadable = 3, Unwritable = 4;

    /// <summary>
    /// The settings file of --settings-dir, or the game's own when the run saves or loads without
    /// one, with the saves folder beside it (the old layout's saves moved into it first); null for
    /// a plain run, which keeps both in memory and never touches a file.
    /// </summary>
    public static string? SettingsFile(HeadlessOptions options) =>
        options.SettingsDir is not null || options.SaveSlot is not null || options.LoadSlot is not null
            ? JsonFileSettingsStore.PathIn(options.SettingsDir)
            : null;

    public static GameServices Services(HeadlessOptions options, IDiagnosticLog log)
    {
        var random = new SeededRandom(options.Seed);
        if (SettingsFile(options) is not { } file) return new GameServices(random, log, new MemorySettingsStore());
        var settings = new JsonFileSettingsStore(file, log);
        return new GameServices(random, log, settings) { Saves = SlotMigration.Open(file, settings, log) };
    }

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
        if (!game.SaveController.Load(slot)) return false;
        stderr.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"headless: slot {slot} loaded in {watch.Elapsed.TotalMilliseconds:F1} ms ({game.Clock.Tarihi_Ver()}, {game.Gm.gercekOyuncu!.oyuncuName})"));
        return true;
    }

    /// <summary>Saves the game to the slot after the run; false when it could not be, having said why in one line.</summary>
    public static bool Save(GameSession game, int slot, TextWriter stderr)
    {
        var saves = game.SaveController;
        var watch = Stopwatch.StartNew();
        if (!saves.Save(slot)) return false;
        watch.Stop();
        int bytes = game.Services.Saves.Read(SaveSlot.Of(slot).FileName)?.Length ?? 0;
        stderr.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"headless: slot {slot} saved, {bytes} bytes in {watch.Elapsed.TotalMilliseconds:F1} ms"));
        return true;
    }
}
