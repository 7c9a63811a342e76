using Engine;
using Game.Content.Models;
using Game.Core.Tables;

namespace Game.Content.Scenes;

/// <summary>
/// Builds one town map: the ground with its streets, blocks, squares and tracks, the buildings and props, the
/// walkable ground the units find their way over, the areas of the battle and the spots of the oil drums. Buildings
/// and the props that stand in the way block the units and stop bullets; everything else is only seen. What is
/// built beyond the walkable ground is scenery: it costs no collider and no navigation. Call <see cref="Walkable"/>
/// before placing what stands on it.
/// </summary>
internal sealed class Town
{
    /// <summary>
    /// The layer of the area boxes: the engine's "Ignore Raycast", which no cast mask of the game names, so no ray,
    /// sphere cast or overlap query of the battle meets them.
    /// </summary>
    public const int AreaLayer = 2;
    const float PavementHeight = 0.04f;
    /// <summary>How far outside the walkable ground a building still gets its collider (a bullet's last stretch).</summary>
    const float SolidMargin = 3f;

    readonly Transform ground, buildings, props, areas, drums;
    readonly List<Rect> walkable = new();

    public Town(string name)
    {
        var root = new GameObject(name).transform;
        ground = Shapes.Child(root, "Ground", Vector3.zero);
        buildings = Shapes.Child(root, "Buildings", Vector3.zero);
        props = Shapes.Child(root, "Props", Vector3.zero);
        areas = Shapes.Child(root, "Areas", Vector3.zero);
        drums = Shapes.Child(root, "OilDrums", Vector3.zero);
    }

    // ---- ground ----

    /// <summary>
    /// The ground: the town's paved rectangle in <paramref name="street"/> with open country round it as far as
    /// the camera can see (or, with a <paramref name="sea"/>, water beyond its northern edge below a stone quay),
    /// the floor that bullets, thrown things and bodies meet, and the two planes the battle picks the ground and
    /// pans the camera on, each on its own layer and without bounds.
    /// </summary>
    public void Ground(Rect town, Color street, Color country, Color? sea = null)
    {
        const float reach = 120f;
        Flat(ground, town, street, 0f, "Streets");
        var north = new Rect(town.xMin - reach, town.yMax, town.width + 2f * reach, reach);
        if (sea is { } water)
        {
            Flat(ground, north, water, SeaLevel, "Sea");
            PrimitiveRenderer.Create(ground, "Quay", PrimitiveShape.Box, Palette.Stone,
                new Vector3(town.center.x, (SeaLevel + 0.12f) * 0.5f, town.yMax - 0.3f), new Vector3(town.width + 2f * reach, 0.12f - SeaLevel, 0.6f));
            // Streaks of light on the swell, more of them near the quay where the camera looks.
            var random = new System.Random(7);
            var glint = Palette.Darker(water, 1.22f);
            for (int i = 0; i < 40; i++)
            {
                float x = town.xMin + (float)random.NextDouble() * town.width;
                float z = town.yMax + 2f + (float)(random.NextDouble() * random.NextDouble()) * 40f;
                Flat(ground, new Rect(x, z, 1.5f + (float)random.NextDouble() * 2.5f, 0.12f), glint, SeaLevel + 0.004f, "Swell");
            }
        }
        else Flat(ground, north, country, 0f, "Country");
        Flat(ground, new Rect(town.xMin - reach, town.yMin - reach, town.width + 2f * reach, reach), country, 0f, "Country");
        Flat(ground, new Rect(town.xMin - reach, town.yMin, reach, town.height), country, 0f, "Country");
        Flat(ground, new Rect(town.xMax, town.yMin, reach, town.height), country, 0f, "Country");
        Plane("Floor", LayerMasks.defaultLayer);
        Plane("PickPlane", LayerMasks.ground);
        Plane("CameraPlane", LayerMasks.camera);
        // The pick and pan planes and the areas are there to be asked about, not to be touched.
        foreach (int layer in new[] { UnitBodies.LayerOf(LayerMasks.ground), UnitBodies.LayerOf(LayerMasks.camera), AreaLayer })
            for (int other = 0; other < 32; other++) Physics.IgnoreLayerCollision(layer, other);
    }

    /// <summary>The water's surface below the quays.</summary>
    public const float SeaLevel = -0.6f;

    void Plane(string name, int mask)
    {
        var go = new GameObject(name) { layer = UnitBodies.LayerOf(mask) };
        go.transform.SetParent(ground, false);
        go.AddComponent<PlaneCollider>();
    }

