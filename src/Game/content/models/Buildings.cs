using Engine;

namespace Game.Content.Models;

/// <summary>The town made of primitives: houses, the warehouses and trees.</summary>
internal static class Buildings
{
    /// <summary>A town house: walls, a gabled roof with its ridge along z, a chimney, and windows and a door on the walls in view.</summary>
    public static GameObject House(Vector3 position, float yaw, Vector3 size, Color wall, Color roof)
    {
        var go = Shapes.Root("House", position, yaw);
        var t = go.transform;
        Shapes.Part(t, PrimitiveShape.Box, wall, new(0f, size.y * 0.5f, 0f), size);
        GabledRoof(t, size, roof, Palette.Darker(wall, 0.92f));
        int floors = size.y > 3.3f ? 2 : 1;
        var seen = Facades.Seen(yaw, size);
        for (int i = 0; i < seen.Count; i++)
        {
            var face = seen[i];
            bool front = i == 0;
            Facades.Windows(t, face, floors, floors == 1 ? size.y * 0.42f : 0.9f, 1.45f, 1.25f, new Vector2(0.5f, 0.62f), Palette.Glass,
                skipCentreBelow: front ? 1.3f : 0f);
            if (front) Facades.On(t, face, 0f, 0.55f, new Vector3(0.62f, 1.1f, 0.06f), Palette.Wood);
        }
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(roof, 0.8f), new(size.x * 0.22f, size.y + size.x * 0.32f + 0.2f, size.z * 0.2f), new(0.35f, 0.9f, 0.35f));
        Shapes.Shadow(go, size.x + 0.4f, size.z + 0.4f, size.y, 0.38f, rectangular: true);
        return go;
    }

    /// <summary>Two roof slabs meeting over the middle of a box of <paramref name="size"/>, with the gable ends filled.</summary>
    public static void GabledRoof(Transform t, Vector3 size, Color roof, Color gable, float pitch = 0.32f)
    {
        float half = size.x * 0.5f, rise = size.x * pitch;
        float slope = MathF.Sqrt(half * half + rise * rise);
        float angle = MathF.Atan2(rise, half) * Mathf.Rad2Deg;
        Shapes.Part(t, PrimitiveShape.Box, roof, new(-half * 0.5f, size.y + rise * 0.5f, 0f), new(slope + 0.15f, 0.14f, size.z + 0.3f), new(0f, 0f, angle));
        Shapes.Part(t, PrimitiveShape.Box, roof, new(half * 0.5f, size.y + rise * 0.5f, 0f), new(slope + 0.15f, 0.14f, size.z + 0.3f), new(0f, 0f, -angle));
        // A square prism turned on its edge and squashed to the roof's pitch fills the triangles under the roof;
        // its lower half hides in the walls.
        var gableHolder = new GameObject("Gable");
        gableHolder.transform.SetParent(t, false);
        gableHolder.transform.localPosition = new Vector3(0f, size.y, 0f);
        gableHolder.transform.localScale = new Vector3(1f, rise / half, 1f);
        float side = half * MathF.Sqrt(2f);
        Shapes.Part(gableHolder.transform, PrimitiveShape.Box, gable, Vector3.zero, new(side, side, size.z * 0.98f), new(0f, 0f, 45f));
    }

    /// <summary>
    /// A warehouse: a long shed with a curved roof on a concrete plinth, big doors and markings in its colour (yellow
    /// for equipment, red for <paramref name="ammunition"/>), and over the doors a sign that tells what it keeps:
    /// crossed rifles or standing cartridges.
    /// </summary>
    public static GameObject Warehouse(Vector3 position, float yaw, bool ammunition)
    {
        var marking = ammunition ? Palette.AmmunitionMark : Palette.EquipmentMark;
        var go = Shapes.Root("Warehouse", position, yaw);
        var t = go.transform;
        Shapes.Part(t, PrimitiveShape.Box, Palette.Concrete, new(0f, 0.15f, 0f), new(4.4f, 0.3f, 3.4f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Warehouse, new(0f, 1.2f, 0f), new(4.2f, 2.4f, 3.2f));
        Shapes.Part(t, PrimitiveShape.Cylinder, Color.FromHex("#5E5A44"), new(0f, 2.4f, 0f), new(4.3f, 3.3f, 1.4f), new(90f, 0f, 0f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(Palette.Warehouse, 0.55f), new(0f, 0.9f, -1.62f), new(2f, 1.8f, 0.06f));
        Shapes.Part(t, PrimitiveShape.Box, marking, new(0f, 0.9f, -1.66f), new(0.12f, 1.8f, 0.05f));
        Shapes.Part(t, PrimitiveShape.Box, marking, new(-2.12f, 1.2f, 0f), new(0.05f, 0.9f, 0.9f));
        Shapes.Part(t, PrimitiveShape.Box, marking, new(2.12f, 1.2f, 0f), new(0.05f, 0.9f, 0.9f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(Palette.Warehouse, 0.7f), new(0f, 2.15f, -1.64f), new(1.9f, 0.62f, 0.06f));
        var sign = Shapes.Child(t, "Sign", new Vector3(0f, 2.15f, -1.69f));
        Shapes.Part(sign, PrimitiveShape.Box, marking, Vector3.zero, new(1.7f, 0.48f, 0.03f));
        var ink = Palette.Darker(marking, 0.3f);
        if (ammunition)
        {
            for (int i = 0; i < 3; i++)
            {
                Shapes.Part(sign, PrimitiveShape.Box, ink, new(-0.4f + i * 0.4f, -0.04f, -0.02f), new(0.14f, 0.26f, 0.02f));
                Shapes.Part(sign, PrimitiveShape.Box, ink, new(-0.4f + i * 0.4f, 0.14f, -0.02f), new(0.1f, 0.1f, 0.02f), new(0f, 0f, 45f));
            }
        }
        else
        {
            Shapes.Part(sign, PrimitiveShape.Box, ink, new(0f, 0f, -0.02f), new(0.9f, 0.07f, 0.02f), new(0f, 0f, 22f));
            Shapes.Part(sign, PrimitiveShape.Box, ink, new(0f, 0f, -0.02f), new(0.9f, 0.07f, 0.02f), new(0f, 0f, -22f));
        }
        Shapes.Part(t, PrimitiveShape.Box, Palette.Glass, new(2.12f, 1.6f, 0.9f), new(0.05f, 0.45f, 0.7f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Glass, new(-2.12f, 1.6f, 0.9f), new(0.05f, 0.45f, 0.7f));
        Shapes.Shadow(go, 4.6f, 3.6f, 3f, 0.38f, rectangular: true);
        return go;
    }

    /// <summary>A broad-leaved tree: a trunk under a crown of two rounded masses.</summary>
    public static GameObject LeafyTree(Vector3 position, float height, int seed)
    {
        var go = Shapes.Root("LeafyTree", position, seed * 47 % 360);
        var t = go.transform;
        var leaves = seed % 3 == 0 ? Color.FromHex("#5C7A3E") : seed % 3 == 1 ? Color.FromHex("#4E6E38") : Color.FromHex("#66803F");
        Shapes.Part(t, PrimitiveShape.Cylinder, Palette.Wood, new(0f, height * 0.25f, 0f), new(0.26f, height * 0.5f, 0.26f));
        Shapes.Part(t, PrimitiveShape.Sphere, leaves, new(0f, height * 0.66f, 0f), new(height * 0.62f, height * 0.5f, height * 0.62f));
        Shapes.Part(t, PrimitiveShape.Sphere, Palette.Darker(leaves, 1.1f), new(height * 0.12f, height * 0.86f, -height * 0.08f), new(height * 0.4f, height * 0.34f, height * 0.4f));
        Shapes.Shadow(go, height * 0.7f, height * 0.7f, height, 0.35f);
        return go;
    }

    public static GameObject Tree(Vector3 position, float height)
    {
        var go = Shapes.Root("Tree", position, 0f);
        var t = go.transform;
        Shapes.Part(t, PrimitiveShape.Cylinder, Palette.Wood, new(0f, height * 0.2f, 0f), new(0.22f, height * 0.4f, 0.22f));
        Shapes.Part(t, PrimitiveShape.Cone, Palette.Leaves, new(0f, height * 0.55f, 0f), new(1.5f, height * 0.55f, 1.5f));
        Shapes.Part(t, PrimitiveShape.Cone, Palette.Darker(Palette.Leaves, 1.12f), new(0f, height * 0.82f, 0f), new(1.05f, height * 0.4f, 1.05f));
        Shapes.Shadow(go, 1.7f, 1.7f, height, 0.35f);
        return go;
    }
}
