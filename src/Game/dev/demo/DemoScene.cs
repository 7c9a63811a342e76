/*
 * Stages a fixed battle for display and lends its building blocks to the benchmark scenes. Build
 * runs from top to bottom: camera and sun, town, commander, soldiers and their marks, infectors,
 * throw area, and last the interface, which needs the finished unit lists. Figures come from Unit,
 * which returns null when a template is missing, and the loops then skip that figure. Places,
 * looks and poses follow from loop indices, with no random draw here. The class keeps no state
 * beyond two read-only tables.
 */
using Engine;
using Game.Content;
using Game.Content.Animators;
using Game.Content.Effects;
using Game.Content.Models;
using Game.Content.Scenes;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Dev.Effects;

namespace Game.Dev.Demo;

/// <summary>
/// A small battle scene built from every kind of drawable: ground, streets, houses, the two warehouses with the
/// commander between them, soldiers of the five armies, infectors, shadows, selection circles, a move line and a
/// throw area, particles, gauges over units and screen panels in Korean and English, from the content registry and
/// the panel kit. The panel screenshots stand their panels over it, and the benchmark scenes borrow its parts.
/// </summary>
public static class DemoScene
{
    /// <summary>
    /// Indexed modulo its length beside the nine loadouts. Five and nine share no factor, so a pair
    /// of army and weapon repeats only after 45 soldiers: index 5 is British again, but with the
    /// sixth loadout.
    /// </summary>
    internal static readonly string[] armyTemplates =
    [
        TemplatePaths.britishSoldier, TemplatePaths.germanSoldier, TemplatePaths.japanSoldier,
        TemplatePaths.sovietSoldier, TemplatePaths.usSoldier,
    ];

