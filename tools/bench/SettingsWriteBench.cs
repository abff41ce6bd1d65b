#:project ../../src/Game/Game.csproj
// What one settings write costs a player: a slider moved, as the settings panel writes it, timed
// over the settings file of the given folder (copied first, so the folder is left as it was). The
// median of many writes, after a few to warm up; the file's size says what each write rewrites.
//   dotnet run -c Release tools/bench/SettingsWriteBench.cs -- SETTINGS_FOLDER [WRITES]
using System.Diagnostics;
using SixteenPowers.Platform;

string source = args.Length > 0 ? args[0] : throw new ArgumentException("give the folder that holds settings.json");
int writes = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 300;
string folder = Directory.CreateTempSubdirectory("settings-bench-").FullName;
try
{
    string file = Path.Combine(folder, "settings.json");
    File.Copy(Path.Combine(source, "settings.json"), file);
    var store = new JsonFileSettingsStore(file, new DiagnosticLog(TextWriter.Null));
    for (int i = 0; i < 10; i++) store.SetFloat("zoom", 0.1f + i / 100f);
    var times = new double[writes];
    for (int i = 0; i < writes; i++)
    {
        long start = Stopwatch.GetTimestamp();
        store.SetFloat("zoom", 0.1f + i % 10 / 100f);
        times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
    Array.Sort(times);
    Console.WriteLine($"settings write: median {times[writes / 2]:F2} ms over {writes} writes, settings.json {new FileInfo(file).Length} bytes");
}
finally
{
    Directory.Delete(folder, recursive: true);
}
