namespace SixteenPowers.Platform;

/// <summary>A keep-awake request that only remembers itself: tests, headless runs, and systems the window cannot ask.</summary>
public sealed class KeepAwakeFlag : IKeepAwake
{
    public bool IsHeld { get; private set; }

    public void Hold(bool awake) => IsHeld = awake;
}
