/*
 * Draws the game's templates onto sheets in a real window and saves them as pictures. A single
 * test opens the gallery and runs one method per group of sheets; without a display it prints the
 * reason and passes. A sheet method calls Begin, places and arms its figures, holds their
 * animators at a moment, steps PoseFrames frames and ends with Shoot; sheets with no held animator
 * go straight to Shoot. Shoot freezes the animators, saves the picture and destroys the objects
 * kept since Begin, so the next sheet starts empty. The static arrays are matched by index, so
 * their order matters.
 */
using Engine;
using Engine.UI;
using Game.Content;
using Game.Content.Hud;
using Game.Content.Models;
using Game.Content.Animators;
using Game.Core.Model;
using Game.Core.Tables;
using Xunit.Abstractions;

namespace Game.Tests.Content;

/// <summary>
/// Writes a picture of every template for review. It needs a display and skips without one:
/// <c>xvfb-run -a -s "-screen 0 1280x720x24" dotnet test --filter Gallery</c>; the folder is printed
/// (RUVEVAVA_GALLERY, else a folder in the temporary directory).
/// </summary>
public sealed class GalleryTests(ITestOutputHelper output) : CleanGame
{
    /// <summary>
    /// The order sets the column of an army on the role and pose sheets; longer rows wrap round it,
    /// so with five armies the figure at index 5 is British again.
    /// </summary>
    static readonly string[] armies =
    [
        TemplatePaths.britishSoldier, TemplatePaths.germanSoldier, TemplatePaths.japanSoldier,
        TemplatePaths.sovietSoldier, TemplatePaths.usSoldier,
    ];

    [Fact]
    public void The_gallery_shows_every_template()
    {
        // An environment variable that is set but empty counts as unset, because the pattern asks
        // for a length above zero.
        string folder = Environment.GetEnvironmentVariable("RUVEVAVA_GALLERY") is { Length: > 0 } f
            ? f : Path.Combine(Path.GetTempPath(), "ruvevava-gallery");
        using var host = new Host();
        // The builders have to be registered before the first sheet, since Gallery.Place loads its
        // templates from this host.
        ContentRegistry.Register(host.Templates);
        // Declared after the host, so it is disposed first: the window closes while the host it
        // was opened for still exists.
        using var gallery = Gallery.Open(host, folder, out string why);
        if (gallery == null)
        {
            output.WriteLine("No gallery: " + why + ". It is drawn under a display, e.g. xvfb-run.");
            return;
        }
        SoldierPoses(gallery);
        Weapons(gallery);
        Infectors(gallery);
        InfectorPoses(gallery);
        InfectorTints(gallery);
        Roles(gallery);
        Families(gallery);
        Objects(gallery);
        Gauges(gallery);
        Battle(gallery);
        output.WriteLine($"The gallery is in {folder}: {gallery.written.Count} pictures.");
        foreach (string path in gallery.written) output.WriteLine("  " + path);
        // Shoot adds a path once the renderer reports the screenshot as written, so this fails
        // when no picture at all came out.
        Assert.NotEmpty(gallery.written);
    }

    /// <summary>
    /// One sheet per row. The time is a share of the state's length, from 0 to 1, and goes to
    /// Gallery.Hold; the stance is 0 standing, 1 crouched, 2 prone. The gait goes to moveState:
    /// walk and run differ in nothing else that is drawn but that number, 1 against 0. The two
    /// throw rows share state and time and differ by throwTime alone, 0.25 against 0.43.
    /// </summary>
    static readonly (string name, string state, float time, int stance, float moveZ, int gait, float throwTime)[] soldierPoses =
    [
        ("stand", SoldierControllers.Stand, 0.1f, 0, 0f, 0, 0f),
        ("walk", SoldierControllers.Stand, 0.25f, 0, 1f, 1, 0f),
        ("run", SoldierControllers.Stand, 0.25f, 0, 1f, 0, 0f),
        ("crouch", SoldierControllers.Crouch, 0.1f, 1, 0f, 0, 0f),
        ("crouch-walk", SoldierControllers.Crouch, 0.25f, 1, 1f, 1, 0f),
        ("prone", SoldierControllers.Prone, 0.1f, 2, 0f, 0, 0f),
        ("crawl", SoldierControllers.Prone, 0.25f, 2, 1f, 0, 0f),
        ("aim-fire", SoldierControllers.Shoot, 0.32f, 0, 0f, 0, 0f),
        ("burst-crouched", SoldierControllers.ShootBurst, 0.47f, 1, 0f, 0, 0f),
        ("reload", SoldierControllers.Reload, 0.4f, 0, 0f, 0, 0f),
        ("heal", SoldierControllers.Heal, 0.5f, 0, 0f, 0, 0f),
        ("pickup", SoldierControllers.Pickup, 0.3f, 0, 0f, 0, 0f),
        ("take-damage", SoldierControllers.TakeDamage, 0.2f, 0, 0f, 0, 0f),
        ("death", SoldierControllers.Death, 1f, 0, 0f, 0, 0f),
        ("throw-wound-up", SoldierControllers.Throw, 0.2f, 0, 0f, 0, 0.25f),
        ("throw-release", SoldierControllers.Throw, 0.2f, 0, 0f, 0, 0.43f),
    ];

