/*
 * Loads the title and the maps through SceneManager and checks what the game expects to find in
 * them: tagged areas, camera and sound sources, cast planes, walkable ground, warehouses and oil
 * drums. The constructor registers the scenes, a test loads one and steps the host, and the checks
 * then read the result through StaticObjects, ResourceStorage, physics and navigation. Most tests
 * are theories that run once for each name in GameScenes.Maps, so a newly listed map has to
 * satisfy them all. The distances and ranges in the assertions are the layout rules for a map.
 */
using Engine;
using Engine.UI;
using Game.Content.Scenes;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Stage.Areas;
using Game.Stage.Flow;
using Game.Stage.Registry;

namespace Game.Tests.Content;

public sealed class GameScenesTests : Battle
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the scenes are registered before any test
    /// body asks for one by name.
    /// </summary>
    public GameScenesTests() => GameScenes.Register();

    /// <summary>
    /// Read from a static member, before an instance exists, so GameScenes.Maps has to be filled
    /// without waiting for Register.
    /// </summary>
    public static TheoryData<string> Maps => new(GameScenes.Maps);

    /// <summary>
    /// Areas a map holds exactly once. The bane area is left out because a map has four of them.
    /// </summary>
    static readonly AreaType[] singleAreas =
    [
        AreaType.Home, AreaType.SoldierSpawn, AreaType.Commander, AreaType.EquipmentStorage, AreaType.AmmoStorage,
        AreaType.Town, AreaType.Camera,
    ];

    /// <summary>
    /// The union of the layers a cast may ask for; an area on one of them could be hit in place of
    /// a unit or the ground.
    /// </summary>
    static readonly int everyCastMask = LayerMasks.defaultLayer | LayerMasks.soldier | LayerMasks.bane | LayerMasks.camera
        | LayerMasks.ground | LayerMasks.oilDrum | LayerMasks.transparentFX;

    /// <summary>
    /// Asks for the scene and steps the host once; the checks look at the scene after that step.
    /// </summary>
    void Load(string scene)
    {
        SceneManager.LoadScene(scene);
        host.Step(0.02f);
    }

    [Fact]
    public void The_title_is_scene_zero_and_the_maps_follow_it_by_name_and_index()
    {
        SceneManager.LoadScene(0);
        host.Step(0.02f);
        Assert.Equal((GameScenes.Title, 0), (SceneManager.activeScene.name, SceneManager.activeScene.buildIndex));
        for (int i = 0; i < GameScenes.Maps.Count; i++)
        {
            SceneManager.LoadScene(GameScenes.Maps[i]);
            host.Step(0.02f);
            // The title holds index 0, so the map at list index i has build index i + 1.
            Assert.Equal(i + 1, SceneManager.activeScene.buildIndex);
        }
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_map_builds_quietly_with_its_areas_on_a_layer_no_cast_meets(string map)
    {
        Load(GameScenes.Title);
        // The manager host is made once for the whole game, and reports the managers still to be built.
        _ = ManagerHost.Inst;
        using (var log = Log.Capture())
        {
            Load(map);
            Assert.DoesNotContain(log.Entries, e => e.Level != LogLevel.Info);
        }

        var all = new List<GameObject>();
        var found = new List<GameObject>();
        // The bane type goes first so that all[0] is the first bane area, which the bounds check
        // near the end relies on. The list ends up with 4 + 7 = 11 areas.
        foreach (var type in singleAreas.Prepend(AreaType.Bane))
        {
            GameObject.FindGameObjectsWithTag(StaticObjects.TagOf(type)!, found);
            Assert.Equal(type == AreaType.Bane ? 4 : 1, found.Count);
            all.AddRange(found);
        }
        foreach (var area in all)
        {
            var box = area.GetComponent<BoxCollider>()!;
            Assert.True(box.isTrigger, area.name);
            Assert.False(Layers.InMask(area.layer, everyCastMask), area.name);
            // A layer mask has 32 bits, so this covers each possible layer: an area must not
            // collide physically with anything.
            for (int other = 0; other < 32; other++) Assert.True(Physics.GetIgnoreLayerCollision(area.layer, other));
        }

        var areas = StaticObjects.inst!;
        // Looking up areas that exist must log nothing, not even at the info level that building a
        // map is allowed.
        using var quiet = Log.Capture();
        foreach (var type in singleAreas) Assert.NotNull(areas.GetArea(type));
        Assert.Equal(all[0].GetComponent<BoxCollider>()!.bounds, areas.GetArea(AreaType.Bane));
        Assert.Empty(quiet.Entries);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_map_has_its_camera_sources_resources_and_sun(string map)
    {
        // The title is loaded first so that the scene names checked below prove the camera and the
        // resources belong to the map and were not left over from the title.
        Load(GameScenes.Title);
        Load(map);
        var camera = Camera.main!;
        Assert.Equal(map, camera.gameObject.scene!.name);
        Assert.True(camera.orthographic);
        Assert.InRange(camera.orthographicSize, 5f, 12f);
        var areas = StaticObjects.inst!;
        Assert.Same(camera.transform.Find(SceneBasics.EffectAudio)!.gameObject.GetComponent<AudioSource>(), areas.effectSource);
        Assert.Same(camera.transform.Find(SceneBasics.BgmAudio)!.gameObject.GetComponent<AudioSource>(), areas.bgmSource);
        var resources = ResourceStorage.Inst!;
        Assert.Equal(map, resources.gameObject.scene!.name);
        Assert.NotNull(resources.btnClick);
        Assert.NotEmpty(resources.gameBgms);
        Assert.NotNull(resources.iconRifleSingle);
        Assert.NotNull(Light.main);
        // The camera starts looking into its own area, at the yard in front of the warehouses.
        Assert.True(Physics.Raycast(camera.transform.position, camera.transform.forward, out var hit, 10000f, LayerMasks.camera));
        Assert.True(areas.IsInArea(AreaType.Camera, hit.point));
        Assert.True(areas.IsInArea(AreaType.Home, hit.point));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_pick_and_pan_planes_are_met_wherever_a_ray_comes_down_and_walls_stop_bullets(string map)
    {
        Load(map);
        // The origin, a point out in the field and one hundreds of units away: the planes must
        // reach well past the built-up part of the map.
        foreach (var at in new[] { Vector3.zero, new Vector3(-11f, 0f, -20f), new Vector3(300f, 0f, -400f) })
        {
            // The ray starts 30 above and 20 behind its target, a slanted view like the game
            // camera's. For the origin the direction is about (0, -0.83, 0.55).
            var from = at + new Vector3(0f, 30f, -20f);
            var down = (at - from).normalized;
            Assert.True(Physics.Raycast(from, down, out var pick, 1000f, LayerMasks.ground));
            Assert.Equal(UnitLayer(LayerMasks.ground), pick.collider.gameObject.layer);
            Assert.True(Physics.Raycast(from, down, out var pan, 1000f, LayerMasks.camera));
            Assert.Equal(0f, pan.point.y, 3);
        }
        // A shot from the yard at the equipment warehouse's door stops on its wall.
        var home = StaticObjects.inst!.GetArea(AreaType.Home)!.Value.center;
        // The cast starts 1.2 above the ground at the depth of the yard's centre and runs along
        // positive z, so the wall must be the first thing met, with its face between z = 1 and 2.
        var muzzle = new Vector3(-4.6f, 1.2f, home.z);
        Assert.True(Physics.SphereCast(muzzle, 0.2f, Vector3.forward, out var wall, 100f, LayerMasks.defaultLayer | LayerMasks.bane | LayerMasks.oilDrum));
        Assert.Equal(0, wall.collider.gameObject.layer);
        Assert.InRange(wall.point.z, 1f, 2f);
    }

    /// <summary>
    /// Turns a mask with a single bit into its layer index, as objects store the index and casts
    /// take the mask: 256 has eight trailing zeros and gives 8. Several bits would give the lowest
    /// one, and 0 would give 32.
    /// </summary>
    static int UnitLayer(int mask) => System.Numerics.BitOperations.TrailingZeroCount((uint)mask);

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_area_and_spawn_cell_lies_on_walkable_ground_joined_to_the_yard(string map)
    {
        Load(map);
        var areas = StaticObjects.inst!;
        var home = areas.GetArea(AreaType.Home)!.Value.center;
        var targets = new List<(string what, Vector3 at)>();
        foreach (var type in new[] { AreaType.Commander, AreaType.EquipmentStorage, AreaType.AmmoStorage, AreaType.Town })
            targets.Add((type.ToString(), areas.GetArea(type)!.Value.center));
        for (int i = 0; i < 4; i++) targets.Add(("Bane " + i, Bottom(FourthBaneArea(i))));
        // Each call hands out the next spawn position, so fifteen calls test a run of cells. The
        // commander's places are random, so forty samples are taken.
        for (int i = 0; i < 15; i++) targets.Add(("spawn cell " + i, areas.GetNextSoldierSpawnPosition()));
        for (int i = 0; i < 40; i++) targets.Add(("commander's place " + i, areas.GetAreaRandomPosition(AreaType.Commander)));

        // The agent is added after the walker stands in the yard, so its paths start from there.
        var walker = new GameObject("Walker");
        walker.transform.position = home;
        var agent = walker.AddComponent<NavAgent>();
        foreach (var (what, at) in targets)
        {
            Assert.True(agent.SetDestination(at), what);
            // The agent's destination can differ from the point asked for, so a successful call is
            // not enough: the two must lie within 0.35 of each other, with height ignored.
            Assert.True(Vector3.Distance(Flat(agent.destination), Flat(at)) < 0.35f, $"{what} at {at} is not reached, only {agent.destination}");
        }

        // Gives the bounds of the bane area at index i, from 0 to 3; with fewer areas the index
        // throws and the test fails.
        Bounds FourthBaneArea(int i)
        {
            var list = new List<GameObject>();
            GameObject.FindGameObjectsWithTag(Tag.baneArea, list);
            return list[i].GetComponent<BoxCollider>()!.bounds;
        }
    }

    /// <summary>
    /// The middle of the box's underside, since the centre of an area box may hang above the ground
    /// that is to be reached.
    /// </summary>
    static Vector3 Bottom(Bounds b) => new(b.center.x, b.min.y, b.center.z);

    static Vector3 Flat(Vector3 v) => new(v.x, 0f, v.z);

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_commander_stands_between_the_two_warehouses_and_each_store_by_its_own(string map)
    {
        Load(map);
        var areas = StaticObjects.inst!;
        var sheds = Solids().Where(go => go.name == "Warehouse").Select(go => go.transform).ToList();
        Assert.Equal(2, sheds.Count);
        // The warehouses share a name, so they are told apart by position: the one with the
        // smaller x is the equipment store.
        var (equipment, ammunition) = sheds[0].position.x < sheds[1].position.x ? (sheds[0], sheds[1]) : (sheds[1], sheds[0]);
        var commander = areas.GetArea(AreaType.Commander)!.Value;
        // The whole width of the commander's area, not just its centre, must stay more than 2
        // clear of both warehouse positions.
        Assert.True(commander.min.x > equipment.position.x + 2f && commander.max.x < ammunition.position.x - 2f);
        Assert.InRange(commander.center.z, equipment.position.z - 1.6f, equipment.position.z + 1.6f);
        float Near(AreaType type, Transform shed) => Vector3.Distance(Flat(areas.GetArea(type)!.Value.center), Flat(shed.position));
        Assert.True(Near(AreaType.EquipmentStorage, equipment) < 3.5f);
        Assert.True(Near(AreaType.AmmoStorage, ammunition) < 3.5f);
    }

    /// <summary>
    /// Gives the owner of each box collider found, triggers included, so callers narrow the list by
    /// name or layer. An object with two boxes would appear twice and upset the counts.
    /// </summary>
    static IEnumerable<GameObject> Solids()
    {
        var all = new List<BoxCollider>();
        Host.Current.FindComponents(all);
        return all.Select(box => box.gameObject);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_map_places_its_oil_drums_on_walkable_ground_in_the_fight(string map)
    {
        Load(map);
        var drums = Solids().Where(go => go.layer == UnitLayer(LayerMasks.oilDrum)).ToList();
        Assert.InRange(drums.Count, 4, 8);
        // Each wakes as a drum and lists itself, so blasts and flames can set it off.
        Assert.Equal(drums.Count, WorldRegistry.Inst.GetOilDrums().Count);
        var walkable = StaticObjects.inst!.GetArea(AreaType.Home)!.Value.center;
        foreach (var drum in drums)
        {
            Assert.True(drum.activeInHierarchy);
            Assert.True(Navigation.SamplePosition(drum.transform.position, 1.5f, out _), drum.transform.position.ToString());
            // Measured from the centre of the yard to the drum.
            Assert.True(Vector3.Distance(drum.transform.position, walkable) > 6f, "a drum by the yard would blow up the corps");
        }
    }

    [Fact]
    public void The_title_shows_the_name_and_the_prompt_over_a_whole_screen_start_button_with_its_own_sources()
    {
        // The language is chosen before loading, because the title picture and the prompt checked
        // below are the English ones.
        CurrentLanguage.type = LanguageType.Eng;
        using (var log = Log.Capture())
        {
            Load(GameScenes.Title);
            Assert.DoesNotContain(log.Entries, e => e.Level != LogLevel.Info);
        }
        var canvas = GameObject.Find(TitleScene.Canvas)!.transform;
        var start = canvas.Find(TitleScene.StartButton)!;
        Assert.NotNull(start.gameObject.GetComponent<Button>());
        // Later siblings are drawn over earlier ones, so the button comes first and lies beneath,
        // and the root panel comes last and on top.
        Assert.Equal(0, start.GetSiblingIndex());
        Assert.Equal(canvas.childCount - 1, canvas.Find(TitleScene.RootPanel)!.GetSiblingIndex());
        var rect = (RectTransform)start;
        // Anchors from (0, 0) to (1, 1) tie the button to all four edges of its parent.
        Assert.Equal((Vector2.zero, Vector2.one), (rect.anchorMin, rect.anchorMax));
        Assert.Same(ResourceStorage.Inst!.titleEng, canvas.FindDeep(TitleScene.TitleImage)!.gameObject.GetComponent<Image>()!.sprite);
        Assert.Equal("Touch to start", canvas.FindDeep(TitleScene.StartPrompt)!.gameObject.GetComponent<Text>()!.text);
        var areas = StaticObjects.inst!;
        Assert.Equal(GameScenes.Title, areas.bgmSource!.gameObject.scene!.name);
        Assert.NotNull(areas.effectSource);
        Assert.NotEmpty(ResourceStorage.Inst.mainBgms);
        // The title is no battlefield, so it must have no home area.
        var found = new List<GameObject>();
        GameObject.FindGameObjectsWithTag(Tag.homeArea, found);
        Assert.Empty(found);
    }
}
