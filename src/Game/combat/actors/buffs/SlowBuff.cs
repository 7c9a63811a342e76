using Engine.UI;
using Game.Combat.Banes;
using Game.Core.Tables;

namespace Game.Combat.Actors.Buffs;

/// <summary>
/// The infector moves at 0.5. The slow stands in for its move speed rather than writing it, so options that
/// raise the speed and a silence that stops them, in any order with the slow, leave the speed right afterwards.
/// </summary>
public sealed class SlowBuff : BulletBuff
{
    const float slowMoveSpeed = 0.5f;

    protected override float Seconds => 4f;

    protected override string EffectPath => EffectTemplatePaths.buffSlow;

    public override Sprite? GetIcon() => ResourceStorage.Inst?.buffSlowIcon;

    protected override void Apply(Bane bane) => bane.MoveSpeedOverride = slowMoveSpeed;

    protected override void TakeBack(Bane bane) => bane.MoveSpeedOverride = null;
}
