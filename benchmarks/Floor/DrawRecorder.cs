using System.Runtime.InteropServices;

namespace Toppleton.Benchmarks;

/// <summary>
/// Stands between the renderer and the driver, and writes down each OpenGL call with the data it hands over (buffers,
/// pixels, uniforms, shader sources) before passing it on. <see cref="DrawReplay"/> makes the same calls again. Only the
/// main loop draws, so the tape has one writer; a call from another thread fails loudly rather than interleaving.
/// </summary>
internal static unsafe partial class DrawRecorder
{
    /// <summary>The driver's own address of each recorded function.</summary>
    private static readonly nint[] Driver = new nint[(int)GlCall.Count];

    /// <summary>Queries that change nothing the picture depends on, so a replay needn't make them.</summary>
    private static readonly string[] PassedUnwritten =
    [
        "glGetString", "glGetStringi", "glGetIntegerv", "glGetError", "glGetProgramiv", "glGetShaderiv",
        "glGetProgramInfoLog", "glGetShaderInfoLog",
    ];

    private static Tape? tape;
    private static int drawingThread;

    /// <summary>What the game's window takes to record every call; a function the recorder doesn't know stops the run.</summary>
    public static nint Pass(string name, nint driver)
    {
        tape ??= new();
        drawingThread = Environment.CurrentManagedThreadId;
        if (PassedUnwritten.Contains(name))
            return driver;
        if (!Trampolines.TryGetValue(name, out var known))
            throw new NotSupportedException($"The draw recorder doesn't know {name}: write it down in {nameof(DrawRecorder)}.");
        Driver[(int)known.Call] = driver;
        return known.Address;
    }

    /// <summary>Between two frames of the main loop; the replay shows the picture there.</summary>
    public static void EndFrame()
    {
        if (tape is null)
            return;
        tape.Put(GlCall.EndOfFrame);
        Frames++;
    }

    public static int Frames { get; private set; }

    public static void Save(string path) => tape?.Save(path);

    /// <summary>Starts a call's entry, and returns where the driver's function is.</summary>
    private static nint Write(GlCall call)
    {
        if (Environment.CurrentManagedThreadId != drawingThread)
            throw new InvalidOperationException($"OpenGL was called off the main loop ({call}).");
        tape!.Put(call);
        return Driver[(int)call];
    }

    private static void Put<T>(T value) where T : unmanaged => tape!.Put(value);

    private static void PutBytes(void* bytes, long count) => tape!.Put(bytes, checked((int)count));

    private static void PutNames(int count, uint* names)
    {
        Put(count);
        for (var i = 0; i < count; i++)
            Put(names[i]);
    }

    private static string Text(byte* text, int length = -1) =>
        length < 0 ? Marshal.PtrToStringUTF8((nint)text)! : Marshal.PtrToStringUTF8((nint)text, length);

    /// <summary>Bytes a pixel, for the kinds of picture the renderer uploads.</summary>
    private static int BytesPerPixel(uint format, uint type) => (format, type) switch
    {
        (Gl.Rgba, Gl.UnsignedByte) => 4,
        (Gl.DepthComponent, Gl.UnsignedShort) => 2,
        _ => throw new NotSupportedException($"The draw recorder can't size pixels of format {format:x} and type {type:x}."),
    };
}

/// <summary>The OpenGL functions that the renderer calls, as the tape names them.</summary>
internal enum GlCall : ushort
{
    EndOfFrame,
    ActiveTexture, AttachShader, BindBuffer, BindFramebuffer, BindRenderbuffer, BindTexture, BindVertexArray, BlendFunc,
    BlitFramebuffer, BufferData, BufferSubData, Clear, ClearColor, CompileShader, CreateProgram, CreateShader,
    DeleteBuffers, DeleteShader, DeleteTextures, DeleteVertexArrays, DepthFunc, DepthMask, Disable, DrawArrays,
    DrawBuffer, DrawElementsInstanced, Enable, EnableVertexAttribArray, Flush, FramebufferRenderbuffer,
    FramebufferTexture2D, FrontFace, GenBuffers, GenFramebuffers, GenRenderbuffers, GenTextures, GenVertexArrays,
    GenerateMipmap, GetUniformLocation, LinkProgram, ReadBuffer, RenderbufferStorageMultisample, Scissor, ShaderSource,
    TexImage2D, TexParameteri, Uniform1i, Uniform1f, Uniform4f, UniformMatrix4fv, UseProgram, VertexAttribDivisor,
    VertexAttribPointer, Viewport,
    Count,
}

/// <summary>The few values of OpenGL's that the recorder needs to know.</summary>
internal static class Gl
{
    public const uint UnsignedByte = 0x1401, UnsignedShort = 0x1403, Rgba = 0x1908, DepthComponent = 0x1902;
}
