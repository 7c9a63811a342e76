namespace Game.Content.Sounds;

/// <summary>
/// The two music loops. Each is written bar by bar onto a loop of whole bars, so it runs on into its own start
/// without a seam; the last bar sits on the dominant and leads back into the first.
/// </summary>
internal static class Music
{
    /// <summary>The title: a slow march in D minor for horn, strings, drum and timpani (12 bars at 96 a minute, 30 s).</summary>
    public static Signal MainTheme()
    {
        const int bars = 12;
        const double tempo = 96;
        var loop = new Signal(bars * 4 * 60 / tempo);
        var score = new Score(loop, tempo);

        score.Line("D3+F3+A3:4 | Bb2+D3+F3:4 | F3+A3+C4:4 | C3+E3+G3:4 | D3+F3+A3:4 | Bb2+D3+F3:4 | " +
                   "G2+Bb2+D3:4 | A2+C#3+E3:4 | Bb2+D3+F3:4 | C3+E3+G3:4 | D3+F3+A3:4 | A2+C#3+E3:4",
            0, Score.Remembered((hz, held) => Instruments.Pad(held, 1100, hz)), 0.09, legato: 1);
        const string roots = "D2:2 A1:2 | Bb1:2 F2:2 | F2:2 C2:2 | C2:2 G1:2 | D2:2 A1:2 | Bb1:2 F2:2 | " +
                             "G1:2 D2:2 | A1:2 E2:2 | Bb1:2 F2:2 | C2:2 G1:2 | D2:2 A1:2 | A1:2 C#2:2";
        score.Line(roots, 0, Score.Remembered(Instruments.Bass), 0.15, legato: 0.9);
        score.Line(roots, 0, Score.Remembered((hz, _) => Instruments.Timpani(hz)), 0.35);

        score.Line("D4:1.5 E4:0.5 F4 A4 | Bb4:2 A4 G4 | A4:1.5 F4:0.5 C5 A4 | G4:3 r | " +
                   "D5:1.5 C5:0.5 Bb4 A4 | F4:1.5 G4:0.5 Bb4:2 | G4 Bb4 D5:1.5 C5:0.5 | C#5:3 r | " +
                   "D5:1.5 Bb4:0.5 F4 Bb4 | C5:1.5 G4:0.5 E4 C5 | A4 F4 D4 F4 | E4:1.5 D4:0.5 C#4:2",
            0, Score.Remembered((hz, held) => Instruments.Brass(hz, held, 1.1)), 0.55, legato: 0.92);
        // The harmony horn joins for the last phrase, a third or sixth under the tune.
        score.Line("Bb4:1.5 F4:0.5 D4 F4 | G4:1.5 E4:0.5 C4 G4 | F4 D4 A3 D4 | C#4:1.5 A3:0.5 A3:2",
            32, Score.Remembered((hz, held) => Instruments.Brass(hz, held, 0.9)), 0.3, legato: 0.92);

        var snares = Strokes(4, s => Instruments.Snare(1.6, s), 1100);
        const string march = "X..o x.o. X..o x.oo";
        const string roll = "X..o x.o. xoxo XxxX";
        for (int bar = 0; bar < bars; bar++)
            score.Drum(bar % 4 == 3 ? roll : march, bar * 4, 0.25, snares, 0.3);

        return Master(loop, room: 0.9, wet: 0.3);
    }

