using SixteenPowers.Menu;
using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;

namespace SixteenPowers.Ui;

/// <summary>
/// The in-game settings <c>p_settings</c> on its main page <c>p_settingsMain</c>: music and
/// button sounds, the map's drag and zoom sensitivity, the map style, the label scheme and the
/// colour-blind-safe colours and the size of the interface. Every
/// setting lives in the settings store and every refresh reads it again, so the panel holds no
/// state of its own. It pauses the game while open unless the browser, which opened it, has.
/// </summary>
public sealed class SettingsPanel : IModalPanel
{
    public const string MapKey = "map", RenkKey = "renk";
    /// <summary>The pause this panel holds; one opened from the browser takes the browser's over.</summary>
    public const string Pause = "p_settings";

    private readonly IScreenHooks hooks;
    private readonly ISettingsStore settings;
    private readonly WorldMap map;
    private readonly SoundManager sound;
    private readonly Texts texts;
    private string? heldPause;

    public SettingsPanel(Panel parent, ScreenContext screen)
    {
        hooks = screen.Hooks;
        settings = screen.Settings;
        map = screen.Map;
        sound = screen.Sound;
        texts = screen.Texts;

        p_settings = parent.Add(new Panel("p_settings") { Visible = false, Layout = Layout.At(Anchor.Centre, 0, 0, 520, 524) });
        p_settingsMain = p_settings.Add(new Panel("p_settingsMain", PanelLook.Clear));
        p_settingsMain.Add(new TextLabel("t_settingsBaslik", texts["category.settings"], 22) { Layout = Layout.Band(16, 32, 24, 60) });
        b_settingsKapat = ViewKit.Captioned(p_settings, "b_settingsKapat", "×", Layout.At(Anchor.TopRight, 14, 14, 34, 34), 20);
        b_settingsKapat.AddClickHandler(Settings_Kapat);
        // The save page's own panel gives this button its handler.
        b_settingsSaveAc = ViewKit.Captioned(p_settingsMain, "b_settingsSaveAc", texts["settings.save"], Layout.At(Anchor.TopRight, 62, 14, 120, 34));

        string on = texts["settings.on"], off = texts["settings.off"];
        (sound_Button_Open, sound_Button_Close) = Switch("sound", texts["settings.music"], 0, on, off, Sound_Degistir);
        (sound2_Button_Open, sound2_Button_Close) = Switch("sound2", texts["settings.buttonSounds"], 1, on, off, Sound2_Degistir);
        dragSlider = SliderRow("dragSlider", texts["settings.dragSpeed"], 2, Drag_Degistir);
        zoomSlider = SliderRow("zoomSlider", texts["settings.zoomSpeed"], 3, Zoom_Degistir);
        (b_map, t_mapText) = CycleRow("b_map", "t_mapText", texts["settings.mapStyle"], 4, Map_Degis);
        (b_renk, t_renkText) = CycleRow("b_renk", "t_renkText", texts["settings.labelColour"], 5, Renk_Degis);
        (colourBlind_Button_Open, colourBlind_Button_Close) = Switch("colourBlind", texts["settings.colourBlind"], 6, on, off, ColourBlind_Degistir);
        colourBlind_Button_Open.Tip = colourBlind_Button_Close.Tip = texts["tip.colourBlind"];
        UiScale = new UiScaleRow(p_settingsMain, settings, texts, RowCaption(7), RowControl(7));
        // Leaving the game: the screen's controller gives these their handlers, as the game-over screen's.
        b_settingsMainMenu = ViewKit.Captioned(p_settingsMain, "b_settingsMainMenu", texts["settings.mainMenu"], Layout.At(Anchor.BottomLeft, Margin, 20, 150, 40));
        b_settingsRestart = ViewKit.Captioned(p_settingsMain, "b_settingsRestart", texts["settings.restart"], Layout.At(Anchor.BottomLeft, Margin + 162, 20, 150, 40));
        p_settings.Tree!.BindKey(UiKey.Escape, b_settingsKapat);
    }

    public Panel p_settings { get; }

