/*
 * Builds the blood effects as pooled templates. Each method hands a name, a life in seconds and
 * its particle streams to EffectBuilder, whose root plays them at a spawn and returns the effect
 * when that life is over. The pool also carries a ground decal, moved through its sizes and its
 * fade by a GrowingDecal.
 */
using Engine;
using static Game.Content.Effects.EffectBuilder;

namespace Game.Content.Effects;

/// <summary>Blood of the wounded: splats thrown back from a hit, a burst, drips and the pool where a body fell.</summary>
internal static class Blood
{
    static readonly Color dark = Color.FromHex("#7E0E12");
    static readonly Color bright = Color.FromHex("#B3161B");
    static readonly Color mist = Color.FromHex("#8C1418").WithAlpha(0.55f);
    const float life = 1f;

    // Thrown backwards from the way the target faces, and a little up.
    static readonly Vector3 back = new(-25f, 180f, 0f);

    /// <summary>
    /// Droplets fall and shrink to 0.6 of their starting size, while the mist, without gravity,
    /// hangs and swells to 1.8 times.
    /// </summary>
    public static GameObject SplatDirectional() => Effect("BloodSplatDirectional", life,
        new Puffs(dark, life: 0.55f, speed: 3.2f, size: 0.23f, burst: 12, gravity: 1.2f, cone: 22f, euler: back, endSize: 0.6f),
        new Puffs(mist, life: 0.35f, speed: 0.8f, size: 0.63f, burst: 3, cone: 30f, euler: back, endSize: 1.8f));

    public static GameObject SplatWide() => Effect("BloodSplatWide", life,
        new Puffs(dark, life: 0.6f, speed: 2.6f, size: 0.22f, burst: 14, gravity: 1.2f, cone: 60f, euler: back, endSize: 0.6f));

    public static GameObject SplatCritical() => Effect("BloodSplatCritical", life,
        new Puffs(bright, life: 0.65f, speed: 4.2f, size: 0.29f, burst: 18, gravity: 1.3f, cone: 28f, euler: back, endSize: 0.6f),
        new Puffs(mist, life: 0.45f, speed: 1.2f, size: 0.9f, burst: 4, cone: 35f, euler: back, endSize: 2f));

    /// <summary>
    /// Spheres throw to all sides, so no turn is given and the target's facing doesn't matter.
    /// </summary>
    public static GameObject Explosion() => Effect("BloodExplosion", life,
        new Puffs(dark, life: 0.6f, speed: 2.8f, size: 0.25f, burst: 16, gravity: 1.2f, shape: ParticleShapeType.Sphere, radius: 0.15f, endSize: 0.6f),
        new Puffs(mist, life: 0.4f, speed: 0.6f, size: 0.81f, burst: 4, shape: ParticleShapeType.Sphere, radius: 0.1f, endSize: 2f));

    /// <summary>
    /// A steady rate instead of a burst: with lives up to 0.5 s, about 14 × 0.5 = 7 drops are alive
    /// at once, and Stream allows 9.
    /// </summary>
    public static GameObject Dripping() => Effect("BloodDripping", life,
        new Puffs(dark, life: 0.5f, speed: 0.2f, size: 0.16f, rate: 14f, duration: 0.7f, gravity: 1f, shape: ParticleShapeType.Sphere, radius: 0.15f, endAlpha: 0.6f));

    /// <summary>A dark pool spreading on the ground for four seconds, fading at the end.</summary>
    public static GameObject PoolGrowing()
    {
        var root = Effect("BloodPoolGrowing", 4f,
            new Puffs(dark, life: 0.4f, speed: 0.3f, size: 0.18f, burst: 5, gravity: 1f, shape: ParticleShapeType.Sphere, radius: 0.2f, offset: new Vector3(0f, 0.3f, 0f)));
        var decal = Models.Decals.Projector(root.transform, "Pool", new Material(Color.FromHex("#5C0A0E").WithAlpha(0.72f), DecalShape.Disc), 0.15f, new Vector3(0f, 2f, 0f));
        // Growth eases out: after 1 s of the 2, the size is 0.15 + 0.55 × 0.75, about 0.56.
        var growth = root.AddComponent<GrowingDecal>();
        growth.decal = decal;
        growth.startSize = 0.15f;
        growth.endSize = 0.7f;
        growth.growSeconds = 2f;
        // Keep this below life, as the fade divides by their difference; at 3.5 s half the alpha
        // is left, 0.36 of 0.72.
        growth.fadeFrom = 3f;
        // Equal to the life given to Effect above, so the mark reaches zero alpha just as the
        // effect ends; change both together.
        growth.life = 4f;
        return root;
    }
}
