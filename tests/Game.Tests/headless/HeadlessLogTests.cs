/*
 * Runs the headless game on a settings file with an unreadable value and checks that the complaint
 * printed to stderr is also kept in the log in the same folder.
 */
using SixteenPowers.Headless;
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Headless;

public sealed class HeadlessLogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("sp-headless-log-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_headless_run_with_a_settings_folder_keeps_its_lines_in_the_log_beside_the_settings_file()
    {
        // The word "many" stands where a number is due and provokes the complaint.
        File.WriteAllText(Path.Combine(folder, JsonFileSettingsStore.FileName), """{ "Ints": { "kasa": "many", "sound": 1 } }""");
        var stderr = new StringWriter();

        int code = HeadlessRunner.Run(["--headless", "--settings-dir", folder, "--months", "1", "--country", "Greece"],
            new StringWriter(), stderr, HeadlessRunnerTests.Assets(), _ => HeadlessRunnerTests.Tiny("Greece", "Land"));

        Assert.Equal(0, code);
        // Single hands back the one matching line, so the log is searched for the very text
        // printed, and a repeated complaint fails.
        string line = Assert.Single(stderr.ToString().Split(Environment.NewLine), l => l.Contains("Ints.kasa could not be read"));
        Assert.Contains(line, File.ReadAllText(Path.Combine(folder, DiagnosticLog.FileName)));
    }
}