    /// <summary>The battle: a driving E minor loop of ostinato bass, string stabs, drums and a brass tune (16 bars at 132 a minute, 29 s).</summary>
    public static Signal BattleTheme()
    {
        const int bars = 16;
        const double tempo = 132;
        var loop = new Signal(bars * 4 * 60 / tempo);
        var score = new Score(loop, tempo);
        string[] chords = { "E", "E", "C", "B", "E", "E", "F", "B", "A", "E", "C", "B", "E", "F", "C", "B" };
        var bass = Score.Remembered(Instruments.Bass);
        var stab = Score.Remembered(Instruments.Staccato);
        var drone = Score.Remembered((hz, held) => Instruments.Pad(held, 800, hz));

        for (int bar = 0; bar < bars; bar++)
        {
            var (root, triad) = BattleChord(chords[bar]);
            double at = bar * 4;
            // The ostinato: root, root, octave, root, with the fifth at the end of the bar.
            int[] figure = { 0, 0, 12, 0, 0, 12, 0, 7 };
            for (int i = 0; i < figure.Length; i++)
                loop.MixWrapped(bass(Pitch.Hz(root + figure[i]), score.Beat * 0.42), (at + i * 0.5) * score.Beat, i % 4 == 0 ? 0.2 : 0.15);
            for (int beat = 0; beat < 4; beat++)
                foreach (int note in triad)
                    loop.MixWrapped(stab(Pitch.Hz(note), score.Beat * 0.22), (at + beat + 0.5) * score.Beat, 0.13);
            loop.MixWrapped(drone(Pitch.Hz(triad[0] - 12), score.Beat * 4), at * score.Beat, 0.08);
            loop.MixWrapped(drone(Pitch.Hz(triad[2] - 12), score.Beat * 4), at * score.Beat, 0.08);
        }

        score.Line("r:16 | E4 r:0.5 E4:0.5 G4 B4 | A4 G4 F#4 D#4 | F4:2 A4 C5 | B4:3 r | " +
                   "C5 B4:0.5 A4:0.5 E4 A4 | G4:1.5 F#4:0.5 E4:2 | E4 G4 C5 E5 | D#5:2 B4:2 | " +
                   "E5:1.5 B4:0.5 G4 E4 | F4 A4 C5:1.5 B4:0.5 | C5 B4 A4 G4 | F#4:2 D#4:2",
            0, Score.Remembered((hz, held) => Instruments.Brass(hz, held, 1.8)), 0.55, legato: 0.85);

        var kicks = Strokes(2, Instruments.Kick, 2100);
        var snares = Strokes(3, s => Instruments.Snare(1, s), 2110);
        var hats = Strokes(4, s => Instruments.Hat(0.025, s), 2120);
        var toms = new[] { Instruments.Tom(Pitch.Hz("A2"), 2130), Instruments.Tom(Pitch.Hz("E2"), 2131), Instruments.Tom(Pitch.Hz("C2"), 2132) };
        for (int bar = 0; bar < bars; bar++)
        {
            double at = bar * 4;
            bool fill = bar % 4 == 3;
            score.Drum(fill ? "X..x X.x. X... ...." : "X..x X.x. X... ..x.", at, 0.25, kicks, 0.38);
            score.Drum(fill ? ".... X... .... ...." : "....X.......X..o", at, 0.25, snares, 0.4);
            score.Drum(fill ? "x.X.x.X.x.X." : "x.X.x.X.x.X.x.X.", at, 0.25, hats, 0.15);
            if (fill) score.Drum("xxXx", at + 3, 0.25, toms, 0.35);
        }
        for (int bar = 0; bar < bars; bar += 4)
            loop.MixWrapped(Instruments.Cymbal(0.7, 2140 + (ulong)bar), bar * 4 * score.Beat, 0.12);

        return Master(loop, room: 0.7, wet: 0.22);
    }

    /// <summary>A bar's chord in E minor: the bass root and a triad around middle C, as note numbers.</summary>
    static (int root, int[] triad) BattleChord(string name) => name switch
    {
        "E" => (Pitch.Note("E2"), new[] { Pitch.Note("E4"), Pitch.Note("G4"), Pitch.Note("B4") }),
        "C" => (Pitch.Note("C2"), new[] { Pitch.Note("C4"), Pitch.Note("E4"), Pitch.Note("G4") }),
        "B" => (Pitch.Note("B1"), new[] { Pitch.Note("B3"), Pitch.Note("D#4"), Pitch.Note("F#4") }),
        "F" => (Pitch.Note("F2"), new[] { Pitch.Note("F4"), Pitch.Note("A4"), Pitch.Note("C5") }),
        "A" => (Pitch.Note("A1"), new[] { Pitch.Note("A3"), Pitch.Note("C4"), Pitch.Note("E4") }),
        _ => throw new ArgumentException("no such chord: " + name, nameof(name)),
    };

    static Signal[] Strokes(int count, Func<ulong, Signal> drum, ulong seed)
    {
        var strokes = new Signal[count];
        for (int i = 0; i < count; i++) strokes[i] = drum(seed + (ulong)i);
        return strokes;
    }

    /// <summary>The whole mix in one room, gently saturated, at a level that leaves the effects room above it.</summary>
    static Signal Master(Signal loop, double room, double wet) =>
        loop.Reverb(room, wet, wrapped: true).Normalize(1).Drive(1.2);
}
