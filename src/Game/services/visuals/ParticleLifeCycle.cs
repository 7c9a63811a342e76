using Engine;

namespace Game.Services.Visuals;

/// <summary>
/// Plays a pooled effect when it is taken from the pool, stops its emission after a set age or on request, and
/// gives it back to the pool when its life is over, so no effect is ever destroyed. A life of infinity keeps it
/// until its owner returns it (the effects of buffs and burns).
/// </summary>
public sealed class ParticleLifeCycle : Component
{
    /// <summary>The life of an instance; 0 or less takes the particle system's duration.</summary>
    public float manualLifeSeconds;
    /// <summary>The age after which emission stops; 0 or less means never, unless requested.</summary>
    public float stopSeconds;

    ParticleSystem? system;
    float lifeSeconds;
    float elapsedSeconds;
    bool isStopRequested;

    // Read at the spawn rather than at creation, so a template may set the life after adding the component.
    protected override void OnSpawned()
    {
        system ??= GetComponent<ParticleSystem>();
        if (system == null)
        {
            enabled = false;
            return;
        }
        lifeSeconds = manualLifeSeconds > 0f ? manualLifeSeconds : system.duration;
        system.Play();
    }

    protected override void OnDespawned()
    {
        elapsedSeconds = 0f;
        isStopRequested = false;
        if (system == null) return;
        system.Stop();
        system.Clear();
    }

    /// <summary>Stops the emission from the next frame on; the particles out finish their lives.</summary>
    public void DirectStop() => isStopRequested = true;

    protected override void Update()
    {
        if (system == null) return;
        elapsedSeconds += Time.deltaTime;
        if (elapsedSeconds > lifeSeconds)
        {
            Pool.Current.Despawn(gameObject);
            return;
        }
        if ((stopSeconds > 0f || isStopRequested) && system.isPlaying && (elapsedSeconds > stopSeconds || isStopRequested))
            system.Stop();
    }
}
