using System.Numerics;
using SixteenPowers.Platform;

namespace SixteenPowers.Menu;

/// <summary>
/// A layer of clouds drifting over the main menu's map: every frame its texture slides along x
/// by the speed, and the earth's material, when there is one, gets the same drift for its cloud
/// shadows. The drift grows for as long as the layer lives; the drawer wraps it.
/// </summary>
public sealed class CloudLayerAnimator(float speed, Vector2 cloudMainTextureOffset, Material cloudLayer, Material? earthMat = null) : Component
{
    public const string TextureOffset = "_TextureOffset", CloudMapOffset = "_CloudMapOffset";

    public readonly float speed = speed;
    public readonly Vector2 cloudMainTextureOffset = cloudMainTextureOffset;
    public readonly Material? earthMat = earthMat;
    public Material? cloudMat;
    public Vector2 tdisp;

    public override void Awake() => cloudMat = cloudLayer;

    public override void Update(float dt)
    {
        if (cloudMat is null) return;
        tdisp.X += dt * speed * 0.001f;
        var offset = cloudMainTextureOffset + tdisp;
        cloudMat.MainTextureOffset = offset;
        cloudMat.SetVector(TextureOffset, new Vector4(offset.X, offset.Y, 0, 0));
        earthMat?.SetVector(CloudMapOffset, new Vector4(tdisp.X, tdisp.Y, 0, 0));
    }
}
