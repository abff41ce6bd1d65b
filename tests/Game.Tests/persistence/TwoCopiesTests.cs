/*
 * Starts two processes that save to different slots of one temporary folder at the same time, then
 * reads the folder to see that no save was lost. Each child runs SlotWriterChild, and its exit
 * code tells whether all its writes succeeded.
 */
using System.Diagnostics;
using SixteenPowers.Persistence;

namespace SixteenPowers.Tests.Persistence;

public sealed class TwoCopiesTests : IDisposable
{
    private const int Months = 24;
    private readonly string folder = Directory.CreateTempSubdirectory("sp-two-copies-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Two_copies_saving_different_slots_into_one_folder_at_once_each_keep_every_save_they_made()
    {
        (string Country, int[] Slots)[] copies = [("Greece", [1, 3, 5]), ("Turkey", [2, 4, 6])];
        // ToList starts both children at once; a lazy query would start the second only after the
        // first had ended.
        var children = copies.Select(c => Start(SlotWriterChild.Arguments(folder, c.Country, c.Slots, Months))).ToList();
        foreach (var child in children)
        {
            using (child)
            {
                // Errors are read to the end before waiting, since a child blocked on a full pipe
                // would never exit.
                string errors = child.StandardError.ReadToEnd();
                child.WaitForExit();
                Assert.True(child.ExitCode == 0, $"a copy exited {child.ExitCode}: {errors}");
            }
        }

        var files = new SaveFolder(Path.Combine(folder, SaveFiles.FolderName));
        foreach (var (country, slots) in copies)
        foreach (var slot in slots.Select(SaveSlot.Of))
        {
            var file = SlotFile.Parse(files.Read(slot.FileName)!);
            var tree = Saving.Tree(file.Text(slot.GameKey)!);
            Assert.Equal((country, country, Months), (tree.gm_data!.gercekOyuncu, file.Text(slot.PowerKey), tree.date_data!.adimSayar));
            Assert.Equal($"{tree.date_data.monthStr} {tree.date_data.year}", file.Text(slot.DateKey));
        }
        // The folder must hold the six slot files and nothing else, such as a leftover temporary
        // or set-aside file.
        Assert.Equal(SaveSlot.All.Select(s => s.FileName).Order(), Directory.GetFiles(files.Folder).Select(Path.GetFileName).Order());
    }

    private static Process Start(string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true };
        start.ArgumentList.Add(typeof(TwoCopiesTests).Assembly.Location);
        foreach (var a in arguments) start.ArgumentList.Add(a);
        return Process.Start(start)!;
    }
}
