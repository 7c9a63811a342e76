using Engine;
using Game.Combat.Actors;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Stage.Managers;

/// <summary>
/// Places every visual effect of the battle: templates of the effect path table, spawned through the pool.
/// Most give themselves back through their particle life cycle; effects placed on a parent are returned by
/// whoever placed them. A missing template is logged and answers none.
/// </summary>
public sealed class EffectManager : ManagerBase<EffectManager>
{
    /// <summary>At position + offset; the identity rotation stands for the template's own.</summary>
    public GameObject? Play(string path, Vector3 position, Vector3 offset, Quaternion rotation)
    {
        var template = Load(path);
        if (template == null) return null;
        if (rotation == Quaternion.identity) rotation = template.rotation;
        return Pool.Current.Spawn(template, position + offset, rotation);
    }

    /// <summary>Under <paramref name="parent"/> at the template's own local placement moved by <paramref name="offset"/>.</summary>
    public GameObject? PlayOnParent(string path, Transform parent, Vector3 offset)
    {
        var template = Load(path);
        if (template == null) return null;
        var go = Pool.Current.Spawn(template, parent);
        go.transform.localPosition += offset;
        return go;
    }

    static Template? Load(string path)
    {
        var template = TemplateLoader.Load(path);
        if (template == null) Log.Error("Not exist " + path + " prefab.");
        return template;
    }

    /// <summary>A projectile at <paramref name="position"/>, facing along <paramref name="direction"/>.</summary>
    public GameObject? CreateBullet(string path, Vector3 position, Vector3 direction)
        => Play(path, position, Vector3.zero, Quaternion.LookRotation(direction));

    public GameObject? CreateFlame(Vector3 position, Vector3 direction)
        => CreateBullet(EffectTemplatePaths.flameProjectile, position, direction);

    public GameObject? CreateRocket(Vector3 position, Vector3 direction)
        => CreateBullet(EffectTemplatePaths.rocketProjectile, position, direction);

    /// <summary>The burn on a unit hit by flames.</summary>
    public GameObject? AttachFlameDamage(Transform parent) => PlayOnParent(EffectTemplatePaths.flameDamage, parent, Vector3.zero);

    public void GunMuzzle(Transform marker, EquipmentType type)
        => Play(type == EquipmentType.Rocket ? EffectTemplatePaths.rocketMuzzle : EffectTemplatePaths.bulletMuzzle,
            marker.position, Vector3.zero, marker.rotation);

    public void GunShell(Transform marker, EquipmentType type)
    {
        string path = type switch
        {
            EquipmentType.Shotgun => EffectTemplatePaths.bulletShellShotgun,
            EquipmentType.Pistol => EffectTemplatePaths.bulletShellPistol,
            _ => EffectTemplatePaths.bulletShellRifle,
        };
        Play(path, marker.position, Vector3.zero, marker.rotation);
    }

    public void GunImpact(Vector3 position, Quaternion rotation) => Play(EffectTemplatePaths.bulletImpact, position, Vector3.zero, rotation);

    public void KnifeAttack(Transform? target, bool isCritical)
    {
        if (!Present(target?.gameObject)) return;
        Play(isCritical ? EffectTemplatePaths.knifeAttack2 : EffectTemplatePaths.knifeAttack1, target!.position, Vector3.up, target.rotation);
    }

    public void BaneAttack(Transform? target, bool isElite)
    {
        if (!Present(target?.gameObject)) return;
        Play(isElite ? EffectTemplatePaths.baneAttack3 : EffectTemplatePaths.baneAttack1, target!.position, Vector3.up, target.rotation);
    }

    public GameObject? RocketExplosion(Vector3 position) => Play(EffectTemplatePaths.rocketExplosion, position, Vector3.zero, Quaternion.identity);

    public void Heal(Vector3 position) => Play(EffectTemplatePaths.heal, position, Vector3.up, Quaternion.identity);

    public void LevelUp(Vector3 position) => Play(EffectTemplatePaths.levelUp, position, new Vector3(0f, 2f, 0f), Quaternion.identity);

    /// <summary>The pool of blood where an actor fell.</summary>
    public void Deaded(Actor? actor)
    {
        if (!Present(actor?.gameObject)) return;
        Play(EffectTemplatePaths.bloodPoolGrowing, actor!.transform.position, Vector3.zero, Quaternion.identity);
    }

    /// <summary>One of three blood effects, one unit up: the two splats turned like the target, the burst as built.</summary>
    public void Hitted(Actor? actor)
    {
        if (!Present(actor?.gameObject)) return;
        var t = actor!.transform;
        switch (Rng.Range(0, 3))
        {
            case 0: Play(EffectTemplatePaths.bloodSplatDirectional, t.position, Vector3.up, t.rotation); break;
            case 1: Play(EffectTemplatePaths.bloodSplatCritical, t.position, Vector3.up, t.rotation); break;
            default: Play(EffectTemplatePaths.bloodExplosion, t.position, Vector3.up, Quaternion.identity); break;
        }
    }

    static bool Present(GameObject? target)
    {
        if (target.Exists()) return true;
        Log.Error("target is null.");
        return false;
    }
}
