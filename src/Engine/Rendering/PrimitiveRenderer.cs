namespace Engine;

/// <summary>
/// The shapes composite models are made of. Each fits the unit box [-0.5, 0.5]³ before scaling, so a local
/// scale is the shape's size: Box; Sphere; Cylinder (along y); Capsule (along y, its ends stay round: radius
/// half the x scale); Cone (base at y = -0.5, tip at +0.5); the flat Plane (a square), Disc and Ring lying in
/// the x-z plane facing up; and Prism, the outline of the renderer's <see cref="PrimitiveRenderer.prism"/>
/// extruded along z.
/// </summary>
public enum PrimitiveShape { Box, Sphere, Cylinder, Capsule, Cone, Plane, Disc, Ring, Prism }

/// <summary>A primitive shape drawn flat-shaded in its material's colour; alpha below 1 draws it see-through.</summary>
public sealed class PrimitiveRenderer : Renderer
{
    public PrimitiveShape shape;
    /// <summary>Inner radius of a <see cref="PrimitiveShape.Ring"/> as a share of its outer radius.</summary>
    public float innerRadius = 0.7f;
    /// <summary>The outline a <see cref="PrimitiveShape.Prism"/> extrudes; without one nothing is drawn.</summary>
    public Prism? prism;

    public static readonly Vector3 UnitExtents = new(0.5f, 0.5f, 0.5f);
    static readonly Vector3 flatExtents = new(0.5f, 0f, 0.5f);

    public bool isFlat => shape is PrimitiveShape.Plane or PrimitiveShape.Disc or PrimitiveShape.Ring;

    public override Bounds bounds => WorldBounds(Vector3.zero, isFlat ? flatExtents : UnitExtents);

    /// <summary>Adds a child object drawn as a primitive: the usual way content builds its models.</summary>
    public static PrimitiveRenderer Create(Transform parent, string name, PrimitiveShape shape, Color color,
        Vector3 localPosition, Vector3 localScale, Quaternion? localRotation = null)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        go.transform.localScale = localScale;
        if (localRotation is { } r) go.transform.localRotation = r;
        var pr = go.AddComponent<PrimitiveRenderer>();
        pr.shape = shape;
        pr.color = color;
        return pr;
    }
}
