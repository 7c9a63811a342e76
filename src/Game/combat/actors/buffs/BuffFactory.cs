using Engine;
using Game.Core.Model;

namespace Game.Combat.Actors.Buffs;

/// <summary>Makes the buff of a type.</summary>
public static class BuffFactory
{
    /// <summary>A new buff with stack count 1, or none (logged) for a value that is no buff.</summary>
    public static Buff? Create(BuffType type, GameObject owner, GameObject? caster)
    {
        Buff? buff = type switch
        {
            BuffType.Stun => new StunBuff(),
            BuffType.Confusion => new ConfusionBuff(),
            BuffType.Silence => new SilenceBuff(),
            BuffType.Fear => new FearBuff(),
            BuffType.Slow => new SlowBuff(),
            BuffType.Provocation => new ProvocationBuff(),
            BuffType.AttackPowerUp1During2Secs => new AttackPowerUp1Buff(),
            BuffType.AttackSpeedUp1During2Secs => new AttackSpeedUp1Buff(),
            BuffType.AttackSpeedUp30During3Secs => new AttackSpeedUp30Buff(),
            BuffType.MoveSpeedUp5During3Secs => new MoveSpeedUp5Buff(),
            BuffType.TakeDamageScaleUp30During3Secs => new TakeDamageScaleUp30Buff(),
            _ => null,
        };
        if (buff == null)
        {
            Log.Error("Create to buff failed. unknown buff type. buffType = " + type);
            return null;
        }
        buff.Init(type, owner, caster);
        return buff;
    }
}
