using System.Globalization;
using Engine;
using Game.Combat.Actors;
using Game.Combat.Banes;
using Game.Combat.Fsm;
using Game.Combat.Gear;
using Game.Combat.Gear.Options;
using Game.Combat.Hud;
using Game.Combat.Objects;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Services.Visuals;
using Game.Stage.Managers;
using Game.Stage.Registry;
using Object = Game.Core.Model.Object;

namespace Game.Combat.Soldiers;

/// <summary>
/// A soldier of the player, or the commander: one class for both, told apart by the stored info it was made from.
/// Its stats come from its level, the equipment book and the special flag; it levels up by experience, carries
/// one weapon (else its own basic knife) and shows the body, kit and head of its role, runs a check once a second,
/// reacts to damage, hits and death, and keeps the infectors that target it. Its stored info is the saved state:
/// level, experience, life and last weapon are written into it as they change. Commands and timed actions are in
/// <c>Soldier.Commands.cs</c>.
/// </summary>
public partial class Soldier : Actor
{
    const float burstDamageRate = 0.333f;
    const float shotgunDamageRate = 0.6f;
    const float flameDamageRate = 0.5f;
    const float specialStatRate = 0.5f;
    const float specialAttackSpeedUp = 0.1f;
    const float specialMoveSpeedUp = 0.2f;
    const float healWhenTakeDamageChance = 0.2f;
    const int overheatStacks = 11;

    // Found by their names when the unit is created.
    ModelPart? infantryBody;
    /// <summary>The infantry's kit; a model may have none.</summary>
    ModelPart? infantryEquip;
    ModelPart? infantryHead;
    ModelPart? medicBody;
    ModelPart? medicEquip;
    ModelPart? medicHead;
    ModelPart? commanderHead;

    /// <summary>Holds the carried weapon as its first child.</summary>
    public Transform? equipmentContainer { get; private set; }
    /// <summary>Holds the flame tank while a flame thrower is carried.</summary>
    public Transform? backpackContainer { get; private set; }
    /// <summary>Holds the object about to be thrown.</summary>
    public Transform? throwHandContainer { get; private set; }

    Transform trans = null!;
    Movement? move;
    Animate? anim;
    Rigidbody? rigidBody;
    uFSM? fsm;
    Transform? textMarker;
    StoredSoldierInfo? soldierInfo;
    Equipment? equipment;
    Equipment? basicEquipment;
    float secondTimer;
    int prevOrgAttackPower;
    bool isW_MaxHpUp20, isW_AttackPowerUp20, isW_AttackSpeedUp20;
    /// <summary>Infector id to its squared distance, for every infector that targets the soldier now.</summary>
    readonly Dictionary<uint, float> baneFocuses = new();
    Transform? arrowIndicator;
    BulletIndicator? bulletIndicator;

    // Made once, so a spawn hands the same callbacks over without allocating.
    readonly AnimationCallback attackTimingCallback;
    readonly AnimationCallback throwTimingCallback;
    readonly MessageReceiver objectMessageReceiver;

    public Soldier()
    {
        attackTimingCallback = OnAttackTiming;
        throwTimingCallback = OnThrowTiming;
        objectMessageReceiver = OnObjectMessage;
    }

    public override void OnCreate()
    {
        trans = transform;
        move = GetComponent<Movement>();
        anim = GetComponent<Animate>();
        rigidBody = GetComponent<Rigidbody>();
        fsm = GetComponent<uFSM>();
        textMarker = trans.FindDeep(Markers.textMarker);
        equipmentContainer = trans.FindDeep(ModelChildren.equipmentContainer);
        backpackContainer = trans.FindDeep(ModelChildren.backpackContainer);
        throwHandContainer = trans.FindDeep(ModelChildren.throwHandContainer);
        infantryBody = PartOf(ModelChildren.infantryBody);
        infantryEquip = PartOf(ModelChildren.infantryEquip);
        infantryHead = PartOf(ModelChildren.infantryHead);
        medicBody = PartOf(ModelChildren.medicBody);
        medicEquip = PartOf(ModelChildren.medicEquip);
        medicHead = PartOf(ModelChildren.medicHead);
        commanderHead = PartOf(ModelChildren.commanderHead);
    }

    ModelPart? PartOf(string name) => trans.FindDeep(name)?.gameObject.GetComponent<ModelPart>();

