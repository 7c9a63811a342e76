using Engine;

namespace Game.Content.Models;

/// <summary>Houses of a town beside the gabled one of <see cref="Buildings"/>: flat-roofed town houses, shops and ruins.</summary>
internal static class Houses
{
    const float FloorHeight = 1.45f;

    /// <summary>A town house of several floors with a cornice, a flat tarred roof, a plinth, windows and a door.</summary>
    public static GameObject TownHouse(Vector3 position, float yaw, Vector3 size, Color wall, Color trim)
    {
        var go = Shapes.Root("TownHouse", position, yaw);
        var t = go.transform;
        Body(t, size, wall, trim);
        int floors = Math.Max(1, (int)((size.y - 0.5f) / FloorHeight));
        var seen = Facades.Seen(yaw, size);
        for (int i = 0; i < seen.Count; i++)
        {
            bool front = i == 0;
            Facades.Windows(t, seen[i], floors, 0.85f, FloorHeight, 1.2f, new Vector2(0.48f, 0.7f), Palette.Glass, front ? 1.6f : 0f);
            if (front) Facades.On(t, seen[i], 0f, 0.6f, new Vector3(0.7f, 1.2f, 0.08f), Palette.Darker(trim, 0.7f));
        }
        Shapes.Shadow(go, size.x + 0.4f, size.z + 0.4f, size.y, 0.4f, rectangular: true);
        return go;
    }

    /// <summary>
    /// A corner shop: a town house whose ground floor is a shop front with a wide window, a striped awning and a
    /// sign board over it.
    /// </summary>
    public static GameObject Shop(Vector3 position, float yaw, Vector3 size, Color wall, Color awning)
    {
        var go = Shapes.Root("Shop", position, yaw);
        var t = go.transform;
        Body(t, size, wall, Palette.Darker(wall, 0.7f));
        int floors = Math.Max(1, (int)((size.y - 0.5f) / FloorHeight));
        var seen = Facades.Seen(yaw, size);
        for (int i = 0; i < seen.Count; i++)
        {
            var face = seen[i];
            if (floors > 1) Facades.Windows(t, face, floors - 1, 0.85f + FloorHeight, FloorHeight, 1.2f, new Vector2(0.48f, 0.7f), Palette.Glass);
            if (i > 0) continue;
            float width = face.width - 0.6f;
            Facades.On(t, face, 0f, 0.75f, new Vector3(width, 1.1f, 0.06f), Palette.Glass);
            Facades.On(t, face, 0f, 1.55f, new Vector3(width, 0.35f, 0.1f), Palette.Darker(awning, 0.55f));
            // The awning leans out and down from the wall over the window, a pale valance along its edge.
            var canopy = Facades.On(t, face, 0f, 1.42f, new Vector3(width + 0.2f, 0.07f, 0.95f), awning);
            canopy.transform.localRotation *= Quaternion.Euler(20f, 0f, 0f);
            Facades.On(t, face, 0f, 1.18f, new Vector3(width + 0.2f, 0.16f, 0.04f), Palette.Plaster).transform.localPosition += face.normal * 0.86f;
        }
        Shapes.Shadow(go, size.x + 0.4f, size.z + 0.4f, size.y, 0.4f, rectangular: true);
        return go;
    }

    // Flat roofs are tarred or gravelled; the same building always gets the same one.
    static readonly Color[] flatRoofs = [Color.FromHex("#56565A"), Color.FromHex("#6A665E"), Color.FromHex("#5E5A56")];

    static void Body(Transform t, Vector3 size, Color wall, Color trim)
    {
        var roof = flatRoofs[(int)(MathF.Abs(t.position.x * 7f + t.position.z * 13f)) % flatRoofs.Length];
        Shapes.Part(t, PrimitiveShape.Box, wall, new(0f, size.y * 0.5f, 0f), size);
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(wall, 0.78f), new(0f, 0.25f, 0f), new(size.x + 0.06f, 0.5f, size.z + 0.06f));
        Shapes.Part(t, PrimitiveShape.Box, trim, new(0f, size.y + 0.05f, 0f), new(size.x + 0.2f, 0.22f, size.z + 0.2f));
        Shapes.Part(t, PrimitiveShape.Box, roof, new(0f, size.y + 0.12f, 0f), new(size.x - 0.2f, 0.12f, size.z - 0.2f));
        // Chimney stacks on the party walls, a hatch on the roof.
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(wall, 0.7f), new(-size.x * 0.5f + 0.35f, size.y + 0.55f, size.z * 0.15f), new(0.4f, 0.9f, 0.9f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(wall, 0.7f), new(size.x * 0.5f - 0.35f, size.y + 0.45f, -size.z * 0.2f), new(0.4f, 0.7f, 0.6f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(roof, 0.75f), new(size.x * 0.1f, size.y + 0.22f, size.z * 0.1f), new(0.6f, 0.12f, 0.6f));
    }

