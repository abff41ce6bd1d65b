namespace SixteenPowers.Platform.Map;

// Placeholder until the map asset reader lands: the geometry of one country as triangles.
public sealed class MapShape(float[] triangles)
{
    public bool Contains(float x, float y)
    {
        for (int i = 0; i + 5 < triangles.Length; i += 6)
        {
            float ax = triangles[i], ay = triangles[i + 1], bx = triangles[i + 2], by = triangles[i + 3], cx = triangles[i + 4], cy = triangles[i + 5];
            float d1 = (x - bx) * (ay - by) - (ax - bx) * (y - by);
            float d2 = (x - cx) * (by - cy) - (bx - cx) * (y - cy);
            float d3 = (x - ax) * (cy - ay) - (cx - ax) * (y - ay);
            bool neg = d1 < 0 || d2 < 0 || d3 < 0, pos = d1 > 0 || d2 > 0 || d3 > 0;
            if (!(neg && pos)) return true;
        }
        return false;
    }
}
