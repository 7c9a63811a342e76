using Engine;
using Game.Combat.Actors.Buffs;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Managers;

namespace Game.Combat.Actors;

/// <summary>
/// The base of soldiers, infectors and oil drums: a stat object that lives and dies by its health, takes every
/// hit through <see cref="TakeDamage"/>, holds at most one buff of each type and updates them each frame before
/// its own step. The units fill in the virtual operations.
/// </summary>
public class Actor : StatObject
{
    ModelPart? render;
    Transform? spineBone;
    // At most one buff of each type, so both lists are made at their full size once and never grow in a battle.
    static readonly int buffTypeCount = Enum.GetValues<BuffType>().Length - 1;
    readonly List<Buff> buffs = new(buffTypeCount);
    readonly Stack<Buff> removedBuffs = new(buffTypeCount);
    bool isFlaming;
    bool isThrowable;
    double behaviourProgress;

    /// <summary>While a flame-damage effect burns on the actor.</summary>
    public bool IsFlaming { get => isFlaming; set => isFlaming = value; }

    /// <summary>Only the commander can throw supplies.</summary>
    public bool IsThrowable { get => isThrowable; set => isThrowable = value; }

    /// <summary>Progress from 0 to 1 of a soldier's heal, pick-up or reload; the behaviour gauge shows it above 0.</summary>
    public double BehaviourProgress { get => behaviourProgress; set => behaviourProgress = value; }

    /// <summary>The model part the on-screen test looks at: the first one found on the actor or below it.</summary>
    public ModelPart? Render => render;

    /// <summary>Where buff effects attach: the child named "Spine", or the actor itself when its model has none.</summary>
    public Transform SpineBone => spineBone != null ? spineBone : transform;

    public bool IsDead => Hp <= 0;

    protected sealed override void Awake()
    {
        render = GetComponentInChildren<ModelPart>(includeInactive: true);
        spineBone = transform.FindDeep(Markers.spineBone);
        OnCreate();
    }

    /// <summary>Buffs first, the actor's own step after them, every frame while it is active.</summary>
    protected sealed override void Update()
    {
        for (int i = 0; i < buffs.Count; i++) buffs[i].Update();
        while (removedBuffs.Count > 0)
        {
            var removed = removedBuffs.Pop();
            if (buffs.Remove(removed)) BuffFactory.Release(removed);
        }
        OnUpdate();
    }

    /// <summary>
    /// The only way damage is applied; the caller has already applied evasion, head shots and every scale. A dead
    /// actor takes nothing and tells nobody. A negative damage heals up to the maximum.
    /// </summary>
    public void TakeDamage(Actor? attacker, int damage, bool isHeadShot)
    {
        if (Hp <= 0) return;
        Hp -= damage;
        if (Hp <= 0)
        {
            Hp = 0;
            OnDead();
        }
        else OnTakeDamage(attacker, damage);
        if (attacker.Exists()) attacker!.OnHit(this, damage, isHeadShot);
    }

    /// <summary>
    /// The one heal of every source: adds to health (cut at the maximum) and shows the amount, or does nothing at
    /// all on a dead actor, so a body that keeps running its weapon for a while never comes back to life.
    /// </summary>
    /// <returns>Whether the actor was healed; the caller plays its own effect only then.</returns>
    public bool Heal(int amount, bool showText = true)
    {
        if (IsDead) return false;
        Hp += amount;
        if (showText) DamageTextManager.Inst.Heal(this, amount);
        return true;
    }

    /// <summary>Adds a buff or renews the one of the same type; false when the actor refuses the type.</summary>
    public bool AddBuff(BuffType type, GameObject? caster)
    {
        var t = OnBuffOverride(type);
        if (t == BuffType.None) return false;
        Buff? buff = FindBuff(t);
        bool isNew = buff == null;
        if (buff != null)
        {
            buff.OnAddSameBuff();
            RaiseMessage(ObjectMessageType.AddSameBuff, buff);
        }
        else
        {
            buff = BuffFactory.Create(t, gameObject, caster);
            if (buff == null) return false;
            buffs.Add(buff);
            buff.OnAdd();
            RaiseMessage(ObjectMessageType.AddBuff, buff);
        }
        if (isNew || TypeUtil.IsBulletBuff(t)) DamageTextManager.Inst.Buff(this, t);
        return true;
    }

    public bool IsExistBuff(BuffType type) => FindBuff(type) != null;

    /// <summary>The held buffs in the order they were added: the live list, not a copy.</summary>
    public IReadOnlyList<Buff> GetBuffs() => buffs;

    /// <summary>A buff whose time ran out: it is taken back now and leaves the list at the end of this frame's buff update.</summary>
    public void OnBuffDurationEnd(Buff? buff)
    {
        if (buff == null) return;
        removedBuffs.Push(buff);
        buff.OnRemove();
    }

    Buff? FindBuff(BuffType type)
    {
        for (int i = 0; i < buffs.Count; i++)
            if (buffs[i].GetBuffType() == type) return buffs[i];
        return null;
    }

    void RemoveAllBuffs()
    {
        for (int i = 0; i < buffs.Count; i++) buffs[i].OnRemove();
        for (int i = 0; i < buffs.Count; i++) BuffFactory.Release(buffs[i]);
        buffs.Clear();
    }

    /// <summary>
    /// Buffs are taken back before the stats are wiped, so a buff subtracts from the stats it added to and a
    /// despawned actor reads every stat 0 and both scales 1.
    /// </summary>
    public override void ResetOnDespawn()
    {
        RemoveAllBuffs();
        removedBuffs.Clear();
        base.ResetOnDespawn();
        isFlaming = false;
        isThrowable = false;
        behaviourProgress = 0d;
    }

    /// <summary>Pushes the unit along <paramref name="direction"/>.</summary>
    public virtual void Knockback(Vector3 direction, float power) { }

    /// <summary>The damage of one direct hit before the damage calculation.</summary>
    public virtual int GetDirectHitDamage() => 0;

    /// <summary>Where floating texts appear over the actor.</summary>
    public virtual Transform? GetTextMarker() => null;

    public virtual float GetKnockbackPower() => 0f;

    public virtual ActorType GetActorType() => ActorType.None;

    /// <summary>A hit the actor survived.</summary>
    public virtual void OnTakeDamage(Actor? attacker, int damage) { }

    /// <summary>A hit the actor dealt, after the target's own reaction (also when the hit killed it).</summary>
    public virtual void OnHit(Actor target, int damage, bool isHeadShot) { }

    /// <summary>Health reached 0: every buff is taken back. Units call this first, then die their own way.</summary>
    public virtual void OnDead() => RemoveAllBuffs();

    /// <summary>The component was created: units cache their parts here.</summary>
    public virtual void OnCreate() { }

    /// <summary>The actor's own step, after its buffs were updated.</summary>
    public virtual void OnUpdate() { }

    public virtual void OnSelect() { }

    public virtual void OnDeselect() { }

    public virtual void OnStageClear() { }

    /// <summary>The buff that really lands for <paramref name="type"/>; none refuses it.</summary>
    public virtual BuffType OnBuffOverride(BuffType type) => type;
}
