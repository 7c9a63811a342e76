/*
 * Covers the parts that touch the player's machine: data folder, device id, browser links, system
 * language, log file, single-instance lock and whole-file writes. Most tests work on real files in
 * a temporary folder made for each test, while environment variables are passed in as a lookup
 * function, so the real environment does not matter. DataFolder and the log file are static state:
 * Resolve has to come before calls that build on the folder, and an open log must be closed before
 * its file is read or removed.
 */
namespace Engine.Tests.Device;

public sealed class DeviceTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "device-tests-" + Guid.NewGuid().ToString("N"));

    public DeviceTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        // Closes the log before the folder is deleted, since a test may have opened its file in
        // there.
        Log.CloseFile();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// An override is taken as it stands, with no subfolder added. Empty counts as unset, a
    /// relative XDG_DATA_HOME is passed over, and the user profile serves only when HOME is missing
    /// too.
    /// </summary>
    [Theory]
    // override, XDG_DATA_HOME, HOME, user profile → folder
    [InlineData("/tmp/chosen", "/xdg", "/home/p", "/profile", "/tmp/chosen")]
    [InlineData(null, "/xdg", "/home/p", "/profile", "/xdg/ruvevava")]
    [InlineData("", "/xdg", "/home/p", "/profile", "/xdg/ruvevava")]
    [InlineData(null, "relative/xdg", "/home/p", "/profile", "/home/p/.local/share/ruvevava")]
    [InlineData(null, null, "/home/p", "/profile", "/home/p/.local/share/ruvevava")]
    [InlineData(null, null, null, "/profile", "/profile/.local/share/ruvevava")]
    public void The_data_folder_is_the_override_then_xdg_data_home_then_the_home_folder(
        string? overrideDir, string? xdg, string? home, string profile, string expected)
    {
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };
        Assert.Equal(expected, DataFolder.Locate(overrideDir, name => env.GetValueOrDefault(name), profile));
    }

    [Fact]
    public void Resolving_creates_the_folder_and_files_inside_it_take_only_plain_names()
    {
        string dir = Path.Combine(folder, "nested", "data");
        // Creates both missing levels and also remembers the folder, which Path and FilePath use
        // below.
        Assert.Equal(dir, DataFolder.Resolve(dir));
        Assert.True(Directory.Exists(dir));
        Assert.Equal(dir, DataFolder.Path);
        Assert.Equal(Path.Combine(dir, "settings.json"), DataFolder.FilePath("settings.json"));

        // Separators of both kinds, a drive-like colon, dot names and the empty name are refused,
        // so a file name cannot lead out of the folder. Assert.Throws wants exactly
        // ArgumentException, not a subclass.
        foreach (var name in new[] { "../escape", "a/b", "..", ".", "", "/etc/passwd", "c:x", "a\\b" })
            Assert.Throws<ArgumentException>(() => DataFolder.FilePath(name));
    }

    [Fact]
    public void The_device_id_is_made_once_and_kept_across_loads()
    {
        using var log = Log.Capture();
        string first = DeviceId.Load(folder);
        string second = DeviceId.Load(folder);

        Assert.Equal(first, second);
        Assert.True(Guid.TryParseExact(first, "D", out var id));
        Assert.Equal(4, id.Version);
        // The file holds the bare id, with no line end or wrapping around it.
        Assert.Equal(first, File.ReadAllText(Path.Combine(folder, DeviceId.FileName)));
        Assert.True(log.Contains(LogLevel.Info, "No device id yet; a new one is made."));
        // A missing file is the normal first start, reported as information and not as a warning.
        Assert.Equal(0, log.Count(LogLevel.Warning));
    }

    /// <summary>
    /// The file must hold a complete id and nothing else: one row is cut four digits short, and
    /// another has a full id wrapped in JSON, which is refused as well.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not an id")]
    [InlineData("00000000-0000-0000-0000-000000000000")]
    [InlineData("3f2504e0-4f89-41d3-9a0c-0305e82c")]
    [InlineData("{\"id\":\"3f2504e0-4f89-41d3-9a0c-0305e82c3301\"}")]
    public void A_damaged_device_id_file_is_replaced_by_a_new_id(string damaged)
    {
        string file = Path.Combine(folder, DeviceId.FileName);
        File.WriteAllText(file, damaged);
        using var log = Log.Capture();

        string id = DeviceId.Load(folder);

        Assert.True(Guid.TryParseExact(id, "D", out var parsed) && parsed != Guid.Empty);
        Assert.True(log.Contains(LogLevel.Warning, "Device id file damaged; a new one is made."));
        // Loading again gives the same id, so the replacement was written to disk and not just
        // returned.
        Assert.Equal(id, DeviceId.Load(folder));
        Assert.False(File.Exists(file + ".tmp"));
    }

    [Fact]
    public void A_kept_id_with_surrounding_whitespace_still_counts()
    {
        File.WriteAllText(Path.Combine(folder, DeviceId.FileName), " 3F2504E0-4F89-41D3-9A0C-0305E82C3301\n");
        // Whitespace is trimmed and capitals become lower case, so the same id compares equal
        // however it was written in the file.
        Assert.Equal("3f2504e0-4f89-41d3-9a0c-0305e82c3301", DeviceId.Load(folder));
    }

    [Theory]
    [InlineData("https://example.org/page?a=1", true)]
    [InlineData("https://example.org", true)]
    [InlineData("http://example.org/", false)]
    [InlineData("ftp://example.org/", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://", false)]
    [InlineData("https://user:pw@example.org/", false)]
    [InlineData("https://example.org/a b", false)]
    [InlineData("https://example.org/\n--option", false)]
    [InlineData("--help", false)]
    [InlineData("example.org", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_well_formed_https_addresses_go_to_the_browser(string? url, bool accepted)
    {
        // Engine.Device is written in full because plain Device would mean this test's own
        // namespace.
        Assert.Equal(accepted, Engine.Device.TryCheckBrowserAddress(url, out string address));
        // The address handed back is normalised: the row without a path gains its closing slash,
        // so both accepted rows begin this way.
        if (accepted) Assert.StartsWith("https://example.org/", address);
        // Accepted addresses stop here, so the test does not open a browser. Only refused ones go
        // on to OpenUrl.
        if (accepted) return;

        using var log = Log.Capture();
        Assert.False(Engine.Device.OpenUrl(url));
        // An unconfigured (empty) link is no fault; everything else refused is.
        Assert.Equal(string.IsNullOrEmpty(url) ? 0 : 1, log.Count(LogLevel.Error));
    }

    /// <summary>
    /// LC_ALL comes before LC_MESSAGES and LANG, and an empty value is skipped. A value that is set
    /// but not Korean, such as "C", ends the search, so the Korean LANG behind it is not used.
    /// </summary>
    [Theory]
    [InlineData(null, null, "ko_KR.UTF-8", SystemLanguage.Korean)]
    [InlineData(null, null, "en_US.UTF-8", SystemLanguage.Other)]
    [InlineData("en_GB.UTF-8", null, "ko_KR.UTF-8", SystemLanguage.Other)]
    [InlineData(null, "ko_KR.UTF-8", "en_US.UTF-8", SystemLanguage.Korean)]
    [InlineData("", null, "ko", SystemLanguage.Korean)]
    [InlineData("C", null, "ko_KR.UTF-8", SystemLanguage.Other)]
    [InlineData(null, null, null, SystemLanguage.Other)]
    public void The_system_language_follows_the_first_locale_variable_set(
        string? lcAll, string? lcMessages, string? lang, SystemLanguage expected)
    {
        var env = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };
        Assert.Equal(expected, Engine.Device.LanguageOf(name => env.GetValueOrDefault(name)));
    }

    [Fact]
    public void The_log_file_lives_in_the_data_folder_and_a_large_one_is_moved_aside()
    {
        DataFolder.Resolve(folder);
        string path = Path.Combine(folder, LogFile.FileName);
        // One byte over the limit, the smallest size that has to be moved aside.
        File.WriteAllBytes(path, new byte[LogFile.MaxBytes + 1]);

        Assert.Equal(path, LogFile.Open());
        Log.Info("fresh line");
        Log.CloseFile();

        Assert.Equal(LogFile.MaxBytes + 1, new FileInfo(path + ".1").Length);
        Assert.EndsWith("fresh line" + Environment.NewLine, File.ReadAllText(path));
        // The old content is far longer than 200 bytes, so a short file shows that writing began
        // afresh.
        Assert.True(new FileInfo(path).Length < 200);

        // This time the file is small, so opening it appends and the line of the first run stays.
        LogFile.Open();
        Log.Info("second run");
        Log.CloseFile();
        Assert.Contains("fresh line", File.ReadAllText(path));
        Assert.Contains("second run", File.ReadAllText(path));
    }

    [Fact]
    public void A_log_file_that_cannot_be_opened_says_so_in_a_line_like_every_other()
    {
        var stderr = new StringWriter();
        var old = Console.Error;
        // Standard error belongs to the whole process, so the old writer is put back in the
        // finally block even if an assertion fails.
        Console.SetError(stderr);
        try
        {
            using var log = Log.Capture();
            // The path is a folder, which cannot be opened as a file, so this fails in a
            // predictable way.
            Log.OpenFile(folder);
            Assert.Single(log.Entries, e => e.Level == LogLevel.Error && e.Text.StartsWith("log file not opened: ", StringComparison.Ordinal));
        }
        finally { Console.SetError(old); }
        // The line needs the usual head: a UTC time with milliseconds, then the level, then the
        // text.
        Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z ERROR log file not opened: ", stderr.ToString());
    }

    [Fact]
    public void A_data_folder_that_cannot_be_created_is_reported_to_the_caller()
    {
        // A plain file stands where a parent folder would be needed, so creating the folder below
        // it must fail.
        string blocker = Path.Combine(folder, "a-file");
        File.WriteAllText(blocker, "");
        string wanted = Path.Combine(blocker, "data");

        Assert.False(DataFolder.TryResolve(wanted, out string chosen, out string problem));
        Assert.Equal(wanted, chosen);
        Assert.StartsWith($"Data folder {wanted} cannot be created: ", problem);
        // The variable still holds the earlier message, so finding it empty shows that success
        // resets it.
        Assert.True(DataFolder.TryResolve(folder, out _, out problem));
        Assert.Equal("", problem);
    }

    [Fact]
    public void Only_one_instance_holds_a_data_folder_and_letting_go_frees_it()
    {
        using (var first = InstanceLock.TryTake(folder, out string problem))
        {
            Assert.NotNull(first);
            // The first lock is still held, so the second attempt gets null and a message for the
            // player, even within the same process.
            Assert.Null(InstanceLock.TryTake(folder, out problem));
            Assert.Equal($"Another instance of the game is using the data folder {folder}; close it first, or choose another folder with --data-dir.", problem);
        }
        // The using block above has released the lock, so the folder can be taken again.
        using var again = InstanceLock.TryTake(folder, out _);
        Assert.NotNull(again);
        Assert.True(File.Exists(Path.Combine(folder, InstanceLock.FileName)));

        Assert.Null(InstanceLock.TryTake(Path.Combine(folder, "missing"), out string missing));
        // A missing folder also gives null, but its message must differ from the one about another
        // instance.
        Assert.StartsWith("The data folder ", missing);
    }

    [Fact]
    public void Writing_a_file_whole_replaces_it_leaves_no_temporary_file_and_syncs_its_folder()
    {
        string file = Path.Combine(folder, "saved.txt");
        using var log = Log.Capture();
        StoredFile.WriteAtomically(file, "first"u8);
        StoredFile.WriteAtomically(file, "second"u8);
        Assert.Equal("second", File.ReadAllText(file));
        // The target is the only file left, so the temporary file of both writes is gone.
        Assert.Equal([file], Directory.GetFiles(folder));
        Assert.Empty(log.Entries);

        // A folder that is gone cannot be synced: a warning, never a throw.
        StoredFile.SyncFolderOf(Path.Combine(folder, "gone", "x"));
        Assert.Equal(1, log.Count(LogLevel.Warning));
    }
}
