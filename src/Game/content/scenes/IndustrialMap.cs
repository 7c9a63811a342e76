/*
 * Lays out the industrial battle map, registered by GameScenes as scene "3". Plan gives the
 * bounds, colours and battle rectangles, and hands over Streets as the delegate that dresses the
 * Town. Streets works from the ground up: cinders, rails and paving, then halls and fences,
 * rolling stock, yard clutter, terraces and oil drums. Its parts are tied together only by
 * matching numbers: wagons repeat the z of a track, fences follow the yards' edges, and roads are
 * the gaps between quarters, so moving one means moving its partners.
 */
using Engine;
using Game.Content.Models;
using static Game.Content.Scenes.TownMap;

namespace Game.Content.Scenes;

/// <summary>
/// Map "3": an industrial district. Rail sidings run east and west behind the compound with wagons and a shunting
/// engine on them; brick factory halls with saw-tooth roofs and tall chimneys stand either side of it behind
/// fenced yards, a water tower and coal heaps beside the tracks, and the workers' terraces lie south of the works
/// road.
/// </summary>
internal static class IndustrialMap
{
    /// <summary>
    /// The walkable ground reaches z 19, just short of the cinder bed's edge at 19.5, so soldiers
    /// can cross the tracks but not reach the halls beyond. The bane areas sit inside its border:
    /// two on the works road, one on the sidings and one at the far end of the street at x -13.
    /// </summary>
    public static readonly TownMap Plan = new()
    {
        name = "Industrial",
        town = Span(-56f, -52f, 56f, 34f),
        street = Palette.Street,
        country = Color.FromHex("#6C7550"),
        yard = Color.FromHex("#857C68"),
        walkable = [Span(-32f, -38f, 32f, 19f)],
        baneAreas =
        [
            Span(-32f, -21f, -28f, -16f),
            Span(28f, 9f, 32f, 15f),
            Span(-15f, -38f, -11f, -34f),
            Span(28f, -21f, 32f, -16f),
        ],
        townArea = Span(-18f, -23f, 18f, 14f),
        cameraArea = Span(-14f, -24f, 14f, 10f),
        streets = Streets,
    };

    static readonly Color concrete = Color.FromHex("#86847C");
    static readonly Color cinder = Color.FromHex("#5E5A54");