    // A weapon of each family, in the order of the soldier controllers.
    static readonly string[] styleWeapons =
    [
        "Knife_German", "Pistol_Colt", "RifleSingle_GarandM1", "Smg_Thompson", "Mg_Mg42", "Sniper_98k", "Rocket_Bazooka",
    ];

    /// <summary>Puts a weapon in the soldier's hand as the unit would: its template parented to the container, its own placement kept.</summary>
    static GameObject Arm(Gallery g, GameObject soldier, string model)
    {
        // Place turns an object by 180 degrees unless told otherwise, and SetParent with false
        // keeps that as the local rotation. Both local values are therefore reset after parenting,
        // or the weapon would sit back to front in the hand. Place also keeps the weapon for the
        // sheet's clean-up.
        var weapon = g.Place(TemplatePaths.EquipmentModel(model), Vector3.zero);
        weapon.transform.SetParent(soldier.transform.FindDeep(ModelChildren.equipmentContainer), false);
        weapon.transform.localPosition = Vector3.zero;
        weapon.transform.localRotation = Quaternion.identity;
        return weapon;
    }

    /// <summary>
    /// Each inner array is one sheet. The first is drawn with small cells and a close camera, so a
    /// type of long weapons belongs in a later one.
    /// </summary>
    static readonly EquipmentType[][] weaponSheets =
    [
        [EquipmentType.Knife, EquipmentType.Pistol],
        [EquipmentType.RifleSingle, EquipmentType.RifleBurst, EquipmentType.Sniper],
        [EquipmentType.Smg, EquipmentType.Shotgun],
        [EquipmentType.Mg, EquipmentType.Rocket, EquipmentType.Flame],
    ];

    // Every weapon model from its right side, muzzle to the right, grouped by type.
    static void Weapons(Gallery g)
    {
        for (int sheet = 0; sheet < weaponSheets.Length; sheet++)
        {
            bool small = sheet == 0;
            float cellX = small ? 0.75f : 1.9f, cellY = small ? 0.42f : 0.62f;
            g.Begin(new Vector3(0f, 2f, 0f), small ? 1.05f : 1.9f, pitch: 8f);
            // The count runs on across the types of a sheet, so a new type continues in the next
            // free cell instead of starting a row.
            int n = 0;
            foreach (var type in weaponSheets[sheet])
            {
                // The names are looked up by the numeric value of the enum, so the table and
                // EquipmentType must keep the same order.
                foreach (string name in EquipmentTable.Inst.prefabNames[(int)type])
                {
                    // Three columns centred on x = 0, and four rows centred on y = 2, the height
                    // the camera looks at. With n = 4 on the small sheet, col and row are both 1,
                    // which gives x = 0 and y = 2 + 0.5 * 0.42 = 2.21. A fifth row would continue
                    // below the centred block.
                    int col = n % 3, row = n / 3;
                    var at = new Vector3((col - 1) * cellX, 2f + (1.5f - row) * cellY, 0f);
                    g.Place(TemplatePaths.EquipmentModel(name), at, 90f);
                    g.Label(at - new Vector3(0f, small ? 0.14f : 0.24f, 0f), name);
                    n++;
                }
            }
            // Nothing here is held in a pose, so the two frames that Shoot steps before its
            // request are enough.
            g.Shoot("weapons-" + (sheet + 1));
        }
    }

