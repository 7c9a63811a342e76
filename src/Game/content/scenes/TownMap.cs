using Engine;
using Game.Core.Tables;
using Game.Services.Cameras;

namespace Game.Content.Scenes;

/// <summary>
/// The plan of one battle map: the town's paved extent and colours, where the units may walk, where the infectors
/// come from and roam, and where the camera may look. Rectangles lie on the ground, x to the east and y to the north.
/// </summary>
internal sealed class TownMap
{
    public required string name;
    public required Rect town;
    public required Color street, country, yard;
    /// <summary>Water beyond the town's northern edge, when the town is on the coast.</summary>
    public Color? sea;
    public required Rect[] walkable;
    /// <summary>The infectors' spawn areas in the order the spawner numbers them; the spawner never draws the fourth.</summary>
    public required Rect[] baneAreas;
    /// <summary>Where infectors without a target wander to.</summary>
    public required Rect townArea;
    /// <summary>Where the strategy camera may move the ground point it looks at.</summary>
    public required Rect cameraArea;
    /// <summary>The streets, houses and scenery of the map, after its compound.</summary>
    public required Action<Town> streets;

    /// <summary>Half the height of the view the battle opens with, in world units (the camera zooms from 5 to 12).</summary>
    public const float StartSize = 10f;
    /// <summary>The ground point the battle opens looking at: the yard in front of the warehouses.</summary>
    public static readonly Vector3 StartView = new(0f, 0f, -3f);
    const float AreaHeight = 2f;

    /// <summary>Builds the map into the scene being loaded.</summary>
    public void Build()
    {
        // The strategy camera starts from this view.
        SceneBasics.Camera(StartView, StartSize).gameObject.AddComponent<RtsCamera>();
        SceneBasics.Sun();
        SceneBasics.Resources();
        SceneBasics.StaticObjects();

        var t = BuildTown(walkable);
        HomeBase.Areas(t, Vector3.zero);
        foreach (var r in baneAreas) Area(t, Tag.baneArea, r);
        Area(t, Tag.townArea, townArea);
        Area(t, Tag.cameraArea, cameraArea);
    }

    /// <summary>The rectangle from (<paramref name="x0"/>, <paramref name="z0"/>) to (<paramref name="x1"/>, <paramref name="z1"/>).</summary>
    public static Rect Span(float x0, float z0, float x1, float z1) => new(x0, z0, x1 - x0, z1 - z0);

    /// <summary>The town alone, its ground, compound, streets and scenery; solid where it meets <paramref name="walkableGround"/>.</summary>
    public Town BuildTown(Rect[] walkableGround)
    {
        var t = new Town(name);
        t.Ground(town, street, country, sea);
        foreach (var r in walkableGround) t.Walkable(r);
        HomeBase.Build(t, Vector3.zero, yard);
        streets(t);
        return t;
    }

    static void Area(Town t, string tag, Rect r) => t.Area(tag, new Vector3(r.xMin, 0f, r.yMin), new Vector3(r.xMax, AreaHeight, r.yMax));
}