    static void Streets(Town t)
    {
        // The sidings behind the compound on a bed of cinders, and the works yards paved in concrete.
        t.Flat(Span(-56f, 7.5f, 56f, 19.5f), cinder);
        // Three tracks 3.5 apart. The engine and wagons below repeat these z values by hand.
        foreach (float z in new[] { 9.5f, 13f, 16.5f }) t.Rails(new Vector3(-56f, 0f, z), new Vector3(56f, 0f, z));
        t.Paving(Span(-11f, -15.5f, 11f, -8.2f), concrete, 3.6f);
        t.Paving(Span(-31f, -15.5f, -15f, 6.5f), concrete, 4f);
        t.Paving(Span(15f, -15.5f, 31f, 6.5f), concrete, 4f);
        t.Dashes(new Vector3(-56f, 0f, -18f), new Vector3(56f, 0f, -18f));
        // The centre line of the side street between the quarters ending at x -15 and starting at
        // x -11. It stops at z -20, where the works road begins.
        t.Dashes(new Vector3(-13f, 0f, -52f), new Vector3(-13f, 0f, -20f));
        t.Dashes(new Vector3(13f, 0f, -52f), new Vector3(13f, 0f, -20f));

        // The works: a hall either side of the compound and a third across the sidings.
        var hall = new Vector3(12f, 5.2f, 14f);
        // The hall fills x -30 to -18 and z -10 to 4, inside its paved yard of x -31 to -15 and z
        // -15.5 to 6.5, which leaves room for trucks in front.
        t.Building(Landmarks.Factory(new Vector3(-24f, 0f, -3f), 0f, hall), hall);
        t.Building(Landmarks.Factory(new Vector3(24f, 0f, -3f), 0f, hall, chimney: false), hall);
        // Turned 90 degrees, so its 22 runs along x, from -15 to 7. The size is written out twice,
        // for the model and for Building, and both must be changed together.
        t.Building(Landmarks.Factory(new Vector3(-4f, 0f, 27f), 90f, new Vector3(10f, 6f, 22f)), new Vector3(10f, 6f, 22f));
        t.Building(Landmarks.Factory(new Vector3(30f, 0f, 27f), 0f, new Vector3(14f, 5f, 10f)), new Vector3(14f, 5f, 10f));
        t.Building(Landmarks.Shed(new Vector3(-26f, 0f, 26f), 90f, new Vector3(7f, 4f, 16f), Color.FromHex("#7E8478"), Palette.Slate), new Vector3(7f, 4f, 16f));
        // Fits the 3 unit gap between the shed's end at x -18 and the hall's at x -15.
        t.Prop(Landmarks.WaterTower(new Vector3(-16.5f, 0f, 23f)));
        var fence = Color.FromHex("#4A4C4E");
        // The box is in the fence's own frame, its length along z, although this fence runs along
        // x. The 14 is the distance between the end points and must be updated with them. The
        // fence stops at x -17, leaving 2 units open to the yard's inner edge.
        t.Obstacle(StreetProps.Fence(new Vector3(-31f, 0f, -15.2f), new Vector3(-17f, 0f, -15.2f), fence, 1.4f), new Vector3(0.2f, 1.4f, 14f), new Vector3(0f, 0.7f, 0f));
        t.Obstacle(StreetProps.Fence(new Vector3(17f, 0f, -15.2f), new Vector3(31f, 0f, -15.2f), fence, 1.4f), new Vector3(0.2f, 1.4f, 14f), new Vector3(0f, 0.7f, 0f));
        t.Obstacle(StreetProps.Fence(new Vector3(-31f, 0f, 7f), new Vector3(-19f, 0f, 7f), fence, 1.4f), new Vector3(0.2f, 1.4f, 12f), new Vector3(0f, 0.7f, 0f));
        t.Obstacle(StreetProps.Fence(new Vector3(19f, 0f, 7f), new Vector3(31f, 0f, 7f), fence, 1.4f), new Vector3(0.2f, 1.4f, 12f), new Vector3(0f, 0.7f, 0f));

        // On the sidings.
        t.Obstacle(Vehicles.Locomotive(new Vector3(-8f, 0f, 13f), 90f), new Vector3(1.8f, 3f, 6.2f), new Vector3(0f, 1.5f, 0f));
        // Wagons in a string stand 7.2 apart, which leaves 0.7 between bodies 6.5 long. The first
        // two follow the engine on the middle track; the last two stand beyond the walkable
        // ground's sides at x -32 and 32.
        var wagons = new (float x, float z, Color paint)[]
        {
            (-1f, 13f, Color.FromHex("#6A3A2E")), (6.2f, 13f, Color.FromHex("#5A4A3A")), (20f, 9.5f, Color.FromHex("#4E5A50")),
            (27.2f, 9.5f, Color.FromHex("#6A3A2E")), (-22f, 16.5f, Color.FromHex("#5A4A3A")), (-29.2f, 16.5f, Color.FromHex("#4E5A50")),
            (40f, 16.5f, Color.FromHex("#6A3A2E")), (-44f, 9.5f, Color.FromHex("#5A4A3A")),
        };
        foreach (var (x, z, paint) in wagons)
            t.Obstacle(Vehicles.Wagon(new Vector3(x, 0f, z), 90f, paint), new Vector3(2.3f, 2.8f, 6.5f), new Vector3(0f, 1.4f, 0f));
        t.Prop(CoalHeap(new Vector3(14f, 0f, 20.5f), 3f));
        t.Prop(CoalHeap(new Vector3(18.5f, 0f, 21f), 2.4f));
        t.Obstacle(StreetProps.Crates(new Vector3(10.5f, 0f, 7.5f), 0f, 6), new Vector3(2f, 1.1f, 0.9f), new Vector3(0f, 0.55f, 0f));
        t.Obstacle(StreetProps.Barrels(new Vector3(-10f, 0f, 7.2f), 4), new Vector3(1.4f, 0.8f, 1.4f), new Vector3(0.3f, 0.4f, 0.3f));

        // The works yards.
        t.Obstacle(Vehicles.Truck(new Vector3(-20f, 0f, -12f), 90f), new Vector3(2f, 2.3f, 5.2f), new Vector3(0f, 1.15f, 0f));
        // The burnt truck keeps the same box as the whole one.
        t.Obstacle(Vehicles.Truck(new Vector3(21f, 0f, -11.5f), -80f, burnt: true), new Vector3(2f, 2.3f, 5.2f), new Vector3(0f, 1.15f, 0f));
        t.Obstacle(StreetProps.Crates(new Vector3(-29f, 0f, -12.5f), 90f, 6), new Vector3(2f, 1.1f, 0.9f), new Vector3(0f, 0.55f, 0f));
        t.Prop(StreetProps.Barrels(new Vector3(28f, 0f, -13.5f), 4));
        t.Prop(StreetProps.Barrels(new Vector3(16.5f, 0f, 5f), 2));
        foreach (var x in new[] { -24f, -8f, 8f, 24f })
            t.Prop(StreetProps.LampPost(new Vector3(x, 0f, -15.8f), 180f));
        t.Prop(StreetProps.TankTrap(new Vector3(-26f, 0f, -19f), 10f));
        t.Prop(StreetProps.TankTrap(new Vector3(26f, 0f, -17f), 40f));

        // The workers' terraces south of the works road.
        t.Quarter(Span(-34f, -36f, -15f, -20f), RowStyle.Urban, 41, yard: Palette.Dirt);
        // South is left out of the sides here, unlike the back row, which names only North to face
        // the street at z -40 to -36. The two trees placed further down stand inside this block.
        t.Quarter(Span(-11f, -36f, 11f, -20f), RowStyle.Urban, 42, Sides.North | Sides.West | Sides.East, Color.FromHex("#6E6A5A"));
        t.Quarter(Span(15f, -36f, 34f, -20f), RowStyle.Urban, 43, yard: Palette.Dirt);
        t.Quarter(Span(-34f, -52f, -15f, -40f), RowStyle.Urban, 44, Sides.North);
        t.Quarter(Span(-11f, -52f, 11f, -40f), RowStyle.Urban, 45, Sides.North);
        t.Quarter(Span(15f, -52f, 34f, -40f), RowStyle.Urban, 46, Sides.North);
        t.Quarter(Span(-56f, -36f, -38f, -20f), RowStyle.Urban, 47, Sides.North | Sides.East);
        t.Quarter(Span(38f, -36f, 56f, -20f), RowStyle.Urban, 48, Sides.North | Sides.West);
        // The quarter turn swaps the footprint, so the 14 runs along z, from -11 to 3, and the 12
        // along x.
        t.Building(Landmarks.Factory(new Vector3(-47f, 0f, -4f), 90f, new Vector3(14f, 5f, 12f)), new Vector3(14f, 5f, 12f));
        t.Building(Landmarks.Factory(new Vector3(47f, 0f, -4f), 90f, new Vector3(14f, 5.4f, 12f)), new Vector3(14f, 5.4f, 12f));
        // The box is a post 0.5 across and 3 high, the same for both trees although their sizes
        // differ.
        t.Obstacle(Buildings.LeafyTree(new Vector3(-6f, 0f, -29f), 3.6f, 7), new Vector3(0.5f, 3f, 0.5f), new Vector3(0f, 1.5f, 0f));
        t.Obstacle(Buildings.LeafyTree(new Vector3(6f, 0f, -28f), 4f, 8), new Vector3(0.5f, 3f, 0.5f), new Vector3(0f, 1.5f, 0f));

        // All six positions are inside the walkable rectangle; keep them there when its limits
        // change.
        foreach (var drum in new Vector3[] { new(-9.5f, 0f, -14f), new(9.6f, 0f, -13.5f), new(-16f, 0f, -22f), new(12.4f, 0f, 18f), new(-28f, 0f, 11f), new(22f, 0f, -19.2f) })
            t.OilDrum(drum);
    }

    /// <summary>
    /// Makes a heap from two overlapping cones and returns it unregistered, so the caller must hand
    /// it to the Town. All measures scale with size, and each cone's y offset is half its height:
    /// size 3 gives a main cone 1.8 high at 0.9, and a lower one 1.2 high at 0.6, shifted 1.2 in x
    /// and 0.9 in z.
    /// </summary>
    static GameObject CoalHeap(Vector3 at, float size)
    {
        var heap = Shapes.Root("Coal", at, 0f);
        Shapes.Part(heap.transform, PrimitiveShape.Cone, Palette.Soot, new(0f, size * 0.3f, 0f), new(size * 1.6f, size * 0.6f, size * 1.3f));
        Shapes.Part(heap.transform, PrimitiveShape.Cone, Color.FromHex("#3A3836"), new(size * 0.4f, size * 0.2f, size * 0.3f), new(size, size * 0.4f, size));
        return heap;
    }
}
