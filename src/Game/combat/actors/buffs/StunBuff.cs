using Engine.UI;
using Game.Combat.Banes;
using Game.Core.Tables;

namespace Game.Combat.Actors.Buffs;

/// <summary>The infector stands still and cannot attack.</summary>
public sealed class StunBuff : BulletBuff
{
    protected override float Seconds => 2f;

    protected override string EffectPath => EffectTemplatePaths.buffStun;

    public override Sprite? GetIcon() => ResourceStorage.Inst?.buffStunIcon;

    // A renewal holds nothing more: one stun is one hold, however often it is renewed.
    protected override void Apply(Bane bane)
    {
        bane.move?.Stop();
        bane.move?.HoldPosition(true, this);
        bane.SetAttackable(false);
    }

    protected override void TakeBack(Bane bane)
    {
        bane.move?.HoldPosition(false, this);
        bane.SetAttackable(true);
    }
}
