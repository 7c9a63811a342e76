using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Combat.Gear.Options;

/// <summary>Bullets that may provoke: the infector goes for the shooter only for a while.</summary>
public sealed class BulletProvocationOption : BulletOption
{
    public BulletProvocationOption() : base(BuffType.Provocation, EffectTemplatePaths.bulletProjectileProvocation) { }
}