    // Every infector model of a kind, standing, seven to a row.
    static void Infectors(Gallery g)
    {
        foreach (var kind in new[] { BaneType.Male, BaneType.Female, BaneType.Special })
        {
            int count = TemplatePaths.BaneModelCount(kind);
            // Division rounded up: 7 models give 13 / 7 = 1 row, 8 models give 14 / 7 = 2.
            int rows = (count + 6) / 7;
            float spacing = kind == BaneType.Special ? 1.75f : 1.3f;
            // Rows lie 2.4 apart going back along negative z, so -1.2 * (rows - 1) is the middle
            // of them: three rows at 0, -2.4 and -4.8 are centred on -2.4. The view grows with the
            // number of rows, to 4.75 for three.
            g.Begin(new Vector3(0f, 0.9f, -1.2f * (rows - 1)), rows == 1 ? 3.9f : 1.6f + rows * 1.05f);
            for (int i = 0; i < count; i++)
            {
                // The remainder gives the column and the quotient the row. For i = 9 that is
                // column 2 and row 1, so x is one spacing left of the middle and z is -2.4.
                var at = new Vector3((i % 7 - 3) * spacing, 0f, -(i / 7) * 2.4f);
                // Model names count from 1 with two digits, so index 0 loads "01".
                var bane = g.Place(TemplatePaths.Bane(kind, (i + 1).ToString("00")), at, 160f);
                Gallery.Hold(bane.GetComponent<Animator>()!, BaneControllers.Move, 0.1f);
                g.Label(at - new Vector3(0f, 0.3f, 0f), (i + 1).ToString("00"));
            }
            // Hold sets the animator's speed so that the wanted moment is reached after exactly
            // PoseFrames frames, 12 / 60 = 0.2 seconds. Fewer frames would stop short of the pose
            // and more would run past it; Shoot then sets the speed to 0.
            g.Frames(Gallery.PoseFrames);
            g.Shoot("infectors-" + kind.ToString().ToLowerInvariant());
        }
    }

    /// <summary>
    /// One column per entry. Move appears twice, and moveZ tells the walk (1) from the charge (2).
    /// The time is a share of the state's length, so Death at 1 shows its end.
    /// </summary>
    static readonly (string state, float time, float moveZ)[] infectorPoses =
    [
        (BaneControllers.Emerge, 0.35f, 0f), (BaneControllers.Move, 0.25f, 1f), (BaneControllers.Move, 0.3f, 2f),
        (BaneControllers.Attack, 0.46f, 0f), (BaneControllers.Scream, 0.5f, 0f), (BaneControllers.Death, 1f, 0f),
    ];

    // Each behaviour in a row: emerging, walking, charging, the blow, the scream, dead.
    static void InfectorPoses(Gallery g)
    {
        g.Begin(new Vector3(0f, 0.9f, -1.8f), 3.4f);
        // One model per controller row, picked by the same index, so this array needs at least as
        // many entries as BaneControllers.all.
        string[] models = [TemplatePaths.Bane(BaneType.Male, "03"), TemplatePaths.Bane(BaneType.Female, "06"), TemplatePaths.Bane(BaneType.Male, "13")];
        for (int row = 0; row < BaneControllers.all.Length; row++)
        {
            for (int col = 0; col < infectorPoses.Length; col++)
            {
                var pose = infectorPoses[col];
                // Six columns centred on x = 0: 2.5 is the middle of the indices 0 to 5, so they
                // run from -3.75 to 3.75.
                var at = new Vector3((col - 2.5f) * 1.5f, 0f, -row * 1.9f);
                var bane = g.Place(models[row], at, 120f);
                var animator = bane.GetComponent<Animator>()!;
                // The controller is swapped before Hold, because Hold plays the state on the
                // current controller and reads the state's length from it.
                animator.runtimeAnimatorController = BaneControllers.all[row];
                animator.SetFloat(AnimatorParams.moveZ, pose.moveZ);
                Gallery.Hold(animator, pose.state, pose.time);
                // The captions stand over the first row alone and serve the whole column. Any
                // moveZ above 1 is marked as a charge, as both Move columns have the same state
                // name.
                if (row == 0) g.Label(at + new Vector3(0f, 2.1f, 0f), pose.state + (pose.moveZ > 1f ? " (charge)" : ""));
            }
        }
        g.Frames(Gallery.PoseFrames);
        g.Shoot("infector-poses");
    }

