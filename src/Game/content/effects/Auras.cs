using Engine;
using static Game.Content.Effects.EffectBuilder;

namespace Game.Content.Effects;

/// <summary>
/// Effects that glow on a unit: healing, the level-up column, the heal wave, the flames of a burn, a fire field
/// and a burning infector, and the halos of the ten buffs (placed on the spine, so they ride with the unit).
/// </summary>
internal static class Auras
{
    static readonly Color healGreen = Color.FromHex("#6BE07A");
    static readonly Color healLight = Color.FromHex("#C8FFC0");
    static readonly Color gold = Color.FromHex("#F0C040");
    static readonly Color paleGold = Color.FromHex("#FFF3B0");
    static readonly Color fire = Color.FromHex("#FF8F2E").WithAlpha(0.9f);
    static readonly Color fireCore = Color.FromHex("#FFD65A");
    static readonly Color smoke = Color.FromHex("#4A4A4E").WithAlpha(0.45f);
    // Above the head of a unit whose spine is at 60 % of its height, and at its feet.
    static readonly Vector3 overHead = new(0f, 0.85f, 0f);
    static readonly Vector3 atFeet = new(0f, -0.95f, 0f);
    // The heal wave's ring spreads about two and a half units; the fire field's flames cover a disc of 1.3, and its
    // reach, centred on the ground, meets the feet of an infector a little beyond.
    const float healReach = 2.5f;
    const float fireFieldReach = 1.5f;
    // "TransparentFX": no cast mask of the game names it.
    const int effectLayer = 1;

    public static GameObject Heal() => Effect("Heal", 1.2f,
        new Puffs(healGreen, life: 0.8f, speed: 1.3f, size: 0.21f, rate: 36f, duration: 0.5f, cone: 5f, radius: 0.45f, euler: up, offset: new Vector3(0f, -0.9f, 0f), endSize: 0.4f),
        new Puffs(healLight, life: 0.5f, speed: 0.6f, size: 0.15f, burst: 8, shape: ParticleShapeType.Sphere, radius: 0.45f, endAlpha: 0.1f));

    public static GameObject LevelUp() => Effect("LevelUp", 1.5f,
        new Puffs(gold, life: 0.8f, speed: 2.6f, size: 0.22f, rate: 45f, duration: 0.6f, cone: 4f, radius: 0.5f, euler: up, offset: new Vector3(0f, -2f, 0f), endSize: 0.4f),
        new Puffs(paleGold, life: 0.55f, speed: 3f, size: 0.18f, burst: 18, cone: 88f, euler: up, offset: new Vector3(0f, -1.9f, 0f), endAlpha: 0.2f),
        new Puffs(paleGold, life: 0.7f, speed: 0.5f, size: 0.14f, burst: 10, shape: ParticleShapeType.Sphere, radius: 0.6f, offset: new Vector3(0f, -0.8f, 0f)));

    /// <summary>A ring of green light spreading from a healed soldier.</summary>
    /// <summary>A ring of green light spreading from a healed soldier, over the reach in which it heals.</summary>
    public static GameObject RangeHeal()
    {
        var root = Lasting("RangeHeal",
            new Puffs(healGreen, life: 0.7f, speed: 3.4f, size: 0.24f, burst: 30, cone: 84f, euler: up, radius: 0.3f, gravity: 0.15f, endSize: 0.5f),
            new Puffs(healLight.WithAlpha(0.5f), life: 0.9f, speed: 0.4f, size: 0.6f, burst: 6, shape: ParticleShapeType.Sphere, radius: 0.6f, endSize: 2f));
        Reach(root, healReach);
        root.AddComponent<Game.Combat.Projectiles.RangeHeal>();
        return root;
    }

    public static GameObject FlameDamage()
    {
        var root = Lasting("FlameDamage",
            new Puffs(fire, life: 0.55f, speed: 1.3f, size: 0.36f, rate: 22f, looping: true, duration: 1f, cone: 12f, radius: 0.25f, euler: up, offset: new Vector3(0f, 0.5f, 0f), endSize: 0.25f),
            new Puffs(smoke, life: 1f, speed: 0.9f, size: 0.38f, rate: 5f, looping: true, duration: 1f, cone: 10f, euler: up, offset: new Vector3(0f, 1.2f, 0f), endSize: 3f));
        root.AddComponent<Game.Combat.Projectiles.FlameDamage>();
        return root;
    }

