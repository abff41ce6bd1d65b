using SixteenPowers.Tests.Persistence;
using SixteenPowers.Tests.Platform;

namespace SixteenPowers.Tests;

/// <summary>
/// The test assembly's entry point. The test runner never calls it; the crash test starts this
/// assembly as a child process that saves in a loop until it is killed, the two-copies test as
/// copies of the game saving to their own slots, the sharing tests as copies of the game that
/// change one settings file at once.
/// </summary>
public static class TestProgram
{
    public static int Main(string[] args) => args switch
    {
        [SaveLoopChild.Mode, var folder] => SaveLoopChild.Run(folder),
        [SlotWriterChild.Mode, var folder, var country, var slots, var months] => SlotWriterChild.Run(folder, country, slots, months),
        [SettingsAdderChild.Mode, var folder, var id] => SettingsAdderChild.Run(folder, id),
        [SettingsChangerChild.Mode, var folder, var round] => SettingsChangerChild.Run(folder, round),
        _ => 2,
    };
}
