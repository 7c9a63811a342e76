namespace Game.Combat.Actors;

/// <summary>
/// The holds on a unit's movement, counted per requester: each requester adds and takes back only its own, never
/// below none, and the unit stands while any requester holds it. So a second hold command, or a move after it, can
/// never release a hold the stage flow or a stun put on.
/// </summary>
public sealed class HoldStack
{
    struct Hold
    {
        public object requester;
        public short count;
    }

    readonly List<Hold> holds = new(4);

    /// <summary>The holds of every requester together.</summary>
    public short Count { get; private set; }

    public void Add(object requester)
    {
        int i = IndexOf(requester);
        if (i < 0) holds.Add(new Hold { requester = requester, count = 1 });
        else holds[i] = new Hold { requester = requester, count = (short)(holds[i].count + 1) };
        Count++;
    }

    /// <summary>Takes back one hold of <paramref name="requester"/>; nothing when it holds none.</summary>
    public void Remove(object requester)
    {
        int i = IndexOf(requester);
        if (i < 0) return;
        short left = (short)(holds[i].count - 1);
        if (left == 0) holds.RemoveAt(i);
        else holds[i] = new Hold { requester = requester, count = left };
        Count--;
    }

    public void Clear()
    {
        holds.Clear();
        Count = 0;
    }

    int IndexOf(object requester)
    {
        for (int i = 0; i < holds.Count; i++)
            if (ReferenceEquals(holds[i].requester, requester)) return i;
        return -1;
    }
}
