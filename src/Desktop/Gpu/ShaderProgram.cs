/*
 * Builds a GPU program from a vertex and a fragment shader embedded in the assembly, and sets its
 * uniforms by name. The constructor compiles both stages through Attach, links them, and throws
 * with the driver's log if a step fails. Use has to come before Set: a uniform call writes to
 * whichever program is current, while the location is looked up in this one.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace SmallChange.Desktop.Gpu;

/// <summary>The embedded shaders NAME.vert.glsl and NAME.frag.glsl, linked. Uniforms are set on the program in use.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        string header = $"#version 330 core\n{string.Concat(defines.Select(static define => $"#define {define}\n"))}#line 1\n";
        Attach(ShaderType.VertexShader, header, $"{name}.vert.glsl");
        Attach(ShaderType.FragmentShader, header, $"{name}.frag.glsl");
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string uniform, int value) => _gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, int x, int y) => _gl.Uniform2(Locate(uniform), x, y);

    public void Set(string uniform, float value) => _gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => _gl.Uniform2(Locate(uniform), value);

    public void Set(string uniform, Vector3 value) => _gl.Uniform3(Locate(uniform), value);

    public void Set(string uniform, Color value) => _gl.Uniform4(Locate(uniform), value.ToVector());

    public void Set(string uniform, ReadOnlySpan<Vector4> values) => _gl.Uniform4(Locate(uniform), MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// Not transposed: Matrix4x4 keeps its translation in the last row, which OpenGL, reading
    /// column by column, takes as the last column.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => _gl.UniformMatrix4(Locate(uniform), 1, false, (float*)&value);

    /// <summary>
    /// Asks the driver once for each name. The -1 for a name that the program does not use is
    /// remembered too, and OpenGL ignores values set there.
    /// </summary>
    private int Locate(string uniform)
    {
        if (!_locations.TryGetValue(uniform, out int location))
            _locations[uniform] = location = _gl.GetUniformLocation(_handle, uniform);

        return location;
    }

    private void Attach(ShaderType stage, string header, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        uint shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, header + source.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // This only marks the shader: while attached, it lives as long as the program.
        _gl.DeleteShader(shader);
    }
}
