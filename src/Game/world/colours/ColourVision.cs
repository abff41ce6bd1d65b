using SixteenPowers.Platform.Map;

namespace SixteenPowers.World.Colours;

/// <summary>The ways of seeing colour that the powers' colours are chosen for.</summary>
public enum Vision { Normal, Protanopia, Deuteranopia, Tritanopia }

/// <summary>
/// A colour as a viewer sees it: the full dichromacies (severity 1) simulated on linear light by
/// the Machado, Oliveira and Fernandes matrices, the result brought back into the displayable range.
/// </summary>
public static class ColourVision
{
    public static readonly IReadOnlyList<Vision> All = Enum.GetValues<Vision>();

    private static readonly double[,] Protan =
    {
        { 0.152286, 1.052583, -0.204868 },
        { 0.114503, 0.786281, 0.099216 },
        { -0.003882, -0.048116, 1.051998 },
    };

    private static readonly double[,] Deutan =
    {
        { 0.367322, 0.860646, -0.227968 },
        { 0.280085, 0.672501, 0.047413 },
        { -0.011820, 0.042940, 0.968881 },
    };

    private static readonly double[,] Tritan =
    {
        { 1.255528, -0.076749, -0.178779 },
        { -0.078411, 0.930809, 0.147602 },
        { 0.004733, 0.691367, 0.303900 },
    };

    public static Lab Seen(MapColor colour, Vision vision)
    {
        double r = Lab.Linear(colour.R), g = Lab.Linear(colour.G), b = Lab.Linear(colour.B);
        if (vision == Vision.Normal) return Lab.OfLinear(r, g, b);
        var m = vision switch
        {
            Vision.Protanopia => Protan,
            Vision.Deuteranopia => Deutan,
            _ => Tritan,
        };
        return Lab.OfLinear(Row(m, 0, r, g, b), Row(m, 1, r, g, b), Row(m, 2, r, g, b));
    }

    private static double Row(double[,] m, int row, double r, double g, double b) =>
        Math.Clamp(m[row, 0] * r + m[row, 1] * g + m[row, 2] * b, 0, 1);
}
