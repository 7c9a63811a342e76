namespace Game.Core.Utils;

/// <summary>Reproducible generators: equal seeds give equal sequences (infector options, spawning).</summary>
public static class Random
{
    /// <summary>A generator seeded from the first draw of a generator seeded with <paramref name="seed"/>.</summary>
    public static System.Random Get(int seed) => new(new System.Random(seed).Next(0, 100_000_000));
}
