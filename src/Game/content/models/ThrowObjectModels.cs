using Engine;
using Game.Combat.Objects;
using Game.Core.Tables;

namespace Game.Content.Models;

/// <summary>
/// The thrown supplies and the grenade: a small model each on a rigid body (held kinematic in the hand until the
/// throw) with a box collider. The flame tank doubles as the pack of a soldier carrying a flame thrower, so its
/// origin is where it rests against the back, the tanks standing behind it.
/// </summary>
internal static class ThrowObjectModels
{
    static readonly Color olive = Color.FromHex("#56603A");
    static readonly Color stencil = Color.FromHex("#E0C040");
    static readonly Color metal = Color.FromHex("#3A3C40");
    static readonly Color kitWhite = Color.FromHex("#E4E0D2");
    static readonly Color cross = Color.FromHex("#2E9E48");
    static readonly Color tank = Color.FromHex("#5A6048");
    static readonly Color warhead = Color.FromHex("#4E5A38");

    public static void AddTo(TemplateBuilders builders)
    {
        builders.Add(TemplatePaths.ammoBox, AmmoBox);
        builders.Add(TemplatePaths.flameTank, FlameTank);
        builders.Add(TemplatePaths.rocket, Rocket);
        builders.Add(TemplatePaths.medikit, Medikit);
        builders.Add(TemplatePaths.grenade, Grenade);
    }

