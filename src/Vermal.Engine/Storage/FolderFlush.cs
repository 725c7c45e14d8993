using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Vermal.Engine.Storage;

/// <summary>
/// Makes a rename in a folder durable. On Linux a renamed file reaches the disk only once its folder is flushed too;
/// elsewhere the rename is already durable and this does nothing.
/// </summary>
internal static class FolderFlush
{
    // O_RDONLY, which opens a folder as well as a file on every Linux architecture.
    private const int ReadOnly = 0;

    public static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux()) return;
        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw new IOException(
                $"The folder '{folder}' could not be opened to flush it (errno {Marshal.GetLastPInvokeError()}).");
        try
        {
            if (Fsync(handle) != 0)
                throw new IOException(
                    $"The folder '{folder}' could not be flushed (errno {Marshal.GetLastPInvokeError()}).");
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    [SuppressMessage("Globalization", "CA2101",
        Justification = "The path is marshalled as UTF-8 (LPUTF8Str), as libc expects.")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Fsync(int handle);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int handle);
}
