/*
 * Assembles street and yard scenery from primitive shapes and returns each prop's root object,
 * keeping no reference to it. Props at a point get their root from Shapes.Root and take a position
 * and often a yaw, while walls, fences, hedges and sandbags go through Along, which centres the
 * root between two points and turns local z along the line. Pieces are placed in root coordinates
 * with y 0 as the ground, so a piece's centre is usually half its height up. Many props finish
 * with a blob shadow sized to match; sizes are plain numbers, so a changed shape needs its shadow
 * changed too.
 */
using Engine;

namespace Game.Content.Models;

/// <summary>What stands in the streets and yards: lamps, poles, walls, fences, sandbags, crates, barrels, rubble and obstacles of the period.</summary>
internal static class StreetProps
{
    /// <summary>
    /// Also colours the bench supports and the bollard, not just the lamp.
    /// </summary>
    static readonly Color lampIron = Color.FromHex("#2E3236");
    static readonly Color sack = Color.FromHex("#9A8A66");
    static readonly Color crate = Color.FromHex("#7A6242");
    static readonly Color ammoCrate = Color.FromHex("#4E5A36");

    public static GameObject LampPost(Vector3 position, float yaw)
    {
        var go = Shapes.Root("LampPost", position, yaw);
        var t = go.transform;
        Shapes.Part(t, PrimitiveShape.Cylinder, lampIron, new(0f, 0.15f, 0f), new(0.22f, 0.3f, 0.22f));
        Shapes.Part(t, PrimitiveShape.Cylinder, lampIron, new(0f, 1.6f, 0f), new(0.1f, 3.2f, 0.1f));
        // The arm runs from the post to 0.6 along local z, with the lamp hung near its end, so yaw
        // sets the side the lamp leans out to.
        Shapes.Part(t, PrimitiveShape.Box, lampIron, new(0f, 3.15f, 0.3f), new(0.06f, 0.06f, 0.6f));
        Shapes.Part(t, PrimitiveShape.Box, Color.FromHex("#E8D9A0"), new(0f, 2.95f, 0.55f), new(0.2f, 0.28f, 0.2f));
        Shapes.Shadow(go, 0.4f, 0.4f, 3.2f, 0.3f);
        return go;
    }

    public static GameObject TelegraphPole(Vector3 position, float yaw)
    {
        var go = Shapes.Root("TelegraphPole", position, yaw);
        var t = go.transform;
        Shapes.Part(t, PrimitiveShape.Cylinder, Palette.Wood, new(0f, 2.3f, 0f), new(0.16f, 4.6f, 0.16f));
        // The crossarm lies along local x; for wires running along local z the pole needs no
        // further turn.
        Shapes.Part(t, PrimitiveShape.Box, Palette.Wood, new(0f, 4.2f, 0f), new(1.2f, 0.1f, 0.1f));
        Shapes.Shadow(go, 0.4f, 0.4f, 4.6f, 0.25f);
        return go;
    }

