namespace Engine;

/// <summary>
/// Emits particles over a duration (once or looping) at a rate and in bursts, and moves them in world space on
/// scaled time, with gravity and a linear fade and size change over each particle's life. The object's scale
/// (its x, across the hierarchy) scales the shape, the speeds and the sizes of new particles, so a scaled-up
/// effect is a bigger effect. Particles live in a buffer of <see cref="maxParticles"/> made once; emission past
/// it is dropped.
/// </summary>
public sealed class ParticleSystem : Component, ISlotted
{
    const float Gravity = 9.81f;
    const int MaxCyclesPerStep = 64;
    static readonly List<ParticleSystem> scratch = new();
    static uint seeds = 0x9E3779B9u;

    Particle[] buffer = Array.Empty<Particle>();
    int count;
    bool playing;
    bool emitting;
    double cycleTime;
    uint random;
    int worldSlot = -1;
    int ISlotted.Slot { get => worldSlot; set => worldSlot = value; }
    ParticleSystemWorld? world;

    /// <summary>Seconds of one emission cycle.</summary>
    public float duration = 5f;
    public bool looping = true;
    public FloatRange startLifetime = 5f;
    public FloatRange startSpeed = 5f;
    public FloatRange startSize = 1f;
    public Color startColor = Color.white;
    /// <summary>Alpha factor reached at the end of a particle's life (1 keeps it opaque, 0 fades it out).</summary>
    public float endAlpha = 1f;
    /// <summary>Size factor reached at the end of a particle's life.</summary>
    public float endSize = 1f;
    /// <summary>Multiple of 9.81 m/s² pulling particles down.</summary>
    public float gravityModifier;
    /// <summary>Particles per second while emitting.</summary>
    public float emissionRate = 10f;
    public ParticleBurst[] bursts = Array.Empty<ParticleBurst>();
    public ParticleShapeType shape = ParticleShapeType.Cone;
    public float shapeRadius = 1f;
    /// <summary>Half-angle of the cone in degrees.</summary>
    public float coneAngle = 25f;
    public int maxParticles = 1000;

    /// <summary>From <see cref="Play"/> until stopped, or until a one-shot system has emitted its duration and its last particle has died.</summary>
    public bool isPlaying => playing;
    public bool isEmitting => emitting;
    public int particleCount => count;
    /// <summary>Seconds into the current emission cycle.</summary>
    public float time => (float)cycleTime;

    /// <summary>The live particles, for drawing.</summary>
    public ReadOnlySpan<Particle> particles => new(buffer, 0, count);

    protected internal override void Awake()
    {
        seeds = seeds * 1664525u + 1013904223u;
        random = seeds | 1u;
    }

    protected internal override void OnEnable()
    {
        world = Host.Current.GetSystem<ParticleSystemWorld>();
        world.Add(this);
    }

    protected internal override void OnDisable()
    {
        world?.Remove(this);
        world = null;
    }

    /// <summary>Starts emitting from the beginning of a cycle; a system already playing goes on as it is.</summary>
    public void Play(bool withChildren = true)
    {
        ForSelfAndChildren(withChildren, static s =>
        {
            if (s.playing) return;
            if (s.buffer.Length != Math.Max(s.maxParticles, 0))
            {
                s.buffer = new Particle[Math.Max(s.maxParticles, 0)];
                s.count = 0;
            }
            s.playing = true;
            s.emitting = true;
            s.cycleTime = 0d;
        });
    }

    /// <summary>Stops emitting; the particles already out finish their lives.</summary>
    public void Stop(bool withChildren = true) => ForSelfAndChildren(withChildren, static s =>
    {
        s.playing = false;
        s.emitting = false;
    });

    /// <summary>Removes every live particle at once.</summary>
    public void Clear(bool withChildren = true) => ForSelfAndChildren(withChildren, static s => s.count = 0);

    void ForSelfAndChildren(bool withChildren, Action<ParticleSystem> action)
    {
        action(this);
        if (!withChildren) return;
        gameObject.GetComponentsInChildren(scratch);
        try
        {
            for (int i = 0; i < scratch.Count; i++)
                if (scratch[i] != this) action(scratch[i]);
        }
        finally { scratch.Clear(); }
    }

