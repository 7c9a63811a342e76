namespace Game.Content.Sounds;

/// <summary>
/// The band: pitched instruments and drums shared by the music loops and the stage cues. A pitched note lasts
/// its held time plus a short release, so a caller places notes by their start and lets the tails overlap.
/// </summary>
internal static class Instruments
{
    /// <summary>The release every held note gets after its written length.</summary>
    public const double Release = 0.12;

    /// <summary>
    /// A brass note: saw and square under a low pass that opens with the attack, scooping up to pitch and
    /// wavering a little once held. <paramref name="bright"/> 1 is a mellow horn, 2 and more a trumpet.
    /// </summary>
    public static Signal Brass(double hz, double held, double bright)
    {
        double total = held + Release;
        var pitch = Signal.Contour(total, new Sweep(hz * 0.97, hz, 0.04)).Wobble(5.5, 0.004);
        var tone = Signal.Tone(Wave.Saw, pitch).Mix(Signal.Tone(Wave.Square, pitch, 0.4), 0, 0.3);
        double open = Math.Min(hz * 3 * bright + 400, 5000);
        var cutoff = Signal.Curve(total, (0, hz * 1.2), (0.05, open), (0.3, open * 0.75), (total, open * 0.6));
        return tone.Resonant(cutoff, 0.9)
            .Envelope((0, 0), (0.03, 1), (0.12, 0.8), (held, 0.72), (total, 0))
            .Drive(1.3);
    }

    /// <summary>A held chord of soft strings: two detuned saws a note under a gentle low pass, swelling in and out.</summary>
    public static Signal Pad(double held, double cutoff, params double[] hz)
    {
        double total = held + 0.6;
        var pad = new Signal(total);
        for (int n = 0; n < hz.Length; n++)
        {
            pad.Mix(Signal.Tone(Wave.Saw, total, hz[n] * 1.003));
            pad.Mix(Signal.Tone(Wave.Saw, total, hz[n] * 0.997));
        }
        return pad.Resonant(cutoff, 0.7).LowPass(cutoff * 1.5)
            .Envelope((0, 0), (Math.Min(0.5, held * 0.4), 1), (held, 0.9), (total, 0))
            .Gain(1.0 / hz.Length);
    }

    /// <summary>A bass note: saw over a sine an octave down, through a low pass that closes after the pluck.</summary>
    public static Signal Bass(double hz, double held)
    {
        double total = held + 0.05;
        var tone = Signal.Tone(Wave.Saw, total, hz).Mix(Signal.Tone(Wave.Sine, total, hz * 0.5), 0, 0.8);
        return tone.Resonant(new Sweep(hz * 8 + 300, hz * 2.5 + 80, Math.Min(0.25, held)), 1.6)
            .Envelope((0, 0), (0.006, 1), (held, 0.75), (total, 0))
            .Drive(1.6);
    }

    /// <summary>A short bowed stab: two detuned saws with a fast fall, for ostinato figures.</summary>
    public static Signal Staccato(double hz, double held)
    {
        double total = held + 0.08;
        var tone = Signal.Tone(Wave.Saw, total, hz * 1.004).Mix(Signal.Tone(Wave.Saw, total, hz * 0.996));
        return tone.Resonant(new Sweep(3200, 1400, total), 0.8).Envelope((0, 0), (0.008, 1), (held, 0.5), (total, 0)).Gain(0.5);
    }

    /// <summary>A bell-like chime: a bright pluck with inharmonic partials.</summary>
    public static Signal Chime(double hz, double tau) => Parts.Ring(hz, tau, 1, 2.0, 3.01, 4.17).Fade(0.002, 0.02);

    public static Signal Kick(ulong seed)
    {
        var kick = Signal.Tone(Wave.Sine, 0.45, new Sweep(160, 48, 0.05)).Decay(0.002, 0.16);
        kick.Mix(Parts.Crack(0.003, 1200, seed), 0, 0.5);
        return kick.Drive(1.8);
    }

    /// <summary>A snare: a short drum tone under a bright rattle of noise; <paramref name="tight"/> shortens it.</summary>
    public static Signal Snare(double tight, ulong seed)
    {
        double tau = 0.11 / tight;
        var snare = Signal.Tone(Wave.Triangle, 0.35, new Sweep(230, 175, 0.03)).Decay(0.001, 0.05);
        snare.Mix(Signal.Noise(0.35, seed).HighPass2(1800).BandPass(4200, 0.6).Decay(0.001, tau), 0, 1.1);
        return snare.Mix(Signal.Noise(0.35, seed + 1).HighPass2(5000).Decay(0.001, tau * 0.5), 0, 0.4);
    }

    public static Signal Hat(double tau, ulong seed) =>
        Signal.Noise(Math.Max(0.05, tau * 6), seed).HighPass2(7000).Mix(Signal.Noise(0.02, seed + 1).BandPass(9000, 3), 0, 0.3).Decay(0.0005, tau);

    public static Signal Tom(double hz, ulong seed)
    {
        var tom = Signal.Tone(Wave.Sine, 0.6, new Sweep(hz * 1.6, hz, 0.06)).Decay(0.002, 0.16);
        return tom.Mix(Parts.Burst(hz * 4, 1, 0.02, seed), 0, 0.4).Drive(1.4);
    }

    /// <summary>A kettle drum: a pitched boom with its overtones, struck with a soft mallet.</summary>
    public static Signal Timpani(double hz)
    {
        ulong seed = (ulong)hz;
        var drum = Signal.Tone(Wave.Sine, 1.6, new Sweep(hz * 1.05, hz, 0.05)).Decay(0.003, 0.5);
        drum.Mix(Signal.Tone(Wave.Sine, 1.6, hz * 1.5).Decay(0.003, 0.3), 0, 0.5);
        drum.Mix(Signal.Tone(Wave.Sine, 1.6, hz * 1.98).Decay(0.003, 0.2), 0, 0.3);
        return drum.Mix(Signal.Noise(0.1, seed).LowPass(900).Decay(0.001, 0.02), 0, 0.6);
    }

    public static Signal Cymbal(double tau, ulong seed)
    {
        var cymbal = Signal.Noise(tau * 5, seed).HighPass2(3500).Decay(0.002, tau);
        return cymbal.Mix(Signal.Noise(tau * 5, seed + 1).BandPass(5200, 4).Decay(0.002, tau * 1.4), 0, 0.5);
    }
}
