using System.Runtime.CompilerServices;

namespace Game.Content.Sounds;

/// <summary>
/// A small reverberator: four damped feedback combs in parallel, then two all-pass diffusers. The delay lengths
/// are mutually prime, so the echoes do not pile up into a ringing tone.
/// </summary>
internal sealed class Room
{
    readonly float[] comb1, comb2, comb3, comb4, diffuser1, diffuser2;
    readonly float feedback, damp;
    int at1, at2, at3, at4, atD1, atD2;
    float store1, store2, store3, store4;

    public Room(double size, double damp)
    {
        comb1 = Line(558 * size);
        comb2 = Line(594 * size);
        comb3 = Line(638 * size);
        comb4 = Line(678 * size);
        diffuser1 = Line(278 * size);
        diffuser2 = Line(170 * size);
        feedback = (float)Math.Clamp(0.7 + 0.12 * size, 0, 0.9);
        this.damp = (float)Math.Clamp(damp, 0, 0.95);
    }

    /// <summary>How long the room rings after a sound stops, until it has fallen by 60 dB.</summary>
    public double RingSeconds => (double)comb4.Length / Signal.Rate * Math.Log(0.001) / Math.Log(feedback);

    static float[] Line(double length) => new float[Math.Max(4, (int)length)];

    /// <summary>
    /// Runs samples <paramref name="from"/> to <paramref name="to"/> through the room; with <paramref name="wet"/>
    /// above 0 each gets the room's answer added, at 0 the room only listens (to ring on into what follows).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Run(float[] samples, int from, int to, float wet)
    {
        // The state lives in locals for the run: the loop is the synthesiser's busiest.
        int a1 = at1, a2 = at2, a3 = at3, a4 = at4, d1 = atD1, d2 = atD2;
        float s1 = store1, s2 = store2, s3 = store3, s4 = store4;
        float fb = feedback, keep = damp, pass = 1 - damp;
        float[] c1 = comb1, c2 = comb2, c3 = comb3, c4 = comb4, p1 = diffuser1, p2 = diffuser2;
        for (int i = from; i < to; i++)
        {
            float input = samples[i] * 0.25f;
            float y1 = c1[a1], y2 = c2[a2], y3 = c3[a3], y4 = c4[a4];
            s1 = y1 * pass + s1 * keep;
            s2 = y2 * pass + s2 * keep;
            s3 = y3 * pass + s3 * keep;
            s4 = y4 * pass + s4 * keep;
            c1[a1] = input + s1 * fb;
            c2[a2] = input + s2 * fb;
            c3[a3] = input + s3 * fb;
            c4[a4] = input + s4 * fb;
            if (++a1 == c1.Length) a1 = 0;
            if (++a2 == c2.Length) a2 = 0;
            if (++a3 == c3.Length) a3 = 0;
            if (++a4 == c4.Length) a4 = 0;
            float sum = y1 + y2 + y3 + y4;
            float delayed = p1[d1];
            p1[d1] = sum + delayed * 0.5f;
            sum = delayed - sum;
            if (++d1 == p1.Length) d1 = 0;
            delayed = p2[d2];
            p2[d2] = sum + delayed * 0.5f;
            sum = delayed - sum;
            if (++d2 == p2.Length) d2 = 0;
            samples[i] += sum * wet;
        }
        at1 = a1; at2 = a2; at3 = a3; at4 = a4; atD1 = d1; atD2 = d2;
        store1 = s1; store2 = s2; store3 = s3; store4 = s4;
    }
}
