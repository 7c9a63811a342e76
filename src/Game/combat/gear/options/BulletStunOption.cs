using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Combat.Gear.Options;

/// <summary>Bullets that may stun: the infector neither moves nor attacks for a while.</summary>
public sealed class BulletStunOption : BulletOption
{
    public BulletStunOption() : base(BuffType.Stun, EffectTemplatePaths.bulletProjectileStun) { }
}
