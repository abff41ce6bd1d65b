using SixteenPowers.Ai;
using SixteenPowers.Model;
using SixteenPowers.Persistence;
using SixteenPowers.Platform;
using SixteenPowers.Ui;

namespace SixteenPowers.Tests.Persistence;

/// <summary>Short ways for a test to save, load and compare games.</summary>
internal static class Saving
{
    public static SaveManager Saves(this GameSession game) => game.SaveController;

    /// <summary>A freshly built world as the first panel finds it: the first frames and the brains' first target draw have run.</summary>
    public static GameSession ReadyToLoad(this GameSession game)
    {
        game.Seconds(Bilgisayar.TargetDrawDelay + 0.5f);
        return game;
    }

    public static string SaveText(this GameSession game) =>
        game.Saves().SaveText(out string? problem) ?? throw new Xunit.Sdk.XunitException($"the game could not be captured: {problem}");

    /// <summary>Loads the text and fails the test with the reason when it is refused.</summary>
    public static GameSession Load(this GameSession game, string text)
    {
        if (game.Saves().LoadText(text) is { } reason) throw new Xunit.Sdk.XunitException($"the save was refused: {reason}");
        return game;
    }

    public static SaveSahne Tree(string text) => DeSerialize.Deserialize<SaveSahne>(text, long.MaxValue)!;

    /// <summary>A slot's file holding the text and a power label, as a save would leave it.</summary>
    public static void PutInSlot(this SaveFiles files, int slot, string text, string power = "Greece", string date = "Apr 2021")
    {
        var s = SaveSlot.Of(slot);
        var file = SlotFile.New();
        file.Set(s.GameKey, text);
        file.Set(s.PowerKey, power);
        file.Set(s.DateKey, date);
        files.Write(s.FileName, file.ToBytes());
    }

    /// <summary>The text saved in the slot's file.</summary>
    public static string TextIn(this SaveFiles files, int slot) =>
        SlotFile.Parse(files.Read(SaveSlot.Of(slot).FileName)!).Text(SaveSlot.Of(slot).GameKey)!;

    /// <summary>
    /// Everything of a world that a load could write, as text: the state of every country, power,
    /// brain, the registry and the calendar, the game flow and screen, the map's paint and markers
    /// and the scene's entities. Works on a world where no game has started yet.
    /// </summary>
    public static string Fingerprint(GameSession game)
    {
        var ha = game.Registry;
        var tree = new SaveSahne { hayar_data = SaveManager.Import_Hayar(ha), date_data = SaveManager.Import_Date(game.Clock) };
        tree.ulkeler_data.AddRange(ha.tumUlkeler.Select(SaveManager.Import_Ulke));
        tree.oyuncular_data.AddRange(ha.anaOyuncularGO.Select(o => SaveManager.Import_Oyuncu(o, game.Catalogue.Catalogue)));
        tree.bilgisayarlar_data.AddRange(ha.anaOyuncularGO.Select(o => SaveManager.Import_Bilgisayar(o.Entity.Get<Bilgisayar>()!)));
        var gm = game.Gm;
        var markers = string.Join(",", game.Map.Markers.Select(m => m.Sprite));
        var paint = string.Join(",", game.Map.Countries.Select(c => $"{c.Hidden}{game.Map.SurfaceColour(c)}"));
        var brains = string.Join(",", ha.anaOyuncularGO.Select(o => o.Entity.Get<Bilgisayar>()!.Enabled));
        return DeSerialize.Serialize(tree) +
               $"{gm.isGameStarted}{gm.isGamePaused}{gm.isGameFinished}{gm.adimSay}{gm.oyunZorlugu}{gm.gercekOyuncu}{gm.gercekUlke}" +
               $"{game.Ui.oyunModu}{game.Ui.gercekOyuncu}{game.Ui.isGameOver}{game.Scene.Entities.Count}{brains}|{markers}|{paint}";
    }
}

/// <summary>The world built from the committed map and data files; each call builds a new one.</summary>
internal static class RealMap
{
    private static readonly Lazy<GameSessionFactory> Factory = new(() => GameSessionFactory.Load(RepositoryFolder.PathOf("assets")));

    public static GameSession Build(int seed, ISettingsStore? settings = null, SaveFiles? saves = null) => Build(new SeededRandom(seed), settings, saves);

    public static GameSession Build(IRandomSource random, ISettingsStore? settings = null, SaveFiles? saves = null) =>
        Factory.Value.NewScene(new GameServices(random, new RecordingLog(), settings ?? new MemorySettingsStore()) { Saves = saves ?? new MemorySaveFiles() },
            ScreenServices.Silent());
}
