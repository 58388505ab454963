/*
 * Replays a recorded tape of OpenGL calls frame by frame. DrawFrame reads a call's number from the
 * tape and hands it to Make, which takes that call's arguments in the order they were written and
 * issues it, until an end-of-frame mark. The tape's read position is the only cursor, so each call
 * has to consume exactly its own bytes, or everything after it is misread. Names tables turn the
 * object names on the tape into those the driver gave here: calls that create objects fill them,
 * and later calls look names up, so frames have to be played in order from the tape's start.
 */
using Silk.NET.OpenGL;

namespace Toppleton.Benchmarks;

/// <summary>
/// Makes the calls that <see cref="DrawRecorder"/> wrote down, through OpenGL directly, one frame at a time: the same
/// shaders, buffers, pictures and targets, and nothing of the renderer that chose them. The driver may give its objects
/// other names than it gave the game, so each name is looked up in what this replay was given.
/// </summary>
internal sealed unsafe class DrawReplay(GL gl, Tape tape)
{
    /// <summary>
    /// One table a kind, because OpenGL numbers each kind separately: buffer 3 and texture 3 may
    /// both exist and be unrelated.
    /// </summary>
    private readonly Names buffers = new(), textures = new(), arrays = new(), framebuffers = new(), renderbuffers = new();

    /// <summary>Programs and shaders, which share their names.</summary>
    private readonly Names programs = new();

    /// <summary>Makes the calls up to the end of the next frame. False when the tape has no more frames.</summary>
    public bool DrawFrame()
    {
        // Calls left after the last end-of-frame mark are still made, and then the result is
        // false. A tape that ends right on a mark gives true for that frame, and false on the next
        // call without drawing anything.
        while (!tape.IsAtEnd)
        {
            var call = tape.Take<GlCall>();
            if (call == GlCall.EndOfFrame)
                return true;
            Make(call);
        }
        return false;
    }



