using Engine;
using Game.Combat.Actors;
using Game.Combat.Banes.Options;
using Game.Combat.Gear;
using Game.Combat.Objects;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Services.Visuals;
using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Game.Combat.Soldiers;

/// <summary>
/// The player's commands and the soldier's timed actions. A command is stored with its parameters and turned
/// into an event of the state machine; the states then start the actions (attack, reload, pickup, heal, throw)
/// and end them when the animation reports its moment or their time runs out. Spare magazines, stance changes,
/// the wait after selection and the walk home at stage start live here too.
/// </summary>
public partial class Soldier
{
    const float throwPowerPerDistance = 200f;
    const float throwHoldNormalizedTime = 0.25f;
    const float proneChangeSeconds = 1f;
    const float stanceChangeSeconds = 0.5f;

    CommandType manualCommand;
    Vector3 moveCommandDest;
    // Kept across frames: a target taken back by the pool, or spawned again since, counts as none.
    LiveRef<Actor> commandTarget;
    LiveRef<Equipment> commandEquipment;
    LiveRef<Actor> attackTarget;
    LiveRef<ThrowObject> pickupTarget;
    float throwDistance;
    float throwPower;
    bool isThrowCameraActionOn;
    bool isAutoThrowing;
    bool isPickupFromStorage;
    bool isPickuping;
    bool isReloading;
    bool isStanceChanging;
    float stanceChangeRemainSeconds;
    int remainMagazines;
    bool isMoveToHome;
    float remainWaitTime;
    bool isReturningEquipment;
    int grenadeUseCount;
    int pendingExp;

    /// <summary>
    /// Stores the player's command and leads the state machine to it; a command whose state already runs only
    /// updates what is stored. Ignored for a dead soldier (but for none) or against a dead target.
    /// </summary>
    public void SetManualCommand(CommandType command, CommandInfo info)
    {
        if (command != CommandType.None && IsDead) return;
        if (info.target != null && info.target.IsDead) return;
        if (command == CommandType.Heal)
        {
            if (!IsMedic())
            {
                Notice(MessageTexts.notMedic);
                return;
            }
            if (BanHealBaneOption.IsActive())
            {
                Notice(MessageTexts.healBan);
                return;
            }
        }

        var oldCommand = manualCommand;
        var oldTarget = commandTarget.Get();
        manualCommand = command;
        moveCommandDest = info.dest;
        commandTarget = info.target;
        commandEquipment = info.targetEquipment;
        bool isThrow = command == CommandType.Throw;
        isThrowCameraActionOn = isThrow && info.isThrowCameraActionOn;
        isAutoThrowing = isThrow && info.isAutoThrow;
        // A throw that ends without its release hands over the experience it held back.
        if (oldCommand == CommandType.Throw && !isThrow) FlushPendingExp();

        var marks = AttachManager.Inst;
        marks.Displace();
        marks.Detach(Id, oldTarget, marks.GetCommandTargetColor(oldTarget));
        if (oldCommand == CommandType.Hold)
        {
            move?.HoldPosition(false, this);
            marks.Detach(Id, this, CircleColor.Yellow);
        }

        string state = GetNowFsmStateName();
        switch (command)
        {
            case CommandType.Move:
                if (state != StateNames.moveToDest) fsm?.Event(StateNames.moveToDest);
                marks.Place(moveCommandDest);
                break;
            case CommandType.Attack:
            case CommandType.Heal:
                if (state != StateNames.prepare) fsm?.Event(StateNames.prepare);
                var target = commandTarget.Get();
                marks.Attach(Id, target, marks.GetCommandTargetColor(target));
                break;
            case CommandType.Hold:
                // A second hold releases the first (above) and adds none.
                if (oldCommand == CommandType.Hold) break;
                move?.HoldPosition(true, this);
                marks.Attach(Id, this, CircleColor.Yellow);
                break;
            case CommandType.Throw:
                if (state != StateNames.throwG) fsm?.Event(StateNames.throwG, info.throwObjectType);
                break;
            case CommandType.ChangeEquipment:
                if (state != StateNames.changeEquipment) fsm?.Event(StateNames.changeEquipment);
                break;
        }
    }

    // A body cannot level up (the stats reset would bring it back), so its experience goes to the stored info.
    void FlushPendingExp()
    {
        int exp = pendingExp;
        pendingExp = 0;
        if (exp <= 0) return;
        if (IsDead) soldierInfo?.AddExp(exp);
        else AddExp(exp);
    }

    public CommandType GetManualCommand() => manualCommand;

    public Vector3 GetMoveCommandDest() => moveCommandDest;

    public Actor? GetCommandTarget() => commandTarget.Get();

    public Equipment? GetCommandEquipment() => commandEquipment.Get();

