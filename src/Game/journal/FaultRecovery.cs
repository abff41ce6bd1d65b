using System.Globalization;
using SixteenPowers.Platform;
using SixteenPowers.Platform.App;

namespace SixteenPowers.Journal;

/// <summary>
/// What the window does with a fault its frame loop caught. A fault in the game's steps closes
/// the game's journal as it stands, writes the fault and its stack to the log, and offers to
/// recover: the journal played again to the step before the fault, the game opened there,
/// paused. A fault in a recovered game is the same fault again: the main menu is offered then.
/// A fault in drawing is logged once and the game goes on.
/// </summary>
/// <param name="recover">Makes the next game screen from a journal played to a step.</param>
public sealed class FaultRecovery(AppLayer app, JournalKeeper journals, Action<GameJournal, long> recover, IDiagnosticLog log, Texts texts)
{
    private readonly CrashDialog dialog = new(app.Widgets, texts);
    private readonly HashSet<string> drawingFaults = [];
    private bool recovered;

    /// <summary>Whether the message is up: the game takes no step meanwhile.</summary>
    public bool Holding => dialog.IsShown;

    public void StepFaulted(Exception fault, GameSession? game)
    {
        // The screen under the message may fail again while it stands: the first fault is the one told.
        if (dialog.IsShown) return;
        long step = game?.Scene.Steps ?? 0;
        log.Log(string.Create(CultureInfo.InvariantCulture, $"the game stopped on a fault at step {step}: {fault}"));
        string? journal = journals.Stop();
        if (recovered || journal is null || game?.Gm.gercekOyuncu is null)
        {
            dialog.OfferMenu(step, () =>
            {
                recovered = false;
                app.LoadScene(AppLayer.MainScene);
            });
            return;
        }
        // The journal runs to the step before the fault: nothing of the faulty step is played again.
        var played = GameJournal.Read(journals.LiveFile, journal + string.Create(CultureInfo.InvariantCulture, $"{step - 1} at {JournalLine.End}\n"), rules: null);
        dialog.OfferRecovery(step, () =>
        {
            recovered = true;
            recover(played, step - 1);
            app.LoadScene(AppLayer.GameScene);
        });
    }

    public void DrawingFaulted(Exception fault)
    {
        if (drawingFaults.Add(fault.Message)) log.Log($"a picture could not be drawn: {fault}");
    }
}
