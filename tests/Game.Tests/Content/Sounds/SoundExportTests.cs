using Game.Dev.Sounds;

namespace Game.Tests.Content.Sounds;

public class SoundExportTests
{
    /// <summary>Set RUVEVAVA_SOUND_DIR to a folder to get every clip as a WAV file and a table of levels there.</summary>
    [Fact]
    public void Writes_every_clip_for_listening_when_asked()
    {
        string? folder = Environment.GetEnvironmentVariable("RUVEVAVA_SOUND_DIR");
        if (string.IsNullOrEmpty(folder)) return;
        string table = SoundExport.Write(folder);
        Assert.True(File.Exists(Path.Combine(folder, "knifeShot.wav")), table);
    }
}
