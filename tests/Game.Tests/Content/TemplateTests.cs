/*
 * Checks the templates that ContentRegistry registers for soldiers, infectors, weapons, thrown
 * objects and gauges against what game logic looks up in them. The constructor registers them with
 * a Host, and each test then loads by path through TemplateLoader and inspects an instance. The
 * path lists at the top feed the tests, so a table entry without a template fails here. Most tests
 * look at an instance that was never spawned; the first one also sends each template through the
 * pool and runs a frame.
 */
using Engine;
using Engine.UI;
using Game.Content;
using Game.Content.Animators;
using Game.Content.Hud;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Tests.Content;

public sealed class TemplateTests : CleanGame
{
    /// <summary>
    /// Created by a field initializer, so it exists before the constructor body registers content
    /// with it. xUnit makes a new instance of the class for each test case, which gives each its
    /// own host.
    /// </summary>
    readonly Host host = new();

    public TemplateTests() => ContentRegistry.Register(host.Templates);

    /// <summary>
    /// The host goes before the base class cleans up, the reverse of the order in which they are
    /// used.
    /// </summary>
    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    static readonly string[] soldiers =
    [
        TemplatePaths.britishSoldier, TemplatePaths.germanSoldier, TemplatePaths.japanSoldier, TemplatePaths.sovietSoldier, TemplatePaths.usSoldier,
    ];

    /// <summary>
    /// Model numbers are padded to two digits, so model 1 is asked for as "01". The unpadded
    /// "Bane/Male/1" is one of the names that must find nothing.
    /// </summary>
    static IEnumerable<string> Infectors()
    {
        foreach (var kind in new[] { BaneType.Male, BaneType.Female, BaneType.Special })
            for (int n = 1; n <= TemplatePaths.BaneModelCount(kind); n++) yield return TemplatePaths.Bane(kind, n.ToString("00"));
    }

    static IEnumerable<string> Weapons()
    {
        foreach (var names in EquipmentTable.Inst.prefabNames)
            foreach (string name in names) yield return TemplatePaths.EquipmentModel(name);
    }

    static readonly string[] thrown = [TemplatePaths.ammoBox, TemplatePaths.flameTank, TemplatePaths.rocket, TemplatePaths.medikit, TemplatePaths.grenade];
    static readonly string[] gauges =
    [
        TemplatePaths.hpGauge, TemplatePaths.behaviourGauge, TemplatePaths.bulletIndicator, TemplatePaths.baneMergeLevel, TemplatePaths.arrowIndicator,
    ];

    /// <summary>
    /// Static because xUnit reads theory data without an instance of the class, so before any host
    /// or registered template exists. It may therefore hold only paths.
    /// </summary>
    public static TheoryData<string> Units() => [.. soldiers, .. Infectors()];

    [Fact]
    public void Every_figure_weapon_thrown_object_and_gauge_path_resolves_to_an_inactive_root_at_the_origin()
    {
        var paths = soldiers.Concat(Infectors()).Concat(Weapons()).Concat(thrown).Concat(gauges).ToList();
        // In the order of the concatenation: 5 soldiers, 41 infectors, 38 weapons, 5 thrown
        // objects and 5 gauges, 94 in all. Distinct makes a path used twice fail the count too.
        // Adding a model or weapon means changing its number here.
        Assert.Equal(5 + 41 + 38 + 5 + 5, paths.Distinct().Count());
        using var log = Log.Capture();
        foreach (string path in paths)
        {
            var template = TemplateLoader.Load(path);
            Assert.True(template != null, path);
            var go = template.Instantiate();
            // A bare instance stays inactive; it is the pool's Spawn below that has to switch its
            // copy on.
            Assert.False(go.activeSelf, path);
            Assert.True(go.transform.localPosition == Vector3.zero && go.transform.localRotation == Quaternion.identity, path);
            var spawned = host.Pool.Spawn(template, Vector3.zero, Quaternion.identity);
            Assert.True(spawned.activeInHierarchy, path);
            // One frame with the spawned object active, so that whatever its components log while
            // running is captured for the check after the loop.
            host.Step(1f / 60f);
        }
        // Warnings fail the test as well as errors; only Info entries are let through.
        Assert.DoesNotContain(log.Entries, e => e.Level != LogLevel.Info);
    }

