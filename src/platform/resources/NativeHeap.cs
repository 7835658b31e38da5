using System.Runtime.InteropServices;

namespace Veltria.Platform;

/// <summary>
/// The C library's heap, which holds the rasters and, on software OpenGL, the textures. Left alone, glibc keeps what each thread
/// has freed, and a tour of the scenes leaves hundreds of megabytes behind. Other C libraries are left to their own habits.
/// </summary>
static partial class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3;

    static readonly bool IsGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out _);

    /// <summary>From now on, a large block goes back to the system as soon as it is freed.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!IsGlibc) return;
        SetOption(MapThreshold, 512 << 10);
        // The driver frees and takes several megabytes of small blocks in every frame, which must not go back each time.
        SetOption(TrimThreshold, 32 << 20);
    }

    /// <summary>Gives back the free space between the small blocks.</summary>
    public static void Trim()
    {
        if (IsGlibc) TrimHeap(0);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint keep);
}
