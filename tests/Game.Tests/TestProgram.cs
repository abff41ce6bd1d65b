using SixteenPowers.Tests.Persistence;

namespace SixteenPowers.Tests;

/// <summary>
/// The test assembly's entry point. The test runner never calls it; the crash test starts this
/// assembly as a child process that saves in a loop until it is killed.
/// </summary>
public static class TestProgram
{
    public static int Main(string[] args) => args is [SaveLoopChild.Mode, var folder] ? SaveLoopChild.Run(folder) : 2;
}