    /// <summary>The current state's name; empty without a machine.</summary>
    public string GetNowFsmStateName() => fsm?.currState?.GetStateName() ?? "";

    /// <summary>Takes a new stance; the change runs for a second to or from prone, half a second otherwise.</summary>
    public void ChangeStance(StanceType stance)
    {
        if (anim == null || stance == anim.GetNowStance()) return;
        anim.SetStanceState(stance);
        isStanceChanging = true;
        stanceChangeRemainSeconds = stance == StanceType.Prone ? proneChangeSeconds : stanceChangeSeconds;
    }

    public bool IsStanceChanging() => isStanceChanging;

    public void OnChangedStance() => isStanceChanging = false;

    /// <summary>The soldier stands still for the seconds (the player selected it), giving itself no move orders.</summary>
    public void SetWaitTime(float seconds)
    {
        if (seconds <= 0f) return;
        move?.Stop();
        remainWaitTime = seconds;
    }

    public float GetRemainWaitTime() => remainWaitTime;

    /// <summary>Sent home at stage start; a soldier that is loading finishes first, one that prepares gives up its target.</summary>
    public void SetMoveToHome(bool flag)
    {
        isMoveToHome = flag;
        if (!flag || IsDead) return;
        string state = GetNowFsmStateName();
        if (state == StateNames.pickupAmmo || state == StateNames.reload) isMoveToHome = false;
        else if (state == StateNames.prepare) fsm?.Event(StateNames.idle);
    }

    public bool IsMoveToHome() => isMoveToHome;

    public bool IsReturningEquipment() => isReturningEquipment;

    public void DoneReturningEquipment() => isReturningEquipment = false;

    /// <summary>Ready to attack: a weapon out of its cooldown, a round in a gun's magazine, not worn out.</summary>
    public bool IsAttackable()
    {
        if (equipment == null || equipment.IsCooldowning()) return false;
        if (equipment.IsGun() && equipment.IsBulletsEmpty()) return false;
        return equipment.GetDurability() > 0f;
    }

    /// <summary>Starts an attack on the target: the weapon's cooldown and the animation of its kind of fire.</summary>
    public bool Attack(Actor target)
    {
        if (!IsAttackable() || IsDead || target.IsDead) return false;
        var weapon = equipment!;
        weapon.Attack();
        switch (weapon.GetTypeInfo().fireType)
        {
            case FireType.Single: anim?.RaiseTrigger(AnimatorParams.shoot); break;
            case FireType.Burst: anim?.RaiseTrigger(AnimatorParams.shootBurst); break;
            case FireType.Shotgun: anim?.RaiseTrigger(AnimatorParams.shotgun); break;
            case FireType.Flame: anim?.RaiseTrigger(AnimatorParams.flame); break;
        }
        attackTarget = target;
        move?.Stop();
        return true;
    }

    /// <summary>The attack animation strikes: the weapon fires, stabs and wears.</summary>
    public void OnAttackTiming()
    {
        if (attackTarget.Get() is { } target && equipment != null) equipment.OnAttackTiming(target);
    }

    /// <summary>
    /// Starts loading a spare magazine; false without a gun or a spare (then the soldier fetches ammunition). The
    /// commander's spares are refilled first, so it never runs out.
    /// </summary>
    public bool ReloadStart()
    {
        if (IsDead || equipment == null || !equipment.IsGun()) return false;
        var type = equipment.type;
        if (GetActorType() == ActorType.Commander) remainMagazines = equipment.GetTypeInfo().maxMagazinePerPickup;
        if (remainMagazines <= 0) return false;
        anim?.SetReloadSpeed(1f + SetOptionManager.Inst.GetReloadSpeedUp(type) + ReloadTimeUpBaneOption.GetReloadDeltaSpeed());
        anim?.RaiseTrigger(AnimatorParams.reload);
        move?.Stop();
        isReloading = true;
        SoundManager.Inst.PlayEffect(null, ReloadSound(type));
        return true;
    }

    static SoundEffectType ReloadSound(EquipmentType type) => type switch
    {
        EquipmentType.Pistol => SoundEffectType.PistolReload,
        EquipmentType.RifleSingle => SoundEffectType.RifleSingleReload,
        EquipmentType.RifleBurst => SoundEffectType.RifleBurstReload,
        EquipmentType.Sniper => SoundEffectType.SniperReload,
        EquipmentType.Smg => SoundEffectType.SmgReload,
        EquipmentType.Mg => SoundEffectType.MgReload,
        EquipmentType.Shotgun => SoundEffectType.ShotgunReload,
        EquipmentType.Rocket => SoundEffectType.RocketReload,
        EquipmentType.Flame => SoundEffectType.FlameReload,
        _ => SoundEffectType.NumOfType,
    };