    /// <summary>Ground the units walk on; the walkable ground is the union of these rectangles less every obstacle.</summary>
    public void Walkable(Rect r)
    {
        walkable.Add(r);
        var go = new GameObject("Walkable");
        go.transform.SetParent(ground, false);
        go.transform.position = new Vector3(r.center.x, 0f, r.center.y);
        go.AddComponent<NavSurface>().size = new Vector3(r.width, 0f, r.height);
    }

    /// <summary>A flat patch lying on the ground: a square, a yard, a field, water.</summary>
    public void Flat(Rect r, Color color, float lift = 0.006f) => Flat(ground, r, color, lift, "Flat");

    static void Flat(Transform parent, Rect r, Color color, float lift, string name)
        => PrimitiveRenderer.Create(parent, name, PrimitiveShape.Plane, color, new Vector3(r.center.x, lift, r.center.y), new Vector3(r.width, 1f, r.height));

    /// <summary>A square paved in flagstones of <paramref name="tile"/>, their joints a shade darker.</summary>
    public void Paving(Rect r, Color color, float tile = 2f)
    {
        Flat(ground, r, color, 0.008f, "Paving");
        var joint = Palette.Darker(color, 0.88f);
        for (float x = r.xMin + tile; x < r.xMax - 0.5f; x += tile)
            Flat(ground, new Rect(x - 0.035f, r.yMin, 0.07f, r.height), joint, 0.009f, "Joint");
        for (float z = r.yMin + tile; z < r.yMax - 0.5f; z += tile)
            Flat(ground, new Rect(r.xMin, z - 0.035f, r.width, 0.07f), joint, 0.009f, "Joint");
    }

    /// <summary>A block between streets: a kerbed pavement with, inside it, a yard of <paramref name="yard"/> when given.</summary>
    public void Block(Rect r, Color? yard = null, float pavement = 1.1f)
    {
        PrimitiveRenderer.Create(ground, "Block", PrimitiveShape.Box, Palette.Pavement,
            new Vector3(r.center.x, PavementHeight * 0.5f, r.center.y), new Vector3(r.width, PavementHeight, r.height));
        if (yard is { } c)
            Flat(ground, new Rect(r.x + pavement, r.y + pavement, r.width - 2f * pavement, r.height - 2f * pavement), c, PavementHeight + 0.004f, "Yard");
    }

    /// <summary>A dashed line down the middle of a straight street.</summary>
    public void Dashes(Vector3 from, Vector3 to, float step = 4f)
    {
        var d = to - from;
        int n = (int)(d.magnitude / step);
        var turn = Quaternion.Euler(0f, MathF.Atan2(d.x, d.z) * Mathf.Rad2Deg, 0f);
        for (int i = 0; i < n; i++)
            PrimitiveRenderer.Create(ground, "Marking", PrimitiveShape.Plane, Palette.Marking,
                from + d * ((i + 0.5f) / n) + new Vector3(0f, 0.01f, 0f), new Vector3(0.14f, 1f, 1.5f), turn);
    }

