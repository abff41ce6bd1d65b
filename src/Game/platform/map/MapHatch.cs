namespace SixteenPowers.Platform.Map;

/// <summary>
/// A pattern laid over a country's fill, fixed in window pixels rather than in the map plane, so
/// that it reads the same at every zoom. Its lines run across the whole-number direction
/// (<see cref="DirX"/>, <see cref="DirY"/>) (y up): they are where x·DirX + y·DirY is a multiple of
/// <see cref="Spacing"/>; a cross-hatch adds the lines at right angles to them, and dots sit where
/// the two sets would cross. Whole numbers keep every pattern repeating after a few dozen pixels
/// each way, so it can be pinned to the map as the map pans.
/// </summary>
public readonly record struct MapHatch(HatchKind Kind, int DirX, int DirY, int Spacing)
{
    /// <summary>The largest part of a direction a pattern may have, each way.</summary>
    public const int MostDir = 2;

    /// <summary>Every pattern comes back to itself after this many pixels, at a window scale of 1, across and down.</summary>
    public const int Period = 48;

    /// <summary>Pixels between neighbouring lines, or dots, at a window scale of 1.</summary>
    public float Gap => Spacing / MathF.Sqrt(DirX * DirX + DirY * DirY);
}
