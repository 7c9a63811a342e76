/*
 * Lays out the village map as data plus one building routine: Plan holds the extents, colours and
 * areas, and its streets delegate points at Streets. TownMap.BuildTown calls that delegate last,
 * once the ground, the walkable rectangles and the compound exist, and Streets hands the same Town
 * on to Church, Gardens, Square and Country. The order matters, because Town decides from the
 * walkable rectangles whether a house or obstacle gets its collider. The title scene builds this
 * plan with no walkable ground, so there these houses and obstacles get no boxes and no oil drums
 * appear.
 */
using Engine;
using Game.Content.Models;
using static Game.Content.Scenes.TownMap;

namespace Game.Content.Scenes;

/// <summary>
/// Map "1": a village. The compound stands at the head of a cobbled market square with a fountain; a main road
/// runs east and west below the square, lanes lead north and south, the church with its churchyard stands behind
/// the warehouses, and farms, hedged fields and orchards lie round the houses.
/// </summary>
internal static class VillageMap
{
    static readonly Color cobble = Palette.Cobble;
    static readonly Color square = Color.FromHex("#7A756C");

    /// <summary>
    /// Each infector area lies on a road and touches a different edge of the walkable rectangle: x
    /// -31, x 31, z -37 and z 15. Nothing derives one from the other, so moving that rectangle or a
    /// road means moving these areas by hand.
    /// </summary>
    public static readonly TownMap Plan = new()
    {
        name = "Village",
        town = Span(-50f, -46f, 50f, 40f),
        street = Palette.Grass,
        country = Palette.Grass,
        yard = Palette.Dirt,
        walkable = [Span(-31f, -37f, 31f, 15f)],
        baneAreas =
        [
            Span(-31f, -29.5f, -27f, -24.5f),
            Span(27f, -29.5f, 31f, -24.5f),
            Span(-2f, -37f, 2f, -33f),
            Span(-21.5f, 10f, -16.5f, 15f),
        ],
        townArea = Span(-17f, -27f, 17f, 6f),
        cameraArea = Span(-13f, -22f, 13f, 4f),
        streets = Streets,
    };

