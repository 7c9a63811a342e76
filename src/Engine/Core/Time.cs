namespace Engine;

/// <summary>
/// Frame clocks. Scaled time ("now" of the game) runs at <see cref="timeScale"/>; 0 pauses it.
/// Unscaled time drives tweens, fades and real-time waits.
/// </summary>
public static class Time
{
    static float scale = 1f;
    static float frameDelta;

    /// <summary>Seconds of scaled time in each physics step.</summary>
    public const float fixedDeltaTime = 0.02f;

    public static float deltaTime { get; private set; }
    public static float unscaledDeltaTime { get; private set; }
    public static float time => (float)timeAsDouble;
    public static double timeAsDouble { get; private set; }
    public static float unscaledTime => (float)unscaledTimeAsDouble;
    public static double unscaledTimeAsDouble { get; private set; }
    /// <summary>Real seconds since the start of the program (the stepped real time when headless).</summary>
    public static float realtimeSinceStartup => (float)realtimeAsDouble;
    public static double realtimeAsDouble { get; private set; }
    public static int frameCount { get; private set; }

    public static float timeScale
    {
        get => scale;
        set => scale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    internal static void Reset()
    {
        scale = 1f;
        deltaTime = unscaledDeltaTime = 0f;
        timeAsDouble = unscaledTimeAsDouble = realtimeAsDouble = 0d;
        frameCount = 0;
    }

    internal static void BeginFixedStep()
    {
        frameDelta = deltaTime;
        deltaTime = fixedDeltaTime;
    }

    internal static void EndFixedStep() => deltaTime = frameDelta;

    internal static void Advance(float unscaledDelta, double realNow)
    {
        unscaledDeltaTime = unscaledDelta;
        deltaTime = unscaledDelta * scale;
        timeAsDouble += deltaTime;
        unscaledTimeAsDouble += unscaledDelta;
        realtimeAsDouble = realNow;
        frameCount++;
    }
}
