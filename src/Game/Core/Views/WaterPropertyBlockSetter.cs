namespace Game.Core;

/// <summary>Hands the look of the water to every renderer below an object.</summary>
/// <param name="waterParent">The object; with none, no renderer is set.</param>
/// <param name="waterColor">The open sea.</param>
/// <param name="borderColor">The foam.</param>
/// <param name="waterTile">Repeats of the caustics in one unit.</param>
/// <param name="distortionTile">Repeats in one unit of the swirls that bend them.</param>
/// <param name="moveDirection">The drift, in units a second.</param>
/// <param name="textureVisibility">How bright the caustics are.</param>
/// <param name="waterHeight">The mean level.</param>
/// <param name="waterDeep">How far from the shore the open sea begins.</param>
/// <param name="waterDepthParam">How far from the shore the shallows end.</param>
/// <param name="waterMinAlpha">How much the water hides its bed at the very shore.</param>
/// <param name="borderWidth">The width of the foam.</param>
/// <param name="waterTex">Takes the place of the renderer's own caustics.</param>
/// <param name="distortionTex">Takes the place of the renderer's own swirls.</param>
public sealed class WaterPropertyBlockSetter(
    Node? waterParent,
    Color waterColor,
    Color borderColor,
    Vector2 waterTile,
    Vector2 distortionTile,
    Vector2 moveDirection,
    float textureVisibility,
    float waterHeight,
    float waterDeep,
    float waterDepthParam,
    float waterMinAlpha,
    float borderWidth,
    Texture? waterTex = null,
    Texture? distortionTex = null) : Component
{
    protected override void OnCreate()
    {
        var materialPropertyBlock = new PropertyBlock();
        materialPropertyBlock.Set("_WaterColor", waterColor);
        materialPropertyBlock.Set("_BorderColor", borderColor);
        materialPropertyBlock.Set("_Tiling", new Vector4(waterTile, 0, 0));
        materialPropertyBlock.Set("_DistTiling", new Vector4(distortionTile, 0, 0));
        materialPropertyBlock.Set("_MoveDirection", new Vector4(moveDirection.X, 0, moveDirection.Y, 0));
        if (waterTex is not null)
            materialPropertyBlock.Set("_WaterTex", waterTex);
        if (distortionTex is not null)
            materialPropertyBlock.Set("_DistTex", distortionTex);
        materialPropertyBlock.Set("_TextureVisibility", textureVisibility);
        materialPropertyBlock.Set("_WaterHeight", waterHeight);
        materialPropertyBlock.Set("_WaterDeep", waterDeep);
        materialPropertyBlock.Set("_WaterDepth", waterDepthParam);
        materialPropertyBlock.Set("_WaterMinAlpha", waterMinAlpha);
        materialPropertyBlock.Set("_BorderWidth", borderWidth);

        var waterRenderers = waterParent is null ? [] : ActiveRenderersIn(waterParent);
        foreach (var renderer in waterRenderers)
            renderer.Properties = materialPropertyBlock;
    }

    // Asks each object's own switch, since a child has not been woken yet when its parent is created.
    private static IEnumerable<MeshRenderer> ActiveRenderersIn(Node node) => node.IsActiveSelf
        ? node.Components.OfType<MeshRenderer>().Concat(node.Children.SelectMany(ActiveRenderersIn))
        : [];
}