    /// <summary>The reload has ended: one spare becomes a full magazine.</summary>
    public void ReloadDone()
    {
        isReloading = false;
        if (remainMagazines <= 0) return;
        remainMagazines--;
        equipment?.Reload();
    }

    public void ReloadCancel() => isReloading = false;

    public virtual bool IsReloading() => isReloading;

    public int GetRemainMagazines() => remainMagazines;

    /// <summary>Empties a gun and its spares (at stage clear, so the soldier fetches a full supply); a reload in progress ends.</summary>
    public void DropAllAmmo()
    {
        if (IsDead) return;
        var held = GetHadEquipment();
        if (held == null || held.IsBasicEquipment() || !held.IsGun()) return;
        remainMagazines = 0;
        held.DropAllAmmo();
        if (GetNowFsmStateName() == StateNames.reload) fsm?.Event(StateNames.idle);
    }

    /// <summary>
    /// Starts loading from a lying supply, or at the ammunition warehouse when <paramref name="fromStorage"/>;
    /// false for a supply that cannot be picked up.
    /// </summary>
    public bool PickupStart(ThrowObject? target, bool fromStorage)
    {
        if (IsDead) return false;
        pickupTarget = target;
        isPickupFromStorage = fromStorage;
        if (!fromStorage)
        {
            if (target == null || !target.IsPickupable()) return false;
            target.OnPickupStart();
        }
        isPickuping = true;
        anim?.RaiseTrigger(AnimatorParams.pickup);
        move?.Stop();
        return true;
    }

    public void PickupCancel()
    {
        isPickuping = false;
        if (!isPickupFromStorage) pickupTarget.Get()?.OnPickupCancel();
    }

    /// <summary>The pickup has ended: the supply is used up and the spares are full, unless the supply went meanwhile.</summary>
    public void PickupDone()
    {
        PickupCancel();
        if (!isPickupFromStorage)
        {
            var supply = pickupTarget.Get();
            if (supply == null || !supply.IsPickupable()) return;
            supply.OnPickupDone();
        }
        if (equipment != null) remainMagazines = equipment.GetTypeInfo().maxMagazinePerPickup;
    }

    public bool IsPickuping() => isPickuping;

    /// <summary>Asked of a patient: alive, not moving, healing or changing weapons by command, not fetching ammunition.</summary>
    public bool IsTakeHealState()
    {
        if (IsDead) return false;
        if (manualCommand is CommandType.Move or CommandType.Heal or CommandType.ChangeEquipment) return false;
        return GetNowFsmStateName() != StateNames.pickupAmmo;
    }

    /// <summary>Starts healing the patient; healer and patient both stand until the heal ends.</summary>
    public bool HealStart(Soldier? patient)
    {
        if (IsDead || equipment == null || patient == null || !patient.IsTakeHealState()) return false;
        anim?.SetHealSpeed(1f + SetOptionManager.Inst.GetHealSpeedUp(equipment.type));
        anim?.RaiseTrigger(AnimatorParams.heal);
        move?.HoldPosition(true, this);
        patient.move?.HoldPosition(true, this);
        return true;
    }

    /// <summary>Lets healer and patient walk again.</summary>
    public void HealCancel(Soldier? patient)
    {
        move?.HoldPosition(false, this);
        patient?.move?.HoldPosition(false, this);
    }

    /// <summary>
    /// The heal has ended: a third of the health of the weapon's level (and enchant level), raised by the
    /// combination option and the book, given to the patient or spread as a wave.
    /// </summary>
    public void HealDone(Soldier? patient)
    {
        HealCancel(patient);
        if (equipment == null || patient == null || patient.IsDead) return;
        var type = equipment.type;
        int amount = Mathf.RoundToInt(SoldierBalance.GetHp(equipment.Level + (equipment.GetEquipmentInfo()?.enchantLevel ?? 0)) *
                                      SoldierBalance.healHpRateCompareToHp);
        float rate = SetOptionManager.Inst.GetHealValueUp(type) + (WorldRegistry.Inst.Director?.bookHealRate ?? 0f);
        if (rate > 0f) amount += (int)(amount * rate);
        if (IsUsingRangeHeal())
        {
            var options = equipment.GetOptionList();
            for (int i = 0; i < options.Count; i++)
                if (options[i].enableRangeHeal) options[i].OnRangeHeal(patient, amount);
            DamageTextManager.Inst.Heal(patient, amount);
        }
        else patient.Heal(amount);
        var buff = SetOptionManager.Inst.GetBuffWhenHealEnd(type);
        if (buff != BuffType.None) patient.AddBuff(buff, gameObject);
        HpUpWhenSoldierHealBaneOption.OnHeal();
        EffectManager.Inst.Heal(patient.transform.position);
    }

