/*
 * Exercises the key-value settings store against real files: saving, reading back, recovery from
 * damage, and the writes on pause and quit. The store is static, so the tests share it and choose
 * their file with Open, which also drops values in memory and reads the disk again; that is how a
 * test tells saved values from unsaved ones. Beside the main file stand a ".bak" with the last
 * good copy, a ".tmp" used while writing and a ".damaged" for a file set aside. Each test gets its
 * own temporary folder.
 */
using Engine;

namespace Engine.Tests.Core;

public sealed class StoredSettingsTests : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "ruvevava-settings-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// This property hides the System.IO class of the same name, so file calls in this class have
    /// to be written out as System.IO.File.
    /// </summary>
    string File => Path.Combine(dir, "settings.json");

    public StoredSettingsTests() => Directory.CreateDirectory(dir);

    public void Dispose()
    {
        // Takes the static store off the file before the folder goes, so nothing later writes to a
        // path that has been deleted.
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
        // The setters change memory only; until Flush there is no file at all.
        Assert.False(System.IO.File.Exists(File));
        Assert.True(StoredSettings.Flush());

        StoredSettings.Open(File);
        Assert.Equal(1200, StoredSettings.GetInt("Gold"));
        Assert.Equal(0.35f, StoredSettings.GetFloat("BgmVolume"));
        Assert.Equal("김병장 \"Kim\"", StoredSettings.GetString("Name"));
        // The key exists, but as a float. Asking for an int gives the default instead of a
        // converted value.
        Assert.Equal(7, StoredSettings.GetInt("BgmVolume", 7));
        Assert.False(StoredSettings.HasKey("Gem"));

        // The deletion is not saved, so opening again brings the key back from disk.
        StoredSettings.DeleteKey("Gold");
        StoredSettings.Open(File);
        Assert.True(StoredSettings.HasKey("Gold"));
    }

    [Fact]
    public void A_text_given_in_pieces_is_written_and_read_back_as_the_whole_text()
    {
        // The value is itself JSON with quotes, backslashes and non-ASCII letters, so the store
        // has to escape it once more inside its own file.
        const string text = "{\"Items\":[{\"name\":\"김병장 \\\"Kim\\\"\"},{\"name\":\"é\\n\"}]}";
        StoredSettings.Open(File);
        StoredSettings.SetString("List", text);
        Assert.True(StoredSettings.Flush());
        byte[] whole = System.IO.File.ReadAllBytes(File);

        var bytes = System.Text.Encoding.UTF8.GetBytes(text);
        // The cut at byte 20 falls inside a character: the first Korean letter takes bytes 19 to
        // 21, so its first byte ends one piece and the other two begin the last, with an empty
        // piece between. Decoding piece by piece would spoil it.
        var pieces = new[] { bytes[..5], bytes[5..20], Array.Empty<byte>(), bytes[20..] };
        StoredSettings.SetStringPieces("List", pieces);
        Assert.Equal(text, StoredSettings.GetString("List"));
        Assert.True(StoredSettings.Flush());
        // Compares bytes, not just the value read back: both ways of setting the text must give
        // the same file.
        Assert.Equal(whole, System.IO.File.ReadAllBytes(File));

        StoredSettings.Open(File);
        Assert.Equal(text, StoredSettings.GetString("List"));
    }

    /// <summary>Damaged main files; none stands for a folder in the file's place.</summary>
    public static TheoryData<string, byte[]?> DamagedFiles => new()
    {
        { "truncated", "{\"ints\":{\"Gold\":"u8.ToArray() },
        { "not JSON", "not json at all"u8.ToArray() },
        { "not an object", "[1,2,3]"u8.ToArray() },
        { "an invalid byte in a text", [.. "{\"strings\":{\"Name\":\"Kim"u8, 0xFF, .. "\"}}"u8] },
        { "an invalid byte in a member name", [.. "{\"ints\":{\"Go"u8, 0xC3, .. "ld\":2}}"u8] },
        { "a text cut inside a character", [.. "{\"strings\":{\"Name\":\""u8, 0xEA, 0xB9] },
        { "an encoded surrogate", [.. "{\"strings\":{\"Name\":\""u8, 0xED, 0xA0, 0x80, .. "\"}}"u8] },
        { "a lone high surrogate escape", "{\"strings\":{\"Name\":\"\\ud800\"}}"u8.ToArray() },
        { "a lone low surrogate escape in a name", "{\"ints\":{\"\\udc00\":2}}"u8.ToArray() },
        { "a high surrogate escape before a plain letter", "{\"strings\":{\"Name\":\"\\ud83dx\"}}"u8.ToArray() },
        { "a folder in its place", null },
    };

    /// <summary>
    /// Removes the file first, since a folder cannot be created where a file stands. Null makes the
    /// folder; other values are written as they are.
    /// </summary>
    void Damage(string path, byte[]? damage)
    {
        if (System.IO.File.Exists(path)) System.IO.File.Delete(path);
        if (damage == null) Directory.CreateDirectory(path);
        else System.IO.File.WriteAllBytes(path, damage);
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_kept_aside_and_falls_back_to_the_last_good_copy(string what, byte[]? damage)
    {
        // Two saves are needed to have something to fall back on: the second one writes 2 and
        // leaves the file holding 1 as the last good copy. That is why 1, not 2, comes back below.
        StoredSettings.Open(File);
        StoredSettings.SetInt("Gold", 1);
        StoredSettings.Flush();
        StoredSettings.SetInt("Gold", 2);
        StoredSettings.Flush();
        Damage(File, damage);

        using var log = Log.Capture();
        StoredSettings.Open(File);
        Assert.Equal(1, StoredSettings.GetInt("Gold"));
        // The row's description is passed as the failure message, so a failing case can be told
        // from the others.
        Assert.True(log.Contains(LogLevel.Warning, "Stored settings restored from the last good copy."), what);
        Assert.True(log.Contains(LogLevel.Warning, "Damaged stored settings kept aside as settings.json.damaged."), what);
        if (damage == null) Assert.True(Directory.Exists(File + ".damaged"));
        else Assert.Equal(damage, System.IO.File.ReadAllBytes(File + ".damaged"));

        // The next save must not make the damaged file the last good copy.
        StoredSettings.SetInt("Gold", 3);
        StoredSettings.Flush();
        Damage(File, damage);
        StoredSettings.Open(File);
        // The value 3 was only in the main file, which is damaged again, and the last good copy
        // still holds 1 from the very first save.
        Assert.Equal(1, StoredSettings.GetInt("Gold"));
    }

    [Fact]
    public void A_file_without_what_a_whole_save_holds_counts_as_damaged_and_never_becomes_the_last_good_copy()
    {
        // Keys that a complete save must contain. Open takes them to judge whether a file that
        // parses well is nevertheless incomplete.
        string[] whole = ["Gold", "Gem"];
        // After these two saves the main file holds Gold 2 and Gem 1, and the last good copy holds
        // 1 and 1.
        StoredSettings.Open(File, whole);
        StoredSettings.SetInt("Gold", 1);
        StoredSettings.SetInt("Gem", 1);
        StoredSettings.Flush();
        StoredSettings.SetInt("Gold", 2);
        StoredSettings.Flush();

        // A main file that lost a key is damaged: the last good copy comes back.
        System.IO.File.WriteAllText(File, "{\"ints\":{\"Gold\":9}}");
        using (var log = Log.Capture())
        {
            StoredSettings.Open(File, whole);
            Assert.Equal((1, 1), (StoredSettings.GetInt("Gold"), StoredSettings.GetInt("Gem")));
            Assert.True(log.Contains(LogLevel.Warning, $"Stored settings damaged: \"Gem\", which a whole save always holds, is missing ({File})."));
        }

        // Saves that lack a key are written, but the last good copy stays the whole one.
        StoredSettings.DeleteKey("Gem");
        // Two incomplete saves are made on purpose: the second is the one that could turn the
        // first into the last good copy. Had it done so, Gem would be missing after the next Open.
        StoredSettings.Flush();
        StoredSettings.SetInt("Gold", 3);
        StoredSettings.Flush();
        System.IO.File.WriteAllText(File, "garbage");
        StoredSettings.Open(File, whole);
        Assert.Equal((1, 1), (StoredSettings.GetInt("Gold"), StoredSettings.GetInt("Gem")));

        // With no whole copy left, the incomplete file's values are still better than none.
        System.IO.File.Delete(File + ".bak");
        System.IO.File.WriteAllText(File, "{\"ints\":{\"Gold\":7}}");
        StoredSettings.Open(File, whole);
        Assert.Equal(7, StoredSettings.GetInt("Gold"));
        Assert.False(StoredSettings.HasKey("Gem"));
    }

    [Fact]
    public void Members_nested_past_the_depth_limit_cost_only_themselves()
    {
        // Forty nested arrays, used once under a member the store does not know and once as the
        // value of an int key.
        string deep = new string('[', 40) + new string(']', 40);
        System.IO.File.WriteAllText(File, $"{{\"future\":{{\"a\":{deep}}},\"ints\":{{\"Gold\":5,\"Gem\":{deep},\"Box\":2}}}}");
        using var log = Log.Capture();
        StoredSettings.Open(File);
        // Box comes after the deep value in the text, so reading it proves that the whole value
        // was skipped and parsing went on behind it.
        Assert.Equal((5, 2), (StoredSettings.GetInt("Gold"), StoredSettings.GetInt("Box")));
        Assert.False(StoredSettings.HasKey("Gem"));
        // Compares the complete log: one line for Gem and none for the unknown member.
        Assert.Equal(["Stored settings: value of \"Gem\" is not an int; skipped."], log.Entries.Select(e => e.Text));
    }

    [Fact]
    public void Nothing_readable_gives_empty_settings_and_wrong_types_are_skipped_one_by_one()
    {
        // Main file and last good copy are both unreadable, so the store starts empty and the
        // caller's default of 5 is returned.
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
        // One warning for each bad value: Gold is a text, Big is beyond the int range, V is a bool
        // among the floats and S a number among the strings. Capture starts after the first Open,
        // so its messages are not counted.
        Assert.Equal(4, log.Count(LogLevel.Warning));
    }

    [Fact]
    public void Saves_in_quick_succession_leave_the_last_one_on_disk()
    {
        StoredSettings.Open(File);
        for (int i = 1; i <= 50; i++)
        {
            StoredSettings.SetInt("Gold", i);
            // The text grows by 1000 characters a round, so file sizes differ and an earlier save
            // that ended up last would show in the length as well as in Gold.
            StoredSettings.SetString("Log", new string('x', i * 1000));
            StoredSettings.Save();
        }
        // Flush is called before reading back, so the check does not depend on Save having reached
        // the disk when it returns.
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
        // Open must ignore the partial file, keep the value 10 from the main file and delete the
        // leftover.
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
        // The file must be there as soon as the call returns, with no frame stepped and no Flush.
        Assert.True(System.IO.File.Exists(File));
        StoredSettings.SetInt("Gold", 43);
        bool saidGoodbye = false;
        // Handlers of quitting run before the final write, so a value set in one is still saved.
        Application.quitting += () => { saidGoodbye = true; StoredSettings.SetInt("Gem", 1); };
        Application.Quit();
        StoredSettings.Open(File);
        Assert.True(saidGoodbye);
        Assert.Equal(43, StoredSettings.GetInt("Gold"));
        Assert.Equal(1, StoredSettings.GetInt("Gem"));
    }

    [Fact]
    public void Quit_and_focus_loss_run_the_whole_save_given_with_the_file_and_flush_even_when_it_fails()
    {
        using var host = new Host();
        int saves = 0;
        // The third argument is a callback that brings the settings up to date before they are
        // written. The pause runs it once, which stores Gold as 1.
        StoredSettings.Open(File, ["Gold"], () => StoredSettings.SetInt("Gold", ++saves));
        Application.NotifyPause(true);
        StoredSettings.Open(File);
        Assert.Equal(1, StoredSettings.GetInt("Gold"));

        // This callback fails on quit. The error is logged, and Gem, set beforehand, must still
        // reach the disk next to the Gold saved earlier.
        StoredSettings.Open(File, ["Gold"], () => throw new InvalidOperationException("no record"));
        StoredSettings.SetInt("Gem", 2);
        using (var log = Log.Capture())
        {
            Application.Quit();
            Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Text.StartsWith("whole save failed: ", StringComparison.Ordinal));
        }
        StoredSettings.Open(File);
        Assert.Equal((1, 2), (StoredSettings.GetInt("Gold"), StoredSettings.GetInt("Gem")));
    }
}
