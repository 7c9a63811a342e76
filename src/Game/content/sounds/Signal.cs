using System.Runtime.CompilerServices;
using Engine;

namespace Game.Content.Sounds;

internal enum Wave { Sine, Triangle, Square, Saw }

/// <summary>
/// A mono sound being made, at the bank's one sample rate. Sources make a new signal; every other operation
/// changes this one in place and returns it, so a recipe reads from top to bottom. A signal also serves as a
/// control curve (a pitch contour) for the oscillators.
/// </summary>
internal sealed class Signal
{
    public const int Rate = 22050;

    /// <summary>The samples; mixing a part that runs past the end makes room for it.</summary>
    public float[] samples { get; private set; }

    /// <summary>A silence of <paramref name="seconds"/>: the least length of what is mixed into it.</summary>
    public Signal(double seconds) : this(Count(seconds)) { }

    Signal(int count) => samples = new float[count];

    public static int Count(double seconds) => Math.Max(1, (int)Math.Round(seconds * Rate));

    public double Seconds => (double)samples.Length / Rate;

    public Signal Copy()
    {
        var copy = new Signal(samples.Length);
        samples.CopyTo(copy.samples, 0);
        return copy;
    }

    // ---- Sources ----

    /// <summary>An oscillator whose pitch follows <paramref name="hz"/>; square waves take a pulse width.</summary>
    public static Signal Tone(Wave wave, double seconds, Sweep hz, double pulse = 0.5)
    {
        var s = Contour(seconds, hz);
        Oscillate(wave, s.samples, s.samples, pulse);
        return s;
    }

    /// <summary>An oscillator whose pitch in hertz is read sample by sample from a contour.</summary>
    public static Signal Tone(Wave wave, Signal hz, double pulse = 0.5)
    {
        var s = new Signal(hz.samples.Length);
        Oscillate(wave, hz.samples, s.samples, pulse);
        return s;
    }

    /// <summary>Fills <paramref name="output"/> from a pitch contour; the two may be one array, each pitch read before its sample is written.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Oscillate(Wave wave, float[] hz, float[] output, double pulse)
    {
        const double perSample = 1.0 / Rate;
        double t = 0;
        switch (wave)
        {
            case Wave.Sine:
                for (int i = 0; i < output.Length; i++)
                {
                    double dt = hz[i] * perSample;
                    output[i] = Sine(t);
                    t += dt;
                    if (t >= 1) t -= 1;
                }
                break;
            case Wave.Triangle:
                for (int i = 0; i < output.Length; i++)
                {
                    double dt = hz[i] * perSample;
                    output[i] = (float)(4 * Math.Abs(t - 0.5) - 1);
                    t += dt;
                    if (t >= 1) t -= 1;
                }
                break;
            case Wave.Saw:
                for (int i = 0; i < output.Length; i++)
                {
                    double dt = hz[i] * perSample;
                    output[i] = (float)(2 * t - 1 - Blep(t, dt));
                    t += dt;
                    if (t >= 1) t -= 1;
                }
                break;
            default:
                for (int i = 0; i < output.Length; i++)
                {
                    double dt = hz[i] * perSample;
                    double shifted = t < pulse ? t - pulse + 1 : t - pulse;
                    output[i] = (float)((t < pulse ? 1 : -1) + Blep(t, dt) - Blep(shifted, dt));
                    t += dt;
                    if (t >= 1) t -= 1;
                }
                break;
        }
    }

    /// <summary>sin(2πt) for t in [0, 1), by an odd polynomial: within 0.0002 of the true sine, several times cheaper.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Sine(double t)
    {
        // Fold onto a quarter turn (-1/4 to 1/4 of a cycle), where the series is accurate.
        float x = (float)(t < 0.25 ? t : t < 0.75 ? 0.5 - t : t - 1);
        float z = x * 2 * MathF.PI, z2 = z * z;
        return z * (1 + z2 * (-1f / 6 + z2 * (1f / 120 + z2 * (-1f / 5040 + z2 * (1f / 362880)))));
    }

    // Rounds off the jump of a saw or square over one sample, which would otherwise fold back as hiss.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static double Blep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }

    /// <summary>White noise in [-1, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Signal Noise(double seconds, ulong seed)
    {
        var s = new Signal(seconds);
        var rng = new Rng(seed);
        for (int i = 0; i < s.samples.Length; i++) s.samples[i] = rng.Bipolar();
        return s;
    }

    /// <summary>Sparse single-sample pops of random size and sign, about <paramref name="perSecond"/> of them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Signal Crackle(double seconds, double perSecond, ulong seed)
    {
        var s = new Signal(seconds);
        var rng = new Rng(seed);
        double chance = perSecond / Rate;
        for (int i = 0; i < s.samples.Length; i++)
            if (rng.Unit() < chance) s.samples[i] = rng.Bipolar();
        return s;
    }

    /// <summary>A control curve that follows <paramref name="level"/> (a pitch contour, for instance).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Signal Contour(double seconds, Sweep level)
    {
        var s = new Signal(seconds);
        level.Fill(s.samples);
        return s;
    }

