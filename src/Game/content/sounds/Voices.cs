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

    /// <summary>
    /// One utterance. Each variant draws its length and base pitch from the ranges; the pitch and the envelope
    /// are (share of the length, value) points, the pitch as a multiple of the base. Breath mixes noise into
    /// the buzz, roughness breaks the buzz up as a torn throat does, a gurgle shakes the level.
    /// </summary>
    readonly record struct Utterance(
        double minSeconds, double maxSeconds, double minHz, double maxHz,
        (double t, double ratio)[] pitch, double vibrato, double jitter,
        double breath, double rough, double gurgle, double drive,
        (double t, double level)[] envelope);

    static readonly Utterance Pant = new(
        minSeconds: 0.25, maxSeconds: 0.35, minHz: 75, maxHz: 100,
        pitch: new[] { (0.0, 1.1), (1.0, 0.85) }, vibrato: 0, jitter: 0.05,
        breath: 0.65, rough: 0.7, gurgle: 0, drive: 1,
        envelope: new[] { (0.0, 0.0), (0.3, 1.0), (1.0, 0.0) });

    static readonly Utterance Snarl = new(
        minSeconds: 0.5, maxSeconds: 0.7, minHz: 115, maxHz: 150,
        pitch: new[] { (0.0, 1.0), (0.2, 1.7), (1.0, 1.1) }, vibrato: 0, jitter: 0.07,
        breath: 0.3, rough: 0.85, gurgle: 0, drive: 3.2,
        envelope: new[] { (0.0, 0.0), (0.035, 1.0), (0.6, 0.8), (1.0, 0.0) });

    static readonly Utterance Groan = new(
        minSeconds: 1.1, maxSeconds: 1.4, minHz: 140, maxHz: 180,
        pitch: new[] { (0.0, 1.0), (0.12, 1.15), (1.0, 0.35) }, vibrato: 0, jitter: 0.08,
        breath: 0.35, rough: 0.9, gurgle: 0.6, drive: 2.6,
        envelope: new[] { (0.0, 0.0), (0.03, 1.0), (0.5, 0.8), (1.0, 0.0) });

    static readonly Utterance Grunt = new(
        minSeconds: 0.25, maxSeconds: 0.34, minHz: 125, maxHz: 155,
        pitch: new[] { (0.0, 1.15), (0.17, 1.2), (1.0, 0.85) }, vibrato: 0, jitter: 0.015,
        breath: 0.25, rough: 0.15, gurgle: 0, drive: 1.6,
        envelope: new[] { (0.0, 0.0), (0.05, 1.0), (0.5, 0.6), (1.0, 0.0) });

    static readonly Utterance Cry = new(
        minSeconds: 0.85, maxSeconds: 1.1, minHz: 165, maxHz: 200,
        pitch: new[] { (0.0, 1.0), (0.1, 1.1), (0.6, 0.8), (1.0, 0.5) }, vibrato: 0.015, jitter: 0.02,
        breath: 0.25, rough: 0.25, gurgle: 0, drive: 1.6,
        envelope: new[] { (0.0, 0.0), (0.03, 1.0), (0.5, 0.75), (1.0, 0.0) });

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
            bool drawIn = b % 2 == 0;
            run.Mix(Say(Pant, drawIn ? Uh : Ah, drawIn ? Ah : Oh, seed + 10 + (ulong)b), b * every, drawIn ? 1 : 0.7);
        }
        return run.Drive(2).HighPass(60);
    }

    /// <summary>A snarl: a rough shout that rises and breaks.</summary>
    public static Signal BaneAttack(int variant) =>
        Say(Snarl, variant == 1 ? Eh : Ae, Ah, 560 + (ulong)variant * 20).Reverb(0.4, 0.12).HighPass(60);

    /// <summary>An infector falling: a growl that sinks into a gurgle, then the body hits the ground.</summary>
    public static Signal BaneDead(int variant)
    {
        ulong seed = 620 + (ulong)variant * 20;
        var death = Say(Groan, Ah, Oo, seed);
        double end = death.Seconds - 0.05;
        death.Mix(Parts.Thump(120, 50, 0.06), end, 0.7).Mix(Parts.Burst(500, 0.8, 0.03, seed + 5), end, 0.5);
        return death.Reverb(0.5, 0.15).HighPass(50);
    }

    /// <summary>A soldier hit: a short grunt ("ugh", "ah", "oof").</summary>
    public static Signal SoldierTakeDamage(int variant)
    {
        ulong seed = 680 + (ulong)variant * 20;
        var grunt = (variant % 3) switch
        {
            0 => Say(Grunt, Uh, Oo, seed),
            1 => Say(Grunt with { breath = 0.2 }, Ah, Uh, seed),
            _ => Say(Grunt with { breath = 0.4 }, Oh, Oo, seed),
        };
        return grunt.HighPass(80);
    }

    /// <summary>A soldier going down: a cry that falls away into a breath.</summary>
    public static Signal SoldierDead(int variant)
    {
        ulong seed = 740 + (ulong)variant * 20;
        var death = Say(Cry, Ah, variant == 2 ? Uh : Oh, seed);
        var exhale = Signal.Noise(0.45, seed + 5).BandPass(new Sweep(900, 500, 0.45), 2).Envelope((0, 0), (0.08, 1), (0.45, 0));
        return death.Mix(exhale, death.Seconds - 0.1, 0.25).Reverb(0.4, 0.12).HighPass(80);
    }

    /// <summary>Speaks an utterance gliding from one vowel to another; its variant follows from the seed.</summary>
    static Signal Say(Utterance u, Vowel from, Vowel to, ulong seed)
    {
        var rng = new Rng(seed);
        double seconds = rng.Range(u.minSeconds, u.maxSeconds);
        double hz = rng.Range(u.minHz, u.maxHz);
        var pitch = Signal.Curve(seconds, Scaled(u.pitch, seconds, hz)).Jitter(20, u.jitter, seed + 1);
        if (u.vibrato > 0) pitch.Wobble(6, u.vibrato);
        var voice = Speak(pitch, from, to, u.breath, u.rough, seed + 2);
        if (u.gurgle > 0) voice.Wobble(rng.Range(7, 11), u.gurgle);
        return voice.Envelope(Scaled(u.envelope, seconds, 1)).Drive(u.drive);
    }

    static (double t, double level)[] Scaled((double t, double value)[] points, double seconds, double scale)
    {
        var scaled = new (double t, double level)[points.Length];
        for (int i = 0; i < points.Length; i++) scaled[i] = (points[i].t * seconds, points[i].value * scale);
        return scaled;
    }

    /// <summary>The source through three formant bands gliding from one vowel to the other.</summary>
    static Signal Speak(Signal pitch, Vowel from, Vowel to, double breath, double rough, ulong seed)
    {
        double seconds = pitch.Seconds;
        var source = Signal.Tone(Wave.Saw, pitch).LowPass(1800).Gain(1 - breath);
        if (rough > 0)
        {
            // A buzz an octave down and a shaking level: the period doubling and flutter of a growl.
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
