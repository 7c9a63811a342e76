namespace Game.Content.Sounds;

/// <summary>The sounds of the interface and of the stage's turns: clicks, rewards, level-ups, fanfares.</summary>
internal static class Cues
{
    /// <summary>A dry tick, over almost as soon as it starts.</summary>
    public static Signal BtnClick() =>
        new Signal(0.04).Mix(Signal.Tone(Wave.Sine, 0.04, new Sweep(2200, 1500, 0.01)).Decay(0.0005, 0.006))
            .Mix(Parts.Crack(0.0015, 3000, 800), 0, 0.5).Fade(0, 0.01);

    /// <summary>A soft two-note call for a notice.</summary>
    public static Signal NoticeMessagePopup() =>
        new Signal(0.45)
            .Mix(Instruments.Chime(Pitch.Hz("E6"), 0.06).LowPass(5000))
            .Mix(Instruments.Chime(Pitch.Hz("A6"), 0.12).LowPass(5000), 0.07)
            .Reverb(0.4, 0.15);

    /// <summary>Coins dropping on each other.</summary>
    public static Signal GainGold()
    {
        var coins = new Signal(0.65);
        var rng = new Rng(810);
        double at = 0;
        for (int i = 0; i < 4; i++)
        {
            coins.Mix(Coin(rng.Range(2300, 2900), i), at, rng.Range(0.6, 1));
            at += rng.Range(0.05, 0.09);
        }
        return coins.Reverb(0.4, 0.15).HighPass(400);
    }

    static Signal Coin(double hz, int i) =>
        Parts.Ring(hz, 0.09, 1, 1.52, 2.76, 4.1).Mix(Parts.Crack(0.001, 4000, 811 + (ulong)i), 0, 0.3);

    /// <summary>A sparkle: quick high notes rising, glittering on.</summary>
    public static Signal GainGem()
    {
        var gem = new Signal(0.9);
        string[] notes = { "B5", "E6", "G#6", "B6", "E7" };
        for (int i = 0; i < notes.Length; i++)
            gem.Mix(Instruments.Chime(Pitch.Hz(notes[i]), 0.12 + i * 0.03), i * 0.05, 0.8);
        var rng = new Rng(820);
        for (int i = 0; i < 8; i++)
            gem.Mix(Signal.Tone(Wave.Sine, 0.08, rng.Range(5000, 8000)).Decay(0.001, 0.015), 0.15 + i * 0.06, 0.25);
        return gem.Echo(0.09, 0.35, 0.4, 6000).Reverb(0.6, 0.2);
    }

    /// <summary>A charge rising to a bright chord.</summary>
    public static Signal AddBoost()
    {
        var boost = new Signal(1.0);
        boost.Mix(Signal.Tone(Wave.Square, 0.4, new Sweep(220, 1100, 0.4), 0.3).Resonant(new Sweep(800, 4000, 0.4), 2)
            .Envelope((0, 0), (0.05, 0.6), (0.38, 1), (0.4, 0)), 0, 0.4);
        foreach (var note in new[] { "C6", "E6", "G6" })
            boost.Mix(Instruments.Chime(Pitch.Hz(note), 0.18), 0.38, 0.45);
        return boost.Reverb(0.6, 0.2).HighPass(100);
    }

    /// <summary>Gear clanking together, then a full chord: a set is complete.</summary>
    public static Signal AddEquipmentSet()
    {
        var set = new Signal(1.2);
        set.Mix(Parts.Clack(1500, 0.03, 830), 0, 0.8);
        set.Mix(Parts.Clack(1900, 0.025, 831), 0.09, 0.6);
        foreach (var note in new[] { "C5", "E5", "G5", "C6" })
            set.Mix(Instruments.Brass(Pitch.Hz(note), 0.45, 1.5), 0.2, 0.3);
        set.Mix(Instruments.Chime(Pitch.Hz("C7"), 0.2), 0.2, 0.3);
        return set.Reverb(0.7, 0.25).HighPass(60);
    }

    /// <summary>A horn sinking by semitones to a long, wavering last note.</summary>
    public static Signal StageFailed()
    {
        var failed = new Signal(2.6);
        string[] notes = { "D4", "C#4", "C4" };
        for (int i = 0; i < notes.Length; i++)
            failed.Mix(Instruments.Brass(Pitch.Hz(notes[i]), 0.35, 1.2), i * 0.42);
        var last = Instruments.Brass(Pitch.Hz("B3"), 1.2, 1.0).Wobble(5, 0.25);
        failed.Mix(last, 1.26);
        failed.Mix(Instruments.Timpani(Pitch.Hz("B1")), 1.26, 0.6);
        return failed.Reverb(0.8, 0.25).HighPass(40);
    }

