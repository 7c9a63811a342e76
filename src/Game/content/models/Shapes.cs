using Engine;

namespace Game.Content.Models;

/// <summary>The pieces every model is put together from: primitives, a turned root and a soft round shadow.</summary>
internal static class Shapes
{
    public static PrimitiveRenderer Part(Transform parent, PrimitiveShape shape, Color color, Vector3 pos, Vector3 size, Vector3? euler = null)
        => PrimitiveRenderer.Create(parent, shape.ToString(), shape, color, pos, size, euler is { } e ? Quaternion.Euler(e) : null);

    /// <summary>An empty child at <paramref name="localPosition"/>, for a group of parts placed together.</summary>
    public static Transform Child(Transform parent, string name, Vector3 localPosition)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        return go.transform;
    }

    public static GameObject Root(string name, Vector3 position, float yaw)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.transform.rotation = Quaternion.Euler(0f, yaw, 0f);
        return go;
    }

    public static void Shadow(GameObject go, float width, float depth, float height, float opacity = 0.4f, bool rectangular = false)
    {
        var s = go.AddComponent<BlobShadow>();
        s.height = height;
        s.size = new Vector2(width, depth);
        s.opacity = opacity;
        s.rectangular = rectangular;
        s.softness = rectangular ? 0.35f : 0.55f;
    }
}
