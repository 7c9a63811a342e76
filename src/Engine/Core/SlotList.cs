namespace Engine;

/// <summary>An item that remembers its place in a <see cref="SlotList{T}"/> (-1 when in none).</summary>
internal interface ISlotted
{
    int Slot { get; set; }
}

/// <summary>A list whose items know their place, so removing one is a swap with the last: order is not kept.</summary>
internal sealed class SlotList<T> where T : class, ISlotted
{
    public readonly List<T> items;

    public SlotList(int capacity) { items = new List<T>(capacity); }

    public int Count => items.Count;
    public T this[int i] => items[i];

    public void Add(T item)
    {
        item.Slot = items.Count;
        items.Add(item);
    }

    public void Remove(T item)
    {
        int at = item.Slot;
        if (at < 0 || at >= items.Count || items[at] != item) return;
        int last = items.Count - 1;
        var moved = items[last];
        items[at] = moved;
        moved.Slot = at;
        items.RemoveAt(last);
        item.Slot = -1;
    }
}
