using SixteenPowers.History;
using SixteenPowers.Model;
using SixteenPowers.News;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Sim;
using SixteenPowers.World;

namespace SixteenPowers.Persistence;

/// <summary>
/// The save controller of a game screen: the six slots, each a file of its own, the capture of
/// the live game into records and its restore. A load reads and checks the whole saved game against
/// the freshly built world before it writes anything, so a save that does not fit changes nothing.
/// </summary>
public sealed partial class SaveManager : Component
{
    public const string EntityName = "SaveManager";
    public const string Qatar = "Qatar";
    public const string SaveMove = "save", LoadMove = "load";

    public WorldMap map { get; private set; } = null!;
    public GM gm { get; private set; } = null!;
    public DateSystem ds { get; private set; } = null!;
    public HaritaAyarlar ha { get; private set; } = null!;
    public Entity oyuncularGo { get; private set; } = null!;

    /// <summary>The screen's panels; the game screen puts its own here, headless runs keep the silent one.</summary>
    public ISlotScreen screen = NoSlotScreen.Instance;

    private Fonksiyon fonksiyon = null!;
    private MyEvents events = null!;
    private BuildingCatalogue buildings = null!;
    private SlotStore slots = null!;
    private IDiagnosticLog log = null!;
    private GameOverAward award = null!;
    private GameHistory history = null!;

    // Why a slot's load was refused on this screen: the row then says so instead of offering the load again.
    private readonly Dictionary<int, string> refusals = new();

    // The slot the game was loaded from and its text as read, so that its award is marked in that file alone.
    private (SaveSlot Slot, string Text)? loadedFrom;

    /// <summary>The save controller of a game screen, on its own entity; the world's singletons must exist already.</summary>
    public static SaveManager AddTo(Scene scene) => scene.Create(EntityName).Add(new SaveManager());

