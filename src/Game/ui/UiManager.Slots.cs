using SixteenPowers.Menu;
using SixteenPowers.Persistence;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui.Panels;
using SixteenPowers.Sim;

namespace SixteenPowers.Ui;

public sealed partial class UiManager
{
    private SaveManager? saves;
    private Autosave? autosave;
    private bool worldSettled;

    /// <summary>The settings' save page, in the settings panel.</summary>
    public SettingsSavePage SavePage { get; private set; } = null!;

    // The save controller and the autosave join the screen after its first frames, so the
    // screen finds them when the first panel is first on screen.
    internal void WireSlots()
    {
        SavePage = new SettingsSavePage(Extras.Settings.p_settings, texts);
        Extras.Settings.b_settingsSaveAc.AddClickHandler(Settings_Save_Ac);
        SavePage.b_settingsMainAc.AddClickHandler(Extras.Settings.Settings_Main_Ac);
        for (int i = 0; i < SavePage.SlotButtons.Count; i++)
        {
            int slot = i + 1;
            SavePage.SlotButtons[i].AddClickHandler(() => { sm.Click_Cal(); Saves?.Save(slot); });
            First.LoadButtons[i].AddClickHandler(() => Load_Slot(slot));
        }
        First.Continue.AddClickHandler(Devam);
        First.Root.OnShow(Load_Doldur);
        Scene.StartSequence(SettleBeforeLoads());
    }

    // The brains draw their first targets a moment after the screen opens; a game loaded before
    // then would have its saved targets drawn over. Until then no slot can be loaded.
    private IEnumerable<float> SettleBeforeLoads()
    {
        yield return Ai.Bilgisayar.TargetDrawDelay + GameSession.FrameStep;
        worldSettled = true;
        if (First.Root.IsShown) Load_Doldur();
    }

    private SaveManager? Saves
    {
        get
        {
            if (saves is null && Scene.Find(SaveManager.EntityName)?.Get<SaveManager>() is { } found)
            {
                saves = found;
                saves.screen = new SlotScreen(this);
            }
            return saves;
        }
    }

    private Autosave? Autosaves => autosave ??= Scene.Find(Autosave.EntityName)?.Get<Autosave>();

    /// <summary>
    /// The first panel's best score, slot rows and "Continue": a filled slot shows its power and
    /// date, cut to their boxes, and can be loaded, an empty one reads "Slot 1" to "Slot 6" (in its language) and
    /// cannot, nor can one whose load was refused, whose reason shows under the rows; "Continue"
    /// is offered only for an autosave that fits this world.
    /// </summary>
    public void Load_Doldur()
    {
        First.BestScore.Text = MainMenu.BestScoreText(haritaAyarlar.Services.Settings);
        if (Saves is not { } controller) return;
        var rows = controller.Load_Doldur();
        var measure = screen.Measure;
        string problem = "";
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            First.Countries[i].Text = TextFit.Ellipsised(ShownSlot.Country(row, texts), First.Countries[i].DrawnSize, FirstPanel.CountryWidth, measure);
            First.Dates[i].Text = TextFit.Ellipsised(ShownSlot.Date(row, texts), First.Dates[i].DrawnSize, FirstPanel.DateWidth, measure);
            First.LoadButtons[i].Interactable = worldSettled && row.Loadable;
            if (row.Refusal is { } reason)
                problem = texts.Format("firstPanel.cannotLoad", row.Slot.Number, reason);
        }
        bool continues = Autosaves?.Devam_Var() ?? false;
        // Until the world has settled a saved game waits, and the panel says so rather than leave its buttons grey without a word.
        if (!worldSettled && (continues || rows.Any(r => r.Loadable))) problem = texts["firstPanel.waiting"];
        First.Problem.Text = TextFit.Ellipsised(problem, First.Problem.DrawnSize, FirstPanel.ProblemWidth, measure);
        First.OfferContinue(worldSettled && continues);
    }

    /// <summary>The save page of the settings, with every slot's label as it now stands.</summary>
    public void Settings_Save_Ac()
    {
        sm.Popup_Cal();
        Extras.Settings.p_settingsMain.Hide();
        SavePage.p_settingsSave.Show();
        if (Saves is { } controller) SavePage.Fill(controller.Load_Doldur(), screen.Measure);
    }

    // A refused slot has written its reason to the log and changed nothing: the first panel stays up and says why.
    private void Load_Slot(int slot)
    {
        sm.Click_Cal();
        if (Saves is { } controller && !controller.Load(slot)) Load_Doldur();
    }

    // An autosave that turns out not to load stays where it is; the panel then stops offering it.
    private void Devam()
    {
        sm.Click_Cal();
        if (Autosaves is { } continued && !continued.Devam()) First.OfferContinue(false);
    }
}
