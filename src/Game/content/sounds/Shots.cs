/*
 * Builds one finished sound per weapon as a chain of signal operations that change the signal in
 * place and return it. The guns share one path: a table entry of tone settings goes to Fire, which
 * has OneRound layer each round, mixes the rounds at their times and puts the sum through one
 * room. The blade, flame and rocket are layered directly instead. Seeds are fixed constants, so
 * every call gives the same samples; changing a seed or the order of random draws changes the
 * sound.
 */
namespace Game.Content.Sounds;

/// <summary>The sound of each weapon type firing once (the burst weapons fire a short burst per attack).</summary>
internal static class Shots
{
    /// <summary>How one round of a gun sounds.</summary>
    readonly record struct Round(double crack, double bodyHz, double bodyTau, double thumpHz, double drive);

    static readonly Round Pistol = new(crack: 0.9, bodyHz: 1100, bodyTau: 0.03, thumpHz: 110, drive: 2.5);
    static readonly Round Rifle = new(crack: 1.0, bodyHz: 800, bodyTau: 0.05, thumpHz: 80, drive: 3);
    static readonly Round AutoRifle = new(crack: 0.9, bodyHz: 900, bodyTau: 0.04, thumpHz: 85, drive: 3);
    static readonly Round Sniper = new(crack: 1.3, bodyHz: 700, bodyTau: 0.07, thumpHz: 65, drive: 3.5);
    static readonly Round Smg = new(crack: 0.7, bodyHz: 1300, bodyTau: 0.025, thumpHz: 120, drive: 2.5);
    static readonly Round Mg = new(crack: 1.0, bodyHz: 750, bodyTau: 0.045, thumpHz: 75, drive: 3.5);
    static readonly Round Shotgun = new(crack: 0.8, bodyHz: 500, bodyTau: 0.08, thumpHz: 58, drive: 3);

    public static Signal PistolShot() => Fire(Pistol, rounds: 1, gap: 0, room: 0.5, wet: 0.3, seed: 100);

    /// <summary>
    /// The echo runs after the room, so each repeat carries the reverb tail too. At feedback 0.3 it
    /// lengthens the signal by four delays, 0.76 s, which takes the repeats below a hundredth.
    /// </summary>
    public static Signal RifleSingleShot() =>
        Fire(Rifle, rounds: 1, gap: 0, room: 0.8, wet: 0.3, seed: 110).Echo(0.19, 0.3, 0.25, 2000);

    public static Signal RifleBurstShot() => Fire(AutoRifle, rounds: 3, gap: 0.1, room: 0.8, wet: 0.3, seed: 120);

    public static Signal SniperShot() =>
        Fire(Sniper, rounds: 1, gap: 0, room: 1, wet: 0.3, seed: 130).Echo(0.33, 0.35, 0.35, 1500);

    public static Signal SmgShot() => Fire(Smg, rounds: 4, gap: 0.075, room: 0.6, wet: 0.25, seed: 140);

    public static Signal MgShot() => Fire(Mg, rounds: 5, gap: 0.085, room: 0.8, wet: 0.3, seed: 150);

    public static Signal ShotgunShot() => Fire(Shotgun, rounds: 1, gap: 0, room: 0.9, wet: 0.35, seed: 160);

    /// <summary>Rounds fired <paramref name="gap"/> apart, each a little different, in a room that rings after them.</summary>
    static Signal Fire(Round round, int rounds, double gap, double room, double wet, ulong seed)
    {
        // Starts as a single silent sample; Mix lengthens it to fit each round, tail included.
        var shot = new Signal(0);
        var rng = new Rng(seed);
        for (int r = 0; r < rounds; r++)
        {
            double level = r == 0 ? 1 : rng.Range(0.8, 0.95);
            // Math.Min(r, 1) cancels the random delay for the first round, so the sound starts at
            // once. The fifth machine gun round (r = 4) starts 0.34 to 0.346 s in, with seed 178.
            shot.Mix(OneRound(round, rng.Range(0.96, 1.04), seed + (ulong)r * 7), r * gap + rng.Range(0, 0.006) * Math.Min(r, 1), level);
        }
        return shot.Reverb(room, wet).HighPass(30).Fade(0, 0.05);
    }

