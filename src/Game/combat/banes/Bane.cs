using Engine;
using Game.Combat.Actors;
using Game.Combat.Banes.Options;
using Game.Combat.Fsm;
using Game.Combat.Hud;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Services.Visuals;
using Game.Stage.Areas;
using Game.Stage.Managers;
using Object = Game.Core.Model.Object;

namespace Game.Combat.Banes;

/// <summary>
/// An infector: an actor whose stats follow from its stage level and merge level, that strikes in melee with a
/// cooldown and hands its damage hooks to its options. Only elite infectors carry options; an ordinary one has
/// none, so every option query answers no and every hook does nothing. Its movement, animation and state
/// machine sit beside it on the same object.
/// </summary>
public class Bane : Actor
{
    const float knockbackUpRate = 5.44f;
    // Squared speed above which the body is flying from a knockback.
    const float flyingSqrSpeed = 5f;

    public Movement? move;
    public Animate? anim;
    /// <summary>The spawn record the infector was made from; none while it is in the pool.</summary>
    public BaneSpawnInfo? baneInfo;
    /// <summary>False while stunned: no attack starts.</summary>
    public bool attackable = true;
    /// <summary>What the move state hunts: soldiers, other infectors (confused) or nothing (afraid).</summary>
    public ActorType attackTargetType = ActorType.Soldier;
    /// <summary>The options, in the order they were drawn; empty for an ordinary infector.</summary>
    public readonly List<BaneOption> options = new();

    // The three meshes tinted by merge level and the elite flag.
    ModelPart? head, body, legs;
    Rigidbody? rigidBody;
    uFSM? fsm;
    Transform? textMarker;
    float attackCooldownRemaining;
    LiveTransform fixedAttackTarget;
    LiveRef<Actor> attackTarget;
    LiveTransform target;
    Vector3 basicMovePosition;
    int bulletBuffCount;
    bool runSoundEnabled;
    readonly MessageReceiver messageReceiver;
    readonly AnimationCallback attackTiming;

    public Bane()
    {
        messageReceiver = OnObjectMessage;
        attackTiming = OnAttackTiming;
    }

    /// <summary>The target the move state chose (a soldier, another infector or a supply), or none.</summary>
    public Transform? targetTrans { get => target.Get(); set => target = value; }

    public override void OnCreate()
    {
        move = GetComponent<Movement>();
        anim = GetComponent<Animate>();
        rigidBody = GetComponent<Rigidbody>();
        fsm = GetComponent<uFSM>();
        textMarker = transform.FindDeep(Markers.textMarker);
        head = PartNamed(ModelChildren.head);
        body = PartNamed(ModelChildren.body);
        legs = PartNamed(ModelChildren.legs);
    }

    ModelPart? PartNamed(string childName) => transform.FindDeep(childName)?.gameObject.GetComponent<ModelPart>();

    public override void InitOnSpawn()
    {
        base.InitOnSpawn();
        anim?.SetAttackTimingCallback(attackTiming);
        AddMessageReceiver(messageReceiver);
        SoundManager.Inst.PlayEffect(null, SoundEffectType.BaneSpawn);
    }

    /// <summary>The factory has placed, numbered and registered the infector: stats, options, tint, animator, spawn message.</summary>
    public void OnCreatedByFactory(BaneSpawnInfo info, BaneOptionType[]? optionTypes)
    {
        baneInfo = info;
        ResetStats();
        if (info.isElite)
        {
            if (optionTypes != null)
            {
                for (int i = 0; i < optionTypes.Length; i++)
                    if (BaneOptionFactory.CreateOption(optionTypes[i], Level) is { } option) options.Add(option);
            }
            else options.AddRange(BaneOptionFactory.GetOptionList(Level));
            for (int i = 0; i < options.Count; i++) options[i].Init(this);
            ApplyOptions();
        }
        ApplyMergeColor(head);
        ApplyMergeColor(body);
        ApplyMergeColor(legs);
        // A raised maximum starts full.
        Hp = MaxHp;
        anim?.ChangeAnimator(info.behaviourType);
        SetBasicMovePosition(AreaType.Town);
        RaiseMessage(ObjectMessageType.Spawn, null);
        runSoundEnabled = info.enableRunSound;
    }

    public override void ResetStats()
    {
        int level = Level;
        int merge = baneInfo?.mergeLevel ?? 1;
        MaxHp = BaneBalance.GetHp(level, merge);
        Hp = MaxHp;
        AttackPower = BaneBalance.GetAttackPower(level, merge);
        AttackSpeed = 1f;
        MoveSpeed = BaneBalance.GetMoveSpeed(merge);
    }

    void ApplyMergeColor(ModelPart? part)
    {
        if (part != null) part.tint = MergeColor();
    }

