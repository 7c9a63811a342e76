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
        if (!File.Exists(file))
        {
            Log.Info("No device id yet; a new one is made.");
            return null;
        }
        string text;
        try { text = File.ReadAllText(file, Encoding.UTF8); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Device id unreadable, a new one is made: " + e.Message);
            return null;
        }
        if (Guid.TryParseExact(text.Trim(), "D", out var id) && id != Guid.Empty) return id.ToString("D");
        Log.Warning("Device id file damaged; a new one is made.");
        return null;
    }

    static void Write(string file, string id)
    {
        string temp = file + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(Encoding.UTF8.GetBytes(id));
                fs.Flush(flushToDisk: true);
            }
            File.Move(temp, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Device id not kept: " + e.Message);
            try { File.Delete(temp); }
            catch (Exception d) when (d is IOException or UnauthorizedAccessException) { /* overwritten by the next try */ }
        }
    }
}
