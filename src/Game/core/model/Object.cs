using Engine;

namespace Game.Core.Model;

/// <summary>Called with the object that changed, what changed and an optional argument (the buff for buff messages).</summary>
public delegate void MessageReceiver(Object sender, ObjectMessageType type, object? param);

/// <summary>
/// Base of every game object with an identity: an id, a level, experience and the receivers it tells about
/// its changes. Receivers are never removed one by one; the pool's despawn drops them all.
/// </summary>
public class Object : Component
{
    uint id;
    int level = 1;
    int exp;
    readonly List<MessageReceiver> messageReceivers = new();

    /// <summary>0 means none; factories set it.</summary>
    public uint Id
    {
        get => id;
        set => id = value;
    }

    public int Level
    {
        get => level;
        set
        {
            level = value;
            RaiseMessage(ObjectMessageType.ChangedLevel, null);
        }
    }

    public int Exp
    {
        get => exp;
        set
        {
            exp = value;
            RaiseMessage(ObjectMessageType.ChangedExp, null);
        }
    }

    /// <summary>Adding the same receiver twice makes it hear every message twice.</summary>
    public void AddMessageReceiver(MessageReceiver receiver) => messageReceivers.Add(receiver);

    /// <summary>
    /// Tells every receiver, in the order they were added, before returning. A receiver that throws stops the
    /// delivery and the exception reaches the code that made the change.
    /// </summary>
    public void RaiseMessage(ObjectMessageType type, object? param)
    {
        for (int i = 0; i < messageReceivers.Count; i++) messageReceivers[i](this, type, param);
    }

    /// <summary>Runs when the pool hands the object out; derived units register their receivers here.</summary>
    public virtual void InitOnSpawn() { }

    /// <summary>Runs when the object goes back to the pool, after its identity and receivers were cleared.</summary>
    public virtual void ResetOnDespawn() { }

    protected sealed override void OnSpawned() => InitOnSpawn();

    protected sealed override void OnDespawned()
    {
        // Receivers still hear Destory; only then is the object wiped for its next spawn.
        RaiseMessage(ObjectMessageType.Destory, null);
        id = 0;
        level = 1;
        exp = 0;
        messageReceivers.Clear();
        ResetOnDespawn();
    }
}