    public PanelRole Role => new(p_settings, PausesTheGame: true, Pause_Birak);
    public Panel p_settingsMain { get; }
    public Button b_settingsKapat { get; }
    public Button b_settingsSaveAc { get; }
    public Button b_settingsMainMenu { get; }
    public Button b_settingsRestart { get; }
    public Button sound_Button_Close { get; }
    public Button sound_Button_Open { get; }
    public Button sound2_Button_Close { get; }
    public Button sound2_Button_Open { get; }
    public Slider dragSlider { get; }
    public Slider zoomSlider { get; }
    public Button b_map { get; }
    public TextLabel t_mapText { get; }
    public Button b_renk { get; }
    public TextLabel t_renkText { get; }
    public Button colourBlind_Button_Open { get; }
    public Button colourBlind_Button_Close { get; }

    /// <summary>Raised when "Colour-blind-safe colours" is switched, so that the powers are shown in their new colours at once.</summary>
    public event Action? ColourBlindChanged;
    public UiScaleRow UiScale { get; }

    /// <summary>Opens the panel on its main page: from the browser without a second pause, otherwise pausing the game.</summary>
    public void Settings_Ac()
    {
        sound.Popup_Cal();
        if (hooks.oyunModu == OyunModu.AnaMenu)
        {
            heldPause = UIAnaMenu.BrowserPause;
            hooks.oyunModu = OyunModu.Settings;
        }
        else if (hooks.oyunModu != OyunModu.Settings)
        {
            heldPause = Pause;
            hooks.HoldPause(Pause);
            hooks.oyunModu = OyunModu.Settings;
        }
        hooks.Panelleri_Kapat(opening: p_settings);
        p_settings.Tree!.Find("p_Genel")?.Hide();
        p_settings.Show();
        p_settingsMain.Show();
        SavePage()?.Hide();
        hooks.Genel_Usttekileri_Kapat();
        Settings_Sound_Kontrol();
        Settings_Sound2_Kontrol();
        Settings_Drag_Kontrol();
        Settings_Zoom_Kontrol();
        Settings_Map_Kontrol();
        Settings_Renk_Kontrol();
        Settings_ColourBlind_Kontrol();
        UiScale.Refresh();
    }

    public void Settings_Main_Ac()
    {
        sound.Popup_Cal();
        p_settingsMain.Show();
        SavePage()?.Hide();
    }

    // The save page is built by the save slots' own panel, into p_settings, when there is one.
    private Widget? SavePage() => p_settings.Find("p_settingsSave");

    /// <summary>Closes the panel and resumes once, whichever pause it held: its own or the browser's.</summary>
    public void Settings_Kapat()
    {
        hooks.oyunModu = OyunModu.Start;
        Pause_Birak();
        p_settings.Hide();
        hooks.Panelleri_Kapat();
        hooks.Genel_Usttekileri_Ac();
        sound.Popup_Cal();
    }

    /// <summary>Gives up whichever pause the panel holds: its own or the one taken over from the browser.</summary>
    public void Pause_Birak()
    {
        hooks.ReleasePause(heldPause ?? Pause);
        heldPause = null;
    }

    public void Sound_Degistir()
    {
        Flip(SoundManager.SoundKey);
        Settings_Sound_Kontrol();
    }

    public void Settings_Sound_Kontrol()
    {
        bool on = settings.GetInt(SoundManager.SoundKey) != 0;
        sound_Button_Close.Visible = !on;
        sound_Button_Open.Visible = on;
        sound.Sound_Kontrol();
    }

    public void Sound2_Degistir()
    {
        Flip(SoundManager.SoundButtonKey);
        Settings_Sound2_Kontrol();
    }

    // The click and pop-up read the key each time they play: nothing else to apply.
    public void Settings_Sound2_Kontrol()
    {
        bool on = settings.GetInt(SoundManager.SoundButtonKey) != 0;
        sound2_Button_Open.Visible = on;
        sound2_Button_Close.Visible = !on;
    }

    public void Drag_Degistir() => Store(GM.DragKey, dragSlider, GM.DefaultDrag, v => map.DragSensitivity = v);

    public void Settings_Drag_Kontrol() => Refresh(GM.DragKey, dragSlider, GM.DefaultDrag, v => map.DragSensitivity = v);

    public void Zoom_Degistir() => Store(GM.ZoomKey, zoomSlider, GM.DefaultZoom, v => map.ZoomSensitivity = v);

    public void Settings_Zoom_Kontrol() => Refresh(GM.ZoomKey, zoomSlider, GM.DefaultZoom, v => map.ZoomSensitivity = v);

    // A slider's value goes to the store, and the stored value to the map.
    private void Store(string key, Slider slider, float fallback, Action<float> apply)
    {
        settings.SetFloat(key, slider.Value);
        apply(settings.GetFloat(key, fallback));
    }

