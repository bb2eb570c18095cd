namespace Game.Terrain;

/// <summary>Lays a film of dust over the whole terrain, with a mask that its camera wipes clean.</summary>
/// <param name="texture">The dust's colours.</param>
/// <param name="meshRenderer">Draws the plane.</param>
/// <param name="camera">Paints the mask.</param>
/// <param name="texturePlain">The plane, 10 units on a side at scale 1.</param>
/// <param name="textureScale">Mask pixels to a world unit.</param>
/// <param name="textureOffset">Extra size of the plane, in tenths of a world unit.</param>
public sealed class GroundDust(
    Texture texture,
    MeshRenderer meshRenderer,
    FlatCamera camera,
    Node texturePlain,
    float textureScale,
    int textureOffset) : Component
{
    public const float PlaneSide = 10;

    private const float CameraHeight = 10;

    [Inject] private readonly ILevelTerrain _terrain = null!;

    protected override void OnFirstFrame()
    {
        var size = _terrain.Terrain.Data.Size;
        meshRenderer.SharedMaterial.Set(PropertyBlock.DustColor, texture);

        Node.Position = _terrain.Terrain.Node.Position;
        texturePlain.LocalPosition = (size / 2) with { Y = texturePlain.Position.Y };
        texturePlain.LocalScale = ((size + new Vector3(textureOffset / 10f)) / PlaneSide) with { Y = 1 };

        var maskRenderTexture =
            new Texture(Scalar.RoundToInt(size.X * textureScale), Scalar.RoundToInt(size.Z * textureScale));
        var plane = meshRenderer.WorldBounds;
        camera.Target = maskRenderTexture;
        camera.Node.Position = plane.Center with { Y = CameraHeight };
        camera.OrthographicSize = plane.Extents.Z;
        meshRenderer.SharedMaterial.Set(PropertyBlock.DustMask, maskRenderTexture);
    }
}
