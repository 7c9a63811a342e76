/*
 * Builds static town scenery out of primitive shapes, with sizes in local units measured from a
 * root on the ground. Each builder makes a root with Shapes.Root, hangs coloured parts on its
 * transform, adds a blob shadow with Shapes.Shadow and returns the root; nothing is kept between
 * calls. Church, Factory and Shed also ask Facades.Seen which sides to decorate, passing the yaw
 * given to the root. Those details are placed once, so turning a finished building later does not
 * choose its sides again.
 */
using Engine;

namespace Game.Content.Models;

/// <summary>The buildings a town is known by: its church, factory halls and chimneys, harbour sheds and cranes, a water tower, a fountain.</summary>
internal static class Landmarks
{
    /// <summary>
    /// A church: a long nave with a steep roof and tall windows, and a square tower with a clock and a spire at its
    /// front end (local −z). A <paramref name="ruined"/> church has lost its roof and the top of its tower.
    /// </summary>
    public static GameObject Church(Vector3 position, float yaw, bool ruined = false)
    {
        var go = Shapes.Root("Church", position, yaw);
        var t = go.transform;
        // The nave is centred at z = 1, so its 9 units of length run from -3.5 to 5.5. The tower
        // below is centred at -4.6 and ends at -3.2, which sinks it 0.3 into the nave and leaves
        // no gap. Moving or resizing either one means checking this overlap.
        var nave = new Vector3(5.2f, 4.4f, 9f);
        var stone = Palette.Stone;
        Shapes.Part(t, PrimitiveShape.Box, stone, new(0f, nave.y * 0.5f, 1f), nave);
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(stone, 0.8f), new(0f, 0.3f, 1f), new(nave.x + 0.1f, 0.6f, nave.z + 0.1f));
        if (ruined)
        {
            // Three charred beams replace the roof, at z = -1.5, 1.1 and 3.7, rolled by 6, 1 and
            // -4 degrees so that they don't lie parallel.
            for (int i = 0; i < 3; i++)
                Shapes.Part(t, PrimitiveShape.Box, Palette.Soot, new(0f, nave.y - 0.1f, -1.5f + i * 2.6f), new(nave.x + 0.2f, 0.2f, 0.2f), new(0f, 0f, 6f - i * 5f));
            Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(stone, 0.7f), new(0.6f, 0.4f, 2f), new(2.2f, 0.8f, 2.6f), new(0f, 30f, 8f));
        }
        else
        {
            // The roof hangs on a child shifted to z = 1 because it is given only the nave's size,
            // not its centre.
            Buildings.GabledRoof(Shapes.Child(t, "Nave", new Vector3(0f, 0f, 1f)), nave, Palette.Slate, Palette.Darker(stone, 0.93f), pitch: 0.55f);
        }
        var seen = Facades.Seen(yaw, nave);
        foreach (var face in seen)
        {
            // The nave's windows: tall, narrow and round-headed, along its long sides only.
            if (MathF.Abs(face.normal.x) < 0.5f) continue;
            for (int i = 0; i < 3; i++)
            {
                // For the 9 long side this gives -1.5, 1.1 and 3.7, an even spacing of 2.6
                // measured from the middle of the face.
                float along = -face.width * 0.5f + 2f + i * 2.6f + 1f;
                var window = Facades.On(t, face, along, 2.4f, new Vector3(0.6f, 1.8f, 0.06f), Palette.Glass);
                // The face describes a box round the root's origin, while the nave sits at z = 1,
                // so both the pane and its round head are moved by the same amount. If the nave's
                // centre changes, these two shifts must change with it.
                window.transform.localPosition += new Vector3(0f, 0f, 1f);
                // The disc is centred on the pane's top edge, 2.4 + 0.9 = 3.3, and is as wide as
                // the pane, so its upper half forms the round head.
                Facades.Disc(t, face, along, 3.3f, 0.6f, Palette.Glass).transform.localPosition += new Vector3(0f, 0f, 1f);
            }
        }

        // The tower's fittings are measured down or up from this height, so the belfry opening,
        // clock and spire follow when it changes.
        float towerHeight = ruined ? 6.2f : 8.5f;
        var tower = new Vector3(2.8f, towerHeight, 2.8f);
        var towerRoot = Shapes.Child(t, "Tower", new Vector3(0f, 0f, -4.6f));
        Shapes.Part(towerRoot, PrimitiveShape.Box, Palette.Darker(stone, 0.95f), new(0f, towerHeight * 0.5f, 0f), tower);
        Shapes.Part(towerRoot, PrimitiveShape.Box, Palette.Darker(stone, 0.78f), new(0f, towerHeight - 0.15f, 0f), new(3.05f, 0.3f, 3.05f));
        foreach (var face in Facades.Seen(yaw, tower))
        {
            Facades.On(towerRoot, face, 0f, towerHeight - 1.3f, new Vector3(0.5f, 1.1f, 0.06f), Palette.Soot);
            if (ruined) continue;
            Facades.Disc(towerRoot, face, 0f, towerHeight - 2.9f, 1.1f, Palette.Plaster);
            var hand = Facades.On(towerRoot, face, 0.12f, towerHeight - 2.8f, new Vector3(0.08f, 0.45f, 0.04f), Palette.Soot);
            // The hand is pushed out along the face's normal so that it stands in front of the
            // clock disc, then turned in the plane of the face. The same code therefore works for
            // whichever side is being dressed.
            hand.transform.localPosition += face.normal * 0.07f;
            hand.transform.localRotation *= Quaternion.Euler(0f, 0f, -50f);
        }
        // The door takes the first face in the list, so the yaw decides which side of the tower
        // carries it.
        var door = Facades.Seen(yaw, tower)[0];
        Facades.On(towerRoot, door, 0f, 1f, new Vector3(1.1f, 2f, 0.08f), Palette.Wood);
        if (!ruined)
        {
            // A cone 4.8 high centred 2.4 above the tower stands exactly on its top. The finial
            // spans 4.7 to 5.5 above the tower, so its foot is buried in the tip.
            Shapes.Part(towerRoot, PrimitiveShape.Cone, Palette.Darker(Palette.Slate, 0.85f), new(0f, towerHeight + 2.4f, 0f), new(3.1f, 4.8f, 3.1f));
            Shapes.Part(towerRoot, PrimitiveShape.Box, Palette.EquipmentMark, new(0f, towerHeight + 5.1f, 0f), new(0.08f, 0.8f, 0.08f));
        }
        else
        {
            // The remnant's outer sides lie flush with the tower at x = -1.4 and z = 1.4, so it
            // reads as one corner still standing. The next block is the fallen piece, lying on the
            // ground beside the tower.
            Shapes.Part(towerRoot, PrimitiveShape.Box, Palette.Darker(stone, 0.9f), new(-0.8f, towerHeight + 0.6f, 0.6f), new(1.2f, 1.2f, 1.6f));
            Shapes.Part(towerRoot, PrimitiveShape.Box, Palette.Darker(stone, 0.85f), new(1.9f, 0.35f, -0.9f), new(1.3f, 0.7f, 1f), new(10f, 35f, 0f));
        }
        // The 12 of depth covers the whole church, from the tower's front at z = -6 to the nave's
        // end at 5.5. The height leaves out the spire.
        Shapes.Shadow(go, 5.6f, 12f, towerHeight, 0.4f, rectangular: true);
        return go;
    }

    /// <summary>
    /// A factory hall: brick walls, a saw-tooth roof whose glazed faces turn north, a wide loading door, and a tall
    /// chimney at one corner.
    /// </summary>
    public static GameObject Factory(Vector3 position, float yaw, Vector3 size, bool chimney = true)
    {
        var go = Shapes.Root("Factory", position, yaw);
        var t = go.transform;
        Shapes.Part(t, PrimitiveShape.Box, Palette.Brick, new(0f, size.y * 0.5f, 0f), size);
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(Palette.Brick, 0.75f), new(0f, size.y - 0.1f, 0f), new(size.x + 0.12f, 0.2f, size.z + 0.12f));
        // Teeth are fitted to a whole number near 2.4 deep, and at least two keep the saw-tooth
        // outline on short halls. A depth of 12 gives 5 teeth of 2.4; a depth of 3 rounds to 1, is
        // raised to 2 and gives teeth of 1.5.
        int teeth = Math.Max(2, (int)MathF.Round(size.z / 2.4f));
        float tooth = size.z / teeth, rise = 1.1f;
        // Each roof slab is the hypotenuse of a tooth. With a tooth of 2.4 and a rise of 1.1 it is
        // about 2.64 long and tilted about 24.6 degrees.
        float slope = MathF.Sqrt(tooth * tooth + rise * rise), angle = MathF.Atan2(rise, tooth) * Mathf.Rad2Deg;
        for (int i = 0; i < teeth; i++)
        {
            float z0 = -size.z * 0.5f + i * tooth;
            // The negative tilt lifts the slab's +z end, where the upright pane closes the tooth.
            // The sign and the pane's position belong together, and the glass looks towards local
            // +z, so the yaw settles its direction in the world.
            Shapes.Part(t, PrimitiveShape.Box, Palette.Slate, new(0f, size.y + rise * 0.5f, z0 + tooth * 0.5f), new(size.x, 0.1f, slope), new(-angle, 0f, 0f));
            Shapes.Part(t, PrimitiveShape.Box, Palette.Glass, new(0f, size.y + rise * 0.5f, z0 + tooth - 0.03f), new(size.x - 0.1f, rise, 0.06f));
        }
        foreach (var face in Facades.Seen(yaw, size))
        {
            Facades.Windows(t, face, 1, size.y * 0.45f, 0f, 1.7f, new Vector2(1.1f, 1.2f), Palette.Glass, skipCentreBelow: 3f);
            // The door is 3 wide on faces of 7.5 or more and 40 % of the width on narrower ones,
            // so it can't outgrow a short wall.
            Facades.On(t, face, 0f, 1.4f, new Vector3(MathF.Min(3f, face.width * 0.4f), 2.8f, 0.08f), Palette.Darker(Palette.Metal, 1.3f));
        }
        if (chimney)
        {
            // Set 0.9 in from both walls, the chimney of radius 0.55 clears them by 0.35. It
            // starts at the ground and passes through the roof, and its 11 of height does not
            // depend on the hall's size.
            var at = new Vector3(size.x * 0.5f - 0.9f, 0f, size.z * 0.5f - 0.9f);
            Shapes.Part(t, PrimitiveShape.Cylinder, Palette.Brick, at + new Vector3(0f, 5.5f, 0f), new(1.1f, 11f, 1.1f));
            Shapes.Part(t, PrimitiveShape.Cylinder, Palette.Soot, at + new Vector3(0f, 10.9f, 0f), new(1.25f, 0.4f, 1.25f));
        }
        Shapes.Shadow(go, size.x + 0.4f, size.z + 0.4f, size.y + 1f, 0.42f, rectangular: true);
        return go;
    }

    /// <summary>A long shed of planks or sheet iron under a low gabled roof, its wide door on the side in view.</summary>
    public static GameObject Shed(Vector3 position, float yaw, Vector3 size, Color wall, Color roof)
    {
        var go = Shapes.Root("Shed", position, yaw);
        var t = go.transform;
        Shapes.Part(t, PrimitiveShape.Box, wall, new(0f, size.y * 0.5f, 0f), size);
        Buildings.GabledRoof(t, size, roof, Palette.Darker(wall, 0.9f), pitch: 0.22f);
        var seen = Facades.Seen(yaw, size);
        // With no face in the list the shed simply gets no door or rail.
        if (seen.Count > 0)
        {
            // Centre and height are tied: 0.42 is half of 0.84, so the door stands on the ground
            // at any size. A wall 3 high gets a door of 2.52, with its rail above it at 2.7.
            Facades.On(t, seen[0], 0f, size.y * 0.42f, new Vector3(MathF.Min(2.6f, seen[0].width * 0.45f), size.y * 0.84f, 0.08f), Palette.Darker(wall, 0.6f));
            Facades.On(t, seen[0], 0f, size.y * 0.9f, new Vector3(seen[0].width * 0.98f, 0.18f, 0.05f), Palette.Darker(wall, 0.75f));
        }
        Shapes.Shadow(go, size.x + 0.4f, size.z + 0.4f, size.y, 0.4f, rectangular: true);
        return go;
    }

    /// <summary>A harbour crane on a portal of four legs, its jib reaching out over local −z.</summary>
    public static GameObject Crane(Vector3 position, float yaw)
    {
        var go = Shapes.Root("Crane", position, yaw);
        var t = go.transform;
        var steel = Color.FromHex("#7A5A3A");
        // The lowest bit of i picks the side in x and i < 2 picks the end in z, which visits the
        // four corners once each.
        for (int i = 0; i < 4; i++)
            Shapes.Part(t, PrimitiveShape.Box, steel, new((i % 2 == 0 ? -1.2f : 1.2f), 2.5f, (i < 2 ? -1.2f : 1.2f)), new(0.25f, 5f, 0.25f));
        Shapes.Part(t, PrimitiveShape.Box, steel, new(0f, 5.1f, 0f), new(2.9f, 0.35f, 2.9f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(steel, 0.8f), new(0f, 6f, 0.4f), new(1.8f, 1.5f, 2f));
        Shapes.Part(t, PrimitiveShape.Box, steel, new(0f, 7.4f, -3f), new(0.35f, 0.35f, 8f), new(-18f, 0f, 0f));
        // The cable spans y = 4.3 to 7.9 and the hook block is centred on its lower end, so both
        // must move together.
        Shapes.Part(t, PrimitiveShape.Box, Palette.Metal, new(0f, 6.1f, -6.6f), new(0.04f, 3.6f, 0.04f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Metal, new(0f, 4.3f, -6.6f), new(0.3f, 0.3f, 0.3f));
        // The shadow is sized to the portal alone; the jib's reach is not part of it.
        Shapes.Shadow(go, 3f, 3f, 5f, 0.3f, rectangular: true);
        return go;
    }

    /// <summary>A water tower: a round tank with a conical lid on four legs.</summary>
    public static GameObject WaterTower(Vector3 position)
    {
        var go = Shapes.Root("WaterTower", position, 0f);
        var t = go.transform;
        for (int i = 0; i < 4; i++)
            Shapes.Part(t, PrimitiveShape.Box, Palette.Metal, new((i % 2 == 0 ? -1f : 1f), 3f, (i < 2 ? -1f : 1f)), new(0.2f, 6f, 0.2f));
        // The tank rests on the legs at 6 and the lid on the tank at 8.4. The legs' outer corners
        // lie about 1.56 from the axis, just inside the tank's radius of 1.6.
        Shapes.Part(t, PrimitiveShape.Cylinder, Color.FromHex("#6C7278"), new(0f, 7.2f, 0f), new(3.2f, 2.4f, 3.2f));
        Shapes.Part(t, PrimitiveShape.Cone, Palette.Darker(Palette.Slate, 0.8f), new(0f, 8.9f, 0f), new(3.4f, 1f, 3.4f));
        Shapes.Shadow(go, 3.2f, 3.2f, 8f, 0.3f);
        return go;
    }

    /// <summary>A stone fountain: a wide basin of water round a column with a bowl.</summary>
    public static GameObject Fountain(Vector3 position)
    {
        var go = Shapes.Root("Fountain", position, 0f);
        var t = go.transform;
        Shapes.Part(t, PrimitiveShape.Cylinder, Palette.Stone, new(0f, 0.25f, 0f), new(3.2f, 0.5f, 3.2f));
        Shapes.Part(t, PrimitiveShape.Disc, Palette.Water, new(0f, 0.45f, 0f), new(2.7f, 1f, 2.7f));
        // The column runs from 0.2 to 1.6, so its foot is sunk in the basin and its top ends
        // inside the bowl.
        Shapes.Part(t, PrimitiveShape.Cylinder, Palette.Darker(Palette.Stone, 0.9f), new(0f, 0.9f, 0f), new(0.35f, 1.4f, 0.35f));
        Shapes.Part(t, PrimitiveShape.Cylinder, Palette.Stone, new(0f, 1.55f, 0f), new(1.1f, 0.2f, 1.1f));
        Shapes.Shadow(go, 3.4f, 3.4f, 1.2f, 0.3f);
        return go;
    }

    /// <summary>A war memorial: stepped plinth and an obelisk.</summary>
    public static GameObject Memorial(Vector3 position)
    {
        var go = Shapes.Root("Memorial", position, 0f);
        var t = go.transform;
        // The pieces are stacked without gaps: plinth to 0.4, step to 0.8, shaft to 3 and tip to
        // 3.4. Changing one height means moving those above it.
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(Palette.Stone, 0.9f), new(0f, 0.2f, 0f), new(1.8f, 0.4f, 1.8f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Stone, new(0f, 0.6f, 0f), new(1.1f, 0.4f, 1.1f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Plaster, new(0f, 1.9f, 0f), new(0.55f, 2.2f, 0.55f));
        Shapes.Part(t, PrimitiveShape.Cone, Palette.Plaster, new(0f, 3.2f, 0f), new(0.55f, 0.4f, 0.55f));
        Shapes.Shadow(go, 1.8f, 1.8f, 3f, 0.35f);
        return go;
    }
}