    /// <summary>Dread: drum blows under a low, clashing swell.</summary>
    public static Signal EliteStageEnter()
    {
        var enter = new Signal(3.0);
        enter.Mix(Instruments.Pad(2.0, 700, Pitch.Hz("D2"), Pitch.Hz("A2"), Pitch.Hz("D3"), Pitch.Hz("Eb3")), 0.1, 1.4);
        var drum = Instruments.Timpani(Pitch.Hz("D2"));
        enter.Mix(drum, 0, 1).Mix(drum, 0.5, 0.8).Mix(drum, 0.75, 0.9);
        enter.Mix(Instruments.Brass(Pitch.Hz("D3"), 1.2, 1.4), 1.0, 0.6);
        enter.Mix(Instruments.Brass(Pitch.Hz("Ab3"), 1.2, 1.4), 1.0, 0.5);
        enter.Mix(Signal.Noise(2.5, 855).LowPass(150).Envelope((0, 0), (1.2, 1), (2.5, 0)), 0.3, 1.5);
        return enter.Drive(1.4).Reverb(1, 0.3).HighPass(30).Fade(0, 0.2);
    }

    /// <summary>A trumpet call over a snare roll, ending on a crash and a held major chord.</summary>
    public static Signal EliteStageClear()
    {
        var clear = new Signal(2.6);
        const double beat = 0.16;
        var call = new (string note, double at, double held)[]
        {
            ("G4", 0, beat * 0.7), ("G4", beat, beat * 0.7), ("G4", beat * 2, beat * 0.7), ("C5", beat * 3, beat * 2.6),
            ("G4", beat * 6, beat * 0.7), ("C5", beat * 7, beat * 0.7), ("E5", beat * 8, beat * 6),
        };
        for (int i = 0; i < call.Length; i++)
            clear.Mix(Instruments.Brass(Pitch.Hz(call[i].note), call[i].held, 2.2), call[i].at, 0.9);
        clear.Mix(Instruments.Brass(Pitch.Hz("C5"), beat * 6, 1.6), beat * 8, 0.5);
        clear.Mix(Instruments.Brass(Pitch.Hz("G4"), beat * 6, 1.6), beat * 8, 0.5);
        for (int i = 0; i < 16; i++)
            clear.Mix(Instruments.Snare(2, 880 + (ulong)i), i * beat * 0.5, 0.12 + 0.015 * i);
        clear.Mix(Instruments.Cymbal(0.5, 900), beat * 8, 0.5);
        clear.Mix(Instruments.Timpani(Pitch.Hz("C2")), beat * 8, 0.9);
        return clear.Reverb(0.8, 0.25).HighPass(40);
    }

    /// <summary>The latch snaps, the lid creaks open, and what lies inside glitters.</summary>
    public static Signal EquipmentBoxOpen()
    {
        var box = new Signal(1.3);
        box.Mix(Parts.Clack(1800, 0.015, 910), 0);
        box.Mix(Creak(0.35, 911), 0.08, 0.5);
        foreach (var note in new[] { "G5", "B5", "D6", "G6" })
            box.Mix(Instruments.Chime(Pitch.Hz(note), 0.3), 0.42, 0.35);
        var rng = new Rng(912);
        for (int i = 0; i < 6; i++)
            box.Mix(Signal.Tone(Wave.Sine, 0.1, rng.Range(4500, 7500)).Decay(0.001, 0.02), 0.5 + i * 0.07, 0.2);
        return box.Reverb(0.6, 0.2).HighPass(80);
    }

    /// <summary>Wood or hinge rubbing: uneven pulses of friction ringing in a narrow band.</summary>
    static Signal Creak(double seconds, ulong seed)
    {
        var rate = Signal.Curve(seconds, (0, 35), (seconds * 0.5, 70), (seconds, 45)).Jitter(30, 0.3, seed);
        // Each jump of a saw is one slip of the hinge; the bands give it the wood's ring.
        var slips = Signal.Tone(Wave.Saw, rate);
        return slips.Copy().BandPass(1300, 6).Mix(slips.BandPass(2700, 8), 0, 0.4)
            .Envelope((0, 0), (0.05, 1), (seconds * 0.8, 0.8), (seconds, 0));
    }

    /// <summary>Four notes climbing an octave, the last held with a shimmer.</summary>
    public static Signal SoldierLevelUp()
    {
        var up = new Signal(1.1);
        string[] notes = { "C5", "E5", "G5", "C6" };
        for (int i = 0; i < notes.Length; i++)
        {
            double hz = Pitch.Hz(notes[i]);
            double held = i == notes.Length - 1 ? 0.4 : 0.07;
            up.Mix(Signal.Tone(Wave.Square, held + 0.1, hz, 0.25).Resonant(hz * 4, 0.8)
                .Envelope((0, 0), (0.005, 1), (held, 0.7), (held + 0.1, 0)), i * 0.08, 0.35);
            up.Mix(Instruments.Chime(hz * 2, 0.1 + (i == notes.Length - 1 ? 0.2 : 0)), i * 0.08, 0.3);
        }
        return up.Echo(0.12, 0.3, 0.3, 5000).Reverb(0.5, 0.2).HighPass(100);
    }
}
