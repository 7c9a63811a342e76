namespace Game.Content.Sounds;

/// <summary>
/// The synthesiser's own random numbers: a seeded generator whose sequence is the same on every run and every
/// runtime, so a clip sounds the same everywhere and variants differ only by their seed.
/// </summary>
internal struct Rng
{
    ulong state;

    public Rng(ulong seed) => state = seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL;

    ulong Next()
    {
        // splitmix64: full period, good bits everywhere, one multiply chain per draw.
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Unit() => (Next() >> 40) * (1f / (1 << 24));

    /// <summary>Uniform in [-1, 1).</summary>
    public float Bipolar() => Unit() * 2f - 1f;

    /// <summary>Uniform in [min, max).</summary>
    public float Range(double min, double max) => (float)(min + (max - min) * Unit());
}
