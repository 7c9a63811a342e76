using Engine;
using Game.Combat.Projectiles;
using Game.Core.Tables;
using Game.Stage.Managers;

namespace Game.Combat.Gear.Options;

/// <summary>The carrier burns with an aura that scorches the infectors around it, from the equip to the unequip or its death.</summary>
public sealed class FlameSelfOption : OptionBase
{
    GameObject? fx;

    protected override void OnInit()
    {
        enableEquiped = true;
        enableUnequiped = true;
        enableDead = true;
    }

    public override void OnEquiped()
    {
        if (fx.Exists() || owner == null) return;
        fx = EffectManager.Inst.PlayOnParent(EffectTemplatePaths.selfFlame, owner.transform, Vector3.zero);
        fx?.GetComponent<SelfFlame>()?.SetOwner(owner);
    }

    public override void OnUnequiped(bool isRemoved) => PutOut();

    public override void OnDead() => PutOut();

    // An aura that went back to the pool with its carrier is left alone.
    void PutOut()
    {
        if (fx.Exists()) Pool.Current.Despawn(fx!);
        fx = null;
    }
}
