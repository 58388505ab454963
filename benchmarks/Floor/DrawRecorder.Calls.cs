/*
 * Stands between the renderer and the OpenGL driver. The table gives, for each driver function
 * named in it, a tag and the address of the function here that is to be called in the driver's
 * place. Such a function gets the driver's own address from Write, puts the arguments on the
 * shared tape and passes them on unchanged. Where the driver hands something back, it is called
 * first, as its answer belongs on the tape too. Much of what a call does hangs on state that
 * earlier calls set, so the order of the entries counts as much as their contents.
 */
using System.Runtime.InteropServices;

namespace Toppleton.Benchmarks;

// One function for each of the driver's that the renderer calls, with the driver's own signature: each writes the call
// down and then makes it. Written out one by one, as a function that native code calls can't be generic.
internal static unsafe partial class DrawRecorder
{
    /// <summary>
    /// Keyed by the driver's exact function names. One more function takes a member of GlCall, a
    /// row here, an address method and the function itself. An address is a bare nint, so the
    /// compiler can't tell when a row pairs a tag with some other call's function: the tag here and
    /// the one that the function hands to Write have to be kept the same by hand.
    /// </summary>
    private static readonly Dictionary<string, (GlCall Call, nint Address)> Trampolines = new()
    {
        ["glActiveTexture"] = (GlCall.ActiveTexture, AddressActiveTexture()),
        ["glAttachShader"] = (GlCall.AttachShader, AddressAttachShader()),
        ["glBindBuffer"] = (GlCall.BindBuffer, AddressBindBuffer()),
        ["glBindFramebuffer"] = (GlCall.BindFramebuffer, AddressBindFramebuffer()),
        ["glBindRenderbuffer"] = (GlCall.BindRenderbuffer, AddressBindRenderbuffer()),
        ["glBindTexture"] = (GlCall.BindTexture, AddressBindTexture()),
        ["glBindVertexArray"] = (GlCall.BindVertexArray, AddressBindVertexArray()),
        ["glBlendFunc"] = (GlCall.BlendFunc, AddressBlendFunc()),
        ["glBlitFramebuffer"] = (GlCall.BlitFramebuffer, AddressBlitFramebuffer()),
        ["glBufferData"] = (GlCall.BufferData, AddressBufferData()),
        ["glBufferSubData"] = (GlCall.BufferSubData, AddressBufferSubData()),
        ["glClear"] = (GlCall.Clear, AddressClear()),
        ["glClearColor"] = (GlCall.ClearColor, AddressClearColor()),
        ["glCompileShader"] = (GlCall.CompileShader, AddressCompileShader()),
        ["glCreateProgram"] = (GlCall.CreateProgram, AddressCreateProgram()),
        ["glCreateShader"] = (GlCall.CreateShader, AddressCreateShader()),
        ["glDeleteBuffers"] = (GlCall.DeleteBuffers, AddressDeleteBuffers()),
        ["glDeleteShader"] = (GlCall.DeleteShader, AddressDeleteShader()),
        ["glDeleteTextures"] = (GlCall.DeleteTextures, AddressDeleteTextures()),
        ["glDeleteVertexArrays"] = (GlCall.DeleteVertexArrays, AddressDeleteVertexArrays()),
        ["glDepthFunc"] = (GlCall.DepthFunc, AddressDepthFunc()),
        ["glDepthMask"] = (GlCall.DepthMask, AddressDepthMask()),
        ["glDisable"] = (GlCall.Disable, AddressDisable()),
        ["glDrawArrays"] = (GlCall.DrawArrays, AddressDrawArrays()),
        ["glDrawBuffer"] = (GlCall.DrawBuffer, AddressDrawBuffer()),
        ["glDrawElementsInstanced"] = (GlCall.DrawElementsInstanced, AddressDrawElementsInstanced()),
        ["glEnable"] = (GlCall.Enable, AddressEnable()),
        ["glEnableVertexAttribArray"] = (GlCall.EnableVertexAttribArray, AddressEnableVertexAttribArray()),
        ["glFlush"] = (GlCall.Flush, AddressFlush()),
        ["glFramebufferRenderbuffer"] = (GlCall.FramebufferRenderbuffer, AddressFramebufferRenderbuffer()),
        ["glFramebufferTexture2D"] = (GlCall.FramebufferTexture2D, AddressFramebufferTexture2D()),
        ["glFrontFace"] = (GlCall.FrontFace, AddressFrontFace()),
        ["glGenBuffers"] = (GlCall.GenBuffers, AddressGenBuffers()),
        ["glGenFramebuffers"] = (GlCall.GenFramebuffers, AddressGenFramebuffers()),
        ["glGenRenderbuffers"] = (GlCall.GenRenderbuffers, AddressGenRenderbuffers()),
        ["glGenTextures"] = (GlCall.GenTextures, AddressGenTextures()),
        ["glGenVertexArrays"] = (GlCall.GenVertexArrays, AddressGenVertexArrays()),
        ["glGenerateMipmap"] = (GlCall.GenerateMipmap, AddressGenerateMipmap()),
        ["glGetUniformLocation"] = (GlCall.GetUniformLocation, AddressGetUniformLocation()),
        ["glLinkProgram"] = (GlCall.LinkProgram, AddressLinkProgram()),
        ["glReadBuffer"] = (GlCall.ReadBuffer, AddressReadBuffer()),
        ["glRenderbufferStorageMultisample"] = (GlCall.RenderbufferStorageMultisample, AddressRenderbufferStorageMultisample()),
        ["glScissor"] = (GlCall.Scissor, AddressScissor()),
        ["glShaderSource"] = (GlCall.ShaderSource, AddressShaderSource()),
        ["glTexImage2D"] = (GlCall.TexImage2D, AddressTexImage2D()),
        ["glTexParameteri"] = (GlCall.TexParameteri, AddressTexParameteri()),
        ["glUniform1f"] = (GlCall.Uniform1f, AddressUniform1f()),
        ["glUniform1i"] = (GlCall.Uniform1i, AddressUniform1i()),
        ["glUniform4f"] = (GlCall.Uniform4f, AddressUniform4f()),
        ["glUniformMatrix4fv"] = (GlCall.UniformMatrix4fv, AddressUniformMatrix4fv()),
        ["glUseProgram"] = (GlCall.UseProgram, AddressUseProgram()),
        ["glVertexAttribDivisor"] = (GlCall.VertexAttribDivisor, AddressVertexAttribDivisor()),
        ["glVertexAttribPointer"] = (GlCall.VertexAttribPointer, AddressVertexAttribPointer()),
        ["glViewport"] = (GlCall.Viewport, AddressViewport()),
    };

