/*
 * Points an infector's attacks at its own kind while BulletBuff runs the time, then back at
 * soldiers unless a fear is held.
 */
using Engine.UI;
using Game.Combat.Banes;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Combat.Actors.Buffs;

/// <summary>The infector attacks other infectors.</summary>
public sealed class ConfusionBuff : BulletBuff
{
    protected override float Seconds => 3f;

    protected override string EffectPath => EffectTemplatePaths.buffConfusion;

    public override Sprite? GetIcon() => ResourceStorage.Inst?.buffConfusionIcon;

    protected override void Apply(Bane bane) => bane.SetAttackTargetType(ActorType.Bane);

    /// <summary>
    /// Set again because a fear landing in between changes the target type to None; the later of
    /// the two decides.
    /// </summary>
    protected override void Renew(Bane bane) => bane.SetAttackTargetType(ActorType.Bane);

    // A fear still held keeps the infector attacking nobody.
    protected override void TakeBack(Bane bane)
    {
        if (!bane.IsExistBuff(BuffType.Fear)) bane.SetAttackTargetType(ActorType.Soldier);
    }
}