    // Elite yellow or plain white before any merge; the scene's merge tints from 2 on, the darkest from 10 (and
    // below 1). A scene without its resource holder leaves merged infectors untinted.
    Color MergeColor()
    {
        int merge = baneInfo?.mergeLevel ?? 1;
        if (merge == 1) return baneInfo is { isElite: true } ? UiColors.eliteBane : UiColors.normalBane;
        var storage = ResourceStorage.Inst;
        if (storage == null) return UiColors.normalBane;
        return merge switch
        {
            2 => storage.baneMerge2Color,
            3 => storage.baneMerge3Color,
            4 => storage.baneMerge4Color,
            5 => storage.baneMerge5Color,
            6 => storage.baneMerge6Color,
            7 => storage.baneMerge7Color,
            8 => storage.baneMerge8Color,
            9 => storage.baneMerge9Color,
            _ => storage.baneMerge10Color,
        };
    }

    /// <summary>Starts a blow at <paramref name="target"/> when both live, the infector is not stunned and its cooldown is over.</summary>
    public void Attack(Actor? target)
    {
        if (!IsAttackable() || Hp <= 0 || target == null || target.Hp <= 0) return;
        anim?.RaiseTrigger(AnimatorParams.attack);
        attackCooldownRemaining = BaneBalance.attackCooldown / AttackSpeed;
        attackTarget = target;
        move?.Stop();
    }

    /// <summary>The blow lands: the hit service deals the damage, then the options that hook direct hits hear of it.</summary>
    void OnAttackTiming()
    {
        var defender = attackTarget.Get();
        if (defender == null) return;
        int damage = DamageManager.Inst.DirectHit(this, defender, DamageType.Bane, out _, 0, true);
        EffectManager.Inst.BaneAttack(defender.transform, baneInfo is { isElite: true });
        SoundManager.Inst.PlayEffect(null, SoundEffectType.BaneAttack);
        for (int i = 0; i < options.Count; i++)
            if (options[i].enableDirectHit) options[i].OnDirectHit(defender, damage);
    }

    public bool IsAttackable() => attackable && attackCooldownRemaining <= 0f;

    public float GetAttackCooldownRemaining() => attackCooldownRemaining;

    /// <summary>The actor hit by the blow in progress, or none.</summary>
    public Actor? GetAttackTarget() => attackTarget.Get();

    public void SetAttackable(bool value) => attackable = value;

    public void SetAttackTargetType(ActorType type) => attackTargetType = type;

    public ActorType GetAttackTargetType() => attackTargetType;

    /// <summary>A forced target (provocation), or none.</summary>
    public void SetFixedAttackTarget(Transform? value) => fixedAttackTarget = value;

    public Transform? GetFixedAttackTarget() => fixedAttackTarget.Get();

    /// <summary>Where the infector walks without a target: a random point of the area.</summary>
    public void SetBasicMovePosition(AreaType area)
    {
        var scene = StaticObjects.inst;
        basicMovePosition = scene != null ? scene.GetAreaRandomPosition(area) : Vector3.zero;
    }

    public Vector3 GetBasicMovePosition() => basicMovePosition;

    public void AddBulletBuffCount() => bulletBuffCount++;

    public void ResetBulletBuffCount() => bulletBuffCount = 0;

    public int GetBulletBuffCount() => bulletBuffCount;

    /// <summary>The spawn record the infector was made from; none while it is in the pool.</summary>
    public BaneSpawnInfo? GetBaneInfo() => baneInfo;

    /// <summary>Crawling infectors never scream.</summary>
    public bool IsScreamable() => baneInfo is { behaviourType: BaneBehaviourType.Aggressive or BaneBehaviourType.Broken };

    public bool IsRunSoundEnable() => runSoundEnabled;

    public override void OnUpdate()
    {
        if (attackCooldownRemaining > 0f) attackCooldownRemaining = MathF.Max(0f, attackCooldownRemaining - Time.deltaTime);
        for (int i = 0; i < options.Count; i++)
            if (options[i].enableUpdate) options[i].OnUpdate();
        // A body flying from a knockback drops its path, unless something holds it.
        if (rigidBody != null && move != null && rigidBody.velocity.sqrMagnitude > flyingSqrSpeed && move.GetHoldStackCount() == 0)
            move.MoveTo(transform.position);
    }

    void OnObjectMessage(Object sender, ObjectMessageType type, object? param)
    {
        switch (type)
        {
            case ObjectMessageType.ChangedAttackSpeed:
                anim?.SetAttackSpeed(AttackSpeed);
                break;
            case ObjectMessageType.ChangedMoveSpeed:
                float speed = MoveSpeed;
                anim?.SetMoveSpeed(speed);
                if (move == null) break;
                move.SetMoveSpeed(speed);
                if (baneInfo != null) move.ChangeNavAgentSpeed(baneInfo.behaviourType);
                break;
        }
    }

    /// <summary>Switches every option on again, once per earlier stop (a silence ending).</summary>
    public void ApplyOptions()
    {
        for (int i = 0; i < options.Count; i++) options[i].Apply();
    }

    /// <summary>Switches every option off (a silence, death).</summary>
    public void StopOptions()
    {
        for (int i = 0; i < options.Count; i++) options[i].Stop();
    }

    /// <summary>The first option of that type, working or not; none without one.</summary>
    public BaneOption? FindOption(BaneOptionType type)
    {
        for (int i = 0; i < options.Count; i++)
            if (options[i].type == type) return options[i];
        return null;
    }

