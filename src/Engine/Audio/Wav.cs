namespace Engine;

/// <summary>A clip as a 16-bit PCM WAV file in memory: the desktop output streams loops from it, and clips can be written out to listen to.</summary>
public static class Wav
{
    public static byte[] Encode(AudioClip clip)
    {
        var samples = clip.Data;
        int dataBytes = samples.Length * 2;
        var bytes = new byte[44 + dataBytes];
        var w = new BinaryWriter(new MemoryStream(bytes));
        w.Write("RIFF"u8);
        w.Write(36 + dataBytes);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)clip.channels);
        w.Write(clip.frequency);
        w.Write(clip.frequency * clip.channels * 2);
        w.Write((short)(clip.channels * 2));
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        for (int i = 0; i < samples.Length; i++) w.Write((short)(Math.Clamp(samples[i], -1f, 1f) * 32767f));
        return bytes;
    }
}