    static void Streets(Town t)
    {
        // Roads first: the main road, the two roads north and south, the lanes and the square.
        t.Flat(Span(-50f, -29.5f, 50f, -24.5f), cobble);
        // This road crosses the main road at the same height, which does not show because both are
        // cobble. The dirt lanes below stop at the cobble's edge instead, since two colours at one
        // height could flicker.
        t.Flat(Span(-21.5f, -46f, -16.5f, 40f), cobble);
        t.Flat(Span(16.5f, -46f, 21.5f, 40f), cobble);
        t.Flat(Span(-2f, -46f, 2f, -29.5f), Palette.Dirt);
        t.Flat(Span(-16.5f, 8f, 16.5f, 12f), Palette.Dirt);
        // Tiles of 2.2 divide the 33 units of width into exactly 15 columns; the 15 units of depth
        // leave a narrower last row of 1.8 at the north.
        t.Paving(Span(-16.5f, -24.5f, 16.5f, -9.5f), square, 2.2f);
        t.Dashes(new Vector3(-50f, 0f, -27f), new Vector3(50f, 0f, -27f));

        // The houses round the square and along the roads.
        t.Row(new Vector3(-21.5f, 0f, -24.5f), Vector3.forward, Vector3.left, 60f, 4.6f, RowStyle.Village, 11);
        // From z -46, 16.5 units end at -29.5, the main road's southern edge; the row before
        // starts at its northern edge, -24.5, so the crossing stays open. The last argument seeds
        // the row's random choices, so a different number rebuilds it with other houses.
        t.Row(new Vector3(-21.5f, 0f, -46f), Vector3.forward, Vector3.left, 16.5f, 4.6f, RowStyle.Village, 12);
        t.Row(new Vector3(21.5f, 0f, -24.5f), Vector3.forward, Vector3.right, 60f, 4.6f, RowStyle.Village, 13);
        t.Row(new Vector3(21.5f, 0f, -46f), Vector3.forward, Vector3.right, 16.5f, 4.6f, RowStyle.Village, 14);
        t.Row(new Vector3(-16.5f, 0f, -29.5f), Vector3.right, Vector3.back, 14.5f, 4.4f, RowStyle.Village, 15);
        t.Row(new Vector3(2f, 0f, -29.5f), Vector3.right, Vector3.back, 14.5f, 4.4f, RowStyle.Village, 16);
        // Ends at x 0.5, short of the churchyard wall at x 4.
        t.Row(new Vector3(-16.5f, 0f, 12f), Vector3.right, Vector3.forward, 17f, 4.6f, RowStyle.Village, 17);
        // Starts at x -28 because the houses on the west road reach back as far as 4.6 from x
        // -21.5, to -26.1.
        t.Row(new Vector3(-28f, 0f, -24.5f), Vector3.left, Vector3.forward, 20f, 4.4f, RowStyle.Village, 18);
        t.Row(new Vector3(28f, 0f, -24.5f), Vector3.right, Vector3.forward, 20f, 4.4f, RowStyle.Village, 19);

        Church(t);
        Gardens(t);
        Square(t);
        Country(t);

        // The box is given in the cart's own frame and turns with it: at 80 degrees its 3.4 length
        // lies almost along the road.
        t.Obstacle(Vehicles.Cart(new Vector3(-12f, 0f, -27.4f), 80f), new Vector3(1.6f, 1.4f, 3.4f), new Vector3(0f, 0.7f, 0.4f));
        t.Obstacle(Vehicles.Truck(new Vector3(19.2f, 0f, -4f), 180f), new Vector3(2f, 2.3f, 5.2f), new Vector3(0f, 1.15f, 0f));
        t.Obstacle(Vehicles.StaffCar(new Vector3(-19.3f, 0f, -14f), 10f, Color.FromHex("#3E4634")), new Vector3(1.6f, 1.2f, 3.8f), new Vector3(0f, 0.6f, 0f));

        // OilDrum checks only that the town has walkable ground, not that the spot is on it, so
        // keep these positions inside the walkable rectangle and clear of the obstacles.
        foreach (var drum in new Vector3[] { new(-14f, 0f, -12f), new(14.2f, 0f, -13f), new(-19.5f, 0f, -21f), new(19.6f, 0f, -32f), new(0f, 0f, -33.5f) })
            t.OilDrum(drum);
    }

    static void Church(Town t)
    {
        // The box starts at z 15.95, just beyond the walkable edge at 15, so it serves to stop
        // bullets. It still gets its collider because Town.Solid tests with half the longer side
        // plus a margin: 21.75 - 8.8 = 12.95, which is within 15.
        t.Obstacle(Landmarks.Church(new Vector3(10.5f, 0f, 22f), 0f), new Vector3(5.4f, 8.5f, 11.6f), new Vector3(0f, 4.25f, -0.25f));
        var wall = Palette.Darker(Palette.Stone, 0.85f);
        // The box length must match the distance between the wall's ends, here 8.4 - 4 = 4.4. The
        // next piece starts at x 12.6, leaving an opening in front of the church.
        t.Obstacle(StreetProps.Wall(new Vector3(4f, 0f, 14.5f), new Vector3(8.4f, 0f, 14.5f), 0.8f, wall), new Vector3(0.3f, 0.9f, 4.4f), new Vector3(0f, 0.45f, 0f));
        t.Obstacle(StreetProps.Wall(new Vector3(12.6f, 0f, 14.5f), new Vector3(16f, 0f, 14.5f), 0.8f, wall), new Vector3(0.3f, 0.9f, 3.4f), new Vector3(0f, 0.45f, 0f));
        // The side walls run north almost wholly outside the walkable ground, so they are only
        // seen.
        t.Prop(StreetProps.Wall(new Vector3(16f, 0f, 14.5f), new Vector3(16f, 0f, 31f), 0.8f, wall));
        t.Prop(StreetProps.Wall(new Vector3(4f, 0f, 14.5f), new Vector3(4f, 0f, 31f), 0.8f, wall));
        for (int i = 0; i < 8; i++)
        {
            // Two columns of four: stones 0 to 3 stand at x 5.2 and 4 to 7 at x 15, with z
            // restarting at 17. Stone 5, for example, lands at (15, 19.2).
            var at = new Vector3(i < 4 ? 5.2f : 15f, 0f, 17f + (i % 4) * 2.2f);
            var stone = Shapes.Root("Grave", at, 0f);
            Shapes.Part(stone.transform, PrimitiveShape.Box, Palette.Stone, new(0f, 0.3f, 0f), new(0.5f, 0.6f, 0.14f));
            t.Prop(stone);
        }
        t.Prop(Buildings.Tree(new Vector3(14.8f, 0f, 29f), 4.2f));
        t.Prop(Buildings.Tree(new Vector3(5.5f, 0f, 27.5f), 3.6f));
    }

