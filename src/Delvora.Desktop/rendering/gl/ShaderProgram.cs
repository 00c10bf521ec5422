/*
 * Turns one shader file into a linked GL program and sets its uniforms by name. The constructor
 * puts the defines before the text, expands includes, compiles both stages and links, throwing
 * with the driver's log if a step fails. Callers then call Use before any Set, because GL writes
 * uniforms to the program in use. Locations are cached by name, and integers are also remembered
 * so that LookAlikes can repeat them in a program of its own.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>
/// The program in <c>content/shaders/NAME.glsl</c>. The file is compiled twice, with VERTEX and then with FRAGMENT defined; it
/// has no version line, may <c>#include "other.glsl"</c>, and declares what passes between the stages as <c>VARYING</c>.
/// </summary>
public sealed partial class ShaderProgram : GpuObject
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "shaders");

    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];
    private readonly Dictionary<string, int> _whole = [];

    public ShaderProgram(Gpu gpu, string name, params string[] defines) : base(gpu)
    {
        (Name, Defines) = (name, defines);
        // The defines precede the file's text so that its conditionals see them: a define "A" puts
        // the line "#define A" on top.
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read($"{name}.glsl");
        _handle = GL.CreateProgram();
        Attach(ShaderType.VertexShader, name, "#define VERTEX\n#define VARYING out\n" + source);
        Attach(ShaderType.FragmentShader, name, "#define FRAGMENT\n#define VARYING in\n" + source);
        GL.LinkProgram(_handle);
        if (GL.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {name} does not link: {GL.GetProgramInfoLog(_handle)}");
        // Reached only once linking has succeeded, so a program that failed is not entered.
        gpu.Programs[_handle] = this;
    }

    public string Name { get; }
    public string[] Defines { get; }

    /// <summary>The whole numbers set so far, which say among other things which unit each sampler reads.</summary>
    internal IReadOnlyDictionary<string, int> WholeNumbers => _whole;

    /// <summary>Makes this the program that draws, and that the setters reach.</summary>
    public ShaderProgram Use()
    {
        GL.UseProgram(_handle);
        return this;
    }

    public void Set(string uniform, int value)
    {
        GL.Uniform1(Locate(uniform), value);
        _whole[uniform] = value;
    }

    public void Set(string uniform, float value) => GL.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => GL.Uniform2(Locate(uniform), value);

    public void Set(string uniform, Vector3 value) => GL.Uniform3(Locate(uniform), value);

    public void Set(string uniform, Vector4 value) => GL.Uniform4(Locate(uniform), value);

    /// <summary>
    /// No transpose is asked for: Matrix4x4 lies in memory row by row for row vectors, which GL
    /// reads as columns for column vectors.
    /// </summary>
    public void Set(string uniform, in Matrix4x4 value) => GL.UniformMatrix4(Locate(uniform), 1, false, in value.M11);

    public void Set(string uniform, ReadOnlySpan<Vector4> values) =>
        GL.Uniform4(Locate(uniform), System.Runtime.InteropServices.MemoryMarshal.Cast<Vector4, float>(values));

    protected override void Delete()
    {
        Gpu.Programs.Remove(_handle);
        GL.DeleteProgram(_handle);
    }

    /// <summary>
    /// Each include is replaced by its file's text, itself expanded in the same way. Names are
    /// resolved against Folder, not against the file that includes them.
    /// </summary>
    private static string Read(string file) =>
        Include().Replace(File.ReadAllText(Path.Combine(Folder, file)), match => Read(match.Groups[1].Value));

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    private int Locate(string uniform)
    {
        // A name that the linked program doesn't use gives -1, which is cached like any other
        // location and which GL ignores when set.
        if (!_locations.TryGetValue(uniform, out var location))
            _locations.Add(uniform, location = GL.GetUniformLocation(_handle, uniform));
        return location;
    }

    private void Attach(ShaderType stage, string name, string source)
    {
        var shader = GL.CreateShader(stage);
        // GLSL wants the version before all else, so it is added here, ahead of the stage's
        // defines.
        GL.ShaderSource(shader, "#version 330 core\n" + source);
        GL.CompileShader(shader);
        if (GL.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader {name} does not compile: {GL.GetShaderInfoLog(shader)}");

        GL.AttachShader(_handle, shader);
        // GL only marks an attached shader for deletion, so it lasts until the program lets go of
        // it.
        GL.DeleteShader(shader);
    }
}
