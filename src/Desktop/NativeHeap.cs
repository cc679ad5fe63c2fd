using System.Runtime.InteropServices;

namespace Valdrun.Desktop;

/// <summary>The C library's heap, where rasters, and on software rendering textures too, come and go.</summary>
internal static partial class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int LargeBlock = 256 << 10;
    private const int Slack = 32 << 20;

    /// <summary>Left alone, Linux's allocator keeps the largest blocks it has seen, once for each thread.</summary>
    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        _ = mallopt(MapThresholdOption, LargeBlock);
        // PERF: a software renderer takes and frees megabytes in each frame. Handing those back too tripled its time.
        _ = mallopt(TrimThresholdOption, Slack);
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int option, int value);
}
