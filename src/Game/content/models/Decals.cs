using Engine;

namespace Game.Content.Models;

/// <summary>Marks projected onto the ground: selection rings, the move line with its pulse, the throw area.</summary>
internal static class Decals
{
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
