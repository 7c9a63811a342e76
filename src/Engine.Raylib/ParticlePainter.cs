namespace Engine.Raylib;

/// <summary>Writes live particles as soft round spots facing the camera, so smoke, fire and blood read as puffs.</summary>
internal sealed class ParticlePainter
{
    /// <returns>The height of the lowest point of the spots written (none: the largest float).</returns>
    public float Paint(Camera cam, VertexBatch batch)
    {
        float lowest = float.MaxValue;
        if (!Host.Current.TryGetSystem<ParticleSystemWorld>(out var world)) return lowest;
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
                // The spot fades from its middle, so it is drawn a little larger than the particle.
                float r = p.size * 0.65f;
                Vector3 rx = right * r, ry = up * r, c = p.position;
                batch.SoftSpot(c - rx - ry, c + rx - ry, c + rx + ry, c - rx + ry, Color32.From(p.color));
                lowest = MathF.Min(lowest, c.y - r);
            }
        }
        return lowest;
    }
}
