using Engine;
using Game.Core.Model;

namespace Game.Combat.Actors.Buffs;

/// <summary>Makes the buff of a type.</summary>
public static class BuffFactory
{
    // Buffs come and go all through a battle, so a removed one waits here for the next of its type.
    static readonly Stack<Buff>[] free = NewFreeLists();

    static Stack<Buff>[] NewFreeLists()
    {
        var lists = new Stack<Buff>[Enum.GetValues<BuffType>().Length];
        for (int i = 0; i < lists.Length; i++) lists[i] = new Stack<Buff>();
        return lists;
    }

    /// <summary>A buff with stack count 1 (one removed before, or a new one), or none (logged) for a value that is no buff.</summary>
    public static Buff? Create(BuffType type, GameObject owner, GameObject? caster)
    {
        Buff? buff = (uint)type < (uint)free.Length && free[(int)type].TryPop(out var kept) ? kept : type switch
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

    /// <summary>A buff its holder has taken back and dropped from its list; nothing may use it until it is made again.</summary>
    internal static void Release(Buff buff)
    {
        var type = buff.GetBuffType();
        buff.Retire();
        if ((uint)type < (uint)free.Length) free[(int)type].Push(buff);
    }
}
