using System.Runtime.InteropServices;

namespace Veltria.Platform;

/// <summary>The C library's heap, which holds the rasters and, on software OpenGL, the textures.</summary>
static partial class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3;

    /// <summary>Left alone, glibc keeps what each thread has freed, and a tour of the scenes leaves hundreds of megabytes behind.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetOption(MapThreshold, 512 << 10);
            SetOption(TrimThreshold, 2 << 20);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, with habits of its own.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
