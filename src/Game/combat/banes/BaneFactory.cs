using Engine;
using Game.Combat.Hud;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Utils;
using Game.Stage.Areas;
using Game.Stage.Registry;

namespace Game.Combat.Banes;

/// <summary>
/// Turns a spawn record into a live infector: the template of its kind and model from the pool at a random point
/// of its spawn area, a fresh id, the registry, the infector's own set-up, its health gauge and merge stars, and
/// its size by the elite flag and merge level.
/// </summary>
public static class BaneFactory
{
    const float baseScale = 1.15f;
    const float eliteScale = 1.65f;
    const float scalePerMergeLevel = 0.2f;
    // The navigation agent's radius at scale 1; it grows with the infector.
    const float agentRadius = 0.35f;

    /// <summary>
    /// The infector for the record, or none (logged) when no template has its kind and model. Elite infectors
    /// draw their options from their level unless <paramref name="optionTypes"/> names them.
    /// </summary>
    public static Bane? Create(BaneSpawnInfo info, BaneOptionType[]? optionTypes)
    {
        string path = TemplatePaths.Bane(info.type, info.prefabName);
        var template = Templates.Current.Load(path);
        if (template == null)
        {
            Log.Error("Not exist " + info.type + "/" + info.prefabName + " prefab.");
            return null;
        }
        var scene = StaticObjects.inst;
        var position = scene != null ? scene.GetBaneSpawnRandomPosition(info.spawnAreaIndex) : Vector3.zero;
        var go = Pool.Current.Spawn(template, position, template.rotation);
        var bane = go.GetComponent<Bane>();
        if (bane == null)
        {
            Log.Error(path + " has no infector on it.");
            Pool.Current.Despawn(go);
            return null;
        }
        bane.Id = UniqueId.Next();
        bane.Level = info.level;
        WorldRegistry.Inst.AddBane(bane);
        bane.OnCreatedByFactory(info, optionTypes);
        // The gauges size themselves against this scale (2 − 1.15), before the elite and merge growth below.
        bane.transform.localScale = Vector3.one * baseScale;
        Attach(TemplatePaths.hpGauge, bane)?.GetComponent<HpGauge>()?.OnAttachedActor(bane);
        Attach(TemplatePaths.baneMergeLevel, bane)?.GetComponent<BaneMergeLevel>()?.OnAttachedActor(bane);

        float scale = (info.isElite ? eliteScale : baseScale) + (info.mergeLevel - 1) * scalePerMergeLevel;
        bane.transform.localScale = Vector3.one * scale;
        var agent = go.GetComponent<NavAgent>();
        if (agent != null) agent.radius = agentRadius * scale;
        return bane;
    }

    static GameObject? Attach(string path, Bane bane)
    {
        var template = TemplateLoader.Load(path);
        return template != null ? Pool.Current.Spawn(template, bane.transform) : null;
    }
}
