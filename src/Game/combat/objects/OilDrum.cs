using Engine;
using Game.Combat.Actors;
using Game.Combat.Hud;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Utils;
using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Game.Combat.Objects;

/// <summary>
/// An oil drum of the map: an actor of ten health points with a health gauge that stands where the map put it.
/// At 0 it explodes, costing every living infector and soldier within five units a quarter of its maximum health,
/// and is gone. It is listed in the registry from its creation, so flames and rocket blasts set it off too.
/// </summary>
public class OilDrum : Actor
{
    public const float bombSqrRadius = 25f;
    const int maxHp = 10;

    Transform trans = null!;
    Transform? textMarker;
    GameObject? hpGauge;

    public override void OnCreate()
    {
        trans = transform;
        textMarker = trans.FindDeep(Markers.textMarker);
        ResetStats();
        Id = UniqueId.Next();
        AttachHpGauge();
        WorldRegistry.Inst.AddOilDrum(this);
    }

    void AttachHpGauge()
    {
        var template = TemplateLoader.Load(TemplatePaths.hpGauge);
        if (template == null) return;
        hpGauge = Pool.Current.Spawn(template, template.position, template.rotation);
        hpGauge.transform.SetParent(trans, false);
        hpGauge.GetComponent<HpGauge>()?.OnAttachedActor(this);
    }

    public override void ResetStats()
    {
        Hp = maxHp;
        MaxHp = maxHp;
    }

    public override Transform? GetTextMarker() => textMarker;

    public override ActorType GetActorType() => ActorType.OilDrum;

    /// <summary>The blast, in the frame of the killing damage; the drum has no buffs to take back and never comes back.</summary>
    public override void OnDead()
    {
        DamageManager.Inst.Bomb(trans.position, bombSqrRadius);
        WorldRegistry.Inst.RemoveOilDrum(this);
        if (hpGauge.Exists()) Pool.Current.Despawn(hpGauge!);
        hpGauge = null;
        GameObject.Destroy(gameObject);
    }

    // A drum that goes with its scene, unexploded, leaves the list as well.
    protected override void OnDestroy() => WorldRegistry.Inst.RemoveOilDrum(this);
}
