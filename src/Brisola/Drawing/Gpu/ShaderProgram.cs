/*
 * Builds a program from two embedded GLSL files and sets its uniforms by name. The constructor
 * compiles both stages, links them and throws with the driver's log if either step fails.
 * Afterwards call Use before any setter, since OpenGL writes uniforms to the program in use, not
 * to the one whose location was looked up.
 */
using Silk.NET.OpenGL;

namespace Brisola.Drawing;

/// <summary>A linked pair of shaders from the embedded files. Setting a uniform that it lacks does nothing.</summary>
sealed unsafe class ShaderProgram
{
    readonly GL _gl;
    readonly uint _handle;
    readonly Dictionary<string, int> _locations = [];

    /// <param name="preamble">Goes before the source of both stages: definitions and shared functions.</param>
    public ShaderProgram(GL gl, string name, string preamble = "")
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vertex", preamble);
        Attach(ShaderType.FragmentShader, $"{name}.fragment", preamble);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shaders do not link: {gl.GetProgramInfoLog(_handle)}");
    }

    public static string Source(string name)
    {
        // The name lacks its extension: "sky.vertex" would read "sky.vertex.glsl". A resource that
        // does not exist gives a null stream, on which the reader throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    public void Use() => _gl.UseProgram(_handle);

    public void SetTextureUnit(string name, int unit) => _gl.Uniform1(Location(name), unit);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Colour value) => _gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    /// <summary>Our rows are read as the shader's columns, which turns vector × matrix into matrix × vector.</summary>
    public void Set(string name, params ReadOnlySpan<Matrix4x4> matrices)
    {
        fixed (Matrix4x4* first = matrices)
            _gl.UniformMatrix4(Location(name), (uint)matrices.Length, false, (float*)first);
    }

    /// <summary>
    /// A missing uniform has location -1, which is cached like the others and which OpenGL silently
    /// ignores when set.
    /// </summary>
    int Location(string name) =>
        _locations.TryGetValue(name, out var location) ? location : _locations[name] = _gl.GetUniformLocation(_handle, name);

    void Attach(ShaderType stage, string file, string preamble)
    {
        var shader = _gl.CreateShader(stage);
        // The version must come first, so neither the files nor the preamble may state one. The
        // line directive restarts the numbering, so that compile errors point into the file
        // itself, however long the preamble.
        _gl.ShaderSource(shader, $"#version 330 core\n{preamble}\n#line 1\n{Source(file)}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file}.glsl does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        _gl.DeleteShader(shader);
    }
}
