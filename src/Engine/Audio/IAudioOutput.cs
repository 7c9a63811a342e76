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
    internal readonly int voice;
    public readonly string clipName;
    public readonly bool loop;
    /// <summary>The volume now (it follows the source's changes while the voice plays).</summary>
    public float volume { get; internal set; }
    public bool isPlaying { get; internal set; } = true;

    internal PlayedSound(int voice, string clipName, float volume, bool loop)
    {
        this.voice = voice;
        this.clipName = clipName;
        this.volume = volume;
        this.loop = loop;
    }

    public override string ToString() => $"{clipName} at {volume.ToString(System.Globalization.CultureInfo.InvariantCulture)}{(loop ? ", looped" : "")}";
}

/// <summary>The silent output of a headless run: it records every voice, so tests can check what the game played.</summary>
public sealed class NullAudioOutput : IAudioOutput
{
    // A long headless run keeps only the recent past.
    const int Kept = 1024;
    readonly List<PlayedSound> played = new();

    /// <summary>Voices in the order they started (at most the last 1024).</summary>
    public IReadOnlyList<PlayedSound> Played => played;

    public void Clear() => played.Clear();

    public void StartVoice(int voice, AudioClip clip, float volume, bool loop)
    {
        if (played.Count >= Kept) played.RemoveRange(0, Kept / 2);
        played.Add(new PlayedSound(voice, clip.name, volume, loop));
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
