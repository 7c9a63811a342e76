using Engine;
using Game.Combat.Actors;
using Game.Combat.Gear.Options;
using Game.Combat.Projectiles;
using Game.Combat.Soldiers;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Game.Combat.Gear;

/// <summary>
/// One weapon piece: it keeps the attack cooldown and the magazine, fires the carrier's attacks at the strike
/// moment of the animation, wears from 100 down to 0 and holds the options that change its carrier. Its saved
/// state is a record of the game data, which it keeps in step: every change of durability, enchant level, name,
/// owner and option state is written there at once. Created by <see cref="EquipmentFactory"/>; its serialised
/// option state is in <c>Equipment.Serialized.cs</c>.
/// </summary>
public partial class Equipment : StatObject
{
    public const int valueNumberBase = 100;
    public const int statOptionValueNumberMin = 10;
    public const int statOptionValueNumberMax = 50;
    public const int bulletOptionValueNumberMin = 10;
    public const int bulletOptionValueNumberMax = 100;
    public const int specialOptionValueNumber = 150;
    public const float valueNumberLevelRate = 0.05f;
    const float enchantAttackPowerRate = 0.02f;
    const float breakGoldUpRate = 1.25f;
    const float doubleRocketSpeedRate = 0.6f;
    const int oilDrumKnifeDamage = 100;

    /// <summary>The weapon type, fixed by the object template.</summary>
    public EquipmentType type;
    /// <summary>The weapon model, fixed by the object template.</summary>
    public EquipmentModelType modelType;
    /// <summary>A soldier's fallback knife: never saved, never worn out, without options.</summary>
    public bool isBasicEquipment;
    /// <summary>Where shots leave the weapon; none for a model without one.</summary>
    public Transform? shootMarkerTrans;

    Transform trans = null!;
    Transform? shellMarkerTrans;
    Transform? muzzleMarkerTrans;
    ModelPart? meshRenderer;
    // Internal so tests can put a piece into a state directly.
    internal StoredEquipmentInfo? equipmentInfo;
    internal Soldier? owner;
    internal float attackCooldownRemaining;
    internal int remainBullets;
    internal readonly List<OptionBase> options = new();
    internal float durability;
    bool isLock;
    internal readonly bool[] existOptionFlags = new bool[(int)EquipmentOptionType.NumOfType];

    protected override void Awake()
    {
        trans = transform;
        shootMarkerTrans = trans.Find(Markers.shootMarker);
        shellMarkerTrans = trans.Find(Markers.shellMarker);
        muzzleMarkerTrans = trans.Find(Markers.muzzleMarker);
        meshRenderer = trans.Find(ModelChildren.weaponMesh)?.gameObject.GetComponent<ModelPart>();
    }

    /// <summary>Only while carried by a living soldier: the cooldown runs down and the options take their step.</summary>
    protected override void Update()
    {
        if (owner == null) return;
        if (attackCooldownRemaining > 0f)
        {
            attackCooldownRemaining -= Time.deltaTime;
            if (attackCooldownRemaining < 0f) attackCooldownRemaining = 0f;
        }
        // A body keeps its weapon for a while; its options act no more.
        if (owner.IsDead) return;
        for (int i = 0; i < options.Count; i++)
            if (options[i].enableUpdate) options[i].OnUpdate();
    }

    public EquipmentTypeData GetTypeInfo() => EquipmentTable.Inst.GetTypeInfo(type);

    /// <summary>Pistol to flame thrower; the knife is no gun.</summary>
    public bool IsGun() => TypeUtil.IsGun(type);

    public bool IsLongDistanceEquipment() => type is EquipmentType.Sniper or EquipmentType.Mg or EquipmentType.Rocket;

    public bool IsBasicEquipment() => isBasicEquipment;

    public bool IsLock() => isLock;

    public Soldier? GetOwner() => owner;

    /// <summary>The stored record the piece was made from; none while it is in the pool.</summary>
    public StoredEquipmentInfo? GetEquipmentInfo() => equipmentInfo;

    /// <summary>0 to 100; at 0 the piece can no longer attack.</summary>
    public float GetDurability() => durability;

    public int GetRemainBullets() => remainBullets;

    /// <summary>The options in the order they were rolled: the live list.</summary>
    public List<OptionBase> GetOptionList() => options;

    public bool IsBulletsEmpty() => remainBullets <= 0;

    public bool IsCooldowning() => attackCooldownRemaining > 0f;

    /// <summary>Whether an option of the type was there when the piece was made.</summary>
    public bool IsExistOption(EquipmentOptionType optionType) => (uint)optionType < (uint)existOptionFlags.Length && existOptionFlags[(int)optionType];

