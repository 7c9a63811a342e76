using Engine;
using Game.Combat.Actors;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Game.Combat.Gear.Options;

/// <summary>
/// A special bullet: the piece's shots take its look, and every hit the carrier deals has its chance (raised by the
/// burst rifles' combination and the book) to put its buff on the target. A target the hit killed gets nothing.
/// </summary>
public abstract class BulletOption : OptionBase
{
    readonly BuffType buff;
    readonly string template;

    protected BulletOption(BuffType buff, string template)
    {
        this.buff = buff;
        this.template = template;
    }

    /// <summary>A fresh chance; its range is the same at every level.</summary>
    internal void Roll() => paramFloat = EquipmentOptionBalance.GetBulletEffectActiveProbability(out _, out _);

    public override float GetParamRangeRate()
    {
        EquipmentOptionBalance.GetBulletEffectActiveProbability(out float min, out float max);
        return max > min ? (paramFloat - min) / (max - min) : 1f;
    }

    protected override void OnInit()
    {
        enableBulletOverride = true;
        enableHit = true;
    }

    public override string OnBulletOverride() => template;

    public override void OnHit(Actor target, int damage, bool isHeadShot)
    {
        if (target.IsDead || owner == null) return;
        float chance = paramFloat + SetOptionManager.Inst.GetBulletProbabilityUp() + (WorldRegistry.Inst.Director?.bookSpecialBulletRate ?? 0f);
        if (Rng.value < chance && target.AddBuff(buff, owner.gameObject)) BulletBuffHandler.OnAddBulletBuff(owner, target, buff);
    }
}
