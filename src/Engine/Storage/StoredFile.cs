using System.Runtime.InteropServices;

namespace Engine;

public enum StoredFileState { Absent, Read, Unreadable }

/// <summary>
/// The program's own files in the data folder: read with damage told apart from absence, and written whole so a
/// crash or a power loss leaves the old file or the new one, never a mix.
/// </summary>
public static partial class StoredFile
{
    /// <summary>
    /// Reads a whole file. <see cref="StoredFileState.Absent"/> when nothing is there; <see cref="StoredFileState.Unreadable"/>
    /// with the reason in <paramref name="problem"/> when a folder stands in its place, it cannot be read, or it is
    /// larger than <paramref name="maxBytes"/>.
    /// </summary>
    public static StoredFileState Read(string path, out byte[] bytes, out string problem, long maxBytes = int.MaxValue)
    {
        bytes = [];
        problem = "";
        if (Directory.Exists(path))
        {
            problem = "a folder stands in its place";
            return StoredFileState.Unreadable;
        }
        if (!File.Exists(path)) return StoredFileState.Absent;
        try
        {
            using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            if (fs.Length > maxBytes)
            {
                problem = $"it is larger than {maxBytes} bytes";
                return StoredFileState.Unreadable;
            }
            bytes = new byte[fs.Length];
            fs.ReadExactly(bytes);
            return StoredFileState.Read;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            bytes = [];
            problem = e.Message;
            return StoredFileState.Unreadable;
        }
    }

    /// <summary>
    /// Writes <paramref name="data"/> to a temporary file beside <paramref name="path"/>, flushes it to the disk,
    /// renames it over <paramref name="path"/> and syncs the folder. A failure throws (IOException or
    /// UnauthorizedAccessException) and leaves the old file as it was.
    /// </summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> data)
    {
        string temp = path + ".tmp";
        try
        {
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(data);
                fs.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        SyncFolderOf(path);
    }

    /// <summary>
    /// Makes a rename in the folder of <paramref name="path"/> durable: on Linux a rename reaches the disk only when
    /// the folder itself is synced. A failure is logged; the file is written all the same.
    /// </summary>
    public static void SyncFolderOf(string path)
    {
        if (!OperatingSystem.IsLinux()) return;
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        int fd = Native.Open(folder, 0);
        if (fd < 0 || Native.FSync(fd) != 0)
            Log.Warning($"Folder {folder} not synced after a save (error {Marshal.GetLastPInvokeError()}); a power loss now may undo the save.");
        if (fd >= 0) Native.Close(fd);
    }

    /// <summary>Removes a file if it is there; a failure is left for the next write to overwrite.</summary>
    public static void TryDelete(string path)
    {
        try { if (File.Exists(path)) File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    static partial class Native
    {
        [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
        internal static partial int Open(string path, int flags);

        [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
        internal static partial int FSync(int fd);

        [LibraryImport("libc", EntryPoint = "close")]
        internal static partial int Close(int fd);
    }
}
