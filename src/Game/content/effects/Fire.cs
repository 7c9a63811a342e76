/*
 * Puts a fire straight into the scene as two separate particle objects, without the pooled roots
 * of EffectBuilder. Create returns nothing, so a caller gets no handle to move or stop it.
 */
using Engine;

namespace Game.Content.Effects;

/// <summary>A burning spot: flames rising into a column of smoke.</summary>
internal static class Fire
{
    public static void Create(Vector3 position)
    {
        var flames = Effect("Flames", position, new Color(1f, 0.62f, 0.18f, 0.9f), rate: 40f, life: 0.6f, speed: 1.6f, size: 0.45f, endSize: 0.15f);
        flames.shapeRadius = 0.2f;
        // Starts 0.6 above the flames, so the smoke seems to leave their tips.
        var smoke = Effect("Smoke", position + new Vector3(0f, 0.6f, 0f), new Color(0.24f, 0.24f, 0.26f, 0.55f), rate: 10f, life: 2.6f, speed: 0.9f, size: 0.5f, endSize: 2.2f);
        // Effect sets its own cone and radius, so overrides like this must follow it.
        smoke.coneAngle = 12f;
        flames.Play();
        smoke.Play();
    }

    static ParticleSystem Effect(string name, Vector3 position, Color color, float rate, float life, float speed, float size, float endSize)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.transform.rotation = Quaternion.Euler(-90f, 0f, 0f);
        var ps = go.AddComponent<ParticleSystem>();
        ps.startColor = color;
        ps.emissionRate = rate;
        ps.startLifetime = new FloatRange(life * 0.7f, life);
        ps.startSpeed = new FloatRange(speed * 0.6f, speed);
        ps.startSize = new FloatRange(size * 0.7f, size);
        // endSize is a multiple of the starting size: smoke gives 2.2 / 0.5 = 4.4. Size must not
        // be zero.
        ps.endSize = endSize / size;
        ps.endAlpha = 0f;
        ps.coneAngle = 20f;
        ps.shapeRadius = 0.15f;
        ps.maxParticles = 200;
        return ps;
    }
}