    /// <summary>The receivers were dropped at the last despawn: the animation and the soldier's own messages are connected again.</summary>
    public override void InitOnSpawn()
    {
        base.InitOnSpawn();
        anim?.SetAttackTimingCallback(attackTimingCallback);
        anim?.SetThrowTimingCallback(throwTimingCallback);
        AddMessageReceiver(objectMessageReceiver);
    }

    void OnObjectMessage(Object sender, ObjectMessageType type, object? param)
    {
        if (type == ObjectMessageType.ChangedAttackSpeed) anim?.SetAttackSpeed(AttackSpeed);
        else if (type == ObjectMessageType.ChangedMoveSpeed)
        {
            anim?.SetMoveSpeed(MoveSpeed);
            move?.SetMoveSpeed(MoveSpeed);
        }
    }

    /// <summary>Made by the soldier factory from its stored info, after the spawn and the registration.</summary>
    public void OnCreatedByFactory(StoredSoldierInfo info)
    {
        soldierInfo = info;
        info.isAlived = true;
        ResetStats();
        // Once the tutorial has taught equipment, a soldier takes back the weapon it held last, if nobody else took it since.
        if (GameData.Inst.TutoType > TutoType.SoldierEquipment && info.lastHadEquipmentId != 0 &&
            WorldRegistry.Inst.GetEquipment(info.lastHadEquipmentId) is { } last)
        {
            if (last.GetEquipmentInfo()?.lastOwnerId == Id)
            {
                Equip(last);
                Hp = MaxHp;
            }
            else info.lastHadEquipmentId = 0;
        }
        basicEquipment = EquipmentFactory.CreateBasicEquipment();
        if (equipment == null) Equip(basicEquipment);
        RaiseMessage(ObjectMessageType.Spawn, null);
    }

    /// <summary>
    /// The stats from the level, the book and the special flag. The weapon is taken off first and put back after,
    /// so its share, its options' and the combination options' count once; every buff then adds its share again.
    /// </summary>
    public override void ResetStats()
    {
        var held = GetHadEquipment();
        if (held != null) Unequip(false, false);

        int level = Level;
        var d = WorldRegistry.Inst.Director;
        int hp = Mathf.RoundToInt(SoldierBalance.GetHp(level) * (1f + (d?.bookHpRate ?? 0f)));
        Hp = hp;
        MaxHp = hp;
        AttackPower = Mathf.RoundToInt(SoldierBalance.GetAttackPower(level) * (1f + (d?.bookAttackPowerRate ?? 0f)));
        AttackSpeed = SoldierBalance.GetAttackSpeed(level) + (d?.bookAttackSpeedRate ?? 0f);
        MoveSpeed = SoldierBalance.GetMoveSpeed(level) + (d?.bookMoveSpeedRate ?? 0f);
        HeadShotRate = SoldierBalance.GetHeadShotRate(level) + (d?.bookHeadShotRate ?? 0f);
        HeadShotDamageRate = SoldierBalance.GetHeadShotDamageRate(level) + (d?.bookHeadShotDamageRate ?? 0f);
        if (soldierInfo != null && soldierInfo.isSpecial)
        {
            MaxHp += Mathf.RoundToInt(SoldierBalance.GetHp(level) * specialStatRate);
            Hp = MaxHp;
            AttackPower += Mathf.RoundToInt(SoldierBalance.GetAttackPower(level) * specialStatRate);
            AttackSpeed += specialAttackSpeedUp;
            MoveSpeed += specialMoveSpeedUp;
        }

        // The bases just written dropped the combination bonuses with every other delta: they go on again, measured
        // on the new stats, once the weapon is back.
        var setOptions = SetOptionManager.Inst;
        setOptions.BeginStatsRebuild(this);
        if (held != null) Equip(held);
        setOptions.EndStatsRebuild(this);
        var buffs = GetBuffs();
        for (int i = 0; i < buffs.Count; i++) buffs[i].OnResetStats();
        if (WorldRegistry.Inst.SoldierDetailPanel?.GetTargetSoldier() is { } shown && shown.Id == Id)
            RaiseMessage(ObjectMessageType.ChangedAttackPower, null);
    }

