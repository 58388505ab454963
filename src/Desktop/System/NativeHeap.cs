using System.Runtime.InteropServices;

namespace Toppleton.Desktop;

/// <summary>
/// Keeps the C library's allocator from holding on to memory that the picture and sound libraries have let go. Each of
/// their many threads would otherwise get an arena of its own, and freed blocks would stay in them. Does nothing where
/// the C library offers no such controls.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>The setting for the number of arenas; two serve the main loop and every helper thread well enough.</summary>
    private const int ArenaLimit = -8, Arenas = 2;

    /// <summary>Before the window opens, so that the threads it starts share the arenas that there are.</summary>
    public static void ShareArenas() => Try(() => mallopt(ArenaLimit, Arenas));

    /// <summary>Hands the free pages back to the system; a scene switch, which leaves plenty, is the moment.</summary>
    public static void GiveBackFreePages() => Try(() => malloc_trim(0));

    private static void Try(Func<int> call)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            call();
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library: it keeps its own counsel.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int setting, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint keep);
}
