/*
 * Lays out the ruined town battle map, registered by GameScenes as scene "4". Plan supplies
 * bounds, colours and battle rectangles, and passes Streets as the delegate that dresses the Town.
 * Streets paves the square, rings it with quarters, then adds the church, wrecks, barricades,
 * fires and oil drums. Four streets, left as gaps between the blocks, tie it together: the bane
 * areas in Plan, the barricades and several wrecks are all placed by hand to fit them, so a
 * block's edge cannot move alone.
 */
using Engine;
using Game.Content.Effects;
using Game.Content.Models;
using static Game.Content.Scenes.TownMap;

namespace Game.Content.Scenes;

/// <summary>
/// Map "4": a ruined old town. The compound holds the old market square among shelled houses; narrow cobbled
/// streets leave the square to every side past barricades of sandbags and steel, a knocked-out tank and burnt
/// lorries stand where the fighting left them, craters and rubble fill the streets, the church behind the square has
/// lost its roof, and fires still burn in the ruins.
/// </summary>
internal static class OldTownMap
{
    /// <summary>
    /// Each bane area sits at the outer end of one street and fits its width: west z -12 to -8,
    /// east z -4 to 0, south x 2 to 6. The north one spans x -3 to 1, in the gap between the
    /// church's plot and the next block.
    /// </summary>
    public static readonly TownMap Plan = new()
    {
        name = "OldTown",
        town = Span(-56f, -52f, 56f, 40f),
        street = Color.FromHex("#66625C"),
        country = Color.FromHex("#6E7450"),
        yard = Color.FromHex("#7E7462"),
        walkable = [Span(-30f, -36f, 30f, 16f)],
        baneAreas =
        [
            Span(-30f, -12f, -26f, -8f),
            Span(26f, -4f, 30f, 0f),
            Span(2f, -36f, 6f, -32f),
            Span(-3f, 12.5f, 1f, 16f),
        ],
        townArea = Span(-16f, -24f, 16f, 8f),
        cameraArea = Span(-13f, -22f, 13f, 6f),
        streets = Streets,
    };

