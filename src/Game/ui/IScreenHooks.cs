namespace SixteenPowers.Ui;

/// <summary>
/// What the panels that open over the game screen (settings, message list) need of the screen's
/// controller: closing the other panels with the bars that suit the mode, the six indicators of
/// the top bar, and the pause that panels hold while they are open. A panel holds the pause under
/// its own name; the clock runs again when no panel holds it any longer.
/// The controller itself answers them; the panel tests stand in for it.
/// </summary>
public interface IScreenHooks
{
    void Panelleri_Kapat();
    void Genel_Usttekileri_Ac();
    void Genel_Usttekileri_Kapat();
    void HoldPause(string panel);
    void ReleasePause(string panel);
}
