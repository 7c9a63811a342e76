using Engine;

namespace Game.Content.Models;

/// <summary>The town made of primitives: houses, the warehouses and trees.</summary>
internal static class Buildings
{
    /// <summary>A town house: walls, a gabled roof, windows and a door.</summary>
    public static GameObject House(Vector3 position, float yaw, Vector3 size, Color wall, Color roof)
    {
        var go = Shapes.Root("House", position, yaw);
        var t = go.transform;
        Shapes.Part(t, PrimitiveShape.Box, wall, new(0f, size.y * 0.5f, 0f), size);
        float half = size.x * 0.5f, rise = size.x * 0.32f;
        float slope = MathF.Sqrt(half * half + rise * rise);
        float angle = MathF.Atan2(rise, half) * Mathf.Rad2Deg;
        Shapes.Part(t, PrimitiveShape.Box, roof, new(-half * 0.5f, size.y + rise * 0.5f, 0f), new(slope + 0.15f, 0.14f, size.z + 0.3f), new(0f, 0f, angle));
        Shapes.Part(t, PrimitiveShape.Box, roof, new(half * 0.5f, size.y + rise * 0.5f, 0f), new(slope + 0.15f, 0.14f, size.z + 0.3f), new(0f, 0f, -angle));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(wall, 0.92f), new(0f, size.y + rise * 0.45f, 0f), new(size.x * 0.9f, rise * 0.9f, size.z * 0.98f), new(0f, 0f, 45f));
        Color glass = Color.FromHex("#3E4A56");
        for (int i = 0; i < 2; i++)
        {
            float x = (i == 0 ? -0.27f : 0.27f) * size.x;
            Shapes.Part(t, PrimitiveShape.Box, glass, new(x, size.y * 0.62f, -size.z * 0.5f - 0.02f), new(0.5f, 0.6f, 0.05f));
        }
        Shapes.Part(t, PrimitiveShape.Box, Palette.Wood, new(0f, 0.55f, -size.z * 0.5f - 0.02f), new(0.6f, 1.1f, 0.05f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(roof, 0.8f), new(half * 0.45f, size.y + rise + 0.2f, size.z * 0.2f), new(0.35f, 0.9f, 0.35f));
        Shapes.Shadow(go, size.x + 0.4f, size.z + 0.4f, size.y, 0.38f, rectangular: true);
        return go;
    }

    /// <summary>A warehouse: a long shed with a curved roof, big doors and coloured markings.</summary>
    public static GameObject Warehouse(Vector3 position, float yaw, Color marking)
    {
        var go = Shapes.Root("Warehouse", position, yaw);
        var t = go.transform;
        Shapes.Part(t, PrimitiveShape.Box, Palette.Warehouse, new(0f, 1.2f, 0f), new(4.2f, 2.4f, 3.2f));
        Shapes.Part(t, PrimitiveShape.Cylinder, Palette.Darker(Palette.Warehouse, 0.75f), new(0f, 2.4f, 0f), new(4.3f, 3.3f, 1.4f), new(90f, 0f, 0f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(Palette.Warehouse, 0.55f), new(0f, 0.9f, -1.62f), new(2f, 1.8f, 0.06f));
        Shapes.Part(t, PrimitiveShape.Box, marking, new(0f, 2.05f, -1.63f), new(4.2f, 0.3f, 0.05f));
        Shapes.Part(t, PrimitiveShape.Box, marking, new(0f, 0.9f, -1.66f), new(0.22f, 1.8f, 0.05f));
        Shapes.Part(t, PrimitiveShape.Box, marking, new(-2.12f, 1.2f, 0f), new(0.05f, 0.9f, 0.9f));
        for (int i = 0; i < 3; i++)
            Shapes.Part(t, PrimitiveShape.Box, Palette.Wood, new(1.6f + (i % 2) * 0.2f, 0.25f + (i / 2) * 0.5f, -2.1f + i * 0.1f), new(0.5f, 0.5f, 0.5f), new(0f, i * 17f, 0f));
        Shapes.Shadow(go, 4.6f, 3.6f, 3f, 0.38f, rectangular: true);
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
