/*
 * Lays out the harbour battle map as data plus one dressing routine. Plan holds the rectangles and
 * colours, and GameScenes registers its Build as scene "2". Plan also carries Streets as a
 * delegate, which fills the Town it is given: ground first, then house quarters, the waterfront
 * with Piers, the market and the oil drums. Streets are simply the gaps left between quarters, so
 * the hand-written walkable and bane rectangles in Plan have to be kept in step with the
 * coordinates used in Streets and Piers.
 */
using Engine;
using Game.Content.Models;
using static Game.Content.Scenes.TownMap;

namespace Game.Content.Scenes;

/// <summary>
/// Map "2": a harbour quarter. The compound stands on the waterfront between two long harbour sheds, cranes and
/// bollards along the quay behind it and boats at the piers; in front of it the fish market opens onto Harbour
/// Street, and a grid of terraced streets climbs away from the sea to the south.
/// </summary>
internal static class HarbourMap
{
    /// <summary>
    /// The z of the waterline. The land edge, the pier starts and the bollards follow it, but the
    /// pier ends in Plan (30 and 28), the boats, rails, cranes and sheds are plain numbers that
    /// must be moved by hand.
    /// </summary>
    const float Quay = 14f;

    /// <summary>
    /// The walkable ground is three rectangles that touch along z = Quay: the land and the two pier
    /// decks, 4 wide. The bane areas lie inside it, three in street gaps and the fourth near the
    /// end of the west pier.
    /// </summary>
    public static readonly TownMap Plan = new()
    {
        name = "Harbour",
        town = Span(-56f, -50f, 56f, Quay),
        street = Palette.Street,
        country = Color.FromHex("#6A7A4C"),
        sea = Palette.Water,
        yard = Color.FromHex("#8A7F66"),
        walkable = [Span(-31f, -37f, 31f, Quay), Span(-25.5f, Quay, -21.5f, 30f), Span(19.5f, Quay, 23.5f, 28f)],
        baneAreas =
        [
            Span(-31f, -20f, -27f, -16f),
            Span(27f, -20f, 31f, -16f),
            Span(-2f, -37f, 2f, -33f),
            Span(-25.5f, 25f, -21.5f, 29f),
        ],
        townArea = Span(-17f, -22f, 17f, 10f),
        cameraArea = Span(-13f, -24f, 13f, 8f),
        streets = Streets,
    };

    /// <summary>
    /// Initialised after Plan, which is harmless because Plan only stores a reference to Streets.
    /// Reading this colour in Plan's own initialiser would give the default value instead.
    /// </summary>
    static readonly Color paving = Color.FromHex("#7E7A72");