    /// <summary>The first option of the type, or none.</summary>
    public OptionBase? GetOption(EquipmentOptionType optionType)
    {
        for (int i = 0; i < options.Count; i++)
            if (options[i].type == optionType) return options[i];
        return null;
    }

    /// <summary>The value text of the first option of the type, or the empty string.</summary>
    public string GetOptionValue(EquipmentOptionType optionType) => GetOption(optionType)?.GetParam() ?? "";

    /// <summary>True when every option is fixed, and when there is none.</summary>
    public bool IsNoOption()
    {
        for (int i = 0; i < options.Count; i++)
            if (options[i].category != OptionCategory.Fixed) return false;
        return true;
    }

    public int GetSpecialOptionCount() => CountOptions(OptionCategory.Special);

    int CountOptions(OptionCategory category)
    {
        int n = 0;
        for (int i = 0; i < options.Count; i++)
            if (options[i].category == category) n++;
        return n;
    }

    /// <summary>The slot of each special option in the weapon type's list, in option order, for the book.</summary>
    public int[] GetSpecialOptionIndexes()
    {
        var slots = GetTypeInfo().specialOptionList;
        var indexes = new List<int>(3);
        for (int i = 0; i < options.Count; i++)
        {
            if (options[i].category != OptionCategory.Special) continue;
            int slot = Array.IndexOf(slots, options[i].type);
            if (slot >= 0) indexes.Add(slot);
        }
        return [.. indexes];
    }

    /// <summary>The worth shown in the lists and used to pick the best pieces: the base, each option by its value, grown by the levels.</summary>
    public int GetValueNumber()
    {
        int sum = valueNumberBase;
        for (int i = 0; i < options.Count; i++)
        {
            var option = options[i];
            sum += option.category switch
            {
                OptionCategory.Stat => statOptionValueNumberMin +
                                       Mathf.RoundToInt((statOptionValueNumberMax - statOptionValueNumberMin) * option.GetParamRangeRate()),
                OptionCategory.Bullet => bulletOptionValueNumberMin +
                                         Mathf.RoundToInt((bulletOptionValueNumberMax - bulletOptionValueNumberMin) * option.GetParamRangeRate()),
                OptionCategory.Special => specialOptionValueNumber,
                _ => 0,
            };
        }
        return sum + Mathf.RoundToInt(sum * (valueNumberLevelRate * (Level + RecordEnchantLevel)));
    }

    int RecordEnchantLevel => equipmentInfo?.enchantLevel ?? 0;

    /// <summary>The gold a repair costs now: the table's price for the missing durability, less the book's discount. A full piece costs 0.</summary>
    public int GetRepairGoldCost()
    {
        int cost = CostTable.GetEquipmentRepairGoldCost(Level);
        cost = Mathf.RoundToInt(cost * (1f - durability * 0.01f));
        float discount = WorldRegistry.Inst.Director?.bookRepairDownRate ?? 0f;
        return cost - Mathf.RoundToInt(cost * discount);
    }

    /// <summary>What breaking the piece pays: by its levels and option counts, a quarter more gold while the break-gold boost runs.</summary>
    public void GetBreakReward(out int gold, out int gems)
    {
        CostTable.GetEquipmentBreakReward(Level + RecordEnchantLevel, CountOptions(OptionCategory.Stat), CountOptions(OptionCategory.Bullet),
            CountOptions(OptionCategory.Special), out gold, out gems);
        if ((WorldRegistry.Inst.Director?.GetRemainBreakGoldUpSeconds() ?? 0f) > 0f) gold = Mathf.RoundToInt(gold * breakGoldUpRate);
    }

    /// <summary>Starts the cooldown of one attack, shorter for a faster carrier; nothing while one runs.</summary>
    public virtual void Attack()
    {
        if (attackCooldownRemaining > 0f) return;
        float cooldown = GetTypeInfo().attackCooldown;
        attackCooldownRemaining = owner != null ? cooldown / owner.AttackSpeed : cooldown;
    }

    /// <summary>The strike moment of the attack animation: a gun shoots, a knife stabs, and a real piece wears either way.</summary>
    public virtual void OnAttackTiming(Actor target)
    {
        if (IsGun()) Shoot();
        else if (type == EquipmentType.Knife) Stab(target);
        if (!isBasicEquipment) SpendDurability();
    }

