using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;

namespace SixteenPowers.Ui;

public sealed partial class UiManager
{
    /// <summary>
    /// How many panels hold the game paused. Panels nest (the message box stays up over the
    /// browser, the settings open from it), so the clock is paused when the first of them opens
    /// and resumed only when the last closes; the game flow then sees one pause and one resume.
    /// </summary>
    public int PauseDepth => pauseHolders.Count;

    /// <summary>A panel opens over the map: the game pauses unless another panel holds it paused already. Holding twice is holding once.</summary>
    public void HoldPause(string panel)
    {
        if (pauseHolders.Count == 0) gm.Game_Paused();
        pauseHolders.Add(panel);
    }

    /// <summary>A panel that held the game paused closes: play resumes when no other panel holds it (the start reward and the tutorial's restart with it).</summary>
    public void ReleasePause(string panel)
    {
        if (!pauseHolders.Remove(panel)) return;
        if (pauseHolders.Count == 0) gm.Game_Started();
    }

    /// <summary>
    /// Play resumes when pauses are still held but no pausing panel is on screen: whatever path
    /// hid a panel without its close, a hidden panel can never be closed again, so its pause
    /// would keep the clock stopped and the map refused for good.
    /// </summary>
    private void ReleaseOrphanedPauses()
    {
        if (pauseHolders.Count == 0 || pausingPanels.Any(p => p.IsShown)) return;
        pauseHolders.Clear();
        gm.Game_Started();
    }

    /// <summary>A load starts play afresh: neither a panel nor the player holds a pause any longer.</summary>
    public void ResetPauses()
    {
        pauseHolders.Clear();
        gm.ReleaseClock(GM.PlayerHold);
    }

    /// <summary>
    /// Space, P, Pause and the date panel's pause button: the player's own pause, held apart from
    /// the panels' (see <see cref="GM.IsClockHeld"/>), so closing a panel never resumes it and
    /// resuming it never counts as play starting again.
    /// </summary>
    public void Oyunu_Duraklat()
    {
        if (!Actions.Pause().Apply()) return;
        sm.Click_Cal();
        Paused.Follow(gm.IsPausedByPlayer, Top);
    }

    /// <summary>A speed button or key: play resumes if the player paused it (the panels' pauses stay), and the speed is chosen unless it runs already.</summary>
    private void Speed_Sec(int speed)
    {
        gm.ReleaseClock(GM.PlayerHold);
        Actions.Speed(speed).Apply();
        Tarih_Guncelle();
        Paused.Follow(gm.IsPausedByPlayer, Top);
    }

    /// <summary>
    /// Whether a click on the map must leave the selected country alone: while a pausing panel is
    /// shown, or the confirmation (whose confirm takes the selected country as it then is).
    /// Judged by the panels on screen, not by the mode.
    /// </summary>
    public bool MapClicksBlocked =>
        PauseDepth > 0 || (Confirmation?.Root.IsShown ?? false) || pausingPanels.Any(p => p.IsShown);
}
