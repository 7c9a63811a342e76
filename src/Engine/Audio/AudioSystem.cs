namespace Engine;

/// <summary>
/// The voices of every audio source and the output they sound on. Voice time runs on real time, so a paused
/// game (time scale 0) does not cut sounds short; a one-shot ends when its clip has run out.
/// </summary>
public sealed class AudioSystem : IFrameSystem
{
    struct Voice
    {
        public int id;
        public AudioSource source;
        public double end;
        public float scale;
        public bool main;
    }

    readonly List<Voice> voices = new(64);
    IAudioOutput output = new NullAudioOutput();
    int nextId = 1;

    public FramePhase Phase => FramePhase.Draw;

    /// <summary>The output voices sound on; replacing it silences the voices of the old one.</summary>
    public IAudioOutput Output
    {
        get => output;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            for (int i = 0; i < voices.Count; i++) output.StopVoice(voices[i].id);
            voices.Clear();
            output = value;
        }
    }

    /// <summary>Voices sounding now.</summary>
    public int VoiceCount
    {
        get
        {
            int n = 0;
            double now = Time.realtimeAsDouble;
            for (int i = 0; i < voices.Count; i++) if (voices[i].end > now) n++;
            return n;
        }
    }

    internal void Start(AudioSource source, AudioClip clip, float scale, bool loop, bool main)
    {
        int id = nextId++;
        voices.Add(new Voice
        {
            id = id,
            source = source,
            end = loop ? double.PositiveInfinity : Time.realtimeAsDouble + clip.length,
            scale = scale,
            main = main,
        });
        output.StartVoice(id, clip, source.volume * scale, loop);
    }

    /// <summary>Stops the source's voices: every one, or only the one started by its Play.</summary>
    internal void Stop(AudioSource source, bool mainOnly)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (v.source != source || (mainOnly && !v.main)) continue;
            output.StopVoice(v.id);
            voices.RemoveAt(i);
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        double now = Time.realtimeAsDouble;
        for (int i = 0; i < voices.Count; i++)
            if (voices[i].source == source && voices[i].end > now) return true;
        return false;
    }

    internal void VolumeChanged(AudioSource source)
    {
        for (int i = 0; i < voices.Count; i++)
            if (voices[i].source == source) output.SetVoiceVolume(voices[i].id, source.volume * voices[i].scale);
    }

    public void Step()
    {
        double now = Time.realtimeAsDouble;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].end > now) continue;
            output.StopVoice(voices[i].id);
            voices.RemoveAt(i);
        }
        output.Update();
    }
}
