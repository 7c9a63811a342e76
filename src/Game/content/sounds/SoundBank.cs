using System.Reflection;
using Engine;
using Game.Core.Tables;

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

    /// <summary>
    /// What to make: the storage field the sound goes into, its recipe (given the variant's number), the peak it
    /// is brought to, and for a clip list how many variants it holds.
    /// </summary>
    readonly record struct Recipe(string field, Func<int, Signal> make, double peak, int variants, bool list);

    static readonly Recipe[] Recipes =
    {
        // The music first: the longest to make, so the rest fills in around it.
        Set("mainBgms", _ => Music.MainTheme(), 1, MusicPeak),
        Set("gameBgms", _ => Music.BattleTheme(), 1, MusicPeak),
        Once("knifeShot", Shots.KnifeShot),
        Once("pistolShot", Shots.PistolShot),
        Once("pistolReload", Reloads.PistolReload),
        Once("rifleSingleShot", Shots.RifleSingleShot),
        Once("rifleSingleReload", Reloads.RifleSingleReload),
        Once("rifleBurstShot", Shots.RifleBurstShot),
        Once("rifleBurstReload", Reloads.RifleBurstReload),
        Once("sniperShot", Shots.SniperShot),
        Once("sniperReload", Reloads.SniperReload),
        Once("smgShot", Shots.SmgShot),
        Once("smgReload", Reloads.SmgReload),
        Once("mgShot", Shots.MgShot),
        Once("mgReload", Reloads.MgReload),
        Once("shotgunShot", Shots.ShotgunShot),
        Once("shotgunReload", Reloads.ShotgunReload),
        Once("fireShot", Shots.FireShot),
        Once("fireReload", Reloads.FireReload),
        Once("rocketShot", Shots.RocketShot),
        Once("rocketReload", Reloads.RocketReload),
        Once("explosionRocket", Impacts.ExplosionRocket),
        Once("explosionOilDrum", Impacts.ExplosionOilDrum),
        // The sound service plays some kinds up to six times louder than the rest (a hit ×4, a notice ×6, a
        // reward ×2, ...). Those clips are made quieter, by their measured loudness, so that at the listener
        // shots and blasts stay the loudest, voices and hits sit under them, and the interface is moderate.
        Once("throW", Impacts.Throw, 0.2),
        Once("throwObjectLanding", Impacts.ThrowObjectLanding, 0.55),
        Once("btnClick", Cues.BtnClick, 0.3),
        Once("noticeMessagePopup", Cues.NoticeMessagePopup, 0.12),
        Once("addBoost", Cues.AddBoost, 0.45),
        Once("addEquipmentSet", Cues.AddEquipmentSet, 0.8),
        Once("gainGold", Cues.GainGold, 0.45),
        Once("gainGem", Cues.GainGem, 0.45),
        Once("stageFailed", Cues.StageFailed),
        Once("eliteStageEnter", Cues.EliteStageEnter),
        Once("eliteStageClear", Cues.EliteStageClear),
        Once("equipmentBoxOpen", Cues.EquipmentBoxOpen, 0.3),
        Once("soldierLevelUp", Cues.SoldierLevelUp, 0.6),
        Set("bulletHits", Impacts.BulletHit, Variants, 0.12),
        Set("baneRuns", Voices.BaneRun, Variants),
        Set("baneAttacks", Voices.BaneAttack, Variants),
        Set("baneDeads", Voices.BaneDead, Variants),
        Set("baneHits", Impacts.BaneHit, Variants, 0.45),
        Set("soldierTakeDamages", Voices.SoldierTakeDamage, Variants),
        Set("soldierDeads", Voices.SoldierDead, Variants),
    };

    static Recipe Once(string field, Func<Signal> make, double peak = Full) => new(field, _ => make(), peak, 1, list: false);

    static Recipe Set(string field, Func<int, Signal> make, int variants, double peak = Full) => new(field, make, peak, variants, list: true);

    /// <summary>
    /// Makes every clip. The recipes share nothing, so they are made side by side on the thread pool; each
    /// clip depends only on its own recipe and seed, so the result is the same however they are spread.
    /// </summary>
    public static SoundSet Build()
    {
        var jobs = new List<(int recipe, int variant)>();
        for (int r = 0; r < Recipes.Length; r++)
            for (int v = 0; v < Recipes[r].variants; v++) jobs.Add((r, v));
        var clips = new AudioClip[jobs.Count];
        Parallel.For(0, jobs.Count, j =>
        {
            var (r, v) = jobs[j];
            var recipe = Recipes[r];
            string name = recipe.list ? recipe.field + v : recipe.field;
            clips[j] = recipe.make(v).Normalize(recipe.peak).ToClip(name);
        });

        var set = new SoundSet();
        for (int j = 0, r = 0; r < Recipes.Length; r++)
        {
            var recipe = Recipes[r];
            if (recipe.list) set.lists[recipe.field] = clips.AsSpan(j, recipe.variants).ToArray();
            else set.singles[recipe.field] = clips[j];
            j += recipe.variants;
        }
        return set;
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