    internal void Simulate(float dt)
    {
        if (!playing && count == 0) return;
        Age(dt);
        if (emitting) Emit(dt);
        if (playing && !emitting && count == 0) playing = false;
    }

    void Age(float dt)
    {
        float fall = Gravity * gravityModifier * dt;
        int i = 0;
        while (i < count)
        {
            ref var p = ref buffer[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                buffer[i] = buffer[--count];
                continue;
            }
            p.velocity.y -= fall;
            p.position += p.velocity * dt;
            float t = p.age / p.lifetime;
            p.size = p.startSize * Mathf.LerpUnclamped(1f, endSize, t);
            p.color = p.startColor.WithAlpha(p.startColor.a * Mathf.LerpUnclamped(1f, endAlpha, t));
            i++;
        }
    }

    /// <summary>
    /// Emission counted from the start of the cycle (rate × cycle time, floored), so the number made in a cycle
    /// does not depend on the frame rate; bursts go out in the frame whose span [t0, t1) holds their time.
    /// </summary>
    void Emit(float dt)
    {
        double cycle = Math.Max(duration, 0.001f);
        double remaining = dt;
        var origin = transform.position;
        var rotation = transform.rotation;
        float scale = transform.lossyScale.x;
        for (int guard = 0; remaining > 0d && emitting && guard < MaxCyclesPerStep; guard++)
        {
            double t0 = cycleTime;
            double t1 = Math.Min(t0 + remaining, cycle);
            remaining -= t1 - t0;
            int n = CountUpTo(t1) - CountUpTo(t0);
            for (int b = 0; b < bursts.Length; b++)
                if (bursts[b].time >= t0 && bursts[b].time < t1) n += Math.Max(bursts[b].count, 0);
            for (int k = 0; k < n && count < buffer.Length; k++) Spawn(origin, rotation, scale);
            cycleTime = t1;
            if (t1 < cycle) break;
            cycleTime = 0d;
            if (!looping) emitting = false;
        }
    }

    int CountUpTo(double t) => emissionRate > 0f ? (int)Math.Floor(t * emissionRate + 1e-6) : 0;

    void Spawn(Vector3 origin, Quaternion rotation, float scale)
    {
        Vector3 local, direction;
        if (shape == ParticleShapeType.Sphere)
        {
            direction = UnitVector(-1f);
            local = direction * (shapeRadius * MathF.Cbrt(Next()));
        }
        else
        {
            float angle = Next() * 2f * MathF.PI;
            float radius = shapeRadius * MathF.Sqrt(Next());
            local = new Vector3(radius * MathF.Cos(angle), radius * MathF.Sin(angle), 0f);
            direction = UnitVector(MathF.Cos(Mathf.Clamp(coneAngle, 0f, 180f) * Mathf.Deg2Rad));
        }
        float size = startSize.At(Next()) * scale;
        ref var p = ref buffer[count++];
        p.position = origin + rotation * (local * scale);
        p.velocity = rotation * direction * (startSpeed.At(Next()) * scale);
        p.age = 0f;
        p.lifetime = Math.Max(startLifetime.At(Next()), 1e-4f);
        p.startSize = size;
        p.size = size;
        p.startColor = startColor;
        p.color = startColor;
    }

    /// <summary>A direction spread evenly over the cap of directions within acos(<paramref name="minZ"/>) of +z.</summary>
    Vector3 UnitVector(float minZ)
    {
        float z = minZ + (1f - minZ) * Next();
        float s = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        float phi = Next() * 2f * MathF.PI;
        return new Vector3(s * MathF.Cos(phi), s * MathF.Sin(phi), z);
    }

    /// <summary>The system's own generator, so effects never shift the draws of game logic.</summary>
    float Next()
    {
        random ^= random << 13;
        random ^= random >> 17;
        random ^= random << 5;
        return (random >> 8) * (1f / 16777216f);
    }
}
