/*
 * Carves the terrain under the brush on each update, with the digging code that DigRoutines
 * provides. OnCreate builds a sand map and the routines over the terrain's data; OnUpdate turns
 * the node and then stamps the brush.
 */
namespace Game.Dev;

/// <summary>Digs as the game does, with no trunk to fill, and turns the brush the way it is steered.</summary>
public sealed class TestDigger(IReadOnlyList<LevelSandData> sand) : Component
{
    [Inject] private readonly IBrush _brush = null!;
    [Inject] private readonly TerrainSurface _terrain = null!;
    [Inject] private readonly Joystick _joystick = null!;
    [Inject] private readonly HeroConfig _heroConfig = null!;

    private DigRoutines _routines = null!;

    protected override void OnCreate()
    {
        var map = new SandMap(_terrain.Data, sand);
        _routines = new DigRoutines(_terrain.Data, map, texel => map.Erase(texel));
    }

    protected override void OnUpdate()
    {
        // Zero input keeps the last heading. X comes first so that the angle is measured from the
        // Z axis: (1, 0) gives 90 degrees.
        if (_joystick.Direction is var heading && heading != Vector2.Zero)
            Node.EulerAngles = new Vector3(0, MathF.Atan2(heading.X, heading.Y) * Scalar.RadToDeg, 0);

        var resolution = _terrain.Data.Resolution;
        // Texels per world unit: a resolution of 512 over 128 units gives 4.
        var scale = new Vector3(resolution) / _terrain.Data.Size;
        var center = (_brush.Pos - _terrain.Node.Position) * scale;
        _routines.DigSpheroid_Optimized(new BrushStamp(_brush, center, scale, resolution, _heroConfig.BrushCutZ));
    }
}
