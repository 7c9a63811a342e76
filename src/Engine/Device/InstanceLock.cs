namespace Engine;

/// <summary>
/// Keeps a second copy of the program off a data folder already in use, so two instances never overwrite each
/// other's saves: a lock file in the folder held open, unshared, for the life of the process. The operating
/// system lets go of it when the process ends, however it ends, so a crashed instance leaves nothing stuck.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "ruvevava.lock";

    readonly FileStream file;

    InstanceLock(FileStream file) { this.file = file; }

    /// <summary>The lock on <paramref name="folder"/>, or none with the reason in <paramref name="problem"/>.</summary>
    public static InstanceLock? TryTake(string folder, out string problem)
    {
        problem = "";
        try { return new InstanceLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None)); }
        catch (IOException e) when (HeldByAnother(e))
        {
            problem = $"Another instance of the game is using the data folder {folder}; close it first, or choose another folder with --data-dir.";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"The data folder {folder} cannot be locked for this instance: {e.Message}";
        }
        return null;
    }

    // The error a lock held by another process gives: EWOULDBLOCK on Linux and macOS, a sharing violation on Windows.
    static bool HeldByAnother(IOException e) =>
        e.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11);

    public void Dispose() => file.Dispose();
}