    // A wooden ammunition crate with rope handles and a yellow stencil band.
    static GameObject AmmoBox()
    {
        var (go, t) = Root("AmmoBox", new Vector3(0.4f, 0.24f, 0.26f));
        Shapes.Part(t, PrimitiveShape.Box, olive, new(0f, 0.12f, 0f), new(0.4f, 0.22f, 0.26f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(olive, 0.8f), new(0f, 0.235f, 0f), new(0.42f, 0.03f, 0.28f));
        Shapes.Part(t, PrimitiveShape.Box, stencil, new(0f, 0.13f, 0.131f), new(0.26f, 0.05f, 0.005f));
        Shapes.Part(t, PrimitiveShape.Box, metal, new(-0.205f, 0.15f, 0f), new(0.02f, 0.04f, 0.12f));
        Shapes.Part(t, PrimitiveShape.Box, metal, new(0.205f, 0.15f, 0f), new(0.02f, 0.04f, 0.12f));
        return go;
    }

    // Two fuel tanks and the pressure bottle between them, on a carrying frame.
    static GameObject FlameTank()
    {
        var (go, t) = Root("FlameTank", new Vector3(0.42f, 0.6f, 0.2f), new Vector3(0f, 0f, -0.1f));
        Shapes.Part(t, PrimitiveShape.Capsule, tank, new(-0.11f, 0f, -0.1f), new(0.17f, 0.58f, 0.17f));
        Shapes.Part(t, PrimitiveShape.Capsule, tank, new(0.11f, 0f, -0.1f), new(0.17f, 0.58f, 0.17f));
        Shapes.Part(t, PrimitiveShape.Sphere, Palette.Darker(tank, 0.8f), new(0f, 0.02f, -0.19f), new(0.13f, 0.13f, 0.13f));
        Shapes.Part(t, PrimitiveShape.Box, metal, new(0f, 0.14f, -0.02f), new(0.4f, 0.04f, 0.04f));
        Shapes.Part(t, PrimitiveShape.Box, metal, new(0f, -0.16f, -0.02f), new(0.4f, 0.04f, 0.04f));
        Shapes.Part(t, PrimitiveShape.Cylinder, metal, new(0.11f, -0.33f, -0.1f), new(0.04f, 0.1f, 0.04f));
        return go;
    }

    static GameObject Rocket()
    {
        var (go, t) = Root("Rocket", new Vector3(0.1f, 0.1f, 0.56f));
        RocketModel(t);
        return go;
    }

    /// <summary>
    /// A rocket round along +z, warhead forward, fins at the back: its shapes under one "ProjectileMesh" model part
    /// (the rocket in flight hides it at its hit).
    /// </summary>
    public static ModelPart RocketModel(Transform parent)
    {
        var mesh = new GameObject(ModelChildren.projectileMesh);
        mesh.transform.SetParent(parent, false);
        var t = mesh.transform;
        Shapes.Part(t, PrimitiveShape.Cylinder, warhead, new(0f, 0f, 0.08f), new(0.085f, 0.2f, 0.085f), new(90f, 0f, 0f));
        Shapes.Part(t, PrimitiveShape.Cone, warhead, new(0f, 0f, 0.22f), new(0.085f, 0.1f, 0.085f), new(90f, 0f, 0f));
        Shapes.Part(t, PrimitiveShape.Cylinder, metal, new(0f, 0f, -0.12f), new(0.04f, 0.22f, 0.04f), new(90f, 0f, 0f));
        Shapes.Part(t, PrimitiveShape.Box, metal, new(0f, 0f, -0.21f), new(0.12f, 0.012f, 0.08f));
        Shapes.Part(t, PrimitiveShape.Box, metal, new(0f, 0f, -0.21f), new(0.012f, 0.12f, 0.08f));
        Shapes.Part(t, PrimitiveShape.Box, stencil, new(0f, 0f, 0.01f), new(0.088f, 0.088f, 0.02f));
        return mesh.AddComponent<ModelPart>();
    }

    // A white first-aid case with a green cross and a handle.
    static GameObject Medikit()
    {
        var (go, t) = Root("Medikit", new Vector3(0.34f, 0.22f, 0.14f));
        Shapes.Part(t, PrimitiveShape.Box, kitWhite, new(0f, 0.1f, 0f), new(0.34f, 0.2f, 0.14f));
        Shapes.Part(t, PrimitiveShape.Box, cross, new(0f, 0.1f, 0.071f), new(0.12f, 0.04f, 0.005f));
        Shapes.Part(t, PrimitiveShape.Box, cross, new(0f, 0.1f, 0.071f), new(0.04f, 0.12f, 0.005f));
        Shapes.Part(t, PrimitiveShape.Box, cross, new(0f, 0.1f, -0.071f), new(0.12f, 0.04f, 0.005f));
        Shapes.Part(t, PrimitiveShape.Box, cross, new(0f, 0.1f, -0.071f), new(0.04f, 0.12f, 0.005f));
        Shapes.Part(t, PrimitiveShape.Box, metal, new(0f, 0.215f, 0f), new(0.12f, 0.03f, 0.03f));
        return go;
    }

    // A ribbed egg with its lever and ring, larger than life so it reads on the field.
    static GameObject Grenade()
    {
        var (go, t) = Root("Grenade", new Vector3(0.12f, 0.16f, 0.12f));
        Shapes.Part(t, PrimitiveShape.Sphere, olive, new(0f, 0.075f, 0f), new(0.11f, 0.14f, 0.11f));
        Shapes.Part(t, PrimitiveShape.Cylinder, Palette.Darker(olive, 0.8f), new(0f, 0.075f, 0f), new(0.118f, 0.03f, 0.118f));
        Shapes.Part(t, PrimitiveShape.Cylinder, metal, new(0f, 0.16f, 0f), new(0.04f, 0.04f, 0.04f));
        Shapes.Part(t, PrimitiveShape.Box, metal, new(0.035f, 0.12f, 0f), new(0.015f, 0.1f, 0.025f), new(0f, 0f, -15f));
        Shapes.Part(t, PrimitiveShape.Ring, Color.FromHex("#8A8C90"), new(-0.035f, 0.17f, 0f), new(0.05f, 1f, 0.05f), new(0f, 0f, 80f));
        return go;
    }

    /// <summary>An inactive root with a kinematic rigid body of mass 1, a box collider of <paramref name="size"/> and the thrown object.</summary>
    static (GameObject, Transform) Root(string name, Vector3 size, Vector3? centre = null)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.center = centre ?? new Vector3(0f, size.y * 0.5f, 0f);
        var body = go.AddComponent<Rigidbody>();
        body.mass = 1f;
        body.isKinematic = true;
        go.AddComponent<ThrowObject>();
        return (go, go.transform);
    }
}