    // The green between the compound and the roads: lawns with trees, a bench and the memorial.
    static void Gardens(Town t)
    {
        t.Flat(Span(-16.5f, -9.5f, -9.5f, 8f), Color.FromHex("#738552"));
        t.Flat(Span(9.5f, -9.5f, 16.5f, 8f), Color.FromHex("#738552"));
        t.Prop(StreetProps.Hedge(new Vector3(-16f, 0f, -9f), new Vector3(-16f, 0f, 7.5f)));
        t.Prop(StreetProps.Hedge(new Vector3(16f, 0f, -9f), new Vector3(16f, 0f, 2f)));
        // The box is only 0.5 wide, so units can pass close to the stem under the crown.
        t.Obstacle(Buildings.LeafyTree(new Vector3(-13f, 0f, 4f), 4.4f, 1), new Vector3(0.5f, 3f, 0.5f), new Vector3(0f, 1.5f, 0f));
        t.Obstacle(Buildings.LeafyTree(new Vector3(-12.5f, 0f, -5f), 3.8f, 2), new Vector3(0.5f, 3f, 0.5f), new Vector3(0f, 1.5f, 0f));
        t.Obstacle(Buildings.LeafyTree(new Vector3(13f, 0f, 5f), 4.6f, 3), new Vector3(0.5f, 3f, 0.5f), new Vector3(0f, 1.5f, 0f));
        t.Obstacle(Landmarks.Memorial(new Vector3(13f, 0f, -4.5f)), new Vector3(1.8f, 3f, 1.8f), new Vector3(0f, 1.5f, 0f));
        t.Prop(StreetProps.Bench(new Vector3(-12f, 0f, -8.4f), 180f));
        t.Prop(StreetProps.Crates(new Vector3(-11.5f, 0f, 1.2f), 90f, 2));
    }

    static void Square(Town t)
    {
        t.Obstacle(Landmarks.Fountain(new Vector3(0f, 0f, -18f)), new Vector3(3.2f, 1.6f, 3.2f), new Vector3(0f, 0.8f, 0f));
        // Turned by 90 degrees, the 1.8 side runs north and south: the stall blocks x -12.9 to
        // -12.1 and z -21.9 to -20.1. The box is 1 high, so it stops only what flies lower than
        // that.
        t.Obstacle(StreetProps.MarketStall(new Vector3(-12.5f, 0f, -21f), 90f, Color.FromHex("#8A3A32")), new Vector3(1.8f, 1f, 0.8f), new Vector3(0f, 0.5f, 0f));
        t.Obstacle(StreetProps.MarketStall(new Vector3(-12.5f, 0f, -16.5f), 90f, Color.FromHex("#C8B890")), new Vector3(1.8f, 1f, 0.8f), new Vector3(0f, 0.5f, 0f));
        t.Obstacle(StreetProps.MarketStall(new Vector3(12.5f, 0f, -19f), -90f, Color.FromHex("#3A5A7A")), new Vector3(1.8f, 1f, 0.8f), new Vector3(0f, 0.5f, 0f));
        t.Prop(StreetProps.Barrels(new Vector3(12.2f, 0f, -22.6f), 3));
        t.Prop(StreetProps.Crates(new Vector3(-13f, 0f, -13.2f), 90f, 3));
        t.Prop(StreetProps.Bench(new Vector3(-4f, 0f, -21f), 180f));
        t.Prop(StreetProps.Bench(new Vector3(4f, 0f, -21f), 180f));
        foreach (var x in new[] { -16f, -8f, 8f, 16f })
        {
            t.Prop(StreetProps.LampPost(new Vector3(x, 0f, -24f), 0f));
            // The factor spreads the northern row slightly: 16 becomes 16.48, still inside the
            // square's edge at 16.5.
            t.Prop(StreetProps.LampPost(new Vector3(x * 1.03f, 0f, -10f), 180f));
        }
        t.Obstacle(Buildings.LeafyTree(new Vector3(-15.3f, 0f, -23f), 3.6f, 4), new Vector3(0.5f, 3f, 0.5f), new Vector3(0f, 1.5f, 0f));
        t.Obstacle(Buildings.LeafyTree(new Vector3(15.3f, 0f, -23f), 3.9f, 5), new Vector3(0.5f, 3f, 0.5f), new Vector3(0f, 1.5f, 0f));
    }

