using SixteenPowers.Tests.Persistence;

namespace SixteenPowers.Tests;

/// <summary>
/// The test assembly's entry point. The test runner never calls it; the crash test starts this
/// assembly as a child process that saves in a loop until it is killed, the two-copies test as
/// copies of the game saving to their own slots.
/// </summary>
public static class TestProgram
{
    public static int Main(string[] args) => args switch
    {
        [SaveLoopChild.Mode, var folder] => SaveLoopChild.Run(folder),
        [SlotWriterChild.Mode, var folder, var country, var slots, var months] => SlotWriterChild.Run(folder, country, slots, months),
        _ => 2,
    };
}
