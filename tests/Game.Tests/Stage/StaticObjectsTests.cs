/*
 * Checks how StaticObjects turns tagged box colliders into areas that give spawn points and random
 * points and answer whether a point lies inside. Most tests lay out boxes with Area, add a
 * StaticObjects through Holder and then ask it, because an area is looked up when it is first
 * needed and kept once found. Failed lookups are logged and not remembered, which the tests verify
 * by capturing the log around the calls. The last test loads two scenes instead, to see which
 * scene's audio sources the holder picks.
 */
using Engine;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Areas;

namespace Game.Tests.Stage;

public sealed class StaticObjectsTests : Battle
{
    /// <summary>
    /// The tag doubles as the object's name. The box is centred on the object's position, so it
    /// reaches half its size to either side; with box false the object carries the tag but no
    /// collider.
    /// </summary>
    static GameObject Area(string tag, Vector3 centre, Vector3 size, bool box = true)
    {
        var go = new GameObject(tag) { tag = tag };
        go.transform.position = centre;
        if (box) go.AddComponent<BoxCollider>().size = size;
        return go;
    }

    static StaticObjects Holder() => new GameObject("StaticObjects").AddComponent<StaticObjects>();

    [Fact]
    public void Fifteen_soldier_spawns_visit_the_grid_row_by_row_on_the_top_face_and_the_sixteenth_starts_again()
    {
        // This box spans x 7.5 to 12.5 and z 15 to 25, with its top face at y = 0.5 + 0.5 = 1.
        Area(Tag.soldierSpawnArea, new Vector3(10f, 0.5f, 20f), new Vector3(5f, 1f, 10f));
        var areas = Holder();
        var cells = new List<Vector3>();
        for (int i = 0; i < 16; i++) cells.Add(areas.GetNextSoldierSpawnPosition());

        for (int i = 0; i < 15; i++)
        {
            // Five columns one apart in x, then the next row two further in z, starting at the
            // lowest corner. Cell 7 is column 2 of row 1, at (9.5, 1, 17); cell 14 is the last, at
            // (11.5, 1, 19).
            var expected = new Vector3(7.5f + i % 5 * 1f, 1f, 15f + i / 5 * 2f);
            // A squared distance of 1e-8 allows an error of 0.0001 units.
            Assert.True((cells[i] - expected).sqrMagnitude < 1e-8f, $"cell {i}: {cells[i]} against {expected}");
        }
        Assert.Equal(15, cells.Take(15).Distinct().Count());
        Assert.Equal(cells[0], cells[15]);
        // The fifteenth call brings the index back to 0 and the sixteenth moves it on to 1.
        Assert.Equal(1, areas.nextSoldierSpawnIndex);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(40, 2)]
    public void An_infector_spawn_falls_on_the_bottom_of_its_area_and_an_index_past_the_last_takes_the_last(int index, int area)
    {
        var centres = new[] { new Vector3(-30f, 0f, 0f), new Vector3(30f, 0f, 0f), new Vector3(0f, 0f, 30f) };
        // Each box is 2 high and raised by 1, so its bottom lies at y = 0. The order of creation
        // gives the areas their indexes 0 to 2, which is why 3 and 40 are expected to land in area
        // 2.
        foreach (var c in centres) Area(Tag.baneArea, c + new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 6f));
        var areas = Holder();
        // The points are random, so many draws are checked against the box's half sizes of 2 in x
        // and 3 in z.
        for (int i = 0; i < 200; i++)
        {
            var p = areas.GetBaneSpawnRandomPosition(index);
            Assert.Equal(0f, p.y);
            Assert.InRange(p.x, centres[area].x - 2f, centres[area].x + 2f);
            Assert.InRange(p.z, centres[area].z - 3f, centres[area].z + 3f);
        }
    }

    [Fact]
    public void Random_points_spread_over_the_whole_bottom_face()
    {
        Area(Tag.homeArea, new Vector3(0f, 2f, 0f), new Vector3(8f, 4f, 4f));
        var areas = Holder();
        float minX = float.MaxValue, maxX = float.MinValue, minZ = float.MaxValue, maxZ = float.MinValue;
        // With even draws, a strip 0.1 wide at one end of x holds 1.25% of the points and one at
        // the end of z 2.5%, so 2000 draws practically cannot miss any of the four strips checked
        // below.
        for (int i = 0; i < 2000; i++)
        {
            var p = areas.GetAreaRandomPosition(AreaType.Home);
            Assert.Equal(0f, p.y);
            minX = MathF.Min(minX, p.x); maxX = MathF.Max(maxX, p.x);
            minZ = MathF.Min(minZ, p.z); maxZ = MathF.Max(maxZ, p.z);
        }
        Assert.InRange(minX, -4f, -3.9f);
        Assert.InRange(maxX, 3.9f, 4f);
        Assert.InRange(minZ, -2f, -1.9f);
        Assert.InRange(maxZ, 1.9f, 2f);
    }

    [Theory]
    [InlineData(2f, 0f, 0f, true)]      // on the face x = max
    [InlineData(-2f, 0f, 0f, true)]     // on the face x = min
    [InlineData(0f, 1f, 3f, true)]      // on the top face, on the edge z = max
    [InlineData(2f, -1f, -3f, true)]    // a corner
    [InlineData(2.001f, 0f, 0f, false)]
    [InlineData(0f, 1.001f, 0f, false)]
    [InlineData(0f, 0f, -3.001f, false)]
    public void A_point_on_a_face_of_an_area_counts_as_inside(float x, float y, float z, bool inside)
    {
        // The half sizes are 2, 1 and 3 around the origin. Bounds are inclusive, so x = 2 counts
        // as inside and 2.001 does not.
        Area(Tag.townArea, Vector3.zero, new Vector3(4f, 2f, 6f));
        Assert.Equal(inside, Holder().IsInArea(AreaType.Town, new Vector3(x, y, z)));
    }

    [Fact]
    public void A_missing_area_is_logged_answers_nothing_and_is_looked_for_again_once_it_exists()
    {
        var areas = Holder();
        using (var log = Log.Capture())
        {
            Assert.Equal(Vector3.zero, areas.GetAreaRandomPosition(AreaType.Home));
            Assert.False(areas.IsInArea(AreaType.Commander, Vector3.zero));
            Assert.Equal(Vector3.zero, areas.GetBaneSpawnRandomPosition(1));
            Assert.Equal(Vector3.zero, areas.GetNextSoldierSpawnPosition());
            // Values outside the enum give null without a log entry, as the expected list below
            // has none for these two calls.
            Assert.Null(areas.GetArea((AreaType)8));
            Assert.Null(areas.GetArea((AreaType)(-1)));
            // Each of the four failed requests writes two lines in call order: first the lookup's,
            // then that of the method that needed the area.
            string[] expected =
            [
                "HomeArea is not found.", "Home area is not found.",
                "CommanderArea is not found.", "Commander area is not found.",
                "BaneArea is not found.", "Bane area is not found.",
                "SoldierSpawnArea is not found.", "SoldierSpawn area is not found.",
            ];
            Assert.Equal(expected, log.Entries.Select(e => e.Text));
            Assert.All(log.Entries, e => Assert.Equal(LogLevel.Error, e.Level));
        }
        // A failed request must not use up a cell of the spawn grid.
        Assert.Equal(0, areas.nextSoldierSpawnIndex);

        // These areas appear only after the failed lookups, so finding them shows that a miss is
        // not kept. The boxes have no height, yet a point at y = 0 still counts as inside.
        Area(Tag.homeArea, new Vector3(5f, 0f, 5f), new Vector3(2f, 0f, 2f));
        Area(Tag.baneArea, new Vector3(-5f, 0f, 5f), new Vector3(2f, 0f, 2f));
        using (var log = Log.Capture())
        {
            Assert.True(areas.IsInArea(AreaType.Home, new Vector3(5f, 0f, 5f)));
            // The point is random within a box 2 wide, so the tolerance of 1 covers x from -6 to
            // -4.
            Assert.Equal(-5f, areas.GetBaneSpawnRandomPosition(0).x, 1f);
            Assert.Empty(log.Entries);
        }
    }

    [Fact]
    public void Tagged_objects_without_a_box_are_logged_and_left_out_of_the_infector_areas()
    {
        Area(Tag.baneArea, new Vector3(-20f, 0f, 0f), Vector3.one, box: false);
        Area(Tag.baneArea, new Vector3(20f, 0f, 0f), new Vector3(2f, 0f, 2f));
        Area(Tag.cameraArea, Vector3.zero, Vector3.one, box: false);
        var areas = Holder();
        using var log = Log.Capture();
        Assert.Equal(20f, areas.GetArea(AreaType.Bane)!.Value.center.x);
        // Only one infector area is left after the boxless one is dropped, so index 1 is past the
        // end and takes the area at x = 20.
        Assert.Equal(20f, areas.GetBaneSpawnRandomPosition(1).x, 1f);
        Assert.Null(areas.GetArea(AreaType.Camera));
        // The infector areas were asked for twice but logged once, because the list is kept after
        // the first search.
        Assert.Equal(["BaneArea has no box collider.", "CameraArea has no box collider."], log.Entries.Select(e => e.Text));
    }

    [Fact]
    public void An_area_found_once_keeps_its_box_after_its_object_moves_or_goes()
    {
        var home = Area(Tag.homeArea, Vector3.zero, new Vector3(2f, 2f, 2f));
        var areas = Holder();
        // This first question makes the holder find and keep the box; without it the later lookup
        // would search for an object that is gone.
        Assert.True(areas.IsInArea(AreaType.Home, Vector3.zero));
        home.transform.position = new Vector3(50f, 0f, 0f);
        GameObject.Destroy(home);
        // The frame lets the destruction finish before the area is asked for again.
        host.Step(0.02f);
        using var log = Log.Capture();
        Assert.True(areas.IsInArea(AreaType.Home, Vector3.zero));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void The_audio_sources_are_those_under_the_main_camera_of_the_holders_own_scene()
    {
        SceneManager.Register("first", 1, _ => Scene("first"));
        SceneManager.Register("second", 2, _ => Scene("second"));
        SceneManager.LoadScene("first");
        host.Step(0.02f);
        SceneManager.LoadScene("second");
        host.Step(0.02f);

        // The static instance now belongs to the second scene, the last one loaded.
        var areas = StaticObjects.inst!;
        Assert.Equal("second", areas.gameObject.scene!.name);
        Assert.Equal("second", areas.effectSource!.gameObject.scene!.name);
        Assert.Equal("EffectAudio", areas.effectSource.gameObject.name);
        Assert.Equal("BgmAudio", areas.bgmSource!.gameObject.name);
        Assert.True(areas.bgmSource.Exists());

        // Both scenes use the same tag and the same source names, so only the scene of a source
        // tells which one was picked.
        static void Scene(string name)
        {
            var camera = new GameObject("Main Camera " + name) { tag = Camera.MainCameraTag };
            camera.AddComponent<Camera>();
            foreach (var source in new[] { "EffectAudio", "BgmAudio" })
            {
                var go = new GameObject(source);
                // The sources must hang under the camera, as the holder looks for them there.
                go.transform.SetParent(camera.transform, false);
                go.AddComponent<AudioSource>();
            }
            // The holder is made last, so the camera and its sources stand whenever it looks for
            // them.
            new GameObject("StaticObjects").AddComponent<StaticObjects>();
        }
    }
}
