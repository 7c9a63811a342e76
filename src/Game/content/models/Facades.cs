using Engine;

namespace Game.Content.Models;

/// <summary>
/// The outer walls of box-shaped buildings and what sits on them. The battle is always seen from the south-south-east,
/// so only the walls turned that way get windows and doors: a building costs the same wherever it faces.
/// </summary>
internal static class Facades
{
    /// <summary>Where the strategy camera looks from, flat on the ground: south, a little east.</summary>
    static readonly Vector3 towardViewer = new Vector3(0.31f, 0f, -0.95f).normalized;

    /// <summary>One outer wall in the building's own frame: its outward normal, the direction along it and its width.</summary>
    public readonly record struct Wall(Vector3 normal, Vector3 along, float width, float depth);

    /// <summary>The walls of a building of <paramref name="size"/> turned by <paramref name="yaw"/> that the viewer sees.</summary>
    public static List<Wall> Seen(float yaw, Vector3 size)
    {
        var seen = new List<Wall>(2);
        var turn = Quaternion.Euler(0f, yaw, 0f);
        Add(seen, turn, new Vector3(0f, 0f, -1f), new Vector3(1f, 0f, 0f), size.x, size.z);
        Add(seen, turn, new Vector3(1f, 0f, 0f), new Vector3(0f, 0f, 1f), size.z, size.x);
        Add(seen, turn, new Vector3(0f, 0f, 1f), new Vector3(-1f, 0f, 0f), size.x, size.z);
        Add(seen, turn, new Vector3(-1f, 0f, 0f), new Vector3(0f, 0f, -1f), size.z, size.x);
        return seen;
    }

    static void Add(List<Wall> seen, Quaternion turn, Vector3 normal, Vector3 along, float width, float depth)
    {
        if (Vector3.Dot(turn * normal, towardViewer) > 0.05f) seen.Add(new Wall(normal, along, width, depth));
    }

    /// <summary>
    /// Rows of windows over a wall: <paramref name="floors"/> rows from <paramref name="firstSill"/> up, one every
    /// <paramref name="floorHeight"/>, as many across as fit at <paramref name="spacing"/>.
    /// </summary>
    public static void Windows(Transform t, in Wall wall, int floors, float firstSill, float floorHeight, float spacing,
        Vector2 size, Color glass, float skipCentreBelow = 0f)
    {
        int across = Math.Max(1, (int)(wall.width / spacing));
        float step = wall.width / across;
        for (int f = 0; f < floors; f++)
        {
            float y = firstSill + f * floorHeight + size.y * 0.5f;
            for (int i = 0; i < across; i++)
            {
                float offset = -wall.width * 0.5f + step * (i + 0.5f);
                // The door takes the middle of the ground floor.
                if (y < skipCentreBelow && MathF.Abs(offset) < step * 0.5f) continue;
                On(t, wall, offset, y, new Vector3(size.x, size.y, 0.06f), glass);
            }
        }
    }

    /// <summary>A round plate on the wall, <paramref name="diameter"/> across: a clock face, the head of an arched window.</summary>
    public static PrimitiveRenderer Disc(Transform t, in Wall wall, float offset, float y, float diameter, Color color)
    {
        var disc = On(t, wall, offset, y, new Vector3(diameter, diameter, 0.06f), color);
        disc.shape = PrimitiveShape.Cylinder;
        // A cylinder stands along its y: turned to lie along the wall's normal.
        disc.transform.localRotation *= Quaternion.Euler(90f, 0f, 0f);
        disc.transform.localScale = new Vector3(diameter, 0.06f, diameter);
        return disc;
    }

    /// <summary>A flat piece standing proud of the wall: a window, a door, a sign.</summary>
    public static PrimitiveRenderer On(Transform t, in Wall wall, float offset, float y, Vector3 size, Color color)
    {
        var centre = wall.normal * (wall.depth * 0.5f + size.z * 0.5f - 0.02f) + wall.along * offset + new Vector3(0f, y, 0f);
        var turn = Quaternion.LookRotation(wall.normal);
        return PrimitiveRenderer.Create(t, "Facade", PrimitiveShape.Box, color, centre, size, turn);
    }
}
