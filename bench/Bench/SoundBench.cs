using Game.Content.Sounds;

namespace Bench;

/// <summary>
/// How long the sound bank takes to make, the first time in a process (with the JIT, as at start-up) and warm,
/// beside the longest single recipes (the music loops), which bound how fast the parallel build can be.
/// </summary>
public static class SoundBench
{
    public static void Run()
    {
        double cold = Time(() => SoundSet.Build());
        double warm = double.MaxValue, main = double.MaxValue, battle = double.MaxValue;
        for (int i = 0; i < 5; i++)
        {
            warm = Math.Min(warm, Time(() => SoundSet.Build()));
            main = Math.Min(main, Time(() => Music.MainTheme()));
            battle = Math.Min(battle, Time(() => Music.BattleTheme()));
        }
        Console.WriteLine($"sounds: bank made in {cold:F0} ms the first time, {warm:F0} ms warm, on {Environment.ProcessorCount} cores; " +
                          $"alone the title loop takes {main:F0} ms, the battle loop {battle:F0} ms (target: all under 300 ms)");
    }

    static double Time(Action make)
    {
        long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
        make();
        return System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
    }
}
