using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vantora.Engine;

/// <summary>What .NET does not offer of the C library: an open that never waits, and a folder's flush.</summary>
internal static partial class Posix
{
    private const string Library = "libc";

    private static readonly string FileName = OperatingSystem.IsMacOS() ? "/usr/lib/libSystem.B.dylib" : "libc.so.6";

    // Without it, a pipe's open waits for a writer, and a device's never ends.
    private static readonly int NoWait = OperatingSystem.IsMacOS() ? 0x4 : 0x800;
    private static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    static Posix() => NativeLibrary.SetDllImportResolver(
        typeof(Posix).Assembly, (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    /// <summary>Opens a path to read at once, whatever stands there; on failure says why.</summary>
    public static SafeFileHandle OpenToRead(string path)
    {
        var handle = open(path, NoWait | CloseOnExec);
        return handle >= 0 ? new SafeFileHandle(handle, ownsHandle: true) : throw new IOException(Marshal.GetLastPInvokeErrorMessage());
    }

    /// <summary>Writes a folder's list of names to the disk, so that a file just renamed into it outlasts a power cut.</summary>
    public static void Flush(string folder)
    {
        using var handle = OpenToRead(folder);
        if (fsync((int)handle.DangerousGetHandle()) != 0) throw new IOException(Marshal.GetLastPInvokeErrorMessage());
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags);

    [LibraryImport(Library, SetLastError = true)]
    private static partial int fsync(int handle);
}
