using Engine;
using Game.Core.Data;

namespace Game.Tests.Data;

/// <summary>
/// Stored settings backed by a real file in a fresh temporary folder, with fresh game services unless the test's
/// own fixture has set them up already (<c>freshServices: false</c>).
/// </summary>
public sealed class TempSettings : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "ruvevava-data-" + Guid.NewGuid().ToString("N"));

    public string FilePath => Path.Combine(dir, "settings.json");

    public TempSettings(bool freshServices = true)
    {
        if (freshServices) GameServices.Reset();
        Directory.CreateDirectory(dir);
        GameData.OpenStore(FilePath);
    }

    /// <summary>Reads the file again, as the next start of the game does, and loads the record from it.</summary>
    public GameData Restart()
    {
        GameData.OpenStore(FilePath);
        GameData.Inst.Load(null);
        return GameData.Inst;
    }

    /// <summary>Writes values straight into the file over a whole record, as damage or an older build could leave them.</summary>
    public void WriteRaw(Action write)
    {
        GameData.OpenStore(FilePath);
        write();
        Assert.True(StoredSettings.Flush());
    }

    public void Dispose()
    {
        StoredSettings.UseMemory();
        GameServices.Reset();
        Directory.Delete(dir, recursive: true);
    }
}
