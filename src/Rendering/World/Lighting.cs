/*
 * Holds the values and textures that the world's shaders have in common, and offers them through
 * one uniform buffer and two fixed texture units. Program builds a shader wired to those places,
 * and BeginFrame fills them, so it must run before a frame's passes draw. It draws the shadow map
 * first, since the fit that comes back goes into the buffer.
 */
namespace Rendering.World;

/// <summary>What all the world's shaders share: the camera, the time, the sun, its shadows and the noise.</summary>
internal sealed class Lighting(GL gl) : IDisposable
{
    private const uint FrameBinding = 0;
    private const int ShadowUnit = 6;
    private const int NoiseUnit = 7;

    /// <summary>
    /// Maps the clip range of -1 to 1 onto the texture range of 0 to 1: -1 * 0.5 + 0.5 = 0 and 1 *
    /// 0.5 + 0.5 = 1.
    /// </summary>
    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly uint _frame = gl.GenBuffer();
    private readonly ShadowMap _shadows = new(gl);
    private readonly List<ShaderProgram> _programs = [];

    public GpuTexture Noise { get; } = NoiseTexture.Create(gl);

    /// <summary>A program that sees the shared values, and lasts as long as they do.</summary>
    public ShaderProgram Program(string vertexFile, string fragmentFile, params string[] defines)
    {
        var program = new ShaderProgram(gl, vertexFile, fragmentFile, defines);
        program.BindBlock("Frame", FrameBinding);
        program.Use();
        program.Set("shadowMap", ShadowUnit);
        program.Set("noise", NoiseUnit);
        _programs.Add(program);
        return program;
    }

    public void BeginFrame(Engine engine, in View view, List<DrawItem> casters)
    {
        var fit = _shadows.Draw(casters, view, engine.Screen);
        _shadows.Depth.Bind(ShadowUnit);
        Noise.Bind(NoiseUnit);

        var eye = view.Camera.Node;
        // Each Vector3 is followed by a float that fills up its 16 bytes, and the camera's axes
        // are widened to Vector4, so the block has no gaps.
        var frame = new FrameUniforms(
            view.ViewProjection, fit.WorldToSun * ClipToTexture, eye.Position, engine.Clock.Time,
            view.ToSun, fit.TexelSize, new Vector4(eye.Right, 0), new Vector4(eye.Up, 0));
        // Also binds the buffer to the general uniform target, which the next line fills.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, FrameBinding, _frame);
        gl.BufferData(BufferTargetARB.UniformBuffer, [frame], BufferUsageARB.StreamDraw);
    }

    public void Dispose()
    {
        _programs.ForEach(program => program.Dispose());
        _shadows.Dispose();
        Noise.Dispose();
        gl.DeleteBuffer(_frame);
    }

    /// <summary>Laid out as the shaders' Frame block.</summary>
    private readonly record struct FrameUniforms(
        Matrix4x4 ViewProjection,
        Matrix4x4 WorldToShadow,
        Vector3 Eye,
        float Time,
        Vector3 ToSun,
        float ShadowTexelSize,
        Vector4 CameraRight,
        Vector4 CameraUp);
}
