/*
 * Builds one GLSL program from an embedded source, and sets its uniforms by name. The constructor
 * reads the source with its includes pasted in, compiles it once for each stage, links it and ties
 * its samplers to texture units. After that, a caller makes the program current with Use before
 * calling Set, as OpenGL writes uniforms to the current program.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>One file of the Shaders folder, compiled as both stages with a set of features switched on.</summary>
sealed unsafe partial class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(GL gl, string file, params string[] features)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var source = string.Concat(features.Select(feature => $"#define {feature}\n")) + Read(file);
        // One source serves both stages: a "varying" is written by the vertex stage and read by
        // the fragment stage.
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define varying out\n" + source, file);
        Attach(ShaderType.FragmentShader, "#define FRAGMENT\n#define varying in\nout vec4 pixel;\n" + source, file);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Rejected(file, gl.GetProgramInfoLog(handle));

        // Sampler units stay with the program, so setting them once is enough: Shadow, for
        // instance, gives shadowMap unit 1.
        Use();
        foreach (var slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(Find($"{char.ToLowerInvariant(slot.ToString()[0])}{slot.ToString()[1..]}Map"), (int)slot);
    }

    /// <summary>The round of its family's context in which it was last used.</summary>
    public int Round { get; set; }

    public void Use() => gl.UseProgram(handle);

    public void Dispose() => gl.DeleteProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value);

    /// <summary>
    /// Untransposed, the matrix's rows arrive as GLSL columns, so the shader multiplies matrix by
    /// column vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")
            ?? throw new FileNotFoundException($"There is no shader named {file}."));
        // Included files may include others, but a circle of them would never end.
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    static LaunchFailure Rejected(string file, string log) =>
        new($"The graphics driver rejected the {file} shader: {log.ReplaceLineEndings(" ").Trim()}");

    [GeneratedRegex("#include \"(\\w+).glsl\"")]
    private static partial Regex Include();

    void Attach(ShaderType stage, string source, string file)
    {
        var shader = gl.CreateShader(stage);
        // GLSL wants the version ahead of everything but comments and blanks, so it is added last,
        // before the defines.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Rejected(file, gl.GetShaderInfoLog(shader));

        gl.AttachShader(handle, shader);
        // Only marks the shader: it lives on while attached to the program.
        gl.DeleteShader(shader);
    }

    /// <summary>
    /// A name the linked program lacks gives -1, which is remembered too; OpenGL ignores values set
    /// there, so variants may lack uniforms.
    /// </summary>
    int Find(string name)
    {
        if (!uniforms.TryGetValue(name, out var location))
            uniforms[name] = location = gl.GetUniformLocation(handle, name);

        return location;
    }
}
