namespace Game.Content.Sounds;

/// <summary>Note names ("C4", "F#3", "Bb2"; A4 is 440 Hz) to note numbers and hertz.</summary>
internal static class Pitch
{
    public static double Hz(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    public static double Hz(string name) => Hz(Note(name));

    /// <summary>The note number of a name: a letter, sharps or flats, then the octave.</summary>
    public static int Note(string name)
    {
        if (name.Length < 2) throw new FormatException("not a note: " + name);
        int step = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11,
            _ => throw new FormatException("not a note: " + name),
        };
        int i = 1;
        for (; i < name.Length && (name[i] == '#' || name[i] == 'b'); i++) step += name[i] == '#' ? 1 : -1;
        if (!int.TryParse(name.AsSpan(i), System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out int octave))
            throw new FormatException("not a note: " + name);
        return (octave + 1) * 12 + step;
    }
}
