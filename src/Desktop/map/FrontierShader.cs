/*
 * Compiles the shader that widens the frontier quads and wraps it in a material to draw them with.
 * SetView supplies the target's size and the line width, which the vertex stage needs before the
 * first draw and again whenever either changes.
 */
using System.Numerics;
using Raylib_cs;

namespace SixteenPowers.Desktop.Map;

/// <summary>Draws the frontier quads a fixed number of pixels wide, whatever the zoom.</summary>
public sealed class FrontierShader
{
    /// <summary>
    /// Clip space is 2 units across, so a halfWidth of 1 on an 800-pixel viewport shifts x by up to
    /// 2/800, one pixel; this holds while w stays 1, as in a flat projection. A zero-length segment
    /// gets no shift, which avoids dividing by zero.
    /// </summary>
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform vec2 viewport;
        uniform float halfWidth;
        out vec4 fragColor;
        void main()
        {
            vec4 p = mvp * vec4(vertexPosition, 1.0);
            // The segment's direction on screen, in pixels; the corner moves across it.
            vec2 along = (mvp * vec4(vertexNormal.xy, 0.0, 0.0)).xy * viewport;
            float len = length(along);
            vec2 across = len > 0.0 ? vec2(-along.y, along.x) / len : vec2(0.0);
            p.xy += across * vertexNormal.z * halfWidth * 2.0 / viewport;
            fragColor = vertexColor;
            gl_Position = p;
        }
        """;

    private const string Fragment = """
        #version 330
        in vec4 fragColor;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main() { finalColor = fragColor * colDiffuse; }
        """;

    private readonly int viewportLoc, halfWidthLoc;

    public FrontierShader()
    {
        var shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        viewportLoc = Raylib.GetShaderLocation(shader, "viewport");
        halfWidthLoc = Raylib.GetShaderLocation(shader, "halfWidth");
        var material = Raylib.LoadMaterialDefault();
        // Material is a struct, so the shader goes in before the copy is stored in the get-only
        // property.
        material.Shader = shader;
        Material = material;
    }

    public Material Material { get; }

    public void SetView(float width, float height, float lineWidth)
    {
        Raylib.SetShaderValue(Material.Shader, viewportLoc, new Vector2(width, height), ShaderUniformDataType.Vec2);
        // Each side moves by half the width: 3 pixels sends 1.5.
        Raylib.SetShaderValue(Material.Shader, halfWidthLoc, lineWidth / 2, ShaderUniformDataType.Float);
    }
}
