using Engine;
using Game.Content.Models;
using Game.Core.Tables;

namespace Game.Content.Scenes;

/// <summary>
/// The corps' compound that every map is built round: the equipment warehouse and the ammunition warehouse side by
/// side with their doors to the south, the commander's post between them, the stores beside each, a yard in front
/// where the soldiers gather, and sandbags round it; with the areas of the battle that belong to it.
/// </summary>
internal static class HomeBase
{
    /// <summary>
    /// Builds the compound round <paramref name="centre"/>, the middle of the yard's back edge between the
    /// warehouses; it reaches 8.5 to either side, 8.2 to the south and 5.5 to the north.
    /// </summary>
    public static void Build(Town town, Vector3 centre, Color yard)
    {
        town.Flat(new Rect(centre.x - 8.5f, centre.z - 8.2f, 17f, 13.7f), yard, 0.011f);
        // Wheel ruts from the way in to each warehouse door.
        var rut = Palette.Darker(yard, 0.86f);
        foreach (float side in new[] { -1f, 1f })
            foreach (float wheel in new[] { -0.75f, 0.75f })
                town.Flat(new Rect(centre.x + side * 4.6f + wheel - 0.18f, centre.z - 4.4f, 0.36f, 5.8f), rut, 0.012f);
        var shed = new Vector3(4.3f, 3.1f, 3.3f);
        town.Building(Buildings.Warehouse(centre + new Vector3(-4.6f, 0f, 3.2f), 0f, ammunition: false), shed);
        town.Building(Buildings.Warehouse(centre + new Vector3(4.6f, 0f, 3.2f), 0f, ammunition: true), shed);

        // The commander's post: a field table with a map and a radio behind the spot the commander holds.
        var post = town.Obstacle(Shapes.Root("CommandPost", centre + new Vector3(0f, 0f, 4.3f), 0f), new Vector3(2f, 0.9f, 0.9f), new Vector3(0f, 0.45f, 0f));
        Shapes.Part(post.transform, PrimitiveShape.Box, Palette.Wood, new(0f, 0.75f, 0f), new(1.8f, 0.08f, 0.8f));
        Shapes.Part(post.transform, PrimitiveShape.Box, Palette.Darker(Palette.Wood, 0.8f), new(0f, 0.36f, 0f), new(1.6f, 0.72f, 0.6f));
        Shapes.Part(post.transform, PrimitiveShape.Box, Color.FromHex("#D8CCA0"), new(-0.3f, 0.8f, 0f), new(0.9f, 0.02f, 0.6f), new(0f, 8f, 0f));
        Shapes.Part(post.transform, PrimitiveShape.Box, Color.FromHex("#4A5036"), new(0.55f, 0.95f, 0.1f), new(0.4f, 0.34f, 0.3f));
        Shapes.Part(post.transform, PrimitiveShape.Box, Palette.Metal, new(0.65f, 1.4f, 0.2f), new(0.03f, 0.8f, 0.03f));
        Shapes.Shadow(post, 2f, 1f, 0.9f, 0.35f, rectangular: true);

        // The stores: racks of rifles and crates by the equipment warehouse, ammunition boxes by the other.
        town.Obstacle(StreetProps.RifleRack(centre + new Vector3(-7.4f, 0f, 2.2f), 90f), new Vector3(1.6f, 1.1f, 0.5f), new Vector3(0f, 0.55f, 0f));
        town.Obstacle(StreetProps.Crates(centre + new Vector3(-7.6f, 0f, 4.6f), 90f, 5), new Vector3(2f, 1.1f, 0.9f), new Vector3(0f, 0.55f, 0f));
        town.Obstacle(StreetProps.Crates(centre + new Vector3(7.5f, 0f, 2.2f), -90f, 6, ammunition: true), new Vector3(2f, 1.1f, 0.9f), new Vector3(0f, 0.55f, 0f));
        town.Obstacle(StreetProps.Crates(centre + new Vector3(7.6f, 0f, 4.6f), -90f, 3, ammunition: true), new Vector3(2f, 0.6f, 0.9f), new Vector3(0f, 0.3f, 0f));

        // Sandbags along the front and the flanks of the yard, with ways in at the middle and the front corners.
        Bags(town, centre + new Vector3(-7.4f, 0f, -7.2f), centre + new Vector3(-2f, 0f, -7.6f));
        Bags(town, centre + new Vector3(2f, 0f, -7.6f), centre + new Vector3(7.4f, 0f, -7.2f));
        Bags(town, centre + new Vector3(-8.1f, 0f, -4.8f), centre + new Vector3(-8.1f, 0f, 0.4f));
        Bags(town, centre + new Vector3(8.1f, 0f, -4.8f), centre + new Vector3(8.1f, 0f, 0.4f));
        town.Prop(StreetProps.LampPost(centre + new Vector3(-2.6f, 0f, 0.4f), 180f));
        town.Prop(StreetProps.LampPost(centre + new Vector3(2.6f, 0f, 0.4f), 180f));
    }

    /// <summary>The areas of the battle that belong to the compound built round <paramref name="centre"/>.</summary>
    public static void Areas(Town town, Vector3 centre)
    {
        var up = new Vector3(0f, 2f, 0f);
        town.Area(Tag.commanderArea, centre + new Vector3(-1.2f, 0f, 2f), centre + new Vector3(1.2f, 0f, 3.4f) + up);
        town.Area(Tag.equipmentStorageArea, centre + new Vector3(-5.8f, 0f, 0.2f), centre + new Vector3(-3.4f, 0f, 1.3f) + up);
        town.Area(Tag.ammoStorageArea, centre + new Vector3(3.4f, 0f, 0.2f), centre + new Vector3(5.8f, 0f, 1.3f) + up);
        town.Area(Tag.homeArea, centre + new Vector3(-6f, 0f, -6.2f), centre + new Vector3(6f, 0f, -0.6f) + up);
        // The spawn grid takes the box's lowest corner and steps a fifth of its width and depth: five columns from
        // x −3.2 to 3.2 and three rows from z −5.6 to −3.6, standing on the ground.
        town.Area(Tag.soldierSpawnArea, centre + new Vector3(-3.2f, 0f, -5.6f), centre + new Vector3(4.8f, 0f, -0.6f));
    }

    static void Bags(Town town, Vector3 from, Vector3 to)
    {
        var bags = StreetProps.Sandbags(from, to);
        town.Obstacle(bags, new Vector3(0.6f, 0.5f, (to - from).magnitude), new Vector3(0f, 0.25f, 0f));
    }
}