    static void Streets(Town t)
    {
        // The quay road behind the compound and the fish market in front of it, both paved in stone.
        t.Flat(Span(-56f, 5.5f, 56f, Quay - 0.6f), paving);
        t.Paving(Span(-12f, -16f, 12f, -8.2f), paving);
        // The centre line of Harbour Street, midway between the market paving's edge at z -16 and
        // the terraces' edge at z -20.
        t.Dashes(new Vector3(-56f, 0f, -18f), new Vector3(56f, 0f, -18f));
        t.Rails(new Vector3(-56f, 0f, 9.6f), new Vector3(56f, 0f, 9.6f));

        // Terraces to the south, street by street.
        t.Quarter(Span(-30f, -34f, -16f, -20f), RowStyle.Urban, 21, yard: Palette.Dirt);
        // Neighbouring quarters leave 4 units between them, and that gap is the street: x -2 to 2
        // here, x -16 to -12 and 12 to 16 beside it, and z -38 to -34 behind. Widening a quarter
        // narrows a street that soldiers and a bane area use.
        t.Quarter(Span(-12f, -34f, -2f, -20f), RowStyle.Urban, 22, yard: Palette.Tar);
        t.Quarter(Span(2f, -34f, 12f, -20f), RowStyle.Urban, 23, yard: Palette.Dirt);
        t.Quarter(Span(16f, -34f, 30f, -20f), RowStyle.Urban, 24, yard: Palette.Tar);
        t.Quarter(Span(-30f, -50f, -16f, -38f), RowStyle.Urban, 25, Sides.North | Sides.East | Sides.West);
        t.Quarter(Span(-12f, -50f, -2f, -38f), RowStyle.Urban, 26, Sides.North);
        t.Quarter(Span(2f, -50f, 12f, -38f), RowStyle.Urban, 27, Sides.North);
        t.Quarter(Span(16f, -50f, 30f, -38f), RowStyle.Urban, 28, Sides.North | Sides.East | Sides.West);
        // Along the harbour street either side of the market, and out along it to the west and east.
        t.Quarter(Span(-30f, -16f, -16f, 4.5f), RowStyle.Harbour, 29, Sides.South | Sides.East | Sides.West, Palette.Dirt);
        t.Quarter(Span(16f, -16f, 30f, 4.5f), RowStyle.Harbour, 30, Sides.South | Sides.West | Sides.East, Palette.Dirt);
        t.Quarter(Span(-56f, -34f, -34f, 4.5f), RowStyle.Urban, 31);
        t.Quarter(Span(34f, -34f, 56f, 4.5f), RowStyle.Urban, 32);
        t.Quarter(Span(-56f, -50f, -34f, -38f), RowStyle.Urban, 33, Sides.North | Sides.East);
        t.Quarter(Span(34f, -50f, 56f, -38f), RowStyle.Urban, 34, Sides.North | Sides.West);

        // The goods sheds over the quay line, the cranes and the bollards of the waterfront.
        var sheds = new Vector3(6f, 4.2f, 12f);
        var iron = Color.FromHex("#7E8478");
        var rust = Color.FromHex("#8A5A40");
        // The same size goes to the model and to Building so that the two agree. It is given
        // unturned: at 90 degrees the 12 runs along x, so this shed covers x -38 to -26.
        t.Building(Landmarks.Shed(new Vector3(-32f, 0f, 8.5f), 90f, sheds, iron, Palette.Slate), sheds);
        t.Building(Landmarks.Shed(new Vector3(32f, 0f, 8.5f), 90f, sheds, rust, Palette.Slate), sheds);
        t.Building(Landmarks.Shed(new Vector3(-47f, 0f, 8.5f), 90f, sheds, rust, Color.FromHex("#5E6670")), sheds);
        t.Building(Landmarks.Shed(new Vector3(47f, 0f, 8.5f), 90f, sheds, iron, Color.FromHex("#5E6670")), sheds);
        // The box's centre is half its height, 2.5 of 5, which stands it on the ground; the other
        // obstacles keep the same rule.
        t.Obstacle(Landmarks.Crane(new Vector3(-9f, 0f, 11.6f), 180f), new Vector3(2.8f, 5f, 2.8f), new Vector3(0f, 2.5f, 0f));
        t.Obstacle(Landmarks.Crane(new Vector3(26f, 0f, 11.6f), 180f), new Vector3(2.8f, 5f, 2.8f), new Vector3(0f, 2.5f, 0f));
        for (int i = 0; i < 12; i++)
        {
            float x = -30f + i * 5.4f;
            // Leaves the pier mouths open: the limits are each deck's x range widened by 1. The
            // twelve steps run from -30 to 29.4, and -24.6, 18.6 and 24 are skipped, so nine
            // bollards stand.
            if (x is > -26.5f and < -20.5f or > 18.5f and < 24.5f) continue;
            t.Prop(StreetProps.Bollard(new Vector3(x, 0f, Quay - 0.9f)));
        }
        t.Obstacle(StreetProps.Crates(new Vector3(4f, 0f, 11.8f), 0f, 6), new Vector3(2f, 1.1f, 0.9f), new Vector3(0f, 0.55f, 0f));
        t.Obstacle(StreetProps.Crates(new Vector3(-19f, 0f, 7f), 90f, 5), new Vector3(2f, 1.1f, 0.9f), new Vector3(0f, 0.55f, 0f));
        t.Obstacle(StreetProps.Barrels(new Vector3(9.5f, 0f, 6.6f), 4), new Vector3(1.4f, 0.8f, 1.4f), new Vector3(0.3f, 0.4f, 0.3f));
        t.Prop(StreetProps.Barrels(new Vector3(-12f, 0f, 6.4f), 3));
        t.Obstacle(Vehicles.Truck(new Vector3(-3f, 0f, 7.2f), 90f), new Vector3(2f, 2.3f, 5.2f), new Vector3(0f, 1.15f, 0f));
        // Both wagons share z 9.6 with the rails, and the quarter turn lays their 6.5 length along
        // the track.
        t.Obstacle(Vehicles.Wagon(new Vector3(-17f, 0f, 9.6f), 90f, Color.FromHex("#6A3A2E")), new Vector3(2.3f, 2.8f, 6.5f), new Vector3(0f, 1.4f, 0f));
        t.Obstacle(Vehicles.Wagon(new Vector3(17.5f, 0f, 9.6f), 90f, Color.FromHex("#4E5A50")), new Vector3(2.3f, 2.8f, 6.5f), new Vector3(0f, 1.4f, 0f));

        Piers(t);

        // The fish market.
        t.Obstacle(StreetProps.MarketStall(new Vector3(-9.5f, 0f, -12f), 90f, Color.FromHex("#3A5A7A")), new Vector3(1.8f, 1f, 0.8f), new Vector3(0f, 0.5f, 0f));
        t.Obstacle(StreetProps.MarketStall(new Vector3(9.5f, 0f, -11f), -90f, Color.FromHex("#C8B890")), new Vector3(1.8f, 1f, 0.8f), new Vector3(0f, 0.5f, 0f));
        t.Prop(StreetProps.Crates(new Vector3(-10.5f, 0f, -14.8f), 0f, 2));
        t.Prop(StreetProps.Barrels(new Vector3(10f, 0f, -14.6f), 2));
        foreach (var x in new[] { -20f, -8f, 8f, 20f })
            t.Prop(StreetProps.LampPost(new Vector3(x, 0f, -15.6f), 180f));
        t.Obstacle(Vehicles.StaffCar(new Vector3(-14f, 0f, -17.2f), 95f, Color.FromHex("#2E3032")), new Vector3(1.6f, 1.2f, 3.8f), new Vector3(0f, 0.6f, 0f));
        t.Obstacle(Vehicles.Truck(new Vector3(13.6f, 0f, -27f), 0f), new Vector3(2f, 2.3f, 5.2f), new Vector3(0f, 1.15f, 0f));
        t.Obstacle(StreetProps.Sandbags(new Vector3(-33.5f, 0f, -14.5f), new Vector3(-33.5f, 0f, -11f)), new Vector3(0.6f, 0.5f, 3.5f), new Vector3(0f, 0.25f, 0f));

        // Every drum lies inside the walkable land, in the market, on the quay or in a street gap.
        foreach (var drum in new Vector3[] { new(-11f, 0f, -9.6f), new(11.2f, 0f, -9.4f), new(-14f, 0f, -24f), new(14.2f, 0f, -31f), new(-6f, 0f, 12.6f), new(0.4f, 0f, -22f) })
            t.OilDrum(drum);
    }