    /// <summary>A railway track on its ballast from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public void Rails(Vector3 from, Vector3 to)
    {
        var d = to - from;
        float length = d.magnitude;
        var track = Shapes.Root("Track", (from + to) * 0.5f, MathF.Atan2(d.x, d.z) * Mathf.Rad2Deg);
        track.transform.SetParent(ground, true);
        var t = track.transform;
        Shapes.Part(t, PrimitiveShape.Plane, Palette.Gravel, new(0f, 0.012f, 0f), new(2.6f, 1f, length));
        int sleepers = (int)(length / 1.4f);
        for (int i = 0; i < sleepers; i++)
            Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(Palette.Wood, 0.9f), new(0f, 0.03f, -length * 0.5f + 1.4f * (i + 0.5f)), new(2f, 0.05f, 0.28f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Rail, new(-0.72f, 0.08f, 0f), new(0.09f, 0.1f, length));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Rail, new(0.72f, 0.08f, 0f), new(0.09f, 0.1f, length));
    }

    // ---- what stands on it ----

    /// <summary>
    /// A building whose box, <paramref name="size"/> in its own frame, stops bullets and keeps the units out, when
    /// it stands on or near the walkable ground.
    /// </summary>
    public GameObject Building(GameObject model, Vector3 size) => Solid(model, buildings, size, new Vector3(0f, size.y * 0.5f, 0f));

    /// <summary>A prop that stands in the way: a box of <paramref name="size"/> about <paramref name="centre"/> in its own frame.</summary>
    public GameObject Obstacle(GameObject model, Vector3 size, Vector3 centre) => Solid(model, props, size, centre);

    /// <summary>A prop only seen: units walk through where it is too small to matter.</summary>
    public GameObject Prop(GameObject model)
    {
        model.transform.SetParent(props, true);
        return model;
    }

    GameObject Solid(GameObject model, Transform parent, Vector3 size, Vector3 centre)
    {
        model.transform.SetParent(parent, true);
        if (!NearWalkable(model.transform.TransformPoint(centre), size)) return model;
        var box = model.AddComponent<BoxCollider>();
        box.size = size;
        box.center = centre;
        var obstacle = model.AddComponent<NavObstacle>();
        obstacle.size = size;
        obstacle.center = centre;
        return model;
    }

    bool NearWalkable(Vector3 centre, Vector3 size)
    {
        float reach = MathF.Max(size.x, size.z) * 0.5f + SolidMargin;
        foreach (var r in walkable)
        {
            if (centre.x + reach >= r.xMin && centre.x - reach <= r.xMax && centre.z + reach >= r.yMin && centre.z - reach <= r.yMax)
                return true;
        }
        return false;
    }

    static readonly Color[] walls =
    [
        Palette.Wall, Palette.Plaster, Color.FromHex("#A89A86"), Color.FromHex("#9AA2A8"), Color.FromHex("#D0C4A8"),
        Color.FromHex("#B49A78"), Palette.Brick, Color.FromHex("#C4B08E"),
    ];
    static readonly Color[] roofs =
    [
        Palette.Roof, Color.FromHex("#7A4A3A"), Palette.Slate, Color.FromHex("#5E6670"), Color.FromHex("#9A6A4A"),
    ];
    static readonly Color[] awnings = [Color.FromHex("#8A3A32"), Color.FromHex("#3A5A7A"), Color.FromHex("#5A6E3A"), Color.FromHex("#A8782E")];

    /// <summary>
    /// Lines one side of a street with houses, from <paramref name="start"/> along <paramref name="along"/> for
    /// <paramref name="length"/>, each reaching <paramref name="depth"/> or so back from the street in the direction
    /// <paramref name="back"/>. The kind of town chooses the houses; the same seed builds the same row.
    /// </summary>
    public void Row(Vector3 start, Vector3 along, Vector3 back, float length, float depth, RowStyle style, int seed)
    {
        var random = new System.Random(seed);
        float Between(float a, float b) => a + (b - a) * (float)random.NextDouble();
        var front = -back;
        float streetYaw = MathF.Atan2(-front.x, -front.z) * Mathf.Rad2Deg;
        float at = 0f;
        while (length - at > 2.6f)
        {
            bool terrace = style != RowStyle.Village;
            float width = MathF.Min(length - at, Between(terrace ? 3.6f : 3.2f, terrace ? 5.4f : 4.6f));
            if (length - at - width < 2.6f) width = length - at;
            float d = depth * Between(0.8f, 1f);
            var centre = start + along * (at + width * 0.5f) + back * (d * 0.5f);
            var wall = walls[random.Next(walls.Length)];
            var roof = roofs[random.Next(roofs.Length)];
            int pick = random.Next(10);
            switch (style)
            {
                case RowStyle.Village:
                {
                    bool eaves = pick < 5;
                    var size = eaves ? new Vector3(d, Between(2.4f, 3.6f), width) : new Vector3(width, Between(2.4f, 3.6f), d);
                    Building(Buildings.House(centre, streetYaw + (eaves ? 90f : 0f), size, wall, roof), size);
                    break;
                }
                case RowStyle.Urban or RowStyle.Harbour:
                {
                    var size = new Vector3(width, Between(3.4f, style == RowStyle.Harbour ? 4.8f : 6.2f), d);
                    if (pick < 2) Building(Houses.Shop(centre, streetYaw, size, wall, awnings[random.Next(awnings.Length)]), size);
                    else if (pick < 4)
                    {
                        var gabled = new Vector3(d, size.y * 0.8f, width);
                        Building(Buildings.House(centre, streetYaw + 90f, gabled, wall, roof), gabled);
                    }
                    else Building(Houses.TownHouse(centre, streetYaw, size, wall, Palette.Darker(wall, 0.72f)), size);
                    break;
                }
                default:
                {
                    var size = new Vector3(width, Between(2.6f, 4.6f), d);
                    if (pick < 6) Building(Houses.Ruin(centre, streetYaw, size, wall, seed * 31 + (int)at), size);
                    else Building(Houses.TownHouse(centre, streetYaw, size, Palette.Darker(wall, 0.9f), Palette.Soot), size);
                    break;
                }
            }
            at += width + (terrace ? 0f : Between(0.4f, 1.4f));
        }
    }

    static readonly Color courtyard = Color.FromHex("#7C7464");

    /// <summary>
    /// A block lined with houses along the given <paramref name="sides"/>, their fronts on the pavement, a yard of
    /// <paramref name="yard"/> behind them with a tree where there is room for one.
    /// </summary>
    public void Quarter(Rect block, RowStyle style, int seed, Sides sides = Sides.All, Color? yard = null, float depth = 4.4f)
    {
        const float pavement = 1.1f;
        Block(block, yard ?? courtyard, pavement);
        var inner = new Rect(block.x + pavement, block.y + pavement, block.width - 2f * pavement, block.height - 2f * pavement);
        float south = (sides & Sides.South) != 0 ? depth : 0f, north = (sides & Sides.North) != 0 ? depth : 0f;
        if (south > 0f) Row(new Vector3(inner.xMin, 0f, inner.yMin), Vector3.right, Vector3.forward, inner.width, depth, style, seed);
        if (north > 0f) Row(new Vector3(inner.xMin, 0f, inner.yMax), Vector3.right, Vector3.back, inner.width, depth, style, seed + 1);
        float sideLength = inner.height - south - north;
        if ((sides & Sides.West) != 0) Row(new Vector3(inner.xMin, 0f, inner.yMin + south), Vector3.forward, Vector3.right, sideLength, depth, style, seed + 2);
        if ((sides & Sides.East) != 0) Row(new Vector3(inner.xMax, 0f, inner.yMin + south), Vector3.forward, Vector3.left, sideLength, depth, style, seed + 3);
        float west = (sides & Sides.West) != 0 ? depth : 0f, east = (sides & Sides.East) != 0 ? depth : 0f;
        float openX = inner.width - west - east, openZ = inner.height - south - north;
        if (openX > 4f && openZ > 4f && style != RowStyle.Ruined)
        {
            var centre = new Vector3(inner.xMin + west + openX * 0.5f, 0f, inner.yMin + south + openZ * 0.5f);
            Prop(Buildings.LeafyTree(centre, MathF.Min(4.6f, 2.8f + MathF.Min(openX, openZ) * 0.15f), seed));
        }
    }

    // ---- the battle's marks ----

    /// <summary>An area box of the battle from <paramref name="min"/> to <paramref name="max"/>, a trigger no cast meets, tagged <paramref name="tag"/>.</summary>
    public GameObject Area(string tag, Vector3 min, Vector3 max)
    {
        var go = new GameObject(tag) { tag = tag, layer = AreaLayer };
        go.transform.SetParent(areas, false);
        go.transform.position = (min + max) * 0.5f;
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = max - min;
        return go;
    }

    /// <summary>An oil drum of the map, which the units walk round; a town without walkable ground has no battle and no drums.</summary>
    public void OilDrum(Vector3 position)
    {
        if (walkable.Count == 0) return;
        var drum = OilDrumModel.Build(position);
        drum.transform.SetParent(drums, true);
        var box = drum.GetComponent<BoxCollider>()!;
        var obstacle = drum.AddComponent<NavObstacle>();
        obstacle.size = box.size;
        obstacle.center = box.center;
        drum.SetActive(true);
    }
}

/// <summary>The kind of houses a row of <see cref="Town.Row"/> is built from.</summary>
internal enum RowStyle
{
    /// <summary>Gabled houses with gaps between them.</summary>
    Village,
    /// <summary>Terraces of town houses and shops.</summary>
    Urban,
    /// <summary>Lower terraces by the water.</summary>
    Harbour,
    /// <summary>Shelled houses and burnt-out shells.</summary>
    Ruined,
}

/// <summary>The sides of a block that <see cref="Town.Quarter"/> lines with houses.</summary>
[Flags]
internal enum Sides
{
    None = 0,
    South = 1,
    North = 2,
    West = 4,
    East = 8,
    All = South | North | West | East,
}
