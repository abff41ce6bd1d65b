using Raylib_cs;
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;
using SixteenPowers.World.Colours;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// The patterns of <see cref="WorldMap.Hatches"/> over the fills, under the frontiers: the fills'
/// shapes again, in meshes of their own whose vertices carry each country's pattern and ink
/// instead of its colour, drawn by a shader that lays the pattern out in the target's pixels. The
/// lines keep their gap at every zoom (wider in a larger window, as the interface grows), and are
/// pinned to the map plane's middle so that they pan with the map rather than swim over it.
/// Nothing is made until a map first shows a pattern.
/// </summary>
public sealed class HatchDrawer : IDisposable
{
    // A vertex's red holds the pattern's kind and direction, green its spacing, blue the ink's
    // grey and alpha the ink's strength; a country without a pattern has none and is left as it is.
    private const string FragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;
        uniform vec2 origin;
        uniform float scale;

        // How far q lies from the nearest of the lines where dot(q, d) is a multiple of s.
        float across(vec2 q, vec2 d, float s)
        {
            float u = dot(q, d) / s;
            return abs(u - floor(u + 0.5)) * s / length(d);
        }

        void main()
        {
            if (fragColor.a == 0.0) discard;
            int code = int(fragColor.r * 255.0 + 0.5);
            int kind = code / 25;
            vec2 d = vec2(float(code / 5 % 5 - 2), float(code % 5 - 2));
            float s = floor(fragColor.g * 255.0 + 0.5);
            vec2 q = (gl_FragCoord.xy - origin) / scale;
            float a = across(q, d, s), b = across(q, vec2(-d.y, d.x), s);
            float far = kind == 0 ? a - 0.8 : kind == 1 ? min(a, b) - 0.7 : length(vec2(a, b)) - 1.6;
            finalColor = vec4(vec3(fragColor.b), fragColor.a * clamp(0.5 - far * scale, 0.0, 1.0));
        }
        """;

    private const int Directions = 2 * MapHatch.MostDir + 1;
    // The ink is laid over the fill's colour; the layer's alpha stays as opaque as the fill left it.
    private const int SrcAlpha = 0x0302, OneMinusSrcAlpha = 0x0303, Zero = 0, One = 1, Add = 0x8006;

    private readonly WorldMap map;
    private readonly LevelFills shapes;
    private Material material;
    private int originAt, scaleAt;

    public HatchDrawer(WorldMap map, List<MapCountry>[] tiles, int levels)
    {
        this.map = map;
        shapes = new LevelFills(map, tiles, levels, Code);
    }

    /// <summary>Draws the patterns into the current target, which is <paramref name="width"/> × <paramref name="height"/> pixels, at the fills' level of detail.</summary>
    public void Draw(int level, ViewMapping view, float width, float height)
    {
        if (map.Hatches is null) return;
        var coded = shapes.At(level);
        if (material.Shader.Id == 0) Load();
        // A driver that cannot build the shader gets raylib's own, which would paint the codes as colours.
        if (material.Shader.Id == Rlgl.GetShaderIdDefault()) return;

        // The window's scale, as the interface takes it, times the target's share of the window's pixels.
        float scale = view.ScaleX / map.Camera.PixelsPerUnit(Raylib.GetScreenWidth()) * Raylib.GetScreenHeight() / Layout.DesignHeight;
        float period = MapHatch.Period * scale;
        Raylib.SetShaderValue(material.Shader, scaleAt, scale, ShaderUniformDataType.Float);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, Zero, One, Add, Add);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        Rlgl.DisableBackfaceCulling();
        var (first, last) = view.Copies(width);
        for (int copy = first; copy <= last; copy++)
        {
            var shifted = view.Shifted(copy);
            // The map plane's middle in the shader's pixels, counted from the target's bottom;
            // taken modulo the patterns' period here, in double, for in a close view it lies a
            // hundred thousand pixels away, where the shader's floats lose the fractions of a pixel.
            var origin = new System.Numerics.Vector2(Modulo(shifted.OffsetX, period), Modulo(height - (double)shifted.OffsetY, period));
            Raylib.SetShaderValue(material.Shader, originAt, origin, ShaderUniformDataType.Vec2);
            FillMesh.DrawShown(coded, material, shifted, width, height);
        }
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        shapes.Dispose();
        // The material's shader is its own and goes with it.
        if (material.Shader.Id != 0) Raylib.UnloadMaterial(material);
        material = default;
    }

    private void Load()
    {
        material = Raylib.LoadMaterialDefault();
        material.Shader = Raylib.LoadShaderFromMemory(null, FragmentShader);
        originAt = Raylib.GetShaderLocation(material.Shader, "origin");
        scaleAt = Raylib.GetShaderLocation(material.Shader, "scale");
    }

    private Color Code(MapCountry country)
    {
        if (map.HatchOf(country) is not { } hatch) return default;
        var ink = MapPalette.ToColor(HatchInk.Over(MapPalette.FillShade(country, map.SurfaceColour(country), map.EarthTexture)));
        int code = (int)hatch.Kind * Directions * Directions + (hatch.DirX + MapHatch.MostDir) * Directions + hatch.DirY + MapHatch.MostDir;
        return new Color((byte)code, (byte)hatch.Spacing, ink.R, ink.A);
    }

    private static float Modulo(double value, float period) => (float)(value - Math.Floor(value / period) * period);
}
