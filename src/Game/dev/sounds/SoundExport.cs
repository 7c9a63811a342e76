using System.Globalization;
using System.Text;
using Engine;
using Game.Content.Sounds;

namespace Game.Dev.Sounds;

/// <summary>
/// Writes every clip of the sound bank as a 16-bit WAV file into a folder, with a table of their levels, so a
/// person can listen to them and compare how loud they are.
/// </summary>
public static class SoundExport
{
    /// <summary>Writes the clips and "levels.txt" into <paramref name="folder"/>; returns the table and how long the bank took to make.</summary>
    public static string Write(string folder)
    {
        Directory.CreateDirectory(folder);
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        var set = SoundSet.Build();
        double ms = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        var table = new StringBuilder();
        table.AppendLine(string.Create(CultureInfo.InvariantCulture, $"sound bank made in {ms:F0} ms"));
        table.AppendLine("clip                       seconds   peak    rms  loudest 50 ms");
        foreach (var (_, clip) in set.singles) Export(folder, clip, table);
        foreach (var (_, clips) in set.lists)
            foreach (var clip in clips) Export(folder, clip, table);
        string text = table.ToString();
        File.WriteAllText(Path.Combine(folder, "levels.txt"), text);
        return text;
    }

    static void Export(string folder, AudioClip clip, StringBuilder table)
    {
        var data = clip.Data;
        float peak = 0;
        double sum = 0;
        for (int i = 0; i < data.Length; i++)
        {
            peak = Math.Max(peak, Math.Abs(data[i]));
            sum += data[i] * data[i];
        }
        table.AppendLine(string.Create(CultureInfo.InvariantCulture,
            $"{clip.name,-26} {clip.length,7:F2} {peak,6:F2} {Math.Sqrt(sum / data.Length),6:F3} {Loudest(data, clip.frequency / 20),8:F3}"));
        File.WriteAllBytes(Path.Combine(folder, clip.name + ".wav"), Wav.Encode(clip));
    }

    /// <summary>The RMS of the loudest window: how loud a clip sounds at its height, whatever its tail.</summary>
    static double Loudest(ReadOnlySpan<float> data, int window)
    {
        double loudest = 0, sum = 0;
        for (int i = 0; i < data.Length; i++)
        {
            sum += data[i] * data[i];
            if (i >= window) sum -= data[i - window] * data[i - window];
            loudest = Math.Max(loudest, sum / Math.Min(window, i + 1));
        }
        return Math.Sqrt(Math.Max(0, loudest));
    }
}