    /// <summary>
    /// Near misses of real names: wrong case, a path step upward, a trailing space and an unpadded
    /// number. Lookup has to match exactly instead of tidying the name.
    /// </summary>
    [Theory]
    [InlineData("pistol_colt")]
    [InlineData("../Pistol_Colt")]
    [InlineData("Pistol_Colt ")]
    [InlineData("Bane/Male/1")]
    public void A_name_outside_the_tables_finds_no_model(string name)
    {
        using var log = Log.Capture();
        // Names starting with "Bane/" are already whole paths; the others become weapon paths
        // first.
        Assert.Null(TemplateLoader.Load(name.StartsWith("Bane/") ? name : TemplatePaths.EquipmentModel(name)));
        Assert.Single(log.Entries, e => e.Level == LogLevel.Error);
    }

    [Theory]
    [MemberData(nameof(Units))]
    public void A_unit_has_the_children_and_components_its_logic_looks_up(string path)
    {
        // Loaded but not spawned, so the figure is inactive and the component searches below must
        // include inactive objects to find anything.
        var go = TemplateLoader.Load(path)!.Instantiate();
        bool soldier = path.StartsWith("Soldier/");
        string[] parts = soldier
            ? [ModelChildren.infantryBody, ModelChildren.infantryEquip, ModelChildren.infantryHead, ModelChildren.medicBody,
               ModelChildren.medicEquip, ModelChildren.medicHead, ModelChildren.commanderHead]
            : [ModelChildren.head, ModelChildren.body, ModelChildren.legs];
        var renderers = new List<PrimitiveRenderer>();
        go.GetComponentsInChildren(renderers, includeInactive: true);
        // Counts how many parts list each renderer. One that no part lists reads as 0 and one
        // listed by two parts reads as 2, so the check for exactly 1 catches both.
        var owners = new Dictionary<PrimitiveRenderer, int>();
        foreach (string name in parts)
        {
            var part = go.transform.FindDeep(name)?.gameObject.GetComponent<ModelPart>();
            Assert.True(part != null, name);
            for (int i = 0; i < part.rendererCount; i++) owners[part.GetRenderer(i)] = owners.GetValueOrDefault(part.GetRenderer(i)) + 1;
        }
        // Every shape belongs to exactly one part, so showing, hiding and tinting the parts reaches the whole figure.
        Assert.All(renderers, r => Assert.Equal(1, owners.GetValueOrDefault(r)));
        // The first part a search finds, the actor's renderer, is the body.
        Assert.Equal(soldier ? ModelChildren.infantryBody : ModelChildren.body, go.GetComponentInChildren<ModelPart>(includeInactive: true)!.name);

        var spine = go.transform.FindDeep(Markers.spineBone)!;
        float height = go.GetComponent<CapsuleCollider>()!.height;
        // The spine has to sit at 55 to 65% of the collider's height: on a capsule 1.8 high,
        // between 0.99 and 1.17. This reads as a share of the height only because the root stands
        // at the origin.
        Assert.InRange(spine.position.y / height, 0.55f, 0.65f);
        Assert.NotNull(go.transform.Find(Markers.textMarker));
        if (soldier)
        {
            foreach (string container in new[] { ModelChildren.equipmentContainer, ModelChildren.backpackContainer, ModelChildren.throwHandContainer })
                Assert.NotNull(go.transform.FindDeep(container));
        }
        // The object holds a layer index while LayerMasks holds bits, hence the shift: index 8
        // would correspond to mask 256.
        Assert.Equal(soldier ? LayerMasks.soldier : LayerMasks.bane, 1 << go.layer);
        Assert.Equal(soldier ? 0.3f : 0.35f, go.GetComponent<NavAgent>()!.radius);
        var body = go.GetComponent<Rigidbody>()!;
        Assert.Equal((1f, 6f, false), (body.mass, body.drag, body.isKinematic));
        // Compared by reference: units start on the shared controller object, not on an equal copy
        // of it.
        Assert.Same(soldier ? SoldierControllers.knife : BaneControllers.aggressive, go.GetComponent<Animator>()!.runtimeAnimatorController);
    }

