/*
 * Builds a GL program from two sources and sets its uniforms by name. Set writes to whichever
 * program is current, so Use must be called first. Locations are looked up once and then kept.
 */
using Silk.NET.OpenGL;

namespace SecondLook.Desktop;

/// <summary>A linked program, with its uniforms by name.</summary>
internal sealed unsafe class Shader
{
    private const string Header = "#version 330 core\n";

    private readonly GL gl;
    private readonly uint program;
    private readonly Dictionary<string, int> locations = [];

    public Shader(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(program);
        // Compilation is not checked on its own: a shader that failed to compile makes the link
        // fail, and is reported here.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new StartupException($"The graphics driver refused a shader: {gl.GetProgramInfoLog(program).ReplaceLineEndings(" ")}");
        }
    }

    public void Use() => gl.UseProgram(program);

    /// <summary>
    /// Matrix4x4 keeps its rows together and GL reads them as columns. That turns the row-vector
    /// product into the shader's matrix * vector without a transpose.
    /// </summary>
    public void Set(string name, Matrix4x4 matrix) => gl.UniformMatrix4(Location(name), 1, false, &matrix.M11);

    public void Set(string name, Vector3 vector) => gl.Uniform3(Location(name), vector);

    public void Set(string name, Vector2 vector) => gl.Uniform2(Location(name), vector);

    public void Set(string name, Color color) => gl.Uniform4(Location(name), color.R, color.G, color.B, color.A);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    /// <summary>
    /// An unknown name gives -1, which is kept too; GL ignores writes to it.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(program, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, Header + source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        // Only marks it for deletion; GL keeps it while it is attached.
        gl.DeleteShader(shader);
    }
}
