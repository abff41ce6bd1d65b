/*
 * Measures how different two L*a*b* colours look, as one number that is 0 for equal colours.
 * Distance first stretches the a axis, then takes differences in lightness, chroma and hue,
 * divides each by a weight that depends on the pair's means, and joins them. Angles are held in
 * degrees and turned into radians only by the helpers.
 */
namespace SixteenPowers.World.Colours;

/// <summary>
/// The CIEDE2000 colour difference with unit weights: about 1 is the smallest difference an eye
/// sees side by side, and two areas of the map read as different owners at a glance from about 10.
/// </summary>
public static class Ciede2000
{
    private static readonly double Pow25To7 = Math.Pow(25, 7);

    public static double Distance(Lab one, Lab two)
    {
        double c1 = Math.Sqrt(one.A * one.A + one.B * one.B), c2 = Math.Sqrt(two.A * two.A + two.B * two.B);
        double cMean7 = Math.Pow((c1 + c2) / 2, 7);
        // Near 0.5 for greyish pairs and near 0 for vivid ones, so a is stretched by up to half
        // only where chroma is low.
        double g = 0.5 * (1 - Math.Sqrt(cMean7 / (cMean7 + Pow25To7)));
        double a1 = (1 + g) * one.A, a2 = (1 + g) * two.A;
        double c1p = Math.Sqrt(a1 * a1 + one.B * one.B), c2p = Math.Sqrt(a2 * a2 + two.B * two.B);
        double h1 = Hue(one.B, a1), h2 = Hue(two.B, a2);

        double dL = two.L - one.L, dC = c2p - c1p;
        bool grey = c1p * c2p == 0;
        double dh = grey ? 0 : h2 - h1;
        // Takes the short way round the circle: hues 350 and 20 give -330, which becomes 30.
        if (dh > 180) dh -= 360;
        else if (dh < -180) dh += 360;
        double dH = 2 * Math.Sqrt(c1p * c2p) * Math.Sin(Radians(dh / 2));

        double lMean = (one.L + two.L) / 2, cMean = (c1p + c2p) / 2;
        // A grey has hue 0, so the sum is the other colour's hue. Otherwise the mean lies on the
        // shorter arc: 350 and 20 give (370 - 360) / 2 = 5, not 185.
        double hMean = grey ? h1 + h2
            : Math.Abs(h1 - h2) <= 180 ? (h1 + h2) / 2
            : h1 + h2 < 360 ? (h1 + h2 + 360) / 2
            : (h1 + h2 - 360) / 2;
        double t = 1 - 0.17 * Cos(hMean - 30) + 0.24 * Cos(2 * hMean) + 0.32 * Cos(3 * hMean + 6) - 0.20 * Cos(4 * hMean - 63);
        // Peaks at 30 degrees for a mean hue of 275 and fades quickly on both sides, so the
        // chroma-hue cross term matters only among blues.
        double rotation = 30 * Math.Exp(-Math.Pow((hMean - 275) / 25, 2));
        double cMeanP7 = Math.Pow(cMean, 7);
        double rc = 2 * Math.Sqrt(cMeanP7 / (cMeanP7 + Pow25To7));
        double l50 = (lMean - 50) * (lMean - 50);
        double sl = 1 + 0.015 * l50 / Math.Sqrt(20 + l50), sc = 1 + 0.045 * cMean, sh = 1 + 0.015 * cMean * t;
        double rt = -Math.Sin(Radians(2 * rotation)) * rc;

        double l = dL / sl, c = dC / sc, h = dH / sh;
        return Math.Sqrt(l * l + c * c + h * h + rt * c * h);
    }

    private static double Hue(double b, double a)
    {
        // The grey case of the mean hue relies on this 0.
        if (a == 0 && b == 0) return 0;
        double h = Math.Atan2(b, a) * 180 / Math.PI;
        // Atan2 gives -180 to 180, so negative angles move up a turn: -90 becomes 270.
        return h < 0 ? h + 360 : h;
    }

    private static double Cos(double degrees) => Math.Cos(Radians(degrees));

    private static double Radians(double degrees) => degrees * Math.PI / 180;
}
