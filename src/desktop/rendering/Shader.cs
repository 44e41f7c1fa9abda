/*
 * Builds a program from two embedded sources and sets its uniforms by name. The constructor
 * compiles both stages under one shared heading and links them, and a refusal by the driver at
 * either step ends in an exception. After that, callers make the program current with Use before
 * calling Set, because OpenGL writes uniforms to the current program.
 */
using Silk.NET.OpenGL;

namespace Plovandra.Desktop;

/// <summary>A program made from a pair of files in <c>shaders/</c>, with some of their switches turned on.</summary>
internal sealed class Shader
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _uniforms = [];

    public Shader(GL gl, string name, params IEnumerable<string> switches)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        // The version line must come before everything else, so the files cannot carry their own.
        // A switch FOO becomes "#define FOO" in both stages.
        var heading = "#version 330 core\n" + string.Concat(switches.Select(word => $"#define {word}\n"));
        Attach(ShaderType.VertexShader, heading + Source($"{name}.vert"));
        Attach(ShaderType.FragmentShader, heading + Source($"{name}.frag"));
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new CannotStartException($"The graphics driver refused a shader: {gl.GetProgramInfoLog(_program)}");
        }
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string name, float value) => _gl.Uniform1(Find(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Find(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Find(name), value);

    /// <summary>
    /// Matrix4x4 stores its rows one after another and OpenGL reads them as columns, so the shader
    /// multiplies with the vector on the right.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    private static string Source(string file)
    {
        using var reader = new StreamReader(
            typeof(Shader).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file));
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new CannotStartException($"The graphics driver refused a shader: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_program, shader);
        // The driver keeps an attached shader until its program lets go of it.
        _gl.DeleteShader(shader);
    }

    /// <summary>
    /// A name the program lacks is kept as -1, which OpenGL ignores when setting.
    /// </summary>
    private int Find(string name) => _uniforms.TryGetValue(name, out var location)
        ? location
        : _uniforms[name] = _gl.GetUniformLocation(_program, name);
}
