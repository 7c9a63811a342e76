namespace Game.Content.Sounds;

/// <summary>
/// The short pieces the effect recipes are assembled from: the crack and boom of a shot, metal clicks and
/// slides, rings, whooshes and thuds. Each takes a seed, so two uses of one piece differ a little.
/// </summary>
internal static class Parts
{
    /// <summary>The sharp crack at the front of a shot: bright noise gone within milliseconds.</summary>
    public static Signal Crack(double tau, double highPass, ulong seed) =>
        Signal.Noise(tau * 8, seed).HighPass2(highPass).Decay(0.0005, tau);

    /// <summary>A falling sine thump: the low punch of a shot, a hit or a fall.</summary>
    public static Signal Thump(double fromHz, double toHz, double tau) =>
        Signal.Tone(Wave.Sine, tau * 7, new Sweep(fromHz, toHz, tau * 2)).Decay(0.002, tau);

    /// <summary>A band of noise that fades: the body of a blast or an impact.</summary>
    public static Signal Burst(double centreHz, double q, double tau, ulong seed) =>
        Signal.Noise(tau * 7, seed).BandPass(centreHz, q).Decay(0.001, tau);

    /// <summary>
    /// A small metal part snapping into place: a noise tick through a narrow resonance, with two inharmonic
    /// partials ringing briefly above it.
    /// </summary>
    public static Signal Click(double hz, double tau, ulong seed)
    {
        var tick = Signal.Noise(tau * 6, seed).BandPass(hz, 6).Decay(0.0003, tau);
        tick.Mix(Signal.Tone(Wave.Sine, tau * 6, hz * 1.47).Decay(0.0005, tau * 0.8), 0, 0.35);
        tick.Mix(Signal.Tone(Wave.Sine, tau * 6, hz * 2.31).Decay(0.0005, tau * 0.5), 0, 0.2);
        return tick;
    }

    /// <summary>A heavier metal clack: a click with a low knock beneath it.</summary>
    public static Signal Clack(double hz, double tau, ulong seed)
    {
        var knock = Thump(hz * 0.16, hz * 0.1, tau * 1.5);
        return knock.Gain(0.7).Mix(Click(hz, tau, seed));
    }

    /// <summary>Metal sliding on metal: a band of noise that rises and falls, roughened by grit.</summary>
    public static Signal Slide(double seconds, double fromHz, double toHz, ulong seed)
    {
        var slide = Signal.Noise(seconds, seed).BandPass(new Sweep(fromHz, toHz, seconds), 3)
            .Jitter(90, 0.6, seed + 1)
            .Envelope((0, 0), (seconds * 0.2, 1), (seconds * 0.7, 0.8), (seconds, 0));
        return slide.Mix(Signal.Crackle(seconds, 400, seed + 2).BandPass(fromHz * 1.5, 2).Fade(0.005, seconds * 0.5), 0, 0.8);
    }

    /// <summary>
    /// A struck bar or coin: sine partials at <paramref name="ratios"/> of the pitch, the higher ones dying
    /// faster; partials the sample rate cannot hold are left out rather than folded back as false tones.
    /// </summary>
    public static Signal Ring(double hz, double tau, params double[] ratios)
    {
        var ring = new Signal(tau * 6);
        for (int i = 0; i < ratios.Length; i++)
        {
            double partial = hz * ratios[i];
            if (partial < Signal.Rate * 0.45)
                ring.Mix(Signal.Tone(Wave.Sine, tau * 6, partial).Decay(0.001, tau / (1 + i * 0.7)), 0, 1.0 / (1 + i));
        }
        return ring;
    }

    /// <summary>Air pushed aside: noise whose band sweeps up and back down while it swells and fades.</summary>
    public static Signal Whoosh(double seconds, double lowHz, double highHz, ulong seed)
    {
        var band = Signal.Curve(seconds, (0, lowHz), (seconds * 0.45, highHz), (seconds, lowHz));
        return Signal.Noise(seconds, seed).BandPass(band, 1.2).Envelope((0, 0), (seconds * 0.45, 1), (seconds, 0));
    }
}
