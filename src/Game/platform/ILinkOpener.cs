namespace SixteenPowers.Platform;

/// <summary>Opens a web address in the system's browser. The game only hands it addresses its link gate has let through.</summary>
public interface ILinkOpener
{
    void Open(Uri address);
}
