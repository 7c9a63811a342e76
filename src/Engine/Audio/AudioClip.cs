/*
 * Checks the sample layout once, on construction, and derives the per-channel count and duration
 * from it on request. The array is kept by reference, so later writes to it by the caller change
 * the clip.
 */
namespace Engine;

/// <summary>A sound as PCM samples in [-1, 1], interleaved by channel.</summary>
public sealed class AudioClip
{
    readonly float[] data;

    public readonly string name;
    public readonly int channels;
    /// <summary>Samples per second of each channel.</summary>
    public readonly int frequency;

    public AudioClip(string name, float[] data, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(data);
        // Must precede the modulo below, which would throw on zero channels.
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels), "a clip needs at least one channel");
        if (frequency < 1) throw new ArgumentOutOfRangeException(nameof(frequency), "a clip needs a sample rate above 0");
        // With 2 channels, 6 values give 3 samples each and 7 are refused; an empty array passes.
        if (data.Length % channels != 0) throw new ArgumentException("the samples do not fill every channel", nameof(data));
        this.name = name;
        this.data = data;
        this.channels = channels;
        this.frequency = frequency;
    }

    /// <summary>Samples per channel.</summary>
    public int samples => data.Length / channels;

    /// <summary>Seconds.</summary>
    public float length => (float)samples / frequency;

    public ReadOnlySpan<float> Data => data;

    public override string ToString() => name;
}
