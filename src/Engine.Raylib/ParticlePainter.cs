namespace Engine.Raylib;

/// <summary>
/// Writes live particles as soft discs facing the camera: a solid core fading out to the rim, so smoke, fire
/// and blood read as round puffs without a texture.
/// </summary>
internal sealed class ParticlePainter
{
    const int Segments = 6;
    const float Core = 0.45f;
    readonly Vector3[] rim = new Vector3[Segments];

    public ParticlePainter()
    {
        for (int i = 0; i < Segments; i++)
        {
            float a = i * 2f * MathF.PI / Segments;
            rim[i] = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
        }
    }

    public void Paint(Camera cam, VertexBatch batch)
    {
        if (!Host.Current.TryGetSystem<ParticleSystemWorld>(out var world)) return;
        var t = cam.transform;
        Vector3 right = t.right, up = t.up;
        var systems = world.Systems;
        for (int s = 0; s < systems.Length; s++)
        {
            var ps = systems[s].particles;
            for (int i = 0; i < ps.Length; i++)
            {
                ref readonly Particle p = ref ps[i];
                if (p.color.a <= 0.004f || p.size <= 0f) continue;
                var solid = Color32.From(p.color);
                var none = solid.WithAlpha(0);
                float r = p.size * 0.5f;
                Vector3 rx = right * r, ry = up * r;
                for (int k = 0; k < Segments; k++)
                {
                    Vector3 d0 = rx * rim[k].x + ry * rim[k].y;
                    Vector3 d1 = rx * rim[(k + 1) % Segments].x + ry * rim[(k + 1) % Segments].y;
                    Vector3 i0 = p.position + d0 * Core, i1 = p.position + d1 * Core;
                    batch.Triangle(p.position, i0, i1, solid);
                    batch.Triangle(i0, p.position + d0, p.position + d1, solid, none, none);
                    batch.Triangle(i0, p.position + d1, i1, solid, none, solid);
                }
            }
        }
    }
}
