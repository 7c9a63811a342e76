using Engine;

namespace Engine.Tests.Core;

public sealed class StoredSettingsTests : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "ruvevava-settings-" + Guid.NewGuid().ToString("N"));
    string File => Path.Combine(dir, "settings.json");

    public StoredSettingsTests() => Directory.CreateDirectory(dir);

    public void Dispose()
    {
        StoredSettings.UseMemory();
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void Values_reach_the_disk_only_on_save_and_read_back_with_their_types()
    {
        StoredSettings.Open(File);
        StoredSettings.SetInt("Gold", 1200);
        StoredSettings.SetFloat("BgmVolume", 0.35f);
        StoredSettings.SetString("Name", "김병장 \"Kim\"");
        Assert.False(System.IO.File.Exists(File));
        Assert.True(StoredSettings.Flush());

        StoredSettings.Open(File);
        Assert.Equal(1200, StoredSettings.GetInt("Gold"));
        Assert.Equal(0.35f, StoredSettings.GetFloat("BgmVolume"));
        Assert.Equal("김병장 \"Kim\"", StoredSettings.GetString("Name"));
        Assert.Equal(7, StoredSettings.GetInt("BgmVolume", 7));
        Assert.False(StoredSettings.HasKey("Gem"));

        StoredSettings.DeleteKey("Gold");
        StoredSettings.Open(File);
        Assert.True(StoredSettings.HasKey("Gold"));
    }

    [Fact]
    public void A_text_given_in_pieces_is_written_and_read_back_as_the_whole_text()
    {
        const string text = "{\"Items\":[{\"name\":\"김병장 \\\"Kim\\\"\"},{\"name\":\"é\\n\"}]}";
        StoredSettings.Open(File);
        StoredSettings.SetString("List", text);
        Assert.True(StoredSettings.Flush());
        byte[] whole = System.IO.File.ReadAllBytes(File);

        var bytes = System.Text.Encoding.UTF8.GetBytes(text);
        var pieces = new[] { bytes[..5], bytes[5..20], Array.Empty<byte>(), bytes[20..] };
        StoredSettings.SetStringPieces("List", pieces);
        Assert.Equal(text, StoredSettings.GetString("List"));
        Assert.True(StoredSettings.Flush());
        Assert.Equal(whole, System.IO.File.ReadAllBytes(File));

        StoredSettings.Open(File);
        Assert.Equal(text, StoredSettings.GetString("List"));
    }

    [Theory]
    [InlineData("{\"ints\":{\"Gold\":")]           // truncated
    [InlineData("not json at all")]
    [InlineData("[1,2,3]")]
    public void A_damaged_file_falls_back_to_the_last_good_copy(string damage)
    {
        StoredSettings.Open(File);
        StoredSettings.SetInt("Gold", 1);
        StoredSettings.Flush();
        StoredSettings.SetInt("Gold", 2);
        StoredSettings.Flush();
        System.IO.File.WriteAllText(File, damage);

        using var log = Log.Capture();
        StoredSettings.Open(File);
        Assert.Equal(1, StoredSettings.GetInt("Gold"));
        Assert.True(log.Count(LogLevel.Warning) >= 1);

        // The next save must not make the damaged file the last good copy.
        StoredSettings.SetInt("Gold", 3);
        StoredSettings.Flush();
        System.IO.File.WriteAllText(File, damage);
        StoredSettings.Open(File);
        Assert.Equal(1, StoredSettings.GetInt("Gold"));
    }

    [Fact]
    public void Nothing_readable_gives_empty_settings_and_wrong_types_are_skipped_one_by_one()
    {
        System.IO.File.WriteAllText(File, "garbage");
        System.IO.File.WriteAllText(File + ".bak", "garbage");
        StoredSettings.Open(File);
        Assert.Equal(5, StoredSettings.GetInt("Gold", 5));

        System.IO.File.WriteAllText(File, "{\"ints\":{\"Gold\":\"lots\",\"Gem\":3,\"Big\":1e40},\"floats\":{\"V\":true},\"strings\":{\"S\":1,\"T\":\"ok\"}}");
        using var log = Log.Capture();
        StoredSettings.Open(File);
        Assert.Equal(3, StoredSettings.GetInt("Gem"));
        Assert.False(StoredSettings.HasKey("Gold"));
        Assert.False(StoredSettings.HasKey("Big"));
        Assert.False(StoredSettings.HasKey("V"));
        Assert.Equal("ok", StoredSettings.GetString("T"));
        Assert.Equal(4, log.Count(LogLevel.Warning));
    }

    [Fact]
    public void Saves_in_quick_succession_leave_the_last_one_on_disk()
    {
        StoredSettings.Open(File);
        for (int i = 1; i <= 50; i++)
        {
            StoredSettings.SetInt("Gold", i);
            StoredSettings.SetString("Log", new string('x', i * 1000));
            StoredSettings.Save();
        }
        Assert.True(StoredSettings.Flush());
        StoredSettings.Open(File);
        Assert.Equal(50, StoredSettings.GetInt("Gold"));
        Assert.Equal(50_000, StoredSettings.GetString("Log").Length);
    }

    [Fact]
    public void An_interrupted_write_leaves_the_previous_save_intact()
    {
        StoredSettings.Open(File);
        StoredSettings.SetInt("Gold", 10);
        StoredSettings.Flush();
        // A crash after the temporary file was partly written and before the rename.
        System.IO.File.WriteAllText(File + ".tmp", "{\"ints\":{\"Gold\":99");
        StoredSettings.Open(File);
        Assert.Equal(10, StoredSettings.GetInt("Gold"));
        Assert.False(System.IO.File.Exists(File + ".tmp"));
    }

    [Fact]
    public void Quit_and_focus_loss_write_pending_changes()
    {
        using var host = new Host();
        StoredSettings.Open(File);
        StoredSettings.SetInt("Gold", 42);
        Application.NotifyPause(true);
        Assert.True(System.IO.File.Exists(File));
        StoredSettings.SetInt("Gold", 43);
        bool saidGoodbye = false;
        Application.quitting += () => { saidGoodbye = true; StoredSettings.SetInt("Gem", 1); };
        Application.Quit();
        StoredSettings.Open(File);
        Assert.True(saidGoodbye);
        Assert.Equal(43, StoredSettings.GetInt("Gold"));
        Assert.Equal(1, StoredSettings.GetInt("Gem"));
    }
}
