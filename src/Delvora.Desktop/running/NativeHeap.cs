using System.Runtime.InteropServices;

namespace Delvora.Desktop.Running;

/// <summary>
/// The C library's heap, which the GL driver, the window and the picture library allocate from. What they free there stays
/// the game's until the heap is trimmed, so the memory that a loading screen's work used and let go of would otherwise be held
/// through all the play that follows.
/// </summary>
internal static partial class NativeHeap
{
    private static bool _isUnsupported = !OperatingSystem.IsLinux();

    /// <summary>Gives the system back the free pages of the heap, where the C library can. It takes a millisecond or two.</summary>
    public static void Trim()
    {
        if (_isUnsupported)
            return;

        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception fault) when (fault is EntryPointNotFoundException or DllNotFoundException)
        {
            // Only some C libraries have it.
            _isUnsupported = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint keep);
}
