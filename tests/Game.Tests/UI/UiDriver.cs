using Engine;
using Engine.UI;

namespace Game.Tests.UI;

/// <summary>
/// Plays the interface as a player does, through whole frames of the host: presses, drags and types into elements
/// found by their name path. A path is names joined by '/': the first is any element of a screen canvas with that
/// name (the frontmost where there are several), each next one the first element of that name below the one
/// before ("BoxOx/OButton", "NameInput/InputField"). A press that another element takes instead (a cover, a box
/// in front) fails with the name of what took it.
/// </summary>
public sealed class UiDriver
{
    public const float Frame = 1f / 60f;

    readonly Host host;
    readonly List<Canvas> canvases = new();
    Vector2 pointer;
    bool down;

    public UiDriver(Host host) => this.host = host;

    /// <summary>The element at <paramref name="path"/>; fails, listing the names on screen, when there is none.</summary>
    public RectTransform Find(string path)
        => TryFind(path) ?? throw new Xunit.Sdk.XunitException($"no element \"{path}\" on screen; there are: {string.Join(", ", TopNames())}");

    public T Find<T>(string path) where T : class
        => Find(path).gameObject.GetComponent<T>() ?? throw new Xunit.Sdk.XunitException($"\"{path}\" has no {typeof(T).Name}");

    public RectTransform? TryFind(string path)
    {
        string[] names = path.Split('/');
        RectTransform? found = null;
        foreach (var canvas in SortedCanvases())
            found = LastMatch(canvas.rectTransform!, names[0]) ?? found;
        for (int i = 1; i < names.Length && found != null; i++) found = FirstBelow(found, names[i]);
        return found;
    }

    public bool Exists(string path) => TryFind(path) != null;

    /// <summary>Presses and releases at the centre of the element: a click, as the element's handlers hear it.</summary>
    public void Click(string path)
    {
        Press(path);
        Release();
    }

    /// <summary>Puts the finger down at the centre of the element; it stays down through later steps until <see cref="Release"/>.</summary>
    public void Press(string path)
    {
        var target = Find(path);
        pointer = Centre(target);
        Send(press: true);
        var taken = EventSystem.current.pointerData.objectUnderPointer;
        if (taken != null && (Related(taken.transform, target) || Related(target, taken.transform))) return;
        // The finger comes off again, so the next press starts afresh.
        Send(press: false);
        throw new Xunit.Sdk.XunitException($"the press on \"{path}\" went to {(taken == null ? "nothing" : PathOf(taken.transform))}");
    }

    /// <summary>Lifts the finger where it is.</summary>
    public void Release() => Send(press: false);

    /// <summary>Puts the finger down at a point of the screen (pixels, origin bottom left), whatever takes it there.</summary>
    public void PressAt(Vector2 screen)
    {
        pointer = screen;
        Send(press: true);
    }

    /// <summary>Moves the finger to a point of the screen in steps, down or up as it is.</summary>
    public void MoveTo(Vector2 screen, int steps = 8)
    {
        Vector2 start = pointer;
        for (int i = 1; i <= steps; i++)
        {
            pointer = Vector2.Lerp(start, screen, i / (float)steps);
            Send(down);
        }
    }

    /// <summary>A press and release at a point of the screen.</summary>
    public void TapAt(Vector2 screen)
    {
        PressAt(screen);
        Release();
    }

    /// <summary>Rolls the wheel by <paramref name="notches"/> (away from the player is positive) with the pointer at a point of the screen.</summary>
    public void Wheel(Vector2 screen, float notches)
    {
        pointer = screen;
        Input.BeginFrame(new InputFrame { mousePosition = pointer, leftButton = down, scroll = new Vector2(0f, notches) });
        host.Step(Frame);
    }

    /// <summary>Presses on the element, moves by <paramref name="by"/> (reference units of its canvas) in steps and lets go.</summary>
    public void Drag(string path, Vector2 by, int steps = 8)
    {
        Press(path);
        var target = Find(path);
        Vector2 start = pointer;
        Vector2 end = target.TransformPoint(target.rect.center + by);
        for (int i = 1; i <= steps; i++)
        {
            pointer = Vector2.Lerp(start, end, i / (float)steps);
            Send(press: true);
        }
        Release();
    }

    /// <summary>Clicks into the entry at <paramref name="path"/> and types <paramref name="text"/> in one frame, as the window hands it over.</summary>
    public void Type(string path, string text, bool enter = false)
    {
        Click(path);
        Input.BeginFrame(new InputFrame { mousePosition = pointer, typed = text, enter = enter });
        host.Step(Frame);
    }

    /// <summary>Steps frames with the finger as it is, down or up.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Send(down);
    }

    /// <summary>Steps whole frames for about <paramref name="seconds"/> of unscaled time.</summary>
    public void Wait(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling(seconds / Frame - 1e-3f)));

    void Send(bool press)
    {
        down = press;
        Input.BeginFrame(new InputFrame { mousePosition = pointer, leftButton = press });
        host.Step(Frame);
    }

    static Vector2 Centre(RectTransform rt) => rt.TransformPoint(rt.rect.center);

    List<Canvas> SortedCanvases()
    {
        host.FindComponents(canvases);
        canvases.RemoveAll(c => c.renderMode == RenderMode.WorldSpace || c.rectTransform == null);
        // Higher orders draw in front; equal ones keep their order.
        var sorted = new List<Canvas>(canvases);
        sorted.Sort((a, b) => a.sortingOrder != b.sortingOrder ? a.sortingOrder.CompareTo(b.sortingOrder) : canvases.IndexOf(a).CompareTo(canvases.IndexOf(b)));
        return sorted;
    }

    // Depth first, later siblings in front: the last match is the frontmost.
    static RectTransform? LastMatch(RectTransform rt, string name)
    {
        if (!rt.gameObject.activeInHierarchy || !rt.gameObject.IsAlive) return null;
        RectTransform? found = rt.name == name ? rt : null;
        for (int i = 0; i < rt.childCount; i++)
            if (rt.GetChild(i) is RectTransform child) found = LastMatch(child, name) ?? found;
        return found;
    }

    static RectTransform? FirstBelow(RectTransform rt, string name)
    {
        for (int i = 0; i < rt.childCount; i++)
        {
            if (rt.GetChild(i) is not RectTransform child || !child.gameObject.activeInHierarchy || !child.gameObject.IsAlive) continue;
            if (child.name == name) return child;
            if (FirstBelow(child, name) is { } deeper) return deeper;
        }
        return null;
    }

    static bool Related(Transform below, Transform above)
    {
        for (var t = below; t != null; t = t.parent)
            if (t == above) return true;
        return false;
    }

    static string PathOf(Transform t) => t.parent == null ? t.name : PathOf(t.parent) + "/" + t.name;

    IEnumerable<string> TopNames()
    {
        foreach (var canvas in SortedCanvases())
            for (int i = 0; i < canvas.transform.childCount; i++)
            {
                var child = canvas.transform.GetChild(i);
                for (int j = 0; j < child.childCount; j++) yield return child.name + "/" + child.GetChild(j).name;
            }
    }
}
