namespace SixteenPowers.Platform;

/// <summary>Keeps the addresses it is asked to open instead of starting a browser: tests, the tour and CI.</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    public List<Uri> Opened { get; } = new();

    public void Open(Uri address) => Opened.Add(address);
}
