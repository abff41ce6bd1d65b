using System.Diagnostics;
using SixteenPowers.Persistence;
using SixteenPowers.Platform;
using Xunit.Abstractions;

namespace SixteenPowers.Tests.Persistence;

public sealed class CrashTests(ITestOutputHelper output) : IDisposable
{
    private const int Kills = 12;
    private readonly string folder = Directory.CreateTempSubdirectory("sp-crash-").FullName;
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> childErrors = new();
    private string SavesFolder => Path.Combine(folder, SaveFiles.FolderName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_game_killed_while_it_saves_leaves_every_slot_file_whole_old_or_new_with_labels_that_agree()
    {
        var random = new Random(7);
        int mostSlots = 0, cutMidWrite = 0;
        for (int kill = 0; kill < Kills; kill++)
        {
            using (var child = StartChild())
            {
                try
                {
                    // Kill during one of the first dozen writes, once it has really begun: its temporary file exists.
                    if (KillDuringWrite(child, random.Next(0, 12), random)) cutMidWrite++;
                }
                finally
                {
                    // Never leave a child saving in a loop behind, whatever went wrong.
                    if (!child.HasExited) child.Kill();
                }
            }

            var files = new SaveFolder(SavesFolder);
            var filled = new List<SaveSlot>();
            foreach (var slot in SaveSlot.All)
            {
                var file = SlotFile.Parse(files.Read(slot.FileName)!);
                Assert.Equal(SaveLoopChild.PaddingLength, file.Text(SaveLoopChild.PaddingKey)!.Length);
                if (file.Text(slot.GameKey) is not { } text) continue;
                filled.Add(slot);
                var tree = Saving.Tree(text);
                Assert.Equal(tree.gm_data!.gercekOyuncu, file.Text(slot.PowerKey));
                Assert.Equal($"{tree.date_data!.monthStr} {tree.date_data.year}", file.Text(slot.DateKey));
            }
            Assert.True(filled.Count >= mostSlots, $"kill {kill} left {filled.Count} slots after {mostSlots}");
            mostSlots = filled.Count;
        }
        foreach (var line in childErrors) output.WriteLine($"child: {line}");
        output.WriteLine($"{Kills} kills, {cutMidWrite} of them while the temporary file was being written; {mostSlots} slots filled");
        Assert.Equal(SaveSlot.Count, mostSlots);
    }

    private Process StartChild()
    {
        string assembly = typeof(CrashTests).Assembly.Location;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in (string[])[assembly, SaveLoopChild.Mode, folder]) start.ArgumentList.Add(a);
        var child = Process.Start(start)!;
        // Kept, not written to the test's output: lines may still arrive after the test has ended.
        child.ErrorDataReceived += (_, e) => { if (e.Data is { } line) childErrors.Enqueue(line); };
        child.BeginErrorReadLine();
        return child;
    }

    /// <summary>Waits for the child to announce write number <paramref name="target"/> or later, kills it; true when it was cut mid-write.</summary>
    private bool KillDuringWrite(Process child, int target, Random random)
    {
        // Whatever the temporary file's name beyond its mark: unique to the process, it carries the process's id.
        bool Writing() => Directory.Exists(SavesFolder) && Directory.EnumerateFiles(SavesFolder, "*.tmp*").Any();
        // A guard against a child that hangs, not a measure of anything.
        var guard = Stopwatch.StartNew();
        while (guard.Elapsed < TimeSpan.FromMinutes(1))
        {
            string? line = child.StandardOutput.ReadLine();
            Assert.NotNull(line);
            if (!line.StartsWith("writing ", StringComparison.Ordinal) || int.Parse(line[8..]) < target) continue;
            var wait = Stopwatch.StartNew();
            while (!Writing() && wait.ElapsedMilliseconds < 200) Thread.SpinWait(50);
            if (!Writing()) continue;
            Thread.SpinWait(random.Next(0, 200_000));
            bool cut = Writing();
            child.Kill();
            child.WaitForExit();
            return cut;
        }
        throw new TimeoutException("the save loop never started writing");
    }

}
