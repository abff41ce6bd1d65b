/*
 * Checks that stores sharing one settings file merge their changes instead of overwriting each
 * other's. A store opened at the end of a test reads the file anew and so shows what was saved,
 * while an older store shows what it holds in memory. Opening LockPath with FileShare.None plays
 * another copy that is busy writing. The last test runs this test assembly again as child
 * processes, which work on the test's folder through SettingsAdderChild.
 */
using System.Diagnostics;
using System.Text.Json;
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Platform;

/// <summary>Two copies of the game on one settings file: in one process as two stores, and as real child processes.</summary>
public sealed class SettingsSharingTests : SettingsFolder
{
    [Fact]
    public void Two_copies_changing_different_keys_and_both_adding_to_the_treasury_lose_nothing()
    {
        var first = new JsonFileSettingsStore(FilePath, log);
        first.SetInt("kasa", 1000);
        first.SetInt("renk", 2);
        var second = new JsonFileSettingsStore(FilePath, log);

        for (int i = 0; i < 10; i++)
        {
            // Each store's memory lacks the other's latest coin, so the function has to be applied
            // to the value in the file. The sum is 1000 + 10 × 20 + 10 × 1 = 1210.
            first.Change("kasa", kasa => kasa + 20);
            second.Change("kasa", kasa => kasa + 1);
            first.SetFloat("drag", i / 10f);
            second.SetString("language", $"tr{i}");
        }
        second.DeleteKey("renk");
        // The first store has held renk since before the deletion, and this write must not bring
        // it back.
        first.SetInt("sound", 0);

        var fresh = new JsonFileSettingsStore(FilePath, log);
        Assert.Equal((1210, 0.9f, "tr9", false, 0), (fresh.GetInt("kasa"), fresh.GetFloat("drag"), fresh.GetString("language"), fresh.HasKey("renk"), fresh.GetInt("sound")));
        // After its write each copy holds the file as it wrote it, the other's keys included.
        Assert.Equal((1210, "tr9", false), (first.GetInt("kasa"), first.GetString("language"), first.HasKey("renk")));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData(null, 40, 40)]
    [InlineData(30, 40, 40)]
    [InlineData(50, 40, 50)]
    public void The_best_score_is_a_maximum_of_what_either_copy_kept_and_a_missing_one_is_no_score_yet(int? elsewhere, int score, int best)
    {
        var game = new JsonFileSettingsStore(FilePath, log);
        // The game's store is already open, so it learns of this score only by reading the file
        // again during Change.
        if (elsewhere is { } other) new JsonFileSettingsStore(FilePath, log).SetInt("bestScore", other);

        // With int.MinValue as the default any score beats a missing one, even a negative score,
        // which would lose to 0.
        Assert.Equal(best, game.Change("bestScore", stored => Math.Max(stored, score), defaultValue: int.MinValue));
        Assert.Equal(best, new JsonFileSettingsStore(FilePath, log).GetInt("bestScore"));
    }

    [Fact]
    public void A_change_inside_a_batch_is_made_on_the_file_once_with_the_batch()
    {
        var game = new JsonFileSettingsStore(FilePath, log);
        game.SetInt("kasa", 100);
        var other = new JsonFileSettingsStore(FilePath, log);

        game.Batch(() =>
        {
            game.Change("kasa", kasa => kasa + 5);
            // This write lands in the middle of the batch, which therefore must not hold the lock.
            // When the batch ends, its + 5 is applied to the 1100 in the file: saving the 105 seen
            // inside would lose 1000, and adding twice would give 1110.
            other.Change("kasa", kasa => kasa + 1000);
            game.SetString("tsaveOyuncu1", "Greece");
        });

        Assert.Equal((1105, "Greece"), (game.GetInt("kasa"), game.GetString("tsaveOyuncu1")));
        Assert.Equal(1105, new JsonFileSettingsStore(FilePath, log).GetInt("kasa"));
    }

    [Fact]
    public void A_write_waits_while_another_opener_holds_the_lock_and_then_succeeds()
    {
        var store = new JsonFileSettingsStore(FilePath, log);
        Task write;
        using (new FileStream(LockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            // SetInt blocks while it waits for the lock, so it needs a thread other than the one
            // that releases it.
            write = Task.Run(() => store.SetInt("kasa", 1500));
            // It cannot finish while the lock is held, however slow or fast the machine.
            Assert.False(write.Wait(200));
        }
        write.Wait();

        Assert.True(store.LastWriteSucceeded);
        Assert.Equal(1500, new JsonFileSettingsStore(FilePath, log).GetInt("kasa"));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_lock_held_too_long_makes_the_write_fail_in_one_line_and_the_next_write_carries_the_change()
    {
        var store = new JsonFileSettingsStore(FilePath, log, lockPatience: TimeSpan.FromMilliseconds(50));
        using (new FileStream(LockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            // Nothing is stored yet, so the change starts from 1000 and the store holds 1020 in
            // memory although the write fails.
            store.Change("kasa", kasa => kasa + 20, defaultValue: 1000);
            store.SetInt("sound", 1);
            Assert.False(store.LastWriteSucceeded);
        }
        Assert.Equal(1020, store.GetInt("kasa"));
        Assert.Contains($"{LockPath} is held by another copy of the game", Assert.Single(log.Lines));
        Assert.False(File.Exists(FilePath));

        // This write also has to deliver the two that failed, with the + 20 counted once.
        store.SetInt("renk", 1);

        Assert.True(store.LastWriteSucceeded);
        var fresh = new JsonFileSettingsStore(FilePath, log);
        Assert.Equal((1020, 1, 1), (fresh.GetInt("kasa"), fresh.GetInt("sound"), fresh.GetInt("renk")));
    }

    [Fact]
    public void Copies_in_processes_of_their_own_adding_to_the_treasury_at_once_count_every_coin()
    {
        const int children = 3;
        new JsonFileSettingsStore(FilePath, log).SetInt("kasa", 0);

        // ToList starts all the children before the first wait. Without it each child would start
        // only when the loop reached it, and they would run one after another.
        var processes = Enumerable.Range(0, children).Select(StartChild).ToList();
        foreach (var child in processes)
        {
            // A guard against a child that hangs, not a measure of anything.
            Assert.True(child.WaitForExit(TimeSpan.FromMinutes(2)), "a child never finished");
            Assert.Equal(0, child.ExitCode);
            child.Dispose();
        }

        using var file = JsonDocument.Parse(File.ReadAllBytes(FilePath));
        var store = new JsonFileSettingsStore(FilePath, log);
        // 3 × 60 = 180 coins; each child's own key ends at 59, its last loop index.
        Assert.Equal(children * SettingsAdderChild.Additions, store.GetInt("kasa"));
        for (int c = 0; c < children; c++) Assert.Equal(SettingsAdderChild.Additions - 1, store.GetInt($"child{c}"));
        Assert.Empty(Strays(folder));
        Assert.Empty(log.Lines);
    }

    private Process StartChild(int id)
    {
        var start = new ProcessStartInfo("dotnet");
        foreach (var a in (string[])[typeof(SettingsSharingTests).Assembly.Location, SettingsAdderChild.Mode, folder, $"{id}"])
            start.ArgumentList.Add(a);
        return Process.Start(start)!;
    }
}