    static Signal OneRound(Round round, double tune, ulong seed)
    {
        // One time constant scales all but the crack: at 0.05 the rumble below lasts 0.4 s and
        // falls with 0.08 s, five time constants, so little is left at its end.
        double tau = round.bodyTau;
        var blast = Parts.Burst(round.bodyHz * tune, 0.8, tau, seed);
        blast.Mix(Parts.Crack(0.004, 2000, seed + 1), 0, round.crack);
        blast.Mix(Signal.Noise(tau * 8, seed + 2).LowPass(380).Decay(0.001, tau * 1.6), 0, 2.2);
        blast.Mix(Parts.Thump(round.thumpHz * 2.5 * tune, round.thumpHz * tune, tau * 1.3), 0, 0.9);
        // Saturating the sum, not each layer, makes the layers squash one another. At drive 3 a
        // sample of 1 stays 1, louder ones flatten there, and faint ones come out about three
        // times louder.
        return blast.Drive(round.drive);
    }

    /// <summary>A blade cutting the air, with a faint ring of steel.</summary>
    public static Signal KnifeShot()
    {
        var swish = Parts.Whoosh(0.28, 700, 3800, 170);
        swish.Mix(Parts.Ring(3900, 0.05, 1, 1.73, 2.6).HighPass(2500), 0.06, 0.25);
        return swish.Mix(Parts.Whoosh(0.2, 1500, 6000, 171), 0.04, 0.4);
    }

    /// <summary>A burst of burning fuel: a roaring rush that swells, crackles and dies away.</summary>
    public static Signal FireShot()
    {
        const double seconds = 1.3;
        var roar = Signal.Noise(seconds, 180).LowPass(new Sweep(600, 2400, 0.25)).LowPass(3000)
            .Jitter(18, 0.35, 181)
            .Envelope((0, 0), (0.08, 1), (0.7, 0.8), (seconds, 0));
        // Low-passing at 180 Hz removes most of the noise's energy, hence the gain above 1.
        roar.Mix(Signal.Noise(seconds, 182).LowPass(180).Envelope((0, 0), (0.1, 1), (0.8, 0.7), (seconds, 0)), 0, 2.5);
        roar.Mix(Signal.Crackle(seconds, 60, 183).BandPass(2200, 1.5).Envelope((0, 0), (0.15, 1), (seconds, 0)), 0, 1.2);
        roar.Mix(Parts.Burst(900, 0.7, 0.04, 184), 0, 0.8);
        // Drive adds new overtones, so the low pass has to follow it to take them off.
        return roar.Drive(1.8).LowPass(2800).HighPass(40);
    }

    /// <summary>The launch of a rocket: the kick of ignition, then a roaring hiss that draws away.</summary>
    public static Signal RocketShot()
    {
        const double seconds = 1.5;
        var launch = new Signal(seconds);
        launch.Mix(Parts.Thump(180, 45, 0.09), 0, 1.2);
        launch.Mix(Parts.Burst(700, 0.7, 0.05, 190), 0, 1);
        launch.Mix(Parts.Crack(0.005, 1500, 191), 0, 0.5);
        // Shortened by the 0.03 s it is mixed in late, so its envelope reaches zero close to the
        // 1.5 s mark.
        var hiss = Signal.Noise(seconds - 0.03, 192).BandPass(new Sweep(2600, 700, seconds), 0.9)
            .Jitter(25, 0.3, 193)
            .Envelope((0, 0), (0.06, 1), (0.5, 0.7), (seconds - 0.03, 0));
        launch.Mix(hiss, 0.03, 1.2);
        launch.Mix(Signal.Noise(seconds - 0.03, 194).LowPass(220).Envelope((0, 0), (0.05, 1), (seconds - 0.03, 0)), 0.03, 2);
        return launch.Drive(2.2).Reverb(0.8, 0.25).HighPass(30).Fade(0, 0.05);
    }
}
