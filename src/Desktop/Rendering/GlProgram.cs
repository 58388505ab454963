/*
 * Compiles one embedded shader file twice, as vertex and as fragment stage, and links the two. The
 * constructor throws with the driver's log if either step fails, so a finished object can be used.
 * Call Use before Set, since uniforms go to the program in use at that moment.
 */
using Silk.NET.OpenGL;

namespace Toppleton.Desktop;

/// <summary>A linked pair of shaders, with its uniforms by name.</summary>
internal sealed unsafe class GlProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> uniforms = [];

    /// <param name="gl">The context.</param>
    /// <param name="file">A file in Shaders/, which holds both stages and tells them apart by VERTEX.</param>
    /// <param name="defines">Switches for the file's preprocessor.</param>
    public GlProgram(GL gl, string file, params string[] defines)
    {
        this.gl = gl;
        using var reader = new StreamReader(typeof(GlProgram).Assembly.GetManifestResourceStream(file)!);
        var source = string.Concat(defines.Select(name => $"#define {name}\n")) + reader.ReadToEnd();
        handle = gl.CreateProgram();
        // PASSED lets one declaration serve both stages: "PASSED vec2 uv;" is an output of the
        // vertex stage and an input of the fragment stage.
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define PASSED out\n" + source);
        Attach(ShaderType.FragmentShader, "#define PASSED in\n" + source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{file} doesn't link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Matrix4x4 stores its rows one after another and OpenGL reads them as columns. That is the
    /// transpose which a shader's matrix * vector needs, so none is asked for.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, transpose: false, (float*)&value);

    /// <summary>
    /// A name that the linked program lacks gives -1, which is remembered too; OpenGL ignores
    /// values set there.
    /// </summary>
    private int Locate(string name) =>
        uniforms.TryGetValue(name, out var known) ? known : uniforms[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        // The version must come before other code, so it goes in front of the defines.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader doesn't compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader: it lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
