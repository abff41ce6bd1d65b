using SixteenPowers.Persistence;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui;

/// <summary>
/// The settings' save page <c>p_settingsSave</c>, built into the panel it is given: one button
/// per slot, its label the slot's power and date ("Turkey - Jan 2021") or "Slot 3" while empty,
/// and the way back to the main page. A click on a slot saves the running game there; a save
/// that could not be written says so beside the title, and the slot keeps its label.
/// </summary>
public sealed class SettingsSavePage
{
    private const float RowTop = 64, RowHeight = 44, RowGap = 6, Margin = 28;
    /// <summary>The width a slot's label is cut to: the settings panel less its margins and the button's padding.</summary>
    public const float LabelWidth = 520 - 2 * Margin - 16;

    private readonly Texts texts;

    public SettingsSavePage(Panel parent, Texts texts)
    {
        this.texts = texts;
        p_settingsSave = parent.Add(new Panel("p_settingsSave", PanelLook.Clear) { Visible = false });
        p_settingsSave.Add(new TextLabel("t_settingsSaveBaslik", texts["savePage.title"], 22) { Layout = Layout.Band(16, 32, 24, 60) });
        foreach (var slot in SaveSlot.All)
        {
            var button = p_settingsSave.Add(new Button("b_settingsSave" + slot.Number)
            {
                Layout = Layout.Band(RowTop + (slot.Number - 1) * (RowHeight + RowGap), RowHeight, Margin, Margin),
            });
            Labels.Add(button.Add(new TextLabel(slot.Number == 1 ? "t_settings_save" : "t_settings_save" + slot.Number, ShownSlot.Empty(slot.Number, texts)) { Align = TextAlign.Centre }));
            SlotButtons.Add(button);
        }
        t_settingsSaveHata = p_settingsSave.Add(new TextLabel("t_settingsSaveHata", "", 15)
        {
            Align = TextAlign.Right,
            Colour = new Platform.Map.MapColor(0.85f, 0.3f, 0.25f, 1),
            Layout = Layout.Band(22, 24, 230, 60),
        });
        b_settingsMainAc = ViewKit.Captioned(p_settingsSave, "b_settingsMainAc", texts["savePage.back"], Layout.At(Anchor.Bottom, 0, 18, 160, 40));
    }

    public Panel p_settingsSave { get; }
    public List<Button> SlotButtons { get; } = new();
    public List<TextLabel> Labels { get; } = new();
    public Button b_settingsMainAc { get; }
    public TextLabel t_settingsSaveHata { get; }

    /// <summary>Every slot's label, as the save controller reads the slots, each cut to its button; the failure line is cleared.</summary>
    public void Fill(IReadOnlyList<SlotRow> rows, ITextMeasure measure)
    {
        for (int i = 0; i < rows.Count; i++)
            Labels[i].Text = TextFit.Ellipsised(ShownSlot.SavePageLabel(rows[i], texts), Labels[i].DrawnSize, LabelWidth, measure);
        t_settingsSaveHata.Text = "";
    }

    /// <summary>"Slot 3 could not be saved", in the screen's language.</summary>
    public void Not_Saved(int slot) =>
        t_settingsSaveHata.Text = texts.Format("savePage.notSaved", slot);
}
