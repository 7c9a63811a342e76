using Game.Core.Model;

namespace Game.Core.Tables;

/// <summary>The combat numbers, option lists and combination options of one weapon type.</summary>
public sealed class EquipmentTypeData
{
    public float attackRadius;
    /// <summary>A target closer than this makes the soldier step back.</summary>
    public float backMovingRadius;
    public StanceType attackStance;
    public float attackCooldown;
    public float attackPowerRate;
    public float knockbackPower;
    public float spentDurabilityPerAttack;
    /// <summary>The options the type can roll, in option order.</summary>
    public EquipmentOptionType[] avaliableOptionList = [];
    public SetOptionType setOption2Type;
    public SetOptionType setOption4Type;
    public SetOptionType setOption6Type;
    /// <summary>The three special options, in the slot order of the type's book entry.</summary>
    public EquipmentOptionType[] specialOptionList = [];
    public int maxBaneFocusCount;
    public int consumeBulletsPerAttack;
    public int maxBulletsInMagazine;
    public int maxMagazinePerPickup;
    public float minBulletSpeed;
    public float maxBulletSpeed;
    public FireType fireType;
    public ProjectileType projectileType;
}