    public static void Build()
    {
        var camera = BuildCameraAndLight(new Vector3(0f, 0f, -2f), 9.5f);
        BuildTown();

        // Stands at the centre of the arcs on which the soldiers and sandbags are placed. It is
        // not added to the soldier list, so the interface gets neither its gauge target nor its
        // count.
        var commander = Unit(TemplatePaths.usSoldier, new Vector3(0f, 0f, 1f), 180f, "Pistol_Colt", SoldierControllers.pistol);
        if (commander != null)
        {
            // The template carries both heads, so one is hidden as the other is shown; otherwise
            // they would overlap.
            Part(commander, ModelChildren.infantryHead).visible = false;
            Part(commander, ModelChildren.commanderHead).visible = true;
            Decals.Ring(commander.transform, Palette.RingYellow, 0.7f);
        }

        var soldiers = new List<GameObject>();
        for (int i = 0; i < 9; i++)
        {
            // Nine steps of 15 degrees run from -60 to 60. Index 0 lands near (-4.5, -1.1) and
            // index 4 at (0, -3.2) in x and z, an arc on the negative z side of the commander.
            float a = (-60f + i * 15f) * Mathf.Deg2Rad;
            var pos = new Vector3(MathF.Sin(a) * 5.2f, 0f, 1f - MathF.Cos(a) * 4.2f);
            var (model, controller, stance) = loadouts[i % loadouts.Length];
            var soldier = Unit(armyTemplates[i % armyTemplates.Length], pos, 180f + (i - 4) * 6f, model, controller);
            if (soldier == null) continue;
            soldier.name = "Soldier" + i;
            var animator = soldier.GetComponent<Animator>()!;
            animator.SetInteger(AnimatorParams.stanceState, stance);
            // Enters the state that belongs to the stance number just set, so that parameter and
            // pose agree from the start.
            animator.Play(SoldierControllers.StanceStateName(stance));
            soldiers.Add(soldier);
        }
        // The block reads list positions up to 6, so it needs seven loaded soldiers. Positions
        // match the numbers in the names only if no earlier soldier was skipped.
        if (soldiers.Count > 6)
        {
            // Turns one soldier into a medic by hiding three infantry parts and showing their
            // three medic counterparts. Both sets sit in the same model, so each part hidden needs
            // its partner shown.
            Part(soldiers[5], ModelChildren.infantryBody).visible = false;
            Part(soldiers[5], ModelChildren.infantryHead).visible = false;
            Part(soldiers[5], ModelChildren.infantryEquip).visible = false;
            Part(soldiers[5], ModelChildren.medicBody).visible = true;
            Part(soldiers[5], ModelChildren.medicHead).visible = true;
            Part(soldiers[5], ModelChildren.medicEquip).visible = true;
            Mark(TemplatePaths.selectionCircle, soldiers[3].transform, Palette.RingGreen);
            Mark(TemplatePaths.selectionCircle, soldiers[4].transform, Palette.RingGreen);
            var destination = new Vector3(6.5f, 0f, -6.5f);
            // The line starts where the soldier stands now and the pulse marks its other end; the
            // soldier itself is not moved.
            Decals.MoveLine(soldiers[6].transform.position, destination, Palette.RingYellow.WithAlpha(0.75f));
            TemplateLoader.Load(TemplatePaths.selectionPulse)?.Instantiate(destination, Quaternion.identity);
        }

        var infectors = new List<GameObject>();
        for (int i = 0; i < 12; i++)
        {
            // Two rows of six, the second shifted by 1.5 in x and 2.6 back in z, with a stagger of
            // up to 1.2. Index 7 gives x = -9 + 3.4 + 1.5 = -4.1 and z = -9.5 - 2.6 - 0.6 = -12.7.
            float x = -9f + (i % 6) * 3.4f + (i / 6) * 1.5f;
            float z = -9.5f - (i / 6) * 2.6f - (i % 3) * 0.6f;
            // Index 4 is tested first and is the one special infector; of the rest, 2, 5, 8 and 11
            // are female.
            var kind = i == 4 ? BaneType.Special : i % 3 == 2 ? BaneType.Female : BaneType.Male;
            // Multiplication and remainder come before the addition, so the model number runs from
            // 1 to the count. With a count of 8, index 4 gives 1 + 20 % 8 = 5, written "05". The
            // yaw stays from -15 to below 15 degrees.
            var inf = Unit(TemplatePaths.Bane(kind, (1 + i * 5 % TemplatePaths.BaneModelCount(kind)).ToString("00", System.Globalization.CultureInfo.InvariantCulture)),
                new Vector3(x, 0f, z), (i * 23f) % 30f - 15f, null, BaneControllers.all[i % 3 == 1 ? 1 : 0]);
            if (inf == null) continue;
            if (i == 4) inf.transform.localScale = Vector3.one * 1.45f;
            var animator = inf.GetComponent<Animator>()!;
            animator.Play(BaneControllers.Move);
            animator.SetFloat(AnimatorParams.moveZ, 0.6f);
            if (i == 2) Mark(TemplatePaths.selectionCircle, inf.transform, Palette.RingRed);
            infectors.Add(inf);
        }

        var throwArea = new GameObject("ThrowArea");
        throwArea.transform.position = new Vector3(-5.5f, 0f, -5.5f);
        Decals.Area(throwArea.transform, Palette.RingGreen.WithAlpha(0.8f), 1.6f);

        // Passes on the first six infectors only; GetRange throws if the list holds fewer.
        var canvas = DemoUi.Build(camera, soldiers, infectors.GetRange(0, 6));
        DemoUi.Roster(canvas, soldiers.Count);
    }

    // What the demo's soldiers carry and how they stand.
    internal static readonly (string model, AnimatorController controller, int stance)[] loadouts =
    [
        ("RifleSingle_GarandM1", SoldierControllers.rifle, 1), ("Smg_Mp40", SoldierControllers.smg, 0),
        ("Mg_Bren", SoldierControllers.mg, 2), ("Sniper_Mosinnagant", SoldierControllers.sniper, 2),
        ("Rocket_Bazooka", SoldierControllers.rocket, 1), ("Knife_British", SoldierControllers.knife, 0),
        ("Smg_Ppsh41", SoldierControllers.smg, 0), ("RifleBurst_Stg44", SoldierControllers.rifle, 1),
        ("Shotgun", SoldierControllers.smg, 0),
    ];

