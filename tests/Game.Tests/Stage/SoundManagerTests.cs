/*
 * Tests SoundManager against a small scene: a camera with one audio source for effects and one for
 * music, and a ResourceStorage with a few short clips. The audio system's output is replaced by a
 * NullAudioOutput, whose Played list records each start with clip name, volume and looping, and
 * the assertions read that list. The constructor builds all of this before a test first uses
 * SoundManager.Inst. Volumes come from StoredSettings, held in memory here.
 */
using Engine;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Areas;
using Game.Stage.Managers;

namespace Game.Tests.Stage;

public sealed class SoundManagerTests : Battle
{
    readonly NullAudioOutput output = new();
    readonly AudioSource music;
    readonly ResourceStorage clips;

    public SoundManagerTests()
    {
        // Without saved volumes the defaults apply, and the expected values below rest on 0.5 for
        // both effects and music.
        StoredSettings.UseMemory();
        host.GetSystem<AudioSystem>().Output = output;
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        Source(camera.transform, "EffectAudio");
        music = Source(camera.transform, "BgmAudio");
        new GameObject("Static").AddComponent<StaticObjects>();
        // Only some clips are filled in. The rest, such as the rocket shot, stay unset and serve
        // the case of a missing clip.
        clips = new GameObject("Resources").AddComponent<ResourceStorage>();
        clips.noticeMessagePopup = Clip("popup");
        clips.pistolShot = Clip("pistol");
        clips.btnClick = Clip("click");
        clips.bulletHits = [Clip("hit1"), Clip("hit2")];
        clips.baneAttacks = [Clip("attack")];
        clips.baneHits = [Clip("bite")];
        clips.baneRuns = [Clip("run")];
        clips.gameBgms = [Clip("game")];
    }

    static AudioSource Source(Transform parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        return go.AddComponent<AudioSource>();
    }

    /// <summary>
    /// 441 samples at 44100 Hz in one channel: ten milliseconds of silence.
    /// </summary>
    static AudioClip Clip(string name) => new(name, new float[441], 1, 44100);

    IEnumerable<string> Played() => output.Played.Select(p => p.ToString());

    /// <summary>
    /// The popup's 3 is the effect volume 0.5 times a factor of 6, while the pistol has a factor of
    /// 1. A kind without a clip must play nothing and not throw.
    /// </summary>
    [Theory]
    [InlineData(SoundEffectType.NoticeMessagePopup, "popup at 3")]
    [InlineData(SoundEffectType.PistolShot, "pistol at 0.5")]
    [InlineData(SoundEffectType.NumOfType, null)]
    [InlineData(SoundEffectType.RocketShot, null)]
    public void A_kind_plays_its_clip_at_the_effect_volume_times_its_factor(SoundEffectType kind, string? expected)
    {
        SoundManager.Inst.PlayEffect(null, kind);
        Assert.Equal(expected == null ? [] : [expected], Played());
    }

    [Fact]
    public void Kinds_of_several_clips_pick_among_them_and_infector_sounds_come_by_chance()
    {
        var sounds = SoundManager.Inst;
        // Enough rounds for the random picks to settle: about 100 for each hit clip, 100 for
        // "attack" and 40 for "run". The ranges below are wide enough that chance alone should
        // hardly ever break them.
        for (int i = 0; i < 200; i++)
        {
            sounds.PlayEffect(null, SoundEffectType.BulletHit);
            sounds.PlayEffect(null, SoundEffectType.BaneAttack);
            sounds.PlayEffect(null, SoundEffectType.BaneRun);
        }
        var names = output.Played.Select(p => p.clipName).ToList();
        Assert.InRange(names.Count(n => n == "hit1"), 70, 130);
        Assert.InRange(names.Count(n => n == "hit2"), 70, 130);
        // Each BaneAttack plays a clip from baneHits without fail; the one from baneAttacks comes
        // on top about half the time.
        Assert.Equal(200, names.Count(n => n == "bite"));
        Assert.InRange(names.Count(n => n == "attack"), 75, 125);
        Assert.InRange(names.Count(n => n == "run"), 20, 60);
        Assert.All(output.Played.Where(p => p.clipName.StartsWith("hit", StringComparison.Ordinal)), p => Assert.Equal(2f, p.volume));
    }

    [Fact]
    public void Many_button_presses_in_one_frame_click_once()
    {
        host.Step(0.02f);
        for (int i = 0; i < 10; i++) SoundManager.Inst.PlayEffect(null, SoundEffectType.BtnClick);
        // A new frame lifts the limit, so the press after it is heard: eleven presses, two clicks.
        host.Step(0.02f);
        SoundManager.Inst.PlayEffect(null, SoundEffectType.BtnClick);
        Assert.Equal(["click at 1", "click at 1"], Played());
    }

    [Fact]
    public void Music_loops_at_its_volume_which_changes_at_once_without_starting_over()
    {
        var sounds = SoundManager.Inst;
        sounds.SetEffectVolume(0.2f);
        sounds.PlayBgm(BgmType.Game);
        // Changed while the song plays. The recorded entry must follow to 0.8, with no second
        // "game" entry from a restart.
        sounds.SetBgmVolume(0.8f);
        sounds.PlayEffect(null, SoundEffectType.PistolShot);

        var song = output.Played[0];
        Assert.Equal(("game", true, true), (song.clipName, song.loop, song.isPlaying));
        Assert.Equal(0.8f, song.volume);
        // The new volume is also saved at once, under the manager's own key.
        Assert.Equal(0.8f, StoredSettings.GetFloat(SoundManager.bgmVolumeKey));
        // The pistol follows the effect volume of 0.2 and not the 0.8 of the music, so the two
        // settings stay apart.
        Assert.Equal(["game at 0.8, looped", "pistol at 0.2"], Played());
    }

    [Fact]
    public void Music_without_a_clip_is_set_to_loop_at_its_volume_but_does_not_play()
    {
        // An empty list for this kind of music: the source is still prepared, but there is no clip
        // to start.
        clips.mainBgms = [];
        SoundManager.Inst.PlayBgm(BgmType.Main);
        Assert.True(music.loop);
        Assert.Equal(0.5f, music.volume);
        Assert.Empty(output.Played);
    }
}
