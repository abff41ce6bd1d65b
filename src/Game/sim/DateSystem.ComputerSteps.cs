namespace SixteenPowers.Sim;

/// <summary>
/// The three places of the computer step scheduling inside the clock. The timer
/// bookkeeping is the clock's own; the brains' issue fills in the marked brain calls.
/// </summary>
public sealed partial class DateSystem
{
    /// <summary>Per-frame step 3: the step timer counts down unless a pass is running or stepping is stopped.</summary>
    private void CountDownComputerSteps(float dt)
    {
        if (!isPcIslemBittimi && !isAdimlarBittimi) turnIslem -= dt;
    }

    /// <summary>Per-frame step 5: the step pass when the timer has run out. Returns true when the pass ends the frame's update early.</summary>
    private bool RunComputerStepPass()
    {
        if (turnIslem > 0 || isPcIslemBittimi) return false;
        isPcIslemBittimi = true;
        // for each computer power in ha.anaOyuncularGO, in order,
        // a brain with islemBitti set sets isAdimlarBittimi and returns true here (leaving
        // isPcIslemBittimi set); otherwise its Adim_Sec runs.
        turnIslem = turnIslemZamani;
        isPcIslemBittimi = false;
        return false;
    }

    /// <summary>Monthly turn step 4: stepping starts again with step 1 in the new month.</summary>
    private void ResetComputerSteps()
    {
        isAdimlarBittimi = false;
        // Brains' issue: Adimlari_Sifirla on the brain of every power but the human one.
    }
}
