using SixteenPowers.Ai;

namespace SixteenPowers.Sim;

/// <summary>
/// The computer powers' turns inside the clock: a step timer beside the month timer, a pass in
/// which every computer power takes its next step when it runs out, and a fresh month of steps
/// at every monthly turn.
/// </summary>
public sealed partial class DateSystem
{
    /// <summary>Raised after every computer power has taken its step of a pass.</summary>
    public event Action? StepPassRan;

    /// <summary>Per-frame step 3: the step timer counts down unless a pass is running or stepping is stopped.</summary>
    private void CountDownComputerSteps(float dt)
    {
        if (StepTimerCounts) turnIslem -= dt;
    }

    /// <summary>Per-frame step 5: the step pass when the timer has run out. Returns true when the pass ends the frame's update early.</summary>
    private bool RunComputerStepPass()
    {
        if (turnIslem > 0 || isPcIslemBittimi) return false;
        isPcIslemBittimi = true;
        foreach (var oyuncu in ha.anaOyuncularGO)
        {
            if (oyuncu.isAnaOyuncu || oyuncu.Entity.Get<Bilgisayar>() is not { } brain) continue;
            // A brain done for the month holds every later power too, until the month's turn.
            if (brain.islemBitti)
            {
                isAdimlarBittimi = true;
                return true;
            }
            brain.Adim_Sec();
        }
        StepPassRan?.Invoke();
        turnIslem = turnIslemZamani;
        isPcIslemBittimi = false;
        return false;
    }

    /// <summary>Monthly turn step 4: stepping starts again with step 1 in the new month.</summary>
    private void ResetComputerSteps()
    {
        isAdimlarBittimi = false;
        foreach (var oyuncu in ha.anaOyuncularGO)
            if (!oyuncu.isAnaOyuncu) oyuncu.Entity.Get<Bilgisayar>()?.Adimlari_Sifirla();
    }
}
