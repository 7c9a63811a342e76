/*
 * Starts the built game with real arguments and judges it by its exit code, its standard error and
 * the files it leaves in the data folder. Every start goes through Run, which waits for the
 * process to end, so a second start in a test finds what the first one wrote. The codes expected
 * are 0 for a finished run, 1 for a data folder that cannot be used and 2 for a bad command line.
 */
using System.Diagnostics;
using Engine;

namespace App.Tests;

/// <summary>The game as a player starts it: the executable in a process of its own, headless, on a data folder of the test's.</summary>
public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each test has a folder of its own
    /// and none sees another's settings or lock.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "ruvevava-app-" + Guid.NewGuid().ToString("N"));

    public StartUpTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    static (int code, string errors) Run(params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "ruvevava.dll"));
        // ArgumentList escapes each entry by itself, so an empty folder name still reaches the
        // game as a separate argument.
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        // Both pipes are drained while the game runs; a full pipe that nobody reads would block
        // the game and end in the timeout below.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(60_000))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("the game did not end");
        }
        return (process.ExitCode, errors.Result);
    }

    [Fact]
    public void An_empty_data_folder_option_or_one_that_cannot_be_created_stops_the_game_with_a_clear_message()
    {
        var (code, errors) = Run("--data-dir", "", "--headless", "--frames", "2");
        Assert.Equal(2, code);
        Assert.StartsWith("ruvevava: --data-dir needs a folder, not an empty name", errors);

        // A directory cannot be created beneath a plain file, which makes this path fail whatever
        // rights the test runs with.
        string blocker = Path.Combine(folder, "a-file");
        File.WriteAllText(blocker, "");
        (code, errors) = Run("--data-dir", Path.Combine(blocker, "data"), "--headless", "--frames", "2");
        Assert.Equal(1, code);
        Assert.Contains($"ERROR Data folder {Path.Combine(blocker, "data")} cannot be created: ", errors);
        Assert.Contains("(--data-dir chooses another folder).", errors);
    }

    [Fact]
    public void A_second_instance_on_one_data_folder_refuses_to_start()
    {
        using (var running = InstanceLock.TryTake(folder, out _))
        {
            Assert.NotNull(running);
            var (code, errors) = Run("--data-dir", folder, "--headless", "--frames", "2");
            Assert.Equal(1, code);
            Assert.Contains($"ERROR Another instance of the game is using the data folder {folder}; close it first", errors);
            // The refused start must leave the folder alone, down to not creating a log file
            // there.
            Assert.False(File.Exists(Path.Combine(folder, LogFile.FileName)));
        }
        // Leaving the using block has released the lock, so the same command now runs to its end.
        Assert.Equal(0, Run("--data-dir", folder, "--headless", "--frames", "2").code);
    }

    [Fact]
    public void The_file_a_first_start_writes_is_whole_at_the_next_start()
    {
        Assert.Equal(0, Run("--data-dir", folder, "--headless", "--frames", "2").code);
        string written = File.ReadAllText(Path.Combine(folder, "settings.json"));
        Assert.Contains("\"Gold\":5000", written);
        Assert.Contains("\"SoldierInfos\":\"\"", written);

        var (code, errors) = Run("--data-dir", folder, "--headless", "--frames", "2");
        Assert.Equal(0, code);
        Assert.DoesNotContain("WARN", errors);
        Assert.False(File.Exists(Path.Combine(folder, "settings.json.damaged")));
    }

    [Fact]
    public void A_settings_file_with_damaged_text_gives_way_to_the_good_copy_beside_it()
    {
        // The last good copy is a whole record, as the first start writes it.
        Assert.Equal(0, Run("--data-dir", folder, "--headless", "--frames", "2").code);
        string settings = Path.Combine(folder, "settings.json");
        File.WriteAllText(settings + ".bak", File.ReadAllText(settings).Replace("\"Gold\":5000", "\"Gold\":5"));
        // The JSON is well formed but for 0xFF, a byte that valid UTF-8 never contains, so the
        // damage shows only when the text is decoded strictly.
        byte[] damaged = [.. "{\"version\":1,\"ints\":{\"Gold\":9},\"strings\":{\"Name\":\"Kim"u8, 0xFF, .. "\"}}"u8];
        File.WriteAllBytes(settings, damaged);

        var (code, errors) = Run("--data-dir", folder, "--headless", "--frames", "2");

        Assert.Equal(0, code);
        Assert.Contains("WARN  Stored settings restored from the last good copy.", errors);
        // Bytes are compared, not text, because decoding would replace the bad byte and hide a
        // change to it.
        Assert.Equal(damaged, File.ReadAllBytes(settings + ".damaged"));
        Assert.Contains("\"Gold\":5", File.ReadAllText(settings));
        Assert.Contains("Damaged stored settings kept aside as settings.json.damaged.", File.ReadAllText(Path.Combine(folder, LogFile.FileName)));
    }
}
