namespace Playtest.Shots;

/// <summary>An engine that holds some scenery and a camera, and nothing of the game.</summary>
public sealed class Stage : IDisposable
{
    private readonly Camera _camera = new();

    public Stage(Vector2Int size, params Node[] scenery)
    {
        var options = new EngineOptions { DataFolder = AppContext.BaseDirectory, ScreenSize = size };
        Engine = new Engine(options, name => new Node(name) { scenery, new Node("Camera") { _camera } });
        Engine.Scenes.Load("Stage");
        Run(Clock.FixedDeltaTime);
    }

    public Engine Engine { get; }

    public static Node Floor() => new("Floor", at: new(0, -0.01f, 0))
    {
        new MeshRenderer(Shapes.Quad(300, 300, Color.Hex(0xF4C88E)), new Material(Shading.Matte), castsShadow: false),
    };

    public void Run(float seconds)
    {
        for (var frames = Scalar.RoundToInt(seconds / Clock.FixedDeltaTime); frames > 0; frames--)
            Engine.Step(Clock.FixedDeltaTime);
    }

    /// <summary>The defaults are those of the game's own camera.</summary>
    public void LookAt(Vector3 point, float distance = 27, float yaw = 0, float pitch = 50)
    {
        _camera.Node.Rotation = Rotations.Euler(pitch, yaw, 0);
        _camera.Node.Position = point - _camera.Node.Forward * distance;
    }

    /// <summary>Moves the camera as close as it can come with the whole model in sight.</summary>
    public void Frame(Node model, float yaw, float pitch)
    {
        var bounds = model.FindAll<MeshRenderer>()
            .Where(renderer => renderer.IsRunning)
            .Select(renderer => renderer.WorldBounds)
            .Aggregate((a, b) => a.Union(b));
        var distance = bounds.Extents.Length() / MathF.Tan(_camera.FieldOfView / 2 * Scalar.DegToRad);
        _camera.Near = distance / 10;
        LookAt(bounds.Center, distance, yaw, pitch);
    }

    public void Dispose() => Engine.Dispose();
}
