using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Plays the engine's voices on the sound device. A one-shot plays on its own alias of the clip's sound, so the
/// same clip can overlap itself; a looped voice streams the clip as music, which loops without a gap. Every
/// voice goes through <see cref="MasterGain"/>, which leaves room above a volume of 1.
/// </summary>
public sealed unsafe class AudioOutput : IAudioOutput, IDisposable
{
    /// <summary>
    /// Effects ask for up to six times their stored volume (0.5 by default), and the device takes no volume
    /// above 1: without headroom every factor above 2 would sound the same. At this gain the loudest default
    /// effect (0.5 × 6) peaks at 0.9 of full scale and each larger factor sounds louder; music and effects keep
    /// their balance since both pass through it. Clips are made at full scale for it.
    /// </summary>
    internal const float MasterGain = 0.3f;

    readonly Dictionary<AudioClip, Sound> sounds = new();
    readonly Dictionary<AudioClip, Stack<Sound>> freeAliases = new();
    readonly Dictionary<int, (AudioClip clip, Sound alias)> shots = new();
    readonly Dictionary<int, (Music music, byte[] wav)> loops = new();
    readonly List<int> finished = new();
    bool disposed;

    AudioOutput() { }

    /// <summary>The device's output, or a silent one (without an error) when there is no sound device.</summary>
    public static IAudioOutput Open()
    {
        if (MayHaveSoundDevice())
        {
            RL.InitAudioDevice();
            if (RL.IsAudioDeviceReady()) return new AudioOutput();
        }
        Log.Info("No sound device: the game runs silent.");
        return new NullAudioOutput();
    }

    /// <summary>
    /// On Linux without a sound card or sound server (a build machine) the device is not even tried, so the
    /// sound libraries print nothing.
    /// </summary>
    static bool MayHaveSoundDevice()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 }) return true;
        string? runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (runtime != null && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))))
            return true;
        try
        {
            string cards = File.ReadAllText("/proc/asound/cards");
            return cards.Trim().Length > 0 && !cards.Contains("no soundcards", StringComparison.OrdinalIgnoreCase);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    public void StartVoice(int voice, AudioClip clip, float volume, bool loop)
    {
        if (loop) StartLoop(voice, clip, volume);
        else StartShot(voice, clip, volume);
    }

    void StartShot(int voice, AudioClip clip, float volume)
    {
        if (!sounds.TryGetValue(clip, out var sound))
        {
            sound = LoadSound(clip);
            sounds[clip] = sound;
        }
        if (sound.FrameCount == 0) return;
        if (!freeAliases.TryGetValue(clip, out var free)) freeAliases[clip] = free = new Stack<Sound>();
        var alias = free.Count > 0 ? free.Pop() : RL.LoadSoundAlias(sound);
        RL.SetSoundVolume(alias, DeviceVolume(volume));
        RL.PlaySound(alias);
        shots[voice] = (clip, alias);
    }

    static Sound LoadSound(AudioClip clip)
    {
        fixed (float* data = clip.Data)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.samples,
                SampleRate = (uint)clip.frequency,
                SampleSize = 32,
                Channels = (uint)clip.channels,
                Data = data,
            };
            return RL.LoadSoundFromWave(wave);
        }
    }

    void StartLoop(int voice, AudioClip clip, float volume)
    {
        byte[] wav = Wav.Encode(clip);
        Music music;
        fixed (byte* p = wav)
        {
            sbyte* type = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
            music = RL.LoadMusicStreamFromMemory(type, p, wav.Length);
        }
        if (music.FrameCount == 0)
        {
            Log.Error("Looped sound not started: " + clip.name);
            return;
        }
        music.Looping = true;
        RL.SetMusicVolume(music, DeviceVolume(volume));
        RL.PlayMusicStream(music);
        // The stream reads from the encoded bytes as it plays, so they are kept with it.
        loops[voice] = (music, wav);
    }

    public void StopVoice(int voice)
    {
        if (shots.Remove(voice, out var shot))
        {
            RL.StopSound(shot.alias);
            freeAliases[shot.clip].Push(shot.alias);
        }
        else if (loops.Remove(voice, out var loop))
        {
            RL.StopMusicStream(loop.music);
            RL.UnloadMusicStream(loop.music);
        }
    }

    public void SetVoiceVolume(int voice, float volume)
    {
        volume = DeviceVolume(volume);
        if (shots.TryGetValue(voice, out var shot)) RL.SetSoundVolume(shot.alias, volume);
        else if (loops.TryGetValue(voice, out var loop)) RL.SetMusicVolume(loop.music, volume);
    }

    /// <summary>The device's volume for a voice's volume (the source's times its factor).</summary>
    internal static float DeviceVolume(float volume) => Math.Clamp(volume * MasterGain, 0f, 1f);

    public void Update()
    {
        foreach (var (_, loop) in loops) RL.UpdateMusicStream(loop.music);
        // One-shots the device has finished go back to their clip's free aliases.
        finished.Clear();
        foreach (var (voice, shot) in shots) if (!RL.IsSoundPlaying(shot.alias)) finished.Add(voice);
        for (int i = 0; i < finished.Count; i++) StopVoice(finished[i]);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        foreach (var (_, loop) in loops) RL.UnloadMusicStream(loop.music);
        loops.Clear();
        foreach (var (_, free) in freeAliases) while (free.Count > 0) RL.UnloadSoundAlias(free.Pop());
        foreach (var (_, shot) in shots) RL.UnloadSoundAlias(shot.alias);
        shots.Clear();
        foreach (var (_, s) in sounds) RL.UnloadSound(s);
        sounds.Clear();
        RL.CloseAudioDevice();
    }
}