    // The stored value goes to the slider, which keeps it within its range, and to the map.
    private void Refresh(string key, Slider slider, float fallback, Action<float> apply)
    {
        slider.Value = settings.GetFloat(key, fallback);
        apply(settings.GetFloat(key, fallback));
    }

    /// <summary>The next style, back to the first after the seventh; a stored value past the end starts again at the first.</summary>
    public void Map_Degis()
    {
        int next = settings.GetInt(MapKey) + 1;
        settings.SetInt(MapKey, next >= WorldMap.StyleCount ? 0 : next);
        Settings_Map_Kontrol();
    }

    /// <summary>Shows the stored style; a value outside 0 to 6 changes neither the label nor the map.</summary>
    public void Settings_Map_Kontrol()
    {
        int m = settings.GetInt(MapKey);
        if (m is < 0 or >= WorldMap.StyleCount) return;
        t_mapText.Text = texts.Format("settings.mapNumber", m + 1);
        map.EarthTexture = m;
    }

    public void ColourBlind_Degistir()
    {
        Flip(HaritaAyarlar.ColourBlindKey);
        Settings_ColourBlind_Kontrol();
        ColourBlindChanged?.Invoke();
    }

    public void Settings_ColourBlind_Kontrol()
    {
        bool on = settings.GetInt(HaritaAyarlar.ColourBlindKey) == 1;
        colourBlind_Button_Open.Visible = on;
        colourBlind_Button_Close.Visible = !on;
    }

    public void Renk_Degis()
    {
        Flip(RenkKey);
        Settings_Renk_Kontrol();
    }

    // 1 when it was 0, and 0 for anything else.
    private void Flip(string key) => settings.SetInt(key, settings.GetInt(key) == 0 ? 1 : 0);

    /// <summary>0 is the "Black" scheme; any other stored value is the "White" one.</summary>
    public void Settings_Renk_Kontrol()
    {
        var fontColors = SchemeColours.fontColors;
        if (settings.GetInt(RenkKey) == 0)
        {
            t_renkText.Text = texts["settings.black"];
            map.FrontierColour = fontColors[0];
            map.LabelColour = fontColors[0];
        }
        else
        {
            t_renkText.Text = texts["settings.white"];
            map.FrontierColour = fontColors[1];
            map.LabelColour = fontColors[2];
        }
    }

    private const float RowTop = 70, RowHeight = 48, Margin = 28, ControlWidth = 200;

    private static Layout RowCaption(int row) => Layout.Band(RowTop + row * RowHeight, 40, Margin, Margin + ControlWidth);

    private static Layout RowControl(int row) => Layout.At(Anchor.TopRight, Margin, RowTop + row * RowHeight, ControlWidth, 40);

    private (Button On, Button Off) Switch(string stem, string caption, int row, string on, string off, Action toggle)
    {
        p_settingsMain.Add(new TextLabel("t_" + stem + "Caption", caption) { Layout = RowCaption(row), Muted = true });
        var open = ViewKit.Captioned(p_settingsMain, stem + "_Button_Open", on, RowControl(row));
        var close = ViewKit.Captioned(p_settingsMain, stem + "_Button_Close", off, RowControl(row));
        // The toggles play no click of their own: switching the sounds off must not sound.
        open.AddClickHandler(toggle);
        close.AddClickHandler(toggle);
        return (open, close);
    }

    private Slider SliderRow(string name, string caption, int row, Action changed)
    {
        p_settingsMain.Add(new TextLabel("t_" + name + "Caption", caption) { Layout = RowCaption(row), Muted = true });
        var slider = p_settingsMain.Add(new Slider(name)
        {
            Min = WorldMap.MinSensitivity,
            Max = WorldMap.MaxSensitivity,
            Layout = RowControl(row),
        });
        slider.ValueChanged += _ => changed();
        return slider;
    }

    private (Button, TextLabel) CycleRow(string buttonName, string labelName, string caption, int row, Action next)
    {
        p_settingsMain.Add(new TextLabel("t_" + buttonName.Substring(2) + "Caption", caption) { Layout = RowCaption(row), Muted = true });
        var button = p_settingsMain.Add(new Button(buttonName) { Layout = RowControl(row) });
        var label = button.Add(new TextLabel(labelName, "-") { Align = TextAlign.Centre });
        button.AddClickHandler(next);
        return (button, label);
    }
}
