using System.Diagnostics;
using Game.Core.Data;

namespace Game.Tests.Data;

/// <summary>
/// A game killed while it saves, again and again: each next start must find at least the last save that was
/// confirmed on disk, whole, never an older or a half-written record.
/// </summary>
public sealed class KilledSaveTests
{
    const int Kills = 50;

    [Fact]
    public void A_process_killed_at_random_moments_while_saving_loses_no_saved_progress()
    {
        using var settings = new TempSettings();
        Assert.True(Engine.StoredSettings.Flush());
        string dir = Path.GetDirectoryName(settings.FilePath)!;
        var random = new System.Random(7);
        int confirmed = 0;

        for (int run = 0; run < Kills; run++)
        {
            confirmed = Math.Max(confirmed, RunAndKill(dir, random.Next(0, 40)));

            var data = settings.Restart();
            Assert.True(data.Gold >= confirmed, $"run {run}: {data.Gold} gold after {confirmed} were saved");
            Assert.True(data.Gold <= confirmed + 1, $"run {run}: {data.Gold} gold, more than one save past {confirmed}");
            Assert.Single(data.SoldierInfos);
            Assert.Equal(data.Gold, data.SoldierInfos[0].exp);
            Assert.False(File.Exists(settings.FilePath + ".damaged"), $"run {run}: the save was damaged");
            confirmed = data.Gold;
        }
    }

    // Starts the saving process on the folder, lets it save for a few milliseconds after its first confirmed save,
    // kills it, and answers the last gold it confirmed (0 when it confirmed none).
    static int RunAndKill(string dir, int milliseconds)
    {
        string child = Path.Combine(AppContext.BaseDirectory, "SaveChild.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(child);
        start.ArgumentList.Add(dir);
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        int last = 0;
        var firstSave = new ManualResetEventSlim();
        var reader = new Thread(() =>
        {
            string? line;
            while ((line = process.StandardOutput.ReadLine()) != null)
            {
                if (!line.StartsWith("saved ", StringComparison.Ordinal)) continue;
                Volatile.Write(ref last, int.Parse(line.AsSpan(6), System.Globalization.CultureInfo.InvariantCulture));
                firstSave.Set();
            }
        });
        reader.Start();
        bool started = firstSave.Wait(TimeSpan.FromSeconds(30));
        if (started) Thread.Sleep(milliseconds);
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        reader.Join();
        Assert.True(started, "the saving process confirmed no save within 30 s");
        return Volatile.Read(ref last);
    }
}