    /// <summary>
    /// Experience, with as many level-ups as it pays for and one stats reset after the last. During a throw it
    /// waits until the object leaves the hand, so no level-up recomputes the stats in the middle of a throw.
    /// </summary>
    public void AddExp(int amount)
    {
        if (manualCommand == CommandType.Throw)
        {
            pendingExp += amount;
            return;
        }
        if (amount <= 0) return;
        bool levelled = false;
        do
        {
            int need = SoldierBalance.GetMaxExp(Level) - Exp;
            if (amount < need)
            {
                Exp += amount;
                break;
            }
            Level += 1;
            if (soldierInfo != null) soldierInfo.level = Level;
            Exp = 0;
            amount -= need;
            levelled = true;
        }
        while (amount >= 1);
        if (levelled)
        {
            ResetStats();
            EffectManager.Inst.LevelUp(trans.position);
            SoundManager.Inst.PlayEffect(null, SoundEffectType.SoldierLevelUp);
        }
        if (soldierInfo != null) soldierInfo.exp = Exp;
    }

    /// <summary>Timers every frame; once a second the combination heal and the check for a worn-out weapon.</summary>
    public override void OnUpdate()
    {
        float dt = Time.deltaTime;
        if (stanceChangeRemainSeconds > 0f)
        {
            stanceChangeRemainSeconds -= dt;
            if (stanceChangeRemainSeconds <= 0f)
            {
                stanceChangeRemainSeconds = 0f;
                isStanceChanging = false;
            }
        }
        if (remainWaitTime > 0f)
        {
            remainWaitTime -= dt;
            if (remainWaitTime < 0f) remainWaitTime = 0f;
        }
        // A body keeps its weapon for a while; it heals nobody and returns nothing.
        if (equipment == null || IsDead) return;
        secondTimer += dt;
        if (secondTimer <= 1f) return;

        if (Hp < MaxHp)
        {
            float rate = SetOptionManager.Inst.GetHpUpPerSecond(equipment.type);
            if (rate > 0f) Heal(Mathf.RoundToInt(rate * MaxHp));
        }
        if (equipment.GetDurability() <= 0f)
        {
            if (GetNowFsmStateName() != StateNames.changeEquipment)
                Notice(string.Format(CultureInfo.InvariantCulture, MessageTexts.equipmentBroken,
                    NameTexts.GetEquipmentModelName(equipment.modelType, equipment.GetEquipmentInfo()?.customName)));
            SetManualCommand(CommandType.ChangeEquipment, new CommandInfo { targetEquipment = basicEquipment });
            isReturningEquipment = true;
        }
        secondTimer = 0f;
    }

    /// <summary>One direct hit before the damage calculation: the attack power, a share of it for bursts, shotguns and flames.</summary>
    public override int GetDirectHitDamage()
    {
        if (equipment == null) return 0;
        int power = GetAttackPower();
        var type = equipment.type;
        if (TypeUtil.IsBurstGunType(type)) return Mathf.RoundToInt(power * burstDamageRate);
        return type switch
        {
            EquipmentType.Shotgun => Mathf.RoundToInt(power * shotgunDamageRate),
            EquipmentType.Flame => Mathf.RoundToInt(power * flameDamageRate),
            _ => power,
        };
    }

    public override void OnTakeDamage(Actor? attacker, int damage)
    {
        SoundManager.Inst.PlayEffect(null, SoundEffectType.SoldierTakeDamage);
        if (attacker == null || equipment == null) return;
        if (Rng.value >= healWhenTakeDamageChance) return;
        int amount = Mathf.RoundToInt(damage * SetOptionManager.Inst.GetHpUpWhenTakeDamage(equipment.type));
        if (amount > 0) Heal(amount);
    }

    /// <summary>A hit of this soldier has landed: the weapon's options, then the combination heal and buffs.</summary>
    public override void OnHit(Actor target, int damage, bool isHeadShot)
    {
        if (equipment == null || IsDead) return;
        var type = equipment.type;
        equipment.OnHit(target, damage, isHeadShot);
        var setOptions = SetOptionManager.Inst;
        int amount = Mathf.RoundToInt(damage * setOptions.GetDamageToHpRate(type));
        if (amount > 0) Heal(amount);
        AddOwnBuff(setOptions.GetAttackPowerBuffWhenHit(type));
        AddOwnBuff(setOptions.GetAttackSpeedBuffWhenHit(type));
        AddOwnBuff(setOptions.GetMoveSpeedBuffWhenHit(type));
        var onTarget = setOptions.GetTakeDamageScaleUpBuffWhenHit(type);
        if (onTarget != BuffType.None) target.AddBuff(onTarget, gameObject);
    }

    void AddOwnBuff(BuffType type)
    {
        if (type != BuffType.None) AddBuff(type, gameObject);
    }