    public static GameObject SelfFlame()
    {
        var root = Lasting("SelfFlame",
            new Puffs(fire, life: 0.6f, speed: 1.5f, size: 0.45f, rate: 36f, looping: true, duration: 1f, cone: 8f, radius: 0.9f, euler: up, endSize: 0.25f),
            new Puffs(fireCore, life: 0.35f, speed: 1.2f, size: 0.27f, rate: 18f, looping: true, duration: 1f, cone: 8f, radius: 0.85f, euler: up, endSize: 0.3f));
        root.AddComponent<Game.Combat.Projectiles.SelfFlame>();
        return root;
    }

    /// <summary>Flames over the ground as wide as the field's reach, which catches infectors' feet as they walk in.</summary>
    public static GameObject FireField()
    {
        var root = Lasting("FireField",
            new Puffs(fire, life: 0.7f, speed: 1.4f, size: 0.63f, rate: 32f, looping: true, duration: 1f, cone: 10f, radius: 1.3f, euler: up, endSize: 0.25f),
            new Puffs(fireCore, life: 0.4f, speed: 1f, size: 0.33f, rate: 18f, looping: true, duration: 1f, cone: 10f, radius: 1.1f, euler: up, endSize: 0.3f),
            new Puffs(smoke, life: 1.6f, speed: 0.8f, size: 0.6f, rate: 7f, looping: true, duration: 1f, cone: 12f, radius: 1f, euler: up, offset: new Vector3(0f, 0.8f, 0f), endSize: 3f));
        Reach(root, fireFieldReach);
        root.AddComponent<Game.Combat.Projectiles.FireField>();
        return root;
    }

    /// <summary>
    /// The volume in which an effect touches units: a trigger sphere on the effects' own layer, which casts never
    /// meet.
    /// </summary>
    static void Reach(GameObject root, float radius)
    {
        root.layer = effectLayer;
        var sphere = root.AddComponent<SphereCollider>();
        sphere.isTrigger = true;
        sphere.radius = radius;
    }

    /// <summary>A buff's halo: a slow, looping glow of its colour over the head, round the body or at the feet.</summary>
    static GameObject Halo(string name, Color color, Vector3 offset, float speed, float gravity, ParticleShapeType shape, float radius)
        => Lasting(name,
            new Puffs(color, life: 0.7f, speed: speed, size: 0.18f, rate: 16f, looping: true, duration: 1f, cone: 6f, radius: radius,
                shape: shape, euler: up, offset: offset, gravity: gravity, endSize: 0.5f),
            new Puffs(color.WithAlpha(0.35f), life: 0.9f, speed: 0.1f, size: 0.52f, rate: 3f, looping: true, duration: 1f,
                shape: ParticleShapeType.Sphere, radius: radius * 0.5f, offset: offset, endSize: 1.4f));

    public static GameObject Stun() => Halo("Stun", Color.FromHex("#FFE066"), overHead, 0.15f, 0f, ParticleShapeType.Cone, 0.32f);

    public static GameObject Confusion() => Halo("Confusion", Color.FromHex("#C77DFF"), overHead, 0.3f, 0f, ParticleShapeType.Sphere, 0.3f);

    public static GameObject Silence() => Halo("Silence", Color.FromHex("#8FA8C8"), overHead, 0.1f, 0.05f, ParticleShapeType.Cone, 0.35f);

    public static GameObject Fear() => Halo("Fear", Color.FromHex("#6A4FC8"), Vector3.zero, 0.2f, 0.25f, ParticleShapeType.Sphere, 0.4f);

    public static GameObject Slow() => Halo("Slow", Color.FromHex("#5ED8C0"), atFeet, 0.05f, 0.1f, ParticleShapeType.Cone, 0.45f);

    public static GameObject Provocation() => Halo("Provocation", Color.FromHex("#FF6A3D"), overHead, 0.8f, 0f, ParticleShapeType.Cone, 0.25f);

    public static GameObject AttackPowerUp() => Halo("AttackPowerUp", Color.FromHex("#FF5A3C"), atFeet, 1.4f, 0f, ParticleShapeType.Cone, 0.35f);

    public static GameObject AttackSpeedUp() => Halo("AttackSpeedUp", Color.FromHex("#FFD23C"), atFeet, 1.9f, 0f, ParticleShapeType.Cone, 0.35f);

    public static GameObject MoveSpeedUp() => Halo("MoveSpeedUp", Color.FromHex("#7CF0A0"), atFeet, 0.6f, 0f, ParticleShapeType.Cone, 0.4f);

    public static GameObject TakeDamageScaleUp() => Halo("TakeDamageScaleUp", Color.FromHex("#C0283A"), Vector3.zero, 0.25f, 0f, ParticleShapeType.Sphere, 0.45f);
}