    /// <summary>
    /// Takes a new object of the kind in hand and holds the throw motion while the player aims, showing the
    /// throw area; only a throwable soldier (the commander) throws.
    /// </summary>
    public bool ThrowStart(ThrowObjectType type)
    {
        if (!IsThrowable || IsDead || throwHandContainer == null) return false;
        DiscardHandObject();
        var held = ThrowObjectFactory.Create(type, type != ThrowObjectType.Grenade);
        if (held == null) return false;
        held.transform.SetParent(throwHandContainer, false);
        anim?.RaiseTrigger(AnimatorParams.throwG);
        anim?.SetTriggerAniTargetNormalizedTime(throwHoldNormalizedTime);
        AttachManager.Inst.ShowArea(trans.position, SoldierBalance.throwAreaRadius);
        move?.Stop();
        throwDistance = 0f;
        return true;
    }

    /// <summary>The aimed distance, at most the throw area's radius.</summary>
    public void SetThrowDistance(float distance) => throwDistance = MathF.Min(distance, SoldierBalance.throwAreaRadius);

    public float GetThrowDistance() => throwDistance;

    /// <summary>Lets the motion run on to the release at the aimed distance; a grenade over the stage's limit goes back instead.</summary>
    public void ThrowDone()
    {
        if (HandObject() is { } held && held.GetObjectType() == ThrowObjectType.Grenade &&
            grenadeUseCount >= GameBalance.grenadeUseLimitPerStage)
        {
            ThrowCancel(false);
            Notice(MessageTexts.grenadeUseLimit);
            return;
        }
        ThrowCancel(true);
        anim?.SetTriggerAniTargetNormalizedTime(1f);
        throwPower = throwDistance * throwPowerPerDistance;
    }

    /// <summary>Hides the throw area; unless the throw goes on (<paramref name="isDone"/>), the motion runs back and the object goes.</summary>
    public void ThrowCancel(bool isDone)
    {
        AttachManager.Inst.HideArea();
        if (!isDone)
        {
            anim?.SetTriggerAniTargetNormalizedTime(0f);
            throwPower = 0f;
            DiscardHandObject();
            isThrowCameraActionOn = false;
            isAutoThrowing = false;
            if (manualCommand == CommandType.Throw) SetManualCommand(CommandType.None, CommandInfo.empty);
        }
        WorldRegistry.Inst.UiUpdate?.HideThrowBtns();
    }

    /// <summary>The throw motion passes its release: the object leaves the hand forward and 15 degrees up.</summary>
    public void OnThrowTiming()
    {
        if (IsDead || HandObject() is not { } thrown) return;
        thrown.transform.SetParent(null, true);
        thrown.Throw(trans.TransformDirection(Markers.up15Direction), throwPower);
        if (isThrowCameraActionOn) CameraManager.Inst.FollowThrowObject(thrown);
        SoundManager.Inst.PlayEffect(null, SoundEffectType.Throw);
        if (thrown.GetObjectType() == ThrowObjectType.Grenade)
        {
            GameData.Inst.Grenade -= 1;
            grenadeUseCount++;
        }
        isThrowCameraActionOn = false;
        isAutoThrowing = false;
        if (manualCommand == CommandType.Throw) SetManualCommand(CommandType.None, CommandInfo.empty);
        FlushPendingExp();
    }

    public bool IsExistThrowObjectOnHand() => throwHandContainer != null && throwHandContainer.childCount > 0;

    public bool IsAutoThrowing() => isAutoThrowing;

    /// <summary>The thrown-object component of what the hand holds, or none.</summary>
    ThrowObject? HandObject()
        => IsExistThrowObjectOnHand() ? throwHandContainer!.GetChild(0).gameObject.GetComponent<ThrowObject>() : null;

    // An object dropped from the hand was never thrown: it leaves the registry (a grenade was never in it) and the hand.
    void DiscardHandObject()
    {
        if (HandObject() is { } held)
        {
            held.transform.SetParent(null, false);
            if (held.GetObjectType() != ThrowObjectType.Grenade) WorldRegistry.Inst.RemoveThrowObject(held);
            Pool.Current.Despawn(held.gameObject);
        }
        throwHandContainer?.DetachChildren();
    }

    void ResetCommands()
    {
        manualCommand = CommandType.None;
        moveCommandDest = Vector3.zero;
        commandTarget = default;
        commandEquipment = default;
        attackTarget = default;
        pickupTarget = default;
        throwDistance = 0f;
        throwPower = 0f;
        isThrowCameraActionOn = false;
        isAutoThrowing = false;
        isPickupFromStorage = false;
        isPickuping = false;
        isReloading = false;
        isStanceChanging = false;
        stanceChangeRemainSeconds = 0f;
        remainMagazines = 0;
        remainWaitTime = 0f;
        isReturningEquipment = false;
        grenadeUseCount = 0;
        pendingExp = 0;
    }
}