    // Farms and fields round the houses, as far as the camera sees.
    static void Country(Town t)
    {
        // The size is passed twice, for the model and for its box, and both must agree. At 90
        // degrees the 8 side runs east and west, so the shed covers x -14 to -6 and z 18.5 to
        // 23.5, behind the fence.
        t.Building(Landmarks.Shed(new Vector3(-10f, 0f, 21f), 90f, new Vector3(5f, 3.2f, 8f), Color.FromHex("#6E4A32"), Color.FromHex("#5A3A2A")), new Vector3(5f, 3.2f, 8f));
        t.Prop(StreetProps.Fence(new Vector3(-16f, 0f, 17.5f), new Vector3(-4f, 0f, 17.5f), Palette.Wood));
        t.Prop(StreetProps.HayBale(new Vector3(-4.5f, 0f, 20f), 20f));
        t.Prop(StreetProps.HayBale(new Vector3(-3.2f, 0f, 22f), 70f));
        var field = Palette.Field;
        var fallow = Color.FromHex("#7E7A4C");
        t.Flat(Span(-48f, -44f, -32f, -31f), field);
        t.Flat(Span(-14f, -44f, -3f, -36f), fallow);
        t.Flat(Span(3f, -44f, 15f, -36f), field);
        t.Flat(Span(32f, -44f, 48f, -31f), fallow);
        t.Flat(Span(-48f, 0f, -32f, 30f), field);
        t.Flat(Span(32f, -4f, 48f, 28f), field);
        // Stands in the one-unit strip between the walkable edge at x -31 and the field at -32.
        t.Prop(StreetProps.Hedge(new Vector3(-31.5f, 0f, -44f), new Vector3(-31.5f, 0f, -31f)));
        t.Prop(StreetProps.Hedge(new Vector3(31.5f, 0f, -44f), new Vector3(31.5f, 0f, -31f)));
        t.Prop(StreetProps.Hedge(new Vector3(-14f, 0f, -35.5f), new Vector3(-3f, 0f, -35.5f)));
        t.Prop(StreetProps.Hedge(new Vector3(3f, 0f, -35.5f), new Vector3(15f, 0f, -35.5f)));
        for (int i = 0; i < 10; i++)
        {
            // Even trees go west, odd ones east. An even i gives i % 4 of 0 or 2, so x is -36 or
            // -42; odd ones take 36, 39 or 42. All stand beyond the walkable ground and need no
            // box.
            float x = i % 2 == 0 ? -36f - (i % 4) * 3f : 36f + (i % 3) * 3f;
            t.Prop(Buildings.LeafyTree(new Vector3(x, 0f, -20f + i * 4.5f), 3.8f + (i % 3) * 0.5f, i));
        }
        for (int i = 0; i < 6; i++)
            t.Prop(Buildings.Tree(new Vector3(-24f + i * 9.5f, 0f, 33f + (i % 2) * 2f), 3.6f + (i % 3) * 0.6f));
        t.Prop(StreetProps.TelegraphPole(new Vector3(-2.6f, 0f, -38f), 0f));
        t.Prop(StreetProps.TelegraphPole(new Vector3(-2.6f, 0f, -44f), 0f));
    }
}
