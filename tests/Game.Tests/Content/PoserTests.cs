/*
 * Runs animated soldiers and infectors through a simulated half second or more, then measures
 * where bones and weapon marks end up. The constructor registers the game's templates with the
 * host; Soldier spawns an armed figure from them, and Frames advances the time. Assertions use
 * world heights, which works because the figures are spawned at y = 0.
 */
using Engine;
using Game.Content;
using Game.Content.Animators;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Tests.Content;

public sealed class PoserTests : CleanGame
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so cases share no host. As a field
    /// initialiser this runs before the CleanGame constructor, while the registration below runs
    /// after it.
    /// </summary>
    readonly Host host = new();

    public PoserTests() => ContentRegistry.Register(host.Templates);

    public override void Dispose()
    {
        // Reverses the order of construction from the registration back: the host goes before the
        // base class cleans up.
        host.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Spawns away from the origin and turned by yaw, so a pose that ignored the soldier's own
    /// transform would show up.
    /// </summary>
    GameObject Soldier(AnimatorController controller, string weapon, float yaw)
    {
        var go = host.Pool.Spawn(host.Templates.Load(TemplatePaths.sovietSoldier)!, new Vector3(3f, 0f, -2f), Quaternion.Euler(0f, yaw, 0f));
        go.GetComponent<Animator>()!.runtimeAnimatorController = controller;
        var gun = host.Templates.Load(TemplatePaths.EquipmentModel(weapon))!.Instantiate();
        // Passing false keeps the weapon's local pose, so it takes on the container's position and
        // rotation instead of staying where it was created.
        gun.transform.SetParent(go.transform.FindDeep(ModelChildren.equipmentContainer), false);
        gun.SetActive(true);
        return go;
    }

    void Frames(int n)
    {
        // Fixed steps make the poses repeatable; 30 frames are half a second.
        for (int i = 0; i < n; i++) host.Step(1f / 60f);
    }

    [Theory]
    [InlineData("rifle", "RifleSingle_GarandM1", 0, 0f)]
    [InlineData("sniper", "Sniper_98k", 2, 75f)]
    [InlineData("mg", "Mg_Mg42", 2, -140f)]
    [InlineData("smg", "Smg_Mp40", 1, 200f)]
    [InlineData("pistol", "Pistol_Luger", 0, 33f)]
    [InlineData("rocket", "Rocket_Panzer", 1, -60f)]
    public void A_soldier_firing_points_its_weapon_where_it_faces_in_every_stance(string family, string weapon, int stance, float yaw)
    {
        // The list must follow the order of SoldierControllers.all: "rifle" gives index 2. A
        // misspelt family gives -1 and fails on the lookup.
        var controller = SoldierControllers.all[Array.IndexOf(["knife", "pistol", "rifle", "smg", "mg", "sniper", "rocket"], family)];
        var go = Soldier(controller, weapon, yaw);
        var animator = go.GetComponent<Animator>()!;
        // Stance 0 stands, 1 kneels and 2 lies. It is set as a parameter and also played directly,
        // then given half a second before the shot.
        animator.SetInteger(AnimatorParams.stanceState, stance);
        animator.Play(SoldierControllers.StanceStateName(stance));
        Frames(30);
        animator.SetTrigger("Shoot");
        // Aimed, just before the shot's kick.
        Frames(9);
        var muzzle = go.transform.FindDeep(Markers.shootMarker)!;
        var grip = go.transform.FindDeep(ModelChildren.equipmentContainer)!;
        // Compares directions in space, so pitch counts as well as yaw: a weapon facing the right
        // way but tilted by more than 2 degrees fails.
        Assert.InRange(Vector3.Angle(grip.forward, go.transform.forward), 0f, 2f);
        // Aimed at the height of the eyes: about 1.5 standing, lower kneeling, just off the ground lying.
        float[] heights = [1.45f, 1.05f, 0.3f];
        Assert.InRange(muzzle.position.y, heights[stance] - 0.25f, heights[stance] + 0.25f);
    }

    /// <summary>
    /// The height ranges do not overlap, so a soldier left in a neighbouring stance cannot pass.
    /// </summary>
    [Theory]
    [InlineData(0, 1.35f, 1.6f)]
    [InlineData(1, 0.9f, 1.25f)]
    [InlineData(2, 0f, 0.55f)]
    public void The_head_stands_kneels_and_lies_with_the_stance(int stance, float low, float high)
    {
        var go = Soldier(SoldierControllers.rifle, "RifleSingle_G43", 0f);
        var animator = go.GetComponent<Animator>()!;
        animator.SetInteger(AnimatorParams.stanceState, stance);
        animator.Play(SoldierControllers.StanceStateName(stance));
        Frames(30);
        Assert.InRange(go.transform.FindDeep("Neck")!.position.y, low, high);
    }

    [Fact]
    public void A_dead_soldier_ends_lying_on_the_ground()
    {
        var go = Soldier(SoldierControllers.smg, "Smg_Sten", 0f);
        go.GetComponent<Animator>()!.SetTrigger("Death");
        // One and a half seconds for the fall. Spine and neck are both checked, so a body that
        // ends up sitting or kneeling fails.
        Frames(90);
        Assert.InRange(go.transform.FindDeep(Markers.spineBone)!.position.y, 0f, 0.4f);
        Assert.InRange(go.transform.FindDeep("Neck")!.position.y, 0f, 0.45f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void An_infector_climbs_out_of_the_ground_then_stands_or_crawls(int behaviour)
    {
        var go = host.Pool.Spawn(host.Templates.Load(TemplatePaths.Bane(BaneType.Female, "04"))!, Vector3.zero, Quaternion.identity);
        go.GetComponent<Animator>()!.runtimeAnimatorController = BaneControllers.all[behaviour];
        // The first sample comes after a tenth of a second, while the body is still low; the
        // second after 86 frames in all.
        Frames(6);
        var head = go.transform.FindDeep("Neck")!;
        float buried = head.position.y;
        Frames(80);
        float up = head.position.y;
        Assert.True(buried < up - 0.3f, $"{buried} then {up}");
        // Behaviour 2 is the crawler, whose neck ends between 0.2 and 0.8; the others must reach
        // 1.2 to 1.6.
        Assert.InRange(up, behaviour == 2 ? 0.2f : 1.2f, behaviour == 2 ? 0.8f : 1.6f);
    }
}