    // The same infector plain, elite and at each merge level, through the tint of its three parts.
    static void InfectorTints(Gallery g)
    {
        // Made directly and used for nothing but its merge colours, so the sheet needs no loaded
        // scene.
        var storage = new ResourceStorage();
        Color[] tints =
        [
            Color.white, Color.yellow, storage.baneMerge2Color, storage.baneMerge3Color, storage.baneMerge4Color,
            storage.baneMerge5Color, storage.baneMerge6Color, storage.baneMerge7Color, storage.baneMerge8Color,
            storage.baneMerge9Color, storage.baneMerge10Color,
        ];
        // Matched to the tints by index, eleven of each; a colour added above needs a caption at
        // the same place.
        string[] names = ["normal", "elite", "merge 2", "3", "4", "5", "6", "7", "8", "9", "10"];
        g.Begin(new Vector3(0f, 0.9f, -1f), 3.9f);
        for (int i = 0; i < tints.Length; i++)
        {
            // Six to a row, so the eleven tints fill one row and five places of the next. For i =
            // 7 the column is 1 and the row is 1, giving x = -1.5 * 1.6 = -2.4 and z = -2.4.
            var at = new Vector3((i % 6 - 2.5f) * 1.6f, 0f, -(i / 6) * 2.4f);
            var bane = g.Place(TemplatePaths.Bane(BaneType.Male, "01"), at, 160f);
            // Head, body and legs each have a ModelPart with its own tint, so a part left out of
            // this list would keep its template's colour.
            foreach (string part in new[] { ModelChildren.head, ModelChildren.body, ModelChildren.legs })
                bane.transform.FindDeep(part)!.gameObject.GetComponent<ModelPart>()!.tint = tints[i];
            Gallery.Hold(bane.GetComponent<Animator>()!, BaneControllers.Move, 0.1f);
            g.Label(at - new Vector3(0f, 0.3f, 0f), names[i]);
        }
        g.Frames(Gallery.PoseFrames);
        g.Shoot("infector-tints");
    }

    // Each army as infantry, as a medic and as the commander.
    static void Roles(Gallery g)
    {
        g.Begin(new Vector3(0f, 0.9f, -2.4f), 3.9f);
        // Indexed by row, together with the roles below. The commander is the infantry body and
        // equipment under a different head.
        string[][] shown =
        [
            [ModelChildren.infantryBody, ModelChildren.infantryHead, ModelChildren.infantryEquip],
            [ModelChildren.medicBody, ModelChildren.medicHead, ModelChildren.medicEquip],
            [ModelChildren.infantryBody, ModelChildren.commanderHead, ModelChildren.infantryEquip],
        ];
        // The parts that are switched on or off for each soldier. A part named in a row above but
        // missing here would keep the visibility its template gave it, so new parts go in both
        // lists.
        string[] all =
        [
            ModelChildren.infantryBody, ModelChildren.infantryHead, ModelChildren.infantryEquip, ModelChildren.medicBody,
            ModelChildren.medicHead, ModelChildren.medicEquip, ModelChildren.commanderHead,
        ];
        string[] roles = ["infantry", "medic", "commander"];
        for (int row = 0; row < 3; row++)
        {
            for (int i = 0; i < armies.Length; i++)
            {
                var at = new Vector3((i - 2f) * 1.6f, 0f, -row * 2.4f);
                var soldier = g.Place(armies[i], at, 150f);
                // Visibility is written for hidden and shown parts alike, so the result does not
                // depend on what the template starts with.
                foreach (string part in all)
                    soldier.transform.FindDeep(part)!.gameObject.GetComponent<ModelPart>()!.visible = Array.IndexOf(shown[row], part) >= 0;
                var animator = soldier.GetComponent<Animator>()!;
                // The controller and the weapon below are chosen by the same row test and must
                // agree: rifle for infantry, knife for the medic, pistol for the commander. The
                // controller is set before Hold, which reads the state from it.
                animator.runtimeAnimatorController = row == 1 ? SoldierControllers.knife : row == 2 ? SoldierControllers.pistol : SoldierControllers.rifle;
                Arm(g, soldier, row == 1 ? "Knife_US" : row == 2 ? "Pistol_Webley" : "RifleSingle_G43");
                Gallery.Hold(animator, SoldierControllers.Stand, 0.1f);
                // One caption per row, to the left of its first soldier.
                if (i == 0) g.Label(at + new Vector3(-1.1f, 0.9f, 0f), roles[row]);
            }
        }
        g.Frames(Gallery.PoseFrames);
        g.Shoot("soldier-roles");
    }