    /// <summary>A unit of the registry, active, at a place; a soldier gets a weapon in its hand and the controller for it.</summary>
    internal static GameObject? Unit(string path, Vector3 position, float yaw, string? weapon, AnimatorController controller)
    {
        // A missing template ends here with null, before anything is created, so callers must test
        // the result.
        var template = TemplateLoader.Load(path);
        if (template == null) return null;
        var unit = template.Instantiate(position, Quaternion.Euler(0f, yaw, 0f));
        // A unit on show keeps the pace the scene gives it: no movement of its own sets its walk, and a soldier's
        // states, which would stand it up and walk it home, stay asleep.
        if (unit.GetComponent<Game.Combat.Banes.Movement>() is { } movement) movement.enabled = false;
        ShowcaseActor.KeepStill(unit);
        // Activated only after the movement is disabled and KeepStill has run, so the unit does
        // not wake with its own behaviour in charge.
        unit.SetActive(true);
        // Replaces the controller before the unit is returned, so callers can play states and set
        // parameters of the one they passed in.
        unit.GetComponent<Animator>()!.runtimeAnimatorController = controller;
        // Infectors pass null and stay unarmed; a weapon without a template is left out and the
        // unit is still returned.
        if (weapon != null && TemplateLoader.Load(TemplatePaths.EquipmentModel(weapon)) is { } arms)
        {
            var gun = arms.Instantiate();
            // The false keeps the weapon's local pose, so it follows the container's position and
            // rotation rather than staying at its world place.
            gun.transform.SetParent(unit.transform.FindDeep(ModelChildren.equipmentContainer), false);
            gun.SetActive(true);
        }
        return unit;
    }

    /// <summary>
    /// Both lookups are taken as certain: a name that the model lacks, or a child without a
    /// ModelPart, throws instead of being ignored.
    /// </summary>
    static ModelPart Part(GameObject unit, string name) => unit.transform.FindDeep(name)!.gameObject.GetComponent<ModelPart>()!;

    // A selection mark of the registry, coloured as the selection service would colour it.
    static void Mark(string path, Transform unit, Color color)
    {
        var template = TemplateLoader.Load(path);
        if (template == null) return;
        var mark = template.Instantiate(unit.position, Quaternion.identity, unit);
        // Each mark gets a material of its own, so colouring one ring leaves the others as they
        // are.
        mark.GetComponentInChildren<Projector>()!.material = new Material(color, DecalShape.Ring) { innerRadius = 0.8f };
    }

    /// <summary>The game's own camera (with its audio sources) and sun, looking at <paramref name="lookAt"/>.</summary>
    public static Camera BuildCameraAndLight(Vector3 lookAt, float size)
    {
        var camera = SceneBasics.Camera(lookAt, size);
        SceneBasics.Sun();
        return camera;
    }

