using Engine;
using Game.Combat.Soldiers;

namespace Game.Combat.Actors.Buffs;

/// <summary>
/// A soldier's buff that stacks: every hit adds one more entry up to a limit, each entry leaves after its own
/// life, and the whole buff ends a few seconds after the last entry came. Each entry remembers what it added,
/// so taking it back subtracts exactly that.
/// </summary>
public abstract class StackBuff<T> : Buff where T : struct
{
    struct StackEntry
    {
        public float time;
        public T amount;
    }

    protected Soldier? soldier;
    // First in, first out; at most twenty entries, so taking the oldest from the front is cheap.
    readonly List<StackEntry> stacks = new();

    /// <summary>The most entries held at once.</summary>
    protected abstract int MaxStacks { get; }

    /// <summary>The buff's time after each new entry.</summary>
    protected abstract float Seconds { get; }

    /// <summary>Seconds after which an entry leaves (at the first frame past it).</summary>
    protected abstract float StackLife { get; }

    protected abstract string EffectPath { get; }

    /// <summary>What a new entry adds to the soldier's stat.</summary>
    protected abstract T NewAmount(Soldier soldier);

    protected abstract void Add(Soldier soldier, T amount);

    protected abstract void Subtract(Soldier soldier, T amount);

    public sealed override void OnAdd()
    {
        soldier = Holder as Soldier;
        enableUpdate = true;
        AddStack();
        ShowEffect(EffectPath);
    }

    // Once full, a further hit changes nothing, not even the time left.
    public sealed override void OnAddSameBuff()
    {
        if (stacks.Count < MaxStacks) AddStack();
    }

    public sealed override void OnUpdate()
    {
        float dt = Time.deltaTime;
        for (int i = 0; i < stacks.Count; i++)
        {
            var e = stacks[i];
            e.time += dt;
            stacks[i] = e;
        }
        if (stacks.Count > 0 && stacks[0].time > StackLife) RemoveOldestStack();
    }

    public sealed override void OnRemove()
    {
        while (stacks.Count > 0) RemoveOldestStack();
        base.OnRemove();
    }

    public sealed override void OnResetStats()
    {
        if (soldier == null) return;
        for (int i = 0; i < stacks.Count; i++) Add(soldier, stacks[i].amount);
    }

    void AddStack()
    {
        duration = Seconds;
        if (soldier == null) return;
        var amount = NewAmount(soldier);
        Add(soldier, amount);
        stacks.Add(new StackEntry { time = 0f, amount = amount });
        stackCount = stacks.Count;
    }

    void RemoveOldestStack()
    {
        if (soldier != null) Subtract(soldier, stacks[0].amount);
        stacks.RemoveAt(0);
        stackCount = stacks.Count;
    }
}
