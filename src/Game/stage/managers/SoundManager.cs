using Engine;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Areas;

namespace Game.Stage.Managers;

/// <summary>
/// Plays the music and every effect sound through the scene's two sources, with the clips of the scene's
/// resource holder and the two stored volumes. Effects play at the stored effect volume times the kind's own
/// factor; factors above 1 reach the engine as they are.
/// </summary>
public sealed class SoundManager : ManagerBase<SoundManager>
{
    public const string effectVolumeKey = "EffectVolume";
    public const string bgmVolumeKey = "BgmVolume";
    public const float defaultVolume = 0.5f;

    readonly float[] volumeScales = new float[(int)SoundEffectType.NumOfType];
    int lastClickFrame;

    public SoundManager()
    {
        Array.Fill(volumeScales, 1f);
        volumeScales[(int)SoundEffectType.BulletHit] = 4f;
        volumeScales[(int)SoundEffectType.ExplosionRocket] = 2.5f;
        volumeScales[(int)SoundEffectType.Throw] = 4f;
        volumeScales[(int)SoundEffectType.BtnClick] = 2f;
        volumeScales[(int)SoundEffectType.NoticeMessagePopup] = 6f;
        volumeScales[(int)SoundEffectType.GainGold] = 2f;
        volumeScales[(int)SoundEffectType.GainGem] = 2f;
        volumeScales[(int)SoundEffectType.AddBoost] = 2f;
        volumeScales[(int)SoundEffectType.EquipmentBoxOpen] = 3f;
        volumeScales[(int)SoundEffectType.SoldierLevelUp] = 1.5f;
    }

    /// <summary>
    /// Plays the kind once on <paramref name="source"/>, or on the scene's effect source when none is given. A
    /// kind of several clips picks one; values from <see cref="SoundEffectType.NumOfType"/> on play nothing.
    /// </summary>
    public void PlayEffect(AudioSource? source, SoundEffectType kind)
    {
        if (kind < 0 || kind >= SoundEffectType.NumOfType) return;
        var clips = ResourceStorage.Inst;
        source ??= StaticObjects.inst?.effectSource;
        if (clips == null || !source.Exists()) return;
        float volume = StoredSettings.GetFloat(effectVolumeKey, defaultVolume) * volumeScales[(int)kind];
        switch (kind)
        {
            case SoundEffectType.BulletHit: Play(source!, OneOf(clips.bulletHits), volume); break;
            case SoundEffectType.BaneSpawn:
            case SoundEffectType.BaneRun:
                if (Rng.value < 0.2f) Play(source!, OneOf(clips.baneRuns), volume);
                break;
            case SoundEffectType.BaneAttack:
                if (Rng.value < 0.5f) Play(source!, OneOf(clips.baneAttacks), volume);
                Play(source!, OneOf(clips.baneHits), volume);
                break;
            case SoundEffectType.BaneDead: Play(source!, OneOf(clips.baneDeads), volume); break;
            case SoundEffectType.BaneScream: Play(source!, OneOf(clips.baneAttacks), volume); break;
            case SoundEffectType.SoldierTakeDamage: Play(source!, OneOf(clips.soldierTakeDamages), volume); break;
            case SoundEffectType.SoldierDead: Play(source!, OneOf(clips.soldierDeads), volume); break;
            case SoundEffectType.BtnClick:
                // Many buttons handled in one frame click once.
                if (Time.frameCount == lastClickFrame) return;
                lastClickFrame = Time.frameCount;
                Play(source!, clips.btnClick, volume);
                break;
            default: Play(source!, ClipOf(clips, kind), volume); break;
        }
    }

    /// <summary>Loops a random clip of the kind's music on the scene's music source at the stored music volume.</summary>
    public void PlayBgm(BgmType type)
    {
        var source = StaticObjects.inst?.bgmSource;
        if (!source.Exists()) return;
        var clips = ResourceStorage.Inst;
        if (clips != null)
        {
            if (type == BgmType.Main) source!.clip = OneOf(clips.mainBgms) ?? source.clip;
            else if (type == BgmType.Game) source!.clip = OneOf(clips.gameBgms) ?? source.clip;
        }
        source!.loop = true;
        source.volume = StoredSettings.GetFloat(bgmVolumeKey, defaultVolume);
        if (source.clip != null) source.Play();
    }

    public void StopBgm()
    {
        var source = StaticObjects.inst?.bgmSource;
        if (source.Exists()) source!.Stop();
    }

    /// <summary>Stores the music volume and applies it to the music playing, without restarting it.</summary>
    public void SetBgmVolume(float volume)
    {
        StoredSettings.SetFloat(bgmVolumeKey, volume);
        var source = StaticObjects.inst?.bgmSource;
        if (source.Exists()) source!.volume = volume;
    }

    /// <summary>Stores the effect volume; the next effect plays at it.</summary>
    public void SetEffectVolume(float volume) => StoredSettings.SetFloat(effectVolumeKey, volume);

    static void Play(AudioSource source, AudioClip? clip, float volume)
    {
        if (clip != null) source.PlayOneShot(clip, volume);
    }

    static AudioClip? OneOf(AudioClip[] clips) => clips.Length == 0 ? null : clips[Rng.Range(0, clips.Length)];

    static AudioClip? ClipOf(ResourceStorage s, SoundEffectType kind) => kind switch
    {
        SoundEffectType.KnifeShot => s.knifeShot,
        SoundEffectType.PistolShot => s.pistolShot,
        SoundEffectType.PistolReload => s.pistolReload,
        SoundEffectType.RifleSingleShot => s.rifleSingleShot,
        SoundEffectType.RifleSingleReload => s.rifleSingleReload,
        SoundEffectType.RifleBurstShot => s.rifleBurstShot,
        SoundEffectType.RifleBurstReload => s.rifleBurstReload,
        SoundEffectType.SniperShot => s.sniperShot,
        SoundEffectType.SniperReload => s.sniperReload,
        SoundEffectType.SmgShot => s.smgShot,
        SoundEffectType.SmgReload => s.smgReload,
        SoundEffectType.MgShot => s.mgShot,
        SoundEffectType.MgReload => s.mgReload,
        SoundEffectType.ShotgunShot => s.shotgunShot,
        SoundEffectType.ShotgunReload => s.shotgunReload,
        SoundEffectType.FlameShot => s.fireShot,
        SoundEffectType.FlameReload => s.fireReload,
        SoundEffectType.RocketShot => s.rocketShot,
        SoundEffectType.RocketReload => s.rocketReload,
        SoundEffectType.ExplosionRocket => s.explosionRocket,
        SoundEffectType.ExplosionOilDrum => s.explosionOilDrum,
        SoundEffectType.Throw => s.throW,
        SoundEffectType.ThrowObjectLanding => s.throwObjectLanding,
        SoundEffectType.NoticeMessagePopup => s.noticeMessagePopup,
        SoundEffectType.GainGold => s.gainGold,
        SoundEffectType.GainGem => s.gainGem,
        SoundEffectType.AddBoost => s.addBoost,
        SoundEffectType.AddEquipmentSet => s.addEquipmentSet,
        SoundEffectType.StageFailed => s.stageFailed,
        SoundEffectType.EliteStageEnter => s.eliteStageEnter,
        SoundEffectType.EliteStageClear => s.eliteStageClear,
        SoundEffectType.EquipmentBoxOpen => s.equipmentBoxOpen,
        SoundEffectType.SoldierLevelUp => s.soldierLevelUp,
        _ => null,
    };
}
