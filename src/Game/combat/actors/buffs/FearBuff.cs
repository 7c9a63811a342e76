using Engine.UI;
using Game.Combat.Banes;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Combat.Actors.Buffs;

/// <summary>The infector runs back towards where it appeared and attacks nobody.</summary>
public sealed class FearBuff : BulletBuff
{
    protected override float Seconds => 3f;

    protected override string EffectPath => EffectTemplatePaths.buffFear;

    public override Sprite? GetIcon() => ResourceStorage.Inst?.buffFearIcon;

    protected override void Apply(Bane bane)
    {
        bane.SetBasicMovePosition(AreaType.Bane);
        bane.SetAttackTargetType(ActorType.None);
    }

    protected override void Renew(Bane bane) => bane.SetAttackTargetType(ActorType.None);

    // A confusion still held keeps the infector attacking its own kind.
    protected override void TakeBack(Bane bane)
    {
        bane.SetBasicMovePosition(AreaType.Town);
        if (!bane.IsExistBuff(BuffType.Confusion)) bane.SetAttackTargetType(ActorType.Soldier);
    }
}
