using System.Runtime.InteropServices;

namespace Vantorra.Desktop.Graphics;

/// <summary>
/// Hands the C library's free memory back to the system. Loading a scene makes the software renderer compile and bin a great deal,
/// and what it frees again stays scattered through the heap, where each later load would pile onto it.
/// </summary>
internal static partial class NativeHeap
{
    private static bool isMissing = !OperatingSystem.IsLinux();

    public static void Trim()
    {
        if (isMissing)
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library other than glibc keeps its own ways.
            isMissing = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
