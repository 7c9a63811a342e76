namespace Engine;

/// <summary>One live particle in world space; the renderer draws it as a camera-facing quad of <see cref="size"/> and <see cref="color"/>.</summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    public float size;
    public Color color;
    public float age;
    public float lifetime;
    public float startSize;
    public Color startColor;
}

/// <summary>A value drawn uniformly between two bounds for each new particle; a single number converts to a fixed value.</summary>
public struct FloatRange
{
    public float min, max;

    public FloatRange(float min, float max) { this.min = min; this.max = max; }

    public readonly float At(float unit) => min + (max - min) * unit;

    public static implicit operator FloatRange(float value) => new(value, value);
}

/// <summary>A number of particles emitted at once, at a time (seconds) within each cycle of the system's duration.</summary>
public struct ParticleBurst
{
    public float time;
    public int count;

    public ParticleBurst(float time, int count) { this.time = time; this.count = count; }
}

public enum ParticleShapeType
{
    /// <summary>From a disc of <see cref="ParticleSystem.shapeRadius"/> across the object's forward axis, within <see cref="ParticleSystem.coneAngle"/> of forward.</summary>
    Cone,
    /// <summary>From inside a ball of <see cref="ParticleSystem.shapeRadius"/>, outward.</summary>
    Sphere,
}
