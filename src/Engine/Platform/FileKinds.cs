using System.Runtime.InteropServices;

namespace LittleCity.Engine.Platform;

/// <summary>What kind of thing stands at a path, and the folder sync after a rename, as the operating system tells.</summary>
/// <remarks>
/// On Linux the kind comes from <c>statx</c> (not following links), whose record has the same layout on every
/// architecture, so a pipe, socket or device in place of a data file is told apart from a regular file without
/// opening it (opening a pipe would wait for a writer). Elsewhere anything that is not a folder counts as a file.
/// </remarks>
public static partial class FileKinds
{
    private const int AtFdCwd = -100;
    private const int AtSymlinkNoFollow = 0x100;
    private const uint StatxType = 1;
    private const int ModeOffset = 28;
    private const int TypeMask = 0xF000;
    private const int RegularFile = 0x8000;
    private const int Directory = 0x4000;

    /// <summary>What stands at <paramref name="path"/>.</summary>
    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsLinux() && TryStatxType(path, out var type))
            return type switch
            {
                -1 => FileKind.Missing,
                RegularFile => FileKind.File,
                Directory => FileKind.Folder,
                _ => FileKind.Other,
            };
        if (System.IO.Directory.Exists(path)) return FileKind.Folder;
        return File.Exists(path) ? FileKind.File : FileKind.Missing;
    }

    /// <summary>Flushes the folder's own entry list, so that a rename inside it survives a power cut; best effort.</summary>
    public static void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return;
        try
        {
            var fd = Open(folder, 0);
            if (fd < 0) return;
            Fsync(fd);
            Close(fd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    private static bool TryStatxType(string path, out int type)
    {
        type = 0;
        var buffer = new byte[256];
        try
        {
            if (Statx(AtFdCwd, path, AtSymlinkNoFollow, StatxType, buffer) != 0)
            {
                var errno = Marshal.GetLastPInvokeError();
                if (errno is 2 or 20) // no such file, a parent is not a folder
                {
                    type = -1;
                    return true;
                }
                return false;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
        type = BitConverter.ToUInt16(buffer, ModeOffset) & TypeMask;
        return true;
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int dirFd, string path, int flags, uint mask, byte[] buffer);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int fd);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int fd);
}
