namespace Engine.UI;

/// <summary>
/// One graphic to draw, with everything the renderer needs read out: where it stands, its colour after the
/// control tint and the canvas groups' alphas, and its clip rectangle. Texts carry their laid-out lines
/// (<see cref="Text.GetLine"/>, <see cref="Text.resolvedFontSize"/>); images their sprite and fill.
/// </summary>
public struct UiDrawItem
{
    public Graphic graphic;
    public Canvas canvas;
    /// <summary>The element's space to world space; for a screen canvas world space is the screen's pixels.</summary>
    public Matrix4x4 matrix;
    /// <summary>The element's rectangle in its own space.</summary>
    public Rect rect;
    /// <summary>The rectangle's corners in world space, counter-clockwise from the lower left.</summary>
    public Vector3 corner0, corner1, corner2, corner3;
    /// <summary>Screen-space bounds of the corners (screen canvases).</summary>
    public Rect bounds;
    public Color color;
    /// <summary>Whether <see cref="clip"/> applies: a screen-space rectangle outside which nothing of the graphic shows.</summary>
    public bool clipped;
    public Rect clip;
    internal bool raycast;
    internal bool rotated;

    public readonly Image? image => graphic as Image;
    public readonly Text? text => graphic as Text;

    /// <summary>Whether a screen point lies on the drawn rectangle and inside its clip.</summary>
    public readonly bool Contains(Vector2 p)
    {
        if (!bounds.Contains(p) || (clipped && !clip.Contains(p))) return false;
        if (!rotated) return true;
        float s0 = Side(corner0, corner1, p), s1 = Side(corner1, corner2, p), s2 = Side(corner2, corner3, p), s3 = Side(corner3, corner0, p);
        return (s0 >= 0f && s1 >= 0f && s2 >= 0f && s3 >= 0f) || (s0 <= 0f && s1 <= 0f && s2 <= 0f && s3 <= 0f);
    }

    static float Side(Vector3 a, Vector3 b, Vector2 p) => (b.x - a.x) * (p.y - a.y) - (b.y - a.y) * (p.x - a.x);
}

/// <summary>
/// What the UI draws this frame, refilled in place (no allocation once its arrays have grown). Screen items
/// come in drawing order, back to front: canvases by sort order, within a canvas parents before children and
/// earlier siblings before later ones. World items are grouped by canvas in the same order inside each.
/// </summary>
public sealed class UiDrawList
{
    UiDrawItem[] screen = new UiDrawItem[256];
    UiDrawItem[] world = new UiDrawItem[64];

    public int screenCount { get; private set; }
    public int worldCount { get; private set; }

    public ReadOnlySpan<UiDrawItem> screenItems => screen.AsSpan(0, screenCount);
    public ReadOnlySpan<UiDrawItem> worldItems => world.AsSpan(0, worldCount);

    int previousScreen, previousWorld;

    internal void Begin()
    {
        previousScreen = screenCount;
        previousWorld = worldCount;
        screenCount = worldCount = 0;
    }

    internal void End()
    {
        // Drop the references a shorter list no longer covers, so removed graphics are not kept alive.
        if (previousScreen > screenCount) Array.Clear(screen, screenCount, previousScreen - screenCount);
        if (previousWorld > worldCount) Array.Clear(world, worldCount, previousWorld - worldCount);
    }

    internal ref UiDrawItem Add(bool isWorld)
    {
        if (isWorld)
        {
            if (worldCount == world.Length) Array.Resize(ref world, world.Length * 2);
            return ref world[worldCount++];
        }
        if (screenCount == screen.Length) Array.Resize(ref screen, screen.Length * 2);
        return ref screen[screenCount++];
    }

    /// <summary>The frontmost screen item that takes the pointer at the point, or none.</summary>
    internal Graphic? Raycast(Vector2 p)
    {
        for (int i = screenCount - 1; i >= 0; i--)
        {
            ref readonly var item = ref screen[i];
            if (item.raycast && item.Contains(p)) return item.graphic;
        }
        return null;
    }
}
