namespace SixteenPowers.Platform;

/// <summary>An app layer that only remembers what it was asked: headless runs and tests.</summary>
public sealed class NoAppLayer : IAppLayer
{
    public List<string> ScenesAsked { get; } = new();

    public void LoadScene(string name) => ScenesAsked.Add(name);
}
