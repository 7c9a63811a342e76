using System.Runtime.CompilerServices;

namespace Game.Content.Sounds;

/// <summary>
/// A level (a pitch, a cut-off) that glides exponentially from one value to another over a time and then holds.
/// A plain number converts to a level that holds from the start.
/// </summary>
internal readonly struct Sweep
{
    public readonly double from;
    public readonly double to;
    public readonly double seconds;

    public Sweep(double from, double to, double seconds)
    {
        if (!(from > 0) || !(to > 0)) throw new ArgumentOutOfRangeException(nameof(from), "a sweep glides between levels above 0");
        this.from = from;
        this.to = to;
        this.seconds = Math.Max(0, seconds);
    }

    public static implicit operator Sweep(double level) => new(level, level, 0);

    /// <summary>The level at a sample's index.</summary>
    public double At(int sample)
    {
        int length = (int)(seconds * Signal.Rate);
        if (sample >= length || from == to) return to;
        return from * Math.Pow(to / from, (double)sample / length);
    }

    /// <summary>Writes the level of every sample into <paramref name="levels"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(float[] levels)
    {
        int length = Math.Min(levels.Length, (int)(seconds * Signal.Rate));
        double value = from, factor = length > 0 ? Math.Pow(to / from, 1.0 / length) : 1;
        for (int i = 0; i < length; i++, value *= factor) levels[i] = (float)value;
        Array.Fill(levels, (float)to, length, levels.Length - length);
    }
}
