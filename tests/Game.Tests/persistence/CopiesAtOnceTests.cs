/*
 * Runs four child processes at once against one temporary folder, round after round, and checks
 * that nothing they wrote was lost. Two children save games into separate slots while the other
 * two write to the shared settings file. The parent waits until all have exited with code 0, then
 * opens the files afresh, so the checks read the disk and not memory. The folder is kept between
 * rounds, so results of earlier rounds must survive too.
 */
using System.Diagnostics;
using System.Text.Json;
using SixteenPowers.Persistence;
using SixteenPowers.Platform;
using SixteenPowers.Tests.Platform;

namespace SixteenPowers.Tests.Persistence;

public sealed class CopiesAtOnceTests : IDisposable
{
    private const int Rounds = 3, Months = 12, StartingKasa = 1000;
    /// <summary>
    /// Slots 1 to 6 are split odd and even, so no slot has two writers and the country expected in
    /// each one is certain.
    /// </summary>
    private static readonly (string Country, int[] Slots)[] Savers = [("Greece", [1, 3, 5]), ("Turkey", [2, 4, 6])];
    private readonly string folder = Directory.CreateTempSubdirectory("sp-copies-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Four_copies_at_once_saving_their_slots_changing_settings_and_adding_coins_lose_none_of_it()
    {
        new JsonFileSettingsStore(SettingsFile, new RecordingLog()).SetInt("kasa", StartingKasa);
        for (int round = 0; round < Rounds; round++)
        {
            string name = $"{round}";
            // The query is lazy, so ToList is what starts the children together; without it the
            // loop below would start each one only after the previous one had finished.
            var children = Savers.Select(c => Start(SlotWriterChild.Arguments(folder, c.Country, c.Slots, Months)))
                .Append(Start([SettingsChangerChild.Mode, folder, name]))
                .Append(Start([SettingsAdderChild.Mode, folder, name]))
                .ToList();
            foreach (var child in children)
                using (child)
                {
                    string errors = child.StandardError.ReadToEnd();
                    // A guard against a child that hangs, not a measure of anything.
                    Assert.True(child.WaitForExit(TimeSpan.FromMinutes(2)), "a copy never finished");
                    Assert.True(child.ExitCode == 0, $"round {round}: a copy exited {child.ExitCode}: {errors}");
                }

            EverySlotHoldsAWholeSaveOfItsWriter();
            var log = new RecordingLog();
            var settings = new JsonFileSettingsStore(SettingsFile, log);
            Assert.Empty(log.Lines);
            // The coins build up over the rounds in the same file: after round 1, the second, the
            // sum must be 1000 + 2 * Additions, and one overwritten addition makes it smaller.
            Assert.Equal(StartingKasa + (round + 1) * SettingsAdderChild.Additions, settings.GetInt("kasa"));
            for (int earlier = 0; earlier <= round; earlier++)
            {
                // Keys carry the round's number, so a later round that writes back a stale copy of
                // the settings shows up as a missing or old value here.
                string r = $"{earlier}";
                Assert.Equal((SettingsChangerChild.Changes, SettingsChangerChild.Changes / 4f, $"{SettingsChangerChild.Changes}", SettingsAdderChild.Additions - 1),
                    (settings.GetInt(SettingsChangerChild.IntKey(r)), settings.GetFloat(SettingsChangerChild.FloatKey(r)),
                     settings.GetString(SettingsChangerChild.TextKey(r)), settings.GetInt($"child{r}")));
            }
            foreach (var (country, _) in Savers) Assert.Equal(Months, settings.GetInt(SlotWriterChild.MonthKey(country)));
            foreach (var file in Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories))
                using (JsonDocument.Parse(File.ReadAllBytes(file))) { }
        }
    }

    private string SettingsFile => Path.Combine(folder, JsonFileSettingsStore.FileName);

    private void EverySlotHoldsAWholeSaveOfItsWriter()
    {
        var files = new SaveFolder(Path.Combine(folder, SaveFiles.FolderName));
        foreach (var (country, slots) in Savers)
        foreach (var slot in slots.Select(SaveSlot.Of))
        {
            var file = SlotFile.Parse(files.Read(slot.FileName)!);
            var tree = Saving.Tree(file.Text(slot.GameKey)!);
            Assert.Equal((country, country, Months), (tree.gm_data!.gercekOyuncu, file.Text(slot.PowerKey), tree.date_data!.adimSayar));
            Assert.Equal($"{tree.date_data.monthStr} {tree.date_data.year}", file.Text(slot.DateKey));
        }
        // Both sides are sorted because a directory listing has no promised order. A leftover
        // temporary file fails this as surely as a missing slot.
        Assert.Equal(SaveSlot.All.Select(s => s.FileName).Order(), Directory.GetFiles(files.Folder).Select(Path.GetFileName).Order());
    }

    private static Process Start(string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true };
        start.ArgumentList.Add(typeof(CopiesAtOnceTests).Assembly.Location);
        foreach (var a in arguments) start.ArgumentList.Add(a);
        return Process.Start(start)!;
    }
}
