namespace Engine;

/// <summary>
/// Where voices sound: the desktop backend's device, or <see cref="NullAudioOutput"/> when headless. The engine
/// keeps the time of each voice itself and stops one-shots when their clip has run out.
/// </summary>
public interface IAudioOutput
{
    /// <summary>Starts <paramref name="clip"/> from its beginning as voice <paramref name="voice"/> (a number never used before).</summary>
    void StartVoice(int voice, AudioClip clip, float volume, bool loop);

    /// <summary>Silences a voice; also called for a voice whose clip has just ended, and harmless for one already gone.</summary>
    void StopVoice(int voice);

    void SetVoiceVolume(int voice, float volume);

    /// <summary>Once a frame, after every voice change of the frame.</summary>
    void Update();
}

/// <summary>What a <see cref="NullAudioOutput"/> was asked to play.</summary>
public sealed class PlayedSound
{
    internal int voice;
    public string clipName { get; private set; } = "";
    public bool loop { get; private set; }
    /// <summary>The volume now (it follows the source's changes while the voice plays).</summary>
    public float volume { get; internal set; }
    public bool isPlaying { get; internal set; }

    internal PlayedSound Start(int voice, string clipName, float volume, bool loop)
    {
        this.voice = voice;
        this.clipName = clipName;
        this.volume = volume;
        this.loop = loop;
        isPlaying = true;
        return this;
    }

    public override string ToString() => $"{clipName} at {volume.ToString(System.Globalization.CultureInfo.InvariantCulture)}{(loop ? ", looped" : "")}";
}

/// <summary>The silent output of a headless run: it records every voice, so tests can check what the game played.</summary>
public sealed class NullAudioOutput : IAudioOutput
{
    // A long headless run keeps only the recent past.
    const int Kept = 1024;
    readonly List<PlayedSound> played = new(Kept);
    // The records of the forgotten past are used again, so a long run allocates nothing per sound.
    readonly Stack<PlayedSound> forgotten = new(Kept / 2);

    /// <summary>Voices in the order they started (at most the last 1024).</summary>
    public IReadOnlyList<PlayedSound> Played => played;

    public void Clear()
    {
        foreach (var p in played) forgotten.Push(p);
        played.Clear();
    }

    public void StartVoice(int voice, AudioClip clip, float volume, bool loop)
    {
        if (played.Count >= Kept)
        {
            for (int i = 0; i < Kept / 2; i++) forgotten.Push(played[i]);
            played.RemoveRange(0, Kept / 2);
        }
        var record = forgotten.Count > 0 ? forgotten.Pop() : new PlayedSound();
        played.Add(record.Start(voice, clip.name, volume, loop));
    }

    public void StopVoice(int voice)
    {
        var p = Find(voice);
        if (p != null) p.isPlaying = false;
    }

    public void SetVoiceVolume(int voice, float volume)
    {
        var p = Find(voice);
        if (p != null) p.volume = volume;
    }

    public void Update() { }

    PlayedSound? Find(int voice)
    {
        for (int i = played.Count - 1; i >= 0; i--)
            if (played[i].voice == voice) return played[i];
        return null;
    }
}
