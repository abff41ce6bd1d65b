using SixteenPowers.Platform.Map;

namespace SixteenPowers.World.Colours;

/// <summary>A colour in CIE L*a*b* under daylight (D65), the space in which the map's colours are compared.</summary>
public readonly record struct Lab(double L, double A, double B)
{
    /// <summary>An sRGB colour, its alpha ignored.</summary>
    public static Lab Of(MapColor c) => OfLinear(Linear(c.R), Linear(c.G), Linear(c.B));

    /// <summary>A colour given as linear light in red, green and blue, each in [0, 1].</summary>
    public static Lab OfLinear(double r, double g, double b)
    {
        double x = (0.4124564 * r + 0.3575761 * g + 0.1804375 * b) / 0.95047;
        double y = 0.2126729 * r + 0.7151522 * g + 0.0721750 * b;
        double z = (0.0193339 * r + 0.1191920 * g + 0.9503041 * b) / 1.08883;
        double fx = F(x), fy = F(y), fz = F(z);
        return new Lab(116 * fy - 16, 500 * (fx - fy), 200 * (fy - fz));
    }

    /// <summary>An sRGB channel's linear light.</summary>
    public static double Linear(float channel)
    {
        double c = Math.Clamp(channel, 0, 1);
        return c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
    }

    private static double F(double t)
    {
        const double delta = 6.0 / 29;
        return t > delta * delta * delta ? Math.Cbrt(t) : t / (3 * delta * delta) + 4.0 / 29;
    }
}
