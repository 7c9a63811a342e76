/*
 * Fixes an infector's attack target on the buff's caster until BulletBuff takes it back.
 */
using Engine;
using Engine.UI;
using Game.Combat.Banes;
using Game.Core.Tables;

namespace Game.Combat.Actors.Buffs;

/// <summary>The infector attacks the soldier whose bullet provoked it.</summary>
public sealed class ProvocationBuff : BulletBuff
{
    protected override float Seconds => 4f;

    protected override string EffectPath => EffectTemplatePaths.buffProvocation;

    public override Sprite? GetIcon() => ResourceStorage.Inst?.buffProvocationIcon;

    /// <summary>
    /// Runs only when the buff lands: a renewal by another soldier adds time but keeps the first
    /// target. A caster already gone fixes none.
    /// </summary>
    protected override void Apply(Bane bane) => bane.SetFixedAttackTarget(caster.Exists() ? caster!.transform : null);

    protected override void TakeBack(Bane bane) => bane.SetFixedAttackTarget(null);
}
