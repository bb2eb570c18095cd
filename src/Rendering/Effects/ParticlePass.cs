/*
 * Draws particles as quads, with one indexed call for each visible system that has any. Draw lets
 * the system write one sprite per particle, copies each to four equal vertices and uploads them,
 * so only its index tells a vertex which corner it is. Reserve must come before the sprites are
 * written, as it may replace the array.
 */
namespace Rendering.Effects;

/// <summary>Draws every particle system, each with one call.</summary>
internal sealed class ParticlePass(GL gl, Lighting lighting) : IDisposable
{
    private const int Corners = 4;

    private static readonly int[] Square = [0, 1, 2, 2, 1, 3];

    private readonly ShaderProgram _program = lighting.Program("particle.vert", "particle.frag");
    private readonly GpuGeometry<ParticleSprite> _geometry =
        new(gl, VertexField.Floats(3), VertexField.Floats(1), VertexField.Color, VertexField.Floats(1));

    private ParticleSprite[] _vertices = [];

    public void Draw(LiveList<ParticleSystem> systems, in View view)
    {
        _program.Use();
        foreach (var system in systems)
        {
            var count = system.Particles.Length;
            if (count == 0 || !view.Shows(system))
                continue;

            Reserve(count);
            system.WriteSprites(_vertices);
            // Runs backwards because the sprites lie packed at the front: sprite 1 must fill 4 to
            // 7 before sprite 0 fills 0 to 3 over it.
            for (var i = count - 1; i >= 0; i--)
                _vertices.AsSpan(i * Corners, Corners).Fill(_vertices[i]);
            _geometry.SetVertices(_vertices.AsSpan(0, count * Corners), streamed: true);
            _program.Set("look", (int)system.Look);
            _geometry.DrawIndexed(0, count * Square.Length);
        }
    }

    public void Dispose() => _geometry.Dispose();

    private void Reserve(int particles)
    {
        if (particles * Corners <= _vertices.Length)
            return;

        var capacity = Math.Max(2 * particles, 2048);
        _vertices = new ParticleSprite[capacity * Corners];
        var indices = new int[capacity * Square.Length];
        // Index 7 is the second of particle 1: 7 / 6 * 4 + Square[1] = 5.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / Square.Length * Corners + Square[i % Square.Length];
        _geometry.SetIndices(indices);
    }
}
