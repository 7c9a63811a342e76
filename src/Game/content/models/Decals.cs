using Engine;
using Game.Services.Visuals;

namespace Game.Content.Models;

/// <summary>Marks projected onto the ground: selection rings, the move line with its pulse, the throw area.</summary>
internal static class Decals
{
    const float ringRadius = 0.6f;
    const float ringInner = 0.8f;
    const float lineWidth = 0.09f;
    const float headSize = 0.32f;

    // Shared by every ring and pulse: a colour is a material, and setting one on a pulse shows on all.
    static readonly Material grayRing = RingMaterial(Palette.RingGray);
    static readonly Material greenRing = RingMaterial(Palette.RingGreen);
    static readonly Material redRing = RingMaterial(Palette.RingRed);
    static readonly Material yellowRing = RingMaterial(Palette.RingYellow);
    static readonly Material throwArea = new(Palette.RingGreen.WithAlpha(0.8f), DecalShape.Area);
    static readonly Material pulse = new(Palette.RingYellow, DecalShape.Ring) { innerRadius = 0.7f };

    static Material RingMaterial(Color color) => new(color, DecalShape.Ring) { innerRadius = ringInner };

    /// <summary>The ring under a unit in four colours, which also serves as the throw area.</summary>
    public static GameObject SelectionCircle()
    {
        var mark = new GameObject("SelectionCircle");
        Projector(mark.transform, "Circle", grayRing, ringRadius, new Vector3(0f, 2f, 0f));
        var circle = mark.AddComponent<SelectionCircle>();
        circle.gray = grayRing;
        circle.green = greenRing;
        circle.red = redRing;
        circle.yellow = yellowRing;
        circle.area = throwArea;
        return mark;
    }

    /// <summary>The mark at a move destination, swelling and fading over and over.</summary>
    public static GameObject SelectionPulse()
    {
        var mark = new GameObject("SelectionPulse");
        Projector(mark.transform, "Pulse", pulse, 0.55f, new Vector3(0f, 2f, 0f));
        mark.AddComponent<SelectionPulse>();
        return mark;
    }

    /// <summary>A line of a drag, drawn by its component from the origin to where the finger is.</summary>
    public static GameObject ProjectorLine(string name, Color color)
    {
        var line = new GameObject(name);
        var body = Projector(line.transform, "Body", new Material(color, DecalShape.Quad), lineWidth, new Vector3(0f, 2f, 0f));
        body.aspectRatio = 0f;
        Projector(line.transform, "Head", new Material(color, DecalShape.ArrowHead), headSize, new Vector3(0f, 3f, 0f));
        line.AddComponent<ProjectorLine>();
        return line;
    }

    /// <summary>A ground projector with a pattern, looking straight down from above its parent.</summary>
    public static Projector Projector(Transform parent, string name, Material material, float size, Vector3 localPosition)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        go.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        var p = go.AddComponent<Projector>();
        p.material = material;
        p.orthographicSize = size;
        return p;
    }

    /// <summary>A ring round a unit's feet.</summary>
    public static Projector Ring(Transform parent, Color color, float radius, float innerRadius = 0.8f)
        => Projector(parent, "Circle", new Material(color, DecalShape.Ring) { innerRadius = innerRadius }, radius, new Vector3(0f, 2f, 0f));

    /// <summary>A filled circle on the ground, where a throw would land.</summary>
    public static Projector Area(Transform parent, Color color, float radius)
        => Projector(parent, "Area", new Material(color, DecalShape.Area), radius, new Vector3(0f, 2f, 0f));

    /// <summary>An arrow along the ground from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static GameObject MoveLine(Vector3 from, Vector3 to, Color color)
    {
        var line = new GameObject("MoveLine");
        line.transform.position = from;
        Vector3 v = to - from;
        line.transform.rotation = Quaternion.LookRotation(v.normalized) * Quaternion.Euler(0f, -90f, 0f);
        float length = v.magnitude;
        var body = Projector(line.transform, "Body", new Material(color, DecalShape.Quad), 0.09f, new Vector3(length * 0.5f - 0.2f, 2f, 0f));
        body.aspectRatio = (length - 0.4f) / (0.09f * 2f);
        Projector(line.transform, "Head", new Material(color, DecalShape.ArrowHead), 0.32f, new Vector3(length - 0.16f, 3f, 0f));
        return line;
    }
}