    bool HasActiveOption(BaneOptionType type)
    {
        for (int i = 0; i < options.Count; i++)
            if (options[i].type == type && options[i].GetStackCount() > 0) return true;
        return false;
    }

    /// <summary>An option of the infector forbids the soldiers' evasion.</summary>
    public bool IsAntiEvasion() => HasActiveOption(BaneOptionType.AntiEvasion);

    public bool IsAntiImmediatelyDie() => HasActiveOption(BaneOptionType.AntiImmediatelyDie);

    public bool IsAntiPenetration() => HasActiveOption(BaneOptionType.AntiPenetration);

    public bool IsFlameAttachable() => !HasActiveOption(BaneOptionType.NoFlame);

    public bool IsEatableThrowObject() => HasActiveOption(BaneOptionType.EatThrowObject);

    public bool IsKnockbackUp() => HasActiveOption(BaneOptionType.KnockbackUp);

    public bool IsFocusingMedic() => HasActiveOption(BaneOptionType.FocusMedic);

    public bool IsFocusingCommander() => HasActiveOption(BaneOptionType.FocusCommander);

    /// <summary>
    /// The multiplier of damage of that type the infector takes: the first reducing option in list order decides
    /// (reductions never add up), never below 0.001; 1 without one.
    /// </summary>
    public float GetDamageDownScaleByType(DamageType type)
    {
        for (int i = 0; i < options.Count; i++)
        {
            if (!options[i].enableDamageReduceByType) continue;
            float value = options[i].OnDamageReduceByType(type);
            if (value > 0f) return MathF.Max(0.001f, 1f - value);
        }
        return 1f;
    }

    /// <summary>The sum of the options' extra damage-taken rates for that type, 0 without them.</summary>
    public float GetTakeDamageScaleUp(DamageType type)
    {
        float sum = 0f;
        for (int i = 0; i < options.Count; i++)
            if (options[i].enableGetTakeDamageScaleUp) sum += options[i].OnGetTakeDamageScaleUp(type);
        return sum;
    }

    /// <summary>The first option that turns the buff into another decides; an immunity answers none.</summary>
    public override BuffType OnBuffOverride(BuffType type)
    {
        for (int i = 0; i < options.Count; i++)
        {
            if (!options[i].enableBuffOverride) continue;
            var result = options[i].OnBuffOverride(type);
            if (result != type) return result;
        }
        return type;
    }

    public override void Knockback(Vector3 direction, float power)
    {
        if (Hp > 0) rigidBody?.AddForce(direction * power);
    }

    public override float GetKnockbackPower() => BaneBalance.knockbackPower * (IsKnockbackUp() ? knockbackUpRate : 1f);

    public override int GetDirectHitDamage() => AttackPower;

    public override Transform? GetTextMarker() => textMarker;

    public override ActorType GetActorType() => ActorType.Bane;

    public override void OnTakeDamage(Actor? attacker, int damage)
    {
        for (int i = 0; i < options.Count; i++)
            if (options[i].enableTakeDamage) options[i].OnTakeDamage(attacker, damage);
    }

    public override void OnHit(Actor target, int damage, bool isHeadShot)
    {
        for (int i = 0; i < options.Count; i++)
            if (options[i].enableHit) options[i].OnHit(target, damage);
    }

    /// <summary>Buffs go, the body falls and stops, the machine enters its death, the options have their last word and stop.</summary>
    public override void OnDead()
    {
        base.OnDead();
        anim?.RaiseTrigger(AnimatorParams.death);
        move?.OnDead();
        fsm?.Event(StateNames.death);
        for (int i = 0; i < options.Count; i++)
            if (options[i].enableDead) options[i].OnDead();
        StopOptions();
        EffectManager.Inst.Deaded(this);
        AttachManager.Inst.DetachAll(this);
        SoundManager.Inst.PlayEffect(null, SoundEffectType.BaneDead);
        RaiseMessage(ObjectMessageType.Dead, null);
    }

    public override void OnSelect() => AttachManager.Inst.Attach(Id, this, CircleColor.Gray);

    public override void OnDeselect()
    {
        AttachManager.Inst.Detach(Id, this, CircleColor.Gray);
        AttachManager.Inst.Displace();
    }

    /// <summary>Back in the pool: the options are dropped without their removal hooks; the stage flow resets the battle-wide counts.</summary>
    public override void ResetOnDespawn()
    {
        base.ResetOnDespawn();
        // The pool has already taken the gauges back with the body; one still here went astray.
        DespawnChild(GetComponentInChildren<HpGauge>(includeInactive: true));
        DespawnChild(GetComponentInChildren<BaneMergeLevel>(includeInactive: true));
        baneInfo = null;
        attackCooldownRemaining = 0f;
        attackable = true;
        attackTargetType = ActorType.Soldier;
        fixedAttackTarget = null;
        attackTarget = null;
        options.Clear();
        target = null;
        basicMovePosition = Vector3.zero;
        bulletBuffCount = 0;
        runSoundEnabled = false;
    }

    static void DespawnChild(Component? gauge)
    {
        if (gauge.Exists()) Pool.Current.Despawn(gauge!.gameObject);
    }
}
