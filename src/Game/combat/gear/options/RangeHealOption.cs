using Engine;
using Game.Combat.Actors;
using Game.Combat.Projectiles;
using Game.Core.Tables;
using Game.Stage.Managers;

namespace Game.Combat.Gear.Options;

/// <summary>A finished heal becomes a wave at the patient that heals every soldier it reaches by the heal's amount.</summary>
public sealed class RangeHealOption : OptionBase
{
    static readonly Vector3 waveOffset = new(0f, 0.5f, 0f);

    protected override void OnInit() => enableRangeHeal = true;

    public override void OnRangeHeal(Actor target, int amount)
        => EffectManager.Inst.Play(EffectTemplatePaths.rangeHeal, target.transform.position, waveOffset, Quaternion.identity)?
            .GetComponent<RangeHeal>()?.Set(amount);
}
