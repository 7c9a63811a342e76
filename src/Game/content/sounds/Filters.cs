namespace Game.Content.Sounds;

/// <summary>A one-pole smoother: 6 dB per octave, no resonance; its high pass is the input less the low pass.</summary>
internal struct OnePole
{
    float y;
    float a;
    double hz;

    public void Tune(double cutoff)
    {
        if (cutoff == hz) return;
        hz = cutoff;
        a = (float)(1 - Math.Exp(-2 * Math.PI * Math.Min(cutoff, Signal.Rate * 0.49) / Signal.Rate));
    }

    public float Low(float x) => y += a * (x - y);

    public float High(float x) => x - Low(x);
}

/// <summary>
/// A state-variable filter of the trapezoidal kind: two poles with resonance, stable while its cut-off moves every
/// sample. The band pass is scaled to unity at its centre, so a narrow band keeps its level.
/// </summary>
internal struct Svf
{
    float ic1, ic2;
    float a1, a2, a3, k;
    double hz, q;

    public void Tune(double cutoff, double resonance)
    {
        if (cutoff == hz && resonance == q) return;
        hz = cutoff;
        q = resonance;
        double g = Math.Tan(Math.PI * Math.Clamp(cutoff, 10, Signal.Rate * 0.45) / Signal.Rate);
        k = (float)(1 / Math.Max(resonance, 0.1));
        a1 = (float)(1 / (1 + g * (g + k)));
        a2 = (float)(g * a1);
        a3 = (float)(g * a2);
    }

    /// <summary>Runs one sample; returns the low pass and gives the band and high passes.</summary>
    public float Run(float x, out float band, out float high)
    {
        float v3 = x - ic2;
        float v1 = a1 * ic1 + a2 * v3;
        float v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * v1 - ic1;
        ic2 = 2 * v2 - ic2;
        band = k * v1;
        high = x - k * v1 - v2;
        return v2;
    }
}