    /// <summary>Health reached 0: the command, the animation, the movement and the machine end; the stored info says dead.</summary>
    public override void OnDead()
    {
        base.OnDead();
        SetManualCommand(CommandType.None, CommandInfo.empty);
        anim?.RaiseTrigger(AnimatorParams.death);
        move?.OnDead();
        fsm?.Event(StateNames.death);
        if (soldierInfo != null) soldierInfo.isAlived = false;
        if (equipment != null)
        {
            var options = equipment.GetOptionList();
            for (int i = 0; i < options.Count; i++)
                if (options[i].enableDead) options[i].OnDead();
        }
        EffectManager.Inst.Deaded(this);
        AttachManager.Inst.DetachAll(this);
        SoundManager.Inst.PlayEffect(null, SoundEffectType.SoldierDead);
        RaiseMessage(ObjectMessageType.Dead, null);
    }

    /// <summary>Runs the normal death of a living soldier (the player gave the stage up).</summary>
    public void ForcedDead()
    {
        if (IsDead) return;
        Hp = 1;
        TakeDamage(null, 1, false);
    }

    /// <summary>Takes the piece in hand, putting away what was carried; none puts the basic knife in hand.</summary>
    public void Equip(Equipment? item)
    {
        if (item == null)
        {
            Unequip(true, true);
            return;
        }
        Unequip(true, false);
        equipment = item;
        if (equipmentContainer != null) item.transform.SetParent(equipmentContainer, false);
        item.OnEquipedBySoldier(this);
        if (!item.IsBasicEquipment() && soldierInfo != null) soldierInfo.lastHadEquipmentId = item.Id;
        anim?.ChangeAnimator(item.type);
        // A full magazine and the spares of one pickup but that one.
        remainMagazines = item.GetTypeInfo().maxMagazinePerPickup - 1;
        item.Reload();
        ShowRole(item.type);
        if (item.type == EquipmentType.Flame && backpackContainer != null &&
            ThrowObjectFactory.Create(ThrowObjectType.FlameTank, false) is { } tank)
            tank.transform.SetParent(backpackContainer, false);
        if (prevOrgAttackPower <= 0) prevOrgAttackPower = GetOrgAttackPower();
        RaiseMessage(ObjectMessageType.Equip, null);
    }

    // The commander always shows its own head; a medic shows the medic's body, kit and head, anyone else the
    // infantry's, without the kit while the flame thrower's tank is on the back.
    void ShowRole(EquipmentType type)
    {
        bool medic = IsMedic();
        Show(infantryBody, !medic);
        Show(infantryEquip, !medic && type != EquipmentType.Flame);
        bool commander = GetActorType() == ActorType.Commander;
        Show(commanderHead, commander);
        Show(infantryHead, !commander && !medic);
        Show(medicHead, !commander && medic);
        Show(medicBody, medic);
        Show(medicEquip, medic);
    }

    static void Show(ModelPart? part, bool visible)
    {
        if (part != null) part.visible = visible;
    }

    /// <summary>
    /// Puts the carried weapon away; <paramref name="isRemoved"/> when it really leaves the soldier, false when it
    /// is only taken off while the stats are recomputed or the body is cleared. Nothing is done when nothing is
    /// carried, not even taking the basic knife.
    /// </summary>
    public void Unequip(bool isRemoved, bool equipBasicAfter)
    {
        if (equipmentContainer == null || equipmentContainer.childCount == 0) return;
        prevOrgAttackPower = GetOrgAttackPower();
        var put = equipmentContainer.GetChild(0).gameObject.GetComponent<Equipment>();
        put?.transform.SetParent(null, false);
        equipmentContainer.DetachChildren();
        put?.OnUneqipedBySoldier(this, isRemoved);
        equipment = null;
        if (backpackContainer != null)
            for (int i = backpackContainer.childCount - 1; i >= 0; i--) Pool.Current.Despawn(backpackContainer.GetChild(i).gameObject);
        RaiseMessage(ObjectMessageType.Unequip, put);
        if (equipBasicAfter) Equip(basicEquipment);
    }

    /// <summary>The carried piece, else the basic knife; none only before the first equip.</summary>
    public virtual Equipment? GetHadEquipment() => equipment ?? basicEquipment;

    public Equipment? GetBasicEquipment() => basicEquipment;

    public StoredSoldierInfo? GetSoldierInfo() => soldierInfo;

    /// <summary>Own attack power and the carried weapon's.</summary>
    public int GetAttackPower() => AttackPower + (equipment?.AttackPower ?? 0);

