namespace Playtest.Shots;

/// <summary>An engine that holds some scenery and a camera, and nothing of the game.</summary>
public sealed class Stage : IDisposable
{
    private readonly Rig _rig = new();
    private readonly Camera _camera = new();

    public Stage(Vector2Int size, params Node[] scenery)
    {
        Engine.Screen.Resize(size.X, size.Y);
        _rig.Load(new Node("Stage") { scenery, new Node("Camera") { _camera } });
    }

    public Engine Engine => _rig.Engine;

    public static Node Floor() => new("Floor", at: new(0, -0.01f, 0))
    {
        new MeshRenderer(Shapes.Quad(300, 300, Color.Hex(0xF4C88E)), new Material(Shading.Matte), castsShadow: false),
    };

    /// <summary>The defaults are those of the game's own camera.</summary>
    public void LookAt(Vector3 point, float distance = 27, float yaw = 0, float pitch = 50)
    {
        _camera.Node.Rotation = Rotations.Euler(pitch, yaw, 0);
        _camera.Node.Position = point - _camera.Node.Forward * distance;
    }

    public void Dispose() => _rig.Dispose();
}