    /// <summary>
    /// A shelled house: broken walls of uneven height round a floor heaped with rubble and a charred beam. The same
    /// <paramref name="seed"/> gives the same ruin.
    /// </summary>
    public static GameObject Ruin(Vector3 position, float yaw, Vector3 size, Color wall, int seed)
    {
        var random = new System.Random(seed);
        var go = Shapes.Root("Ruin", position, yaw);
        var t = go.transform;
        const float thick = 0.28f;
        float hx = size.x * 0.5f, hz = size.z * 0.5f;
        var broken = Palette.Darker(wall, 0.86f);
        // Each wall keeps a piece of its height at one end and falls away towards the other, as shell holes leave it.
        for (int side = 0; side < 4; side++)
        {
            bool alongX = side % 2 == 0;
            float length = alongX ? size.x : size.z;
            float high = size.y * (0.55f + 0.45f * (float)random.NextDouble());
            float low = size.y * (0.15f + 0.2f * (float)random.NextDouble());
            // The wall in front of the viewer is the lowest, so the rubble inside shows.
            if (side == 0) { high *= 0.6f; low *= 0.6f; }
            float split = length * (0.35f + 0.3f * (float)random.NextDouble());
            float sign = side < 2 ? -1f : 1f;
            Vector3 normal = alongX ? new Vector3(0f, 0f, sign) : new Vector3(sign, 0f, 0f);
            Vector3 along = alongX ? Vector3.right : Vector3.forward;
            Vector3 face = normal * ((alongX ? hz : hx) - thick * 0.5f);
            Vector3 thickness = alongX ? new Vector3(0f, 0f, thick) : new Vector3(thick, 0f, 0f);
            Vector3 Size(float l, float h) => (alongX ? new Vector3(l, h, 0f) : new Vector3(0f, h, l)) + thickness;
            float a = -length * 0.5f + split * 0.5f, b = split + (length - split) * 0.5f - length * 0.5f;
            Shapes.Part(t, PrimitiveShape.Box, side % 3 == 0 ? wall : broken, face + along * a + new Vector3(0f, high * 0.5f, 0f), Size(split, high));
            Shapes.Part(t, PrimitiveShape.Box, wall, face + along * b + new Vector3(0f, low * 0.5f, 0f), Size(length - split, low));
        }
        // Burnt-out window holes in what stands of the walls in view, and soot above them.
        foreach (var face in Facades.Seen(yaw, size))
        {
            float high = size.y * 0.5f;
            if (high < 1.6f) continue;
            Facades.On(t, face, -face.width * 0.22f, 1.25f, new Vector3(0.5f, 0.7f, 0.05f), Palette.Soot);
            Facades.On(t, face, -face.width * 0.22f, 1.85f, new Vector3(0.7f, 0.35f, 0.04f), Palette.Darker(wall, 0.55f));
        }
        for (int i = 0; i < 5; i++)
        {
            var at = new Vector3(((float)random.NextDouble() - 0.5f) * size.x * 0.7f, 0.15f, ((float)random.NextDouble() - 0.5f) * size.z * 0.7f);
            float s = 0.5f + (float)random.NextDouble() * 0.7f;
            Shapes.Part(t, PrimitiveShape.Box, i % 2 == 0 ? Palette.Stone : Palette.Darker(wall, 0.7f), at, new(s, s * 0.55f, s * 0.8f),
                new(random.Next(-25, 25), random.Next(0, 90), random.Next(-25, 25)));
        }
        // A roof beam fallen in, one end on the floor and the other on the rubble.
        Shapes.Part(t, PrimitiveShape.Box, Palette.Soot, new(size.x * 0.1f, 0.35f, 0f), new(0.16f, 0.16f, size.z * 0.6f), new(random.Next(8, 18), random.Next(-30, 30), 0f));
        Shapes.Shadow(go, size.x + 0.3f, size.z + 0.3f, size.y * 0.6f, 0.3f, rectangular: true);
        return go;
    }
}
