using Engine;
using static Game.Content.Effects.EffectBuilder;

namespace Game.Content.Effects;

/// <summary>Explosions: a rocket's or oil drum's fireball with smoke and sparks, and the poison burst of an infector's death blast.</summary>
internal static class Blasts
{
    const float life = 1f;
    static readonly Color fireball = Color.FromHex("#FF8A2A").WithAlpha(0.9f);
    static readonly Color core = Color.FromHex("#FFE08A");
    static readonly Color soot = Color.FromHex("#5A5652").WithAlpha(0.42f);
    static readonly Color spark = Color.FromHex("#FFC65A");

    // Blasts go off on the ground: they open upwards, and start a little above it, so no puff sinks into it.
    static readonly Vector3 lift = new(0f, 0.4f, 0f);

    public static GameObject RocketExplosion() => Effect("RocketExplosion", life,
        new Puffs(core, life: 0.25f, speed: 2f, size: 1.05f, burst: 5, cone: 70f, euler: up, radius: 0.2f, offset: lift, endSize: 2f),
        new Puffs(fireball, life: 0.45f, speed: 3f, size: 0.83f, burst: 14, cone: 75f, euler: up, radius: 0.3f, offset: lift, endSize: 2.4f, gravity: -0.1f),
        new Puffs(soot, life: 0.9f, speed: 1.5f, size: 0.6f, burst: 8, cone: 45f, euler: up, radius: 0.4f, offset: lift * 2f, endSize: 2.2f, gravity: -0.12f),
        new Puffs(spark, life: 0.5f, speed: 7f, size: 0.11f, burst: 12, cone: 70f, euler: up, gravity: 1.4f, endAlpha: 0.4f));

    public static GameObject BaneDieBomb() => Effect("BaneDieBomb", life,
        new Puffs(Color.FromHex("#C8E86A"), life: 0.3f, speed: 2.5f, size: 0.83f, burst: 6, cone: 70f, euler: up, radius: 0.25f, offset: lift, endSize: 2.2f),
        new Puffs(Color.FromHex("#7FA83A").WithAlpha(0.85f), life: 0.55f, speed: 3.6f, size: 0.6f, burst: 16, cone: 80f, euler: up, radius: 0.3f, offset: lift, endSize: 2.6f),
        new Puffs(Color.FromHex("#4E5A34").WithAlpha(0.4f), life: 0.9f, speed: 1.3f, size: 0.6f, burst: 8, cone: 45f, euler: up, radius: 0.4f, offset: lift * 2f, endSize: 2.2f, gravity: -0.1f));
}
