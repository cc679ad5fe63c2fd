using System.Runtime.InteropServices;

namespace Valdrun.Desktop;

/// <summary>The C library's heap, where rasters, and on software rendering textures too, come and go.</summary>
internal static partial class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlock = 256 << 10;

    /// <summary>Left alone, Linux's allocator keeps the largest blocks it has seen, once for each thread.</summary>
    public static void GiveBackLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
            _ = mallopt(MapThresholdOption, LargeBlock);
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int option, int value);
}