    /// <summary>
    /// The cast states the signature, with the return type last: here one uint in and nothing back.
    /// The compiler holds it against the function whose address is taken, so the two must change
    /// together. As a nint the address loses its type, and can share a table with addresses of
    /// other signatures.
    /// </summary>
    private static nint AddressActiveTexture() => (nint)(delegate* unmanaged<uint, void>)&ActiveTexture;

    /// <summary>
    /// The attribute lets native code enter the method through its address; C# code can't call it
    /// by name. It demands a static method with blittable parameters, and no exception may leave
    /// it: there is no managed caller to catch one, and the process would end.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void ActiveTexture(uint texture)
    {
        // What comes back is the address of the driver's own function, which the cast below makes
        // callable. Nothing checks that cast against the driver, so a wrong type there would pass
        // wrong arguments without a word from the compiler.
        var driver = Write(GlCall.ActiveTexture);
        // Arguments go on in the order of the parameters, and a reader has to take them off in the
        // same order and as the same types.
        Put(texture);
        ((delegate* unmanaged<uint, void>)driver)(texture);
    }

    private static nint AddressAttachShader() => (nint)(delegate* unmanaged<uint, uint, void>)&AttachShader;

    /// <summary>
    /// Both numbers are names that the driver gave out before, in CreateProgram and CreateShader.
    /// Those entries hold them as well, which lets a reader tie this call to the right objects.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void AttachShader(uint program, uint shader)
    {
        var driver = Write(GlCall.AttachShader);
        Put(program);
        Put(shader);
        ((delegate* unmanaged<uint, uint, void>)driver)(program, shader);
    }

    private static nint AddressBindBuffer() => (nint)(delegate* unmanaged<uint, uint, void>)&BindBuffer;

    /// <summary>
    /// BufferData and BufferSubData put down only a target, so it is this entry, coming before
    /// them, that tells whose contents they carry.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void BindBuffer(uint target, uint buffer)
    {
        var driver = Write(GlCall.BindBuffer);
        Put(target);
        Put(buffer);
        ((delegate* unmanaged<uint, uint, void>)driver)(target, buffer);
    }

    private static nint AddressBindFramebuffer() => (nint)(delegate* unmanaged<uint, uint, void>)&BindFramebuffer;

    /// <summary>
    /// Framebuffer 0 is the window's own. It comes from no GenFramebuffers entry, so a reader must
    /// let it through as it is.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void BindFramebuffer(uint target, uint framebuffer)
    {
        var driver = Write(GlCall.BindFramebuffer);
        Put(target);
        Put(framebuffer);
        ((delegate* unmanaged<uint, uint, void>)driver)(target, framebuffer);
    }