    /// <summary>A wall along the ground from <paramref name="from"/> to <paramref name="to"/> with a coping along its top.</summary>
    public static GameObject Wall(Vector3 from, Vector3 to, float height, Color color, float thickness = 0.3f)
    {
        var go = Along("Wall", from, to, out float length);
        var t = go.transform;
        Shapes.Part(t, PrimitiveShape.Box, color, new(0f, height * 0.5f, 0f), new(thickness, height, length));
        // The coping rests on top, from height to height + 0.1, so the finished wall is 0.1 taller
        // than asked. It overhangs by 0.04 on each side and 0.02 at each end.
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(color, 0.8f), new(0f, height + 0.05f, 0f), new(thickness + 0.08f, 0.1f, length + 0.04f));
        return go;
    }

    /// <summary>A fence of posts and two rails from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static GameObject Fence(Vector3 from, Vector3 to, Color color, float height = 1f)
    {
        var go = Along("Fence", from, to, out float length);
        var t = go.transform;
        // At least two posts, which also keeps the division by posts - 1 below from being by zero.
        // The count rounds down, so gaps come out at 1.6 or wider on longer fences: length 5 gives
        // 4 posts 1.67 apart, length 3.1 gives 2 posts 3.1 apart.
        int posts = Math.Max(2, (int)(length / 1.6f) + 1);
        // The first post stands at -length / 2 and the last at +length / 2, exactly on the two end
        // points, with the rest spread evenly.
        for (int i = 0; i < posts; i++)
            Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(color, 0.8f), new(0f, height * 0.5f, -length * 0.5f + length * i / (posts - 1)), new(0.12f, height, 0.12f));
        // Rail heights are shares of the fence height, so they keep their proportions when it
        // changes; the rails' own thickness is fixed.
        Shapes.Part(t, PrimitiveShape.Box, color, new(0f, height * 0.8f, 0f), new(0.05f, 0.12f, length));
        Shapes.Part(t, PrimitiveShape.Box, color, new(0f, height * 0.38f, 0f), new(0.05f, 0.12f, length));
        return go;
    }

    /// <summary>A hedge from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static GameObject Hedge(Vector3 from, Vector3 to, float height = 0.9f)
    {
        var go = Along("Hedge", from, to, out float length);
        Shapes.Part(go.transform, PrimitiveShape.Box, Palette.Hedge, new(0f, height * 0.5f, 0f), new(0.8f, height, length));
        // A narrower, shorter crown centred on the top edge, so it rises 0.08 above the given
        // height and softens the box outline.
        Shapes.Part(go.transform, PrimitiveShape.Box, Palette.Darker(Palette.Hedge, 1.12f), new(0f, height, 0f), new(0.62f, 0.16f, length - 0.1f));
        return go;
    }

    // A root at the middle of the line, turned so its local z runs along it.
    static GameObject Along(string name, Vector3 from, Vector3 to, out float length)
    {
        // The length counts a height difference but the root is only turned, never tilted, so both
        // ends are expected at the same level.
        var d = to - from;
        length = d.magnitude;
        // The angle is measured from z towards x, hence x comes first: a line along +z gives 0 and
        // one along +x gives 90. Equal points give length 0 and yaw 0.
        float yaw = MathF.Atan2(d.x, d.z) * Mathf.Rad2Deg;
        return Shapes.Root(name, (from + to) * 0.5f, yaw);
    }

    /// <summary>A breastwork of sandbags, two courses high, along a line.</summary>
    public static GameObject Sandbags(Vector3 from, Vector3 to)
    {
        var go = Along("Sandbags", from, to, out float length);
        var t = go.transform;
        // Bags are stretched or squeezed to fill the line exactly: length 3 gives 4.84, rounded to
        // 5 bags of 0.6 each. The minimum of one keeps the step from dividing by zero.
        int bags = Math.Max(1, (int)MathF.Round(length / 0.62f));
        float step = length / bags;
        for (int course = 0; course < 2; course++)
        {
            // The upper course has one bag fewer because it sits over the joints of the lower one;
            // a single bag gets no upper course.
            int count = bags - course;
            for (int i = 0; i < count; i++)
            {
                // With length 3 and step 0.6 the lower course starts at z -1.2 and the upper at
                // -0.9, right above the joint between the first two bags.
                float z = -length * 0.5f + step * (i + 0.5f + course * 0.5f);
                var tint = (i + course) % 3 == 0 ? Palette.Darker(sack, 0.9f) : sack;
                // The capsule stands along y, so a quarter turn about x lays it along the line. It
                // is 0.08 longer than the step and the courses are 0.26 apart for a thickness of
                // 0.36, so neighbours press into each other and leave no gaps.
                Shapes.Part(t, PrimitiveShape.Capsule, tint, new(0f, 0.17f + course * 0.26f, z), new(0.36f, step + 0.08f, 0.36f), new(90f, 0f, 0f));
            }
        }
        Shapes.Shadow(go, 0.8f, length + 0.3f, 0.5f, 0.3f, rectangular: true);
        return go;
    }

    /// <summary>Wooden crates stacked in a little heap; <paramref name="ammunition"/> crates are olive with a yellow band.</summary>
    public static GameObject Crates(Vector3 position, float yaw, int count, bool ammunition = false)
    {
        var go = Shapes.Root("Crates", position, yaw);
        var t = go.transform;
        var color = ammunition ? ammoCrate : crate;
        for (int i = 0; i < count; i++)
        {
            // Three crates to a tier, each tier 0.54 higher and set 0.12 further along z. Crate 4,
            // for example, is the middle one of the second tier: x 0, y 0.81, z 0.12.
            float x = (i % 3) * 0.62f - 0.62f, y = 0.27f + (i / 3) * 0.54f, z = (i / 3) * 0.12f;
            // The twist comes from the index, from -10 up to at most 9 degrees, so a stack looks
            // uneven yet is the same each time; crate 4 gets 52 % 20 - 10 = 2.
            Shapes.Part(t, PrimitiveShape.Box, i % 2 == 0 ? color : Palette.Darker(color, 0.88f), new(x, y, z), new(0.56f, 0.52f, 0.56f), new(0f, (i * 13) % 20 - 10f, 0f));
            // Must repeat the crate's position and twist to stay on it; being 0.02 wider, it shows
            // 0.01 on every side.
            if (ammunition) Shapes.Part(t, PrimitiveShape.Box, Palette.EquipmentMark, new(x, y, z), new(0.58f, 0.08f, 0.58f), new(0f, (i * 13) % 20 - 10f, 0f));
        }
        // The shadow's height follows the number of tiers: 3 crates give 0.6, 4 give 1.2. The
        // ground size stays fixed.
        Shapes.Shadow(go, 2f, 0.9f, 0.6f * (1 + (count - 1) / 3), 0.35f, rectangular: true);
        return go;
    }

    /// <summary>Wooden barrels standing together.</summary>
    public static GameObject Barrels(Vector3 position, int count)
    {
        var go = Shapes.Root("Barrels", position, 0f);
        var t = go.transform;
        for (int i = 0; i < count; i++)
        {
            // Two to a row, the rows running along z: barrel 3 is at x 0.62, z 0.6. The given
            // position is the first barrel's place, not the middle of the group.
            var at = new Vector3((i % 2) * 0.62f, 0.4f, (i / 2) * 0.6f);
            Shapes.Part(t, PrimitiveShape.Cylinder, Color.FromHex("#6A4A30"), at, new(0.55f, 0.8f, 0.55f));
            Shapes.Part(t, PrimitiveShape.Cylinder, Palette.Metal, at + new Vector3(0f, 0.2f, 0f), new(0.57f, 0.06f, 0.57f));
        }
        Shapes.Shadow(go, 1.4f, 1.4f, 0.8f, 0.35f);
        return go;
    }

    /// <summary>A rack of rifles leaning against a frame, the equipment warehouse's own.</summary>
    public static GameObject RifleRack(Vector3 position, float yaw)
    {
        var go = Shapes.Root("RifleRack", position, yaw);
        var t = go.transform;
        Shapes.Part(t, PrimitiveShape.Box, Palette.Wood, new(0f, 0.12f, 0f), new(1.6f, 0.1f, 0.4f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Wood, new(0f, 0.85f, 0.12f), new(1.6f, 0.08f, 0.08f));
        for (int i = 0; i < 5; i++)
            Shapes.Part(t, PrimitiveShape.Box, i % 2 == 0 ? Palette.Metal : Palette.Wood, new(-0.6f + i * 0.3f, 0.55f, 0.02f), new(0.06f, 1.05f, 0.08f), new(-12f, 0f, 0f));
        return go;
    }

    /// <summary>A heap of broken masonry and beams.</summary>
    public static GameObject Rubble(Vector3 position, float size, int seed)
    {
        // A fixed seed gives the same heap every time. All values come from this one sequence, so
        // adding, removing or reordering a draw changes everything drawn after it.
        var random = new System.Random(seed);
        var go = Shapes.Root("Rubble", position, random.Next(0, 360));
        var t = go.transform;
        for (int i = 0; i < 6; i++)
        {
            // Each block is 0.3 to 0.65 of the heap's size, so a heap of size 2 has blocks of 0.6
            // to 1.3. Its height is half of that, which is why the centre is at s * 0.25, resting
            // on the ground before the tilt.
            float s = size * (0.3f + 0.35f * (float)random.NextDouble());
            var at = new Vector3(((float)random.NextDouble() - 0.5f) * size, s * 0.25f, ((float)random.NextDouble() - 0.5f) * size * 0.8f);
            var color = i % 3 == 0 ? Palette.Brick : i % 3 == 1 ? Palette.Stone : Palette.Darker(Palette.Stone, 0.75f);
            Shapes.Part(t, PrimitiveShape.Box, color, at, new(s, s * 0.5f, s * 0.8f), new(random.Next(-30, 30), random.Next(0, 180), random.Next(-30, 30)));
        }
        Shapes.Part(t, PrimitiveShape.Box, Palette.Soot, new(0f, size * 0.15f, 0f), new(0.12f, 0.12f, size * 1.1f), new(0f, random.Next(0, 180), 12f));
        Shapes.Shadow(go, size * 1.2f, size, size * 0.4f, 0.3f);
        return go;
    }

    /// <summary>A shell crater: a scorched hollow in a ring of thrown-up earth and a few clods round it.</summary>
    public static GameObject Crater(Vector3 position, float radius)
    {
        // The turn is derived from the radius, so craters of different sizes do not line up while
        // equal ones match: radius 4 gives 388 % 360 = 28 degrees.
        var go = Shapes.Root("Crater", position, radius * 97f % 360f);
        var t = go.transform;
        Shapes.Part(t, PrimitiveShape.Disc, Palette.Darker(Palette.Dirt, 0.8f), new(0f, 0.014f, 0f), new(radius * 2.6f, 1f, radius * 2.4f));
        var rim = Shapes.Part(t, PrimitiveShape.Ring, Palette.Dirt, new(0f, 0.06f, 0f), new(radius * 2.1f, 1f, radius * 2f));
        rim.innerRadius = 0.62f;
        // Laid at 0.02, just above the earth disc at 0.014, so the two flat surfaces do not
        // coincide and flicker.
        Shapes.Part(t, PrimitiveShape.Disc, Color.FromHex("#3A3630"), new(0f, 0.02f, 0f), new(radius * 1.35f, 1f, radius * 1.3f));
        for (int i = 0; i < 4; i++)
        {
            // Clods lie at 20, 117, 214 and 311 degrees, 1.15 to 1.45 radii out, beyond the ring's
            // edge at about 1.05. Their size does not grow with the crater.
            float a = (i * 97f + 20f) * Mathf.Deg2Rad, r = radius * (1.15f + 0.1f * i);
            Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(Palette.Dirt, 0.9f), new(MathF.Sin(a) * r, 0.07f, MathF.Cos(a) * r), new(0.3f, 0.14f, 0.22f), new(0f, i * 40f, 0f));
        }
        return go;
    }

    /// <summary>An anti-tank obstacle of three crossed steel beams.</summary>
    public static GameObject TankTrap(Vector3 position, float yaw)
    {
        var go = Shapes.Root("TankTrap", position, yaw);
        var t = go.transform;
        var steel = Color.FromHex("#4A4642");
        // The three beams share one centre and differ only in rotation, so they cross in the
        // middle. A half length of 0.75 at 45 degrees drops 0.53 from a centre at 0.5, so the feet
        // just enter the ground.
        Shapes.Part(t, PrimitiveShape.Box, steel, new(0f, 0.5f, 0f), new(0.12f, 1.5f, 0.12f), new(45f, 0f, 0f));
        Shapes.Part(t, PrimitiveShape.Box, steel, new(0f, 0.5f, 0f), new(0.12f, 1.5f, 0.12f), new(0f, 0f, 45f));
        Shapes.Part(t, PrimitiveShape.Box, steel, new(0f, 0.5f, 0f), new(0.12f, 1.5f, 0.12f), new(45f, 90f, 35f));
        Shapes.Shadow(go, 1.2f, 1.2f, 1f, 0.3f);
        return go;
    }

    /// <summary>A park bench.</summary>
    public static GameObject Bench(Vector3 position, float yaw)
    {
        var go = Shapes.Root("Bench", position, yaw);
        var t = go.transform;
        Shapes.Part(t, PrimitiveShape.Box, Palette.Wood, new(0f, 0.42f, 0f), new(1.4f, 0.08f, 0.42f));
        // The backrest is on the positive z side, so a bench with yaw 0 faces negative z.
        Shapes.Part(t, PrimitiveShape.Box, Palette.Wood, new(0f, 0.7f, 0.2f), new(1.4f, 0.36f, 0.06f));
        Shapes.Part(t, PrimitiveShape.Box, lampIron, new(0f, 0.2f, 0f), new(1.2f, 0.4f, 0.34f));
        return go;
    }

    /// <summary>A round bale of hay lying on its side.</summary>
    public static GameObject HayBale(Vector3 position, float yaw)
    {
        var go = Shapes.Root("HayBale", position, yaw);
        // The quarter turn about z lays the axis along local x, making 1.2 the bale's width; the
        // centre at 0.55 is the radius, so it touches the ground.
        Shapes.Part(go.transform, PrimitiveShape.Cylinder, Color.FromHex("#C2A55E"), new(0f, 0.55f, 0f), new(1.1f, 1.2f, 1.1f), new(0f, 0f, 90f));
        Shapes.Shadow(go, 1.4f, 1.3f, 1.1f, 0.35f);
        return go;
    }

    /// <summary>A market stall: a trestle table of produce under a canvas roof.</summary>
    public static GameObject MarketStall(Vector3 position, float yaw, Color canvas)
    {
        var go = Shapes.Root("MarketStall", position, yaw);
        var t = go.transform;
        Shapes.Part(t, PrimitiveShape.Box, Palette.Wood, new(0f, 0.45f, 0f), new(1.8f, 0.9f, 0.8f));
        Shapes.Part(t, PrimitiveShape.Box, Color.FromHex("#B0703A"), new(-0.45f, 0.95f, 0f), new(0.7f, 0.12f, 0.6f));
        Shapes.Part(t, PrimitiveShape.Box, Color.FromHex("#7C8A3C"), new(0.45f, 0.95f, 0f), new(0.7f, 0.12f, 0.6f));
        // Only two posts, both on the positive z side, which leaves the opposite side of the stall
        // open.
        for (int i = 0; i < 2; i++) Shapes.Part(t, PrimitiveShape.Box, Palette.Wood, new(i == 0 ? -0.85f : 0.85f, 1.1f, 0.35f), new(0.06f, 2.2f, 0.06f));
        Shapes.Part(t, PrimitiveShape.Box, canvas, new(0f, 2.1f, 0f), new(2.1f, 0.06f, 1.3f), new(-12f, 0f, 0f));
        Shapes.Shadow(go, 2.1f, 1.3f, 2.1f, 0.3f, rectangular: true);
        return go;
    }

    /// <summary>A mooring bollard on a quay.</summary>
    public static GameObject Bollard(Vector3 position)
    {
        var go = Shapes.Root("Bollard", position, 0f);
        Shapes.Part(go.transform, PrimitiveShape.Cylinder, lampIron, new(0f, 0.25f, 0f), new(0.3f, 0.5f, 0.3f));
        // The wider cap starts at 0.48, slightly below the column's top at 0.5, so the two join
        // without a gap.
        Shapes.Part(go.transform, PrimitiveShape.Cylinder, lampIron, new(0f, 0.52f, 0f), new(0.42f, 0.08f, 0.42f));
        return go;
    }
}