    // Every family of weapon carried and fired, standing and lying.
    static void Families(Gallery g)
    {
        // Matched to the controllers by index. Nine models share seven controllers: the flame
        // thrower is carried with the machine gun's and the shotgun with the submachine gun's.
        string[] models = ["Knife_Japan", "Pistol_Luger", "RifleBurst_Fg42", "Smg_Ppsh41", "Mg_Dp28", "Sniper_Arisaka", "Rocket_Panzer", "Flame_A", "Shotgun"];
        AnimatorController[] controllers =
        [
            SoldierControllers.knife, SoldierControllers.pistol, SoldierControllers.rifle, SoldierControllers.smg, SoldierControllers.mg,
            SoldierControllers.sniper, SoldierControllers.rocket, SoldierControllers.mg, SoldierControllers.smg,
        ];
        g.Begin(new Vector3(0f, 0.7f, -1.2f), 3.8f);
        for (int row = 0; row < 2; row++)
        {
            for (int i = 0; i < models.Length; i++)
            {
                // Nine columns centred on index 4, from -5.4 to 5.4, with the lying row 3.2 behind
                // the standing one.
                var at = new Vector3((i - 4f) * 1.35f, 0f, -row * 3.2f);
                var soldier = g.Place(armies[i % armies.Length], at, row == 0 ? 110f : 165f);
                var animator = soldier.GetComponent<Animator>()!;
                animator.runtimeAnimatorController = controllers[i];
                Arm(g, soldier, models[i]);
                if (models[i] == "Flame_A") WearTank(g, soldier);
                // The stance and the held state belong together: row 0 stands at 0.1 of Stand, row
                // 1 lies (stance 2) at 0.35 of Shoot.
                animator.SetInteger(AnimatorParams.stanceState, row == 0 ? 0 : 2);
                Gallery.Hold(animator, row == 0 ? SoldierControllers.Stand : SoldierControllers.Shoot, row == 0 ? 0.1f : 0.35f);
                if (row == 0) g.Label(at - new Vector3(0f, 0.3f, 0f), models[i]);
            }
        }
        g.Frames(Gallery.PoseFrames);
        g.Shoot("soldier-weapon-families");
    }

    /// <summary>The flame thrower's tank on the soldier's back, as the soldier wears it; the pack hidden.</summary>
    static void WearTank(Gallery g, GameObject soldier)
    {
        // Hung in the same way as a weapon in Arm: placed, parented without keeping its world
        // position, then reset, which also removes the half turn Place gives by default.
        var tank = g.Place(TemplatePaths.flameTank, Vector3.zero);
        tank.transform.SetParent(soldier.transform.FindDeep(ModelChildren.backpackContainer), false);
        tank.transform.localPosition = Vector3.zero;
        tank.transform.localRotation = Quaternion.identity;
        soldier.transform.FindDeep(ModelChildren.infantryEquip)!.gameObject.GetComponent<ModelPart>()!.visible = false;
    }

    // The thrown supplies and the oil drum.
    static void Objects(Gallery g)
    {
        string[] paths = [TemplatePaths.ammoBox, TemplatePaths.flameTank, TemplatePaths.rocket, TemplatePaths.medikit, TemplatePaths.grenade];
        // The five supplies run from x = -1.4 to 1.4 and the drum stands at 2.2, so the middle of
        // the row is (-1.4 + 2.2) / 2 = 0.4.
        g.Begin(new Vector3(0.4f, 0.3f, 0f), 1.35f, pitch: 30f);
        for (int i = 0; i < paths.Length; i++)
        {
            var at = new Vector3((i - 2f) * 0.7f, 0f, 0f);
            // The flame tank alone is moved off its cell, up by 0.33 and back by 0.1; its caption
            // stays in line with the others because it is placed from the cell.
            g.Place(paths[i], paths[i] == TemplatePaths.flameTank ? at + new Vector3(0f, 0.33f, 0.1f) : at, 150f);
            g.Label(at - new Vector3(0f, 0.15f, 0f), paths[i]);
        }
        // The drum is built directly and not loaded by path, so the two things Place does for a
        // template are done here: keeping it for the clean-up and making it active.
        var drum = g.Keep(OilDrumModel.Build(new Vector3(2.2f, 0f, 0f)));
        drum.SetActive(true);
        // The model alone: the health bar the drum brings is the gauges' picture.
        drum.transform.Find("HpGauge")?.gameObject.SetActive(false);
        g.Label(new Vector3(2.2f, -0.15f, 0f), "oil drum");
        g.Shoot("objects");
    }

