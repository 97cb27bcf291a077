using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zintra.Engine;

/// <summary>
/// Reads a file of the data folder whole, if it is a plain file of a size that the game can hold. A named pipe in its
/// place would hold the start until something writes to it, and a link to a device such as /dev/zero would fill the
/// memory, so anything but a plain file is refused, whatever a link in its place leads to.
/// </summary>
public static partial class PlainFile
{
    // The kinds of file as the runtime's own library gives them, the same on every system it runs on. The runtime
    // ships that library with the game and reads the kind with it itself, but tells it to nobody.
    private const int KindMask = 0xF000;
    private const int Regular = 0x8000;
    private const int Folder = 0x4000;
    private const int Pipe = 0x1000;
    private const int Socket = 0xC000;

    /// <exception cref="RefusedFileException">
    /// It is not a plain file, or is larger than <paramref name="largest"/> bytes.
    /// </exception>
    /// <exception cref="IOException">It cannot be read, or what it is cannot be told.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[] Read(string path, long largest)
    {
        using var handle = Open(path);
        var length = RandomAccess.GetLength(handle);
        if (length > largest)
            throw new RefusedFileException($"It is larger than {Size(largest)}.");
        // A plain file ends, so what was added since its length was taken is left for the next start.
        var bytes = new byte[length];
        var read = 0;
        while (read < bytes.Length && RandomAccess.Read(handle, bytes.AsSpan(read), read) is > 0 and var more)
            read += more;
        return read == bytes.Length ? bytes : bytes[..read];
    }

    /// <summary>
    /// What stands at a path, such as "a named pipe", when it is neither a plain file nor a link to one; null when it
    /// is, or when nothing is there.
    /// </summary>
    /// <exception cref="IOException">What it is cannot be told.</exception>
    public static string? NotPlain(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.Exists(path) ? "a folder" : null;
        var (found, mode, error) = Told(() =>
        {
            var there = Stat(path, out var status) == 0;
            return (there, status.Mode, there ? 0 : Marshal.GetLastPInvokeError());
        });
        return found ? Kind(mode)
            : error == NoSuchFile ? null
            : throw Failure(error);
    }

    private static SafeFileHandle Open(string path)
    {
        // A folder's files there are neither pipes nor devices.
        if (OperatingSystem.IsWindows())
            return File.OpenHandle(path);
        return Told(() => OpenPlain(path));
    }

    // Where the system's library lacks a call, or differs from the one bound here, the file is taken as unreadable, as
    // one that the disk fails to give is.
    private static T Told<T>(Func<T> call)
    {
        try
        {
            return call();
        }
        catch (Exception exception) when (exception is not (IOException or UnauthorizedAccessException))
        {
            throw new IOException($"What it is cannot be told here: {exception.Message}", exception);
        }
    }

    private static SafeFileHandle OpenPlain(string path)
    {
        // Looked at before it is opened, since opening some devices does something of its own.
        if (Stat(path, out var status) != 0)
            throw Failure(Marshal.GetLastPInvokeError());
        Refuse(status.Mode);
        // What is there may be swapped meanwhile: opened without waiting for a writer, and looked at once more.
        var descriptor = OpenFile(
            path,
            OperatingSystem.IsMacOS() ? MacNoWaiting | MacClosedOnExec : LinuxNoWaiting | LinuxClosedOnExec
        );
        if (descriptor < 0)
            throw Failure(Marshal.GetLastPInvokeError());
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            if (FStat(handle, out status) != 0)
                throw Failure(Marshal.GetLastPInvokeError());
            Refuse(status.Mode);
            return handle;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private static void Refuse(int mode)
    {
        if (Kind(mode) is { } kind)
            throw new RefusedFileException($"It is {kind}, not a plain file.");
    }

    private static string? Kind(int mode) =>
        (mode & KindMask) switch
        {
            Regular => null,
            Folder => "a folder",
            Pipe => "a named pipe",
            Socket => "a socket",
            _ => "a device",
        };

    private static Exception Failure(int error) =>
        error is AccessDenied or NotPermitted
            ? new UnauthorizedAccessException(Marshal.GetPInvokeErrorMessage(error) + ".")
            : new IOException(Marshal.GetPInvokeErrorMessage(error) + ".");

    private static string Size(long bytes) => bytes % (1 << 20) == 0 ? $"{bytes >> 20} MB" : $"{bytes >> 10} KB";

    private const int NotPermitted = 1;
    private const int NoSuchFile = 2;
    private const int AccessDenied = 13;
    private const int LinuxNoWaiting = 0x800;
    private const int LinuxClosedOnExec = 0x80000;
    private const int MacNoWaiting = 0x4;
    private const int MacClosedOnExec = 0x1000000;

    /// <summary>What the runtime's library tells of a file; only the kind is read, and room is left for more.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Status
    {
        [FieldOffset(4)]
        public int Mode;
    }

    // Follows links, as opening does.
    [LibraryImport(
        "libSystem.Native",
        EntryPoint = "SystemNative_Stat",
        StringMarshalling = StringMarshalling.Utf8,
        SetLastError = true
    )]
    private static partial int Stat(string path, out Status status);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_FStat", SetLastError = true)]
    private static partial int FStat(SafeFileHandle handle, out Status status);

    // The runtime opens files only in ways that wait for a pipe's writer. It takes this name for the system's C
    // library, whichever that is.
    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int OpenFile(string path, int flags);
}

/// <summary>What is there is not a file that the game could have written: not a plain file, or far too large.</summary>
public sealed class RefusedFileException(string message) : IOException(message);
