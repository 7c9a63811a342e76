namespace Engine;

/// <summary>
/// A list that keeps its order yet removes an item without searching for it: each item knows its slot, and a
/// removed one leaves a hole. Holes are closed up in one pass before the list is next read by position (or once
/// they outnumber the items), so removing costs the same however long the list is.
/// </summary>
internal sealed class OrderedSlots<T> where T : class, ISlotted
{
    T?[] items;
    // Slots in use, holes among them included.
    int used, holes;

    public OrderedSlots(int capacity = 0) { items = capacity > 0 ? new T?[capacity] : Array.Empty<T?>(); }

    public int Count => used - holes;

    public T this[int index]
    {
        get
        {
            Compact();
            if ((uint)index >= (uint)used) throw new ArgumentOutOfRangeException(nameof(index));
            return items[index]!;
        }
    }

    /// <summary>The last item, or none.</summary>
    public T? Last => used > 0 ? items[used - 1] : null;

    public bool Contains(T item)
    {
        int s = item.Slot;
        return (uint)s < (uint)used && items[s] == item;
    }

    public int IndexOf(T item)
    {
        if (!Contains(item)) return -1;
        Compact();
        return item.Slot;
    }

    public void Add(T item)
    {
        if (holes > 16 && holes > used / 2) Compact();
        if (used == items.Length) Array.Resize(ref items, Math.Max(4, used * 2));
        item.Slot = used;
        items[used++] = item;
    }

    /// <summary>Puts the item at a position (0 to <see cref="Count"/>), moving the later ones up.</summary>
    public void Insert(int index, T item)
    {
        Compact();
        index = Math.Clamp(index, 0, used);
        if (used == items.Length) Array.Resize(ref items, Math.Max(4, used * 2));
        Array.Copy(items, index, items, index + 1, used - index);
        items[index] = item;
        used++;
        for (int i = index; i < used; i++) items[i]!.Slot = i;
    }

    /// <summary>Takes the item out; nothing happens when it is not in the list.</summary>
    public void Remove(T item)
    {
        if (!Contains(item)) return;
        int s = item.Slot;
        items[s] = null;
        item.Slot = -1;
        if (s < used - 1)
        {
            holes++;
            return;
        }
        used--;
        while (used > 0 && items[used - 1] == null)
        {
            used--;
            holes--;
        }
    }

    /// <summary>Sorts in place keeping equal items in their order (insertion sort: the list is nearly sorted).</summary>
    public void SortStable(Comparison<T> compare)
    {
        Compact();
        for (int i = 1; i < used; i++)
        {
            var c = items[i]!;
            int j = i - 1;
            while (j >= 0 && compare(items[j]!, c) > 0)
            {
                items[j + 1] = items[j];
                j--;
            }
            items[j + 1] = c;
        }
        for (int i = 0; i < used; i++) items[i]!.Slot = i;
    }

    void Compact()
    {
        if (holes == 0) return;
        int w = 0;
        for (int r = 0; r < used; r++)
        {
            var it = items[r];
            if (it == null) continue;
            it.Slot = w;
            items[w++] = it;
        }
        Array.Clear(items, w, used - w);
        used = w;
        holes = 0;
    }
}