    private static nint AddressBindRenderbuffer() => (nint)(delegate* unmanaged<uint, uint, void>)&BindRenderbuffer;

    /// <summary>
    /// RenderbufferStorageMultisample names no renderbuffer; it works on the one bound here.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void BindRenderbuffer(uint target, uint renderbuffer)
    {
        var driver = Write(GlCall.BindRenderbuffer);
        Put(target);
        Put(renderbuffer);
        ((delegate* unmanaged<uint, uint, void>)driver)(target, renderbuffer);
    }

    private static nint AddressBindTexture() => (nint)(delegate* unmanaged<uint, uint, void>)&BindTexture;

    /// <summary>
    /// Binds on the unit that ActiveTexture chose last, so the two entries can't change places.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void BindTexture(uint target, uint texture)
    {
        var driver = Write(GlCall.BindTexture);
        Put(target);
        Put(texture);
        ((delegate* unmanaged<uint, uint, void>)driver)(target, texture);
    }

    private static nint AddressBindVertexArray() => (nint)(delegate* unmanaged<uint, void>)&BindVertexArray;

    /// <summary>
    /// The bound array is where EnableVertexAttribArray, VertexAttribPointer and
    /// VertexAttribDivisor leave their settings, so their entries have a meaning only after one of
    /// these.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void BindVertexArray(uint array)
    {
        var driver = Write(GlCall.BindVertexArray);
        Put(array);
        ((delegate* unmanaged<uint, void>)driver)(array);
    }

    private static nint AddressBlendFunc() => (nint)(delegate* unmanaged<uint, uint, void>)&BlendFunc;

    /// <summary>
    /// The factors are OpenGL's own constants, the same under each driver, so unlike object names
    /// they can be used straight from the tape.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void BlendFunc(uint source, uint destination)
    {
        var driver = Write(GlCall.BlendFunc);
        Put(source);
        Put(destination);
        ((delegate* unmanaged<uint, uint, void>)driver)(source, destination);
    }

    private static nint AddressBlitFramebuffer() => (nint)(delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)&BlitFramebuffer;

