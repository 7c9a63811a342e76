namespace Game.Content.Sounds;

/// <summary>
/// Writes parts onto a music loop from short text lines, at a tempo. Everything is mixed wrapped, so a note
/// that rings past the end of the loop sounds again over its start.
/// </summary>
internal sealed class Score
{
    readonly Signal loop;
    readonly double beat;

    public Score(Signal loop, double beatsPerMinute)
    {
        this.loop = loop;
        beat = 60 / beatsPerMinute;
    }

    /// <summary>Seconds of one beat.</summary>
    public double Beat => beat;

    /// <summary>
    /// Plays a line from <paramref name="startBeat"/>: tokens "name:beats" (beats default to 1), "r:beats" rests,
    /// "D3+F3+A3:4" sounds the notes together, "|" is a bar line for the reader. The instrument gets the pitch
    /// and the held time in seconds; <paramref name="legato"/> is the share of each note's length it is held.
    /// </summary>
    public void Line(string line, double startBeat, Func<double, double, Signal> instrument, double gain, double legato = 0.95)
    {
        double at = startBeat;
        foreach (var token in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|") continue;
            int colon = token.IndexOf(':');
            string notes = colon < 0 ? token : token[..colon];
            double beats = colon < 0 ? 1 : double.Parse(token.AsSpan(colon + 1), System.Globalization.CultureInfo.InvariantCulture);
            if (notes != "r")
                foreach (var name in notes.Split('+'))
                    loop.MixWrapped(instrument(Pitch.Hz(name), beats * beat * legato), at * beat, gain);
            at += beats;
        }
    }

    /// <summary>
    /// Plays a drum pattern from <paramref name="startBeat"/>, one character a step of <paramref name="stepBeats"/>:
    /// "X" accented, "x" played, "o" a ghost stroke, "." a rest; spaces only group steps for the reader. The strokes take turns among the
    /// <paramref name="strokes"/>, so repeated hits do not sound machine-made.
    /// </summary>
    public void Drum(string pattern, double startBeat, double stepBeats, Signal[] strokes, double gain)
    {
        int n = 0, step = 0;
        foreach (char c in pattern)
        {
            if (c == ' ') continue;
            double level = c switch { 'X' => 1, 'x' => 0.7, 'o' => 0.3, _ => 0 };
            if (level > 0) loop.MixWrapped(strokes[n++ % strokes.Length], (startBeat + step * stepBeats) * beat, gain * level);
            step++;
        }
    }

    /// <summary>
    /// The instrument, remembering each note it has made: a part that plays the same pitch for the same time
    /// again reuses the sound. Only for instruments without a seed, whose notes are alike anyway.
    /// </summary>
    public static Func<double, double, Signal> Remembered(Func<double, double, Signal> instrument)
    {
        var made = new Dictionary<(double hz, double held), Signal>();
        return (hz, held) =>
        {
            if (!made.TryGetValue((hz, held), out var note)) made[(hz, held)] = note = instrument(hz, held);
            return note;
        };
    }
}
