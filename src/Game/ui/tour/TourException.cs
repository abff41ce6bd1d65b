namespace SixteenPowers.Ui.Tour;

/// <summary>A step of the tour found the screen other than it should be.</summary>
public sealed class TourException(string message) : Exception(message);