    /// <summary>
    /// Layers the flat pieces by tiny heights: grass at 0, dirt at 0.004, streets at 0.008,
    /// markings at 0.012. Surfaces at equal height would flicker where they overlap.
    /// </summary>
    static void BuildTown()
    {
        var ground = new GameObject("Ground").transform;
        Flat(ground, Palette.Grass, new Vector3(0f, 0f, 0f), new Vector3(120f, 1f, 120f), 0f);
        Flat(ground, Palette.Dirt, new Vector3(0f, 0.004f, -1.5f), new Vector3(17f, 1f, 12f), PrimitiveShape.Disc);
        Flat(ground, Palette.Street, new Vector3(0f, 0.008f, 7.5f), new Vector3(80f, 1f, 3.4f), 0f);
        Flat(ground, Palette.Street, new Vector3(-12.5f, 0.008f, -10f), new Vector3(3f, 1f, 36f), 0f);
        Flat(ground, Palette.Street, new Vector3(12.5f, 0.008f, -10f), new Vector3(3f, 1f, 36f), 0f);
        // Takes only the values -1 and 1, one kerb for each edge. The main street is 3.4 wide, so
        // its edge lies 1.7 from the middle, where a kerb 1 wide centred at 2.2 begins.
        for (int side = -1; side <= 1; side += 2)
        {
            PrimitiveRenderer.Create(ground, "Kerb", PrimitiveShape.Box, Palette.Pavement, new Vector3(0f, 0.06f, 7.5f + side * 2.2f), new Vector3(80f, 0.12f, 1f));
            PrimitiveRenderer.Create(ground, "Kerb", PrimitiveShape.Box, Palette.Pavement, new Vector3(-12.5f + side * 2f, 0.06f, -11f), new Vector3(1f, 0.12f, 36f));
            PrimitiveRenderer.Create(ground, "Kerb", PrimitiveShape.Box, Palette.Pavement, new Vector3(12.5f + side * 2f, 0.06f, -11f), new Vector3(1f, 0.12f, 36f));
        }
        for (int i = 0; i < 12; i++)
            PrimitiveRenderer.Create(ground, "Marking", PrimitiveShape.Box, Color.FromHex("#C8C4B0"), new Vector3(-30f + i * 5f, 0.012f, 7.5f), new Vector3(1.6f, 0.01f, 0.14f));

        Color[] walls = { Palette.Wall, Palette.Slate, Color.FromHex("#A89A86"), Palette.Wall, Color.FromHex("#9AA2A8") };
        Color[] roofs = { Palette.Roof, Color.FromHex("#5E6670"), Palette.Roof, Color.FromHex("#7A4A3A"), Palette.Roof };
        for (int i = 0; i < 9; i++)
        {
            var size = new Vector3(3.6f, 2.4f + (i % 3) * 0.7f, 3.2f);
            Buildings.House(new Vector3(-18f + i * 4.5f, 0f, 11.6f + (i % 2) * 0.4f), 0f, size, walls[i % walls.Length], roofs[i % roofs.Length]);
        }
        // Four houses down each side of the town, turned 90 and -90 degrees; the different colour
        // offsets keep facing houses from matching.
        for (int i = 0; i < 4; i++)
        {
            Buildings.House(new Vector3(-16.5f, 0f, 2f - i * 4.4f), 90f, new Vector3(3.4f, 2.6f + (i % 2) * 0.6f, 3f), walls[(i + 2) % walls.Length], roofs[(i + 1) % roofs.Length]);
            Buildings.House(new Vector3(16.5f, 0f, 2f - i * 4.4f), -90f, new Vector3(3.4f, 2.4f + (i % 2) * 0.8f, 3f), walls[(i + 3) % walls.Length], roofs[i % roofs.Length]);
        }

        // Placed at equal distances left and right of x = 0, where the commander stands.
        Buildings.Warehouse(new Vector3(-4.6f, 0f, 3.2f), 0f, ammunition: false);
        Buildings.Warehouse(new Vector3(4.6f, 0f, 3.2f), 0f, ammunition: true);

        var bags = new GameObject("Sandbags").transform;
        for (int i = 0; i < 7; i++)
        {
            float a = (-45f + i * 15f) * Mathf.Deg2Rad;
            // The 90 degree turn lays the capsule on its side and the yaw follows the arc, so the
            // bags form a curved wall round the commander's place.
            PrimitiveRenderer.Create(bags, "Bag", PrimitiveShape.Capsule, Color.FromHex("#9A8A66"),
                new Vector3(MathF.Sin(a) * 2f, 0.16f, 1f - MathF.Cos(a) * 1.8f), new Vector3(0.34f, 0.8f, 0.34f),
                Quaternion.Euler(0f, a * Mathf.Rad2Deg, 90f));
        }

        // Paired by index with treeZ: both arrays must stay equally long, since the loop takes its
        // bound from this one.
        float[] treeX = { -10f, -8.2f, 8.8f, 10.2f, -7.5f, 7.4f };
        float[] treeZ = { -3f, 2.5f, -2.5f, 2f, -16f, -15f };
        for (int i = 0; i < treeX.Length; i++) Buildings.Tree(new Vector3(treeX[i], 0f, treeZ[i]), 2.6f + (i % 3) * 0.4f);
        OilDrumModel.Build(new Vector3(-2.2f, 0f, 0.2f)).SetActive(true);
        OilDrumModel.Build(new Vector3(2.4f, 0f, 0.4f)).SetActive(true);
        OilDrumModel.Build(new Vector3(-7.6f, 0f, -7f)).SetActive(true);
        // Shares x and z with the third drum and sits at 0.85, so the drum appears to burn.
        Fire.Create(new Vector3(-7.6f, 0.85f, -7f));
        Fire.Create(new Vector3(3.5f, 0.05f, -11.5f));
    }

    /// <summary>
    /// The 0f that most calls pass last is no height or angle: a constant zero converts to the
    /// enum, and this method reads it as a plane.
    /// </summary>
    static void Flat(Transform parent, Color color, Vector3 pos, Vector3 size, PrimitiveShape shape)
        => PrimitiveRenderer.Create(parent, "Ground", shape == 0 ? PrimitiveShape.Plane : shape, color, pos, size);
}
