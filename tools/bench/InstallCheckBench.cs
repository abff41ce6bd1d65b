#:project ../../src/Game/Game.csproj
// What the start pays for its checks of the assets, each timed alone over the given folder: the
// whole folder against its manifest, and the shipped font's tables. The first call is what a
// start pays (the code not yet compiled by the JIT); the median of many is the work itself, with
// the files in the system's cache as they are at a second start.
//   dotnet run -c Release tools/bench/InstallCheckBench.cs -- assets
using System.Diagnostics;
using SixteenPowers.Content;

string folder = args.Length > 0 ? args[0] : "assets";
byte[] font = File.ReadAllBytes(Path.Combine(folder, "fonts", "DejaVuSans.ttf"));
Console.WriteLine($"manifest check of {folder}: first {Time(() => AssetInstallCheck.Verify(folder)):F2} ms, median {Median(() => AssetInstallCheck.Verify(folder)):F2} ms");
Console.WriteLine($"font check of DejaVuSans.ttf ({font.Length} bytes): first {Time(() => FontFileCheck.Problem(font)):F2} ms, median {Median(() => FontFileCheck.Problem(font)):F2} ms");
long before = GC.GetAllocatedBytesForCurrentThread();
FontFileCheck.Problem(font);
Console.WriteLine($"font check allocates {GC.GetAllocatedBytesForCurrentThread() - before} bytes");

static double Time(Action check)
{
    long start = Stopwatch.GetTimestamp();
    check();
    return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
}

// After the JIT has compiled the checks fully (it recompiles a method only after many calls).
static double Median(Action check)
{
    for (int i = 0; i < 300; i++) check();
    Thread.Sleep(500);
    var times = new double[301];
    for (int i = 0; i < times.Length; i++) times[i] = Time(check);
    Array.Sort(times);
    return times[times.Length / 2];
}