    /// <summary>The attack power without the soldier's own deltas: its base plus the carried weapon's.</summary>
    public virtual int GetOrgAttackPower() => AttackPower - AttackPowerDelta + (equipment?.AttackPower ?? 0);

    /// <summary>The attack power measured just before the last unequip, to take back a share added of it.</summary>
    public int GetPrevOrgAttackPower() => prevOrgAttackPower;

    // Written and read only by the combination options, which keep them so they never apply a bonus twice.
    public void SetW_MaxHpUp20(bool value) => isW_MaxHpUp20 = value;
    public void SetW_AttackPowerUp20(bool value) => isW_AttackPowerUp20 = value;
    public void SetW_AttackSpeedUp20(bool value) => isW_AttackSpeedUp20 = value;
    public bool IsW_MaxHpUp20() => isW_MaxHpUp20;
    public bool IsW_AttackPowerUp20() => isW_AttackPowerUp20;
    public bool IsW_AttackSpeedUp20() => isW_AttackSpeedUp20;

    /// <summary>Stores the player's name for the soldier and tells the soldier's and its weapon's listeners.</summary>
    public void ChangeName(string name)
    {
        if (soldierInfo == null) return;
        soldierInfo.customName = name;
        RaiseMessage(ObjectMessageType.ChangeName, null);
        if (equipment != null && !equipment.IsBasicEquipment()) equipment.RaiseMessage(ObjectMessageType.ChangeName, null);
    }

    bool HasOption(EquipmentOptionType type) => equipment != null && equipment.IsExistOption(type);

    public virtual bool IsMedic() => HasOption(EquipmentOptionType.Medic);
    /// <summary>The medic heals the commander from where it stands.</summary>
    public virtual bool IsUsingRemoteHeal() => HasOption(EquipmentOptionType.RemoteHeal);
    /// <summary>A heal spreads as a wave.</summary>
    public bool IsUsingRangeHeal() => HasOption(EquipmentOptionType.RangeHeal);
    public bool IsUsingDeliveryBulletBuff() => HasOption(EquipmentOptionType.DeliveryBulletBuff);
    public bool IsUsingPenetration() => HasOption(EquipmentOptionType.Penetration);
    /// <summary>The weapon's evasion option adds a quarter to the chance of dodging a direct hit.</summary>
    public virtual bool IsUsingEvasion25Prob() => HasOption(EquipmentOptionType.Evasion25Prob);
    public bool IsInfinityAmmo() => HasOption(EquipmentOptionType.InfinityAmmo);
    /// <summary>While reloading, a direct hit does nothing and is returned doubled.</summary>
    public virtual bool IsReloadCounter() => HasOption(EquipmentOptionType.ReturnDamage500WhenReload);
    /// <summary>Double damage to elite infectors, a fifth to the others.</summary>
    public virtual bool IsEliteBaneKiller() => HasOption(EquipmentOptionType.WeakNormalBaneStrongerEliteBane);
    /// <summary>The soldier's rocket blasts spare the soldiers.</summary>
    public virtual bool IsNoRocketDamageToSoldiers() => HasOption(EquipmentOptionType.NoDamageToSoldierByRocket);
    public bool IsUsingRocketFireField() => HasOption(EquipmentOptionType.ContinueDamageByRocket);
    public bool IsUsingDoubleRocket() => HasOption(EquipmentOptionType.DoubleRocket);
    public bool IsUsingInfinityFlame() => HasOption(EquipmentOptionType.InfinityFlame);
    public bool IsUsingFlameThrowPowerUp() => HasOption(EquipmentOptionType.FlameThrowPowerUp100);

    /// <summary>A medic, not the commander, whose weapon keeps the infectors from choosing it.</summary>
    public virtual bool IsNoDieMedic() => IsMedic() && GetActorType() != ActorType.Commander && HasOption(EquipmentOptionType.NoDieMedic);

    /// <summary>The bullet buffs put on each infector are counted while the carried weapon's instant-death option works.</summary>
    public bool IsUsingBulletBuffCounting()
        => equipment?.GetOption(EquipmentOptionType.ImmediatelyDieWhenBulletBuff3) is ImmediatelyDieWhenBulletBuff3Option { isApply: true };

