namespace Rendering;

/// <summary>
/// Drivers finish compiling a shader only when it first draws, which would stall the game in mid-play. This draws a
/// sample of each kind unseen, one in each frame of the splash.
/// </summary>
public sealed class ShaderWarmUp : IDisposable
{
    private readonly Renderer _renderer;
    private readonly Engine _stage;
    private readonly Node _root = new("Samples") { new Node("Camera", new(0, 9, 0), new(90, 0, 0)) { new Camera() } };
    private readonly Queue<Component> _samples = new(Samples());

    public ShaderWarmUp(Renderer renderer)
    {
        _renderer = renderer;
        var options = new EngineOptions { DataFolder = AppContext.BaseDirectory, ScreenSize = new(32, 32) };
        _stage = new Engine(options, _ => _root);
        _stage.Scenes.Load(_root.Name);
    }

    /// <summary>Does nothing once every sample has been drawn.</summary>
    public void Advance()
    {
        if (!_samples.TryDequeue(out var sample))
            return;

        var node = new Node("Sample") { sample };
        _root.Add(node);
        _stage.Step(Clock.FixedDeltaTime);

        // A trail shows only once it has moved.
        node.Position += Vector3.UnitX;
        _stage.Step(Clock.FixedDeltaTime);
        _renderer.Rehearse(_stage);
    }

    public void Dispose() => _stage.Dispose();

    private static IEnumerable<Component> Samples()
    {
        foreach (var shading in Enum.GetValues<Shading>())
            yield return new MeshRenderer(Shapes.Quad(1, 1, Color.White), new Material(shading));
        foreach (var shading in (Shading[])[Shading.Toy, Shading.Matte, Shading.Flat])
            yield return new MeshRenderer(Shapes.Quad(1, 1, Color.Clear), new Material(shading));

        var sand = new TerrainData(Vector3.One, new float[,] { { 1, 1 }, { 1, 1 } }, new float[1, 1, 1], [Color.White]);
        yield return new TerrainSurface(sand);
        yield return new TrailRenderer(width: 1, lifetime: 1);
        yield return new ParticleSystem(ParticleLook.Dot) { AutoPlay = true, Burst = 1 };
    }
}
