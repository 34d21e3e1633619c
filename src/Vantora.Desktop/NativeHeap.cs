using System.Runtime.InteropServices;

namespace Vantora.Desktop;

/// <summary>The C library's heap, which holds the textures where there is no graphics card.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;

    /// <summary>Has large blocks go back to the system once freed, where Linux would keep them as holes.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux()) mallopt(MmapThreshold, 256 << 10);
    }

    /// <summary>Hands back to the system the pages that freed blocks have left wholly unused.</summary>
    public static void GiveBack()
    {
        if (OperatingSystem.IsLinux()) malloc_trim(0);
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int setting, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
