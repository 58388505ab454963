using System.Runtime.InteropServices;
using System.Text;

namespace Toppleton.Benchmarks;

/// <summary>
/// Values written one after another, and read back in the same order. It grows outside the managed heap, so that writing
/// it down inside a measured frame makes no garbage for the collector to stop that frame for.
/// </summary>
internal sealed unsafe class Tape : IDisposable
{
    private byte* start;
    private long length, capacity, read;

    public Tape()
    {
        capacity = 1 << 20;
        start = (byte*)NativeMemory.Alloc((nuint)capacity);
    }

    public bool IsAtEnd => read == length;

    /// <summary>Reads from the start again.</summary>
    public void Rewind() => read = 0;

    public static Tape Load(string path)
    {
        var tape = new Tape();
        var bytes = File.ReadAllBytes(path);
        tape.Write(bytes);
        return tape;
    }

    public void Save(string path)
    {
        using var file = File.Create(path);
        for (long at = 0; at < length; at += int.MaxValue)
            file.Write(new ReadOnlySpan<byte>(start + at, (int)Math.Min(int.MaxValue, length - at)));
    }

    public void Put<T>(T value) where T : unmanaged
    {
        Reserve(sizeof(T));
        *(T*)(start + length) = value;
        length += sizeof(T);
    }

    /// <summary>The length first, then the bytes.</summary>
    public void Put(void* bytes, int count)
    {
        Put(count);
        Write(new ReadOnlySpan<byte>(bytes, count));
    }

    public void Put(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        fixed (byte* at = bytes)
            Put(at, bytes.Length);
    }

    public T Take<T>() where T : unmanaged
    {
        var value = *(T*)(start + read);
        read += sizeof(T);
        return value;
    }

    /// <summary>What <see cref="Put(void*, int)"/> wrote, in place: valid until the tape is written to again.</summary>
    public ReadOnlySpan<byte> TakeBytes()
    {
        var count = Take<int>();
        var bytes = new ReadOnlySpan<byte>(start + read, count);
        read += count;
        return bytes;
    }

    public string TakeText() => Encoding.UTF8.GetString(TakeBytes());

    public void Dispose()
    {
        NativeMemory.Free(start);
        start = null;
    }

    private void Write(ReadOnlySpan<byte> bytes)
    {
        Reserve(bytes.Length);
        bytes.CopyTo(new Span<byte>(start + length, bytes.Length));
        length += bytes.Length;
    }

    private void Reserve(long count)
    {
        if (length + count <= capacity)
            return;
        while (length + count > capacity)
            capacity *= 2;
        start = (byte*)NativeMemory.Realloc(start, (nuint)capacity);
    }
}
