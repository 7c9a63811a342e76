using Engine;
using Engine.UI;
using Game.Core.Model;
using Game.Stage.Managers;

namespace Game.Combat.Actors.Buffs;

/// <summary>
/// A timed effect held by an actor: it sets its time and applies itself when added, renews itself when given
/// again, counts down every frame and takes itself back exactly once, at the end of its time, at the holder's
/// death or when the holder goes back to the pool. A removed buff goes back to the factory for the next buff of its
/// type, so whoever keeps one across frames compares its <see cref="Generation"/>.
/// </summary>
public abstract class Buff
{
    protected BuffType buffType;
    protected GameObject owner = null!;
    protected GameObject? caster;
    protected float duration;
    protected int stackCount = 1;
    protected bool enableUpdate;
    /// <summary>The visual effect riding on the holder while the buff is held.</summary>
    protected GameObject? effect;
    Actor? holder;

    /// <summary>Counts the times the buff went back to the factory: a kept reference whose count moved is another buff now.</summary>
    public int Generation { get; private set; }

    public void Init(BuffType type, GameObject owner, GameObject? caster)
    {
        buffType = type;
        this.owner = owner;
        this.caster = caster;
        holder = owner.GetComponent<Actor>();
        duration = 0f;
        stackCount = 1;
        enableUpdate = false;
        effect = null;
    }

    /// <summary>Taken back and off its holder's list: it lets go of the objects it knew and counts a generation.</summary>
    internal void Retire()
    {
        Generation++;
        owner = null!;
        caster = null;
        holder = null;
        effect = null;
    }

    public BuffType GetBuffType() => buffType;

    /// <summary>Seconds left.</summary>
    public float GetDuration() => duration;

    public int GetStackCount() => stackCount;

    /// <summary>Whether the holder still holds this buff: false once it was taken back, at its death or in the pool.</summary>
    public bool IsHeld()
    {
        if (!holder.Exists()) return false;
        var held = holder!.GetBuffs();
        for (int i = 0; i < held.Count; i++)
            if (held[i] == this) return true;
        return false;
    }

    /// <summary>The holder as an actor.</summary>
    protected Actor? Holder => holder;

    /// <summary>Once a frame, by the holder.</summary>
    public void Update()
    {
        if (enableUpdate) OnUpdate();
        duration -= Time.deltaTime;
        if (duration > 0f) return;
        duration = 0f;
        holder?.OnBuffDurationEnd(this);
    }

    /// <summary>The icon of the buff, from the scene's resource holder.</summary>
    public virtual Sprite? GetIcon() => null;

    /// <summary>Just created and appended to the holder's list: set the time and apply the effect.</summary>
    public virtual void OnAdd() { }

    /// <summary>The holder was given the same type again.</summary>
    public virtual void OnAddSameBuff() { }

    /// <summary>Per-frame work while <see cref="enableUpdate"/> is set.</summary>
    public virtual void OnUpdate() { }

    /// <summary>Takes the effect back and lets the visual effect go.</summary>
    public virtual void OnRemove() => HideEffect();

    /// <summary>The holder has just recomputed its stats, which cleared every delta: add this buff's share again.</summary>
    public virtual void OnResetStats() { }

    /// <summary>Spawns the buff's visual effect on the holder's spine bone.</summary>
    protected void ShowEffect(string path)
    {
        if (holder != null) effect = EffectManager.Inst.PlayOnParent(path, holder.SpineBone, Vector3.zero);
    }

    /// <summary>An effect that went back to the pool with its holder is left alone.</summary>
    protected void HideEffect()
    {
        if (effect.Exists()) Pool.Current.Despawn(effect);
        effect = null;
    }
}
