using Engine;
using Game.Combat.Hud;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Areas;
using Game.Stage.Registry;

namespace Game.Combat.Soldiers;

/// <summary>
/// Turns a stored soldier info into a living soldier of the battle scene: its army's template, spawned where it
/// belongs, registered, set up from the info, with its three gauges over it.
/// </summary>
public static class SoldierFactory
{
    /// <summary>
    /// The soldier of the info, or none when its army has no template. The commander stands in its own area and
    /// every other soldier on the next cell of the spawn area, whatever <paramref name="area"/> the caller names.
    /// </summary>
    public static Soldier? Create(StoredSoldierInfo info, AreaType area)
    {
        string path = info.groupType switch
        {
            SoldierGroupType.British => TemplatePaths.britishSoldier,
            SoldierGroupType.German => TemplatePaths.germanSoldier,
            SoldierGroupType.Japan => TemplatePaths.japanSoldier,
            SoldierGroupType.Soviet => TemplatePaths.sovietSoldier,
            SoldierGroupType.US => TemplatePaths.usSoldier,
            _ => "",
        };
        var template = path.Length > 0 ? TemplateLoader.Load(path) : null;
        if (template == null)
        {
            Log.Error(path + " is not found.");
            return null;
        }

        var areas = StaticObjects.inst;
        Vector3 position = areas == null ? Vector3.zero
            : info.isCommander ? areas.GetAreaRandomPosition(AreaType.Commander) : areas.GetNextSoldierSpawnPosition();
        var go = Pool.Current.Spawn(template, position, template.rotation);
        var soldier = go.GetComponent<Soldier>();
        if (soldier == null)
        {
            Log.Error(path + " carries no soldier; nothing is made.");
            Pool.Current.Despawn(go);
            return null;
        }

        soldier.Id = info.id;
        soldier.Level = info.level;
        soldier.Exp = info.exp;
        WorldRegistry.Inst.AddSoldier(soldier);
        soldier.OnCreatedByFactory(info);

        Attach<HpGauge>(TemplatePaths.hpGauge, soldier)?.OnAttachedActor(soldier);
        Attach<BehaviourGauge>(TemplatePaths.behaviourGauge, soldier)?.OnAttachedActor(soldier);
        Attach<BulletIndicator>(TemplatePaths.bulletIndicator, soldier)?.OnAttachedActor(soldier);
        return soldier;
    }

    // At the template's own placement under the soldier.
    static T? Attach<T>(string path, Soldier soldier) where T : Component
    {
        var template = TemplateLoader.Load(path);
        if (template == null) return null;
        var go = Pool.Current.Spawn(template, template.position, template.rotation);
        go.transform.SetParent(soldier.transform, false);
        return go.GetComponent<T>();
    }
}
