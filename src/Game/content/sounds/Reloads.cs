namespace Game.Content.Sounds;

/// <summary>Each weapon type's reload: the clicks, slides and knocks of its magazine, bolt, belt or tube.</summary>
internal static class Reloads
{
    public static Signal PistolReload() => Room(new Signal(0.95)
        .Mix(Parts.Click(3200, 0.006, 200), 0.04)
        .Mix(Parts.Slide(0.09, 1800, 1200, 201), 0.08, 0.6)
        .Mix(Parts.Clack(2400, 0.012, 202), 0.42)
        .Mix(Parts.Slide(0.07, 2200, 1500, 203), 0.64, 0.7)
        .Mix(Parts.Clack(2900, 0.01, 204), 0.76));

    /// <summary>A bolt action: lift, draw back, a clip of rounds pressed in, push home, turn down.</summary>
    public static Signal RifleSingleReload() => Room(new Signal(1.3)
        .Mix(Parts.Click(2600, 0.008, 210), 0.04)
        .Mix(Parts.Slide(0.16, 1300, 2000, 211), 0.12, 0.8)
        .Mix(Parts.Click(3400, 0.005, 212), 0.29)
        .Mix(Rattle(4, 0.035, 2800, 213), 0.48, 0.7)
        .Mix(Parts.Slide(0.14, 2000, 1300, 214), 0.82, 0.8)
        .Mix(Parts.Clack(2200, 0.01, 215), 0.97)
        .Mix(Parts.Click(2500, 0.007, 216), 1.07));

    public static Signal RifleBurstReload() => Room(new Signal(1.15)
        .Mix(Parts.Click(3000, 0.006, 220), 0.04)
        .Mix(Parts.Slide(0.1, 1600, 1000, 221), 0.08, 0.6)
        .Mix(Parts.Clack(2100, 0.014, 222), 0.5)
        .Mix(Parts.Slide(0.08, 1500, 2200, 223), 0.78, 0.8)
        .Mix(Parts.Clack(2700, 0.012, 224), 0.93));

    /// <summary>A slower bolt, rounds pushed in one by one.</summary>
    public static Signal SniperReload() => Room(new Signal(1.6)
        .Mix(Parts.Click(2400, 0.009, 230), 0.05)
        .Mix(Parts.Slide(0.2, 1200, 1900, 231), 0.15, 0.8)
        .Mix(Parts.Click(3300, 0.006, 232), 0.36)
        .Mix(Rattle(3, 0.12, 2600, 233), 0.6, 0.8)
        .Mix(Parts.Slide(0.18, 1900, 1200, 234), 1.07, 0.8)
        .Mix(Parts.Clack(2000, 0.012, 235), 1.26)
        .Mix(Parts.Click(2300, 0.008, 236), 1.38));

    public static Signal SmgReload() => Room(new Signal(1.0)
        .Mix(Parts.Click(2800, 0.006, 240), 0.04)
        .Mix(Parts.Slide(0.08, 1500, 900, 241), 0.07, 0.6)
        .Mix(Parts.Clack(1900, 0.015, 242), 0.45)
        .Mix(Parts.Slide(0.07, 1700, 2400, 243), 0.7, 0.8)
        .Mix(Parts.Clack(2500, 0.01, 244), 0.81));

    /// <summary>A belt-fed gun: the cover opens, the belt rattles in, the cover slams, the bolt is drawn.</summary>
    public static Signal MgReload() => Room(new Signal(1.9)
        .Mix(Parts.Clack(1400, 0.02, 250), 0.05)
        .Mix(Rattle(9, 0.045, 2300, 251), 0.35, 0.6)
        .Mix(Parts.Clack(1200, 0.03, 252), 0.95, 1.2)
        .Mix(Parts.Slide(0.18, 900, 1600, 253), 1.3, 0.9)
        .Mix(Parts.Clack(1700, 0.02, 254), 1.5));

    /// <summary>Shells pushed into the tube, then the pump drawn back and run home.</summary>
    public static Signal ShotgunReload() => Room(new Signal(1.5)
        .Mix(Shell(260), 0.05)
        .Mix(Shell(262), 0.32)
        .Mix(Shell(264), 0.59)
        .Mix(Parts.Slide(0.09, 900, 1500, 266), 0.9, 0.9)
        .Mix(Parts.Clack(1600, 0.018, 267), 0.99)
        .Mix(Parts.Slide(0.08, 1500, 900, 268), 1.1, 0.9)
        .Mix(Parts.Clack(1800, 0.016, 269), 1.18));

    /// <summary>The valve shut, the tank changed with a knock, gas let into the line, the valve opened.</summary>
    public static Signal FireReload() => Room(new Signal(1.35)
        .Mix(Parts.Click(2000, 0.01, 270), 0.04)
        .Mix(Parts.Clack(900, 0.03, 271), 0.3)
        .Mix(Signal.Noise(0.5, 272).BandPass(new Sweep(1500, 4500, 0.5), 1.5).Envelope((0, 0), (0.1, 1), (0.4, 0.6), (0.5, 0)), 0.55, 0.5)
        .Mix(Parts.Click(2600, 0.008, 273), 1.1));

    /// <summary>A rocket slid into the tube, the latch closing, the contact snapped on.</summary>
    public static Signal RocketReload() => Room(new Signal(1.45)
        .Mix(Parts.Clack(700, 0.04, 280), 0.04)
        .Mix(Parts.Slide(0.45, 500, 900, 281), 0.25, 1)
        .Mix(Parts.Clack(1100, 0.035, 282), 0.72, 1.1)
        .Mix(Parts.Click(2200, 0.01, 283), 0.98)
        .Mix(Parts.Click(3000, 0.006, 284), 1.18));

    /// <summary>A run of small clicks, uneven in time and pitch: rounds or belt links going in.</summary>
    static Signal Rattle(int count, double every, double hz, ulong seed)
    {
        var rattle = new Signal(count * every + 0.05);
        var rng = new Rng(seed);
        for (int i = 0; i < count; i++)
            rattle.Mix(Parts.Click(hz * rng.Range(0.85, 1.15), 0.005, seed + (ulong)i + 1), i * every + rng.Range(0, every * 0.3), rng.Range(0.6, 1));
        return rattle;
    }

    static Signal Shell(ulong seed) =>
        new Signal(0.2).Mix(Parts.Slide(0.06, 1100, 700, seed), 0, 0.7).Mix(Parts.Clack(1300, 0.015, seed + 1), 0.06);

    static Signal Room(Signal s) => s.Reverb(0.4, 0.15).HighPass(60);
}
