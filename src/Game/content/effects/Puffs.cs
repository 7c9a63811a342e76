using Engine;
using Game.Services.Visuals;

namespace Game.Content.Effects;

/// <summary>
/// One stream of particles of an effect: its look (colour, size, fade), its motion (speed, spread, gravity) and
/// how many come (a burst at the start, a rate over the duration), placed and turned on the effect's root.
/// </summary>
internal readonly record struct Puffs(
    Color color,
    float life,
    float speed,
    float size,
    int burst = 0,
    float rate = 0f,
    float endSize = 1f,
    float endAlpha = 0f,
    float gravity = 0f,
    float cone = 25f,
    float radius = 0.05f,
    ParticleShapeType shape = ParticleShapeType.Cone,
    float duration = 0.1f,
    bool looping = false,
    Vector3 euler = default,
    Vector3 offset = default,
    float spread = 0.3f);

/// <summary>
/// Builds pooled effects from streams of particles: each stream on a child of the root, the root carrying the
/// particle life cycle that plays them at a spawn and returns the effect to the pool when its life is over.
/// Counts stay small, so a hundred effects a second cost little.
/// </summary>
internal static class EffectBuilder
{
    /// <summary>Straight up from the root: a cone opening towards the sky, a disc lying on the ground.</summary>
    public static readonly Vector3 up = new(-90f, 0f, 0f);

    /// <summary>An effect that gives itself back after <paramref name="life"/> seconds (infinity: its owner returns it).</summary>
    public static GameObject Effect(string name, float life, params Puffs[] streams)
    {
        var root = new GameObject(name);
        var carrier = root.AddComponent<ParticleSystem>();
        carrier.emissionRate = 0f;
        carrier.maxParticles = 0;
        carrier.looping = float.IsPositiveInfinity(life);
        carrier.duration = float.IsPositiveInfinity(life) ? 1f : life;
        for (int i = 0; i < streams.Length; i++) Stream(root.transform, streams[i]);
        root.AddComponent<ParticleLifeCycle>().manualLifeSeconds = life;
        return root;
    }

    /// <summary>An effect that stays until its owner returns it: a buff, a burn, a fire field.</summary>
    public static GameObject Lasting(string name, params Puffs[] streams) => Effect(name, float.PositiveInfinity, streams);

    public static ParticleSystem Stream(Transform parent, Puffs p)
    {
        var go = new GameObject("Particles");
        go.transform.SetParent(parent, false);
        go.transform.localPosition = p.offset;
        go.transform.localRotation = Quaternion.Euler(p.euler);
        var ps = go.AddComponent<ParticleSystem>();
        ps.startColor = p.color;
        ps.startLifetime = new FloatRange(p.life * (1f - p.spread), p.life);
        ps.startSpeed = new FloatRange(p.speed * (1f - p.spread), p.speed);
        ps.startSize = new FloatRange(p.size * (1f - p.spread * 0.5f), p.size);
        ps.endSize = p.endSize;
        ps.endAlpha = p.endAlpha;
        ps.gravityModifier = p.gravity;
        ps.coneAngle = p.cone;
        ps.shapeRadius = p.radius;
        ps.shape = p.shape;
        ps.duration = p.duration;
        ps.looping = p.looping;
        ps.emissionRate = p.rate;
        if (p.burst > 0) ps.bursts = [new ParticleBurst(0f, p.burst)];
        // Enough for what one cycle can have alive at once, and no more.
        ps.maxParticles = p.burst + (int)MathF.Ceiling(p.rate * (p.looping ? p.life : MathF.Min(p.life, p.duration))) + 2;
        return ps;
    }
}
