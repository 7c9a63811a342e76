/*
 * Checks AudioSource and AudioSystem against a NullAudioOutput, which keeps a list of the voices
 * started, each with its volume and whether it still plays. The tests get source and output from
 * the Source helper, play generated clips of zeros, and read that list after calls or after frames
 * stepped on the host. The last test also checks DeviceVolume, the mapping from game volume to
 * device volume.
 */
using Engine;

namespace Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// At 100 samples a second, 0.5 s in two channels is 50 * 2 = 100 values. The cast comes before
    /// the multiplication so that the array fills its channels evenly, which AudioClip insists on.
    /// </summary>
    static AudioClip Clip(string name, float seconds, int channels = 1) =>
        new(name, new float[(int)(seconds * 100) * channels], channels, 100);

    static (AudioSource source, NullAudioOutput output) Source(Host host, string name = "EffectAudio")
    {
        var source = new GameObject(name).AddComponent<AudioSource>();
        return (source, (NullAudioOutput)host.GetSystem<AudioSystem>().Output);
    }

    [Fact]
    public void The_null_output_records_looped_music_overlapping_one_shots_volume_changes_and_stop()
    {
        using var host = new Host();
        var (source, output) = Source(host);
        source.clip = Clip("mainBgm", 30f);
        source.loop = true;
        source.volume = 0.5f;
        source.Play();
        source.PlayOneShot(Clip("pistolShot", 0.2f), 2f);
        source.PlayOneShot(Clip("pistolShot", 0.2f), 2f);
        source.Play();

        // One-shots are recorded at source volume times scale, 0.5 * 2 = 1. They overlap the
        // music, while the second Play replaces the first music voice, which leaves 3 voices of
        // the 4 started.
        Assert.Equal(
            ["mainBgm at 0.5, looped", "pistolShot at 1", "pistolShot at 1", "mainBgm at 0.5, looped"],
            output.Played.Select(p => p.ToString()));
        Assert.False(output.Played[0].isPlaying);
        Assert.Equal(3, host.GetSystem<AudioSystem>().VoiceCount);

        source.volume = 0.25f;
        // Voices still playing follow the source: the shots go to 0.25 * 2 = 0.5 and the music to
        // 0.25. The replaced music voice keeps its old 0.5.
        Assert.Equal([0.5f, 0.5f, 0.5f, 0.25f], output.Played.Select(p => p.volume));
        source.Stop();
        Assert.False(source.isPlaying);
        Assert.All(output.Played, p => Assert.False(p.isPlaying));
    }

    [Fact]
    public void A_clip_ends_on_real_time_even_while_the_game_is_paused()
    {
        using var host = new Host();
        var (source, output) = Source(host);
        source.clip = Clip("btnClick", 0.5f, channels: 2);
        source.Play();
        host.Step(0.3f);
        Assert.True(source.isPlaying);
        Time.timeScale = 0f;
        host.Step(0.3f);
        // 0.6 s of real time is past the clip's 0.5 s. A length that ignored the two channels
        // would be 1 s and leave it playing.
        Assert.False(source.isPlaying);
        Assert.False(output.Played[0].isPlaying);
        Assert.Equal(0, host.GetSystem<AudioSystem>().VoiceCount);

        source.loop = true;
        source.Play();
        // The time scale is still 0. Ten real seconds pass, and looping alone keeps the 0.5 s clip
        // going.
        host.Run(10, 1f);
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void A_disabled_source_plays_nothing_and_disabling_silences_it()
    {
        using var host = new Host();
        using var log = Log.Capture();
        var (source, output) = Source(host, "BgmAudio");
        source.clip = Clip("gameBgm", 10f);
        source.Play();
        source.enabled = false;
        Assert.False(output.Played[0].isPlaying);

        source.Play();
        // The source is disabled here too, yet the log names the missing clip, so that check comes
        // first.
        source.PlayOneShot(null);
        Assert.Single(output.Played);
        Assert.Equal(["AudioSource on BgmAudio: cannot play while disabled", "AudioSource on BgmAudio: PlayOneShot with no clip"],
            log.Entries.Select(e => e.Text));
    }

    [Fact]
    public void A_clip_knows_its_length_and_refuses_samples_that_do_not_fill_its_channels()
    {
        var clip = new AudioClip("shot", new float[44100], 2, 22050);
        // 44100 values over 2 channels are 22050 samples, one second at that rate.
        Assert.Equal(22050, clip.samples);
        Assert.Equal(1f, clip.length);
        Assert.Throws<ArgumentException>(() => new AudioClip("odd", new float[3], 2, 22050));
        Assert.Throws<ArgumentOutOfRangeException>(() => new AudioClip("none", new float[2], 2, 0));
    }

    [Fact]
    public void Louder_effect_factors_sound_louder_on_the_device_without_clipping_and_are_recorded_unclamped()
    {
        using var host = new Host();
        var (source, output) = Source(host);
        source.volume = 0.5f;
        source.PlayOneShot(Clip("noticeMessagePopup", 0.2f), 6f);
        Assert.Equal(3f, output.Played[0].volume);

        // A clip made at full scale, at the default effect volume and each factor the effects use.
        float[] factors = [1f, 1.5f, 2f, 2.5f, 3f, 4f, 6f];
        float previous = 0f;
        foreach (float factor in factors)
        {
            float peak = 1f * Engine.Raylib.AudioOutput.DeviceVolume(0.5f * factor);
            Assert.True(peak > previous, $"factor {factor} is no louder than the one before");
            // The mapping has to keep rising up to 0.5 * 6 = 3 and still stay within 0.9 there.
            // The 1e-6 allows for float rounding.
            Assert.True(peak <= 0.9f + 1e-6f, $"factor {factor} peaks at {peak}");
            previous = peak;
        }
        Assert.Equal(1f, Engine.Raylib.AudioOutput.DeviceVolume(100f));
    }
}