    // One attack's projectiles, as many as the type fires and the magazine still holds; the spread turns all pellets but the first.
    void Shoot()
    {
        if (remainBullets <= 0 || owner == null) return;
        string template = EffectTemplatePaths.bulletProjectile;
        for (int i = 0; i < options.Count; i++)
        {
            if (!options[i].enableBulletOverride) continue;
            template = options[i].OnBulletOverride();
            break;
        }
        bool infinite = owner.IsInfinityAmmo();
        var info = GetTypeInfo();
        var effects = EffectManager.Inst;
        Vector3 start = (shootMarkerTrans ?? trans).position;
        Vector3 forward = owner.transform.forward;
        for (int k = 0; k < info.consumeBulletsPerAttack; k++)
        {
            float speed = Rng.Range(info.minBulletSpeed, info.maxBulletSpeed);
            if (owner.GetActorType() == ActorType.Commander) speed *= SoldierBalance.commanderProjectileSpeedRate;
            Vector3 direction = forward;
            if (k >= 1)
                direction = Quaternion.Euler(0f, Rng.Range(-EquipmentTable.shotgunRandomDegree, EquipmentTable.shotgunRandomDegree), 0f) * forward;
            switch (info.projectileType)
            {
                case ProjectileType.Rocket:
                    effects.CreateRocket(start, forward)?.GetComponent<RocketProjectile>()?.Set(owner, speed, speed, false);
                    if (owner.IsUsingDoubleRocket())
                        effects.CreateRocket(start, forward)?.GetComponent<RocketProjectile>()?.Set(owner, speed, speed * doubleRocketSpeedRate, false);
                    break;
                case ProjectileType.Flame:
                    effects.CreateFlame(start, forward)?.GetComponent<FlameProjectile>()?.SetOwner(owner);
                    break;
                default:
                    effects.CreateBullet(template, start, direction)?.GetComponent<BulletProjectile>()?.Set(owner, speed);
                    break;
            }
            if (infinite) continue;
            remainBullets--;
            if (remainBullets <= 0) break;
        }
        if (muzzleMarkerTrans != null) effects.GunMuzzle(muzzleMarkerTrans, type);
        if (shellMarkerTrans != null) effects.GunShell(shellMarkerTrans, type);
        SoundManager.Inst.PlayEffect(null, ShotSound(type));
    }

    static SoundEffectType ShotSound(EquipmentType type) => type switch
    {
        EquipmentType.Pistol => SoundEffectType.PistolShot,
        EquipmentType.RifleSingle => SoundEffectType.RifleSingleShot,
        EquipmentType.RifleBurst => SoundEffectType.RifleBurstShot,
        EquipmentType.Sniper => SoundEffectType.SniperShot,
        EquipmentType.Smg => SoundEffectType.SmgShot,
        EquipmentType.Mg => SoundEffectType.MgShot,
        EquipmentType.Shotgun => SoundEffectType.ShotgunShot,
        EquipmentType.Rocket => SoundEffectType.RocketShot,
        EquipmentType.Flame => SoundEffectType.FlameShot,
        _ => SoundEffectType.NumOfType,
    };

    // An oil drum takes a fixed blow; anything else the hit service's.
    void Stab(Actor target)
    {
        bool isHeadShot = false;
        if (target.GetActorType() == ActorType.OilDrum) target.TakeDamage(null, oilDrumKnifeDamage, false);
        else DamageManager.Inst.DirectHit(owner, target, DamageType.Knife, out isHeadShot, 0, true);
        EffectManager.Inst.KnifeAttack(target.transform, isHeadShot);
        SoundManager.Inst.PlayEffect(null, SoundEffectType.KnifeShot);
    }

    // One attack's wear, halved while the pistols' combination option applies.
    void SpendDurability()
        => SetDurability(MathF.Max(0f, durability - GetTypeInfo().spentDurabilityPerAttack * SetOptionManager.Inst.GetEquipmentDurabilitySpentRate()));

    /// <summary>A hit of the carrier has landed: the options react, in their order.</summary>
    public void OnHit(Actor target, int damage, bool isHeadShot)
    {
        for (int i = 0; i < options.Count; i++)
            if (options[i].enableHit) options[i].OnHit(target, damage, isHeadShot);
    }

    /// <summary>A gun's full magazine, cooldown cleared; a knife has none.</summary>
    public void Reload()
    {
        if (!IsGun()) return;
        attackCooldownRemaining = 0f;
        remainBullets = GetTypeInfo().maxBulletsInMagazine;
    }

    public void DropAllAmmo() => remainBullets = 0;

    /// <summary>Wear by an outside cause (an infector's blow), never below 0.</summary>
    public void DownDurability(float amount) => SetDurability(MathF.Max(0f, durability - amount));

    /// <summary>The repair: durability 100.</summary>
    public void ResetDurability() => SetDurability(StoredEquipmentInfo.maxDurability);

