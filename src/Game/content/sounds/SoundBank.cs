using System.Reflection;
using Engine;
using Game.Core;

namespace Game.Content.Sounds;

/// <summary>
/// Every sound of the game, synthesised once per process and shared: <see cref="Fill"/> hands the clips to a
/// scene's <see cref="ResourceStorage"/>. Clips are mono at <see cref="Signal.Rate"/> Hz.
/// </summary>
public static class SoundBank
{
    static SoundSet? shared;

    /// <summary>Gives every clip field and clip list of <paramref name="storage"/> its sound; the first call makes them.</summary>
    public static void Fill(ResourceStorage storage)
    {
        ArgumentNullException.ThrowIfNull(storage);
        (shared ??= SoundSet.Build()).AssignTo(storage);
    }
}

/// <summary>One complete set of the game's clips, named after the storage fields they go into.</summary>
internal sealed class SoundSet
{
    /// <summary>Effects peak here, just under full scale: the output's master gain leaves the headroom.</summary>
    const double Full = 0.9;
    /// <summary>Music sits under the effects.</summary>
    const double MusicPeak = 0.6;
    /// <summary>Variants in each clip list.</summary>
    const int Variants = 3;

    public readonly Dictionary<string, AudioClip> singles = new();
    public readonly Dictionary<string, AudioClip[]> lists = new();

    public static SoundSet Build()
    {
        var set = new SoundSet();
        set.Single("knifeShot", Shots.KnifeShot(), Full);
        set.Single("pistolShot", Shots.PistolShot(), Full);
        set.Single("pistolReload", Reloads.PistolReload(), Full);
        set.Single("rifleSingleShot", Shots.RifleSingleShot(), Full);
        set.Single("rifleSingleReload", Reloads.RifleSingleReload(), Full);
        set.Single("rifleBurstShot", Shots.RifleBurstShot(), Full);
        set.Single("rifleBurstReload", Reloads.RifleBurstReload(), Full);
        set.Single("sniperShot", Shots.SniperShot(), Full);
        set.Single("sniperReload", Reloads.SniperReload(), Full);
        set.Single("smgShot", Shots.SmgShot(), Full);
        set.Single("smgReload", Reloads.SmgReload(), Full);
        set.Single("mgShot", Shots.MgShot(), Full);
        set.Single("mgReload", Reloads.MgReload(), Full);
        set.Single("shotgunShot", Shots.ShotgunShot(), Full);
        set.Single("shotgunReload", Reloads.ShotgunReload(), Full);
        set.Single("fireShot", Shots.FireShot(), Full);
        set.Single("fireReload", Reloads.FireReload(), Full);
        set.Single("rocketShot", Shots.RocketShot(), Full);
        set.Single("rocketReload", Reloads.RocketReload(), Full);
        set.Single("explosionRocket", Impacts.ExplosionRocket(), Full);
        set.Single("explosionOilDrum", Impacts.ExplosionOilDrum(), Full);
        set.Single("throW", Impacts.Throw(), Full);
        set.Single("throwObjectLanding", Impacts.ThrowObjectLanding(), Full);
        set.Single("btnClick", Cues.BtnClick(), 0.5);
        set.Single("noticeMessagePopup", Cues.NoticeMessagePopup(), Full);
        set.Single("addBoost", Cues.AddBoost(), Full);
        set.Single("addEquipmentSet", Cues.AddEquipmentSet(), Full);
        set.Single("gainGold", Cues.GainGold(), Full);
        set.Single("gainGem", Cues.GainGem(), Full);
        set.Single("stageFailed", Cues.StageFailed(), Full);
        set.Single("eliteStageEnter", Cues.EliteStageEnter(), Full);
        set.Single("eliteStageClear", Cues.EliteStageClear(), Full);
        set.Single("equipmentBoxOpen", Cues.EquipmentBoxOpen(), Full);
        set.Single("soldierLevelUp", Cues.SoldierLevelUp(), Full);

        set.List("bulletHits", Impacts.BulletHit, Full);
        set.List("baneRuns", Voices.BaneRun, Full);
        set.List("baneAttacks", Voices.BaneAttack, Full);
        set.List("baneDeads", Voices.BaneDead, Full);
        set.List("baneHits", Impacts.BaneHit, Full);
        set.List("soldierTakeDamages", Voices.SoldierTakeDamage, Full);
        set.List("soldierDeads", Voices.SoldierDead, Full);
        set.lists["mainBgms"] = new[] { Music.MainTheme().Normalize(MusicPeak).ToClip("mainBgm") };
        set.lists["gameBgms"] = new[] { Music.BattleTheme().Normalize(MusicPeak).ToClip("gameBgm") };
        return set;
    }

    void Single(string field, Signal sound, double peak) => singles[field] = sound.Normalize(peak).ToClip(field);

    void List(string field, Func<int, Signal> variant, double peak)
    {
        var clips = new AudioClip[Variants];
        for (int i = 0; i < clips.Length; i++) clips[i] = variant(i).Normalize(peak).ToClip(field + i);
        lists[field] = clips;
    }

    /// <summary>
    /// Puts each clip into the storage field of its name and each list into the list field of its name; a field
    /// with no sound of that name is logged and left as it was.
    /// </summary>
    public void AssignTo(ResourceStorage storage)
    {
        foreach (var field in typeof(ResourceStorage).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType == typeof(AudioClip))
            {
                if (singles.TryGetValue(field.Name, out var clip)) field.SetValue(storage, clip);
                else Log.Error("No sound for the clip field " + field.Name);
            }
            else if (field.FieldType == typeof(AudioClip[]))
            {
                // Each storage gets arrays of its own, so one scene changing its list leaves the others alone.
                if (lists.TryGetValue(field.Name, out var clips)) field.SetValue(storage, clips.Clone());
                else Log.Error("No sounds for the clip list " + field.Name);
            }
        }
    }
}
