/*
 * Builds the environment node: a sun, a flat sheet of water and the component that sets the
 * water's look. The sun and the water node are each created first, because each is both placed in
 * the tree and handed to a component that works with it.
 */
using Environment = Game.Core.Scenery.Environment;

namespace Content.World;

/// <summary>The sea that everything stands in, and the sun above it.</summary>
public static class Sea
{
    /// <summary>
    /// Used for both the node's height and the setter's waterHeight, which must agree.
    /// </summary>
    public const float Level = -0.45f;

    private const float Width = 800;

    public static Node Build()
    {
        var sun = new Sun();
        var water = new Node("Water", at: new(0, Level, 0))
        {
            new MeshRenderer(Shapes.Quad(Width, Width, Color.White), new Material(Shading.Water), castsShadow: false),
        };
        return new Node("Environment")
        {
            new Environment(sun),
            new Node("Sun", euler: Sun.UsualAngles) { sun },
            water,
            new WaterPropertyBlockSetter(
                water,
                waterColor: Palette.Ocean,
                borderColor: Color.White,
                waterTile: new(0.08f, 0.105f),
                distortionTile: new(0.075f, 0.075f),
                moveDirection: new(0.3f, -0.2f),
                textureVisibility: 0.42f,
                waterHeight: Level,
                waterDeep: 8,
                waterDepthParam: 3,
                waterMinAlpha: 0.55f,
                borderWidth: 0.36f),
        };
    }
}