    [Fact]
    public void Infantry_medic_and_commander_parts_start_as_an_infantry_soldier_shows()
    {
        var go = TemplateLoader.Load(TemplatePaths.germanSoldier)!.Instantiate();
        // Reads the part's own visible flag, which can be checked although the instance itself is
        // inactive.
        bool Shown(string name) => go.transform.FindDeep(name)!.gameObject.GetComponent<ModelPart>()!.visible;
        Assert.True(Shown(ModelChildren.infantryBody) && Shown(ModelChildren.infantryHead) && Shown(ModelChildren.infantryEquip));
        Assert.False(Shown(ModelChildren.medicBody) || Shown(ModelChildren.medicHead) || Shown(ModelChildren.medicEquip) || Shown(ModelChildren.commanderHead));
    }

    [Fact]
    public void Weapons_carry_a_mesh_part_and_their_three_markers_as_direct_children()
    {
        foreach (string path in Weapons())
        {
            var go = TemplateLoader.Load(path)!.Instantiate();
            var mesh = go.transform.Find(ModelChildren.weaponMesh)?.gameObject.GetComponent<ModelPart>();
            // The pattern also fails when the mesh child or its ModelPart is absent, because null
            // never matches it.
            Assert.True(mesh is { rendererCount: >= 3 }, path);
            // Looked up with Find on the root, where the unit test uses FindDeep; a marker moved
            // deeper under the mesh would fail here.
            foreach (string marker in new[] { Markers.shootMarker, Markers.shellMarker, Markers.muzzleMarker })
                Assert.True(go.transform.Find(marker) != null, path + " " + marker);
            // The shot leaves in front of the hand.
            Assert.True(go.transform.Find(Markers.shootMarker)!.localPosition.z > 0.1f, path);
        }
    }

    [Fact]
    public void Thrown_objects_are_held_kinematic_on_a_body_and_the_rocket_has_its_mesh_part()
    {
        foreach (string path in thrown)
        {
            var go = TemplateLoader.Load(path)!.Instantiate();
            // Kinematic, so that physics does not pull the object away while it is held; units, by
            // contrast, are checked to be non-kinematic.
            Assert.True(go.GetComponent<Rigidbody>()!.isKinematic, path);
            Assert.NotNull(go.GetComponent<BoxCollider>());
        }
        var rocket = TemplateLoader.Load(TemplatePaths.rocket)!.Instantiate();
        Assert.NotNull(rocket.transform.Find(ModelChildren.projectileMesh)!.gameObject.GetComponent<ModelPart>());
    }

    [Fact]
    public void Gauges_are_world_canvases_with_the_pieces_their_logic_reads()
    {
        foreach (string path in gauges)
        {
            var go = TemplateLoader.Load(path)!.Instantiate();
            Assert.Equal(RenderMode.WorldSpace, go.GetComponent<Canvas>()!.renderMode);
            Assert.Equal(Vector3.one * GaugeTemplates.CanvasScale, go.transform.localScale);
        }
        // Throws when the named child is missing, so a lost piece fails the test even before its
        // assertion runs.
        Image Image(GameObject go, string name) => go.transform.Find(name)!.gameObject.GetComponent<Image>()!;
        foreach (string bar in new[] { TemplatePaths.hpGauge, TemplatePaths.behaviourGauge })
        {
            var go = TemplateLoader.Load(bar)!.Instantiate();
            Assert.Equal(ImageType.Filled, Image(go, GaugeTemplates.Fill).type);
            Assert.NotNull(Image(go, GaugeTemplates.Background));
        }
        var bullets = TemplateLoader.Load(TemplatePaths.bulletIndicator)!.Instantiate();
        // The icon count must agree with the constant in GaugeTemplates; changing only one of the
        // two breaks this.
        Assert.Equal(GaugeTemplates.BulletIcons, bullets.transform.Find(GaugeTemplates.Bullets)!.childCount);
        Assert.NotNull(bullets.transform.Find(GaugeTemplates.Empty));
        Assert.NotNull(bullets.transform.Find(GaugeTemplates.Number)!.gameObject.GetComponent<Text>());
        var stars = TemplateLoader.Load(TemplatePaths.baneMergeLevel)!.Instantiate();
        Assert.Equal(GaugeTemplates.StarIcons, stars.transform.Find(GaugeTemplates.Stars)!.childCount);
    }
}