    void SetDurability(float value)
    {
        durability = value;
        if (equipmentInfo != null) equipmentInfo.durability = value;
        RaiseMessage(ObjectMessageType.ChangedDurability, null);
    }

    /// <summary>The attack power of the type and level, 2 % more for each enchant level; the carrier's deltas stay as they are.</summary>
    public override void ResetStats()
    {
        int power = EquipmentTable.Inst.GetAttackPower(type, Level);
        AttackPower = power + Mathf.RoundToInt(power * (RecordEnchantLevel * enchantAttackPowerRate));
    }

    /// <summary>One level-up step, up to 100; the chance and the price are the level-up box's.</summary>
    public void EnchantLevel()
    {
        if (equipmentInfo == null || equipmentInfo.enchantLevel >= StoredEquipmentInfo.maxEnchantLevel) return;
        equipmentInfo.enchantLevel++;
        ResetStats();
        RaiseMessage(ObjectMessageType.ChangedEnchantLevel, null);
    }

    /// <summary>Stores the player's name for the piece and tells the piece's and its carrier's listeners.</summary>
    public void ChangeName(string name)
    {
        if (equipmentInfo == null) return;
        equipmentInfo.customName = name;
        RaiseMessage(ObjectMessageType.ChangeName, null);
        owner?.RaiseMessage(ObjectMessageType.ChangeName, null);
    }

    /// <summary>Reserves the piece for a change-equipment order in progress, or frees it.</summary>
    public void SetLock(bool value)
    {
        isLock = value;
        RaiseMessage(ObjectMessageType.ChangedLock, null);
    }

    /// <summary>
    /// Replaces the option by a new roll of the same type at the same place; a carried piece takes the old value
    /// off its carrier and puts the new one on. None when the option is missing or not the piece's.
    /// </summary>
    public OptionBase? ChangeOptionValue(OptionBase? option)
    {
        if (option == null)
        {
            Log.Error("targetOption is null.");
            return null;
        }
        int index = options.IndexOf(option);
        if (index < 0)
        {
            Log.Error("Not found targetOption in the options.");
            return null;
        }
        if (owner != null && option.enableUnequiped) option.OnUnequiped(true);
        options.RemoveAt(index);
        var rolled = EquipmentOptionFactory.CreateOption(option.type, Level);
        if (rolled != null)
        {
            rolled.Init(this);
            if (rolled.enableEquiped) rolled.OnEquiped();
            options.Insert(index, rolled);
        }
        RaiseMessage(ObjectMessageType.ChangedOptionValue, null);
        UpdateSerializeData();
        return rolled;
    }

    /// <summary>Destroys the piece: off its carrier (who takes the knife), out of the game data and the registry, back to the pool.</summary>
    public void Break()
    {
        owner?.Unequip(true, true);
        if (equipmentInfo != null) GameData.Inst.RemoveEquipmentInfo(equipmentInfo);
        WorldRegistry.Inst.RemoveEquipment(this);
        Pool.Current.Despawn(gameObject);
    }

    /// <summary>The soldier has taken the piece in hand: it shows, and every option starts on the new carrier.</summary>
    public void OnEquipedBySoldier(Soldier soldier)
    {
        owner = soldier;
        if (equipmentInfo != null) equipmentInfo.lastOwnerId = soldier.Id;
        if (meshRenderer != null) meshRenderer.visible = true;
        for (int i = 0; i < options.Count; i++)
        {
            options[i].Init(this);
            if (options[i].enableEquiped) options[i].OnEquiped();
        }
        RaiseMessage(ObjectMessageType.Equip, null);
    }

    /// <summary>
    /// The soldier has put the piece away; <paramref name="isRemoved"/> when it really leaves the soldier, false when
    /// it is only taken off while the stats are recomputed or a body is cleared. The options still see their carrier.
    /// </summary>
    public void OnUneqipedBySoldier(Soldier soldier, bool isRemoved)
    {
        owner = null;
        if (meshRenderer != null) meshRenderer.visible = false;
        attackCooldownRemaining = 0f;
        for (int i = 0; i < options.Count; i++)
            if (options[i].enableUnequiped) options[i].OnUnequiped(isRemoved);
        RaiseMessage(ObjectMessageType.Unequip, null);
    }

    /// <summary>The option state changed from outside: the stored record is rewritten.</summary>
    public void OnChangedOptionState() => UpdateSerializeData();

    public override void ResetOnDespawn()
    {
        base.ResetOnDespawn();
        isBasicEquipment = false;
        owner = null;
        attackCooldownRemaining = 0f;
        remainBullets = 0;
        equipmentInfo = null;
        options.Clear();
        isLock = false;
        durability = 0f;
    }
}