    // Two wooden piers out into the water, with boats moored alongside and more out at anchor.
    static void Piers(Town t)
    {
        var plank = Color.FromHex("#6E5A42");
        foreach (var (x, length) in new[] { (-23.5f, 16f), (21.5f, 14f) })
        {
            // Centred half a length beyond the quay, so length 16 covers z 14 to 30. These x and
            // length values repeat the pier rectangles in Plan's walkable list, and must change
            // with them.
            var pier = Shapes.Root("Pier", new Vector3(x, 0f, Quay + length * 0.5f), 0f);
            // Centre and height are chosen so that the deck's top comes out at 0.05 and its
            // underside at sea level, whatever SeaLevel is.
            Shapes.Part(pier.transform, PrimitiveShape.Box, plank, new(0f, (Town.SeaLevel + 0.05f) * 0.5f, 0f), new(4f, 0.05f - Town.SeaLevel, length));
            // One pair of posts for every full 3 units, the first 1.5 from the landward end: five
            // pairs for length 16, four for 14, as the cast drops the remainder.
            for (int i = 0; i < (int)(length / 3f); i++)
            {
                Shapes.Part(pier.transform, PrimitiveShape.Cylinder, Palette.Wood, new(-2.1f, -0.2f, -length * 0.5f + 1.5f + i * 3f), new(0.3f, 0.9f, 0.3f));
                Shapes.Part(pier.transform, PrimitiveShape.Cylinder, Palette.Wood, new(2.1f, -0.2f, -length * 0.5f + 1.5f + i * 3f), new(0.3f, 0.9f, 0.3f));
            }
            t.Prop(pier);
        }
        // The first three lie 2.1 off a deck's edge, such as -27.6 against -25.5; the rest are
        // clear of the piers.
        var boats = new (Vector3 at, float yaw, Color hull)[]
        {
            (new(-27.6f, Town.SeaLevel + 0.1f, 22f), 0f, Color.FromHex("#2E4A62")),
            (new(-19.4f, Town.SeaLevel + 0.1f, 25f), 180f, Color.FromHex("#7A2E2A")),
            (new(25.6f, Town.SeaLevel + 0.1f, 20f), 10f, Color.FromHex("#3A4A3A")),
            (new(2f, Town.SeaLevel + 0.1f, 19f), 100f, Color.FromHex("#5A4A3A")),
            (new(40f, Town.SeaLevel + 0.1f, 24f), 60f, Color.FromHex("#2E4A62")),
            (new(-44f, Town.SeaLevel + 0.1f, 21f), 120f, Color.FromHex("#7A2E2A")),
        };
        foreach (var (at, yaw, hull) in boats) t.Prop(Vehicles.Boat(at, yaw, hull));
    }
}
