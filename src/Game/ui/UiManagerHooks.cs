namespace SixteenPowers.Ui;

/// <summary>The controller's own operations, as the settings panel and the message list reach them.</summary>
public sealed class UiManagerHooks(UiManager um) : IScreenHooks
{
    public void Panelleri_Kapat() => um.Panelleri_Kapat();
    public void Genel_Usttekileri_Ac() => um.Genel_Usttekileri_Ac();
    public void Genel_Usttekileri_Kapat() => um.Genel_Usttekileri_Kapat();
    public void HoldPause(string panel) => um.HoldPause(panel);
    public void ReleasePause(string panel) => um.ReleasePause(panel);
}
