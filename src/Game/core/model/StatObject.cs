using System.Numerics;

namespace Game.Core.Model;

/// <summary>
/// One combat stat: a base, a delta that buffs and options add to and take back, and a switch that makes the
/// stat ignore its delta.
/// </summary>
public struct Stat<T> where T : struct, INumber<T>
{
    public T org;
    public T delta;
    public bool useOrg;

    public readonly T Value => useOrg ? org : org + delta;
}

/// <summary>
/// An object with the combat stat set. Writing a stat sets its base and clears its delta, so a stats reset that
/// writes the bases afresh drops every contribution, which the owner then applies again once each.
/// </summary>
public class StatObject : Object
{
    Stat<int> maxHp;
    Stat<int> attackPower;
    Stat<float> attackSpeed;
    Stat<float> moveSpeed;
    Stat<float> headShotRate;
    Stat<float> headShotDamageRate;
    int hp;
    float takeDamageScale = 1f;
    float damageScale = 1f;

    public int MaxHp { get => maxHp.Value; set { SetBase(ref maxHp, value); MaxHpChanged(); } }
    public int MaxHpDelta { get => maxHp.delta; set { maxHp.delta = value; MaxHpChanged(); } }
    public bool UseOrgMaxHp { get => maxHp.useOrg; set { maxHp.useOrg = value; MaxHpChanged(); } }

    public int AttackPower { get => attackPower.Value; set => SetBase(ref attackPower, value, ObjectMessageType.ChangedAttackPower); }
    public int AttackPowerDelta { get => attackPower.delta; set => SetDelta(ref attackPower, value, ObjectMessageType.ChangedAttackPower); }
    public bool UseOrgAttackPower { get => attackPower.useOrg; set => SetUseOrg(ref attackPower, value, ObjectMessageType.ChangedAttackPower); }

    public float AttackSpeed { get => attackSpeed.Value; set => SetBase(ref attackSpeed, value, ObjectMessageType.ChangedAttackSpeed); }
    public float AttackSpeedDelta { get => attackSpeed.delta; set => SetDelta(ref attackSpeed, value, ObjectMessageType.ChangedAttackSpeed); }
    public bool UseOrgAttackSpeed { get => attackSpeed.useOrg; set => SetUseOrg(ref attackSpeed, value, ObjectMessageType.ChangedAttackSpeed); }

    public float MoveSpeed { get => moveSpeed.Value; set => SetBase(ref moveSpeed, value, ObjectMessageType.ChangedMoveSpeed); }
    public float MoveSpeedDelta { get => moveSpeed.delta; set => SetDelta(ref moveSpeed, value, ObjectMessageType.ChangedMoveSpeed); }
    public bool UseOrgMoveSpeed { get => moveSpeed.useOrg; set => SetUseOrg(ref moveSpeed, value, ObjectMessageType.ChangedMoveSpeed); }

    public float HeadShotRate { get => headShotRate.Value; set => SetBase(ref headShotRate, value, ObjectMessageType.ChangedHeadShotRate); }
    public float HeadShotRateDelta { get => headShotRate.delta; set => SetDelta(ref headShotRate, value, ObjectMessageType.ChangedHeadShotRate); }
    public bool UseOrgHeadShotRate { get => headShotRate.useOrg; set => SetUseOrg(ref headShotRate, value, ObjectMessageType.ChangedHeadShotRate); }

    public float HeadShotDamageRate { get => headShotDamageRate.Value; set => SetBase(ref headShotDamageRate, value, ObjectMessageType.ChangedHeadShotDamage); }
    public float HeadShotDamageRateDelta { get => headShotDamageRate.delta; set => SetDelta(ref headShotDamageRate, value, ObjectMessageType.ChangedHeadShotDamage); }
    public bool UseOrgHeadShotDamageRate { get => headShotDamageRate.useOrg; set => SetUseOrg(ref headShotDamageRate, value, ObjectMessageType.ChangedHeadShotDamage); }

    /// <summary>
    /// Current health, cut at the effective maximum when that is above 0. There is no lower bound here: what
    /// happens at 0 or below is the actor's business. Healing writes Hp + amount.
    /// </summary>
    public int Hp
    {
        get => hp;
        set
        {
            int m = MaxHp;
            hp = m > 0 && m < value ? m : value;
            RaiseMessage(ObjectMessageType.ChangedHp, null);
        }
    }

    /// <summary>Multiplier of the damage this object takes; read by the damage calculation.</summary>
    public float TakeDamageScale { get => takeDamageScale; set => takeDamageScale = value; }

    /// <summary>Multiplier of the damage this object deals.</summary>
    public float DamageScale { get => damageScale; set => damageScale = value; }

    /// <summary>
    /// Recomputes the stats: write every base through its stat (which clears the deltas), then let every lasting
    /// contribution add its delta again. The use-base switches are left as they are.
    /// </summary>
    public virtual void ResetStats() { }

    public override void ResetOnDespawn()
    {
        base.ResetOnDespawn();
        maxHp = default;
        attackPower = default;
        attackSpeed = default;
        moveSpeed = default;
        headShotRate = default;
        headShotDamageRate = default;
        hp = 0;
        takeDamageScale = 1f;
        damageScale = 1f;
    }

    void MaxHpChanged()
    {
        int m = MaxHp;
        if (m > 0 && m < hp) hp = m;
        RaiseMessage(ObjectMessageType.ChangedHp, null);
    }

    static void SetBase<T>(ref Stat<T> stat, T value) where T : struct, INumber<T>
    {
        stat.org = value;
        stat.delta = T.Zero;
    }

    void SetBase<T>(ref Stat<T> stat, T value, ObjectMessageType message) where T : struct, INumber<T>
    {
        SetBase(ref stat, value);
        RaiseMessage(message, null);
    }

    void SetDelta<T>(ref Stat<T> stat, T value, ObjectMessageType message) where T : struct, INumber<T>
    {
        stat.delta = value;
        RaiseMessage(message, null);
    }

    void SetUseOrg<T>(ref Stat<T> stat, bool value, ObjectMessageType message) where T : struct, INumber<T>
    {
        stat.useOrg = value;
        RaiseMessage(message, null);
    }
}
