using System.Text;

namespace Engine;

/// <summary>
/// The installation's identity: a random UUID made on first run and kept in the data folder. It names this
/// installation only; nothing of the machine or its hardware goes into it.
/// </summary>
public static class DeviceId
{
    public const string FileName = "device-id";

    /// <summary>
    /// The identifier kept in <paramref name="folder"/>; a missing or damaged file is replaced by a new identifier
    /// (logged). When the new one cannot be written, it still serves this run and the failure is logged.
    /// </summary>
    public static string Load(string folder)
    {
        string file = Path.Combine(folder, FileName);
        string? kept = Read(file);
        if (kept != null) return kept;

        string made = Guid.NewGuid().ToString("D");
        Write(file, made);
        return made;
    }

    static string? Read(string file)
    {
        switch (StoredFile.Read(file, out byte[] bytes, out string problem, maxBytes: 1024))
        {
            case StoredFileState.Absent:
                Log.Info("No device id yet; a new one is made.");
                return null;
            case StoredFileState.Unreadable:
                Log.Warning("Device id unreadable, a new one is made: " + problem);
                return null;
        }
        string text = Encoding.UTF8.GetString(bytes);
        if (Guid.TryParseExact(text.Trim(), "D", out var id) && id != Guid.Empty) return id.ToString("D");
        Log.Warning("Device id file damaged; a new one is made.");
        return null;
    }

    static void Write(string file, string id)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            StoredFile.WriteAtomically(file, Encoding.UTF8.GetBytes(id));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Device id not kept: " + e.Message);
        }
    }
}
