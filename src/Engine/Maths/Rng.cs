namespace Engine;

/// <summary>The engine's uniform random numbers. Draws "in [0, 1]" are in [0, 1), so a "below p" test has exactly chance p.</summary>
public static class Rng
{
    static System.Random random = new();

    /// <summary>Makes later draws repeat (tests).</summary>
    public static void Seed(int seed) => random = new System.Random(seed);

    /// <summary>Uniform in [0, 1).</summary>
    public static float value => random.NextSingle();

    /// <summary>Uniform whole number in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>Uniform in [min, max).</summary>
    public static float Range(float min, float max) => min + (max - min) * random.NextSingle();

    public static Vector3 insideUnitSphere
    {
        get
        {
            while (true)
            {
                var v = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (v.sqrMagnitude <= 1f) return v;
            }
        }
    }

    public static Vector2 insideUnitCircle
    {
        get
        {
            while (true)
            {
                var v = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (v.sqrMagnitude <= 1f) return v;
            }
        }
    }
}