    static void Streets(Town t)
    {
        t.Paving(Span(-13f, -19f, 13f, 9f), Color.FromHex("#78726A"), 1.6f);

        // Shelled blocks round the square and along the streets out of it.
        t.Quarter(Span(-30f, -8f, -17f, 9f), RowStyle.Ruined, 51, yard: Palette.Dirt);
        // Its north edge at z -12 and the previous block's south edge at z -8 form the west
        // street; the next two blocks form the east street in the same way.
        t.Quarter(Span(-30f, -23f, -17f, -12f), RowStyle.Ruined, 52, yard: Palette.Dirt);
        t.Quarter(Span(17f, 0f, 30f, 9f), RowStyle.Ruined, 53, yard: Palette.Dirt);
        t.Quarter(Span(17f, -23f, 30f, -4f), RowStyle.Ruined, 54, yard: Palette.Dirt);
        t.Quarter(Span(-17f, -36f, 2f, -23f), RowStyle.Ruined, 55, yard: Palette.Dirt);
        t.Quarter(Span(6f, -36f, 17f, -23f), RowStyle.Ruined, 56, yard: Palette.Dirt);
        t.Quarter(Span(1f, 13f, 17f, 26f), RowStyle.Ruined, 57, Sides.South | Sides.West | Sides.East, Palette.Dirt);
        t.Quarter(Span(-30f, 13f, -17f, 26f), RowStyle.Ruined, 58, yard: Palette.Dirt);
        // Farther out the houses stand, most of them.
        t.Quarter(Span(-56f, -23f, -34f, 9f), RowStyle.Urban, 59, Sides.East | Sides.North | Sides.South);
        t.Quarter(Span(34f, -23f, 56f, 9f), RowStyle.Urban, 60, Sides.West | Sides.North | Sides.South);
        t.Quarter(Span(-56f, -52f, -34f, -27f), RowStyle.Urban, 61, Sides.North | Sides.East);
        t.Quarter(Span(34f, -52f, 56f, -27f), RowStyle.Urban, 62, Sides.North | Sides.West);
        // The one ruined block in this outer ring. It faces north onto the street at z -40 to -36.
        t.Quarter(Span(-30f, -52f, -2f, -40f), RowStyle.Ruined, 63, Sides.North);
        t.Quarter(Span(2f, -52f, 30f, -40f), RowStyle.Urban, 64, Sides.North);
        t.Quarter(Span(-56f, 13f, -34f, 40f), RowStyle.Urban, 65, Sides.South | Sides.East);
        t.Quarter(Span(34f, 13f, 56f, 40f), RowStyle.Urban, 66, Sides.South | Sides.West);
        t.Quarter(Span(-30f, 30f, 30f, 40f), RowStyle.Urban, 67, Sides.South);

        // The church behind the square, roofless.
        t.Block(Span(-15.5f, 13f, -4f, 27f), Palette.Dirt);
        // The box is shifted 0.25 south of the model's origin and covers z 13.95 to 25.55, within
        // the dirt plot laid just above.
        t.Obstacle(Landmarks.Church(new Vector3(-9.8f, 0f, 20f), 0f, ruined: true), new Vector3(5.4f, 6f, 11.6f), new Vector3(0f, 3f, -0.25f));

        // What the fighting left in the square and the streets.
        t.Obstacle(Vehicles.TankWreck(new Vector3(10.5f, 0f, -14.5f), -30f, 70f), new Vector3(3f, 2f, 5.6f), new Vector3(0f, 1f, 0f));
        t.Obstacle(Vehicles.Truck(new Vector3(-10.8f, 0f, -15.5f), 20f, burnt: true), new Vector3(2f, 2f, 5.2f), new Vector3(0f, 1f, 0f));
        // Lies lengthwise along the middle of the east street, leaving under a unit free on either
        // side. The box is 2 high, so its centre is at 1.
        t.Obstacle(Vehicles.Truck(new Vector3(22f, 0f, -2f), 95f, burnt: true), new Vector3(2f, 2f, 5.2f), new Vector3(0f, 1f, 0f));
        t.Obstacle(Vehicles.StaffCar(new Vector3(-22f, 0f, -9.5f), 75f, Palette.Soot), new Vector3(1.6f, 1.2f, 3.8f), new Vector3(0f, 0.6f, 0f));
        // Craters are props and get no box, unlike the rubble heaps below.
        t.Prop(StreetProps.Crater(new Vector3(-4.5f, 0f, -14f), 1.6f));
        t.Prop(StreetProps.Crater(new Vector3(6f, 0f, 7.2f), 1.3f));
        t.Prop(StreetProps.Crater(new Vector3(-15f, 0f, -29f), 1.8f));
        t.Prop(StreetProps.Crater(new Vector3(15f, 0f, -1.5f), 1.4f));
        t.Prop(StreetProps.Crater(new Vector3(4f, 0f, -26f), 1.5f));
        // The box follows the heap's size in width and depth, but its height stays 0.8: size 2
        // gives 2 by 0.8 by 1.6. Each heap has its own seed.
        foreach (var (x, z, size, seed) in new[] { (-15f, 2f, 1.8f, 1), (15.2f, -18f, 2f, 2), (-1f, -21.5f, 1.6f, 3), (-22f, -25f, 2f, 4), (24f, -24.5f, 1.8f, 5), (-11f, 11f, 1.7f, 6), (10f, 11f, 1.9f, 7) })
            t.Obstacle(StreetProps.Rubble(new Vector3(x, 0f, z), size, seed), new Vector3(size, 0.8f, size * 0.8f), new Vector3(0f, 0.4f, 0f));

        // Barricades across the mouths of the streets, each with a way through.
        t.Obstacle(StreetProps.Sandbags(new Vector3(-15f, 0f, -11.8f), new Vector3(-15f, 0f, -9.8f)), new Vector3(0.6f, 0.5f, 2f), new Vector3(0f, 0.25f, 0f));
        // Completes the west barricade: the bags cover z -11.8 to -9.8 of a street running from
        // -12 to -8, and the trap stands at -8.6, so the way through is between them. The east and
        // south barricades repeat the pattern.
        t.Prop(StreetProps.TankTrap(new Vector3(-15.2f, 0f, -8.6f), 20f));
        t.Obstacle(StreetProps.Sandbags(new Vector3(15f, 0f, -3.8f), new Vector3(15f, 0f, -2f)), new Vector3(0.6f, 0.5f, 1.8f), new Vector3(0f, 0.25f, 0f));
        t.Prop(StreetProps.TankTrap(new Vector3(15.3f, 0f, -0.6f), 60f));
        t.Obstacle(StreetProps.Sandbags(new Vector3(2.2f, 0f, -21f), new Vector3(4.2f, 0f, -21f)), new Vector3(0.6f, 0.5f, 2f), new Vector3(0f, 0.25f, 0f));
        t.Prop(StreetProps.TankTrap(new Vector3(5.4f, 0f, -21.2f), 5f));
        // The north street has only this trap and no sandbags.
        t.Prop(StreetProps.TankTrap(new Vector3(-2f, 0f, 11f), 30f));
        // One lamp near each corner of the paved square, 0.6 in from its edges; the north pair is
        // turned to face the opposite way from the south pair.
        foreach (var x in new[] { -12.4f, 12.4f })
        {
            t.Prop(StreetProps.LampPost(new Vector3(x, 0f, -18.6f), 0f));
            t.Prop(StreetProps.LampPost(new Vector3(x, 0f, 8.4f), 180f));
        }
        t.Prop(StreetProps.Crates(new Vector3(-11.6f, 0f, 6.5f), 90f, 3));
        t.Prop(StreetProps.Barrels(new Vector3(11.2f, 0f, 5.8f), 3));
        // Trees here are props without a box, whereas the industrial map makes them obstacles.
        t.Prop(Buildings.LeafyTree(new Vector3(-12f, 0f, -3f), 3.2f, 9));
        t.Prop(Buildings.LeafyTree(new Vector3(12f, 0f, -8f), 3f, 10));
        // Fires are created directly and not handed to the Town. Two burn inside ruined blocks at
        // 0.3 above the ground; the third is raised to 1.4 to sit on the tank wreck.
        Fire.Create(new Vector3(-22.5f, 0.3f, 4.5f));
        Fire.Create(new Vector3(21.5f, 0.3f, -17f));
        Fire.Create(new Vector3(11.2f, 1.4f, -14.2f));

        // All six are inside the walkable ground, with one each in the west, south and north
        // streets.
        foreach (var drum in new Vector3[] { new(-12f, 0f, -17.8f), new(12.2f, 0f, -6f), new(-20f, 0f, -10.6f), new(24f, 0f, 0.6f), new(4.6f, 0f, -30f), new(-0.8f, 0f, 13.4f) })
            t.OilDrum(drum);
    }
}