    /// <summary>
    /// The first four numbers are two corners of the rectangle read, the next four those of the one
    /// written. They are corners, not sizes: a copy of a whole 800 by 600 picture at its own size
    /// is 0, 0, 800, 600 twice over.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void BlitFramebuffer(int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1, uint mask, uint filter)
    {
        var driver = Write(GlCall.BlitFramebuffer);
        Put(x0);
        Put(y0);
        Put(x1);
        Put(y1);
        Put(toX0);
        Put(toY0);
        Put(toX1);
        Put(toY1);
        Put(mask);
        Put(filter);
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)driver)(x0, y0, x1, y1, toX0, toY0, toX1, toY1, mask, filter);
    }

    private static nint AddressBufferData() => (nint)(delegate* unmanaged<uint, nint, void*, uint, void>)&BufferData;

    [UnmanagedCallersOnly]
    private static void BufferData(uint target, nint size, void* data, uint usage)
    {
        var driver = Write(GlCall.BufferData);
        Put(target);
        Put(size);
        // A null pointer asks the driver for room without contents, so a flag tells a reader
        // whether bytes come next. For 256 bytes of room the entry holds the target, 256, false
        // and the usage; with data, the contents stand between true and the usage.
        Put(data != null);
        // The contents have to go on the tape during the call: the memory is the caller's, who may
        // use it for something else as soon as this returns.
        if (data != null)
            PutBytes(data, size);
        Put(usage);
        ((delegate* unmanaged<uint, nint, void*, uint, void>)driver)(target, size, data, usage);
    }

    private static nint AddressBufferSubData() => (nint)(delegate* unmanaged<uint, nint, nint, void*, void>)&BufferSubData;

    [UnmanagedCallersOnly]
    private static void BufferSubData(uint target, nint offset, nint size, void* data)
    {
        var driver = Write(GlCall.BufferSubData);
        Put(target);
        Put(offset);
        // No flag goes ahead of the bytes, so a reader expects them each time, unlike in
        // BufferData. The size reaches the tape only by way of PutBytes.
        PutBytes(data, size);
        ((delegate* unmanaged<uint, nint, nint, void*, void>)driver)(target, offset, size, data);
    }

    private static nint AddressClear() => (nint)(delegate* unmanaged<uint, void>)&Clear;

    /// <summary>
    /// The mask says which buffers to clear, but not to what, or how much of them: that comes from
    /// earlier entries, such as ClearColor, DepthMask and Scissor.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void Clear(uint mask)
    {
        var driver = Write(GlCall.Clear);
        Put(mask);
        ((delegate* unmanaged<uint, void>)driver)(mask);
    }

    private static nint AddressClearColor() => (nint)(delegate* unmanaged<float, float, float, float, void>)&ClearColor;

    [UnmanagedCallersOnly]
    private static void ClearColor(float red, float green, float blue, float alpha)
    {
        var driver = Write(GlCall.ClearColor);
        Put(red);
        Put(green);
        Put(blue);
        Put(alpha);
        ((delegate* unmanaged<float, float, float, float, void>)driver)(red, green, blue, alpha);
    }

    private static nint AddressCompileShader() => (nint)(delegate* unmanaged<uint, void>)&CompileShader;

    /// <summary>
    /// Compiles the text that ShaderSource gave this shader, so its entry has to come after that
    /// one.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void CompileShader(uint shader)
    {
        var driver = Write(GlCall.CompileShader);
        Put(shader);
        ((delegate* unmanaged<uint, void>)driver)(shader);
    }

    /// <summary>
    /// The only type in the list is the return type: no arguments, and a uint back.
    /// </summary>
    private static nint AddressCreateProgram() => (nint)(delegate* unmanaged<uint>)&CreateProgram;

    [UnmanagedCallersOnly]
    private static uint CreateProgram()
    {
        var driver = Write(GlCall.CreateProgram);
        // The driver goes first here, since there is no name to write down until it answers.
        var made = ((delegate* unmanaged<uint>)driver)();
        // AttachShader, LinkProgram, GetUniformLocation and UseProgram later mean the program by
        // this number. A driver may give out another number in another run, so a reader needs this
        // one to match those calls with its own program.
        Put(made);
        // The renderer has to get the driver's number itself, as it hands it back in later calls
        // that go straight through.
        return made;
    }

    /// <summary>
    /// Of the two types, the first is the argument and the second the result.
    /// </summary>
    private static nint AddressCreateShader() => (nint)(delegate* unmanaged<uint, uint>)&CreateShader;

    [UnmanagedCallersOnly]
    private static uint CreateShader(uint type)
    {
        var driver = Write(GlCall.CreateShader);
        var made = ((delegate* unmanaged<uint, uint>)driver)(type);
        // The argument goes on ahead of the result, though both wait until the driver has
        // answered.
        Put(type);
        Put(made);
        return made;
    }

    private static nint AddressDeleteBuffers() => (nint)(delegate* unmanaged<int, uint*, void>)&DeleteBuffers;

    /// <summary>
    /// The names are input here, filled in by the caller, so they can go on the tape before the
    /// driver runs. In GenBuffers it is the other way round.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DeleteBuffers(int count, uint* names)
    {
        var driver = Write(GlCall.DeleteBuffers);
        PutNames(count, names);
        ((delegate* unmanaged<int, uint*, void>)driver)(count, names);
    }

    private static nint AddressDeleteShader() => (nint)(delegate* unmanaged<uint, void>)&DeleteShader;

    [UnmanagedCallersOnly]
    private static void DeleteShader(uint shader)
    {
        var driver = Write(GlCall.DeleteShader);
        Put(shader);
        ((delegate* unmanaged<uint, void>)driver)(shader);
    }

    private static nint AddressDeleteTextures() => (nint)(delegate* unmanaged<int, uint*, void>)&DeleteTextures;

    /// <summary>
    /// Once deleted, a name may be given out again by GenTextures. A texture's number on the tape
    /// therefore means the one made by the latest GenTextures entry that holds it, not the first.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DeleteTextures(int count, uint* names)
    {
        var driver = Write(GlCall.DeleteTextures);
        PutNames(count, names);
        ((delegate* unmanaged<int, uint*, void>)driver)(count, names);
    }

    private static nint AddressDeleteVertexArrays() => (nint)(delegate* unmanaged<int, uint*, void>)&DeleteVertexArrays;

    /// <summary>
    /// Only the arrays go; the buffers that they point to have names of their own and are deleted
    /// through DeleteBuffers.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DeleteVertexArrays(int count, uint* names)
    {
        var driver = Write(GlCall.DeleteVertexArrays);
        PutNames(count, names);
        ((delegate* unmanaged<int, uint*, void>)driver)(count, names);
    }

    private static nint AddressDepthFunc() => (nint)(delegate* unmanaged<uint, void>)&DepthFunc;

    [UnmanagedCallersOnly]
    private static void DepthFunc(uint function)
    {
        var driver = Write(GlCall.DepthFunc);
        Put(function);
        ((delegate* unmanaged<uint, void>)driver)(function);
    }

    private static nint AddressDepthMask() => (nint)(delegate* unmanaged<byte, void>)&DepthMask;

    /// <summary>
    /// OpenGL's boolean is one byte. A C# bool isn't blittable, so it can't stand in the signature
    /// of a function with this attribute.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DepthMask(byte flag)
    {
        var driver = Write(GlCall.DepthMask);
        Put(flag);
        ((delegate* unmanaged<byte, void>)driver)(flag);
    }

    private static nint AddressDisable() => (nint)(delegate* unmanaged<uint, void>)&Disable;

    /// <summary>
    /// Disable and Enable each carry one constant and last until the other is called with the same
    /// one, so what is on at a draw follows from all the entries before it.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void Disable(uint capability)
    {
        var driver = Write(GlCall.Disable);
        Put(capability);
        ((delegate* unmanaged<uint, void>)driver)(capability);
    }

    private static nint AddressDrawArrays() => (nint)(delegate* unmanaged<uint, int, int, void>)&DrawArrays;

    /// <summary>
    /// No vertices go on the tape here, only which ones to take: first 0 and count 3 draw vertices
    /// 0, 1 and 2 of the bound vertex array.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DrawArrays(uint mode, int first, int count)
    {
        var driver = Write(GlCall.DrawArrays);
        Put(mode);
        Put(first);
        Put(count);
        ((delegate* unmanaged<uint, int, int, void>)driver)(mode, first, count);
    }

    private static nint AddressDrawBuffer() => (nint)(delegate* unmanaged<uint, void>)&DrawBuffer;

    /// <summary>
    /// Belongs to the framebuffer bound at the time, as ReadBuffer does, so it has to stay behind
    /// the BindFramebuffer it was made for.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DrawBuffer(uint buffer)
    {
        var driver = Write(GlCall.DrawBuffer);
        Put(buffer);
        ((delegate* unmanaged<uint, void>)driver)(buffer);
    }

    private static nint AddressDrawElementsInstanced() => (nint)(delegate* unmanaged<uint, int, uint, nint, int, void>)&DrawElementsInstanced;

    [UnmanagedCallersOnly]
    private static void DrawElementsInstanced(uint mode, int count, uint type, nint indices, int instances)
    {
        var driver = Write(GlCall.DrawElementsInstanced);
        Put(mode);
        Put(count);
        Put(type);
        // Put down as a number, with nothing read through it: with an index buffer bound, this is
        // an offset in bytes into that buffer. With two-byte indices, 12 starts at the seventh.
        Put(indices);
        // The count is for one instance: 36 indices and 100 instances run through 3,600 indices in
        // this one entry.
        Put(instances);
        ((delegate* unmanaged<uint, int, uint, nint, int, void>)driver)(mode, count, type, indices, instances);
    }

    private static nint AddressEnable() => (nint)(delegate* unmanaged<uint, void>)&Enable;

    [UnmanagedCallersOnly]
    private static void Enable(uint capability)
    {
        var driver = Write(GlCall.Enable);
        Put(capability);
        ((delegate* unmanaged<uint, void>)driver)(capability);
    }

    private static nint AddressEnableVertexAttribArray() => (nint)(delegate* unmanaged<uint, void>)&EnableVertexAttribArray;

    [UnmanagedCallersOnly]
    private static void EnableVertexAttribArray(uint index)
    {
        var driver = Write(GlCall.EnableVertexAttribArray);
        Put(index);
        ((delegate* unmanaged<uint, void>)driver)(index);
    }

    private static nint AddressFlush() => (nint)(delegate* unmanaged<void>)&Flush;

    /// <summary>
    /// Takes no arguments, so there is nothing to put after the tag.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void Flush()
    {
        var driver = Write(GlCall.Flush);
        ((delegate* unmanaged<void>)driver)();
    }

    private static nint AddressFramebufferRenderbuffer() => (nint)(delegate* unmanaged<uint, uint, uint, uint, void>)&FramebufferRenderbuffer;

    /// <summary>
    /// The renderbuffer is given by name, but the framebuffer that it is fixed to is the one now
    /// bound to the target. The same goes for the texture in FramebufferTexture2D.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void FramebufferRenderbuffer(uint target, uint attachment, uint renderbufferTarget, uint renderbuffer)
    {
        var driver = Write(GlCall.FramebufferRenderbuffer);
        Put(target);
        Put(attachment);
        Put(renderbufferTarget);
        Put(renderbuffer);
        ((delegate* unmanaged<uint, uint, uint, uint, void>)driver)(target, attachment, renderbufferTarget, renderbuffer);
    }

    private static nint AddressFramebufferTexture2D() => (nint)(delegate* unmanaged<uint, uint, uint, uint, int, void>)&FramebufferTexture2D;

    [UnmanagedCallersOnly]
    private static void FramebufferTexture2D(uint target, uint attachment, uint textureTarget, uint texture, int level)
    {
        var driver = Write(GlCall.FramebufferTexture2D);
        Put(target);
        Put(attachment);
        Put(textureTarget);
        Put(texture);
        Put(level);
        ((delegate* unmanaged<uint, uint, uint, uint, int, void>)driver)(target, attachment, textureTarget, texture, level);
    }

    private static nint AddressFrontFace() => (nint)(delegate* unmanaged<uint, void>)&FrontFace;

    [UnmanagedCallersOnly]
    private static void FrontFace(uint mode)
    {
        var driver = Write(GlCall.FrontFace);
        Put(mode);
        ((delegate* unmanaged<uint, void>)driver)(mode);
    }

    private static nint AddressGenBuffers() => (nint)(delegate* unmanaged<int, uint*, void>)&GenBuffers;

    /// <summary>
    /// The caller gives room for count numbers and the driver fills it. Until then it holds nothing
    /// of use, so PutNames has to come after the driver's call.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void GenBuffers(int count, uint* names)
    {
        var driver = Write(GlCall.GenBuffers);
        ((delegate* unmanaged<int, uint*, void>)driver)(count, names);
        PutNames(count, names);
    }

    private static nint AddressGenFramebuffers() => (nint)(delegate* unmanaged<int, uint*, void>)&GenFramebuffers;

    /// <summary>
    /// Each kind of object has its own set of names: framebuffer 1 and buffer 1 are different
    /// things. A reader that matches recorded names with its own has to keep the kinds apart.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void GenFramebuffers(int count, uint* names)
    {
        var driver = Write(GlCall.GenFramebuffers);
        ((delegate* unmanaged<int, uint*, void>)driver)(count, names);
        PutNames(count, names);
    }

    private static nint AddressGenRenderbuffers() => (nint)(delegate* unmanaged<int, uint*, void>)&GenRenderbuffers;

    [UnmanagedCallersOnly]
    private static void GenRenderbuffers(int count, uint* names)
    {
        var driver = Write(GlCall.GenRenderbuffers);
        ((delegate* unmanaged<int, uint*, void>)driver)(count, names);
        PutNames(count, names);
    }

    private static nint AddressGenTextures() => (nint)(delegate* unmanaged<int, uint*, void>)&GenTextures;

    [UnmanagedCallersOnly]
    private static void GenTextures(int count, uint* names)
    {
        var driver = Write(GlCall.GenTextures);
        ((delegate* unmanaged<int, uint*, void>)driver)(count, names);
        PutNames(count, names);
    }

    private static nint AddressGenVertexArrays() => (nint)(delegate* unmanaged<int, uint*, void>)&GenVertexArrays;

    [UnmanagedCallersOnly]
    private static void GenVertexArrays(int count, uint* names)
    {
        var driver = Write(GlCall.GenVertexArrays);
        ((delegate* unmanaged<int, uint*, void>)driver)(count, names);
        PutNames(count, names);
    }

    private static nint AddressGenerateMipmap() => (nint)(delegate* unmanaged<uint, void>)&GenerateMipmap;

    /// <summary>
    /// The driver works the smaller levels out from the texture bound to the target. They never
    /// pass through here, so only the target goes on the tape, and the entry must follow the
    /// TexImage2D that gave the picture.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void GenerateMipmap(uint target)
    {
        var driver = Write(GlCall.GenerateMipmap);
        Put(target);
        ((delegate* unmanaged<uint, void>)driver)(target);
    }

    private static nint AddressGetUniformLocation() => (nint)(delegate* unmanaged<uint, byte*, int>)&GetUniformLocation;

    [UnmanagedCallersOnly]
    private static int GetUniformLocation(uint program, byte* name)
    {
        var driver = Write(GlCall.GetUniformLocation);
        // The driver goes first, as the location is its answer. A name that the linked program
        // doesn't use gives -1, which is put down and handed back like any other.
        var location = ((delegate* unmanaged<uint, byte*, int>)driver)(program, name);
        Put(program);
        // The name goes on the tape beside the number because a location holds only for the
        // program as this driver linked it: with the name, a reader can ask its own driver. The
        // exclamation mark checks nothing when run; the tape has to be there already.
        tape!.Put(Text(name));
        Put(location);
        return location;
    }

    private static nint AddressLinkProgram() => (nint)(delegate* unmanaged<uint, void>)&LinkProgram;

    /// <summary>
    /// Uniforms have no locations until the program is linked, so this comes after its AttachShader
    /// entries and before its GetUniformLocation ones.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void LinkProgram(uint program)
    {
        var driver = Write(GlCall.LinkProgram);
        Put(program);
        ((delegate* unmanaged<uint, void>)driver)(program);
    }

    private static nint AddressReadBuffer() => (nint)(delegate* unmanaged<uint, void>)&ReadBuffer;

    [UnmanagedCallersOnly]
    private static void ReadBuffer(uint buffer)
    {
        var driver = Write(GlCall.ReadBuffer);
        Put(buffer);
        ((delegate* unmanaged<uint, void>)driver)(buffer);
    }

    private static nint AddressRenderbufferStorageMultisample() => (nint)(delegate* unmanaged<uint, int, uint, int, int, void>)&RenderbufferStorageMultisample;

    /// <summary>
    /// Gives size and format but no contents, so these five numbers are all there is to record.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void RenderbufferStorageMultisample(uint target, int samples, uint format, int width, int height)
    {
        var driver = Write(GlCall.RenderbufferStorageMultisample);
        Put(target);
        Put(samples);
        Put(format);
        Put(width);
        Put(height);
        ((delegate* unmanaged<uint, int, uint, int, int, void>)driver)(target, samples, format, width, height);
    }

    private static nint AddressScissor() => (nint)(delegate* unmanaged<int, int, int, int, void>)&Scissor;

    /// <summary>
    /// A corner and a size, where BlitFramebuffer takes two corners.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void Scissor(int x, int y, int width, int height)
    {
        var driver = Write(GlCall.Scissor);
        Put(x);
        Put(y);
        Put(width);
        Put(height);
        ((delegate* unmanaged<int, int, int, int, void>)driver)(x, y, width, height);
    }

    private static nint AddressShaderSource() => (nint)(delegate* unmanaged<uint, int, byte**, int*, void>)&ShaderSource;

    [UnmanagedCallersOnly]
    private static void ShaderSource(uint shader, int count, byte** sources, int* lengths)
    {
        var driver = Write(GlCall.ShaderSource);
        Put(shader);
        // The pieces are joined into one text, so "ab" and "cd" go on the tape as "abcd", and the
        // number of pieces is lost; the driver still gets them apart. Null lengths mean that each
        // piece ends at a zero byte, which -1 stands for, as a negative length does in OpenGL.
        // Concat runs through the pieces at once, while the caller's pointers still hold.
        tape!.Put(string.Concat(Enumerable.Range(0, count).Select(i => Text(sources[i], lengths == null ? -1 : lengths[i]))));
        ((delegate* unmanaged<uint, int, byte**, int*, void>)driver)(shader, count, sources, lengths);
    }

    private static nint AddressTexImage2D() => (nint)(delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)&TexImage2D;

    [UnmanagedCallersOnly]
    private static void TexImage2D(uint target, int level, int internalFormat, int width, int height, int border, uint format, uint type, void* pixels)
    {
        var driver = Write(GlCall.TexImage2D);
        Put(target);
        Put(level);
        Put(internalFormat);
        Put(width);
        Put(height);
        Put(border);
        Put(format);
        Put(type);
        // As in BufferData, null asks for room only, as for a texture that is to be drawn into,
        // and the flag tells a reader whether pixels follow.
        Put(pixels != null);
        // OpenGL isn't told the number of bytes, so it is worked out from the format and type:
        // 1024 by 1024 at 4 bytes a pixel makes 4,194,304. The cast to long comes before the first
        // multiplication, so the product isn't cut off at the range of an int.
        if (pixels != null)
            PutBytes(pixels, (long)width * height * BytesPerPixel(format, type));
        ((delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)driver)(target, level, internalFormat, width, height, border, format, type, pixels);
    }

    private static nint AddressTexParameteri() => (nint)(delegate* unmanaged<uint, uint, int, void>)&TexParameteri;

    /// <summary>
    /// Acts on the texture bound to the target. The value is an int even where it holds one of
    /// OpenGL's constants.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void TexParameteri(uint target, uint parameter, int value)
    {
        var driver = Write(GlCall.TexParameteri);
        Put(target);
        Put(parameter);
        Put(value);
        ((delegate* unmanaged<uint, uint, int, void>)driver)(target, parameter, value);
    }

    private static nint AddressUniform1f() => (nint)(delegate* unmanaged<int, float, void>)&Uniform1f;

    /// <summary>
    /// A location counts only within the program that UseProgram chose last: 2 may be one uniform
    /// in one program and another in the next. A reader therefore has to follow which program is in
    /// use.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void Uniform1f(int location, float value)
    {
        var driver = Write(GlCall.Uniform1f);
        Put(location);
        Put(value);
        ((delegate* unmanaged<int, float, void>)driver)(location, value);
    }

    private static nint AddressUniform1i() => (nint)(delegate* unmanaged<int, int, void>)&Uniform1i;

    /// <summary>
    /// For a sampler, the value is the plain number of a texture unit, such as 1, and not the
    /// constant that ActiveTexture takes for that unit.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void Uniform1i(int location, int value)
    {
        var driver = Write(GlCall.Uniform1i);
        Put(location);
        Put(value);
        ((delegate* unmanaged<int, int, void>)driver)(location, value);
    }

    private static nint AddressUniform4f() => (nint)(delegate* unmanaged<int, float, float, float, float, void>)&Uniform4f;

    [UnmanagedCallersOnly]
    private static void Uniform4f(int location, float x, float y, float z, float w)
    {
        var driver = Write(GlCall.Uniform4f);
        Put(location);
        Put(x);
        Put(y);
        Put(z);
        Put(w);
        ((delegate* unmanaged<int, float, float, float, float, void>)driver)(location, x, y, z, w);
    }

    private static nint AddressUniformMatrix4fv() => (nint)(delegate* unmanaged<int, int, byte, float*, void>)&UniformMatrix4fv;

    [UnmanagedCallersOnly]
    private static void UniformMatrix4fv(int location, int count, byte transpose, float* values)
    {
        var driver = Write(GlCall.UniformMatrix4fv);
        Put(location);
        Put(transpose);
        // The number of matrices isn't put down by itself; it shows only in the length, at 16
        // floats of 4 bytes each: 64 bytes for one matrix, 640 for ten. The L makes the whole
        // product a long.
        PutBytes(values, 16L * count * sizeof(float));
        ((delegate* unmanaged<int, int, byte, float*, void>)driver)(location, count, transpose, values);
    }

    private static nint AddressUseProgram() => (nint)(delegate* unmanaged<uint, void>)&UseProgram;

    [UnmanagedCallersOnly]
    private static void UseProgram(uint program)
    {
        var driver = Write(GlCall.UseProgram);
        Put(program);
        ((delegate* unmanaged<uint, void>)driver)(program);
    }

    private static nint AddressVertexAttribDivisor() => (nint)(delegate* unmanaged<uint, uint, void>)&VertexAttribDivisor;

    /// <summary>
    /// With a divisor of 0 the attribute moves on at each vertex, with 1 at each instance, which is
    /// how DrawElementsInstanced can give each copy its own values.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void VertexAttribDivisor(uint index, uint divisor)
    {
        var driver = Write(GlCall.VertexAttribDivisor);
        Put(index);
        Put(divisor);
        ((delegate* unmanaged<uint, uint, void>)driver)(index, divisor);
    }

    private static nint AddressVertexAttribPointer() => (nint)(delegate* unmanaged<uint, int, uint, byte, int, nint, void>)&VertexAttribPointer;

    /// <summary>
    /// Also ties the attribute to the buffer bound at this moment, which isn't among the arguments,
    /// so the BindBuffer entry before it is part of its meaning.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void VertexAttribPointer(uint index, int size, uint type, byte normalized, int stride, nint offset)
    {
        var driver = Write(GlCall.VertexAttribPointer);
        Put(index);
        Put(size);
        Put(type);
        Put(normalized);
        Put(stride);
        // An offset into that buffer, not memory to be copied. With a stride of 32 and an offset
        // of 12, the attribute of vertex 2 starts at byte 76.
        Put(offset);
        ((delegate* unmanaged<uint, int, uint, byte, int, nint, void>)driver)(index, size, type, normalized, stride, offset);
    }

    private static nint AddressViewport() => (nint)(delegate* unmanaged<int, int, int, int, void>)&Viewport;

    /// <summary>
    /// Stays as set when another framebuffer is bound, so drawing to one of another size needs an
    /// entry of its own.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void Viewport(int x, int y, int width, int height)
    {
        var driver = Write(GlCall.Viewport);
        Put(x);
        Put(y);
        Put(width);
        Put(height);
        ((delegate* unmanaged<int, int, int, int, void>)driver)(x, y, width, height);
    }
}
