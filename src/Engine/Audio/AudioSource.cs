namespace Engine;

/// <summary>
/// Plays clips on the <see cref="AudioSystem"/>'s output: one clip of its own (<see cref="Play"/>, looping or once)
/// and any number of overlapping one-shots. Disabling the source silences it.
/// </summary>
public sealed class AudioSource : Component
{
    float level = 1f;
    AudioSystem? system;

    public AudioClip? clip;
    /// <summary>Read when <see cref="Play"/> starts the clip.</summary>
    public bool loop;

    /// <summary>0 to 1; applies at once to the voices playing, one-shots keeping their own scale.</summary>
    public float volume
    {
        get => level;
        set
        {
            level = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
            system?.VolumeChanged(this);
        }
    }

    /// <summary>Whether the source's clip or one of its one-shots still sounds.</summary>
    public bool isPlaying => system != null && system.IsPlaying(this);

    /// <summary>Starts <see cref="clip"/> from the beginning, replacing the one playing; one-shots go on.</summary>
    public void Play()
    {
        if (!CanPlay()) return;
        system!.Stop(this, mainOnly: true);
        if (clip != null) system.Start(this, clip, 1f, loop, main: true);
    }

    /// <summary>Plays a clip once over whatever the source plays, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot == null)
        {
            Log.Warning($"AudioSource on {name}: PlayOneShot with no clip");
            return;
        }
        if (!CanPlay()) return;
        float scale = float.IsNaN(volumeScale) || volumeScale < 0f ? 0f : volumeScale;
        system!.Start(this, oneShot, scale, loop: false, main: false);
    }

    /// <summary>Silences the clip and every one-shot of the source.</summary>
    public void Stop() => system?.Stop(this, mainOnly: false);

    protected internal override void OnDisable() => Stop();

    bool CanPlay()
    {
        if (!isActiveAndEnabled)
        {
            Log.Warning($"AudioSource on {name}: cannot play while disabled");
            return false;
        }
        system ??= Host.Current.GetSystem<AudioSystem>();
        return true;
    }
}
