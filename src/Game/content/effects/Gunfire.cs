using Engine;
using Game.Combat.Projectiles;
using Game.Content.Models;
using static Game.Content.Effects.EffectBuilder;

namespace Game.Content.Effects;

/// <summary>What shooting shows: muzzle flashes, spent shells, impacts, tracers, rockets, the flame jet and melee slashes.</summary>
internal static class Gunfire
{
    static readonly Color flash = Color.FromHex("#FFE9A8");
    static readonly Color flashOuter = Color.FromHex("#FFB347").WithAlpha(0.85f);
    static readonly Color smoke = Color.FromHex("#6A6A6E").WithAlpha(0.5f);
    static readonly Color dust = Color.FromHex("#9C9282").WithAlpha(0.65f);
    static readonly Color spark = Color.FromHex("#FFD27A");
    static readonly Color brass = Color.FromHex("#D4A636");
    static readonly Color shotgunShell = Color.FromHex("#B0302A");
    static readonly Color fire = Color.FromHex("#FF8F2E").WithAlpha(0.9f);
    static readonly Color fireCore = Color.FromHex("#FFD65A");
    const float shortLife = 0.5f;
    const float projectileLife = 3f;
    // The jet's fire reaches about four units, widening to a unit and a half; the box is tall enough for the
    // infectors' feet whatever the height of the muzzle.
    static readonly Vector3 flameBox = new(1.6f, 3f, 4f);
    const int flameBoxLayer = 2;

    // Spent shells leave to the right of the weapon, upwards.
    static readonly Vector3 ejection = new(-40f, 90f, 0f);

    public static GameObject Muzzle() => Effect("BulletMuzzle", shortLife,
        new Puffs(flash, life: 0.07f, speed: 2f, size: 0.51f, burst: 4, cone: 12f, endSize: 1.6f, spread: 0.2f),
        new Puffs(flashOuter, life: 0.09f, speed: 4f, size: 0.29f, burst: 5, cone: 28f, endSize: 0.5f),
        new Puffs(smoke, life: 0.4f, speed: 0.7f, size: 0.29f, burst: 3, cone: 30f, endSize: 2.4f, gravity: -0.04f));

    public static GameObject Shell(string name, Color color, float size) => Effect(name, shortLife,
        new Puffs(color, life: 0.45f, speed: 2.2f, size: size, burst: 1, cone: 15f, euler: ejection, gravity: 1.6f, endAlpha: 1f, spread: 0.2f));

    public static GameObject PistolShell() => Shell("BulletShellPistol", brass, 0.09f);

    public static GameObject RifleShell() => Shell("BulletShellRifle", brass, 0.12f);

    public static GameObject ShotgunShell() => Shell("BulletShellShotgun", shotgunShell, 0.15f);

    /// <summary>Dust thrown off the surface along its normal, with a few sparks.</summary>
    public static GameObject Impact() => Effect("BulletImpact", shortLife,
        new Puffs(dust, life: 0.4f, speed: 1.2f, size: 0.26f, burst: 4, cone: 35f, endSize: 2.2f, gravity: 0.1f),
        new Puffs(spark, life: 0.14f, speed: 4.5f, size: 0.08f, burst: 4, cone: 45f, gravity: 1f, endAlpha: 0.3f));

    /// <summary>A bright streak along its flight with a faint trail; the colour tells the bullet's special effect.</summary>
    public static GameObject Bullet(string name, Color color)
    {
        var root = Effect(name, projectileLife,
            new Puffs(color.WithAlpha(0.55f), life: 0.16f, speed: 0f, size: 0.1f, rate: 50f, duration: projectileLife, endSize: 0.3f));
        Shapes.Part(root.transform, PrimitiveShape.Capsule, color, new Vector3(0f, 0f, -0.25f), new Vector3(0.06f, 0.6f, 0.06f), new Vector3(90f, 0f, 0f));
        root.AddComponent<BulletProjectile>();
        return root;
    }

    public static GameObject RocketMuzzle() => Effect("RocketMuzzle", shortLife,
        new Puffs(flash, life: 0.1f, speed: 2.5f, size: 0.64f, burst: 5, cone: 15f, endSize: 1.6f),
        new Puffs(smoke, life: 0.5f, speed: 2.8f, size: 0.48f, burst: 10, cone: 18f, euler: new Vector3(0f, 180f, 0f), endSize: 3f));

