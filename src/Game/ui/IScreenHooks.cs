using SixteenPowers.Model;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui;

/// <summary>
/// What the panels that open over the game screen (settings, message list) need of the screen's
/// controller: the screen's mode, closing the other panels with the bars that suit the mode, the
/// six indicators of the top bar, and the pause that panels hold while they are open. A panel holds the pause under
/// its own name; the clock runs again when no panel holds it any longer.
/// The controller itself answers them; the panel tests stand in for it.
/// </summary>
public interface IScreenHooks
{
    /// <summary>What the screen shows now; a panel that opens or closes sets it.</summary>
    OyunModu oyunModu { get; set; }

    /// <param name="opening">The panel about to be shown: it keeps the pause its opener just took.</param>
    void Panelleri_Kapat(Widget? opening = null);
    void Genel_Usttekileri_Ac();
    void Genel_Usttekileri_Kapat();
    void HoldPause(string panel);
    void ReleasePause(string panel);
}