    // The gauges as they float over a unit, facing the camera.
    static void Gauges(Gallery g)
    {
        g.Begin(new Vector3(0f, 1.6f, 0f), 1.1f);
        (string path, float x, float y)[] gauges =
        [
            (TemplatePaths.hpGauge, -0.9f, 2.0f), (TemplatePaths.behaviourGauge, -0.9f, 1.75f), (TemplatePaths.bulletIndicator, -0.9f, 1.45f),
            (TemplatePaths.baneMergeLevel, 0.6f, 1.9f), (TemplatePaths.arrowIndicator, 0.6f, 1.4f),
        ];
        foreach (var (path, x, y) in gauges)
        {
            var gauge = g.Place(path, new Vector3(x, y, 0f));
            // Replaces the half turn from Place with the camera's own rotation, so the flat gauge
            // lies parallel to the picture instead of being seen at a slant.
            gauge.transform.rotation = g.Camera.transform.rotation;
            // Gauges are laid out in interface units; at this scale 100 of them cover one unit of
            // the world.
            gauge.transform.localScale = Vector3.one * 0.01f;
            g.Label(new Vector3(x, y - 0.1f, 0f), path);
        }
        g.Shoot("gauges");
    }

    // A battle at the game's zoom: sixteen soldiers of every army and weapon, fifty infectors, their gauges.
    static void Battle(Gallery g)
    {
        g.Begin(new Vector3(0f, 0f, -2f), 9.5f, pitch: 52f, yaw: -18f);
        string[] models = ["RifleSingle_GarandM1", "Smg_Thompson", "Mg_Mg42", "Sniper_98k", "Rocket_Bazooka", "Knife_German", "Pistol_Colt", "Shotgun"];
        AnimatorController[] controllers =
        [
            SoldierControllers.rifle, SoldierControllers.smg, SoldierControllers.mg, SoldierControllers.sniper, SoldierControllers.rocket,
            SoldierControllers.knife, SoldierControllers.pistol, SoldierControllers.smg,
        ];
        // Matched to the models and controllers above by index, eight of each: the rifle and the
        // rocket crouch, the machine gun and the sniper lie, the others stand.
        int[] stances = [1, 0, 2, 2, 1, 0, 0, 0];
        for (int i = 0; i < 16; i++)
        {
            // The sixteen soldiers are spread from -70 to 69.5 degrees on a flattened arc that
            // bulges towards the infectors. At 0 degrees z would be 1 - 4.5 = -3.5, while the
            // first soldier, at -70, is at about x = -5.2 and z = -0.5.
            float a = (-70f + i * 9.3f) * Mathf.Deg2Rad;
            var at = new Vector3(MathF.Sin(a) * 5.5f, 0f, 1f - MathF.Cos(a) * 4.5f);
            var soldier = g.Place(armies[i % armies.Length], at, 180f + (i - 8) * 5f);
            var animator = soldier.GetComponent<Animator>()!;
            animator.runtimeAnimatorController = controllers[i % controllers.Length];
            Arm(g, soldier, models[i % models.Length]);
            animator.SetInteger(AnimatorParams.stanceState, stances[i % stances.Length]);
            // Every third soldier fires. The others play the state named after their stance, from
            // the same index as the stanceState parameter, so that state and parameter agree.
            Gallery.Hold(animator, i % 3 == 0 ? SoldierControllers.Shoot : SoldierControllers.StanceStateName(stances[i % stances.Length]), 0.33f);
            Hud(g, soldier, TemplatePaths.hpGauge, 2.25f);
            Hud(g, soldier, TemplatePaths.bulletIndicator, 2.45f);
        }
        for (int i = 0; i < 50; i++)
        {
            var kind = i % 3 == 2 ? BaneType.Female : BaneType.Male;
            // Five rows of ten, with odd rows shifted by 1.1 so that the ranks do not line up. For
            // i = 13 that is column 3 of row 1: x = -11 + 7.2 + 1.1 = -2.7 and z = -9.7.
            var at = new Vector3(-11f + (i % 10) * 2.4f + (i / 10 % 2) * 1.1f, 0f, -8f - (i / 10) * 1.7f);
            // The model number wraps within the count of its kind and starts at 1. The facing is
            // spread over -20 to 19 degrees by arithmetic instead of chance, so each run draws the
            // same crowd; i = 3 gives 111 % 40 - 20 = 11.
            var bane = g.Place(TemplatePaths.Bane(kind, (1 + i % TemplatePaths.BaneModelCount(kind)).ToString("00")), at, (i * 37f) % 40f - 20f);
            var animator = bane.GetComponent<Animator>()!;
            // Every seventh infector takes the third controller, the rest alternate between the
            // first two.
            animator.runtimeAnimatorController = BaneControllers.all[i % 7 == 3 ? 2 : i % 2];
            animator.SetFloat(AnimatorParams.moveZ, 1f);
            // The held moment cycles through 0.1, 0.3, 0.5, 0.7 and 0.9, which keeps neighbours
            // out of step with one another.
            Gallery.Hold(animator, i % 9 == 4 ? BaneControllers.Attack : BaneControllers.Move, (i % 5) * 0.2f + 0.1f);
            Hud(g, bane, TemplatePaths.hpGauge, 2.3f).transform.Find(GaugeTemplates.Fill)!.gameObject.GetComponent<Image>()!.color = Palette.InfectorHealth;
        }
        g.Frames(Gallery.PoseFrames);
        g.Shoot("battle");
    }