    public override void Awake()
    {
        map = Find<WorldMap>(EntityNames.Map);
        gm = Find<GM>(EntityNames.GameFlow);
        award = Find<GameOverAward>(EntityNames.GameFlow);
        history = Find<GameHistory>(EntityNames.GameFlow);
        ds = Find<DateSystem>(EntityNames.Clock);
        ha = Find<HaritaAyarlar>(EntityNames.Registry);
        fonksiyon = Find<Fonksiyon>(EntityNames.Functions);
        events = Find<MyEvents>(EntityNames.Events);
        buildings = Find<GenelFonksiyonlar>(EntityNames.Catalogue).Catalogue;
        oyuncularGo = Scene.Find(EntityNames.Powers) ?? throw new InvalidOperationException($"no entity \"{EntityNames.Powers}\"");
        log = ha.Services.Log;
        slots = new SlotStore(ha.Services.Saves, log);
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
    /// Writes the running game to the slot's file: its text and both labels in one atomic write,
    /// so a crash leaves the slot wholly old or wholly new, and no other slot's file is touched. A
    /// game that cannot be captured or a file that cannot be written leaves the slot as it was,
    /// says why in one line and tells the screen.
    /// </summary>
    public bool Save(int slotNumber)
    {
        var slot = SaveSlot.Of(slotNumber);
        if (SaveText(out string? problem) is not { } text)
        {
            log.Log($"save slot {slot.Number} was not written: {problem}");
            screen.Slot_Not_Saved(slot.Number);
            return false;
        }
        bool paid = gm.isGameFinished && award.Given;
        gm.Moves.Flow($"{SaveMove} {slot.Number}");
        string? journal = gm.Moves.Journal?.Invoke();
        var written = slots.Write(slot.FileName, file =>
        {
            if (journal is not null) file.Set(SlotFile.JournalKey, journal);
            file.Set(slot.GameKey, text);
            file.Set(slot.PowerKey, gm.gercekOyuncu!.oyuncuName);
            file.Set(slot.DateKey, ds.Tarihi_Ver());
            KeepBesideTheText(file);
            // A finished game that has paid carries it, so that loading it pays nothing again.
            if (paid) file.Set(SlotFile.AwardKey, 1);
            else file.Remove(SlotFile.AwardKey);
        }, $"slot {slot.Number}");
        if (written is null)
        {
            screen.Slot_Not_Saved(slot.Number);
            return false;
        }
        refusals.Remove(slot.Number);
        ds.Saved();
        screen.Settings_Save_Ac();
        return true;
    }

    /// <summary>
    /// Keeps in the save's file, beside the rules' text, what the text has no field for: the
    /// counts of added buildings, every power's colour (so that the load shows them again) and
    /// how the game went.
    /// </summary>
    public void KeepBesideTheText(SlotFile file)
    {
        AddedBuildingCounts.Write(file, ha.anaOyuncularGO, buildings);
        SavedPowerColours.Write(file, ha.anaOyuncularGO);
        SavedHistory.Write(file, history, ha.anaOyuncularGO, map, ds.adimSayar);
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

    /// <summary>
    /// Loads the slot and starts its game. An empty or refused slot writes one diagnostic line and
    /// changes nothing; a refused one stays where it is, and its row says why from then on.
    /// </summary>
    public bool Load(int slotNumber)
    {
        var slot = SaveSlot.Of(slotNumber);
        var file = slots.Open(slot.FileName);
        string? text = file?.Text(slot.GameKey) is { Length: > 0 } saved ? saved : null;
        if (LoadText(text, file) is not { } reason)
        {
            loadedFrom = (slot, text!);
            award.Given = file!.Has(SlotFile.AwardKey);
            award.Credited += MarkAwardGiven;
            return true;
        }
        if (text is not null) refusals[slot.Number] = reason;
        log.Log($"save slot {slot.Number} could not be loaded: {reason}");
        return false;
    }

    // The file is marked only while it still holds the game that paid: another copy may have saved another game there since.
    private void MarkAwardGiven()
    {
        if (loadedFrom is not var (slot, text)) return;
        if (slots.Open(slot.FileName)?.Text(slot.GameKey) != text) return;
        slots.Write(slot.FileName, file => file.Set(SlotFile.AwardKey, 1), $"slot {slot.Number}");
    }

    /// <summary>
    /// Loads a saved text (a slot's or the autosave's) and starts its game; or returns why not,
    /// having changed nothing. The file it came from gives the counts and colours the text cannot hold.
    /// </summary>
    public string? LoadText(string? text, SlotFile? file = null)
    {
        if (Refusal(text, out var tree) is { } reason) return reason;
        // The load starts play: that is part of the load's move, not a resume of its own.
        gm.Moves.Apply(() => $"{LoadMove} {LoadedFile.Pack(text!, file)}", () =>
        {
            Restore(tree!);
            AddedBuildingCounts.Read(file, ha.anaOyuncularGO, buildings);
            // After the restore, whose draws are the rules' own: the saved colours only replace what was drawn.
            SavedPowerColours.Read(file, ha.anaOyuncularGO);
            ha.Renkleri_Uygula();
            foreach (var u in ha.tumUlkeler) u.Lideri_Yenile();
            if (SavedHistory.Read(file, history, ha, buildings, ds.adimSayar) is { } left)
                log.Log($"the history kept with the save was left out ({left}); it begins again at {ds.Tarihi_Ver()}");
            Load_Game();
            return true;
        });
        return null;
    }

    /// <summary>Why the text cannot be loaded into this world, or null and the checked tree when it can. Writes nothing.</summary>
    public string? Refusal(string? text, out SaveSahne? tree)
    {
        tree = null;
        if (text is null) return "it is empty";
        if (gm.gercekOyuncu is not null || gm.isGameStarted) return "a game is already under way; saves load only into a freshly built world";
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

    /// <summary>
    /// The first panel's slot rows, from the files' labels alone: a filled slot can be loaded
    /// unless its load was refused on this screen, when the row carries the reason.
    /// </summary>
    public IReadOnlyList<SlotRow> Load_Doldur() =>
        SaveSlot.All.Select(slot =>
        {
            var row = slots.Row(slot);
            return row.Filled && refusals.TryGetValue(slot.Number, out var reason) ? row with { Refusal = reason } : row;
        }).ToList();
}