    /// <summary>The machine gun is overheating (twelve stacks of a hit buff under its option): every hit it deals is a head shot.</summary>
    public virtual bool IsMgOverhiting()
    {
        if (!HasOption(EquipmentOptionType.HeadShotRateUp50WhenMaxStack)) return false;
        var buffs = GetBuffs();
        for (int i = 0; i < buffs.Count; i++)
        {
            var type = buffs[i].GetBuffType();
            if ((type == BuffType.AttackPowerUp1During2Secs || type == BuffType.AttackSpeedUp1During2Secs) &&
                buffs[i].GetStackCount() > overheatStacks) return true;
        }
        return false;
    }

    /// <summary>Called every frame in which the infector targets this soldier.</summary>
    public virtual void AddBaneFocus(Bane bane, float sqrDistance) => baneFocuses[bane.Id] = sqrDistance;

    public virtual void RemoveBaneFocus(Bane bane) => baneFocuses.Remove(bane.Id);

    /// <summary>
    /// Whether one more infector at that squared distance may target the soldier: any number the commander, else
    /// up to the weapon type's count, and beyond it one nearer than the farthest already there.
    /// </summary>
    public virtual bool IsBaneFocusAddable(float sqrDistance)
    {
        if (equipment == null) return false;
        if (GetActorType() == ActorType.Commander) return true;
        if (baneFocuses.Count < equipment.GetTypeInfo().maxBaneFocusCount) return true;
        float farthest = 0f;
        foreach (float each in baneFocuses.Values)
            if (each > farthest) farthest = each;
        return farthest > sqrDistance;
    }

    /// <summary>The ammunition indicator among the soldier's children, kept once found.</summary>
    public BulletIndicator? GetBulletIndicator()
    {
        if (!bulletIndicator.Exists()) bulletIndicator = GetComponentInChildren<BulletIndicator>();
        return bulletIndicator;
    }

    /// <summary>Puts the tutorial's arrow over the soldier, replacing one already there.</summary>
    public void AddArrowIndicator()
    {
        RemoveArrowIndicator();
        var template = TemplateLoader.Load(TemplatePaths.arrowIndicator);
        if (template == null) return;
        var arrow = template.Instantiate();
        arrow.transform.SetParent(trans, false);
        arrow.SetActive(true);
        arrowIndicator = arrow.transform;
        arrow.GetComponent<ArrowIndicator>()?.OnAttachedActor(this);
    }

    public void RemoveArrowIndicator()
    {
        if (arrowIndicator.Exists()) GameObject.Destroy(arrowIndicator!.gameObject);
        arrowIndicator = null;
    }

    public override void Knockback(Vector3 direction, float power) => rigidBody?.AddForce(direction * power);

    public override Transform? GetTextMarker() => textMarker;

    public override float GetKnockbackPower()
        => equipment == null ? 0f : equipment.GetTypeInfo().knockbackPower * (1f + (WorldRegistry.Inst.Director?.bookKnockbackPowerRate ?? 0f));

    public override ActorType GetActorType() => soldierInfo != null && soldierInfo.isCommander ? ActorType.Commander : ActorType.Soldier;

    public override void OnSelect() => AttachManager.Inst.Attach(Id, this, CircleColor.Gray);

    public override void OnDeselect()
    {
        AttachManager.Inst.Detach(Id, this, CircleColor.Gray);
        AttachManager.Inst.Displace();
    }

    public override void OnStageClear()
    {
        if (equipment != null)
        {
            var options = equipment.GetOptionList();
            for (int i = 0; i < options.Count; i++)
                if (options[i].enableStageClear) options[i].OnStageClear();
        }
        grenadeUseCount = 0;
        baneFocuses.Clear();
    }

    /// <summary>
    /// Back to the pool: everything the soldier holds is let go, and experience still waiting for a throw goes to
    /// the stored info, so it is saved. The pool has already taken back the gauges and the knife in hand.
    /// </summary>
    public override void ResetOnDespawn()
    {
        base.ResetOnDespawn();
        if (pendingExp > 0) soldierInfo?.AddExp(pendingExp);
        equipment = null;
        if (basicEquipment.Exists()) Pool.Current.Despawn(basicEquipment!.gameObject);
        basicEquipment = null;
        bulletIndicator = null;
        RemoveArrowIndicator();
        soldierInfo = null;
        secondTimer = 0f;
        prevOrgAttackPower = 0;
        isW_MaxHpUp20 = isW_AttackPowerUp20 = isW_AttackSpeedUp20 = false;
        baneFocuses.Clear();
        ResetCommands();
    }

    static void Notice(string text) => WorldRegistry.Inst.UiUpdate?.ShowNoticeMessage(text, false);
}
