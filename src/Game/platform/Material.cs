using System.Numerics;

namespace SixteenPowers.Platform;

/// <summary>What a layer is drawn with: the offset of its main texture and named vector properties that its drawer reads.</summary>
public sealed class Material
{
    private readonly Dictionary<string, Vector4> vectors = new(StringComparer.Ordinal);

    public Vector2 MainTextureOffset { get; set; }

    public void SetVector(string name, Vector4 value) => vectors[name] = value;

    public Vector4 GetVector(string name) => vectors.TryGetValue(name, out var v) ? v : Vector4.Zero;
}