    /// <summary>
    /// C# evaluates arguments from left to right, so several Take calls in one argument list read
    /// the tape in the order written. Reordering them, or changing a type to one of another size,
    /// would shift every later read.
    /// </summary>
    private void Make(GlCall call)
    {
        switch (call)
        {
            case GlCall.ActiveTexture: gl.ActiveTexture(Take<TextureUnit>()); break;
            // The program comes first and the shader second; both are looked up in the same table.
            case GlCall.AttachShader: gl.AttachShader(programs[Take<uint>()], programs[Take<uint>()]); break;
            case GlCall.BindBuffer: gl.BindBuffer(Take<BufferTargetARB>(), buffers[Take<uint>()]); break;
            case GlCall.BindFramebuffer: gl.BindFramebuffer(Take<FramebufferTarget>(), framebuffers[Take<uint>()]); break;
            case GlCall.BindRenderbuffer: gl.BindRenderbuffer(Take<RenderbufferTarget>(), renderbuffers[Take<uint>()]); break;
            case GlCall.BindTexture: gl.BindTexture(Take<TextureTarget>(), textures[Take<uint>()]); break;
            case GlCall.BindVertexArray: gl.BindVertexArray(arrays[Take<uint>()]); break;
            case GlCall.BlendFunc: gl.BlendFunc(Take<BlendingFactor>(), Take<BlendingFactor>()); break;
            case GlCall.BlitFramebuffer:
                gl.BlitFramebuffer(Take<int>(), Take<int>(), Take<int>(), Take<int>(), Take<int>(), Take<int>(), Take<int>(),
                    Take<int>(), Take<ClearBufferMask>(), Take<BlitFramebufferFilter>());
                break;
            case GlCall.BufferData: BufferData(); break;
            case GlCall.BufferSubData:
                var (subTarget, offset) = (Take<BufferTargetARB>(), Take<nint>());
                gl.BufferSubData(subTarget, offset, tape.TakeBytes());
                break;
            case GlCall.Clear: gl.Clear(Take<ClearBufferMask>()); break;
            case GlCall.ClearColor: gl.ClearColor(Take<float>(), Take<float>(), Take<float>(), Take<float>()); break;
            case GlCall.CompileShader: gl.CompileShader(programs[Take<uint>()]); break;
            case GlCall.CreateProgram: programs.Add(Take<uint>(), gl.CreateProgram()); break;
            case GlCall.CreateShader:
                // The tape holds the stage before the shader's name, but Add wants the name first,
                // so the stage has to be taken beforehand.
                var stage = Take<ShaderType>();
                programs.Add(Take<uint>(), gl.CreateShader(stage));
                break;
            case GlCall.DeleteBuffers: gl.DeleteBuffers(buffers.Forget(TakeNames())); break;
            case GlCall.DeleteShader: gl.DeleteShader(programs[Take<uint>()]); break;
            case GlCall.DeleteTextures: gl.DeleteTextures(textures.Forget(TakeNames())); break;
            case GlCall.DeleteVertexArrays: gl.DeleteVertexArrays(arrays.Forget(TakeNames())); break;
            case GlCall.DepthFunc: gl.DepthFunc(Take<DepthFunction>()); break;
            case GlCall.DepthMask: gl.DepthMask(Take<byte>() != 0); break;
            case GlCall.Disable: gl.Disable(Take<EnableCap>()); break;
            case GlCall.DrawArrays: gl.DrawArrays(Take<PrimitiveType>(), Take<int>(), (uint)Take<int>()); break;
            case GlCall.DrawBuffer: gl.DrawBuffer(Take<DrawBufferMode>()); break;
            case GlCall.DrawElementsInstanced:
                // The last pointer is replayed as the bare number recorded, so it has to be a byte
                // offset into the bound element buffer; an address in the game's memory would mean
                // nothing here.
                gl.DrawElementsInstanced(Take<PrimitiveType>(), (uint)Take<int>(), Take<DrawElementsType>(), (void*)Take<nint>(),
                    (uint)Take<int>());
                break;
            case GlCall.Enable: gl.Enable(Take<EnableCap>()); break;
            case GlCall.EnableVertexAttribArray: gl.EnableVertexAttribArray(Take<uint>()); break;
            case GlCall.Flush: gl.Flush(); break;
            case GlCall.FramebufferRenderbuffer:
                gl.FramebufferRenderbuffer(Take<FramebufferTarget>(), Take<FramebufferAttachment>(), Take<RenderbufferTarget>(),
                    renderbuffers[Take<uint>()]);
                break;
            case GlCall.FramebufferTexture2D:
                gl.FramebufferTexture2D(Take<FramebufferTarget>(), Take<FramebufferAttachment>(), Take<TextureTarget>(),
                    textures[Take<uint>()], Take<int>());
                break;
            case GlCall.FrontFace: gl.FrontFace(Take<FrontFaceDirection>()); break;
            case GlCall.GenBuffers: buffers.Add(TakeNames(), gl.GenBuffers); break;
            case GlCall.GenFramebuffers: framebuffers.Add(TakeNames(), gl.GenFramebuffers); break;
            case GlCall.GenRenderbuffers: renderbuffers.Add(TakeNames(), gl.GenRenderbuffers); break;
            case GlCall.GenTextures: textures.Add(TakeNames(), gl.GenTextures); break;
            case GlCall.GenVertexArrays: arrays.Add(TakeNames(), gl.GenVertexArrays); break;
            case GlCall.GenerateMipmap: gl.GenerateMipmap(Take<TextureTarget>()); break;
            case GlCall.GetUniformLocation: Locate(); break;
            case GlCall.LinkProgram: gl.LinkProgram(programs[Take<uint>()]); break;
            case GlCall.ReadBuffer: gl.ReadBuffer(Take<ReadBufferMode>()); break;
            case GlCall.RenderbufferStorageMultisample:
                gl.RenderbufferStorageMultisample(Take<RenderbufferTarget>(), (uint)Take<int>(), Take<InternalFormat>(),
                    (uint)Take<int>(), (uint)Take<int>());
                break;
            case GlCall.Scissor: gl.Scissor(Take<int>(), Take<int>(), (uint)Take<int>(), (uint)Take<int>()); break;
            case GlCall.ShaderSource: gl.ShaderSource(programs[Take<uint>()], tape.TakeText()); break;
            case GlCall.TexImage2D: TexImage2D(); break;
            case GlCall.TexParameteri: gl.TexParameter(Take<TextureTarget>(), Take<TextureParameterName>(), Take<int>()); break;
            // Uniform locations go through unchanged, with no table; Locate has already checked
            // that they match.
            case GlCall.Uniform1i: gl.Uniform1(Take<int>(), Take<int>()); break;
            case GlCall.Uniform1f: gl.Uniform1(Take<int>(), Take<float>()); break;
            case GlCall.Uniform4f: gl.Uniform4(Take<int>(), Take<float>(), Take<float>(), Take<float>(), Take<float>()); break;
            case GlCall.UniformMatrix4fv:
                var (location, transpose) = (Take<int>(), Take<byte>());
                var values = tape.TakeBytes();
                // A matrix is 16 floats of 4 bytes, so 64 bytes: 128 bytes on the tape make a
                // count of 2.
                fixed (byte* at = values)
                    gl.UniformMatrix4(location, (uint)(values.Length / 64), transpose != 0, (float*)at);
                break;
            case GlCall.UseProgram: gl.UseProgram(programs[Take<uint>()]); break;
            case GlCall.VertexAttribDivisor: gl.VertexAttribDivisor(Take<uint>(), Take<uint>()); break;
            case GlCall.VertexAttribPointer:
                gl.VertexAttribPointer(Take<uint>(), Take<int>(), Take<VertexAttribPointerType>(), Take<byte>() != 0,
                    (uint)Take<int>(), (void*)Take<nint>());
                break;
            case GlCall.Viewport: gl.Viewport(Take<int>(), Take<int>(), (uint)Take<int>(), (uint)Take<int>()); break;
            // Reached by a number that stands for no call, which usually means that an earlier
            // entry was read with the wrong size.
            default: throw new InvalidDataException($"The tape holds a call it can't make: {call}.");
        }
    }

