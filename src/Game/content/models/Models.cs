/*
 * Assembles display figures, buildings, props and effects directly in code. The solid models share
 * one path: Root makes the placed object, Part adds primitives in its local space, and Shadow adds
 * the blob beneath before the root is returned. Fire instead configures two particle systems
 * through Effect and starts them, while Projector hangs a downward projector on an existing
 * parent. Soldier and Infector face local +z, but House and Warehouse have their doors on local
 * -z, so the same yaw turns them opposite ways.
 */
using Engine;

namespace Game.Content.Models;

/// <summary>Figures and buildings made of primitives, for the scene that shows what the renderer draws.</summary>
internal static class Models
{
    /// <summary>
    /// The child is named after its shape, so several children of one model can share a name and
    /// can't be told apart by it. Leaving out the Euler angles passes on null rather than a
    /// rotation.
    /// </summary>
    static PrimitiveRenderer Part(Transform parent, PrimitiveShape shape, Color color, Vector3 pos, Vector3 size, Vector3? euler = null)
        => PrimitiveRenderer.Create(parent, shape.ToString(), shape, color, pos, size, euler is { } e ? Quaternion.Euler(e) : null);

    /// <summary>
    /// The position is where the model meets the ground, as parts are laid out upwards from y = 0,
    /// and the yaw turns about the vertical axis only.
    /// </summary>
    static GameObject Root(string name, Vector3 position, float yaw)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.transform.rotation = Quaternion.Euler(0f, yaw, 0f);
        return go;
    }

    /// <summary>
    /// Width goes to x and depth to y of the shadow's size. The softness is not a parameter: it
    /// follows the outline, 0.35 for rectangles and 0.55 for round blobs.
    /// </summary>
    static void Shadow(GameObject go, float width, float depth, float height, float opacity = 0.4f, bool rectangular = false)
    {
        var s = go.AddComponent<BlobShadow>();
        s.height = height;
        s.size = new Vector2(width, depth);
        s.opacity = opacity;
        s.rectangular = rectangular;
        s.softness = rectangular ? 0.35f : 0.55f;
    }

    /// <summary>A soldier: boots, legs, torso with belt, arms, head, helmet, pack and rifle, about 1.7 tall.</summary>
    public static GameObject Soldier(string name, Vector3 position, float yaw, Color uniform, Color helmet)
    {
        var go = Root(name, position, yaw);
        var t = go.transform;
        Color dark = Palette.Darker(uniform, 0.78f);
        Part(t, PrimitiveShape.Box, Palette.Wood, new(-0.11f, 0.06f, 0.04f), new(0.17f, 0.12f, 0.28f));
        Part(t, PrimitiveShape.Box, Palette.Wood, new(0.11f, 0.06f, 0.04f), new(0.17f, 0.12f, 0.28f));
        // The legs run from 0.1 to 0.78, so they end inside the boots below and the torso above,
        // and no seam opens at either joint.
        Part(t, PrimitiveShape.Box, dark, new(-0.11f, 0.44f, 0f), new(0.16f, 0.68f, 0.18f));
        Part(t, PrimitiveShape.Box, dark, new(0.11f, 0.44f, 0f), new(0.16f, 0.68f, 0.18f));
        Part(t, PrimitiveShape.Box, uniform, new(0f, 1.04f, 0f), new(0.46f, 0.58f, 0.27f));
        // The belt is 0.02 wider and deeper than the torso, which leaves it standing 0.01 proud on
        // each side instead of vanishing inside.
        Part(t, PrimitiveShape.Box, Palette.Wood, new(0f, 0.8f, 0f), new(0.48f, 0.07f, 0.29f));
        Part(t, PrimitiveShape.Capsule, uniform, new(-0.3f, 1.05f, 0.1f), new(0.13f, 0.56f, 0.13f), new(-40f, 0f, 8f));
        Part(t, PrimitiveShape.Capsule, uniform, new(0.3f, 1.05f, 0.1f), new(0.13f, 0.56f, 0.13f), new(-55f, 0f, -8f));
        Part(t, PrimitiveShape.Sphere, Palette.Skin, new(0f, 1.47f, 0.02f), new(0.27f, 0.29f, 0.27f));
        Part(t, PrimitiveShape.Sphere, helmet, new(0f, 1.56f, 0.01f), new(0.36f, 0.2f, 0.38f));
        Part(t, PrimitiveShape.Box, Palette.Darker(uniform, 0.6f), new(0f, 1.1f, -0.22f), new(0.36f, 0.38f, 0.16f));
        Part(t, PrimitiveShape.Box, Palette.Wood, new(0.06f, 1.02f, 0.3f), new(0.07f, 0.09f, 0.62f), new(-12f, 0f, 0f));
        // The barrel is an upright cylinder tipped 78 degrees forward, which leaves it 12 degrees
        // above level, in line with the stock's pitch of -12. Change both angles together.
        Part(t, PrimitiveShape.Cylinder, Palette.Metal, new(0.06f, 1.1f, 0.66f), new(0.045f, 0.36f, 0.045f), new(78f, 0f, 0f));
        Shadow(go, 1.1f, 1.1f, 1.7f, 0.45f);
        return go;
    }

    /// <summary>An infector: hunched, torn clothes, reaching arms, pale head with red eyes.</summary>
    public static GameObject Infector(string name, Vector3 position, float yaw, float scale = 1f)
    {
        var go = Root(name, position, yaw);
        // The origin is at the feet, so scaling the root enlarges the figure upwards and keeps it
        // on the ground.
        go.transform.localScale = Vector3.one * scale;
        var t = go.transform;
        Color clothes = Palette.InfectorClothes, skin = Palette.InfectorSkin;
        Part(t, PrimitiveShape.Box, clothes, new(-0.12f, 0.4f, 0f), new(0.17f, 0.8f, 0.19f), new(8f, 0f, 4f));
        Part(t, PrimitiveShape.Box, clothes, new(0.12f, 0.4f, 0.05f), new(0.17f, 0.8f, 0.19f), new(-12f, 0f, -4f));
        Part(t, PrimitiveShape.Box, skin, new(0.1f, 0.12f, 0.12f), new(0.15f, 0.1f, 0.24f), new(0f, 10f, 0f));
        // A torn shirt over a pale, hunched body.
        Part(t, PrimitiveShape.Box, skin, new(0f, 1.02f, 0.08f), new(0.46f, 0.54f, 0.28f), new(24f, 0f, 0f));
        // The shirt shares the body's 24 degree stoop but is shorter and a little wider, 0.36 high
        // against 0.54, so it wraps the middle and leaves skin showing. The extra roll of 6
        // degrees sets it askew.
        Part(t, PrimitiveShape.Box, clothes, new(-0.06f, 0.96f, 0.06f), new(0.5f, 0.36f, 0.3f), new(24f, 0f, 6f));
        Part(t, PrimitiveShape.Capsule, skin, new(-0.3f, 1.1f, 0.34f), new(0.12f, 0.66f, 0.12f), new(-75f, 6f, 0f));
        Part(t, PrimitiveShape.Capsule, skin, new(0.3f, 1.02f, 0.34f), new(0.12f, 0.66f, 0.12f), new(-62f, -6f, 0f));
        Part(t, PrimitiveShape.Sphere, skin, new(0f, 1.38f, 0.3f), new(0.32f, 0.34f, 0.32f));
        // The eyes are centred close to the head's curved surface and stick out of it slightly;
        // moved much further back they would disappear inside the head.
        Part(t, PrimitiveShape.Sphere, Palette.InfectorEyes, new(-0.07f, 1.41f, 0.45f), new(0.07f, 0.06f, 0.05f));
        Part(t, PrimitiveShape.Sphere, Palette.InfectorEyes, new(0.07f, 1.41f, 0.45f), new(0.07f, 0.06f, 0.05f));
        Part(t, PrimitiveShape.Box, Palette.Darker(skin, 0.6f), new(0f, 1.26f, 0.4f), new(0.14f, 0.05f, 0.06f));
        Shadow(go, 1.2f, 1.2f, 1.5f, 0.45f);
        return go;
    }

    /// <summary>A town house: walls, a gabled roof, windows and a door.</summary>
    public static GameObject House(Vector3 position, float yaw, Vector3 size, Color wall, Color roof)
    {
        var go = Root("House", position, yaw);
        var t = go.transform;
        Part(t, PrimitiveShape.Box, wall, new(0f, size.y * 0.5f, 0f), size);
        // The rise is a fixed share of the width, so the pitch is about 32.6 degrees for any
        // house. A width of 4 gives half = 2, rise = 1.28 and a slope of about 2.37.
        float half = size.x * 0.5f, rise = size.x * 0.32f;
        float slope = MathF.Sqrt(half * half + rise * rise);
        float angle = MathF.Atan2(rise, half) * Mathf.Rad2Deg;
        // Each slab is centred halfway between eave and ridge, and the opposite tilts make their
        // inner ends meet at the top. The extra 0.15 of length covers the ridge and eaves, and the
        // extra 0.3 of depth makes the roof overhang each gable by 0.15.
        Part(t, PrimitiveShape.Box, roof, new(-half * 0.5f, size.y + rise * 0.5f, 0f), new(slope + 0.15f, 0.14f, size.z + 0.3f), new(0f, 0f, angle));
        Part(t, PrimitiveShape.Box, roof, new(half * 0.5f, size.y + rise * 0.5f, 0f), new(slope + 0.15f, 0.14f, size.z + 0.3f), new(0f, 0f, -angle));
        Part(t, PrimitiveShape.Box, Palette.Darker(wall, 0.92f), new(0f, size.y + rise * 0.45f, 0f), new(size.x * 0.9f, rise * 0.9f, size.z * 0.98f), new(0f, 0f, 45f));
        Color glass = Color.FromHex("#3E4A56");
        for (int i = 0; i < 2; i++)
        {
            float x = (i == 0 ? -0.27f : 0.27f) * size.x;
            // Windows and door are centred 0.02 outside the front wall and are 0.05 thick, so they
            // bite 0.005 into it and their faces never share its plane, which would flicker.
            Part(t, PrimitiveShape.Box, glass, new(x, size.y * 0.62f, -size.z * 0.5f - 0.02f), new(0.5f, 0.6f, 0.05f));
        }
        Part(t, PrimitiveShape.Box, Palette.Wood, new(0f, 0.55f, -size.z * 0.5f - 0.02f), new(0.6f, 1.1f, 0.05f));
        Part(t, PrimitiveShape.Box, Palette.Darker(roof, 0.8f), new(half * 0.45f, size.y + rise + 0.2f, size.z * 0.2f), new(0.35f, 0.9f, 0.35f));
        Shadow(go, size.x + 0.4f, size.z + 0.4f, size.y, 0.38f, rectangular: true);
        return go;
    }

    /// <summary>A warehouse: a long shed with a curved roof, big doors and coloured markings.</summary>
    public static GameObject Warehouse(Vector3 position, float yaw, Color marking)
    {
        var go = Root("Warehouse", position, yaw);
        var t = go.transform;
        Part(t, PrimitiveShape.Box, Palette.Warehouse, new(0f, 1.2f, 0f), new(4.2f, 2.4f, 3.2f));
        // Turning the cylinder by 90 degrees about x lays its 3.3 of length along z and makes its
        // 1.4 the vertical measure. Centred on the wall top at 2.4, it shows only its upper half,
        // a flat arch rising 0.7 to 3.1.
        Part(t, PrimitiveShape.Cylinder, Palette.Darker(Palette.Warehouse, 0.75f), new(0f, 2.4f, 0f), new(4.3f, 3.3f, 1.4f), new(90f, 0f, 0f));
        // Door, band and stripe have fronts at z = -1.65, -1.655 and -1.685, each further out than
        // the last, so the stripe is drawn over the door. Keep this order when moving them.
        Part(t, PrimitiveShape.Box, Palette.Darker(Palette.Warehouse, 0.55f), new(0f, 0.9f, -1.62f), new(2f, 1.8f, 0.06f));
        Part(t, PrimitiveShape.Box, marking, new(0f, 2.05f, -1.63f), new(4.2f, 0.3f, 0.05f));
        Part(t, PrimitiveShape.Box, marking, new(0f, 0.9f, -1.66f), new(0.22f, 1.8f, 0.05f));
        Part(t, PrimitiveShape.Box, marking, new(-2.12f, 1.2f, 0f), new(0.05f, 0.9f, 0.9f));
        // The first two crates stand on the ground at y = 0.25; for i = 2 the integer division
        // gives 1, which lifts the third to 0.75, above the first.
        for (int i = 0; i < 3; i++)
            Part(t, PrimitiveShape.Box, Palette.Wood, new(1.6f + (i % 2) * 0.2f, 0.25f + (i / 2) * 0.5f, -2.1f + i * 0.1f), new(0.5f, 0.5f, 0.5f), new(0f, i * 17f, 0f));
        Shadow(go, 4.6f, 3.6f, 3f, 0.38f, rectangular: true);
        return go;
    }

    /// <summary>
    /// The vertical measures scale with the height while the widths stay fixed, so tall trees look
    /// slimmer. At height 5 the trunk ends at 2, inside the lower cone (1.4 to 4.1), and the upper
    /// cone overlaps that from 3.1 to 5.1.
    /// </summary>
    public static GameObject Tree(Vector3 position, float height)
    {
        var go = Root("Tree", position, 0f);
        var t = go.transform;
        Part(t, PrimitiveShape.Cylinder, Palette.Wood, new(0f, height * 0.2f, 0f), new(0.22f, height * 0.4f, 0.22f));
        Part(t, PrimitiveShape.Cone, Palette.Leaves, new(0f, height * 0.55f, 0f), new(1.5f, height * 0.55f, 1.5f));
        Part(t, PrimitiveShape.Cone, Palette.Darker(Palette.Leaves, 1.12f), new(0f, height * 0.82f, 0f), new(1.05f, height * 0.4f, 1.05f));
        Shadow(go, 1.7f, 1.7f, height, 0.35f);
        return go;
    }

    /// <summary>
    /// The band is 0.02 wider than the barrel, so it shows as a raised ring round it.
    /// </summary>
    public static GameObject Drum(Vector3 position)
    {
        var go = Root("Drum", position, 0f);
        var t = go.transform;
        Part(t, PrimitiveShape.Cylinder, Color.FromHex("#9C3A2C"), new(0f, 0.42f, 0f), new(0.55f, 0.84f, 0.55f));
        Part(t, PrimitiveShape.Cylinder, Color.FromHex("#C9A227"), new(0f, 0.55f, 0f), new(0.57f, 0.08f, 0.57f));
        Shadow(go, 0.8f, 0.8f, 0.85f, 0.4f);
        return go;
    }

    /// <summary>A burning spot: flames rising into a column of smoke.</summary>
    public static void Fire(Vector3 position)
    {
        var flames = Effect("Flames", position, new Color(1f, 0.62f, 0.18f, 0.9f), rate: 40f, life: 0.6f, speed: 1.6f, size: 0.45f, endSize: 0.15f);
        flames.shapeRadius = 0.2f;
        // The smoke starts 0.6 up, within the flames' reach of at most 1.6 * 0.6 = 0.96, so the
        // two join without a gap.
        var smoke = Effect("Smoke", position + new Vector3(0f, 0.6f, 0f), new Color(0.24f, 0.24f, 0.26f, 0.55f), rate: 10f, life: 2.6f, speed: 0.9f, size: 0.5f, endSize: 2.2f);
        smoke.coneAngle = 12f;
        // Both systems start only after the values that differ from Effect's defaults are set. No
        // handle is returned, so a caller can't stop the fire through this method.
        flames.Play();
        smoke.Play();
    }

    /// <summary>
    /// Sets up a system without starting it, so the caller can still override its cone angle and
    /// radius. The size must not be zero, as it divides the end size.
    /// </summary>
    static ParticleSystem Effect(string name, Vector3 position, Color color, float rate, float life, float speed, float size, float endSize)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        // Pitching by -90 degrees turns the object's forward axis straight up, so the particles
        // rise.
        go.transform.rotation = Quaternion.Euler(-90f, 0f, 0f);
        var ps = go.AddComponent<ParticleSystem>();
        ps.startColor = color;
        ps.emissionRate = rate;
        // The given life, speed and size are upper limits, and each particle draws from a range
        // below them; a life of 0.6 gives 0.42 to 0.6.
        ps.startLifetime = new FloatRange(life * 0.7f, life);
        ps.startSpeed = new FloatRange(speed * 0.6f, speed);
        ps.startSize = new FloatRange(size * 0.7f, size);
        // The end size is stored as a ratio to the start size: about 0.33 for the flames, which
        // shrink, and 4.4 for the smoke, which swells.
        ps.endSize = endSize / size;
        ps.endAlpha = 0f;
        ps.coneAngle = 20f;
        ps.shapeRadius = 0.15f;
        // Fire stays far below this cap, with at most about 40 * 0.6 = 24 flames and 10 * 2.6 = 26
        // puffs alive at once.
        ps.maxParticles = 200;
        return ps;
    }

    /// <summary>A ground projector with a pattern, as the selection circles and lines are built.</summary>
    public static Projector Projector(Transform parent, string name, Material material, float size, Vector3 localPosition)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        // The pitch of 90 degrees aims the projector down relative to its parent, so it tilts if
        // the parent tilts.
        go.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        var p = go.AddComponent<Projector>();
        p.material = material;
        p.orthographicSize = size;
        return p;
    }
}
