namespace Game.Content.Sounds;

/// <summary>
/// Wordless voices: a buzzing source (a saw at the voice's pitch, mixed with breath) shaped by three formant
/// bands that glide from one vowel to another. Infectors growl with a rough, broken source; soldiers grunt.
/// </summary>
internal static class Voices
{
    /// <summary>The first three resonances of the throat and mouth for a vowel, in hertz.</summary>
    readonly record struct Vowel(double f1, double f2, double f3);

    static readonly Vowel Ah = new(f1: 730, f2: 1090, f3: 2440);
    static readonly Vowel Oh = new(f1: 570, f2: 840, f3: 2410);
    static readonly Vowel Oo = new(f1: 300, f2: 870, f3: 2240);
    static readonly Vowel Uh = new(f1: 640, f2: 1190, f3: 2390);
    static readonly Vowel Ae = new(f1: 660, f2: 1720, f3: 2410);
    static readonly Vowel Eh = new(f1: 530, f2: 1840, f3: 2480);

    /// <summary>An infector on the move: two or three heavy breaths with a growl in them.</summary>
    public static Signal BaneRun(int variant)
    {
        ulong seed = 500 + (ulong)variant * 20;
        var rng = new Rng(seed);
        int breaths = 2 + variant % 2;
        double every = rng.Range(0.3, 0.38);
        var run = new Signal(breaths * every + 0.25);
        for (int b = 0; b < breaths; b++)
        {
            double hz = rng.Range(75, 100);
            double length = every * rng.Range(0.8, 0.95);
            var pitch = Signal.Contour(length, new Sweep(hz * 1.1, hz * 0.85, length)).Jitter(20, 0.05, seed + (ulong)b);
            var breath = Speak(pitch, b % 2 == 0 ? Uh : Ah, b % 2 == 0 ? Ah : Oh, breath: 0.65, rough: 0.7, seed + 10 + (ulong)b)
                .Envelope((0, 0), (length * 0.3, 1), (length, 0));
            run.Mix(breath, b * every, b % 2 == 0 ? 1 : 0.7);
        }
        return run.Drive(2).HighPass(60);
    }

    /// <summary>A snarl: a rough shout that rises and breaks.</summary>
    public static Signal BaneAttack(int variant)
    {
        ulong seed = 560 + (ulong)variant * 20;
        var rng = new Rng(seed);
        double seconds = rng.Range(0.5, 0.7);
        double hz = rng.Range(115, 150);
        var pitch = Signal.Curve(seconds, (0, hz), (0.12, hz * 1.7), (seconds, hz * 1.1)).Jitter(25, 0.07, seed);
        var snarl = Speak(pitch, variant == 1 ? Eh : Ae, Ah, breath: 0.3, rough: 0.85, seed + 1)
            .Envelope((0, 0), (0.02, 1), (seconds * 0.6, 0.8), (seconds, 0));
        return snarl.Drive(3.2).Reverb(0.4, 0.12).HighPass(60);
    }

    /// <summary>An infector falling: a growl that sinks into a gurgle and a last breath, then the body hits the ground.</summary>
    public static Signal BaneDead(int variant)
    {
        ulong seed = 620 + (ulong)variant * 20;
        var rng = new Rng(seed);
        double seconds = rng.Range(1.1, 1.4);
        double hz = rng.Range(140, 180);
        var pitch = Signal.Curve(seconds, (0, hz), (0.15, hz * 1.15), (seconds, hz * 0.35)).Jitter(15, 0.08, seed);
        var groan = Speak(pitch, Ah, Oo, breath: 0.35, rough: 0.9, seed + 1)
            .Wobble(rng.Range(7, 11), 0.6)
            .Envelope((0, 0), (0.04, 1), (seconds * 0.5, 0.8), (seconds, 0));
        var death = new Signal(seconds + 0.4).Mix(groan.Drive(2.6));
        death.Mix(Parts.Thump(120, 50, 0.06), seconds - 0.05, 0.7);
        death.Mix(Parts.Burst(500, 0.8, 0.03, seed + 2), seconds - 0.05, 0.5);
        return death.Reverb(0.5, 0.15).HighPass(50);
    }

    /// <summary>A soldier hit: a short grunt ("ugh", "ah", "oof").</summary>
    public static Signal SoldierTakeDamage(int variant)
    {
        ulong seed = 680 + (ulong)variant * 20;
        var rng = new Rng(seed);
        double seconds = rng.Range(0.25, 0.34);
        double hz = rng.Range(125, 155);
        var (from, to, breath) = (variant % 3) switch
        {
            0 => (Uh, Oo, 0.25),
            1 => (Ah, Uh, 0.2),
            _ => (Oh, Oo, 0.4),
        };
        var pitch = Signal.Curve(seconds, (0, hz * 1.15), (0.05, hz * 1.2), (seconds, hz * 0.85)).Jitter(20, 0.015, seed);
        var grunt = Speak(pitch, from, to, breath, rough: 0.15, seed + 1)
            .Envelope((0, 0), (0.015, 1), (seconds * 0.5, 0.6), (seconds, 0));
        return grunt.Drive(1.6).HighPass(80);
    }

    /// <summary>A soldier going down: a cry that falls away into a breath.</summary>
    public static Signal SoldierDead(int variant)
    {
        ulong seed = 740 + (ulong)variant * 20;
        var rng = new Rng(seed);
        double seconds = rng.Range(0.85, 1.1);
        double hz = rng.Range(165, 200);
        var pitch = Signal.Curve(seconds, (0, hz), (0.1, hz * 1.1), (seconds * 0.6, hz * 0.8), (seconds, hz * 0.5))
            .Wobble(6, 0.015).Jitter(15, 0.02, seed);
        var cry = Speak(pitch, Ah, variant == 2 ? Uh : Oh, breath: 0.25, rough: 0.25, seed + 1)
            .Envelope((0, 0), (0.03, 1), (seconds * 0.5, 0.75), (seconds, 0));
        var death = new Signal(seconds + 0.45).Mix(cry.Drive(1.6));
        var exhale = Signal.Noise(0.45, seed + 2).BandPass(new Sweep(900, 500, 0.45), 2).Envelope((0, 0), (0.08, 1), (0.45, 0));
        death.Mix(exhale, seconds - 0.1, 0.25);
        return death.Reverb(0.4, 0.12).HighPass(80);
    }

    /// <summary>
    /// The voice itself: the source through three formant bands gliding from one vowel to the other. Breath
    /// mixes noise into the buzz; roughness breaks the buzz up the way a torn throat does.
    /// </summary>
    static Signal Speak(Signal pitch, Vowel from, Vowel to, double breath, double rough, ulong seed)
    {
        double seconds = pitch.Seconds;
        var source = Signal.Tone(Wave.Saw, pitch).LowPass(1800).Gain(1 - breath);
        if (rough > 0)
        {
            var half = pitch.Copy().Gain(0.5);
            source.Mix(Signal.Tone(Wave.Saw, half).LowPass(1200), 0, rough * 0.5).Jitter(45, rough * 0.8, seed);
        }
        source.Mix(Signal.Noise(seconds, seed + 1).LowPass(4000), 0, breath * 1.5);
        var voice = source.Copy().BandPass(new Sweep(from.f1, to.f1, seconds), 5);
        voice.Mix(source.Copy().BandPass(new Sweep(from.f2, to.f2, seconds), 8), 0, 0.6);
        voice.Mix(source.BandPass(new Sweep(from.f3, to.f3, seconds), 10), 0, 0.3);
        return voice;
    }
}