    private T Take<T>() where T : unmanaged => tape.Take<T>();

    /// <summary>
    /// Reads a count and then that many names: 2, 7, 9 gives [7, 9]. A count of zero gives an empty
    /// array.
    /// </summary>
    private uint[] TakeNames()
    {
        var names = new uint[tape.Take<int>()];
        for (var i = 0; i < names.Length; i++)
            names[i] = tape.Take<uint>();
        return names;
    }

    /// <summary>
    /// The flag after the size tells whether contents follow. Without them the driver gets null,
    /// and sets aside the given size without filling it.
    /// </summary>
    private void BufferData()
    {
        var (target, size) = (Take<BufferTargetARB>(), Take<nint>());
        var bytes = Take<bool>() ? tape.TakeBytes() : default;
        var usage = Take<BufferUsageARB>();
        fixed (byte* at = bytes)
            gl.BufferData(target, (nuint)size, bytes.IsEmpty ? null : at, usage);
    }

    /// <summary>
    /// As with BufferData, a flag tells whether pixels follow; null makes storage of this size with
    /// undefined contents, as for a texture that is to be drawn into.
    /// </summary>
    private void TexImage2D()
    {
        var (target, level, format, width, height, border) =
            (Take<TextureTarget>(), Take<int>(), Take<InternalFormat>(), (uint)Take<int>(), (uint)Take<int>(), Take<int>());
        var (pixelFormat, type) = (Take<PixelFormat>(), Take<PixelType>());
        var pixels = Take<bool>() ? tape.TakeBytes() : default;
        fixed (byte* at = pixels)
            gl.TexImage2D(target, level, format, width, height, border, pixelFormat, type, pixels.IsEmpty ? null : at);
    }

    /// <summary>The driver gives a uniform the same place for the same program; the calls that set it rely on that.</summary>
    private void Locate()
    {
        // The recorded location comes last, being the call's result. A name that isn't an active
        // uniform gives -1 both times and passes, and OpenGL ignores values set at -1.
        var (program, name, recorded) = (programs[Take<uint>()], tape.TakeText(), Take<int>());
        if (gl.GetUniformLocation(program, name) != recorded)
            throw new InvalidDataException($"The uniform {name} lies elsewhere in the replay than it did in the game.");
    }

    /// <summary>The game's names for objects of one kind, and this replay's for the same objects.</summary>
    private sealed class Names
    {
        /// <summary>
        /// Indexed by the recorded name. Slots not yet filled hold 0, so binding 0, which unbinds,
        /// stays 0 without an entry of its own.
        /// </summary>
        private uint[] ours = new uint[256];

        public uint this[uint recorded] => ours[recorded];

        public void Add(uint recorded, uint made)
        {
            // Doubles, or goes straight to the size needed if that is more: from 256 slots, name
            // 300 gives 512, and name 1000 gives 1001.
            if (recorded >= ours.Length)
                Array.Resize(ref ours, (int)Math.Max(recorded + 1, ours.Length * 2));
            ours[recorded] = made;
        }

        /// <summary>
        /// Makes as many objects as were recorded and pairs them by position, so the first recorded
        /// name stands for the first one made.
        /// </summary>
        public void Add(uint[] recorded, Action<uint, Span<uint>> make)
        {
            var made = new uint[recorded.Length];
            make((uint)made.Length, made);
            for (var i = 0; i < recorded.Length; i++)
                Add(recorded[i], made[i]);
        }

        /// <summary>
        /// Translates the names for the delete call and leaves the table as it is. A driver may
        /// hand out a deleted name again, and the Add for that new object then overwrites the slot.
        /// </summary>
        public uint[] Forget(uint[] recorded) => [.. recorded.Select(name => ours[name])];
    }
}
