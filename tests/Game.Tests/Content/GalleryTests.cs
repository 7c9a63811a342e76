using Engine;
using Game.Content;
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
    static readonly string[] armies =
    [
        TemplatePaths.britishSoldier, TemplatePaths.germanSoldier, TemplatePaths.japanSoldier,
        TemplatePaths.sovietSoldier, TemplatePaths.usSoldier,
    ];

    [Fact]
    public void The_gallery_shows_every_template()
    {
        string folder = Environment.GetEnvironmentVariable("RUVEVAVA_GALLERY") is { Length: > 0 } f
            ? f : Path.Combine(Path.GetTempPath(), "ruvevava-gallery");
        using var host = new Host();
        ContentRegistry.Register(host.Templates);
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
        output.WriteLine($"The gallery is in {folder}: {gallery.written.Count} pictures.");
        foreach (string path in gallery.written) output.WriteLine("  " + path);
        Assert.NotEmpty(gallery.written);
    }

    static readonly (string name, string state, float time, int stance, float moveZ, int gait)[] soldierPoses =
    [
        ("stand", SoldierControllers.Stand, 0.1f, 0, 0f, 0),
        ("walk", SoldierControllers.Stand, 0.25f, 0, 1f, 1),
        ("run", SoldierControllers.Stand, 0.25f, 0, 1f, 0),
        ("crouch", SoldierControllers.Crouch, 0.1f, 1, 0f, 0),
        ("crouch-walk", SoldierControllers.Crouch, 0.25f, 1, 1f, 1),
        ("prone", SoldierControllers.Prone, 0.1f, 2, 0f, 0),
        ("crawl", SoldierControllers.Prone, 0.25f, 2, 1f, 0),
        ("aim-fire", SoldierControllers.Shoot, 0.32f, 0, 0f, 0),
        ("burst-crouched", SoldierControllers.ShootBurst, 0.47f, 1, 0f, 0),
        ("reload", SoldierControllers.Reload, 0.4f, 0, 0f, 0),
        ("heal", SoldierControllers.Heal, 0.5f, 0, 0f, 0),
        ("pickup", SoldierControllers.Pickup, 0.3f, 0, 0f, 0),
        ("take-damage", SoldierControllers.TakeDamage, 0.2f, 0, 0f, 0),
        ("death", SoldierControllers.Death, 1f, 0, 0f, 0),
    ];

    // A weapon of each family, in the order of the soldier controllers.
    static readonly string[] styleWeapons =
    [
        "Knife_German", "Pistol_Colt", "RifleSingle_GarandM1", "Smg_Thompson", "Mg_Mg42", "Sniper_98k", "Rocket_Bazooka",
    ];

    /// <summary>Puts a weapon in the soldier's hand as the unit would: its template parented to the container, its own placement kept.</summary>
    static GameObject Arm(Gallery g, GameObject soldier, string model)
    {
        var weapon = g.Place(TemplatePaths.EquipmentModel(model), Vector3.zero);
        weapon.transform.SetParent(soldier.transform.FindDeep(ModelChildren.equipmentContainer), false);
        weapon.transform.localPosition = Vector3.zero;
        weapon.transform.localRotation = Quaternion.identity;
        return weapon;
    }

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
            int n = 0;
            foreach (var type in weaponSheets[sheet])
            {
                foreach (string name in EquipmentTable.Inst.prefabNames[(int)type])
                {
                    int col = n % 3, row = n / 3;
                    var at = new Vector3((col - 1) * cellX, 2f + (1.5f - row) * cellY, 0f);
                    g.Place(TemplatePaths.EquipmentModel(name), at, 90f);
                    g.Label(at - new Vector3(0f, small ? 0.14f : 0.24f, 0f), name);
                    n++;
                }
            }
            g.Shoot("weapons-" + (sheet + 1));
        }
    }

    // Every infector model of a kind, standing, seven to a row.
    static void Infectors(Gallery g)
    {
        foreach (var kind in new[] { BaneType.Male, BaneType.Female, BaneType.Special })
        {
            int count = TemplatePaths.BaneModelCount(kind);
            int rows = (count + 6) / 7;
            float spacing = kind == BaneType.Special ? 1.75f : 1.3f;
            g.Begin(new Vector3(0f, 0.9f, -1.2f * (rows - 1)), rows == 1 ? 3.9f : 1.6f + rows * 1.05f);
            for (int i = 0; i < count; i++)
            {
                var at = new Vector3((i % 7 - 3) * spacing, 0f, -(i / 7) * 2.4f);
                var bane = g.Place(TemplatePaths.Bane(kind, (i + 1).ToString("00")), at, 160f);
                Gallery.Hold(bane.GetComponent<Animator>()!, BaneControllers.Move, 0.1f);
                g.Label(at - new Vector3(0f, 0.3f, 0f), (i + 1).ToString("00"));
            }
            g.Frames(Gallery.PoseFrames);
            g.Shoot("infectors-" + kind.ToString().ToLowerInvariant());
        }
    }

    static readonly (string state, float time, float moveZ)[] infectorPoses =
    [
        (BaneControllers.Emerge, 0.35f, 0f), (BaneControllers.Move, 0.25f, 1f), (BaneControllers.Move, 0.3f, 2f),
        (BaneControllers.Attack, 0.46f, 0f), (BaneControllers.Scream, 0.5f, 0f), (BaneControllers.Death, 1f, 0f),
    ];

    // Each behaviour in a row: emerging, walking, charging, the blow, the scream, dead.
    static void InfectorPoses(Gallery g)
    {
        g.Begin(new Vector3(0f, 0.9f, -1.8f), 3.4f);
        string[] models = [TemplatePaths.Bane(BaneType.Male, "03"), TemplatePaths.Bane(BaneType.Female, "06"), TemplatePaths.Bane(BaneType.Male, "13")];
        for (int row = 0; row < BaneControllers.all.Length; row++)
        {
            for (int col = 0; col < infectorPoses.Length; col++)
            {
                var pose = infectorPoses[col];
                var at = new Vector3((col - 2.5f) * 1.5f, 0f, -row * 1.9f);
                var bane = g.Place(models[row], at, 120f);
                var animator = bane.GetComponent<Animator>()!;
                animator.runtimeAnimatorController = BaneControllers.all[row];
                animator.SetFloat(AnimatorParams.moveZ, pose.moveZ);
                Gallery.Hold(animator, pose.state, pose.time);
                if (row == 0) g.Label(at + new Vector3(0f, 2.1f, 0f), pose.state + (pose.moveZ > 1f ? " (charge)" : ""));
            }
        }
        g.Frames(Gallery.PoseFrames);
        g.Shoot("infector-poses");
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
                animator.runtimeAnimatorController = SoldierControllers.all[(i + 2) % SoldierControllers.all.Length];
                animator.SetInteger(AnimatorParams.stanceState, pose.stance);
                animator.SetFloat(AnimatorParams.moveZ, pose.moveZ);
                animator.SetInteger(AnimatorParams.moveState, pose.gait);
                Arm(g, soldier, styleWeapons[(i + 2) % styleWeapons.Length]);
                Gallery.Hold(animator, pose.state, pose.time);
                g.Label(x - new Vector3(0f, 0.25f, 0f), armies[i]);
            }
            g.Frames(Gallery.PoseFrames);
            g.Shoot("soldier-" + pose.name);
        }
    }
}