    /// <summary>The rocket's body (the part hidden at the hit) with a burning tail and a smoke trail.</summary>
    public static GameObject Rocket()
    {
        var root = Effect("RocketProjectile", projectileLife,
            new Puffs(fire, life: 0.12f, speed: 1.5f, size: 0.26f, rate: 40f, duration: projectileLife, looping: true, cone: 10f,
                euler: new Vector3(0f, 180f, 0f), offset: new Vector3(0f, 0f, -0.32f), endSize: 0.4f),
            new Puffs(smoke, life: 0.8f, speed: 0.15f, size: 0.22f, rate: 36f, duration: projectileLife, looping: true,
                offset: new Vector3(0f, 0f, -0.36f), endSize: 3.2f, gravity: -0.03f));
        var mesh = new GameObject("ProjectileMesh");
        mesh.transform.SetParent(root.transform, false);
        Shapes.Part(mesh.transform, PrimitiveShape.Cylinder, Color.FromHex("#5E6B3A"), Vector3.zero, new Vector3(0.13f, 0.55f, 0.13f), new Vector3(90f, 0f, 0f));
        Shapes.Part(mesh.transform, PrimitiveShape.Cone, Color.FromHex("#3A3C40"), new Vector3(0f, 0f, 0.36f), new Vector3(0.13f, 0.18f, 0.13f), new Vector3(90f, 0f, 0f));
        Shapes.Part(mesh.transform, PrimitiveShape.Box, Color.FromHex("#4A5430"), new Vector3(0f, 0f, -0.24f), new Vector3(0.3f, 0.02f, 0.12f));
        Shapes.Part(mesh.transform, PrimitiveShape.Box, Color.FromHex("#4A5430"), new Vector3(0f, 0f, -0.24f), new Vector3(0.02f, 0.3f, 0.12f));
        root.AddComponent<RocketProjectile>().projectileMesh = mesh.AddComponent<ModelPart>();
        return root;
    }

    /// <summary>
    /// The flame thrower's jet: a tongue of fire widening along the shot, for as long as it emits, and the box it
    /// burns in, as long as the fire reaches. The box is only asked about, so it sits on the layer that meets nothing.
    /// </summary>
    public static GameObject FlameJet()
    {
        var root = Effect("FlameProjectile", 1.2f,
            new Puffs(fire, life: 0.5f, speed: 8f, size: 0.35f, rate: 70f, duration: 0.5f, cone: 7f, endSize: 4.5f),
            new Puffs(fireCore, life: 0.25f, speed: 7f, size: 0.22f, rate: 40f, duration: 0.5f, cone: 4f, endSize: 3f),
            new Puffs(smoke, life: 0.7f, speed: 5f, size: 0.48f, rate: 14f, duration: 0.5f, cone: 10f, endSize: 5f, gravity: -0.08f));
        root.layer = flameBoxLayer;
        var box = root.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = flameBox;
        box.center = new Vector3(0f, 0f, flameBox.z * 0.5f);
        root.AddComponent<FlameProjectile>().box = box;
        return root;
    }

    /// <summary>A knife's slash on the target: pale sparks, more and reddened for a head shot.</summary>
    public static GameObject KnifeSlash(string name, bool critical) => Effect(name, shortLife,
        new Puffs(critical ? Color.FromHex("#FF8A70") : Color.FromHex("#F2F4F8"), life: 0.22f, speed: critical ? 3.6f : 2.6f,
            size: 0.13f, burst: critical ? 14 : 8, shape: ParticleShapeType.Sphere, radius: 0.1f, endAlpha: 0.2f),
        new Puffs(Color.FromHex("#9A1216"), life: 0.4f, speed: 1.8f, size: 0.16f, burst: critical ? 8 : 3, shape: ParticleShapeType.Sphere,
            radius: 0.1f, gravity: 1.2f));

    /// <summary>An infector's blow on the target: a splash of dark blood and sick green, gold for an elite.</summary>
    public static GameObject BaneClaw(string name, Color tint, int count) => Effect(name, 0.6f,
        new Puffs(tint, life: 0.3f, speed: 2.4f, size: 0.19f, burst: count, shape: ParticleShapeType.Sphere, radius: 0.15f, endAlpha: 0.2f),
        new Puffs(Color.FromHex("#7E0E12"), life: 0.5f, speed: 2f, size: 0.18f, burst: count / 2, shape: ParticleShapeType.Sphere,
            radius: 0.12f, gravity: 1.2f));
}
