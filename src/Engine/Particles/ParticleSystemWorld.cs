using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Steps every enabled particle system on scaled time after the physics step, and lists them for the renderer.</summary>
public sealed class ParticleSystemWorld : IFrameSystem
{
    readonly SlotList<ParticleSystem> systems = new(128);

    public FramePhase Phase => FramePhase.Physics;

    /// <summary>Enabled systems, in no particular order.</summary>
    public ReadOnlySpan<ParticleSystem> Systems => CollectionsMarshal.AsSpan(systems.items);

    internal void Add(ParticleSystem system) => systems.Add(system);

    internal void Remove(ParticleSystem system) => systems.Remove(system);

    public void Step()
    {
        float dt = Time.deltaTime;
        for (int i = 0; i < systems.Count; i++) systems[i].Simulate(dt);
    }
}
