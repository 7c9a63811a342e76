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

    public bool IsConstant => from == to;

    public Cursor Start() => new(this);

    /// <summary>Walks a sweep one sample at a time.</summary>
    public struct Cursor
    {
        double value;
        readonly double factor;
        readonly double target;
        int remaining;

        public Cursor(Sweep sweep)
        {
            value = sweep.from;
            target = sweep.to;
            remaining = (int)(sweep.seconds * Signal.Rate);
            factor = remaining > 0 ? Math.Pow(sweep.to / sweep.from, 1.0 / remaining) : 1;
            if (remaining == 0) value = target;
        }

        public double Next()
        {
            double v = value;
            if (remaining > 0)
            {
                value *= factor;
                if (--remaining == 0) value = target;
            }
            return v;
        }
    }
}
