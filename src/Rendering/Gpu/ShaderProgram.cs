/*
 * Builds a GL program from two embedded shader files and passes values to it by name. The
 * constructor puts one header of version and defines before both sources, compiles and attaches
 * each through Attach, then links; a failure at either stage throws with GL's log. Afterwards Use
 * must come before the Set overloads, because glUniform calls write to whichever program is
 * current. They find their targets through Locate, which remembers each answer in _locations.
 */
using System.Text.RegularExpressions;

namespace Rendering.Gpu;

/// <summary>A linked pair of files from the Shaders folder, which may <c>#include "others.glsl"</c>.</summary>
public sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // GLSL wants the version line first, so it is put here and the files go without one. A
        // define named FOG becomes the line "#define FOG" in both stages.
        var header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        Attach(ShaderType.VertexShader, vertexFile, header);
        Attach(ShaderType.FragmentShader, fragmentFile, header);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} with {fragmentFile}: {gl.GetProgramInfoLog(_handle)}");
    }

    /// <summary>Makes this the program that draws, and that the setters reach.</summary>
    public void Use() => _gl.UseProgram(_handle);

    /// <summary>Also tells a sampler its texture unit.</summary>
    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => Set(name, value.ToVector());

    /// <summary>
    /// Numerics stores rows and GL reads columns, so passing it untransposed turns each row into a
    /// column, and the shader multiplies with the matrix on the left. The parameter lives on the
    /// stack, so its address needs no pinning.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    /// <summary>
    /// Needs Use first, like the other setters. Textures for the same draw need different units, or
    /// the later one replaces the earlier.
    /// </summary>
    public void Set(string name, GpuTexture texture, int unit)
    {
        texture.Bind(unit);
        Set(name, unit);
    }

    /// <summary>Feeds a uniform block from a binding point, if the program uses the block.</summary>
    public void BindBlock(string name, uint binding)
    {
        // GL answers uint.MaxValue for a block that the linked program doesn't have.
        var index = _gl.GetUniformBlockIndex(_handle, name);
        if (index != uint.MaxValue)
            _gl.UniformBlockBinding(_handle, index, binding);
    }

    public void Dispose() => _gl.DeleteProgram(_handle);

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException("There is no such shader.", file));
        // Included files are read by the same method, so they may include others, but not in a
        // circle, as nothing ends the recursion. The dot stops at a line's end, so each include
        // needs a line of its own.
        return Regex.Replace(reader.ReadToEnd(), "#include \"(.+)\"", include => Read(include.Groups[1].Value));
    }

    private void Attach(ShaderType type, string file, string header)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + Read(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file}: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // GL only marks an attached shader for deletion, so it lives on until the program is
        // deleted.
        _gl.DeleteShader(shader);
    }

    private int Locate(string name)
    {
        // Locations are fixed once the program is linked, so they can be kept. An unknown name
        // gives -1, which is kept too, and GL ignores values set there.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        return location;
    }
}
