using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui.Panels;

namespace SixteenPowers.Ui;

public sealed partial class UiManager
{
    private string? leavingFor;

    /// <summary>The question asked before leaving a game with unsaved play.</summary>
    public LeaveConfirmPanel Leaving { get; internal set; } = null!;

    // The settings' "Main menu" and "Restart" leave as the game-over screen's buttons do, through
    // the app; play since the last save or autosave is offered a save to the autosave first.
    internal void WireLeaving()
    {
        Extras.Settings.b_settingsMainMenu.AddClickHandler(() => Leave_For(MainScene));
        Extras.Settings.b_settingsRestart.AddClickHandler(() => Leave_For(GameScene));
        Leaving.SaveFirst.AddClickHandler(() => { Autosaves?.Save_On_Close(); Leave_Now(); });
        Leaving.Leave.AddClickHandler(Leave_Now);
        Leaving.Cancel.AddClickHandler(() => { sm.Popup_Cal(); Leaving.Root.Hide(); });
        Widgets.BindKey(UiKey.Escape, Leaving.Cancel);
    }

    /// <summary>Leaves the game for the main menu or a new game, asking first when play since the last save would be lost.</summary>
    public void Leave_For(string scene)
    {
        leavingFor = scene;
        if (ds.PlayedSinceSave && !gm.isGameFinished) Leaving.Ask(restart: scene == GameScene);
        else Leave_Now();
    }

    private void Leave_Now()
    {
        Leaving.Root.Hide();
        if (leavingFor == GameScene) Restart_Scene();
        else Ana_Menuye_Don();
    }
}
