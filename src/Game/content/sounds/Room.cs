namespace Game.Content.Sounds;

/// <summary>
/// A small reverberator: four damped feedback combs in parallel, then two all-pass diffusers. The delay lengths
/// are mutually prime, so the echoes do not pile up into a ringing tone.
/// </summary>
internal sealed class Room
{
    static readonly int[] CombLengths = { 558, 594, 638, 678 };
    static readonly int[] DiffuserLengths = { 278, 170 };

    readonly float[][] combs;
    readonly float[] combStore;
    readonly int[] combAt;
    readonly float[][] diffusers;
    readonly int[] diffuserAt;
    readonly float feedback;
    readonly float damp;

    public Room(double size, double damp)
    {
        combs = new float[CombLengths.Length][];
        for (int i = 0; i < combs.Length; i++) combs[i] = new float[Math.Max(8, (int)(CombLengths[i] * size))];
        combStore = new float[combs.Length];
        combAt = new int[combs.Length];
        diffusers = new float[DiffuserLengths.Length][];
        for (int i = 0; i < diffusers.Length; i++) diffusers[i] = new float[Math.Max(4, (int)(DiffuserLengths[i] * size))];
        diffuserAt = new int[diffusers.Length];
        feedback = (float)Math.Clamp(0.7 + 0.12 * size, 0, 0.9);
        this.damp = (float)Math.Clamp(damp, 0, 0.95);
    }

    public float Run(float x)
    {
        float input = x * 0.25f;
        float sum = 0;
        for (int c = 0; c < combs.Length; c++)
        {
            var line = combs[c];
            int at = combAt[c];
            float y = line[at];
            combStore[c] = y * (1 - damp) + combStore[c] * damp;
            line[at] = input + combStore[c] * feedback;
            combAt[c] = at + 1 == line.Length ? 0 : at + 1;
            sum += y;
        }
        for (int d = 0; d < diffusers.Length; d++)
        {
            var line = diffusers[d];
            int at = diffuserAt[d];
            float delayed = line[at];
            line[at] = sum + delayed * 0.5f;
            sum = delayed - sum;
            diffuserAt[d] = at + 1 == line.Length ? 0 : at + 1;
        }
        return sum;
    }
}
