namespace Engine;

internal enum UpdateKind { Update, LateUpdate, FixedUpdate }

/// <summary>
/// The started components whose type has an Update (or LateUpdate, or FixedUpdate), kept flat in object creation order and
/// attachment order, so a frame walks one array instead of every object and its component list.
/// </summary>
internal sealed class UpdateList
{
    readonly UpdateKind kind;
    Component[] items = new Component[256];
    int count;

    public UpdateList(UpdateKind kind) { this.kind = kind; }

    public void Insert(Component c)
    {
        if (count == items.Length) Array.Resize(ref items, count * 2);
        int at = count;
        // New components almost always belong to the newest object, so the search starts from the end.
        while (at > 0 && Before(c, items[at - 1])) at--;
        if (at < count) Array.Copy(items, at, items, at + 1, count - at);
        items[at] = c;
        count++;
    }

    static bool Before(Component a, Component b)
    {
        long sa = a.gameObject.serial, sb = b.gameObject.serial;
        if (sa != sb) return sa < sb;
        var comps = a.gameObject.Components;
        return comps.IndexOf(a) < comps.IndexOf(b);
    }

    public void Run()
    {
        int n = count;
        int i = 0;
        // The try sits outside the loop so the common path stays tight; a throwing hook is logged and the
        // walk resumes with the next component.
        while (i < n)
        {
            try
            {
                for (; i < n; i++)
                {
                    var c = items[i];
                    if (c.doomed || !c.enabledCalled) continue;
                    switch (kind)
                    {
                        case UpdateKind.Update: c.Update(); break;
                        case UpdateKind.LateUpdate: c.LateUpdate(); break;
                        default: c.FixedUpdate(); break;
                    }
                }
            }
            catch (Exception e)
            {
                Log.Error($"{kind} of {items[i]} failed: {e}");
                i++;
            }
        }
    }

    /// <summary>Drops destroyed components; the host calls it only in frames that destroyed some.</summary>
    public void Compact()
    {
        int w = 0;
        for (int r = 0; r < count; r++)
            if (!items[r].destroyed) items[w++] = items[r];
        Array.Clear(items, w, count - w);
        count = w;
    }
}
