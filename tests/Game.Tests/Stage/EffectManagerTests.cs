/*
 * Checks where EffectManager places effects, which effect a weapon gets, and what happens when a
 * template or target is missing. Effects come from templates registered with the host and are
 * taken from its pool, so the tests look at the returned object, find it by name, or count what
 * the pool has out. Effects with a limited life return to the pool as frames run, and the last
 * test depends on that.
 */
using Engine;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Managers;

namespace Game.Tests.Stage;

public sealed class EffectManagerTests : Battle
{
    static EffectManager effects => EffectManager.Inst;

    /// <summary>
    /// Registers a template with its own position and rotation, both different from the defaults,
    /// so a test can see whether they are kept, replaced or added to.
    /// </summary>
    public EffectManagerTests()
    {
        host.Templates.Register("FX/Tilted", () =>
        {
            var go = new GameObject("Tilted");
            go.transform.localPosition = new Vector3(0f, 0.5f, 0.25f);
            go.transform.localRotation = Quaternion.Euler(-90f, 0f, 0f);
            return go;
        });
    }

    [Fact]
    public void The_identity_rotation_stands_for_the_templates_own_and_the_offset_moves_the_spawn()
    {
        var kept = effects.Play("FX/Tilted", new Vector3(1f, 0f, 0f), Vector3.up, Quaternion.identity)!;
        // Position plus offset, (1, 0, 0) + (0, 1, 0). The template's own position is not added,
        // or the result would be (1, 1.5, 0.25).
        Assert.Equal(new Vector3(1f, 1f, 0f), kept.transform.position);
        Assert.True(kept.transform.rotation == Quaternion.Euler(-90f, 0f, 0f));
        var turned = effects.Play("FX/Tilted", Vector3.zero, Vector3.zero, Quaternion.Euler(0f, 90f, 0f))!;
        // A given rotation replaces the template's tilt and is not combined with it.
        Assert.True(turned.transform.rotation == Quaternion.Euler(0f, 90f, 0f));
    }

    [Fact]
    public void An_effect_on_a_parent_sits_at_its_template_place_under_it_moved_by_the_offset()
    {
        var parent = new GameObject("Unit").transform;
        parent.position = new Vector3(10f, 0f, -4f);
        // The parent is moved and turned so that a mix-up of world and local values would show in
        // the checks below.
        parent.rotation = Quaternion.Euler(0f, 45f, 0f);
        var effect = effects.PlayOnParent("FX/Tilted", parent, new Vector3(0f, 1f, 0f))!;
        Assert.Same(parent, effect.transform.parent);
        // Here the template's position does count: (0, 0.5, 0.25) plus the offset (0, 1, 0).
        Assert.Equal(new Vector3(0f, 1.5f, 0.25f), effect.transform.localPosition);
        Assert.True(effect.transform.localRotation == Quaternion.Euler(-90f, 0f, 0f));
    }

    [Fact]
    public void Shots_pick_their_effect_by_weapon_type()
    {
        var marker = new GameObject("Marker").transform;
        // The rocket launcher has a muzzle effect of its own, while the machine gun gets the
        // bullet one. Likewise shotgun and pistol have their own shells and the sniper gets the
        // rifle's.
        effects.GunMuzzle(marker, EquipmentType.Rocket);
        effects.GunMuzzle(marker, EquipmentType.Mg);
        effects.GunShell(marker, EquipmentType.Shotgun);
        effects.GunShell(marker, EquipmentType.Pistol);
        effects.GunShell(marker, EquipmentType.Sniper);
        foreach (var name in new[] { "RocketMuzzle", "BulletMuzzle", "BulletShellShotgun", "BulletShellPistol", "BulletShellRifle" })
            Assert.NotNull(GameObject.Find(name));
    }

    [Fact]
    public void A_missing_template_or_target_is_logged_and_nothing_is_placed()
    {
        using var log = Log.Capture();
        int before = host.Pool.SpawnedCount;
        Assert.Null(effects.Play("FX/Nothing", Vector3.zero, Vector3.zero, Quaternion.identity));
        effects.Hitted(null);
        effects.KnifeAttack(null, true);
        effects.Deaded(null);
        Assert.Equal(before, host.Pool.SpawnedCount);
        // One error for each of the four calls, in order. Entries starting with "Template" are
        // left out, so only the other errors are compared.
        Assert.Equal(["Not exist FX/Nothing prefab.", "target is null.", "target is null.", "target is null."],
            log.Entries.Where(e => e.Level == LogLevel.Error && !e.Text.StartsWith("Template", StringComparison.Ordinal)).Select(e => e.Text));
    }

    [Fact]
    public void Every_effect_path_has_a_template_that_plays_and_gives_itself_back_or_lasts_for_its_owner()
    {
        // Plays each known effect once, so the pool count at the end equals the number of paths
        // whose effect stays.
        foreach (var path in TemplateLoader.KnownPaths.Where(p => p.StartsWith("FX/", StringComparison.Ordinal)))
        {
            // The path serves as the message below, so a failure names the template that is
            // missing.
            var effect = effects.Play(path, Vector3.zero, Vector3.zero, Quaternion.identity);
            Assert.True(effect != null, path);
        }
        // The longest life is the blood pool's four seconds.
        host.Run(90, 0.05f);
        // Ten buffs and the burning soldier's aura stay until their owner returns them; the rest, the burn, the fire
        // field and the heal wave too, are back in the pool.
        Assert.Equal(11, host.Pool.SpawnedCount);
    }
}
