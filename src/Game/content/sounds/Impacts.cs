namespace Game.Content.Sounds;

/// <summary>Explosions, hits on bodies, and the throw and landing of thrown things.</summary>
internal static class Impacts
{
    /// <summary>A deep blast: a sharp front, a falling boom, a roar that darkens, debris, and a long tail.</summary>
    public static Signal ExplosionRocket() => Blast(seconds: 2.4, boomHz: 90, roarTau: 0.45, seed: 300);

    /// <summary>A blast with a burst drum in it: a metal bang rings out, then burning fuel roars on.</summary>
    public static Signal ExplosionOilDrum()
    {
        var blast = Blast(seconds: 2.8, boomHz: 75, roarTau: 0.5, seed: 310);
        blast.Mix(Parts.Ring(170, 0.25, 1, 2.41, 4.3, 6.8).Drive(2), 0.005, 0.35);
        var fire = Signal.Noise(2.2, 311).LowPass(700).LowPass(1200).Jitter(14, 0.4, 312)
            .Envelope((0, 0), (0.2, 1), (1.2, 0.6), (2.2, 0));
        fire.Mix(Signal.Crackle(2.2, 40, 313).BandPass(2000, 1.2).Fade(0.1, 1), 0, 1.5);
        return blast.Mix(fire, 0.15, 0.6).Normalize(1).Drive(2);
    }

    static Signal Blast(double seconds, double boomHz, double roarTau, ulong seed)
    {
        var blast = new Signal(seconds);
        blast.Mix(Parts.Crack(0.006, 1200, seed), 0, 0.8);
        blast.Mix(Signal.Tone(Wave.Sine, seconds, new Sweep(boomHz, boomHz * 0.35, 0.4)).Decay(0.003, 0.35), 0, 1.3);
        blast.Mix(Signal.Noise(seconds, seed + 1).LowPass(new Sweep(5000, 120, 1.6)).LowPass(new Sweep(6000, 200, 1.2))
            .Decay(0.004, roarTau), 0, 2.5);
        blast.Mix(Signal.Crackle(seconds * 0.7, 90, seed + 2).BandPass(new Sweep(3000, 700, seconds * 0.7), 1)
            .Envelope((0, 0), (0.1, 1), (seconds * 0.7, 0)), 0.05, 1.5);
        return blast.Drive(2.6).Reverb(1, 0.35, 0.5).HighPass(25).Fade(0, 0.3);
    }

    /// <summary>A round striking a body: a slap, a wet crunch, a low knock; each variant differs in weight.</summary>
    public static Signal BulletHit(int variant)
    {
        ulong seed = 320 + (ulong)variant * 10;
        var rng = new Rng(seed);
        double tune = rng.Range(0.8, 1.25);
        var hit = new Signal(0.3);
        hit.Mix(Parts.Crack(0.002, 2500, seed), 0, 0.6);
        hit.Mix(Parts.Burst(1600 * tune, 1.4, 0.012, seed + 1), 0, 1);
        hit.Mix(Signal.Noise(0.12, seed + 2).Resonant(new Sweep(2200 * tune, 300, 0.08), 2.5).Decay(0.002, 0.03), 0.004, 0.8);
        hit.Mix(Parts.Thump(260 * tune, 90, 0.03), 0, 0.9);
        return hit.Drive(2).Fade(0, 0.05);
    }

    /// <summary>A claw or fist landing on a soldier: a thud and a slap, fleshier than a bullet.</summary>
    public static Signal BaneHit(int variant)
    {
        ulong seed = 360 + (ulong)variant * 10;
        var rng = new Rng(seed);
        double tune = rng.Range(0.85, 1.2);
        var hit = new Signal(0.35);
        hit.Mix(Parts.Thump(180 * tune, 60, 0.05), 0, 1.2);
        hit.Mix(Parts.Burst(900 * tune, 0.9, 0.02, seed), 0, 1);
        hit.Mix(Signal.Noise(0.2, seed + 1).Resonant(new Sweep(1400 * tune, 200, 0.15), 3).Decay(0.005, 0.05), 0.01, 0.7);
        return hit.Drive(2.2).Reverb(0.4, 0.12).Fade(0, 0.05);
    }

    /// <summary>Something heavy swung and let go.</summary>
    public static Signal Throw() =>
        new Signal(0.5).Mix(Parts.Whoosh(0.42, 300, 1600, 400)).Mix(Parts.Whoosh(0.3, 800, 3000, 401), 0.06, 0.3).Fade(0, 0.05);

    /// <summary>A thrown crate or canister hitting the ground and settling after one small bounce.</summary>
    public static Signal ThrowObjectLanding()
    {
        var land = new Signal(0.6);
        land.Mix(Parts.Thump(150, 55, 0.05), 0, 1);
        land.Mix(Parts.Burst(600, 0.8, 0.03, 410), 0, 0.9);
        land.Mix(Parts.Click(1900, 0.012, 411), 0.003, 0.3);
        land.Mix(Parts.Thump(170, 70, 0.03), 0.16, 0.4);
        land.Mix(Parts.Burst(700, 0.8, 0.02, 412), 0.16, 0.35);
        return land.Drive(1.8).Reverb(0.5, 0.15).HighPass(30);
    }
}