    /// <summary>
    /// Hangs a gauge over a unit. The height is local to the unit, but the rotation is set in world
    /// space after parenting, which cancels the unit's facing and leaves the gauge parallel to the
    /// picture. A unit turned afterwards would turn its gauge too, so units get their facing first.
    /// The gauge is returned so that the caller can recolour it.
    /// </summary>
    static GameObject Hud(Gallery g, GameObject unit, string path, float height)
    {
        var gauge = g.Place(path, Vector3.zero);
        gauge.transform.SetParent(unit.transform, false);
        gauge.transform.localPosition = new Vector3(0f, height, 0f);
        gauge.transform.rotation = g.Camera.transform.rotation;
        return gauge;
    }

    // Every army in each pose, each with another family of weapon.
    static void SoldierPoses(Gallery g)
    {
        foreach (var pose in soldierPoses)
        {
            g.Begin(new Vector3(0f, 0.8f, 0f), 2.4f);
            for (int i = 0; i < armies.Length; i++)
            {
                var x = new Vector3(-3.2f + i * 1.6f, 0f, 0f);
                var soldier = g.Place(armies[i], x, 120f);
                var animator = soldier.GetComponent<Animator>()!;
                // The offset of 2 gives the five armies the entries 2 to 6, which in styleWeapons
                // run from the Garand to the Bazooka; knife and pistol do not appear on these
                // sheets. The weapon below uses the same offset, so the two lists must keep the
                // same order.
                animator.runtimeAnimatorController = SoldierControllers.all[(i + 2) % SoldierControllers.all.Length];
                // The parameters are set before any frame is stepped, so the animator already has
                // them when it first advances the held state.
                animator.SetInteger(AnimatorParams.stanceState, pose.stance);
                animator.SetFloat(AnimatorParams.moveZ, pose.moveZ);
                animator.SetInteger(AnimatorParams.moveState, pose.gait);
                animator.SetFloat(AnimatorParams.throwGTime, pose.throwTime);
                Arm(g, soldier, styleWeapons[(i + 2) % styleWeapons.Length]);
                Gallery.Hold(animator, pose.state, pose.time);
                g.Label(x - new Vector3(0f, 0.25f, 0f), armies[i]);
            }
            g.Frames(Gallery.PoseFrames);
            g.Shoot("soldier-" + pose.name);
        }
    }
}