    /// <summary>A control curve of straight lines between (seconds, level) points.</summary>
    public static Signal Curve(double seconds, params (double t, double level)[] points)
    {
        var s = new Signal(seconds);
        Array.Fill(s.samples, 1f);
        return s.Envelope(points);
    }

    // ---- Movement ----

    /// <summary>Multiplies by 1 + depth × a sine: vibrato on a contour, tremolo on a sound.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Wobble(double hz, double depth)
    {
        // A turning phasor instead of a sine call per sample.
        double w = 2 * Math.PI * hz / Rate, cw = Math.Cos(w), sw = Math.Sin(w), sin = 0, cos = 1;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= (float)(1 + depth * sin);
            double next = sin * cw + cos * sw;
            cos = cos * cw - sin * sw;
            sin = next;
        }
        return this;
    }

    /// <summary>Multiplies by 1 + depth × smooth random movement about <paramref name="hz"/> times a second.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Jitter(double hz, double depth, ulong seed)
    {
        var rng = new Rng(seed);
        int step = Math.Max(1, (int)(Rate / hz));
        float from = rng.Bipolar(), to = rng.Bipolar();
        for (int i = 0; i < samples.Length; i++)
        {
            int k = i % step;
            if (k == 0 && i > 0)
            {
                from = to;
                to = rng.Bipolar();
            }
            float u = (float)k / step;
            u = u * u * (3 - 2 * u);
            samples[i] *= (float)(1 + depth * (from + (to - from) * u));
        }
        return this;
    }

    // ---- Envelopes ----

    /// <summary>
    /// A straight rise over <paramref name="attack"/> seconds, then an exponential fall with time constant
    /// <paramref name="tau"/>; the last few milliseconds fade to nothing, so what is left of the fall when the
    /// signal ends does not click.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Decay(double attack, double tau)
    {
        int rise = (int)(attack * Rate);
        float fall = (float)Math.Exp(-1.0 / (tau * Rate));
        float level = 1;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i < rise) samples[i] *= (float)i / rise;
            else
            {
                samples[i] *= level;
                level *= fall;
            }
        }
        return Fade(0, Math.Min(0.005, Seconds * 0.25));
    }

    /// <summary>Straight lines between (seconds, level) points; before the first and after the last the level holds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Envelope(params (double t, double level)[] points)
    {
        int n = samples.Length;
        int from = 0;
        double level = points[0].level;
        for (int p = 0; p < points.Length; p++)
        {
            int to = Math.Clamp((int)Math.Round(points[p].t * Rate), from, n);
            double target = points[p].level;
            double step = to > from ? (target - level) / (to - from) : 0;
            for (int i = from; i < to; i++, level += step) samples[i] *= (float)level;
            level = target;
            from = to;
        }
        for (int i = from; i < n; i++) samples[i] *= (float)level;
        return this;
    }

    /// <summary>Straight fades at both ends, so a part starts and stops without a click.</summary>
    public Signal Fade(double fadeIn, double fadeOut)
    {
        int n = samples.Length;
        int rise = Math.Min(n, (int)(fadeIn * Rate));
        int fall = Math.Min(n, (int)(fadeOut * Rate));
        for (int i = 0; i < rise; i++) samples[i] *= (float)i / rise;
        for (int i = 0; i < fall; i++) samples[n - 1 - i] *= (float)i / fall;
        return this;
    }

    // ---- Filters ----

    public Signal LowPass(Sweep hz) => OnePoleRun(hz, high: false);

    public Signal HighPass(Sweep hz) => OnePoleRun(hz, high: true);

    // Filters take a new cut-off every few samples: often enough for any sweep heard, far cheaper than every sample.
    const int RetuneEvery = 16;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Signal OnePoleRun(Sweep hz, bool high)
    {
        var filter = new OnePole();
        for (int block = 0; block < samples.Length; block += RetuneEvery)
        {
            filter.Tune(hz.At(block));
            int end = Math.Min(block + RetuneEvery, samples.Length);
            if (high) for (int i = block; i < end; i++) samples[i] = filter.High(samples[i]);
            else for (int i = block; i < end; i++) samples[i] = filter.Low(samples[i]);
        }
        return this;
    }

    /// <summary>A resonant band around <paramref name="hz"/>, unity at the centre; a larger <paramref name="q"/> is narrower.</summary>
    public Signal BandPass(Sweep hz, double q) => SvfRun(hz, null, q, 1);

    /// <summary>A band pass whose centre in hertz is read sample by sample from a contour.</summary>
    public Signal BandPass(Signal hz, double q) => SvfRun(default, hz, q, 1);

    /// <summary>A two-pole low pass with a resonant peak at the cut-off.</summary>
    public Signal Resonant(Sweep hz, double q) => SvfRun(hz, null, q, 0);

    /// <summary>A resonant low pass whose cut-off in hertz is read sample by sample from a contour.</summary>
    public Signal Resonant(Signal hz, double q) => SvfRun(default, hz, q, 0);

    /// <summary>A two-pole high pass, steeper than <see cref="HighPass"/>.</summary>
    public Signal HighPass2(Sweep hz, double q = 0.7) => SvfRun(hz, null, q, 2);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Signal SvfRun(Sweep hz, Signal? contour, double q, int output)
    {
        var filter = new Svf();
        for (int block = 0; block < samples.Length; block += RetuneEvery)
        {
            filter.Tune(contour == null ? hz.At(block) : contour.samples[Math.Min(block, contour.samples.Length - 1)], q);
            int end = Math.Min(block + RetuneEvery, samples.Length);
            for (int i = block; i < end; i++)
            {
                float low = filter.Run(samples[i], out float band, out float high);
                samples[i] = output == 0 ? low : output == 1 ? band : high;
            }
        }
        return this;
    }

    // ---- Shaping ----

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Gain(double gain)
    {
        float g = (float)gain;
        for (int i = 0; i < samples.Length; i++) samples[i] *= g;
        return this;
    }

    /// <summary>Soft saturation: loud parts flatten, quiet parts keep their level; more drive is denser and brighter.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Drive(double amount)
    {
        float a = (float)amount, norm = 1f / Saturate(a);
        for (int i = 0; i < samples.Length; i++) samples[i] = Saturate(samples[i] * a) * norm;
        return this;
    }

    // A rational curve close to tanh: the same soft knee at a fraction of the cost.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Saturate(float x)
    {
        if (x >= 3) return 1;
        if (x <= -3) return -1;
        float x2 = x * x;
        return x * (27 + x2) / (27 + 9 * x2);
    }

    // ---- Mixing and tails ----

    /// <summary>Adds <paramref name="other"/> from <paramref name="at"/> seconds on, lengthening this signal if it runs past the end.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Mix(Signal other, double at = 0, double gain = 1)
    {
        int start = Math.Max(0, (int)Math.Round(at * Rate));
        var part = other.samples;
        if (start + part.Length > samples.Length) Lengthen(start + part.Length - samples.Length);
        var into = samples;
        float g = (float)gain;
        for (int i = 0; i < part.Length; i++) into[start + i] += part[i] * g;
        return this;
    }

    /// <summary>Adds <paramref name="other"/> as onto a loop: what runs past the end comes in again at the start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal MixWrapped(Signal other, double at, double gain = 1)
    {
        int n = samples.Length;
        int start = (int)Math.Round(at * Rate) % n;
        if (start < 0) start += n;
        float g = (float)gain;
        for (int i = 0, j = start; i < other.samples.Length; i++)
        {
            samples[j] += other.samples[i] * g;
            if (++j == n) j = 0;
        }
        return this;
    }

    /// <summary>
    /// Repeats of the sound every <paramref name="delay"/> seconds, each darker and <paramref name="feedback"/>
    /// times as loud; the signal grows until the repeats have faded out.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Echo(double delay, double feedback, double wet, double damp = 3000)
    {
        // Long enough for the repeats to fall by 40 dB; the darkening takes them lower still.
        Lengthen(Count(delay * Math.Ceiling(Math.Log(0.01) / Math.Log(Math.Clamp(feedback, 0.01, 0.9)))));
        var line = new float[Count(delay)];
        var filter = new OnePole();
        filter.Tune(damp);
        float fb = (float)feedback, w = (float)wet;
        var s = samples;
        for (int i = 0, j = 0; i < s.Length; i++)
        {
            float delayed = line[j];
            line[j] = s[i] + filter.Low(delayed) * fb;
            s[i] += delayed * w;
            if (++j == line.Length) j = 0;
        }
        return Fade(0, Math.Min(0.05, delay));
    }

    /// <summary>
    /// A short room: <paramref name="size"/> 0.5 is a small room, 1 a hall; the signal grows until the room
    /// has fallen silent. A wrapped signal is a loop and keeps its length: the room runs over its end first, so
    /// the tail of the end sounds over the start.
    /// </summary>
    public Signal Reverb(double size, double wet, double damp = 0.3, bool wrapped = false)
    {
        var room = new Room(size, damp);
        if (wrapped) room.Run(samples, Math.Max(0, samples.Length - Count(4)), samples.Length, 0);
        else Lengthen(Count(room.RingSeconds));
        room.Run(samples, 0, samples.Length, (float)wet);
        return wrapped ? this : Fade(0, room.RingSeconds * 0.25);
    }

    /// <summary>Adds <paramref name="count"/> samples of silence at the end, room for a tail.</summary>
    void Lengthen(int count)
    {
        var longer = samples;
        Array.Resize(ref longer, samples.Length + count);
        samples = longer;
    }

    // ---- Levels ----

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Peak()
    {
        float peak = 0;
        for (int i = 0; i < samples.Length; i++) peak = Math.Max(peak, Math.Abs(samples[i]));
        return peak;
    }

    /// <summary>Scales so the largest sample is <paramref name="peak"/>; silence stays silence.</summary>
    public Signal Normalize(double peak)
    {
        float largest = Peak();
        return largest > 0 ? Gain(peak / largest) : this;
    }

    public AudioClip ToClip(string name) => new(name, samples, 1, Rate);
}
