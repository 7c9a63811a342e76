using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Steps every enabled particle system on scaled time after the physics step, and lists them for the renderer.</summary>
public sealed class ParticleSystemWorld : IFrameSystem
{
    readonly List<ParticleSystem> systems = new(128);

    public FramePhase Phase => FramePhase.Physics;

    /// <summary>Enabled systems, in no particular order.</summary>
    public ReadOnlySpan<ParticleSystem> Systems => CollectionsMarshal.AsSpan(systems);

    internal void Add(ParticleSystem system)
    {
        system.worldIndex = systems.Count;
        systems.Add(system);
    }

    internal void Remove(ParticleSystem system)
    {
        int i = system.worldIndex;
        if (i < 0 || i >= systems.Count || systems[i] != system) return;
        var last = systems[^1];
        systems[i] = last;
        last.worldIndex = i;
        systems.RemoveAt(systems.Count - 1);
        system.worldIndex = -1;
    }

    public void Step()
    {
        float dt = Time.deltaTime;
        for (int i = 0; i < systems.Count; i++) systems[i].Simulate(dt);
    }
}
