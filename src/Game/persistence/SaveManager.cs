using SixteenPowers.Model;
using SixteenPowers.News;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Sim;
using SixteenPowers.Ui;
using SixteenPowers.World;

namespace SixteenPowers.Persistence;

/// <summary>
/// The save controller of a game screen: the six slots of the settings store, the capture of the
/// live game into records and its restore. A load reads and checks the whole saved game against
/// the freshly built world before it writes anything, so a save that does not fit changes nothing.
/// </summary>
public sealed partial class SaveManager : Component
{
    public const string EntityName = "SaveManager";
    public const string Qatar = "Qatar";

    public WorldMap map = null!;
    public GM gm = null!;
    public UiManager um = null!;
    public DateSystem ds = null!;
    public HaritaAyarlar ha = null!;
    public Entity oyuncularGo = null!;

    /// <summary>The screen's panels; the game screen puts its own here, headless runs keep the silent one.</summary>
    public ISlotScreen screen = NoSlotScreen.Instance;

    private Fonksiyon fonksiyon = null!;
    private MyEvents events = null!;
    private ISettingsStore settings = null!;
    private IDiagnosticLog log = null!;

    /// <summary>The save controller of a game screen, on its own entity; the world's singletons must exist already.</summary>
    public static SaveManager AddTo(Scene scene) => scene.Create(EntityName).Add(new SaveManager());

    public override void Awake()
    {
        map = Find<WorldMap>(EntityNames.Map);
        gm = Find<GM>(EntityNames.GameFlow);
        um = Find<UiManager>(EntityNames.Screen);
        ds = Find<DateSystem>(EntityNames.Clock);
        ha = Find<HaritaAyarlar>(EntityNames.Registry);
        fonksiyon = Find<Fonksiyon>(EntityNames.Functions);
        events = Find<MyEvents>(EntityNames.Events);
        oyuncularGo = Scene.Find(EntityNames.Powers) ?? throw new InvalidOperationException($"no entity \"{EntityNames.Powers}\"");
        settings = ha.Services.Settings;
        log = ha.Services.Log;
    }

    public bool Save() => Save(1);
    public bool Save2() => Save(2);
    public bool Save3() => Save(3);
    public bool Save4() => Save(4);
    public bool Save5() => Save(5);
    public bool Save6() => Save(6);

    public bool Load() => Load(1);
    public bool Load2() => Load(2);
    public bool Load3() => Load(3);
    public bool Load4() => Load(4);
    public bool Load5() => Load(5);
    public bool Load6() => Load(6);

    /// <summary>
    /// Writes the running game to the slot: its text and both labels in one write of the settings
    /// file, so a crash leaves the slot wholly old or wholly new. A game that cannot be captured
    /// writes nothing and the slot keeps what it had.
    /// </summary>
    public bool Save(int slotNumber)
    {
        var slot = SaveSlot.Of(slotNumber);
        if (SaveText(out string? problem) is not { } text)
        {
            log.Log($"save slot {slot.Number} was not written: {problem}");
            return false;
        }
        settings.Batch(() =>
        {
            settings.SetString(slot.GameKey, text);
            settings.SetString(slot.PowerKey, gm.gercekOyuncu!.oyuncuName);
            settings.SetString(slot.DateKey, ds.Tarihi_Ver());
        });
        screen.Settings_Save_Ac();
        return true;
    }

    /// <summary>The running game as saved text, or null and the reason when it cannot be captured.</summary>
    public string? SaveText(out string? problem)
    {
        problem = null;
        try
        {
            return DeSerialize.Serialize(Capture());
        }
        catch (InvalidOperationException e)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>Loads the slot and starts its game; an empty or refused slot writes one diagnostic line and changes nothing.</summary>
    public bool Load(int slotNumber)
    {
        var slot = SaveSlot.Of(slotNumber);
        string? text = settings.HasKey(slot.PowerKey) ? settings.GetString(slot.GameKey) : null;
        if (LoadText(text) is not { } reason) return true;
        log.Log($"save slot {slot.Number} could not be loaded: {reason}");
        return false;
    }

    /// <summary>Loads a saved text (a slot's or the autosave's) and starts its game; or returns why not, having changed nothing.</summary>
    public string? LoadText(string? text)
    {
        if (Refusal(text, out var tree) is { } reason) return reason;
        Restore(tree!);
        Load_Game();
        return null;
    }

    /// <summary>Why the text cannot be loaded into this world, or null and the checked tree when it can. Writes nothing.</summary>
    public string? Refusal(string? text, out SaveSahne? tree)
    {
        tree = null;
        if (text is null) return "it is empty";
        if (um.gercekOyuncu is not null || gm.isGameStarted) return "a game is already under way; saves load only into a freshly built world";
        try
        {
            var read = DeSerialize.Deserialize<SaveSahne>(text, SaveLimits.MaxCharacters(ha))
                       ?? throw new SaveRefusedException("the text holds no saved game");
            new SaveCheck(this, read).Check();
            tree = read;
            return null;
        }
        catch (SaveRefusedException e)
        {
            return e.Message;
        }
    }

    /// <summary>The first panel's slot rows: the power and date labels of every filled slot, which can be loaded.</summary>
    public IReadOnlyList<SlotRow> Load_Doldur() =>
        SaveSlot.All.Select(slot => settings.HasKey(slot.PowerKey)
            ? new SlotRow(slot, settings.GetString(slot.PowerKey), settings.GetString(slot.DateKey), Loadable: true)
            : new SlotRow(slot, slot.EmptyLabel, "", Loadable: false)).ToList();
}
